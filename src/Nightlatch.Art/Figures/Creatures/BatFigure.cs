/*
 * Defines the bat as a creature with a body bone, an arm and a hand bone on each side, and two
 * looping acts. Creature takes Sculpt for the shape, and Fly and Roost to set the bones at a given
 * time. The bones are found by name, so the names made in Wing must match those used in the poses
 * and in Sculpt.
 */
using static Nightlatch.Art.Figures.Brush;
using static Nightlatch.Art.Figures.Creature;
using static Nightlatch.Art.Figures.Paints;

namespace Nightlatch.Art.Figures;

/// <summary>A bat, 1.5 from tip to tip. At roost it hangs from its origin.</summary>
public static class BatFigure
{
    private const float BeatSeconds = 0.2f;

    public static readonly Creature Creature = new(
        "Bat",
        [new("Body", null, default), .. Side.Both.SelectMany(Wing)],
        Sculpt,
        [new("Fly", BeatSeconds, Loops: true, Fly), new("Roost", 3, Loops: true, Roost)]
    );

    private static CreatureBone[] Wing(Side side) =>
        [
            new(Name(side, "Arm"), "Body", side.Mirror(new(0.07f, 0, 0))),
            new(Name(side, "Hand"), Name(side, "Arm"), side.Mirror(new(0.34f, 0, 0))),
        ];

    private static void Fly(Attitude bat, float time)
    {
        // The hand follows the cosine and so trails the arm by a quarter of a beat: the arm peaks
        // at 50 degrees at 0.05 seconds, the hand at 20 degrees at 0.1. The body shifts down by
        // 0.05 at the arm's peak, against the wings.
        var (beat, lag) = float.SinCosPi(2 * time / BeatSeconds);
        bat.Shift = Vector3.UnitY * -0.05f * beat;
        bat.Turn("Body", -30);
        bat.TurnBoth("Arm", roll: 8 + 42 * beat);
        bat.TurnBoth("Hand", roll: -10 - 30 * lag);
    }

    private static void Roost(Attitude bat, float time)
    {
        // The breath repeats every 3 seconds, which must equal the length given to the act or the
        // loop will jump.
        var breath = float.SinPi(time / 1.5f);
        // The feet end 0.27 behind the body's centre, so tipping it up and lowering it by 0.25
        // brings them about level with the origin.
        bat.Shift = Vector3.UnitY * -0.25f;
        bat.Turn("Body", 90 + 4 * breath);
        bat.TurnBoth("Arm", roll: -62 + 5 * breath);
        bat.TurnBoth("Hand", roll: -140);
    }

    private static void Sculpt(Sculpture bat, OnBone on)
    {
        var (body, fur, hide) = (on("Body"), Cloth(0x4a382c), Skin(0x5a4038));
        bat.Ball(fur, new(0, 0, -0.02f), new(0.09f, 0.085f, 0.2f), body);
        bat.Ball(fur, new(0, 0.02f, 0.2f), new(0.075f, 0.07f, 0.09f), body);
        foreach (var side in Side.Both)
        {
            // Points are given for one side and mirrored for the other.
            Vector3 To(float x, float y, float z) => side.Mirror(new(x, y, z));
            var (arm, hand) = (on(Name(side, "Arm")), on(Name(side, "Hand")));
            bat.Cord(hide, 0.04f, 0, body, To(0.04f, 0.06f, 0.19f), To(0.09f, 0.21f, 0.22f));
            bat.Cord(Plain(0xe8e0c8), 0.01f, 0, body, To(0.022f, 0, 0.275f), To(0.02f, -0.06f, 0.28f));
            bat.Ball(Plain(0xff5020), To(0.035f, 0.045f, 0.268f), new(0.014f), body, 4).With(Sheen.Glowing);
            bat.Cord(hide, 0.014f, 0.008f, body, To(0.04f, 0, -0.16f), To(0.03f, 0, -0.27f));

            // The skin, rib by rib from the flank to the tip: its leading edge, and its scalloped trailing edge.
            (Vector3 Front, Vector3 Back, BoneWeight Bone)[] ribs =
            [
                (To(0.06f, 0, 0.11f), To(0.06f, 0, -0.22f), body),
                (To(0.2f, 0, 0.1f), To(0.2f, 0, -0.12f), arm),
                (To(0.34f, 0, 0.2f), To(0.34f, 0, -0.24f), arm),
                (To(0.42f, 0, 0.19f), To(0.44f, 0, -0.1f), hand),
                (To(0.5f, 0, 0.17f), To(0.58f, 0, -0.18f), hand),
                (To(0.6f, 0, 0.12f), To(0.63f, 0, -0.03f), hand),
                (To(0.76f, 0, -0.01f), To(0.76f, 0, -0.02f), hand),
            ];
            // Both ends of a rib follow the same bone, so the skin folds only between ribs of
            // different bones: from 0.06 to 0.2 at the shoulder, and from 0.34 to 0.42 at the
            // wrist.
            var (points, weights) = (new Vector3[ribs.Length, 2], new BoneWeight[ribs.Length, 2]);
            for (var i = 0; i < ribs.Length; i++)
                (points[i, 0], points[i, 1], weights[i, 0], weights[i, 1]) = (
                    ribs[i].Front,
                    ribs[i].Back,
                    ribs[i].Bone,
                    ribs[i].Bone
                );
            bat.Add(new(points, weights, hide));
        }
    }
}
