namespace Nightlatch.Art.Building;

/// <summary>Draws a wall or a ceiling as faceted rock, which bulges into the room and lies flat around its holes.</summary>
internal static class Rockface
{
    /// <summary>How far into the room such a wall is solid.</summary>
    public const float SolidDepth = 0.7f;

    /// <summary>So far around a hole the rock bulges little, and is solid only so far into the room.</summary>
    public const float FlatAround = 0.75f;
    public const float FlatDepth = 0.2f;

    private const float FacetSize = 1.5f;

    /// <summary>Above this height, clear of every head, the walls lean in to make a vault.</summary>
    private const float VaultFrom = 3.8f;

    public static void Draw(ModelBuilder m, Face face, Coat coat, List<Oblong> holes)
    {
        var extent = face.Extent;
        m.Coated(coat);
        foreach (var cell in extent.Cells(holes, Steps(extent.Left, extent.Right), Steps(extent.Low, extent.High)))
        {
            var (a, b) = (Corner(cell.Left, cell.Low), Corner(cell.Right, cell.Low));
            var (c, d) = (Corner(cell.Right, cell.High), Corner(cell.Left, cell.High));
            if (Chance(cell.Left, cell.Low, 1) < 0.5f)
                m.Facing(face.Normal, a, b, c).Facing(face.Normal, a, c, d);
            else
                m.Facing(face.Normal, a, b, d).Facing(face.Normal, b, c, d);
        }

        Point Corner(float u, float v)
        {
            var bulge = Chance(u, v, 2);
            if (face.Normal.Y == 0)
                bulge = 0.8f * bulge + 0.3f * MathF.Pow(MathF.Max(0, v - extent.Low - VaultFrom), 2);
            else
                bulge = 0.6f * bulge + 0.5f * (1 + MathF.Sin(u * 0.5f) * MathF.Cos(v * 0.6f)) / 2;
            var clearance = holes.Select(hole => hole.DistanceTo(u, v)).DefaultIfEmpty(float.MaxValue).Min();
            return face.At(u, v, bulge * Maths.Clamp01(clearance / FacetSize));
        }
    }

    private static float Chance(float u, float v, int seed) => Noise.Hash((int)(u * 2), (int)(v * 2), seed);

    private static IEnumerable<float> Steps(float from, float to)
    {
        var count = (int)MathF.Ceiling((to - from) / FacetSize);
        return Enumerable.Range(1, count - 1).Select(i => float.Lerp(from, to, (float)i / count));
    }
}
