namespace Nightlatch.Art.Figures;

/// <summary>One half of a figure and the bones of its limbs. <paramref name="Sign"/> is that of x on this side.</summary>
public readonly record struct Side(float Sign, Bone UpperArm)
{
    public static readonly Side Left = new(-1, Bone.LeftUpperArm);
    public static readonly Side Right = new(1, Bone.RightUpperArm);
    public static readonly IReadOnlyList<Side> Both = [Left, Right];

    public Bone Forearm => UpperArm + 1;
    public Bone Hand => UpperArm + 2;
    public Bone Fingers => UpperArm + 3;
    public Bone Fingertips => UpperArm + 4;
    public Bone Thigh => UpperArm + 5;
    public Bone Shin => UpperArm + 6;
    public Bone Foot => UpperArm + 7;

    /// <summary>Takes a vector whose x means "outward" to this side.</summary>
    public Vector3 Mirror(Vector3 v) => new(v.X * Sign, v.Y, v.Z);
}
