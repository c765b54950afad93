/*
 * Builds a book that rears up, a clock's bird and a water tank with an eel in it. Motion is either
 * a swing or slide whose clip the part makes for itself, or keys written out here that name the
 * child part they move. The tank is the largest: its walls leave a gap in front that the sluice
 * alone closes, a bolt reaches over the sluice, and a grating covers the top. Its dimensions
 * derive from five constants, so the opening, the sluice and its travel change together.
 */
using Nightlatch.Art.Furniture;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Devices;

/// <summary>The Old House's stranger devices.</summary>
public static class Curios
{
    /// <summary>It lies open on a lectern, and rears up when it is pulled.</summary>
    public static Part Diary()
    {
        var m = new ModelBuilder();
        m.Mirrored(() =>
            m.Use(Leather, Wine)
                .Box((0.33f, 0.02f, 0.45f), (0.66f, 0.04f, 0.9f))
                .Use(Matt, Ivory)
                .Cushion((0.31f, 0.08f, 0.45f), (0.6f, 0.1f, 0.82f), 0.04f)
        );
        // The lines lie half sunk in the top of the pages, which is at 0.08 + 0.05 = 0.13, so they
        // must rise if the pages get thicker.
        m.Mirrored(() =>
            m.Use(Matt, Blood).Repeat(6, (0, 0, 0.11f), () => m.Box((0.31f, 0.13f, 0.17f), (0.42f, 0.006f, 0.025f)))
        );
        // The book is modelled from its far edge forward and the pivot sets it back by half its
        // depth, so it lies centred on the origin and turns about the far edge. The negative pitch
        // lifts the near one.
        return new Part("Diary", m, (0, 0, -0.45f)).Gripped(0.15f).Swings("diaryMove", 0.8f, (-50, 0, 0));
    }

    /// <summary>The bird of the yard clock, which also stands for the whole clock to the player's aim.</summary>
    public static Part Cuckoo()
    {
        var bird = new ModelBuilder(Wood, Soot * 2)
            .Ellipsoid(default, (0.11f, 0.12f, 0.2f), 6)
            .Sphere((0, 0.12f, 0.16f), 0.09f, 6);
        bird.Tint(Yellow)
            .Cone((0, 0.12f, 0.22f), (0, 0.1f, 0.38f), 0.04f, 0, 4)
            .Tint(Iron)
            .Box((0, -0.12f, -0.2f), (0.05f, 0.03f, 0.6f));
        // The keys are whole positions in the clock's frame, not offsets from the pivot, so the
        // bird's pivot and its first and last keys share one value. Otherwise it would jump when
        // the clip starts or rest in the wrong place afterwards.
        Vector3 within = new(0, 4.62f, 0.25f),
            without = within with { Z = 1 };
        return new Part("Cuckoo")
            .Gripped((-1.2f, 2.2f, 0), (1.2f, 5.2f, 0.95f))
            .With(new Part("Bird", bird, within))
            .Plays(
                new AnimationClip("backyardClock", 1.6f).Move(
                    "Bird",
                    Ease.Smooth,
                    (0, within),
                    (0.3f, without),
                    (0.8f, within),
                    (1.1f, without),
                    (1.6f, within)
                )
            );
    }

    /// <summary>An iron tank under a grating, with something alive in it. Its sluice is held by one bolt.</summary>
    public static Part WaterTank(string hatchOpening)
    {
        // Half and Hatch are half widths, of the tank and of the gap in its front. Depth is half
        // the depth as well, so the front wall ends at z = 1.5.
        const float Half = 2.3f,
            Depth = 1.5f,
            Floor = 0.6f,
            Rim = 2.3f,
            Hatch = 0.9f;
        var m = new ModelBuilder(Brick).Block((-Half - 0.15f, 0, -Depth - 0.15f), (Half + 0.15f, Floor, Depth + 0.15f));
        m.Use(Rust).Block((-Half, Floor, -Depth), (Half, Rim, -Depth + 0.12f));
        m.Mirrored(() =>
        {
            m.Use(Rust)
                .Block((Half - 0.12f, Floor, -Depth), (Half, Rim, Depth))
                .Block((Hatch, Floor, Depth - 0.12f), (Half, Rim, Depth));
            // The posts frame the raised sluice. It is 1.7 high and rises by as much, so its foot
            // comes to the rim and its top to 4.0, just under the crossbeam, whose underside is at
            // 4.02.
            m.Use(Metal, Iron).Block((Hatch, Floor, Depth), (Hatch + 0.16f, 4.1f, Depth + 0.2f));
        });
        m.Box((0, 4.1f, Depth + 0.1f), (2 * Hatch + 0.5f, 0.16f, 0.24f));
        var grating = new ModelBuilder(Rust);
        // Nine bars at 0.5 apart, from x = -2 to 2. The eel comes up halfway between two of them,
        // so a new spacing means a new place for it.
        grating.Repeat(9, (0.5f, 0, 0), () => grating.Cylinder((-2, Rim, -Depth), (-2, Rim, Depth), 0.04f, 5));
        m.Plaque((-1.68f, 1.7f, Depth), "DRAIN", 0.3f);

        var sluice = new ModelBuilder(Enamel, Green * 0.7f).RivetedPlate(default, 2 * Hatch, Rim - Floor, 0.14f);
        // Set to the left of the bolt so that it laps over the sluice: with the bolt at 1.45 it
        // runs from 0.65 to 1.65, across the sluice's edge at 0.9.
        var catchPlate = new ModelBuilder(Enamel, Yellow).Box((-0.3f, 0, -0.04f), (1, 0.3f, 0.08f), 0.02f);
        // No solid of the body stands in the gap between -0.9 and 0.9 above the floor. Only the
        // sluice's own solid fills it, and that rises with the sluice.
        return Part.Body("WaterTank", m)
            .Solid((-Half, 0, -Depth), (Half, Floor, Depth))
            .Solid((-Half, Floor, -Depth), (-Half + 0.12f, Rim, Depth))
            .Solid((Half - 0.12f, Floor, -Depth), (Half, Rim, Depth))
            .Solid((-Half, Floor, -Depth), (Half, Rim, -Depth + 0.12f))
            .Solid((Hatch, 0, Depth - 0.12f), (Half, Rim, Depth))
            .Solid((-Hatch, 0, Depth - 0.12f), (-Half, Rim, Depth))
            .With(
                // Bars, which stop a hand that reaches in from above, but not the eye.
                new Part("Grating", grating) { Layer = Layers.SeeThrough }.Solid(
                    (-Half, Rim - 0.12f, -Depth),
                    (Half, Rim + 0.04f, Depth)
                ),
                new Part("Sluice", sluice, (0, (Floor + Rim) / 2, Depth + 0.05f))
                    .Solid()
                    .Slides(hatchOpening, 1.2f, (0, Rim - Floor, 0)),
                Fasteners
                    .Bolt("Bolt", (1.45f, 1.6f, Depth + 0.3f), catchPlate)
                    .Gripped((-0.88f, -0.28f, -0.12f), (0.28f, 0.28f, 0.3f)),
                new Part(
                    "Water",
                    new ModelBuilder(Water, Green).Box((0, Rim - 0.25f, 0), (2 * Half - 0.2f, 0.02f, 2 * Depth - 0.2f))
                ),
                new Part(
                    "Puddle",
                    new ModelBuilder(Water, Green).Ellipsoid((0, 0.02f, Depth + 1.6f), (2.2f, 0.03f, 1.7f), 12)
                )
                {
                    // Install builds it but leaves it inactive, so the floor in front of the tank
                    // looks dry until something makes it active.
                    Hidden = true,
                },
                Eel(),
                Part.Spot((0, Floor + 0.02f, 0.6f))
            );
    }

    /// <summary>Pale and blind, it feels about through the grating.</summary>
    private static Part Eel()
    {
        // Its foot is at 2 - 0.6 = 1.4, below the water at 2.05, and its head at 3.4, above the
        // rim. At x = -1.25 it passes between the bars at -1.5 and -1, which leave 0.21 to either
        // side for a body of 0.17.
        var m = new ModelBuilder(Porcelain, Sage).Tube(
            [(0, -0.6f, 0), (0, 0.4f, -0.1f), (0, 1, -0.25f), (0, 1.4f, 0), (0, 1.4f, 0.4f)],
            0.17f,
            7,
            0.2f
        );
        m.Cone((0, 1.4f, 0.4f), (0, 1.36f, 0.6f), 0.2f, 0.27f)
            .Tint(Blood)
            .Cylinder((0, 1.38f, 0.5f), (0, 1.358f, 0.61f), 0.21f);
        // The pitch of 100 points the ring of teeth out of the mouth and slightly down, in line
        // with the tilted head. Each tooth leans inwards from 0.21 to 0.08.
        using (m.At((0, 1.36f, 0.61f), pitch: 100))
            m.Tint(Ivory).Around(9, () => m.Cone((0, 0, 0.21f), (0, 0.1f, 0.08f), 0.045f, 0, 4));
        // The first and last keys are equal, so the loop closes without a jerk. It turns mostly
        // about the upright axis, which keeps the body between its bars.
        var swaying = new AnimationClip("Sway", 4, loops: true).Turn(
            AnimationClip.Self,
            Ease.Smooth,
            (0, new Vector3(0, -40, 5)),
            (2, new(12, 35, -5)),
            (4, new(0, -40, 5))
        );
        return new Part("Eel", m, (-1.25f, 2, 0)).Plays(swaying);
    }
}
