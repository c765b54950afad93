using System.Collections.Concurrent;

namespace Nightlatch.Art.Materials;

/// <summary>
/// A picture being painted. Every place and length is a share of the picture: u runs 0 to 1 across, v 0 to 1 down, and
/// radii and widths count in shares of its width. Paint is laid over what is there by its alpha, with smooth edges.
/// </summary>
public sealed class Canvas(int width, int height)
{
    private readonly Color[] pixels = Spares.Take(width * height);

    public int Width => width;
    public int Height => height;

    /// <summary>Shapes that run off one edge come back in at the opposite one.</summary>
    public bool Tiles { get; set; }

    public ref Color this[int x, int y] => ref pixels[y * width + x];

    /// <summary>A texture that is painted, on a clear canvas, when it is first needed.</summary>
    public static Texture Texture(string name, int width, int height, Action<Canvas> paint) =>
        new(
            name,
            width,
            height,
            () =>
            {
                var canvas = new Canvas(width, height);
                paint(canvas);
                var packed = Array.ConvertAll(canvas.pixels, pixel => pixel.Packed);
                Spares.Give(canvas.pixels);
                return packed;
            }
        );

    /// <summary>
    /// Lets the pictures painted until it is disposed, on any thread, paint on the memory of those done before them.
    /// A house paints a hundred pictures of megabytes each while it loads: each canvas would otherwise be memory that
    /// the system must hand over page by page, and that the collector must sweep up after.
    /// </summary>
    public static IDisposable Sharing() => new Spares.Scope();

    /// <summary>Replaces every pixel, alpha and all.</summary>
    public Canvas Fill(Color color)
    {
        Array.Fill(pixels, color);
        return this;
    }

    /// <summary>Replaces every pixel by a colour worked out from its u and v.</summary>
    public Canvas Shade(Func<float, float, Color> shader) => Shade((u, v, _) => shader(u, v));

    /// <summary>Replaces every pixel by a colour worked out from its u, its v and the colour it had.</summary>
    public Canvas Shade(Func<float, float, Color, Color> shader)
    {
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                this[x, y] = shader((x + 0.5f) / width, (y + 0.5f) / height, this[x, y]);
        }
        return this;
    }

    /// <summary>Lays paint over the whole picture, as thickly as <paramref name="cover"/> says, 0 to 1.</summary>
    public Canvas Wash(Color color, Func<float, float, float> cover) =>
        Shade((u, v, under) => Over(under, color, Maths.Clamp01(cover(u, v))));

    /// <summary>Shades the picture as if its surface rose by <paramref name="relief"/> and were lit from the top left.</summary>
    public Canvas Emboss(float strength, Func<float, float, float> relief)
    {
        var heights = new float[pixels.Length];
        for (var i = 0; i < heights.Length; i++)
            heights[i] = relief((i % width + 0.5f) / width, (i / width + 0.5f) / height);
        for (var i = 0; i < heights.Length; i++)
        {
            var above = heights[i < width ? i + heights.Length - width : i - width];
            var beside = heights[i % width == 0 ? i + width - 1 : i - 1];
            var slope = heights[i] - above + 0.5f * (heights[i] - beside);
            pixels[i] *= Math.Clamp(1 + slope * strength, 0.45f, 1.4f);
        }
        return this;
    }

    /// <summary>Copies another texture over the whole picture.</summary>
    public Canvas Copy(Texture source)
    {
        var from = source.Pixels;
        return Shade((u, v) => Unpack(from[(int)(v * source.Height) * source.Width + (int)(u * source.Width)]));
    }

    /// <summary>Copies a smaller canvas in, its top left corner at the given pixel.</summary>
    public Canvas Paste(Canvas source, int left, int top)
    {
        for (var y = 0; y < source.Height; y++)
            source.pixels.AsSpan(y * source.Width, source.Width).CopyTo(pixels.AsSpan((top + y) * width + left));
        return this;
    }

    public static Color Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    public Canvas Rect(float left, float top, float right, float bottom, Color color, float rounding = 0)
    {
        var (min, max, radius) = (Pixel((left, top)), Pixel((right, bottom)), rounding * width);
        return Shape(
            min,
            max,
            color,
            p =>
            {
                var q = Vector2.Abs(p - (min + max) / 2) - (max - min) / 2 + new Vector2(radius);
                return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
            }
        );
    }

    /// <param name="softness">The share of the radius over which the edge fades.</param>
    public Canvas Disc(float u, float v, float radius, Color color, float softness = 0) =>
        Ellipse(u, v, radius, radius, color, softness);

    public Canvas Ellipse(float u, float v, float across, float down, Color color, float softness = 0)
    {
        var (center, radii) = (Pixel((u, v)), new Vector2(across, down) * width);
        var scale = MathF.Min(radii.X, radii.Y);
        return softness > 0
            ? Shape(center - radii, center + radii, color, p => 0.5f - Maths.SmoothStep(1, 1 - softness, Reach(p)))
            : Shape(center - radii, center + radii, color, p => (Reach(p) - 1) * scale);

        float Reach(Vector2 p) => ((p - center) / radii).Length();
    }

    public Canvas Ring(float u, float v, float radius, float thickness, Color color)
    {
        var (center, reach) = (Pixel((u, v)), new Vector2((radius + thickness) * width));
        return Shape(
            center - reach,
            center + reach,
            color,
            p => MathF.Abs(Vector2.Distance(p, center) - radius * width) - thickness * width / 2
        );
    }

    /// <summary>A line with round ends through the points.</summary>
    public Canvas Stroke(Color color, float thickness, params ReadOnlySpan<(float U, float V)> points)
    {
        var radius = thickness * width / 2;
        for (var i = 1; i < points.Length; i++)
        {
            var (a, b) = (Pixel(points[i - 1]), Pixel(points[i]));
            var reach = new Vector2(radius);
            Shape(Vector2.Min(a, b) - reach, Vector2.Max(a, b) + reach, color, p => ToSegment(p, a, b) - radius);
        }
        return this;
    }

    /// <summary>A filled outline, which may be concave.</summary>
    public Canvas Polygon(Color color, params ReadOnlySpan<(float U, float V)> points)
    {
        var corners = Array.ConvertAll(points.ToArray(), Pixel);
        return Shape(
            corners.Aggregate(Vector2.Min),
            corners.Aggregate(Vector2.Max),
            color,
            p =>
            {
                var (distance, inside, a) = (float.MaxValue, false, corners[^1]);
                foreach (var b in corners)
                {
                    distance = MathF.Min(distance, ToSegment(p, a, b));
                    inside ^= a.Y > p.Y != b.Y > p.Y && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
                    a = b;
                }
                return inside ? -distance : distance;
            }
        );
    }

    /// <summary>One line of capitals about a middle point.</summary>
    /// <param name="size">The height of a letter as a share of the picture's height. A letter takes 0.9 of that across.</param>
    /// <param name="shake">0 for a stencilled sign, about 1 for an unsteady hand.</param>
    public Canvas Text(string text, float u, float v, float size, Color color, float weight = 0.14f, float shake = 0)
    {
        var across = size * height / width;
        for (var i = 0; i < text.Length; i++)
        {
            var middle = u + (i - (text.Length - 1) / 2f) * across * Stencil.Advance;
            var (lean, drop) = (Wobble(i, 1) * 0.3f, Wobble(i, 2) * 0.2f);
            foreach (var stroke in Stencil.Strokes(text[i]))
            {
                var points = Array.ConvertAll(
                    stroke,
                    p => (middle + (p.X + p.Y * lean) * across, v + (p.Y + drop) * size)
                );
                Stroke(color, weight * across, points);
            }
        }
        return this;

        float Wobble(int letter, int seed) => (Noise.Hash(letter, text[letter], seed) - 0.5f) * shake;
    }

    /// <summary>Paints where <paramref name="distance"/>, in pixels from the shape's edge, is negative.</summary>
    private Canvas Shape(Vector2 min, Vector2 max, Color color, Func<Vector2, float> distance)
    {
        for (var y = (int)MathF.Floor(min.Y) - 1; y <= max.Y + 1; y++)
        {
            for (var x = (int)MathF.Floor(min.X) - 1; x <= max.X + 1; x++)
            {
                if (!Tiles && (x < 0 || y < 0 || x >= width || y >= height))
                    continue;
                var cover = Maths.Clamp01(0.5f - distance(new(x + 0.5f, y + 0.5f)));
                if (cover <= 0)
                    continue;
                ref var pixel = ref this[(x % width + width) % width, (y % height + height) % height];
                pixel = Over(pixel, color, cover);
            }
        }
        return this;
    }

    private Vector2 Pixel((float U, float V) point) => new(point.U * width, point.V * height);

    private static float ToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var t = Maths.Clamp01(Vector2.Dot(p - a, b - a) / MathF.Max((b - a).LengthSquared(), 1e-6f));
        return Vector2.Distance(p, a + (b - a) * t);
    }

    private static Color Over(Color under, Color paint, float cover)
    {
        var laid = paint.A * cover;
        var alpha = laid + under.A * (1 - laid);
        return alpha <= 0 ? paint.WithAlpha(0) : Color.Lerp(under, paint, laid / alpha).WithAlpha(alpha);
    }

    /// <summary>The pixels of canvases that are done with, by their count, kept only while some batch is sharing them.</summary>
    private static class Spares
    {
        private static readonly ConcurrentDictionary<int, ConcurrentBag<Color[]>> Kept = new();
        private static readonly Lock Gate = new();
        private static int sharers;

        public static Color[] Take(int count)
        {
            if (
                Volatile.Read(ref sharers) == 0
                || !Kept.TryGetValue(count, out var spares)
                || !spares.TryTake(out var spare)
            )
                return new Color[count];
            // A canvas starts clear.
            Array.Clear(spare);
            return spare;
        }

        public static void Give(Color[] pixels)
        {
            lock (Gate)
            {
                if (sharers > 0)
                    Kept.GetOrAdd(pixels.Length, _ => []).Add(pixels);
            }
        }

        public sealed class Scope : IDisposable
        {
            private bool disposed;

            public Scope()
            {
                lock (Gate)
                    sharers++;
            }

            public void Dispose()
            {
                if (disposed)
                    return;
                disposed = true;
                lock (Gate)
                {
                    if (--sharers == 0)
                        Kept.Clear();
                }
            }
        }
    }
}
