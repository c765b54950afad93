/*
 * Defines one sea creature as a bone list, a sculpting routine and two timed clips, handed
 * together to a single static Creature. Sculpt lays paint and shapes in the rest pose and ties
 * them to bones by name, passing the paired parts to Face and SculptArm once per side. Loom poses
 * the bones for a given time, and Spin runs Loom and then turns the trunk on top of it. Bone names
 * and joint positions link the two halves, since a clip moves whatever was tied to the bone it
 * turns.
 */
using static Nightlatch.Art.Figures.Brush;
using static Nightlatch.Art.Figures.Creature;
using static Nightlatch.Art.Figures.Paints;

namespace Nightlatch.Art.Figures;

/// <summary>
/// The thing in the water: long, white and nearly blind, and all jaw. Its origin is on the water line, and every clip
/// begins and ends with it out of sight below.
/// </summary>
public static class WaterThingFigure
{
    /// <summary>
    /// Depth of the dive when Loom's risen is 0. The highest sculpted point at rest, the tip of the
    /// last spine, is about 4.3 above the water line, so a taller head or spine eats into this
    /// margin.
    /// </summary>
    private const float Sunk = 5.4f;

    /// <summary>
    /// Joint positions are in the figure's space, not relative to the parent: the Claw joint is the
    /// very point where SculptArm puts its elbow ring. Move a joint and its rings together.
    /// </summary>
    public static readonly Creature Creature = new(
        "WaterThing",
        [
            new("Trunk", null, default),
            new("Chest", "Trunk", new(0, 1.3f, -0.25f)),
            new("Neck", "Chest", new(0, 2.5f, -0.2f)),
            new("Head", "Neck", new(0, 3.6f, 0.35f)),
            new("Jaw", "Head", new(0, 3.5f, 0.55f)),
            .. Side.Both.SelectMany(Arm),
        ],
        Sculpt,
        [
            new("idle", 6.5f, Loops: false, (thing, time) => Loom(thing, time, 6.5f)),
            new("EndSpin", 7, Loops: false, Spin),
        ]
    );

    private static CreatureBone[] Arm(Side side) =>
        [
            new(Name(side, "Arm"), "Chest", side.Mirror(new(0.65f, 2.1f, -0.15f))),
            new(Name(side, "Claw"), Name(side, "Arm"), side.Mirror(new(1.7f, 1.3f, 0.1f))),
        ];

    /// <summary>
    /// The seconds passed in must equal the clip's own length, because the dive is timed back from
    /// it: with 6.5 it starts at 4.7 and is complete on the last moment.
    /// </summary>
    private static void Loom(Attitude thing, float time, float seconds)
    {
        // The first factor starts before time 0, so the clip opens with the rise a third of the
        // way along its range, and it is fully up at 0.5.
        var risen = Maths.SmoothStep(-0.25f, 0.5f, time) * Maths.SmoothStep(seconds, seconds - 1.8f, time);
        var roar = Arch(time, 0.1f, 2.8f);
        var sway = float.SinPi(time * 0.7f);
        thing.Shift = Vector3.UnitY * Sunk * (risen - 1);
        thing.Turn("Trunk", 6 * roar, 0, 4 * sway);
        // Sway is one slow wave shared by trunk, chest, neck, head and arms, with opposite signs
        // and different sizes, so the body snakes instead of tilting as one piece.
        thing.Turn("Chest", 12 * roar, 8 * sway, -6 * sway);
        thing.Turn("Neck", 8 + 10 * roar, -14 * sway);
        // Roar trades one motion for another: at 1 the head is thrown back to -34 degrees and
        // shakes quickly, while the slow sway is cancelled by (1 - roar).
        thing.Turn("Head", 8 - 42 * roar, 5 * roar * float.SinPi(time * 9), 16 * sway * (1 - roar));
        thing.Turn("Jaw", 12 + 40 * roar + 5 * float.SinPi(time * 3));
        thing.TurnBoth("Arm", -12 * roar, 0, 24 * roar + 5 * sway);
        thing.TurnBoth("Claw", 14 * roar + 9 * float.SinPi(time * 1.3f));
    }

    /// <summary>It comes up behind a boat that has got away, and thrashes round.</summary>
    private static void Spin(Attitude thing, float time)
    {
        Loom(thing, time, 7);
        // Has to follow Loom, whose trunk turn it reads back and multiplies. The yaw goes on the
        // left, so it spins the already leaning trunk about the upright axis. 720 degrees is two
        // whole turns, which ends it facing as it began.
        thing["Trunk"] = Rotations.Yaw(720 * Maths.SmoothStep(2.6f, 7, time)) * thing["Trunk"];
    }

    private static void Sculpt(Sculpture thing, OnBone on)
    {
        // The darker colour is strongest near the water line and its height term fades to nothing
        // at y = 1.5. Blotches are sampled more finely in x and z than in y, which draws them out
        // into tall streaks.
        var hide = Skin(0x7c8878, dirt: 0.6f)
            .Under(
                0x2c4030,
                spot => Maths.Clamp01(0.9f - spot.At.Y * 0.6f) + 0.6f * Blotch(spot.At * new Vector3(5, 1.2f, 5), 0.3f)
            );
        // Ribs repeat every 0.24 of height and slope down away from the midline, because |x| is
        // added to y. The second band keeps them to the chest, about 1.15 to 2.35.
        var ribbed = hide.Under(
            0x242a20,
            spot =>
                0.7f
                * Band(Repeat(spot.At.Y + 0.4f * MathF.Abs(spot.At.X), 0.24f), 0, 0.025f, 0.04f)
                * Band(spot.At.Y, 1.75f, 0.6f, 0.2f)
        );
        Ring At(float y, float z, float width, float depth, string bone) => new(new(0, y, z), width, depth, on(bone));
        thing
            .Tube(
                ribbed,
                10,
                [
                    At(-1.2f, 0.2f, 0.6f, 0.6f, "Trunk"),
                    At(0.1f, 0, 0.55f, 0.5f, "Trunk"),
                    At(0.9f, -0.25f, 0.42f, 0.38f, "Trunk"),
                    At(1.5f, -0.25f, 0.68f, 0.56f, "Chest"),
                    At(2.15f, -0.22f, 0.78f, 0.52f, "Chest"),
                    At(2.6f, -0.2f, 0.36f, 0.34f, "Neck"),
                    At(3.2f, -0.05f, 0.26f, 0.28f, "Neck"),
                    At(3.65f, 0.35f, 0.32f, 0.32f, "Head"),
                ]
            )
            .With(Sheen.Shiny);
        // Picks out the mouth's roof by its normals: only faces pointing well downward take the
        // dark red. The jaw's gullet does the same with faces pointing up.
        var maw = hide.Under(0x240808, spot => Maths.SmoothStep(-0.55f, -0.8f, spot.Normal.Y));
        thing
            .Barrel(
                maw,
                10,
                [
                    At(3.75f, 0, 0, 0, "Head"),
                    At(3.8f, 0.2f, 0.4f, 0.36f, "Head"),
                    At(3.82f, 0.7f, 0.5f, 0.36f, "Head"),
                    At(3.72f, 1.2f, 0.42f, 0.2f, "Head"),
                    At(3.64f, 1.55f, 0.24f, 0.1f, "Head"),
                    At(3.6f, 1.62f, 0, 0, "Head"),
                ]
            )
            .With(Sheen.Shiny);
        var gullet = hide.Under(0x2c0a08, spot => Maths.SmoothStep(0.4f, 0.7f, spot.Normal.Y));
        thing
            .Barrel(
                gullet,
                8,
                [
                    At(3.4f, 0.3f, 0.25f, 0.2f, "Jaw"),
                    At(3.36f, 0.75f, 0.45f, 0.16f, "Jaw"),
                    At(3.38f, 1.3f, 0.4f, 0.11f, "Jaw"),
                    At(3.42f, 1.72f, 0.14f, 0.04f, "Jaw"),
                ]
            )
            .With(Sheen.Shiny);
        for (var spine = 0; spine < 4; spine++)
        {
            // The squared term makes the row follow the neck as it curves forward: z runs -0.45,
            // -0.39, -0.21, 0.09. The fourth root, at y = 3.78, lies above the head joint and so
            // goes with the head.
            var root = new Vector3(0, 2.7f + 0.36f * spine, -0.45f + 0.06f * spine * spine);
            thing.Cord(hide, 0.08f, 0, on(spine < 3 ? "Neck" : "Head"), root, root + new Vector3(0, 0.5f, -0.55f));
        }
        foreach (var side in Side.Both)
        {
            Face(thing, side, on("Head"), on("Jaw"));
            SculptArm(thing, side, hide, on(Name(side, "Arm")), on(Name(side, "Claw")));
        }
    }

    private static void Face(Sculpture thing, Side side, BoneWeight head, BoneWeight jaw)
    {
        Vector3 At(float x, float y, float z) => side.Mirror(new(x, y, z));
        thing.Ball(Plain(0x141810), At(0.3f, 3.93f, 0.95f), new(0.15f, 0.08f, 0.18f), head);
        thing.Ball(Plain(0xd8e070), At(0.33f, 3.93f, 1.07f), new(0.06f, 0.028f, 0.05f), head).With(Sheen.Glowing);
        var needle = Plain(0xe0d8b8).Under(Blood, spot => 0.8f - 2 * spot.Along);
        for (var tooth = 0; tooth < 6; tooth++)
        {
            // The squared term closes the row toward the snout: x falls from 0.43 to about 0.07 at
            // the sixth tooth. A seventh would come out at -0.09, across the midline.
            var (x, z) = (0.43f - 0.0145f * tooth * tooth, 0.85f + 0.14f * tooth);
            var length = 0.22f + 0.22f * Chance(tooth, (int)side.Sign);
            thing.Cord(needle, 0.04f, 0, head, At(x, 3.62f, z), At(x * 1.05f, 3.58f - length, z + 0.04f));
            // Lower teeth sit 0.08 further forward than the upper ones, about half the 0.14
            // spacing, so the rows interlock. Being tied to the jaw, they part from the upper row
            // as it opens.
            thing.Cord(needle, 0.04f, 0, jaw, At(x, 3.4f, z + 0.08f), At(x * 1.1f, 3.42f + length, z + 0.16f));
        }
        for (var weed = 0; weed < 4; weed++)
        {
            var root = At(0.3f + 0.04f * weed, 4.1f - 0.03f * weed, 0.62f - 0.14f * weed);
            thing.Cord(
                Plain(0x22301c),
                0.05f,
                0.01f,
                head,
                root,
                root + At(0.2f, -0.3f, 0),
                root + At(0.22f, -1 - 0.6f * Chance(weed), -0.05f)
            );
        }
    }

    private static void SculptArm(Sculpture thing, Side side, Paint hide, BoneWeight arm, BoneWeight claw)
    {
        Vector3 At(float x, float y, float z) => side.Mirror(new(x, y, z));
        var wrist = At(1.45f, 1.45f, 1.6f);
        thing
            .Tube(
                hide,
                6,
                [
                    new(At(0.5f, 2.2f, -0.2f), 0.26f, arm),
                    new(At(1.15f, 1.75f, -0.05f), 0.14f, arm),
                    new(At(1.7f, 1.3f, 0.1f), 0.17f, claw),
                    new(At(1.6f, 1.35f, 0.8f), 0.11f, claw),
                    new(wrist, 0.1f, claw),
                ],
                Vector3.UnitY
            )
            .With(Sheen.Shiny);
        var nailed = hide.Under(Grime, spot => 3 * spot.Along - 1.8f);
        // Gives four fingers, at -1.5, -0.5, 0.5 and 1.5. Halves are exact in a float, so the last
        // one is not lost to rounding. Each starts 0.1 behind the wrist, inside the arm, to hide
        // the join.
        for (var finger = -1.5f; finger <= 1.5f; finger++)
            thing.Cord(
                nailed,
                0.07f,
                0,
                claw,
                wrist - Vector3.UnitZ * 0.1f,
                wrist + At(0.16f * finger, 0.14f, 0.4f),
                wrist + At(0.26f * finger, 0, 0.8f),
                wrist + At(0.28f * finger, -0.42f, 0.98f)
            );
    }
}
