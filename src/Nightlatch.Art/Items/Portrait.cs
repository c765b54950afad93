/*
 * Renders a model to a square texture on the processor. Of hands Texture a callback that makes a
 * Portrait three times the wanted size, draws into it and averages it down, in that order and once
 * per instance, since the buffers are not cleared. Draw turns and scales the model to fit, then
 * fills its triangles one by one. The arrays colors and nearness share the index y * size + x, and
 * the nearer surface wins.
 */
namespace Nightlatch.Art.Items;

/// <summary>Draws a model into a texture without a graphics card: from the front and a little above, on nothing.</summary>
public sealed class Portrait
{
    /// <summary>Samples to a pixel, each way.</summary>
    private const int Samples = 3;

    /// <summary>The share of the picture that the model fills.</summary>
    private const float Fill = 0.92f;

    /// <summary>
    /// The right-hand factor acts first: a yaw of 20 degrees, then a tip of 18.
    /// </summary>
    private static readonly Quaternion View = Rotations.Euler(18, 0, 0) * Rotations.Yaw(20);
    private static readonly Vector3 ToLight = new Vector3(0.5f, 0.65f, 0.6f).Normalized();
    private static readonly Vector3 Halfway = (ToLight + Vector3.UnitZ).Normalized();

    private readonly int size;
    private readonly Vector4[] colors;
    private readonly float[] nearness;

    private Portrait(int size)
    {
        this.size = size;
        colors = new Vector4[size * size];
        nearness = new float[size * size];
        Array.Fill(nearness, float.MinValue);
    }

    public static Texture Of(string name, Func<Model> subject, int size) =>
        new(name, size, size, () => new Portrait(size * Samples).Draw(subject()).Reduced());

    private Portrait Draw(Model model)
    {
        var box = model
            .Meshes.SelectMany(mesh => mesh.Vertices)
            .Aggregate(Bounds.Empty, (all, vertex) => all.With(View.Rotate(vertex.Position)));
        // Seen from +z, +x is to the left; and the rows of a picture run down.
        var scale = new Vector3(-1, -1, 1) * size * Fill / MathF.Max(box.Size.X, box.Size.Y);
        foreach (var mesh in model.Meshes)
        {
            // A size of 384 makes the longer side about 353 cells and leaves 15 at each edge, so
            // the fill loops need no clipping. Flipping both x and y keeps the winding, so the
            // sign of the area still tells front from back.
            var seen = Array.ConvertAll(
                mesh.Vertices,
                vertex =>
                    vertex with
                    {
                        Position = (View.Rotate(vertex.Position) - box.Center) * scale + new Vector3(size / 2f),
                        Normal = View.Rotate(vertex.Normal),
                    }
            );
            for (var i = 0; i < mesh.Indices.Length; i += 3)
                Draw(seen[mesh.Indices[i]], seen[mesh.Indices[i + 1]], seen[mesh.Indices[i + 2]], mesh.Material);
        }
        return this;
    }

    private void Draw(Vertex a, Vertex b, Vertex c, Material material)
    {
        var area = Side(a.Position, b.Position, c.Position);
        // Zero area would mean a division by zero below; a negative one is a back face.
        if (area == 0 || area < 0 && !material.TwoSided)
            return;
        var (min, max) = Bounds.Empty.With(a.Position).With(b.Position).With(c.Position);
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var p = new Vector3(x + 0.5f, y + 0.5f, 0);
                // Weights of a, b and c at the cell's centre, adding up to 1. Dividing by the
                // signed area makes them positive inside back faces too. With corners (0, 0), (4,
                // 0) and (0, 4), the point (1, 1) gives 0.5, 0.25 and 0.25.
                var share =
                    new Vector3(
                        Side(b.Position, c.Position, p),
                        Side(c.Position, a.Position, p),
                        Side(a.Position, b.Position, p)
                    ) / area;
                var near = Vector3.Dot(share, new(a.Position.Z, b.Position.Z, c.Position.Z));
                if (Vector3.LessThanAny(share, Vector3.Zero) || near <= nearness[y * size + x])
                    continue;
                var paint =
                    (a.Color.Rgba * share.X + b.Color.Rgba * share.Y + c.Color.Rgba * share.Z)
                    * Texel(material, a.Uv * share.X + b.Uv * share.Y + c.Uv * share.Z);
                // Skipped before the depth is written, so what lies behind a cut-out still shows.
                if (paint.W < 0.5f)
                    continue;
                var normal =
                    (a.Normal * share.X + b.Normal * share.Y + c.Normal * share.Z).Normalized() * MathF.Sign(area);
                (colors[y * size + x], nearness[y * size + x]) = (
                    new(Lit(paint.AsVector3(), normal, material), 1),
                    near
                );
            }
        }
    }

    private uint[] Reduced()
    {
        var width = size / Samples;
        var sums = new Vector4[width * width];
        // Cell 2698 of a 384-wide buffer is row 7, column 10, and adds to row 2, column 3 of the
        // picture, at 259.
        for (var i = 0; i < colors.Length; i++)
            sums[i / size / Samples * width + i % size / Samples] += colors[i];
        // W counts the covered samples. Dividing the colour by it keeps edges from darkening,
        // while 4 covered out of 9 give an alpha of 0.44.
        return Array.ConvertAll(
            sums,
            sum =>
                sum.W == 0
                    ? 0
                    : new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (Samples * Samples)).Packed
        );
    }

    private static Vector4 Texel(Material material, Vector2 uv)
    {
        if (material.Texture is not { } texture)
            return material.Color.Rgba;
        // Wraps: u = -0.25 reads at 0.75. The remainder catches a fraction that rounds up to 1.
        var x = (int)((uv.X - MathF.Floor(uv.X)) * texture.Width) % texture.Width;
        var y = (int)((uv.Y - MathF.Floor(uv.Y)) * texture.Height) % texture.Height;
        return Canvas.Unpack(texture.Pixels[y * texture.Width + x]).Rgba * material.Color.Rgba;
    }

    /// <summary>A key light, a highlight, and a rim that keeps a dark thing apart from a dark slot.</summary>
    private static Vector3 Lit(Vector3 paint, Vector3 normal, Material material)
    {
        var diffuse = 0.55f + 0.8f * MathF.Max(0, Vector3.Dot(normal, ToLight));
        var highlight = material.Gloss * 0.6f * MathF.Pow(MathF.Max(0, Vector3.Dot(normal, Halfway)), 24);
        var rim = 0.2f * MathF.Pow(1 - MathF.Min(1, MathF.Abs(normal.Z)), 2);
        return paint * diffuse + new Vector3(highlight + rim);
    }

    /// <summary>
    /// Twice the signed area of the triangle in x and y; swapping two corners flips the sign.
    /// </summary>
    private static float Side(Vector3 a, Vector3 b, Vector3 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
