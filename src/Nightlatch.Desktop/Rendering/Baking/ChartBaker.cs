using System.Buffers;
using System.Runtime.CompilerServices;

namespace Nightlatch.Desktop.Rendering;

/// <summary>Works out the light on each texel of a chart: lamps and their shadows, bounce, and dark corners.</summary>
/// <param name="spare">Where the texels are worked out, lent from chart to chart.</param>
internal sealed class ChartBaker(LampLight lamps, BounceLight bounce, Lightmap lightmap, ChartBaker.Scratch spare)
{
    private const float CornerReach = 2.4f;
    private const int RaysEach = 4;

    /// <summary>Nine neighbouring texels share these out, and are then averaged: nine times the rays for nothing.</summary>
    private static readonly Vector3[] CornerRays = DealOut(Spread.OverHemisphere(9 * RaysEach));
    private static readonly Vector3[] EdgeSamples = Spread.OverSphere(7);

    /// <summary>Lamp light is dimmed in corners too. That is not physics, but it seats things on the floor.</summary>
    public static Light Combine(in Light direct, in Light bounced, float openness, float kept)
    {
        var light = new Light();
        light.Add(direct, (0.25f + 0.75f * openness) * kept);
        light.Add(bounced, (0.03f + 0.97f * openness * openness) * kept);
        return light;
    }

    // The loops that bake, and what they call for every texel and ray, are compiled fully at their first call. Left to
    // the precompiled code, which calls out for every sum of two vectors, they would wait for it to be compiled again
    // behind the thousands of methods that a cold load queues, and bake the largest charts meanwhile in slower code.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Bake(Chart chart)
    {
        var count = chart.Width * chart.Height;
        var spots = spare.Spots.Rent(count);
        var texels = spare.Texels.Rent(count);
        chart.FindSpots(spots.AsSpan(0, count));
        var blockers = lamps.NewBlockers();
        Measure(chart, spots, texels, blockers);
        SoftenShadowEdges(chart, spots, texels, blockers);
        Blend(chart, spots, texels);
        spare.Spots.Return(spots);
        spare.Texels.Return(texels);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Measure(Chart chart, Chart.Spot[] spots, Texel[] texels, int[] blockers)
    {
        for (var y = 0; y < chart.Height; y++)
        for (var x = 0; x < chart.Width; x++)
        {
            ref var spot = ref spots[y * chart.Width + x];
            ref var texel = ref texels[y * chart.Width + x];
            texel = default;
            if (!spot.IsUsed)
                continue;
            var rays = CornerRays.AsSpan((x % 3 * 3 + (chart.Height > 1 ? y % 3 : 1)) * RaysEach, RaysEach);
            texel.Openness = lamps.Openness(spot.Point, spot.Normal, rays, CornerReach, out var buried);
            texel.Direct = lamps.At(spot.Point, spot.Normal, Vector3.Zero, blockers, out texel.Shadows);
            texel.Trust = buried ? 0.001f : 1;
        }
    }

    /// <summary>
    /// Where a texel and its neighbour see different lamps, looks again across the texel and those lamps. The light of
    /// the lamps that they agree on hardly changes across a texel, and is taken once, at its middle.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SoftenShadowEdges(Chart chart, Chart.Spot[] spots, Texel[] texels, int[] blockers)
    {
        var (stepU, stepV) = chart.Steps;
        for (var y = 0; y < chart.Height; y++)
        for (var x = 0; x < chart.Width; x++)
        {
            ref var spot = ref spots[y * chart.Width + x];
            ref var texel = ref texels[y * chart.Width + x];
            var differing = texel.Trust < 1 ? 0 : ShadowsThatDiffer(chart, texels, x, y);
            if (differing == 0)
                continue;
            var sum = lamps.At(spot.Point, spot.Normal, Vector3.Zero, blockers, out _, only: ~differing);
            for (var i = 0; i < EdgeSamples.Length; i++)
            {
                var aside = spot.IsOnRim ? Vector3.Zero : EdgeSamples[(i * 3 + 1) % EdgeSamples.Length] * 0.55f;
                var point = spot.Point + stepU * aside.X + stepV * aside.Z;
                var light = lamps.At(point, spot.Normal, EdgeSamples[i], blockers, out _, only: differing);
                sum.Add(light, 1f / EdgeSamples.Length);
            }
            texel.Direct = sum;
        }
    }

    /// <summary>The shadow bits in which a texel differs from a trusted neighbour, and always the windows' bars.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int ShadowsThatDiffer(Chart chart, Texel[] texels, int x, int y)
    {
        var shadows = texels[y * chart.Width + x].Shadows;
        var differing = shadows & LampLight.BehindBars;
        for (var nearY = Math.Max(y - 1, 0); nearY <= Math.Min(y + 1, chart.Height - 1); nearY++)
        for (var nearX = Math.Max(x - 1, 0); nearX <= Math.Min(x + 1, chart.Width - 1); nearX++)
        {
            ref var near = ref texels[nearY * chart.Width + nearX];
            if (near.Trust == 1)
                differing |= near.Shadows ^ shadows;
        }
        return differing;
    }

    /// <summary>Averages each texel with its neighbours. One that is buried takes their light in place of its own.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Blend(Chart chart, Chart.Spot[] spots, Texel[] texels)
    {
        ReadOnlySpan<float> weightAtSteps = [4, 1, 0.4f];
        for (var y = 0; y < chart.Height; y++)
        for (var x = 0; x < chart.Width; x++)
        {
            ref var spot = ref spots[y * chart.Width + x];
            if (!spot.IsUsed)
                continue;
            var (sum, weights, openness, trust) = (new Light(), 0f, 0f, 0f);
            for (var nearY = Math.Max(y - 1, 0); nearY <= Math.Min(y + 1, chart.Height - 1); nearY++)
            for (var nearX = Math.Max(x - 1, 0); nearX <= Math.Min(x + 1, chart.Width - 1); nearX++)
            {
                ref var near = ref texels[nearY * chart.Width + nearX];
                var weight = near.Trust * weightAtSteps[Math.Abs(nearX - x) + Math.Abs(nearY - y)];
                sum.Add(near.Direct, weight);
                weights += weight;
                openness += near.Openness * near.Trust;
                trust += near.Trust;
            }
            var direct = new Light();
            direct.Add(sum, 1 / weights);
            var kept = lamps.KeptAt(spot.Point);
            lightmap.Set(chart, x, y, Combine(direct, bounce.At(spot.Point, spot.Normal), openness / trust, kept));
        }
    }

    /// <summary>Gives each hand of rays one from every height of the spiral, pointing different ways.</summary>
    private static Vector3[] DealOut(Vector3[] rays) =>
        [.. rays.Select((_, i) => rays[i % RaysEach * 9 + i / RaysEach])];

    /// <summary>
    /// Arrays to work in, for all the charts of a house rather than one room's, so that each room does not make its
    /// own largest ones again. Not the shared pools, which would keep their largest arrays for every thread long after
    /// the baking.
    /// </summary>
    internal sealed class Scratch
    {
        public ArrayPool<Chart.Spot> Spots { get; } = ArrayPool<Chart.Spot>.Create();
        public ArrayPool<Texel> Texels { get; } = ArrayPool<Texel>.Create();
    }

    internal struct Texel
    {
        public Light Direct;
        public int Shadows;
        public float Openness;

        /// <summary>One for a good texel, next to nothing for a buried one, and nothing for one off the face.</summary>
        public float Trust;
    }
}
