namespace Nightlatch.Desktop.Rendering;

/// <summary>The light on all the large faces of one region, their charts packed in rows into one picture.</summary>
internal sealed class Lightmap
{
    private const float FinestTexel = 0.2f;

    /// <summary>A region with more surface than this many fine texels cover gets coarser ones.</summary>
    private const float TexelBudget = 140_000;

    public Lightmap(List<Chart> charts)
    {
        // Far scenery is vast, but no chart can grow past its limit, so it must not coarsen the rest.
        const float LargestChart = 1500;
        var area = charts.Sum(chart => MathF.Min(chart.Area, LargestChart));
        var texel = MathF.Max(FinestTexel, MathF.Sqrt(area / TexelBudget));
        foreach (var chart in charts)
            chart.Divide(texel);

        var side = (uint)Math.Sqrt(charts.Sum(chart => chart.Width * chart.Height));
        Width = Math.Max(Chart.MostTexelsAcross, (int)BitOperations.RoundUpToPowerOf2(side));
        var (x, y, rowHeight) = (0, 0, 1);
        foreach (var chart in charts.OrderByDescending(chart => chart.Height))
        {
            if (x + chart.Width > Width)
                (x, y, rowHeight) = (0, y + rowHeight, 1);
            chart.Corner = (x, y);
            x += chart.Width;
            rowHeight = Math.Max(rowHeight, chart.Height);
        }
        // Never a power of two, for which a software renderer would stop to compile its shaders afresh.
        Height = (y + rowHeight) | 3;
        MainsOn = new uint[Width * Height];
        MainsCut = new uint[Width * Height];
        Directions = new uint[Width * Height];
    }

    public int Width { get; }
    public int Height { get; }
    public uint[] MainsOn { get; }
    public uint[] MainsCut { get; }
    public uint[] Directions { get; }

    public void Set(Chart chart, int x, int y, in Light light)
    {
        var index = (chart.Corner.Y + y) * Width + chart.Corner.X + x;
        MainsOn[index] = light.Packed(mainsOn: true);
        MainsCut[index] = light.Packed(mainsOn: false);
        Directions[index] = light.PackedDirection();
    }

    /// <summary>A point's place in the picture, as two sixteen-bit fractions.</summary>
    public uint PlaceOf(Chart chart, Vector3 point)
    {
        var texel = chart.TexelAt(point) + new Vector2(chart.Corner.X + 0.5f, chart.Corner.Y + 0.5f);
        var place = texel / new Vector2(Width, Height) * ushort.MaxValue + new Vector2(0.5f);
        return (uint)place.X | (uint)place.Y << 16;
    }
}
