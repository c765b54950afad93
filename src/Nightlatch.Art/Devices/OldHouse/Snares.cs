using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Devices;

/// <summary>The Old House's traps: the trapdoor's fuse box, and the cell.</summary>
public static class Snares
{
    public const float GrateWidth = 2.6f;
    public const float GrateHeight = 4.8f;

    public static Part FuseBox()
    {
        var m = new ModelBuilder(Enamel, Green * 0.7f).RivetedPlate((0, 3, 0.08f), 1.1f, 1.5f, 0.16f);
        m.Use(Porcelain, Ivory).Box((0, 2.9f, 0.17f), (0.44f, 0.95f, 0.06f), 0.02f);
        m.Use(Metal, Copper)
            .Mirrored(() => m.Repeat(2, (0, 0.6f, 0), () => m.Box((0.11f, 2.6f, 0.28f), (0.03f, 0.14f, 0.2f))));
        m.Use(Metal, Iron)
            .Tube([(0, 2.3f, 0.07f), (0, 0.8f, 0.07f), (-0.3f, 0.65f, 0.07f), (-2.2f, 0.65f, 0.07f)], 0.045f, 5);
        m.Plaque((0, 4.05f, 0), "FLOOR LOCK", 0.3f, Yellow);
        var fuse = new Part("Fuse", Items.OldHouseItems.GlassFuse.Upright, new(0, 2.9f, 0.3f)) { Hidden = true };
        // The fuse goes in anywhere on the box and its sign; the pipe that leaves it along the wall only stops the hand.
        return Part.Body("FuseBox", m)
            .Gripped((-2.25f, 0.55f, 0), (0.06f, 2.3f, 0.14f))
            .With(
                Part.Place("Holder", (0, 2.9f, 0)).Gripped((-0.6f, -0.7f, 0), (0.6f, 1.35f, 0.4f)),
                fuse,
                Pilot((0, 3.55f, 0.18f))
            );
    }

    /// <summary>A small lamp, white so that it can be tinted.</summary>
    public static Part Pilot(Point at) => new("Lamp", new ModelBuilder(Glow, Color.White).Sphere(default, 0.1f), at);

    /// <summary>
    /// Two walls of bars that fence off a corner. The origin is where they meet: the front runs along +x and the side
    /// along -z. The grate stands open, towards +z.
    /// </summary>
    public static Part Cell(float size, float height, string opening, string closing)
    {
        const float Hinge = 1.4f,
            Latch = Hinge + GrateWidth;
        var m = new ModelBuilder()
            .DrawBars(default, (Hinge - 0.08f, 0, 0), height)
            .DrawBars((Latch + 0.08f, 0, 0), (size, 0, 0), height)
            .DrawBars(default, (0, 0, -size), height);
        m.Use(Metal, Iron).Block((Hinge, GrateHeight + 0.05f, -0.08f), (Latch, GrateHeight + 0.25f, 0.08f));
        m.Repeat(
            5,
            (0.45f, 0, 0),
            () => m.Cylinder((Hinge + 0.4f, GrateHeight + 0.2f, 0), (Hinge + 0.4f, height, 0), 0.05f, 5)
        );
        m.Use(Rust).Repeat(2, (0, 1.5f, 0), () => m.Cylinder((Hinge, 1.45f, 0), (Hinge, 1.9f, 0), 0.16f));

        var leaf = new ModelBuilder();
        using (leaf.At((-GrateWidth / 2, -GrateHeight / 2, 0)))
        {
            leaf.Bars(GrateWidth, GrateHeight - 0.1f).Beam((0.1f, 0.2f, 0), (GrateWidth - 0.1f, 1.9f, 0), 0.1f, 0.1f);
            leaf.Use(Metal, Iron).RivetedPlate((GrateWidth - 0.35f, 2.4f, 0), 0.6f, 0.8f, 0.2f);
        }
        var galler = new Part("Galler", leaf, (GrateWidth / 2, GrateHeight / 2 + 0.03f, 0)) { Layer = Layers.Debris };
        var barrier = new Part("Barrier") { Layer = Layers.SeeThrough };
        var grate = Part.Place("Grate", (Hinge, 0, 0), (0, -110, 0))
            .Swings(closing, opening, 0.4f, default)
            .With(galler.Solid(), barrier.Solid((0, 0, -0.1f), (GrateWidth, GrateHeight, 0.1f)));

        return (Part.Body("Cell", m) with { Layer = Layers.SeeThrough })
            .Solid((0, 0, -0.1f), (Hinge, height, 0.1f))
            .Solid((Latch, 0, -0.1f), (size, height, 0.1f))
            .Solid((-0.1f, 0, -size), (0.1f, height, 0))
            .With(grate, Pin("Sprint1", (Hinge, 3.4f, 0)), Pin("Sprint2", (Hinge, 1.9f, 0)));
    }

    private static Part Pin(string name, Point at)
    {
        var m = new ModelBuilder(Metal, Brass * 1.2f).Cylinder((0, -0.45f, 0), (0, 0.1f, 0), 0.11f);
        m.Cylinder((0, 0.04f, 0), (0, 0.14f, 0), 0.2f).Cylinder((0, 0.2f, -0.32f), (0, 0.2f, 0.32f), 0.06f, 6);
        return new Part(name, m, at).Gripped((-0.4f, -0.45f, -0.4f), (0.4f, 0.4f, 0.4f));
    }
}
