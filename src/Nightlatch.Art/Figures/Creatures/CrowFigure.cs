/*
 * Defines the crow as one shared Creature: a table of bones, a method that sculpts the skin over
 * them, and four methods that pose them. Sculpt runs once, when the model is first needed. Each
 * pose method runs once for each key of its clip and fills a fresh Attitude from the time alone.
 * Bone names tie these together: one that Sculpt asks for must be in the table or the lookup
 * throws, while a pose that turns an unknown bone has no effect.
 */
using static Nightlatch.Art.Figures.Brush;
using static Nightlatch.Art.Figures.Creature;
using static Nightlatch.Art.Figures.Paints;

namespace Nightlatch.Art.Figures;

/// <summary>A big carrion crow. It is sculpted with its wings spread, and its origin is under its feet.</summary>
public static class CrowFigure
{
    private const float BeatSeconds = 0.28f;

    /// <summary>
    /// Breast comes first because it alone takes the Shift, and because Spawn must have made a
    /// parent before its children. CrowIdle leads the clips because Spawn plays the first.
    /// </summary>
    public static readonly Creature Creature = new(
        "Crow",
        [
            new("Breast", null, new(0, 0.42f, 0)),
            new("Head", "Breast", new(0, 0.7f, 0.2f)),
            new("Beak", "Head", new(0, 0.82f, 0.38f)),
            new("Legs", "Breast", new(0, 0.42f, 0)),
            .. Side.Both.Select(side => new CreatureBone(
                Name(side, "Wing"),
                "Breast",
                side.Mirror(new(0.15f, 0.64f, 0.14f))
            )),
        ],
        Sculpt,
        [
            new("CrowIdle", 6, Loops: true, Watch),
            new("Attack", 1.5f, Loops: false, Stab),
            new("Fly", BeatSeconds, Loops: true, Fly),
            new("Eat", 0.9f, Loops: true, Peck),
        ]
    );

    /// <summary>0 for wings that lie along the flanks, 1 for wings spread and raised by the given angle.</summary>
    private static void Wings(Attitude crow, float spread, float raised = 0)
    {
        foreach (var side in Side.Both)
        {
            // The skin is sculpted with the wings spread, so folding is the turn to be made, and a
            // pose that left out Wings would show them spread. Yaw and roll take the side's sign
            // to mirror the pair.
            var folded = Rotations.Euler(-27, 0, 0) * Rotations.Euler(-62, 92 * side.Sign, 0);
            crow[Name(side, "Wing")] = Quaternion.Slerp(folded, Rotations.Euler(-25, 0, raised * side.Sign), spread);
        }
    }

    private static void Lean(Attitude crow, float degrees)
    {
        // Legs hangs from Breast at the same joint, so the opposite pitch cancels the lean and the
        // feet stay put.
        crow.Turn("Breast", degrees);
        crow.Turn("Legs", -degrees);
    }

    /// <summary>A bird's head moves in jerks.</summary>
    private static void Watch(Attitude crow, float time)
    {
        // Eight glances of 0.75 seconds fill the clip. At time 6 the count is 8, which wraps to 0,
        // so the last key matches the first and the loop closes.
        var glance = (int)(time / 0.75f) % 8;
        crow.Turn("Head", 16 * Chance(glance, 1) - 6, 110 * Chance(glance, 2) - 55, 30 * Chance(glance, 3) - 15);
        Lean(crow, 2 * float.SinPi(time));
        Wings(crow, 0.12f * Arch(time, 4, 4.6f));
    }

    private static void Stab(Attitude crow, float time)
    {
        // At both ends roused is 0, so the clip starts and ends with folded wings and no lean. The
        // absolute sine makes a thrust of each half wave, about one every 0.3 seconds, and the
        // beak shuts as jab nears 1.
        var (roused, jab) = (Arch(time, 0, 1.5f), MathF.Abs(float.SinPi(time * 3.3f)));
        crow.Shift = roused * new Vector3(0, 0.08f, 0.3f * jab);
        Lean(crow, roused * 32 * jab);
        crow.Turn("Head", -24 * roused * jab);
        crow.Turn("Beak", 38 * roused * (1 - jab));
        Wings(crow, 0.8f * roused, 40 + 28 * float.SinPi(time * 9));
    }

    private static void Fly(Attitude crow, float time)
    {
        crow.Turn("Breast", 26);
        crow.Turn("Head", -18);
        crow.Turn("Legs", 35);
        // The sine makes one full wave in BeatSeconds, swinging the wings between -38 and 58
        // degrees.
        Wings(crow, 1, 10 + 48 * float.SinPi(2 * time / BeatSeconds));
    }

    private static void Peck(Attitude crow, float time)
    {
        // Two dips, then a pause from 0.6 to the end at 0.9. An arch is 0 outside its own times,
        // so the larger is the one under way.
        var down = MathF.Max(Arch(time, 0.05f, 0.3f), Arch(time, 0.35f, 0.6f));
        Lean(crow, 30 + 32 * down);
        crow.Turn("Head", 16 * down);
        crow.Turn("Beak", 16 * (1 - down));
        Wings(crow, 0);
    }

    private static Color Plumage(Spot spot) =>
        (Color.Hex(0x26282f) * (0.6f + 0.9f * Noise(spot.At * new Vector3(45, 22, 12)))).Mix(
            0x3c4a6a,
            0.5f * Maths.Clamp01(spot.Normal.Y) * Cloud(spot.At * 8)
        );

    private static void Sculpt(Sculpture crow, OnBone on)
    {
        var (body, head, horn) = (on("Breast"), on("Head"), Leather(0x5a5650));
        Ring At(float z, float y, float girth, BoneWeight bone) => new(new(0, y, z), girth, bone);
        // The rings pass from Breast to Head between z 0.15 and 0.22, about the Head joint at 0.2,
        // so the neck bends there.
        crow.Tube(
                Plumage,
                8,
                [
                    At(-0.42f, 0.3f, 0.03f, body),
                    At(-0.22f, 0.39f, 0.14f, body),
                    At(0, 0.5f, 0.21f, body),
                    At(0.15f, 0.62f, 0.18f, body),
                    At(0.22f, 0.76f, 0.12f, head),
                    At(0.25f, 0.86f, 0.09f, head),
                ],
                Vector3.UnitX
            )
            .With(Sheen.Shiny);
        crow.Ball(Plumage, new(0, 0.85f, 0.28f), new(0.11f, 0.11f, 0.14f), head, 8).With(Sheen.Shiny);
        crow.Barrel(
            horn,
            5,
            [At(0.37f, 0.86f, 0.052f, head), At(0.52f, 0.85f, 0.038f, head), At(0.66f, 0.8f, 0, head)]
        );
        // Only this lower half hangs on Beak, and it starts beside that joint, so turning the bone
        // opens the mouth.
        crow.Cord(horn, 0.035f, 0, on("Beak"), new(0, 0.81f, 0.37f), new(0, 0.795f, 0.62f));
        for (var quill = -2; quill <= 2; quill++)
            Feather(
                crow,
                body,
                new(0.02f * quill, 0.35f, -0.3f),
                new(0.06f * quill, 0.14f - 0.008f * Math.Abs(quill), -0.8f)
            );
        foreach (var side in Side.Both)
        {
            Vector3 To(float x, float y, float z) => side.Mirror(new(x, y, z));
            crow.Ball(
                    Plain(0xe8d8a0).Under(0x080404, spot => Maths.SmoothStep(0.8f, 0.9f, MathF.Abs(spot.Normal.X))),
                    To(0.085f, 0.885f, 0.34f),
                    new(0.023f),
                    head
                )
                .With(Sheen.Glowing);
            var (wing, legs) = (on(Name(side, "Wing")), on("Legs"));
            crow.Tube(
                Plumage,
                6,
                [
                    new(To(0.1f, 0.64f, 0.08f), 0.1f, 0.03f, wing),
                    new(To(0.35f, 0.65f, 0.06f), 0.14f, 0.05f, wing),
                    new(To(0.7f, 0.64f, 0.08f), 0.05f, 0.01f, wing),
                ],
                Vector3.UnitY
            );
            // From the wing tip inward: quill 0 ends at x 1.05, z 0.12 and quill 6 at x 0.39, z
            // -0.22, which rounds the trailing edge.
            for (var quill = 0; quill < 7; quill++)
                Feather(
                    crow,
                    wing,
                    To(0.55f - 0.06f * quill, 0.64f, 0.1f),
                    To(
                        1.05f - 0.015f * quill * quill - 0.02f * quill,
                        0.63f - 0.003f * quill,
                        0.12f - 0.24f * MathF.Sqrt(quill / 3f)
                    )
                );
            crow.Cord(horn, 0.04f, 0.014f, legs, To(0.08f, 0.38f, 0), To(0.08f, 0.2f, -0.07f), To(0.08f, 0.01f, 0));
            for (var toe = -1; toe <= 1; toe++)
                crow.Cord(horn, 0.015f, 0.004f, legs, To(0.08f, 0.02f, 0), To(0.08f + 0.05f * toe, 0, 0.12f));
        }
    }

    private static void Feather(Sculpture crow, BoneWeight bone, Vector3 root, Vector3 tip) =>
        crow.Tube(
                Plumage,
                4,
                [
                    new(root, 0.03f, 0.008f, bone),
                    new(Vector3.Lerp(root, tip, 0.75f), 0.06f, 0.008f, bone),
                    new(tip, 0.01f, 0.003f, bone),
                ],
                Vector3.UnitY
            )
            .With(Sheen.Shiny);
}
