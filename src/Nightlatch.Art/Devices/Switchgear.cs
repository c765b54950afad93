/*
 * Builds wall levers, cogs, the winch, the den's flap, the mains, the desk and its horn, each as a
 * still body that carries what moves or answers the hand. Most wall fittings are centred on
 * HandHeight, while a moving part is modelled about its own pivot. Handle makes the two stick
 * levers, with their resting angles and grip. Those resting angles recur as keys in the clips, so
 * the two have to change together or a part will jump when its clip begins.
 */
using Nightlatch.Art.Furniture;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Devices;

/// <summary>Levers, switches and gears.</summary>
public static class Switchgear
{
    private const float HandHeight = 3;

    /// <summary>A sprung lever on a wall.</summary>
    public static Part WallLever(string sign, string pulling)
    {
        var m = new ModelBuilder(Enamel, Olive)
            .RivetedPlate((0, HandHeight, 0.05f), 0.9f, 1.7f)
            .Box((0, HandHeight, 0.18f), (0.44f, 1, 0.26f), 0.08f);
        m.Recess((0, HandHeight, 0.31f), 0.13f, 0.8f).Plaque((0, HandHeight + 1.2f, 0.08f), sign);
        m.Use(Metal, Iron).Cylinder((0, HandHeight + 0.8f, 0.04f), (0, 6.6f, 0.04f), 0.035f, 5, caps: false);
        // Measured from upright, so 90 would point straight out of the wall: the stick rests
        // leaning out by 35 degrees and is pulled to 140, below level.
        Vector3 up = new(35, 0, 0),
            down = new(140, 0, 0);
        // Down in 0.35 s, held for 0.3 s and back by 1.15 s. It ends at the angle it began with,
        // so it can be played again at once. The event comes near the start, before the stick is
        // down.
        var pull = new AnimationClip(pulling, 1.15f)
            .Turn(AnimationClip.Self, Ease.Smooth, (0, up), (0.35f, down), (0.65f, down), (1.15f, up))
            .Event(0.05f, "Pulled");
        return Part.Body("WallLever", m).With(Handle("Spak", (0, HandHeight, 0.2f), 0.95f, up).Plays(pull));
    }

    /// <summary>The gear that drives the upper grates, bared by a prisoner who picked at the wall.</summary>
    public static Part WallCog()
    {
        // A ragged hole in layers: the smaller outline of soot lies 0.02 before the broken brick
        // and leaves a rim of it showing. The loose cog turns in front of both.
        var m = new ModelBuilder(Brick).Extrude(Outline.Cog(7, 1.1f, 1.3f), 0.05f, (0, HandHeight, 0.02f));
        m.Use(Matt, Soot)
            .Extrude(Outline.Cog(5, 0.85f, 1), 0.05f, (0, HandHeight, 0.04f))
            .Use(Rust)
            .Cog((0.52f, HandHeight + 0.55f, 0.08f), 0.3f, 8);
        var cog = new ModelBuilder(Metal, Zinc)
            .Cog(default, 0.55f, 12)
            .Use(Wood, Oak)
            .Cylinder((0.28f, 0.28f, 0), (0.28f, 0.28f, 0.45f), 0.06f, 6);
        return Part.Body("WallGear", m)
            .With(
                new Part("KuggInWall", cog, (0, HandHeight, 0.15f))
                    .Gripped()
                    .Plays(Ironmongery.Spin("KuggInWall", AnimationClip.Self, 1.1f, turns: 1))
            );
    }

    /// <summary>The winch of the beetle's hatch: a train of three cogs, of which the middle one is missing.</summary>
    public static Part Winch()
    {
        var m = new ModelBuilder(Rust).RivetedPlate((0, HandHeight, 0.06f), 3.4f, 1.7f, 0.12f);
        m.Use(Metal, Steel).Cylinder((0, HandHeight, 0), (0, HandHeight, 0.5f), 0.08f);
        var chain = new ModelBuilder(Metal, Iron).Chain((-0.88f, HandHeight + 0.2f, 0.16f), (-0.88f, 6.6f, 0.16f));
        // By their radii the wheels end at x = 0.38 and -0.4, which leaves room about the axle at
        // x = 0 for a cog of radius about 0.39.
        return Part.Body("Winch", m)
            .With(
                Wheel("StortKugg", 0.98f, 0.6f, 13),
                Wheel("LitetKugg", -0.8f, 0.4f, 9),
                Part.Place("Axle", (0, HandHeight, 0.18f)),
                // Its whole plate answers for the missing cog, and no deeper than its wheels, which a face can
                // come near.
                new Part("KuggCollider").Gripped((-1.75f, HandHeight - 0.9f, 0), (1.75f, HandHeight + 0.9f, 0.3f)),
                // The chain goes up to the hatch, and stops the eye as it would a hand.
                new Part("WinchChain", chain).Gripped(0.05f)
            );

        // Both wheels turn the same way, as the outer two of a train of three do, and take the
        // same time, so that they start and stop together. Each clip bears the name of its wheel.
        static Part Wheel(string name, float x, float radius, int teeth) =>
            new Part(name, new ModelBuilder(Metal, Zinc).Cog(default, radius, teeth), (x, HandHeight, 0.26f)).Plays(
                Ironmongery.Spin(name, AnimationClip.Self, 1.16f, turns: 1)
            );
    }

    /// <summary>The barred flap over the beetle's den, hauled up under the roof until it is let fall.</summary>
    public static Part DenHatch(float side, string opening, string closing)
    {
        var m = new ModelBuilder();
        // Shifts the grating so that the middle of its top edge is the origin, the line it hinges
        // on. With a side of 2 it runs from (-1.2, -2.1) to (1.2, 0), and hung at y = 2.15 it
        // clears the floor by 0.05.
        using (m.At((-side / 2 - 0.2f, -side - 0.1f, 0)))
            m.Bars(side + 0.4f, side + 0.1f)
                .Beam((0, 0.2f, 0.08f), (side + 0.4f, side, 0.08f), 0.08f, 0.22f)
                .Beam((0, side, 0.1f), (side + 0.4f, 0.2f, 0.1f), 0.08f, 0.22f);
        // Swung out into the room and just short of level. The flap rests like this, so falling is
        // the clip that fits first; hauling begins from the shut angle at which falling ends.
        Vector3 raised = new(-88, 0, 0);
        // With linear easing the keys alone give the fall its weight: 26 degrees in the first 0.4
        // s, 62 in the next 0.35 s, then a rebound of 7 before it lies still.
        var falling = new AnimationClip(closing, 1.3f).Turn(
            AnimationClip.Self,
            Ease.Linear,
            (0.2f, raised),
            (0.6f, new(-62, 0, 0)),
            (0.95f, default),
            (1.1f, new(-7, 0, 0)),
            (1.3f, default)
        );
        var hauling = new AnimationClip(opening, 2.5f).Turn(
            AnimationClip.Self,
            Ease.Smooth,
            (0, Vector3.Zero),
            (2.5f, raised)
        );
        var pins = new ModelBuilder(Rust);
        pins.Mirrored(() => pins.RivetedPlate((side / 2, side + 0.3f, 0.15f), 0.6f, 0.7f, 0.3f));
        return Part.Body("DenMouth", pins)
            .With(
                new Part("LuckaGrottan", m, (0, side + 0.15f, 0.35f)) { Angles = raised }
                    .Solid()
                    .Plays(falling, hauling)
            );
    }

    /// <summary>The main knife switch on its slate, between the fuses and the meter.</summary>
    public static Part MainSwitch()
    {
        var m = new ModelBuilder(Enamel, Soot * 2)
            .RivetedPlate((0, HandHeight, 0.06f), 2.8f, 2.2f, 0.12f)
            .Gauge((0.9f, HandHeight + 0.45f, 0.12f), 0.3f)
            .Flash((0.9f, HandHeight - 0.45f, 0.13f));
        m.Use(Porcelain, Ivory)
            .Repeat(
                4,
                (0, 0.42f, 0),
                () => m.Cylinder((-0.9f, HandHeight - 0.63f, 0.1f), (-0.9f, HandHeight - 0.63f, 0.34f), 0.14f)
            );
        // Three pairs of contacts, at x = 0.2 on either side like the blades. The middle pair is
        // at the height of the pivot; the others, 0.62 above and below, meet the blades at either
        // end of their throw.
        m.Use(Metal, Copper)
            .Mirrored(() =>
                m.Repeat(3, (0, 0.62f, 0), () => m.Box((0.2f, HandHeight - 0.62f, 0.22f), (0.14f, 0.18f, 0.22f)))
            );
        m.Tint(Zinc)
            .Repeat(
                3,
                (0.3f, 0, 0),
                () => m.Cylinder((-1.2f, HandHeight + 1.1f, 0.08f), (-1.2f, 6.6f, 0.08f), 0.06f, 6, caps: false)
            );
        m.Plaque((0.45f, HandHeight + 1.4f, 0), "MAINS", 0.42f, Yellow);
        var blade = new ModelBuilder(Metal, Copper);
        blade
            .Mirrored(() => blade.Box((0.2f, 0.42f, 0), (0.04f, 0.84f, 0.1f)))
            .Use(Porcelain, Red)
            .Cylinder((-0.34f, 0.85f, 0), (0.34f, 0.85f, 0), 0.09f);
        // The angle has to be set before Swings is called, which reads it as the start of the
        // first clip and the end of the second. The blade goes from 8 to 170 degrees and back.
        var knife = new Part("ElectricSwitchOff", blade, (0, HandHeight, 0.28f)) { Angles = new(8, 0, 0) };
        // The grip belongs to the blade and turns with it. It is as large as the slate and centred
        // on the pivot, so after a throw of 162 degrees it still covers nearly the same area.
        return Part.Body("MainSwitch", m)
            .With(
                knife
                    // The whole slate answers, for a player aims at the panel rather than at its blade.
                    .Gripped((-1.4f, -1.1f, -0.25f), (1.4f, 1.1f, 0.25f))
                    .Swings("ElectricSwitchOff", "ElectricSwitchOn", 0.35f, (170, 0, 0))
            );
    }

    /// <summary>The warders' desk: a keyhole, the lever that it frees, and the microphone.</summary>
    public static Part ControlDesk(string hatchLever)
    {
        const float Top = 1.8f;
        var m = new ModelBuilder(Enamel, Sage * 0.8f)
            .Block((-2.4f, 0, 0), (2.4f, Top - 0.1f, 1.5f))
            .Block((-2.5f, Top, 0), (2.5f, 3.7f, 0.7f), 0.08f);
        m.Repeat(3, (1.55f, 0, 0), () => m.RivetedPlate((-1.55f, 0.85f, 1.5f), 1.4f, 1.3f, 0.05f));
        m.Use(Wood, Walnut).Board((0, Top - 0.06f, 0.95f), (5.1f, 0.12f, 1.9f), 0.04f);
        m.Use(Enamel, Soot * 1.8f).RivetedPlate((0, 2.75f, 0.7f), 4.6f, 1.6f, 0.05f);
        for (var i = 0; i < 3; i++)
            m.Gauge((1.8f - i * 0.6f, 3.15f, 0.72f), 0.24f, 50 - i * 45);
        // Lamps 1 and 4 are green and the rest flame. The switches below alternate: an even one
        // tips down, from 2.3 to 2.25, and an odd one up, to 2.35. Each pass sets both materials
        // anew, because the builder keeps the last one used.
        for (var i = 0; i < 6; i++)
        {
            m.Use(Bulb, i % 3 == 1 ? Green : Flame).Sphere((1.95f - i * 0.3f, 2.62f, 0.73f), 0.07f, 6);
            m.Use(Metal, Steel)
                .Cylinder((1.95f - i * 0.3f, 2.3f, 0.7f), (1.95f - i * 0.3f, 2.25f + i % 2 * 0.1f, 0.88f), 0.03f, 5);
        }
        m.Use(Enamel, Yellow)
            .Cylinder((-0.45f, 2.65f, 0.7f), (-0.45f, 2.65f, 0.78f), 0.3f, 12)
            .Use(Metal, Steel)
            .Cylinder((-0.45f, 2.65f, 0.7f), (-0.45f, 2.65f, 0.82f), 0.16f, 10);
        m.Use(Matt)
            .Recess((-0.45f, 2.65f, 0.82f), 0.05f, 0.2f)
            .Recess((-1.55f, 2.6f, 0.73f), 0.14f, 0.9f)
            .Plaque((-1.1f, 3.3f, 0.73f), "EVIDENCE", 0.26f);

        var microphone = new ModelBuilder(Metal, Iron).Lathe([
            (0.28f, 0),
            (0.25f, 0.07f),
            (0.04f, 0.14f),
            (0.04f, 0.55f),
        ]);
        microphone
            .Tint(Steel)
            .Ellipsoid((0, 0.75f, 0.04f), (0.16f, 0.24f, 0.16f))
            .Tint(Soot)
            .Repeat(3, (0, 0.1f, 0), () => microphone.Torus((0, 0.65f, 0.04f), 0.15f, 0.015f, 8, 3));
        microphone.Use(Porcelain, Red).Sphere((0, 0.08f, 0.18f), 0.06f, 6);
        // Two solids, table and panel, leave the space above the table free for the microphone and
        // the hand. The key's grip is centred on the lock at (-0.45, 2.65). The lever swings
        // evenly about level, its tip from 0.45 above the pivot to 0.45 below, and has no clip to
        // bring it back.
        return Part.Body("ControlDesk", m)
            .Solid((-2.5f, 0, 0), (2.5f, Top, 1.9f))
            .Solid((-2.5f, Top, 0), (2.5f, 3.7f, 0.7f))
            .With(
                new Part("ColliderControllRoomKey").Gripped((-0.85f, 2.25f, 0.7f), (-0.05f, 3.05f, 0.95f)),
                Part.Place("Keyhole", (-0.42f, 2.65f, 1.1f), (0, 0, 90)) with
                {
                    Scale = 0.7f,
                },
                Handle("SpakKontrollrum", (-1.55f, 2.6f, 0.65f), 0.7f, new(50, 0, 0))
                    .Swings(hatchLever, 0.4f, (130, 0, 0)),
                new Part("Microphone", microphone, (1.5f, Top, 1.35f)).Gripped()
            );
    }

    /// <summary>The horn that the microphone speaks through.</summary>
    public static Part Loudspeaker()
    {
        var m = new ModelBuilder(Metal, Iron).RivetedPlate((0, 5.7f, 0.04f), 0.6f, 0.6f);
        // Tips the axis of the horn past level, so that it faces the room and 20 degrees
        // downwards. The profile runs out to the lip at 0.6 and then doubles back to the axis,
        // which gives the horn an inner face and closes its throat.
        using (m.At((0, 5.7f, 0.05f), pitch: 110))
            m.Use(Enamel, Grey)
                .Lathe(
                    [(0.2f, 0), (0.2f, 0.35f), (0.12f, 0.4f), (0.25f, 0.9f), (0.6f, 1.25f), (0.2f, 0.95f), (0, 0.7f)],
                    10
                );
        return Part.Body("Loudspeaker", m);
    }

    /// <summary>
    /// A stick along +y from its pivot, so that the x angle alone says where it points: 0 is up, 90
    /// out of the wall and 180 down. The wide margin makes up for a rod only 0.05 in radius.
    /// </summary>
    private static Part Handle(string name, Point pivot, float length, Vector3 angles)
    {
        var m = new ModelBuilder(Metal, Steel)
            .Cylinder(default, (0, length, 0), 0.05f, 6)
            .Use(Porcelain, Red)
            .Sphere((0, length, 0), 0.14f);
        return new Part(name, m, pivot) { Angles = angles }.Gripped(0.22f);
    }
}
