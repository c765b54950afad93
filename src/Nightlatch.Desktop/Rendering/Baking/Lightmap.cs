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
        // Never a power of two, for which a software renderer would stop to compile its shaders afresh.
        Height = Pack(charts, Width) | 3;
        MainsOn = new uint[Width * Height];
        MainsCut = new uint[Width * Height];
        Directions = new uint[Width * Height];
    }

    /// <summary>A lightmap kept from an earlier game, whose light with the mains cut is kept folded apart.</summary>
    public Lightmap(int width, int height, uint[] mainsOn, uint[] directions)
    {
        (Width, Height, MainsOn, Directions) = (width, height, mainsOn, directions);
        MainsCut = [];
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

    /// <summary>Gives each chart a corner, the tallest first and in the newest gap that takes it. Returns the height used.</summary>
    private static int Pack(List<Chart> charts, int width)
    {
        var gaps = new List<(int X, int Y, int Width, int Height)>();
        var bottom = 0;
        foreach (var chart in charts.OrderByDescending(chart => chart.Height).ThenByDescending(chart => chart.Width))
        {
            var at = gaps.FindLastIndex(gap => gap.Width >= chart.Width && gap.Height >= chart.Height);
            var gap = at >= 0 ? gaps[at] : (X: 0, Y: bottom, Width: width, chart.Height);
            if (at >= 0)
                gaps.RemoveAt(at);
            bottom = Math.Max(bottom, gap.Y + gap.Height);
            chart.Corner = (gap.X, gap.Y);
            if (gap.Height > chart.Height)
                gaps.Add((gap.X, gap.Y + chart.Height, gap.Width, gap.Height - chart.Height));
            if (gap.Width > chart.Width + 1)
                gaps.Add((gap.X + chart.Width, gap.Y, gap.Width - chart.Width, chart.Height));
        }
        return bottom;
    }
}
