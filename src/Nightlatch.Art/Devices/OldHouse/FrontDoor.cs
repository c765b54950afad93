/*
 * Builds the models and part trees for what bars the front door: planks, chain and live cable, a
 * cage with its winch, a wire box and an extra grate with its lock. Methods draw the fixed work
 * into a ModelBuilder, wrap it in a Part, then hang on it the named pieces that move, give way or
 * can be gripped. Pieces of a later state are built at once and start out hidden beside those they
 * replace or join. Nothing here plays a clip or reveals a part; the code only attaches them, under
 * names that are either passed in or fixed strings.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Items;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Devices;

/// <summary>All that holds the Old House's front door shut.</summary>
public static class FrontDoor
{
    /// <summary>The cage's gate as it is wound aside, hidden until then.</summary>
    public const string OpenGate = "GateOpen";

    /// <summary>
    /// Both half widths are measured from the middle of the doorway. The open gate comes to rest
    /// between x -3.9 and -1.3, so CageHalfWidth has to stay above three times GateHalfWidth, or
    /// the gate would stick out past the cage's side.
    /// </summary>
    private const float CageHalfWidth = 4;
    private const float CageDepth = 4.25f;
    private const float GateHalfWidth = 1.3f;

    /// <summary>The planks, the chain and its padlock, the handle's spindle and the cable that makes them live.</summary>
    public static Part Fastenings()
    {
        // The chain's two ends meet these first two plates: it hangs from x 1.6 and runs 2.15 to
        // the left, to x -0.55. If a plate moves, the chain's pivot or length has to follow.
        var m = new ModelBuilder(Metal, Iron).RivetedPlate((1.6f, 3.05f, 0.14f), 0.4f, 0.5f);
        m.Tint(Iron).RivetedPlate((-0.55f, 3.05f, 0.02f), 0.4f, 0.5f);
        m.Tint(Steel).Box((1.02f, 2.2f, 0.06f), (0.08f, 0.08f, 0.16f));
        m.Use(Porcelain, Red)
            .Tube(
                [
                    (-0.6f, 4.5f, 0.06f),
                    (-0.9f, 5.3f, 0.2f),
                    (-2.6f, 5.1f, 0.1f),
                    (-4.2f, 5.3f, 0.1f),
                    (-5.8f, 5.2f, 0.1f),
                ],
                0.05f
            );
        // The insulators stand at x -1, -2.6 and -4.2, at or near the bends in the cable above, so
        // this step and the cable's points go together.
        m.Tint(Ivory).Repeat(3, (-1.6f, 0, 0), () => m.Cylinder((-1, 5.26f, 0), (-1, 5.26f, 0.26f), 0.11f));
        m.Use(Metal, Copper).Box((-0.6f, 4.5f, 0.04f), (0.3f, 0.3f, 0.12f), 0.03f);
        m.Plaque((-2.6f, 4.4f, 0), "LIVE", ground: Yellow);

        var chain = new Part(
            "Chain",
            new ModelBuilder(Metal, Zinc).Chain(default, (-2.15f, 0, -0.08f), 0.2f),
            (1.6f, 3.05f, 0.24f)
        );
        // The jolt starts from the same 180 as the resting angle, so the handle goes 180, 215, 180
        // and ends in the pose it began in. With another start it would jump when the clip begins.
        var handle = new Part("DoorHandle", OldHouseItems.DoorHandle.Upright)
        {
            Angles = new(0, 0, 180),
            Hidden = true,
        }.Plays(Jolt("HandlePressed", from: 180, by: 35));
        // The chain runs towards -x from its pivot, so a turn of +88 about z drops its free end
        // until it hangs almost straight down from the right-hand plate.
        return Part.Body("Fastenings", m)
            .With(
                Plank("UpperPlank", 3.95f, roll: -8),
                Plank("LowerPlank", 1.15f, roll: 7),
                chain.Swings("ChainMainDoor", 0.5f, (0, 0, 88)),
                Doorways.Padlock("Padlock", Keyring.Yellow) with
                {
                    Pivot = new(0.35f, 2.4f, 0.42f),
                },
                Part.Place("Spindle", (1.02f, 2.2f, 0.03f))
                    .Gripped((-0.25f, -0.35f, 0), (0.3f, 0.35f, 0.3f))
                    .With(handle)
            );
    }

    /// <summary>Bars from floor to ceiling round the door, with a gate that is wound aside.</summary>
    public static Part Cage(float height, string opening)
    {
        // The fixed bars on each side of the gate are 4 - 1.3 = 2.7 wide. The same figure is the
        // step between the posts below, which puts them at x 1.3 and 4, at both ends of the wing.
        const float Wing = CageHalfWidth - GateHalfWidth;
        var m = new ModelBuilder(Rust);
        m.Mirrored(() =>
        {
            using (m.At((GateHalfWidth, 0, CageDepth)))
                m.Bars(Wing, height);
            // Bars run along +x from where they are set, and a yaw of 90 turns that to -z, so the
            // side starts at the front corner and reaches back to the wall at z 0.
            using (m.At((CageHalfWidth, 0, CageDepth), yaw: 90))
                m.Bars(CageDepth, height);
            m.Repeat(2, (Wing, 0, 0), () => m.Box((GateHalfWidth, height / 2, CageDepth), (0.2f, height, 0.2f)));
        });
        // The rail's underside is at height - 0.4, which is just where the grate below ends.
        m.Box((0, height - 0.3f, CageDepth + 0.15f), (2 * CageHalfWidth, 0.2f, 0.3f));
        m.Use(Metal, Zinc)
            .Cylinder(
                (-GateHalfWidth, height - 0.55f, CageDepth + 0.25f),
                (-5.8f, height - 0.55f, CageDepth + 0.25f),
                0.035f,
                4
            );

        // Shut and open gate share one drawing and one starting point, so that swapping one part
        // for the other shows no jump before the slide begins.
        var grate = DoorLeaves.Grate(height - 0.4f);
        var shut = new Vector3(-GateHalfWidth, 0, CageDepth + 0.22f);
        var cage = Part.Body("Cage", m) with { Layer = Layers.SeeThrough };
        // On the left the front wing's corners come with x -1.3 before -4, so the call relies on
        // Solid taking its corners in either order.
        foreach (var side in (float[])[-1, 1])
            cage = cage.Solid(
                    (side * GateHalfWidth, 0, CageDepth - 0.1f),
                    (side * CageHalfWidth, height, CageDepth + 0.1f)
                )
                .Solid((side * CageHalfWidth - 0.1f, 0, 0), (side * CageHalfWidth + 0.1f, height, CageDepth));
        // Only the shut gate is given a solid, which reaches back to z 4.17 and so takes in the
        // line of the bars. The sliding one has none and blocks nobody while it moves or once it
        // is aside.
        return cage.With(
            new Part("GateShut", grate, shut) { Layer = Layers.SeeThrough }.Solid(
                (0, 0, -0.3f),
                (2 * GateHalfWidth, height, 0.1f)
            ),
            new Part(OpenGate, grate, shut) { Hidden = true }.Slides(opening, 1.2f, (-2 * GateHalfWidth, 0, 0))
        );
    }

    /// <summary>The cage's winch, for a wall, with the bolt that can jam it.</summary>
    public static Part Winch(float ceiling)
    {
        Point axle = (0, 2.6f, 0.62f);
        var m = new ModelBuilder(Enamel, Green * 0.7f).RivetedPlate((0, 2.6f, 0.05f), 2.5f, 1.9f);
        m.Use(Rust).Cylinder((0, 2.6f, 0), (0, 2.6f, 0.34f), 0.42f, 12);
        m.Use(Metal, Zinc).Cog((0, 2.6f, 0.36f), 0.55f, 12);
        m.Use(Metal, Steel).Beam((0, 2.6f, 0.3f), (0, 2.6f, 0.78f), 0.13f, 0.13f);
        // The rod is drawn from the hub's height, but its grip in the body below starts at 3.5,
        // above the wheel. The ceiling therefore has to be higher than that.
        m.Tint(Zinc).Cylinder((0.42f, 2.6f, 0.2f), (0.42f, ceiling, 0.2f), 0.035f, 4).Plaque((-0.45f, 3.9f, 0), "CAGE");

        var wheel = new Part("HandWheel", OldHouseItems.HandWheel.Upright, axle) { Hidden = true }
            .Gripped((-0.65f, -0.65f, -0.2f), (0.65f, 0.65f, 0.3f))
            .Plays(
                Ironmongery.Spin("handWheelSpinn", AnimationClip.Self, 3, turns: 4),
                Jolt("handWheelBlocked", from: 0, by: 9)
            );
        // The tip points to +x and, from the lock's place at x -0.98, reaches x -0.43, inside the
        // cog's radius of 0.55. It is handed to the bolt as what it holds, so it turns down by 90
        // degrees, clear of the cog, in the last 0.3 seconds of the unscrewing.
        var pawl = new ModelBuilder(Enamel, Yellow).Extrude(
            [(0.15f, 0.2f), (0.55f, 0.08f), (0.15f, -0.2f), (-0.2f, -0.2f), (-0.2f, 0.2f)],
            0.3f,
            (0, 0, -0.15f)
        );
        // The wheel goes on anywhere over the hub and its cog, back to the plate; the rod up to the cage stops the hand.
        return Part.Body("CageWinch", m)
            .Gripped((0.3f, 3.5f, 0.1f), (0.55f, ceiling, 0.3f))
            .With(
                Part.Place("Axle", axle).Gripped((-0.62f, -0.62f, -0.58f), (0.62f, 0.62f, 0.2f)),
                wheel,
                Part.Place("HardLock", (-0.98f, 2.6f, 0.42f)).With(Fasteners.Bolt("Bolt", default, pawl)) with
                {
                    Hidden = true,
                }
            );
    }

    /// <summary>The open box, for a wall, that feeds the door's cable.</summary>
    public static Part WireBox(float ceiling)
    {
        var m = new ModelBuilder(Enamel, Grey)
            .Box((0, 2.8f, 0.05f), (1.4f, 1.7f, 0.1f))
            .Surround((0, 2.8f, 0.17f), 1.5f, 1.8f, 0.08f, 0.34f);
        m.Use(Metal, Zinc).Cylinder((0, 3.7f, 0.12f), (0, ceiling, 0.12f), 0.08f, 6);
        m.Use(Porcelain, Ivory).Mirrored(() => m.Cylinder((0.42f, 3.1f, 0.1f), (0.42f, 3.1f, 0.3f), 0.13f));
        m.Plaque((0, 1.65f, 0), "FRONT DOOR", 0.28f, Yellow);

        // Both the whole and the cut wire begin at the front ends of the two insulators, so either
        // one fits the same box.
        var whole = new ModelBuilder(Porcelain, Keyring.Red).Tube(
            [(0.42f, 3.1f, 0.3f), (0.34f, 2.5f, 0.4f), (0, 2.3f, 0.42f), (-0.34f, 2.5f, 0.4f), (-0.42f, 3.1f, 0.3f)],
            0.055f
        );
        // Each half stops at x 0.34, which leaves a gap of 0.68 with a bare copper tip on either
        // side. The callback ends on copper, so it has to set the red itself before the tube.
        var cut = new ModelBuilder();
        cut.Mirrored(() =>
            cut.Use(Porcelain, Keyring.Red)
                .Tube([(0.42f, 3.1f, 0.3f), (0.44f, 2.6f, 0.4f), (0.34f, 2.25f, 0.42f)], 0.055f, caps: true)
                .Use(Metal, Copper)
                .Cone((0.34f, 2.25f, 0.42f), (0.29f, 2.08f, 0.42f), 0.025f, 0.05f, 5)
        );
        return Part.Body("WireBox", m)
            .With(new Part("Wire", whole).Gripped(0.2f), new Part("CutWire", cut) { Hidden = true });
    }

    /// <summary>A lamp for a wall, whose colour is its view's tint.</summary>
    public static Part SignalLamp() =>
        new Part(
            "SignalLamp",
            new ModelBuilder(Metal, Iron)
                .Cylinder(default, (0, 0, 0.12f), 0.2f)
                .Use(Glow)
                .Ellipsoid((0, 0, 0.14f), (0.15f, 0.15f, 0.2f))
        );

    /// <summary>A grate that runs in the wall across a doorway, and its lock beside it.</summary>
    public static Part ExtraGrate(string opening)
    {
        Point keyhole = (1.95f, 2.5f, 0.2f);
        var m = new ModelBuilder(Metal, Copper).RivetedPlate((keyhole.X, keyhole.Y, 0.1f), 0.7f, 1.1f, 0.2f);
        m.Use(Porcelain, Keyring.Violet).Ellipsoid((keyhole.X, 2.85f, 0.2f), (0.14f, 0.11f, 0.08f), 6);
        m.Use(Matt, Soot * 0.3f)
            .Cylinder((keyhole.X, 2.5f, 0), (keyhole.X, 2.5f, 0.21f), 0.08f)
            .Box((keyhole.X, 2.36f, 0.2f), (0.07f, 0.26f, 0.02f));
        // The grate is drawn from its left edge, so half its width is taken off to centre it in
        // the doorway. Sliding by the whole width then clears the opening.
        var grate = new Part("Grate", DoorLeaves.Grate(Wall.DoorHeight), new(-DoorLeaves.GrateWidth / 2, 0, -Site.Skin))
        {
            Layer = Layers.SeeThrough,
        };
        return new Part("ExtraGrate", m) { Hidden = true }.With(
            grate.Solid().Slides(opening, 1.6f, (DoorLeaves.GrateWidth, 0, 0)),
            Part.Place("Keyhole", keyhole).Gripped((-0.4f, -0.55f, -0.1f), (0.4f, 0.55f, 0.15f)),
            new Part("Key", OldHouseItems.SpecialKey.Upright, keyhole.Vector with { Z = 0.75f })
            {
                // This tips the upright key's +y end towards the wall. It waits at z 0.75, which
                // is 0.55 in front of the keyhole.
                Angles = new(-90, 0, 0),
                Hidden = true,
            }
        );
    }

    private static Part Plank(string name, float y, float roll)
    {
        // The builder is left on iron after the board, so that the rivets below come out as metal.
        // They sit at z 0.07, half the board's thickness, on its front face.
        var m = new ModelBuilder(Wood, Pine * 0.9f).Board(default, (3.7f, 0.55f, 0.14f), 0.025f).Use(Metal, Iron);
        m.Mirrored(() => m.Rivet((1.6f, 0.13f, 0.07f)).Rivet((1.5f, -0.13f, 0.07f)));
        return new Part(name, m, (0, y, 0.24f)) { Angles = new(0, 0, roll) }.Solid();
    }

    /// <summary>A short turn about z, and back.</summary>
    private static AnimationClip Jolt(string clip, float from, float by) =>
        new AnimationClip(clip, 0.5f).Turn(
            AnimationClip.Self,
            Ease.Smooth,
            (0, new Vector3(0, 0, from)),
            (0.2f, new(0, 0, from + by)),
            (0.5f, new(0, 0, from))
        );
}
