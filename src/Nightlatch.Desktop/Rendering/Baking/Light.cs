using System.Runtime.CompilerServices;

namespace Nightlatch.Desktop.Rendering;

/// <summary>The light that falls on a point, with the house lights' part kept apart so that it can be cut.</summary>
internal struct Light
{
    /// <summary>The brightest light that can be stored, as in Shaders/lighting.glsl.</summary>
    private const float Ceiling = 6f;

    public Vector3 Lasting;
    public Vector3 Mains;

    /// <summary>The directions to the lamps, each as long as its light is bright.</summary>
    public Vector3 Towards;
    public float Flickering;

    public static float Brightness(Vector3 color) => Vector3.Dot(color, new(0.3f, 0.55f, 0.15f));

    /// <summary>From a colour as a screen shows it to an amount of light, near enough.</summary>
    public static Vector3 Linear(Color color) => color.Rgb * color.Rgb;

    public readonly Vector3 Total(bool mainsOn) => mainsOn ? Lasting + Mains : Lasting;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(in Light other, float share)
    {
        Lasting += other.Lasting * share;
        Mains += other.Mains * share;
        Towards += other.Towards * share;
        Flickering += other.Flickering * share;
    }

    public readonly uint Packed(bool mainsOn)
    {
        var total = Total(mainsOn);
        var flickers = mainsOn ? Flickering / (Brightness(total) + 1e-5f) : 0;
        return Gpu.GpuVertex.Pack(new Vector4(Vector3.SquareRoot(total / Ceiling), flickers));
    }

    public readonly uint PackedDirection() =>
        Gpu.GpuVertex.PackDirection(Towards / (Brightness(Lasting + Mains) + 1e-5f));
}
