using Nightlatch.Desktop.Gpu;
using Nightlatch.Desktop.Lettering;

namespace Nightlatch.Desktop.Rendering;

/// <summary>Draws a scene's images and labels over the picture.</summary>
internal sealed class OverlayRenderer(ShaderShelf shaders, QuadBatch quads) : IDisposable
{
    private const float LineSpacing = 1.2f;

    private readonly List<Graphic> graphics = [];
    private readonly Font body = new(Pen.Body);
    private readonly Font display = new(Pen.Display);
    private readonly TextureStore textures = new(repeats: false, blendLevels: true);
    private Vector2 halfWindow;
    private float scale;

    /// <summary>Starts inking the letters, which every scene needs, on another thread.</summary>
    public void InkAhead() => _ = Task.Run(() => TextureStore.Paint([body.Sheet, display.Sheet], new()));

    /// <summary>
    /// Inks the letters and paints the images that a scene shows from the start. May run on any thread. Those that are
    /// hidden, such as the wounds over the picture, wait for <see cref="PaintAhead"/>.
    /// </summary>
    public void Prepare(Scene scene) =>
        TextureStore.Paint(
            [
                body.Sheet,
                display.Sheet,
                .. scene.All<Image>().Where(image => image.Owner.ActiveInScene).Select(image => image.Sprite),
            ],
            new()
        );

    /// <summary>Paints the rest of a scene's images in the background, once its first picture is on show.</summary>
    public static void PaintAhead(Scene scene)
    {
        var sprites = scene.All<Image>().Select(image => image.Sprite).ToArray();
        _ = Task.Run(() => TextureStore.Paint(sprites, new()));
    }

    public void Draw(Screen screen, int width, int height)
    {
        (halfWindow, scale) = (new Vector2(width, height) / 2, screen.PixelScale);
        GpuState.Overlay();
        shaders.Overlay.Use();
        shaders.Overlay.Set(Uniforms.View, [new(2f / width, -2f / height, 0, 0)]);
        screen.Collect(graphics);
        foreach (var graphic in graphics)
        {
            var color = graphic.Color.WithAlpha(graphic.Color.A * graphic.Alpha);
            if (color.A <= 0)
                continue;
            if (graphic is Image image)
                Draw(image, color);
            else if (graphic is Label label)
                Draw(label, color);
        }
        quads.Flush();
        graphics.Clear();
    }

    /// <summary>Takes its pictures off the graphics card.</summary>
    /// <summary>Lets go of a scene's pictures; the next scene paints its own.</summary>
    public void Dispose() => textures.Dispose();

    /// <summary>From the canvas to pixels, which run down from the upper left.</summary>
    private Vector2 ToPixels(float x, float y) => halfWindow + new Vector2(x, -y) * scale;

    private void Draw(Image image, Color color)
    {
        var rect = image.Frame.Rect;
        var (from, to) = (ToPixels(rect.Min.X, rect.Max.Y), ToPixels(rect.Max.X, rect.Min.Y));
        var border = Vector2.Min(new(image.Sprite is null ? 0 : image.Border * scale), (to - from) / 2);
        var uvBorder = image.Sprite is { } sprite
            ? new Vector2(image.Border) / new Vector2(sprite.Width, sprite.Height)
            : default;
        ReadOnlySpan<Vector2> places = [from, from + border, to - border, to];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, uvBorder, Vector2.One - uvBorder, Vector2.One];
        var filledTo = float.Lerp(from.X, to.X, image.FillAmount);
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var (left, right) = (places[column].X, MathF.Min(places[column + 1].X, filledTo));
            if (right <= left || places[row + 1].Y <= places[row].Y)
                continue;
            var uvRight = float.Lerp(uvs[column].X, uvs[column + 1].X, (right - left) / (places[column + 1].X - left));
            Add(
                image.Sprite,
                new(left, places[row].Y),
                new(right, places[row + 1].Y),
                new(uvs[column].X, uvs[row].Y),
                new(uvRight, uvs[row + 1].Y),
                color
            );
        }
    }

    private void Draw(Label label, Color color)
    {
        var unit = label.Size * scale / Font.UnitsPerSize;
        var sharpness = Font.DistanceRange * unit;
        if (label.Shadow)
        {
            var dark = Color.Black.WithAlpha(color.A * color.A * 0.8f);
            Write(label, dark, new Vector2(0.3f, 0.5f) * unit, Edge(MathF.Min(sharpness, 2.6f), swell: 0.16f));
        }
        // Small letters are inked a little more heavily, or their thin strokes would fade.
        Write(label, color, Vector2.Zero, Edge(sharpness, swell: 0.12f / sharpness));
    }

    private void Write(Label label, Color color, Vector2 shift, uint edge)
    {
        var font = label.Face == Typeface.Display ? display : body;
        var rect = label.Frame.Rect;
        var unit = label.Size / Font.UnitsPerSize;
        var room = rect.Size.X > 0 ? rect.Size.X / unit : float.MaxValue;
        var lines = 0;
        for (var rest = label.Text.AsSpan(); !rest.IsEmpty; lines++)
            font.TakeLine(ref rest, room);

        var lineHeight = label.Size * LineSpacing;
        var top = rect.Min.Y + (rect.Size.Y - lines * lineHeight) * label.Alignment.Y + lines * lineHeight;
        var baseline = top - (lineHeight + Font.CapitalHeight * unit) / 2;
        for (var rest = label.Text.AsSpan(); !rest.IsEmpty; baseline -= lineHeight)
        {
            var line = font.TakeLine(ref rest, room);
            var x = rect.Min.X + (rect.Size.X - font.Width(line) * unit) * label.Alignment.X;
            foreach (var letter in line)
            {
                var glyph = font[letter];
                var corner =
                    shift
                    + ToPixels(x + (glyph.Bearing + Font.CellTopLeft.X) * unit, baseline + Font.CellTopLeft.Y * unit);
                if (glyph.UvTo != glyph.UvFrom)
                    Add(
                        font.Sheet,
                        corner,
                        corner + Font.CellSize * unit * scale,
                        glyph.UvFrom,
                        glyph.UvTo,
                        color,
                        edge
                    );
                x += glyph.Advance * unit;
            }
        }
    }

    /// <summary>The two numbers by which Shaders/overlay.glsl cuts a letter out of its distances.</summary>
    private static uint Edge(float sharpness, float swell) =>
        (uint)Math.Clamp(sharpness * 256, 1, ushort.MaxValue) | (uint)(Maths.Clamp01(swell) * ushort.MaxValue) << 16;

    private void Add(
        Texture? texture,
        Vector2 from,
        Vector2 to,
        Vector2 uvFrom,
        Vector2 uvTo,
        Color color,
        uint edge = 0
    )
    {
        var half = (to - from) / 2;
        quads.Add(
            textures[texture],
            new(from + half, 0),
            new(half.X, 0, 0),
            new(0, half.Y, 0),
            uvFrom,
            uvTo,
            color,
            edge
        );
    }
}
