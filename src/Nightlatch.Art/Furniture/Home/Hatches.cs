using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>What closes an opening that is not a doorway.</summary>
public static class Hatches
{
    /// <summary>Half of a sash window, standing on its origin.</summary>
    public static Piece Sash(float width, float height)
    {
        Point middle = (0, height / 2, 0);
        var m = new ModelBuilder(Enamel, Cream)
            .Surround(middle, width - 0.04f, height, 0.14f, 0.12f)
            .Box(middle, (0.07f, height - 0.1f, 0.08f));
        return new Piece("Sash", m.Use(Glass).Picture(middle, width - 0.1f, height - 0.1f)) { SeeThrough = true }.Solid(
            width,
            height,
            0.14f
        );
    }

    /// <summary>A roller door of steel slats.</summary>
    public static Piece GarageDoor(float width, float height)
    {
        const int Slats = 10;
        var slat = height / Slats;
        var m = new ModelBuilder(Enamel, Green * 0.6f).Box((0, height / 2, 0), (width, height, 0.06f));
        m.Tint(Green).Repeat(Slats, (0, slat, 0), () => m.Box((0, slat / 2, 0), (width, slat - 0.03f, 0.18f), 0.05f));
        return new Piece("GarageDoor", m.Handle((0, 1.4f, 0.09f), 0.9f)).Solid(width, height, 0.2f);
    }

    /// <summary>Half of a trapdoor, reaching along +z from its hinge, with its top at y = 0.</summary>
    public static Piece Flap(float width, float reach)
    {
        var m = new ModelBuilder(Planks, Walnut).Board((0, -0.1f, reach / 2), (width - 0.04f, 0.2f, reach - 0.04f));
        return new(
            "Flap",
            m.Use(Rust).Mirrored(() => m.Box((width / 3, -0.09f, reach / 3), (0.22f, 0.22f, reach * 0.62f)))
        );
    }

    /// <summary>
    /// Along z, with its top at y = 0: two planks black with wet and mould, each broken through somewhere along its
    /// length, the pale wood of the breaks splintered across the gaps. Between them they keep the board's full size.
    /// </summary>
    public static Piece RottenBoard(float width, float length, int seed)
    {
        const float Thickness = 0.2f;
        var (half, plank) = ((width - 0.07f) / 2, (width - 0.07f) / 2 - 0.03f);
        var reach = (length - 0.07f) / 2;
        var wood = Color.Lerp(Walnut, Damp, 0.3f + 0.25f * Noise.Hash(seed)) * 0.9f;
        var m = new ModelBuilder(Planks, wood);
        foreach (
            var (side, gap) in new[]
            {
                (-1, 0.3f + 0.25f * Noise.Hash(seed, 3)),
                (1, 0.55f + 0.5f * Noise.Hash(seed, 4)),
            }
        )
        {
            var x = side * (seed % 2 == 0 ? 1 : -1) * (half - plank / 2);
            var from = (Noise.Hash(seed, 2 + side) - 0.55f) * reach;
            // Short of the nails at the far end.
            var to = MathF.Min(from + gap, reach - 0.35f);
            m.Use(Planks, wood * (0.85f + 0.2f * Noise.Hash(seed, 5 + side)))
                .Board((x, -Thickness / 2, (from - reach) / 2), (plank, Thickness, from + reach))
                .Board((x, -Thickness / 2, (to + reach) / 2), (plank, Thickness, reach - to));
            Splinters(m, seed * 7 + side, x, plank, from, to);
            using (m.At((x, 0.004f, (from + to) / 2), pitch: -90))
                m.Decal(Mark.Mould, Damp.WithAlpha(0.9f), default, plank * 0.95f, to - from + 0.5f);
            using (m.At((x, 0.003f, (Noise.Hash(seed, 6 + side) - 0.5f) * reach), pitch: -90))
                m.Decal(Mark.Crack, Soot, default, plank * 0.8f, reach * 0.9f);
        }
        // The nails still hold where the joists run.
        m.Use(Rust);
        foreach (var z in (float[])[-reach + 0.15f, reach - 0.15f])
            m.Mirrored(() => m.Cylinder((half - plank / 2, -0.005f, z), (half - plank / 2, 0.005f, z), 0.025f, 5));
        return new("RottenBoard", m);
    }

    /// <summary>The torn ends of a plank that broke between two places, paler than the rot, reaching into the gap.</summary>
    private static void Splinters(ModelBuilder m, int seed, float x, float plank, float from, float to)
    {
        const float Thickness = 0.2f;
        var fresh = Color.Lerp(Pine, Walnut, 0.45f);
        foreach (var (end, toward) in new[] { (from, 1), (to, -1) })
        {
            m.Use(Wood, fresh * 0.8f)
                .Box((x, -Thickness / 2, end + toward * 0.006f), (plank - 0.02f, Thickness - 0.03f, 0.012f));
            for (var splinter = 0; splinter < 5; splinter++)
            {
                var (across, longer) = (
                    Noise.Hash(seed, 10 + splinter + (end > from ? 5 : 0)),
                    Noise.Hash(seed, 20 + splinter)
                );
                var foot = new Vector3(
                    x + (across - 0.5f) * plank * 0.6f,
                    -0.02f - 0.14f * Noise.Hash(seed, 30 + splinter),
                    end
                );
                var tip =
                    foot
                    + new Vector3(
                        (across - 0.5f) * 0.04f,
                        -0.03f * longer,
                        toward * (to - from) * (0.2f + 0.35f * longer)
                    );
                m.Tint(fresh * (0.7f + 0.3f * longer))
                    .Beam(foot, tip with { Y = MathF.Max(tip.Y, -Thickness + 0.02f) }, 0.025f + 0.02f * across, 0.03f);
            }
        }
    }
}
