/*
 * Sculpts a doll that does not move: it has no bones, so its pose is fixed in the coordinates and
 * the result is made rigid. Sculpt runs once, when Model is first read, and later reads get the
 * same model. It works upward from gown to bodice and head, then adds each arm through Arm.
 * Plaster and Face are handed to the shapes as paints, which give a colour for a spot on the
 * surface.
 */
using static Nightlatch.Art.Figures.Brush;
using static Nightlatch.Art.Figures.Paints;

namespace Nightlatch.Art.Figures;

/// <summary>A plaster dancer in a rotten ball gown, still holding up her arms for a partner.</summary>
public static class MannequinFigure
{
    /// <summary>
    /// Lazy puts Sculpt off until the static fields are set. It needs Head, which is declared below
    /// and would still be zero if Sculpt ran here.
    /// </summary>
    private static readonly Lazy<Model> model = new(Sculpt);
    private static readonly Vector3 Head = new(0, 3.62f, 0.03f);

    public static Model Model => model.Value;

    private static Color Plaster(Spot spot) =>
        (Color.Hex(0xe4d8c4) * (0.85f + 0.2f * Cloud(spot.At * 6)))
            .Mix(Grime, 0.8f * Band(Noise(spot.At * 6), 0.5f, 0.004f, 0.012f))
            .Mix(0x7a6a50, 0.35f * Blotch(spot.At * 5, 0.3f));

    private static Color Face(Spot spot)
    {
        // The marks are placed by two flat coordinates only, so without this test they would show
        // on the back of the head as well.
        if (spot.At.Z < Head.Z)
            return Plaster(spot);
        var p = (spot.At - Head).Folded();
        return Plaster(spot)
            .Mix(0xb85a58, 0.5f * Blob(p, 0.14f, -0.08f, 0.07f, 0.06f))
            .Mix(0x201418, 0.7f * Stroke(p, new(0.095f, 0.02f), new(0.11f, -0.17f), 0.008f))
            .Mix(0x060404, Dot(p, 0.095f, 0.04f, 0.052f))
            .Mix(0x30201a, Stroke(p, new(0.04f, 0.15f), new(0.16f, 0.11f), 0.006f))
            .Mix(0x701018, Stroke(p, new(0, -0.185f), new(0.05f, -0.175f), 0.018f))
            .Mix(0x200808, Stroke(p, new(0.03f, -0.18f), new(0.12f, -0.13f), 0.005f));
    }

    private static Model Sculpt()
    {
        var doll = new Sculpture("Mannequin");
        static Ring At(float y, float width, float depth) => new(new(0, y, 0), width, depth);
        var gown = Cloth(0x8a3444, dirt: 0.55f)
            .Under(
                0xc8bca0,
                spot =>
                    0.8f
                    * Band(Repeat(spot.At.Y + 0.07f * MathF.Abs(float.SinPi(spot.Around / 30)), 0.62f), 0, 0.03f, 0.02f)
            );
        // The cosine of 12 times the angle makes 12 folds, for which 24 sides give two corners
        // each. The push grows with the radius: about 0.07 at the hem, 0.015 at the waist.
        doll.Stack(
                gown,
                24,
                [
                    At(0.02f, 1, 0.95f),
                    At(0.7f, 0.92f, 0.86f),
                    At(1.4f, 0.75f, 0.68f),
                    At(1.95f, 0.48f, 0.42f),
                    At(2.2f, 0.21f, 0.17f),
                ]
            )
            .Warp(p => p + p.Flat() * 0.07f * MathF.Cos(12 * MathF.Atan2(p.X, p.Z)));
        // The bodice starts at 2.15, below the gown's top at 2.2, so no gap shows. Height 2.86
        // divides the cloth from the bare plaster above.
        doll.Stack(
            Paints.Wearing(Plaster, Cloth(0x6a2434), spot => 2.86f - spot.At.Y),
            12,
            [
                At(2.15f, 0.2f, 0.16f),
                At(2.45f, 0.25f, 0.19f),
                At(2.78f, 0.34f, 0.27f),
                At(3.03f, 0.39f, 0.17f),
                At(3.14f, 0.1f, 0.09f),
                At(3.45f, 0.07f, 0.07f),
            ]
        );

        doll.Ball(Face, Head, new(0.22f, 0.3f, 0.24f), sides: 14).With(Sheen.Shiny);
        doll.Cord(
            Plaster,
            0.012f,
            0.032f,
            default,
            Head + new Vector3(0, 0.03f, 0.23f),
            Head + new Vector3(0, -0.09f, 0.245f)
        );
        foreach (var side in Side.Both)
        {
            // The arms are not mirrored because their poses differ: the left hand is up at 3.1,
            // the right one lower at 2.6 and further forward.
            var (shoulder, elbow, wrist) =
                side == Side.Left
                    ? (new Vector3(-0.4f, 2.98f, 0), new Vector3(-0.85f, 2.7f, 0.3f), new Vector3(-0.8f, 3.1f, 0.85f))
                    : (new Vector3(0.4f, 2.98f, 0), new Vector3(0.66f, 2.55f, 0.35f), new Vector3(0.42f, 2.6f, 0.98f));
            Arm(doll, shoulder, elbow, wrist);
        }
        return doll.Rigid();
    }

    private static void Arm(Sculpture doll, Vector3 shoulder, Vector3 elbow, Vector3 wrist)
    {
        // The tubes below stop short of the joints, so the wooden balls show between them.
        foreach (var (joint, size) in new[] { (shoulder, 0.1f), (elbow, 0.075f), (wrist, 0.05f) })
            doll.Ball(Wood(0x6a4a2c), joint, new(size));
        doll.Tube(
            Plaster,
            6,
            [new(Vector3.Lerp(shoulder, elbow, 0.1f), 0.095f), new(Vector3.Lerp(shoulder, elbow, 0.92f), 0.07f)]
        );
        doll.Tube(
            Plaster,
            6,
            [new(Vector3.Lerp(elbow, wrist, 0.08f), 0.075f), new(Vector3.Lerp(elbow, wrist, 0.95f), 0.045f)],
            Vector3.UnitX
        );
        var along = (wrist - elbow).Normalized();
        doll.Ball(Plaster, wrist + along * 0.1f, new(0.08f, 0.05f, 0.09f));
        for (var finger = -2; finger <= 2; finger++)
        {
            var spread = Vector3.UnitX * 0.035f * finger;
            // The middle finger reaches 0.4, its neighbours 0.38 and the outer two 0.32. They
            // spread along X whichever way the arm points, which suits hands held forward.
            var reach = 0.4f - 0.02f * finger * finger;
            doll.Cord(
                Plaster,
                0.022f,
                0.011f,
                default,
                wrist + along * 0.12f + spread,
                wrist + along * 0.27f + spread * 1.6f,
                wrist + along * reach + spread * 1.9f - Vector3.UnitY * 0.06f
            );
        }
    }
}
