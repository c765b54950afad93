/*
 * Holds vectors with all X parts in one register, all Y in a second and all Z in a third, so
 * arithmetic runs lane by lane and each lane's result stays independent of its neighbours. A value
 * is filled either by the constructor, which repeats one vector in every lane, or by Set, one lane
 * at a time. The eight-lane form has no arithmetic of its own here, but splits into two four-lane
 * halves that do.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Nightlatch.Desktop.Rendering;

/// <summary>Four vectors side by side, so that one instruction works on them all.</summary>
internal struct Vector3Lanes
{
    public Vector128<float> X;
    public Vector128<float> Y;
    public Vector128<float> Z;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3Lanes(Vector3 all)
    {
        X = Vector128.Create(all.X);
        Y = Vector128.Create(all.Y);
        Z = Vector128.Create(all.Z);
    }

    /// <summary>
    /// Changes this value in place, so call it on the variable or array element itself, not on a
    /// copy. The lane must be 0 to 3, as nothing checks it: lane 4 of X would land in Y.
    /// </summary>
    public void Set(int lane, Vector3 value)
    {
        Lane(ref X, lane) = value.X;
        Lane(ref Y, lane) = value.Y;
        Lane(ref Z, lane) = value.Z;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3Lanes operator -(in Vector3Lanes a, in Vector3Lanes b) =>
        new()
        {
            X = a.X - b.X,
            Y = a.Y - b.Y,
            Z = a.Z - b.Z,
        };

    /// <summary>
    /// Gives four separate dot products, one per lane, not one sum across them.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector128<float> Dot(in Vector3Lanes a, in Vector3Lanes b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    /// <summary>
    /// Order matters: swapping a and b flips the sign. Unit X by unit Y gives Z = 1 * 1 - 0 * 0 =
    /// 1.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3Lanes Cross(in Vector3Lanes a, in Vector3Lanes b) =>
        new()
        {
            X = a.Y * b.Z - a.Z * b.Y,
            Y = a.Z * b.X - a.X * b.Z,
            Z = a.X * b.Y - a.Y * b.X,
        };

    /// <summary>
    /// Views the register as its first float and steps on by whole floats, so a single lane is
    /// written without rebuilding the rest.
    /// </summary>
    private static ref float Lane(ref Vector128<float> lanes, int lane) =>
        ref Unsafe.Add(ref Unsafe.As<Vector128<float>, float>(ref lanes), lane);
}

/// <summary>Eight vectors side by side, for the boxes of <see cref="BoxTree"/>.</summary>
internal struct WideVector3Lanes
{
    public Vector256<float> X;
    public Vector256<float> Y;
    public Vector256<float> Z;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public WideVector3Lanes(Vector3 all)
    {
        X = Vector256.Create(all.X);
        Y = Vector256.Create(all.Y);
        Z = Vector256.Create(all.Z);
    }

    public readonly Vector3Lanes Lower =>
        new()
        {
            X = X.GetLower(),
            Y = Y.GetLower(),
            Z = Z.GetLower(),
        };

    /// <summary>
    /// Lanes 4 to 7, renumbered from 0: a vector set in lane 5 is lane 1 here.
    /// </summary>
    public readonly Vector3Lanes Upper =>
        new()
        {
            X = X.GetUpper(),
            Y = Y.GetUpper(),
            Z = Z.GetUpper(),
        };

    /// <summary>
    /// The lane must be 0 to 7, again unchecked.
    /// </summary>
    public void Set(int lane, Vector3 value)
    {
        Lane(ref X, lane) = value.X;
        Lane(ref Y, lane) = value.Y;
        Lane(ref Z, lane) = value.Z;
    }

    private static ref float Lane(ref Vector256<float> lanes, int lane) =>
        ref Unsafe.Add(ref Unsafe.As<Vector256<float>, float>(ref lanes), lane);
}
