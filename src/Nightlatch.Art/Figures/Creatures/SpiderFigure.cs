/*
 * Defines the spider as one shared Creature whose legs are left to a Crawler, Body, while the rest
 * of its skeleton, skin and motion is given here. Leg sets the resting joints, from which Body
 * supplies the leg bones. Each pose method first sets the shift and the turns of body and fangs,
 * then hands the attitude to Body with a function that says where each foot should be. Sculpt
 * shapes the body and face and has Body sculpt the legs on the same bones.
 */
using static Nightlatch.Art.Figures.Brush;
using static Nightlatch.Art.Figures.Creature;
using static Nightlatch.Art.Figures.Paints;

namespace Nightlatch.Art.Figures;

/// <summary>Hagwen's pet, as big as a calf: its fangs are 1.2 ahead of its middle. Scaled down, it is all its brood.</summary>
public static class SpiderFigure
{
    /// <summary>Units a second that "Walk" covers at full size and clip speed 1.</summary>
    public const float WalkSpeed = 6;

    private const float StrideSeconds = 0.32f;
    private const int LegsASide = 4;

    /// <summary>
    /// This must stand above Creature: static fields are set in the order they are written, and
    /// Creature's bone table reads Body at once.
    /// </summary>
    private static readonly Crawler Body = new("Thorax", new(0, 0.75f, 0.2f), LegsASide, Leg);

    public static readonly Creature Creature = new(
        "Spider",
        [
            new("Thorax", null, Body.Middle),
            new("Abdomen", "Thorax", new(0, 0.85f, -0.3f)),
            .. Side.Both.SelectMany(side => Body.Bones(side).Prepend(Fang(side))),
        ],
        Sculpt,
        [
            new("idle", 4, Loops: true, Lurk),
            new("Walk", StrideSeconds, Loops: true, Scuttle),
            new("eat", 1, Loops: true, Feed),
            new("attack", 2.4f, Loops: false, Leap),
            new("die", 2.5f, Loops: false, Die),
        ]
    );

    private static JointedLeg Leg(Side side, int leg)
    {
        // One foot for each leg, foremost first, so the row must be as long as LegsASide. The knee
        // lies 0.52 of the way out but is raised to 1.65, above the body: for leg 0 that is x 0.6,
        // z 1.34.
        Vector3[] feet = [new(0.85f, 0, 2.05f), new(1.65f, 0, 0.95f), new(1.7f, 0, -0.45f), new(1.15f, 0, -1.65f)];
        var hip = new Vector3(0.32f, 0.7f, 0.58f - 0.22f * leg);
        var knee = Vector3.Lerp(hip, feet[leg], 0.52f) with { Y = 1.65f };
        return new(side.Mirror(hip), side.Mirror(knee), side.Mirror(feet[leg]));
    }

    private static CreatureBone Fang(Side side) =>
        new(Name(side, "Fang"), "Thorax", side.Mirror(new(0.13f, 0.78f, 0.85f)));

    private static void Lurk(Attitude spider, float time)
    {
        // The body hangs 0.05 to 0.11 below rest. With signs of -1 and 1 the forelegs lift from 0
        // to 1.2 and from 2 to 3.2 seconds, so never both at once.
        spider.Shift = Vector3.UnitY * (0.03f * float.SinPi(time) - 0.08f);
        spider.Turn("Abdomen", 4 * float.SinPi(time / 2));
        spider.TurnBoth("Fang", -10 * MathF.Abs(float.SinPi(time * 1.5f)));
        // One foreleg after the other feels the air.
        Body.Plant(
            spider,
            (side, leg) => leg > 0 ? default : Vector3.UnitY * 0.7f * Arch(time, 1 + side.Sign, 2.2f + side.Sign)
        );
    }

    private static void Scuttle(Attitude spider, float time)
    {
        var stride = time / StrideSeconds;
        spider.Turn("Abdomen", 3 * float.SinPi(4 * stride), 4 * float.SinPi(2 * stride));
        spider.TurnBoth("Fang", -30, 14);
        // The stride's length is speed times duration, 1.92 units, so the feet keep pace with
        // WalkSpeed even if StrideSeconds changes.
        Body.Plant(spider, (side, leg) => Crawler.Step(stride, side, leg, WalkSpeed * StrideSeconds, lift: 0.35f));
    }

    private static void Feed(Attitude spider, float time)
    {
        // The sines in this pose run at even multiples of time, so they are back where they began
        // after the clip's 1 second.
        spider.Shift = new(0, -0.12f, 0.06f * float.SinPi(4 * time));
        spider.Turn("Thorax", 15, 0, 4 * float.SinPi(2 * time));
        spider.Turn("Abdomen", 8 + 4 * float.SinPi(2 * time));
        spider.TurnBoth("Fang", -20 + 20 * float.SinPi(6 * time), 10);
        Body.Plant(spider, (_, _) => default);
    }

    /// <summary>Up to the height of a face, where it clings.</summary>
    private static void Leap(Attitude spider, float time)
    {
        // This stays at 1 after 0.35 seconds, so the clip ends with the spider still clinging on.
        var up = Maths.SmoothStep(0.05f, 0.35f, time);
        var bite = float.SinPi(time * 6);
        spider.Shift = up * new Vector3(0, 1.85f, 0.1f + 0.1f * bite);
        spider.Turn("Thorax", -32 * up, 0, 5 * float.SinPi(time * 3));
        spider.Turn("Abdomen", -25 * up);
        spider.TurnBoth("Fang", up * (-45 + 30 * bite), up * (18 - 14 * bite));
        // The forefeet are raised by 0.9, while the hindmost are not raised but brought 1.05
        // forward. Adding leg shifts the sine by half a wave, so neighbouring legs kick opposite
        // ways.
        Body.Flex(
            spider,
            (_, leg, rest) =>
                rest.Foot + up * new Vector3(0, 0.9f - 0.3f * leg + 0.2f * float.SinPi(time * 7 + leg), 0.35f * leg)
        );
    }

    private static void Die(Attitude spider, float time)
    {
        var fallen = Maths.SmoothStep(0.1f, 0.7f, time);
        // The edges are given high to low, so the twitching fades from 0.7 seconds to nothing at
        // the end.
        var twitch = 0.12f * Maths.SmoothStep(2.5f, 0.7f, time);
        // The body is thrown up halfway through its roll, to 0.85 at 0.4 seconds, and settles 0.1
        // below rest.
        spider.Shift = Vector3.UnitY * (0.9f * float.SinPi(fallen) - 0.1f * fallen);
        spider.Turn("Thorax", 0, 0, 170 * fallen);
        spider.Turn("Abdomen", -22 * fallen);
        // The feet are drawn about 0.9 of the way to points close beneath the hips. Once the body
        // has rolled 170 degrees those points are above it, so the legs curl over the belly.
        Body.Flex(
            spider,
            (_, leg, rest) =>
                Vector3.Lerp(
                    rest.Foot,
                    Vector3.Lerp(rest.Hip, rest.Foot, 0.1f) with
                    {
                        Y = -0.5f,
                    },
                    fallen * (0.9f + twitch * float.SinPi(time * 9 + leg * 0.6f))
                )
        );
    }

    private static Color Banded(Spot spot) =>
        Pelt(spot).Mix(0xc8a878, 0.8f * Band(Repeat(spot.Along, 0.45f), 0, 0.035f, 0.03f));

    private static Color Pelt(Spot spot) =>
        (Color.Hex(0x54443a) * (0.55f + 0.8f * Noise(spot.At * new Vector3(46, 46, 14))))
            .Mix(0x9a8468, 0.5f * Blotch(spot.At * 6, 0.3f))
            .Shade(0.3f * Maths.Clamp01(-spot.Normal.Y));

    private static void Sculpt(Sculpture spider, OnBone on)
    {
        var (thorax, abdomen) = (on("Thorax"), on("Abdomen"));
        // Adding the distance from the midline to Z bends the stripes into chevrons 0.36 apart.
        // The red line along the middle is laid over them.
        var marked = Paints
            .Under(
                Pelt,
                0xd8c8a0,
                spot =>
                    Band(Repeat(spot.At.Z + 0.9f * MathF.Abs(spot.At.X), 0.36f), 0, 0.04f, 0.04f)
                    * Maths.SmoothStep(0.45f, 0.8f, spot.Normal.Y)
            )
            .Under(0x8a1c10, spot => Band(spot.At.X, 0, 0.05f, 0.05f) * Maths.Clamp01(spot.Normal.Y * 2));
        spider.Ball(marked, new(0, 1.12f, -1), new(0.66f, 0.6f, 0.85f), abdomen, 12);
        spider.Ball(Pelt, Body.Middle, new(0.47f, 0.3f, 0.6f), thorax, 10);
        spider.Ball(Pelt, new(0, 0.9f, 0.6f), new(0.31f, 0.25f, 0.33f), thorax, 10);
        for (var bristle = 0; bristle < 26; bristle++)
        {
            var outward = new Vector3(
                2 * Chance(bristle, 1) - 1,
                Chance(bristle, 2),
                2 * Chance(bristle, 3) - 1
            ).Normalized();
            // The roots lie just inside the abdomen's radii of 0.66, 0.6 and 0.85, so no bristle
            // floats.
            var root = new Vector3(0, 1.12f, -1) + outward * new Vector3(0.62f, 0.56f, 0.8f);
            spider.Cord(Plain(0x8a7860), 0.016f, 0, abdomen, root, root + outward * 0.2f - Vector3.UnitZ * 0.1f);
        }
        foreach (var side in Side.Both)
            Face(spider, side, thorax, on(Name(side, "Fang")));
        // At the knee the thigh is 0.085 thick, less than the shin's 0.09, so its end stays
        // hidden. The bristles stand at 0.3, 0.6 and 0.9 of the way to the bend; a spacing above a
        // third would run past it.
        Body.SculptLegs(
            spider,
            on,
            new LegShape
            {
                Thigh = Banded,
                Shin = Banded,
                Bristle = Plain(0x8a7860),
                Sides = 5,
                ThighRadii = (0.09f, 0.125f, 0.085f),
                ThickestAt = 0.45f,
                ThighBeyond = 1.08f,
                Bow = (0.45f, 0.12f),
                ShinRadii = (0.09f, 0.075f, 0.045f, 0.008f),
                TipAt = 0.6f,
                Bristles = (0.3f, 0.26f, 0.02f),
            }
        );
    }

    private static void Face(Sculpture spider, Side side, BoneWeight head, BoneWeight fang)
    {
        Vector3 At(float x, float y, float z) => side.Mirror(new(x, y, z));
        // The dark paint weighs 0.15 where an eye faces ahead and over 1 at its sides, which
        // leaves a bright centre in a dark rim.
        var ember = Plain(0xff4a18).Under(0x300400, spot => 1.15f - spot.Normal.Z * spot.Normal.Z);
        (Vector3 Place, float Size)[] eyes =
        [
            (At(0.075f, 0.97f, 0.9f), 0.06f),
            (At(0.19f, 0.99f, 0.83f), 0.042f),
            (At(0.05f, 1.07f, 0.83f), 0.03f),
            (At(0.16f, 1.09f, 0.74f), 0.03f),
        ];
        foreach (var (place, size) in eyes)
            spider.Ball(ember, place, new(size), head).With(Sheen.Glowing);
        spider.Ball(
            Paints.Under(Pelt, 0x8a3018, spot => 0.7f - spot.Along),
            At(0.12f, 0.7f, 0.95f),
            new(0.115f, 0.21f, 0.13f),
            fang,
            8
        );
        // The blood starts 0.375 of the way along and is at full strength by the tip.
        var ivory = Plain(0xd8c8a0).Under(Blood, spot => 1.6f * spot.Along - 0.6f);
        spider
            .Cord(
                ivory,
                0.06f,
                0,
                fang,
                At(0.14f, 0.56f, 1),
                At(0.15f, 0.4f, 1.06f),
                At(0.1f, 0.27f, 1.02f),
                At(0.04f, 0.2f, 0.92f)
            )
            .With(Sheen.Shiny);
        // This feeler hangs on the fang's bone, so it moves with each bite.
        spider.Cord(
            Pelt,
            0.07f,
            0.015f,
            fang,
            At(0.26f, 0.72f, 0.75f),
            At(0.42f, 0.92f, 1.05f),
            At(0.44f, 0.7f, 1.3f),
            At(0.38f, 0.42f, 1.34f)
        );
    }
}
