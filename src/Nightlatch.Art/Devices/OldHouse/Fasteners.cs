using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Items;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Devices;

/// <summary>The bolts, bars and chains on the Old House's inner doors.</summary>
public static class Fasteners
{
    /// <summary>A six-sided bolt that a wrench turns out. What it <paramref name="holds"/> drops away with it.</summary>
    public static Part Bolt(string name, Point at, ModelBuilder? holds = null)
    {
        var head = new ModelBuilder(Metal, Steel * 1.1f)
            .Cylinder(default, (0, 0, 0.14f), 0.16f, 6)
            .Cylinder((0, 0, -0.35f), default, 0.06f, 6);
        var turningOut = Ironmongery
            .Spin("screwOut", "Head", 0.8f, turns: 2)
            .Move("Head", Ease.Linear, (0, default), (0.8f, new(0, 0, 0.33f)));
        var bolt = Part.Place(name, at)
            .Gripped((-0.28f, -0.28f, -0.05f), (0.28f, 0.28f, 0.3f))
            .With(new Part("Head", head));
        if (holds is null)
            return bolt.Plays(turningOut);
        turningOut.Turn("Held", Ease.Smooth, (0.5f, Vector3.Zero), (0.8f, new(0, 0, -90)));
        return bolt.With(new Part("Held", holds)).Plays(turningOut);
    }

    /// <summary>A bar that is swung up about its pin, which is on the side of the doorway that <paramref name="side"/> says.</summary>
    public static Part Bar(string clip, float length, float side)
    {
        Point pin = (side * 1.65f, 2.8f, 0.3f);
        var m = new ModelBuilder(Metal, Iron).RivetedPlate((pin.X, pin.Y, 0.1f), 0.5f, 0.7f, 0.2f);
        m.Cylinder(pin with { Z = 0 }, pin with { Z = 0.48f }, 0.08f);
        var bar = new ModelBuilder(Wood, Oak).Board(
            (-side * (length / 2 - 0.2f), 0, 0),
            (length, 0.12f * length, 0.2f),
            0.03f
        );
        bar.Use(Metal, Iron).Knob((-side * (length - 0.5f), 0, 0.1f));
        return Part.Body("DoorBar", m)
            .With(new Part("Bar", bar, pin).Gripped(0.2f).Swings(clip, 0.7f, (0, 0, -side * 92)));
    }

    /// <summary>A slab of old boards that fills a doorway, held up by two crossed chains.</summary>
    public static Part Barricade()
    {
        var slab = new ModelBuilder();
        using (slab.At((-1.1f, -2.3f, 0)))
            slab.LedgedLeaf(2.2f, 4.6f, Driftwood * 0.8f).Plaque((1.1f, 3.45f, 0.1f), "KEEP OUT", 0.4f);
        var staples = new ModelBuilder();
        staples.Mirrored(() =>
            staples.Repeat(
                2,
                (0, 1.2f, 0),
                () => staples.Use(Metal, Iron).RivetedPlate((1.65f, 1.6f, 0.1f), 0.45f, 0.45f, 0.2f)
            )
        );
        return Part.Body("Barricade", staples)
            .With(
                new Part("Slab", slab, (0, 2.33f, -Site.Skin)).Solid(),
                Chain("UpperChain", 2.8f, 1),
                Chain("LowerChain", 1.6f, -1)
            );
    }

    /// <summary>An empty frame beside a door, and the bolt across that door that its three pieces draw.</summary>
    public static Part PictureLock(string clip)
    {
        Point frame = (3, 3, 0.06f);
        var m = new ModelBuilder(Cloth, Soot * 1.6f).Box(frame, (1.7f, 1.25f, 0.06f));
        m.Use(Metal, Gold * 0.8f).Surround(frame, 2.05f, 1.6f, 0.2f, 0.22f);
        m.Tint(Brass).Repeat(2, (0.6f, 0, 0), () => m.Box((1.5f, 1.7f, 0.18f), (0.16f, 0.44f, 0.36f), 0.03f));
        m.Cylinder((2.1f, 1.9f, 0.06f), (2.1f, 2.2f, 0.06f), 0.04f, 5);
        var bolt = new ModelBuilder(Metal, Brass).Box(default, (2.3f, 0.24f, 0.14f), 0.04f);
        var pieces = OldHouseItems.PicturePieces.Select(
            (piece, number) =>
                new Part(piece.Name, piece.Upright, new((1 - number) * Keepsakes.PieceWidth, 0, 0.06f))
                {
                    Hidden = true,
                }
        );
        // The pieces go in anywhere within the gilt frame; the door's bolt and its keepers below only stop the hand, and
        // their grip stops short of the frame, so that it stands in front of none of it.
        return Part.Body("PictureLock", m)
            .Gripped((-0.05f, 1.4f, 0), (2.35f, 2, 0.4f))
            .With(
                Part.Place("Frame", frame).Gripped((-1.06f, -0.83f, 0), (1.06f, 0.83f, 0.3f)).With(pieces),
                new Part("Bolt", bolt, (1.15f, 1.7f, 0.24f)).Slides(clip, 0.8f, (1.3f, 0, 0))
            );
    }

    /// <summary>A staple on either face of a door's leaf, on which the door lock can be hung.</summary>
    public static Part Hasp()
    {
        var m = new ModelBuilder(Metal, Zinc).Box(default, (0.26f, 0.4f, 0.2f));
        m.FrontAndBack(() =>
            m.Tube([(0, 0.1f, 0.1f), (0, 0.08f, 0.19f), (0, -0.08f, 0.19f), (0, -0.1f, 0.1f)], 0.025f, 4)
        );
        return new Part("Hasp", m, (Wall.DoorWidth - 0.2f, 2.95f, 0))
            // Round the hasp and a lock hung on it, and no farther: the rest of the leaf opens the door.
            .Gripped((-0.38f, -0.35f, -0.25f), (0.2f, 0.35f, 0.25f))
            .With(Part.Place("Front", (-0.1f, 0, 0.3f)), Part.Place("Back", (-0.1f, 0, -0.3f), (0, 180, 0)));
    }

    /// <summary>A button for a wall.</summary>
    public static Part Release()
    {
        var m = new ModelBuilder(Enamel, Grey).RivetedPlate((0, 2.6f, 0.08f), 0.6f, 0.7f, 0.16f);
        m.Use(Glow, Keyring.Green)
            .Cylinder((0, 2.6f, 0), (0, 2.6f, 0.26f), 0.14f, 10)
            .Plaque((0, 3.2f, 0), "OPEN", 0.26f);
        return new Part("DoorRelease", m).Gripped();
    }

    /// <summary>A slat wedged across a crawl hole, which falls when it is pushed.</summary>
    public static Part TunnelSlat() =>
        new Part(
            "TunnelLock",
            new ModelBuilder(Wood, Pine).Board((1.1f, 0, 0), (2.3f, 0.3f, 0.1f), 0.02f),
            (-1, 0.2f, 0.2f)
        )
        {
            Angles = new(0, 0, 32),
        }.Swings("TunnelLock", 0.4f, (0, -20, 0));

    private static Part Chain(string name, float y, float side) =>
        new Part(
            name,
            new ModelBuilder(Metal, Zinc).Chain(default, (-side * 3.3f, 0, 0), 0.2f),
            (side * 1.65f, y, 0.26f)
        )
            .Gripped(0.2f)
            .Swings("CutChain", 0.6f, (0, 0, side * 88));
}
