namespace Nightlatch.Art.Icons;

/// <summary>Turns shapes and colour rules into pictures for the screen.</summary>
public static class Paint
{
    /// <summary>Icons are drawn on a square this many units wide.</summary>
    public const float IconUnits = 100f;

    /// <summary>A white shape on a clear ground, to be tinted where it is shown.</summary>
    public static Texture Icon(string name, Shape shape, int pixels = 128) =>
        Picture(
            name,
            pixels,
            pixels,
            p => Color.White.WithAlpha(Coverage(shape.Distance(p * IconUnits) * pixels / IconUnits))
        );

    /// <param name="colourAt">Given a point from (0, 0) at the top left to (1, 1) at the bottom right.</param>
    public static Texture Picture(string name, int width, int height, Func<Vector2, Color> colourAt) =>
        new(
            name,
            width,
            height,
            () =>
            {
                var pixels = new uint[width * height];
                for (var y = 0; y < height; y++)
                for (var x = 0; x < width; x++)
                    pixels[y * width + x] = colourAt(new((x + 0.5f) / width, (y + 0.5f) / height)).Packed;
                return pixels;
            }
        );

    /// <summary>How much of a pixel a shape covers whose edge is this many pixels away.</summary>
    public static float Coverage(float distance) => Maths.Clamp01(0.5f - distance);
}
