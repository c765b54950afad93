namespace Nightlatch.Engine.Graphics;

/// <summary>A picture that is painted when first looked at, so a game without a window paints nothing.</summary>
public sealed class Texture(string name, int width, int height, Func<uint[]> paint)
{
    private Lazy<uint[]> pixels = new(paint);

    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary><see cref="Color.Packed"/> values, the top row first. Safe to ask for from any thread.</summary>
    public uint[] Pixels => pixels.Value;

    /// <summary>Takes the pixels as painted before, by a game that kept them. Forgetting them paints them afresh.</summary>
    public void Provide(uint[] painted)
    {
        if (painted.Length != width * height)
            throw new ArgumentException($"{name} has {width * height} pixels, not {painted.Length}.", nameof(painted));
        pixels = new(() => painted);
    }

    /// <summary>Lets go of the pixels. They are painted again if they are asked for.</summary>
    public void Forget() => pixels = new(paint);
}
