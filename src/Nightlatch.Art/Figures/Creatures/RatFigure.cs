/*
 * Defines the rat as one shared Creature with two looping clips, of which Spawn plays Idle because
 * it is listed first. Sniff and Bound turn bones by name for a given time, and are sampled into
 * keys when the clips are first needed. Sculpt builds the skin at rest, in the same space as the
 * joints in the bone table, and fastens each part to one bone. A joint and the skin around it
 * therefore have to be moved together.
 */
using static Nightlatch.Art.Figures.Brush;
using static Nightlatch.Art.Figures.Creature;
using static Nightlatch.Art.Figures.Paints;

namespace Nightlatch.Art.Figures;

/// <summary>A sewer rat, fat and mangy.</summary>
public static class RatFigure
{
    private const float BoundSeconds = 0.26f;

    public static readonly Creature Creature = new(
        "Rat",
        [
            new("Haunch", null, new(0, 0.2f, -0.2f)),
            new("Head", "Haunch", new(0, 0.25f, 0.24f)),
            new("Tail", "Haunch", new(0, 0.16f, -0.42f)),
            new("TailEnd", "Tail", new(0.04f, 0.04f, -0.8f)),
            .. Side.Both.Select(side => new CreatureBone(
                Name(side, "Arm"),
                "Haunch",
                side.Mirror(new(0.1f, 0.18f, 0.16f))
            )),
            .. Side.Both.Select(side => new CreatureBone(
                Name(side, "Leg"),
                "Haunch",
                side.Mirror(new(0.15f, 0.2f, -0.22f))
            )),
        ],
        Sculpt,
        [new("Idle", 5, Loops: true, Sniff), new("Run", BoundSeconds, Loops: true, Bound)]
    );

    /// <summary>It noses about the floor, and now and then sits up.</summary>
    private static void Sniff(Attitude rat, float time)
    {
        // The angle of sitting up, from 0 to 48 degrees, which the turns below share out. The
        // haunch tips back by it, the hind legs turn the other way to keep their feet down, and
        // the tail turns further, by 62 degrees, to stay clear of the floor.
        var up = 48 * Arch(time, 2.4f, 4.6f);
        rat.Shift = Vector3.UnitY * 0.001f * up;
        rat.Turn("Haunch", -up);
        // The sines in this pose all make whole waves in the clip's 5 seconds (0.4 times 5 is 2,
        // one full wave), so the loop closes.
        rat.Turn("Head", 8 + 0.6f * up + 3 * float.SinPi(time * 8), 24 * float.SinPi(time * 0.8f));
        rat.Turn("Tail", 1.3f * up, 10 * float.SinPi(time * 0.4f));
        rat.Turn("TailEnd", 0, 22 * float.SinPi(time * 0.8f));
        rat.TurnBoth("Leg", up);
    }

    private static void Bound(Attitude rat, float time)
    {
        // One full wave a bound. At swing 1 the arms are at -55 and the legs at 70, stretched
        // apart; at -1 they are at 55 and -20, gathered under the body. Adding 1 to lift keeps the
        // rat from sinking below its place of rest.
        var (swing, lift) = float.SinCosPi(2 * time / BoundSeconds);
        rat.Shift = Vector3.UnitY * 0.05f * (1 + lift);
        rat.Turn("Haunch", -7 * swing);
        rat.Turn("Tail", 12 + 8 * swing, 8 * lift);
        rat.Turn("TailEnd", 0, -18 * swing);
        rat.TurnBoth("Arm", -55 * swing);
        rat.TurnBoth("Leg", 25 + 45 * swing);
    }

    private static Color Fur(Spot spot) =>
        (Color.Hex(0x6a5c4e) * (0.55f + 0.8f * Noise(spot.At * new Vector3(70, 70, 14))))
            .Mix(0x9a7468, 0.6f * Blotch(spot.At * 9, 0.2f))
            .Shade(0.35f * Maths.SmoothStep(0.7f, 1, spot.Normal.Y));

    private static void Sculpt(Sculpture rat, OnBone on)
    {
        var (body, head, pink) = (on("Haunch"), on("Head"), Skin(0xb88a80));
        Ring At(float z, float y, float girth, BoneWeight bone) => new(new(0, y, z), girth, bone);
        // The rings pass from Haunch to Head between z 0.2 and 0.32, around the Head joint at
        // 0.24, so the neck bends there.
        rat.Barrel(
            Fur,
            8,
            [
                At(-0.47f, 0.17f, 0, body),
                At(-0.38f, 0.21f, 0.14f, body),
                At(-0.2f, 0.26f, 0.21f, body),
                At(0.02f, 0.25f, 0.18f, body),
                At(0.2f, 0.23f, 0.125f, body),
                At(0.32f, 0.25f, 0.118f, head),
                At(0.45f, 0.22f, 0.07f, head),
                At(0.57f, 0.19f, 0.022f, head),
            ]
        );
        rat.Ball(pink, new(0, 0.19f, 0.575f), new(0.026f), head);
        var (tail, end) = (on("Tail"), on("TailEnd"));
        // The third ring, the first on TailEnd, lies exactly on that bone's joint at z -0.8, so
        // the tail bends there without a kink.
        rat.Tube(
            pink.Under(Grime, spot => 0.5f * Band(Repeat(spot.At.Z, 0.05f), 0, 0.006f)),
            5,
            [
                new(new(0, 0.17f, -0.42f), 0.04f, tail),
                new(new(0, 0.07f, -0.6f), 0.032f, tail),
                new(new(0.04f, 0.04f, -0.8f), 0.025f, end),
                new(new(0.13f, 0.03f, -1), 0.017f, end),
                new(new(0.1f, 0.03f, -1.2f), 0.004f, end),
            ],
            Vector3.UnitY
        );
        foreach (var side in Side.Both)
        {
            Vector3 To(float x, float y, float z) => side.Mirror(new(x, y, z));
            rat.Ball(pink, To(0.095f, 0.37f, 0.28f), new(0.052f, 0.062f, 0.015f), head);
            rat.Ball(Plain(0xe02a14), To(0.062f, 0.275f, 0.42f), new(0.019f), head).With(Sheen.Glowing);
            rat.Cord(Plain(0xd8c070), 0.012f, 0.004f, head, To(0.011f, 0.18f, 0.53f), To(0.009f, 0.115f, 0.535f));
            // Three whiskers fan out from one root to heights 0.15, 0.2 and 0.25.
            for (var whisker = -1; whisker <= 1; whisker++)
                rat.Cord(
                    Plain(0xb8b0a0),
                    0.004f,
                    0.001f,
                    head,
                    To(0.02f, 0.2f, 0.53f),
                    To(0.2f, 0.2f + 0.05f * whisker, 0.5f)
                );
            var (arm, leg) = (on(Name(side, "Arm")), on(Name(side, "Leg")));
            rat.Cord(
                pink,
                0.04f,
                0.018f,
                arm,
                To(0.09f, 0.18f, 0.16f),
                To(0.1f, 0.03f, 0.17f),
                To(0.1f, 0.015f, 0.26f)
            );
            // The thigh is sunk into the body but hangs on the leg's own bone, so no gap opens as
            // the leg swings. It reaches x 0.23, just outside a flank of 0.21.
            rat.Ball(Fur, To(0.15f, 0.17f, -0.21f), new(0.08f, 0.13f, 0.14f), leg);
            rat.Cord(
                pink,
                0.035f,
                0.02f,
                leg,
                To(0.16f, 0.1f, -0.28f),
                To(0.17f, 0.025f, -0.25f),
                To(0.19f, 0.015f, -0.06f)
            );
        }
    }
}
