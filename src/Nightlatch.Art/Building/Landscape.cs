/*
 * Draws a ring of flat firs with a ring of hills behind it, one model for each wedge of the
 * circle. Everything is reckoned from the middle of the ring, and the finished wedges are then
 * hung at the given center. Bearing turns a place counted in wedges into a direction, which both
 * the trees and the hills use.
 */
namespace Nightlatch.Art.Building;

/// <summary>The country around a house at night: black firs that pale into the mist, and hills behind them.</summary>
public static class Landscape
{
    /// <summary>It is built in wedges, so that those behind the camera are not drawn.</summary>
    private const int Wedges = 12;
    private const int TreesToAWedge = 34;
    private const float ForestDepth = 70;
    /// <summary>
    /// Counted from the edge of the clearing, like ForestDepth, so the hills stand 40 behind the
    /// deepest trees.
    /// </summary>
    private const float HillsBeyond = 110;

    private static readonly Color Near = Color.Hex(0x030506);
    private static readonly Color Far = Color.Hex(0x161E2A);
    private static readonly Color Hills = Color.Hex(0x202A3A);

    /// <param name="clearing">The radius within which nothing grows.</param>
    public static void Surround(this Site site, Vector3 center, float clearing)
    {
        var dice = new Dice(Wedges);
        for (var wedge = 0; wedge < Wedges; wedge++)
        {
            var m = new ModelBuilder(Surfaces.Glow);
            for (var i = 0; i < TreesToAWedge; i++)
            {
                // Depth sets distance, colour and height together. At 0.5 a fir stands 35 beyond
                // the clearing, halfway to the far colour, and is 33 to 45 tall.
                var depth = (float)i / TreesToAWedge;
                var foot = Bearing(wedge + dice.Range(0f, 1f)) * (clearing + ForestDepth * depth);
                DrawFir(m.Tint(Color.Lerp(Near, Far, depth)), foot, dice.Range(24f, 36f) + 18 * depth);
            }
            DrawHills(m.Tint(Hills), wedge, clearing + HillsBeyond);
            site.Root.AddChild("Forest", center).Add(new ModelView(m.Build()));
        }
    }

    /// <summary>
    /// Fractions are welcome: of 12 wedges, 3.5 gives 105 degrees.
    /// </summary>
    private static Vector3 Bearing(float wedge) => Rotations.Yaw(360 * wedge / Wedges).Rotate(Vector3.UnitZ);

    /// <summary>A flat cut-out that faces the house.</summary>
    private static void DrawFir(ModelBuilder m, Vector3 foot, float height)
    {
        const int Tiers = 8;
        using var planted = m.At(foot, (-foot).Yaw());
        for (var tier = 0; tier < Tiers; tier++)
        {
            // Tiers start 0.12 of the height apart but are 0.24 tall, so each overlaps the next.
            // For a fir of 30 the last starts at 25.2 and would end at 32.4, hence the limit on
            // its tip.
            var (low, half) = (height * tier / Tiers * 0.96f, 0.2f * height * (1 - tier / (Tiers + 0.3f)));
            m.Facing(
                Vector3.UnitZ,
                (-half, low, 0),
                (half, low + 0.4f, 0),
                (0, MathF.Min(height, low + height * 0.24f), 0)
            );
        }
    }

    private static void DrawHills(ModelBuilder m, int wedge, float distance)
    {
        const int Steps = 5;
        for (var step = 0; step < Steps; step++)
        {
            // The last step ends at wedge + 1, where the next wedge begins, so the ridge runs on
            // from one model to the next.
            var (from, to) = (Crest(wedge + (float)step / Steps), Crest(wedge + (step + 1f) / Steps));
            m.Facing(-from.Flat(), from.Flat(), to.Flat(), to, from);
        }

        Vector3 Crest(float at) =>
            Bearing(at) * distance + Vector3.UnitY * (24 + 64 * Noise.Fbm(at / Wedges, 0, 7, 1, 3, 3));
    }
}
