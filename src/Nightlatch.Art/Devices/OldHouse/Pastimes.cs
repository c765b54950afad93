/*
 * Builds the iron lady and the shooting range as trees of parts, with their shapes, collision
 * boxes, grips and animation clips. Each public method draws the fixed shape into one
 * ModelBuilder, gives the pieces that move or are gripped a builder and part of their own, and
 * hangs those on the body with With, so that a clip can move a piece alone. IronLady calls
 * LadysDoor once for either side, and both draw their nails through Spikes; the lever and the
 * running target share Bullseye. No state is kept between calls, but a change to one of these
 * helpers shows in more than one place.
 */
using Nightlatch.Art.Furniture;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Devices;

/// <summary>What the old people amuse themselves with: the iron lady and the shooting range.</summary>
public static class Pastimes
{
    private const float HalfWidth = 1.5f;
    /// <summary>
    /// Depth of her sides, and also the z from which the lid, the head and the door hinges are
    /// placed, so these move together when it changes.
    /// </summary>
    private const float Back = 1.4f;
    private const float Shoulders = 5;

    /// <summary>She stands against a wall with her doors wide, and has room for a tall man.</summary>
    public static Part IronLady(string rightShutting, string leftShutting)
    {
        var m = new ModelBuilder(Rust).Block((-HalfWidth, 0, 0), (HalfWidth, Shoulders, 0.2f));
        m.Mirrored(() => m.Block((HalfWidth - 0.12f, 0, 0), (HalfWidth, Shoulders, Back)));
        // The nails start on the front face of the back plate, at z 0.2, and their tips reach 0.7.
        Spikes(m, 0.2f, columns: 4);
        // Squashed to 0.9 in z, the lid's widest ring of 1.65 reaches 1.485 in front of Back,
        // which just covers the shut doors, whose curve goes out to 1.45.
        using (m.At((0, Shoulders, Back)))
        using (m.Scaled(1, 1, 0.9f))
            m.Use(Metal, Iron * 1.3f)
                .Lathe([(0, -0.02f), (HalfWidth + 0.15f, 0), (1.3f, 0.25f), (0.4f, 0.5f), (0.3f, 0.7f)], 12);
        using (m.At((0, Shoulders + 0.85f, Back + 0.75f), pitch: 18))
        {
            m.Use(Metal, Iron).Ellipsoid((0, 0, -0.2f), (0.62f, 0.62f, 0.55f));
            m.Use(Porcelain, Zinc * 1.2f)
                .Ellipsoid((0, -0.05f, 0.1f), (0.4f, 0.52f, 0.35f), 10)
                .Taper((0, -0.15f, 0.44f), (0.13f, 0.14f), (0.04f, 0.03f), 0.26f);
            m.Use(Matt, Soot * 0.3f).Ellipsoid((0, -0.31f, 0.38f), (0.1f, 0.08f, 0.05f), 6);
            m.Mirrored(() =>
                m.Tint(Soot * 0.3f)
                    .Ellipsoid((0.16f, 0.09f, 0.39f), (0.09f, 0.05f, 0.05f), 6)
                    .Tint(Blood)
                    .Box((0.17f, -0.08f, 0.41f), (0.03f, 0.26f, 0.02f))
            );
        }
        // Three boxes instead of one leave the front open, so that somebody can stand inside. The
        // back box is 0.5 deep although the plate is 0.2, and so takes in part of the nails.
        return Part.Body("IronLady", m)
            .Solid((-HalfWidth, 0, 0), (HalfWidth, Shoulders, 0.5f))
            .Solid((-HalfWidth, 0, 0), (0.12f - HalfWidth, Shoulders, Back))
            .Solid((HalfWidth - 0.12f, 0, 0), (HalfWidth, Shoulders, Back))
            .With(
                LadysDoor(rightShutting, side: 1),
                LadysDoor(leftShutting, side: -1),
                Part.Place("Clang", (0, 0, 1.2f))
            );
    }

    /// <summary>A lever for a wall, with a disc on it to shoot at. It springs back.</summary>
    public static Part TargetLever()
    {
        var m = new ModelBuilder(Metal, Iron).RivetedPlate((0, 2.6f, 0.06f), 0.8f, 1.3f, 0.12f);
        var lever = new ModelBuilder(Metal, Steel)
            .Cylinder(default, (0, 0.8f, 0), 0.05f, 6)
            .Bullseye((0, 1.05f, 0), 0.42f);
        // The part rests at the same angle that the clip starts and ends with; if they differed,
        // the lever would jump when the clip began.
        Vector3 up = new(20, 0, 0),
            down = new(150, 0, 0);
        var pull = new AnimationClip("Spak", 3).Turn(
            AnimationClip.Self,
            Ease.Smooth,
            (0, up),
            (0.2f, down),
            (2, down),
            (3, up)
        );
        return Part.Body("TortureLever", m)
            .With(
                new Part("Lever", lever, (0, 2.6f, 0.15f)) { Angles = up }
                    .Gripped(0.15f)
                    .Plays(pull)
            );
    }

    /// <summary>A target that runs to and fro on a rail, with its lamp on the wall behind.</summary>
    public static Part RangeTarget(float height, float seconds)
    {
        const float Travel = 0.7f;
        var m = new ModelBuilder(Wood, Oak * 0.7f)
            .Block((-1.2f, 0, 0), (1.2f, 1.3f, 1.6f), 0.04f)
            .Panel((0, 0.65f, 1.6f), 2, 0.9f, Oak);
        m.Use(Metal, Steel).Box((0, 1.34f, 1.3f), (2.3f, 0.08f, 0.14f));
        var disc = new ModelBuilder(Metal, Iron)
            .Cylinder(default, (0, height, 0), 0.04f, 5)
            .Bullseye((0, height, 0.04f), 0.5f);
        // At 0.7 either way, a disc of radius 0.5 reaches x = 1.2, which is exactly the end of the
        // counter. The pivot's y of 1.38 is the top of the rail: 1.34 plus half of 0.08.
        Vector3 left = new(Travel, 1.38f, 1.3f),
            right = left with { X = -Travel };
        // The part's origin is the foot of the stick, so the fall tips the whole target over at
        // the rail. The loop begins and ends at the same point and runs without a jerk: with
        // seconds = 4 it turns at 2 and is back at 4.
        var target = new Part("Target", disc, left)
            .Gripped((-0.5f, height - 0.5f, -0.1f), (0.5f, height + 0.5f, 0.15f))
            .Plays(
                new AnimationClip("Skjutplatta", seconds, loops: true).Move(
                    AnimationClip.Self,
                    Ease.Smooth,
                    (0, left),
                    (seconds / 2, right),
                    (seconds, left)
                )
            )
            .Swings("SkjutplattaDead", 0.3f, (100, 0, 0));
        return Part.Body("RangeTarget", m)
            .Solid()
            .With(target, FrontDoor.SignalLamp() with { Pivot = new(0, 4.6f, 0) });
    }

    /// <summary>A slot machine, for a wall, that drops arrows into its tray.</summary>
    public static Part Dispenser()
    {
        var m = new ModelBuilder(Enamel, Red)
            .Box((0, 3, 0.25f), (1.5f, 1.8f, 0.5f), 0.06f)
            .Plaque((0, 3.55f, 0.5f), "ARROWS", 0.32f);
        m.Use(Matt, Soot).Box((0, 2.3f, 0.5f), (1.2f, 0.14f, 0.03f));
        m.Use(Metal, Zinc).Box((0, 1.65f, 0.65f), (1.7f, 0.08f, 1.3f)).Box((0, 1.75f, 1.3f), (1.7f, 0.2f, 0.05f));
        var button = new ModelBuilder(Glow, Yellow).Cylinder(default, (0, 0, 0.12f), 0.17f, 10);
        // The box ends at 1.69, the top of the tray's plate (1.65 + 0.04); the spot lies 0.16
        // above it, behind the raised lip.
        return Part.Body("Dispenser", m)
            .Solid((-0.85f, 1.5f, 0), (0.85f, 1.69f, 1.3f))
            .With(new Part("Button", button, (0, 2.9f, 0.5f)).Gripped(0.25f), Part.Spot((0, 1.85f, 0.7f), (0, -70, 0)));
    }

    /// <summary>A bolt across a door, which is drawn from elsewhere.</summary>
    public static Part RangeBolt(string clip)
    {
        var m = new ModelBuilder(Metal, Iron)
            .RivetedPlate((1.9f, 3.9f, 0.12f), 0.9f, 0.8f, 0.24f)
            .Plaque((2.8f, 4.6f, 0), "HIT ALL 3", 0.36f);
        // Centred on its own origin, the bolt lies from x = 0 to 2.3, and the slide takes it to
        // 1.3 to 3.6, through the bracket at 1.9.
        var bolt = new ModelBuilder(Metal, Steel).Box(default, (2.3f, 0.24f, 0.14f), 0.04f);
        return Part.Body("RangeBolt", m)
            .With(new Part("Bolt", bolt, (1.15f, 3.9f, 0.3f)).Slides(clip, 0.8f, (1.3f, 0, 0)));
    }

    /// <summary>A quarter of her skirt, hinged at the edge of her back.</summary>
    private static Part LadysDoor(string clip, float side)
    {
        var m = new ModelBuilder(Rust);
        // The shape is written for the right door, from its hinge at x = 0 towards -x; a side of
        // -1 flips it for the left one, nails included.
        using (m.Scaled(side, 1, 1))
        {
            (float X, float Z)[] curve = [(0, 0), (-0.15f, 0.75f), (-0.7f, 1.3f), (-HalfWidth, 1.45f)];
            // Pairing the curve with itself one step on turns its four points into three flat
            // panels.
            foreach (var (from, to) in curve.Zip(curve.Skip(1)))
            {
                // Rust has to be chosen again for each panel, because the bands below leave the
                // builder on iron.
                m.Use(Rust).Beam((from.X, Shoulders / 2, from.Z), (to.X, Shoulders / 2, to.Z), 0.1f, Shoulders - 0.1f);
                m.Use(Metal, Iron)
                    .Repeat(4, (0, 1.5f, 0), () => m.Beam((from.X, 0.25f, from.Z), (to.X, 0.25f, to.Z), 0.18f, 0.2f));
            }
            // The half turn and 15 degrees more make the nails point back into the hollow when the
            // door is shut.
            using (m.At((-0.85f, 0, 1.25f), yaw: 195))
                Spikes(m, 0, columns: 2);
        }
        // The sign of the side makes both doors open outwards, towards +z.
        Vector3 wide = new(0, side * 95, 0),
            shut = default;
        var slam = new AnimationClip(clip, 3).Turn(
            AnimationClip.Self,
            Ease.Smooth,
            (0, wide),
            (0.25f, shut),
            (1.6f, shut),
            (3, wide)
        );
        // The clip's name is the part's name too, so the two doors need different strings.
        return new Part(clip, m, (side * HalfWidth, 0, Back)) { Angles = wide }.Plays(slam);
    }

    private static void Spikes(ModelBuilder m, float z, int columns)
    {
        for (var row = 0; row < 6; row++)
        for (var column = 0; column < columns; column++)
        {
            // Columns are centred on x = 0: two stand at -0.31 and 0.31, four at -0.93, -0.31,
            // 0.31 and 0.93. Rows climb from 0.9 to 4.4. Positions count in the builder's current
            // frame, which is how a door can tilt its nails.
            var root = new Vector3((column - (columns - 1) / 2f) * 0.62f, 0.9f + row * 0.7f, z);
            m.Use(Metal, (row + column) % 3 == 0 ? Red * 0.6f : Steel)
                .Cone(root, root + Vector3.UnitZ * 0.5f, 0.08f, 0, 4);
        }
    }

    private static ModelBuilder Bullseye(this ModelBuilder m, Point at, float radius)
    {
        // Each ring is a quarter of the radius smaller and 0.012 longer than the last, so it
        // stands proud instead of vanishing inside it. A radius of 0.5 gives 0.5, 0.375, 0.25 and
        // 0.125.
        for (var ring = 0; ring < 4; ring++)
            m.Use(Matt, ring % 2 == 0 ? Ivory : Red * 1.2f)
                .Cylinder(at, at.Vector + Vector3.UnitZ * (0.06f + 0.012f * ring), radius * (1 - ring * 0.25f), 14);
        return m;
    }
}
