using static Nightlatch.Art.Figures.Brush;
using static Nightlatch.Art.Figures.Paints;

namespace Nightlatch.Art.Figures;

/// <summary>Morvaline: a schoolgirl in a sailor collar, with two fair plaits and hollows for eyes, a little off the floor.</summary>
public static class GhostGirlFigure
{
    private static readonly Physique Physique = new()
    {
        HipHeight = 1.35f,
        HipSpan = 0.12f,
        ShoulderHeight = 2.15f,
        ShoulderSpan = 0.27f,
        ArmLength = 0.9f,
        HandLength = 0.28f,
        FootLength = 0.38f,
        HeadCentre = new(0, 2.6f, 0.03f),
        HeadSize = 0.54f,
    };

    public static readonly Figure Figure = new("Morvaline", Physique, Dress, () => [Hover(), Reach()]);

    private static readonly Lazy<Model> head = new(() => Alone("MorvalineHead", tailor => tailor.Head(Face())));
    private static readonly Lazy<Model> hair = new(() => Alone("MorvalineHair", Plaits));

    /// <summary>Her head and her hair without the rest of her, at the height at which she wears them.</summary>
    public static Model Head => head.Value;
    public static Model Hair => hair.Value;

    private static Paint Flesh => Skin(0xc8d4dc, dirt: 0.05f);
    private static Paint Serge => Cloth(0x5a6c84, dirt: 0.2f);
    private static Paint Linen => Cloth(0xc0ccd4, dirt: 0.2f);

    private static Model Alone(string name, Action<Tailor> shape)
    {
        var sculpture = new Sculpture(name);
        shape(new(Physique, sculpture));
        return sculpture.Rigid();
    }

    private static void Dress(Tailor tailor)
    {
        static float Collar(Spot spot) => spot.At.Y - (spot.At.Z > 0 ? 1.85f + MathF.Abs(spot.At.X) * 1.1f : 1.92f);
        tailor.Trunk(
            Serge.Wearing(Linen, Collar).Under(0x28344a, spot => Band(Collar(spot), 0.04f, 0.01f)),
            new(1.35f, 0.23f, 0.17f, 0.17f),
            new(1.7f, 0.21f, 0.16f, 0.15f),
            new(2.0f, 0.25f, 0.17f, 0.16f),
            new(2.18f, 0.28f, 0.12f, 0.13f),
            new(2.27f, 0.09f, 0.08f, 0.08f)
        );
        tailor.Skirt(
            Serge
                .Under(0x1c2434, spot => 0.6f * Band(Repeat(spot.Around, 18), 0, 2, 3))
                .Under(Linen, spot => Band(spot.At.Y, 0.8f, 0.02f)),
            -180,
            180,
            new(0.7f, 0.44f, 0.38f, 0.38f),
            new(1.2f, 0.32f, 0.26f, 0.26f),
            new(1.55f, 0.22f, 0.17f, 0.17f)
        );
        tailor.Neck(Flesh, root: 0.08f, top: 0.075f);
        tailor.Arms(Serge, rumple: 0.008f, new(-0.08f, 0.05f), new(0.05f, 0.1f), new(0.5f, 0.075f), new(0.92f, 0.06f));
        tailor.Arms(Linen, rumple: 0, new(0.88f, 0.065f), new(1.02f, 0.055f));
        tailor.Hands(Flesh, thickness: 0.85f);
        tailor.Legs(Linen, rumple: 0, new(0.4f, 0.085f), new(0.65f, 0.08f), new(1.02f, 0.055f));
        tailor.Shoes(Leather(0x28303c), width: 0.16f);
        tailor.Head(Face());
        Plaits(tailor);
    }

    private static void Plaits(Tailor tailor)
    {
        Paint fair = spot => Color.Hex(0x98a0a0) * (0.45f + 0.7f * Noise(spot.At * new Vector3(90, 5, 60)));
        tailor.Hat(
            fair,
            new(-0.25f, 0.35f, -0.05f, 0.44f),
            new(0.12f, 0.41f, 0.2f, 0.53f),
            new(0.2f, 0.4f, 0.44f, 0.53f),
            new(0.38f, 0.3f, 0.33f, 0.42f),
            new(0.51f, 0, -0.05f, 0.05f)
        );
        foreach (var side in Side.Both)
            for (var knot = 0; knot < 8; knot++)
            {
                var at = tailor.OnHead((0.37f + 0.015f * (knot % 2)) * side.Sign, -0.12f - knot * 0.14f, knot * 0.045f);
                var girth = 0.055f - knot * 0.003f;
                tailor.Sculpture.Ball(
                    knot == 6 ? Plain(0x6a2830) : fair,
                    at,
                    new(girth, 0.06f, girth),
                    Bone.Head.Only()
                );
            }
    }

    private static Face Face() =>
        new()
        {
            Skin = Flesh,
            JawWidth = 0.85f,
            Chin = 0,
            Cheeks = 0.015f,
            Brow = 0.01f,
            Scowl = -0.5f,
            Nose = new(0.045f, 0.06f),
            Ears = 0.6f,
            Sockets = 0.8f,
            Eyeshine = 0xc8e8ff,
            MouthWidth = 0.1f,
            Grin = -0.02f,
            Age = 0,
            Hair = 0x78808a,
            Marks = (point, color) =>
                color.Mix(0x04060a, point.Z > 0 ? Maths.Clamp01(3 * Blob(point.Folded(), 0.15f, 0, 0.07f, 0.06f)) : 0),
        };

    private static Act Hover() => new Choreography(Afloat(0.4f)).To(2.5f, Afloat(0.55f)).Loop("idle", 5);

    /// <summary>It is played at a tenth of its speed.</summary>
    private static Act Reach()
    {
        var outstretched = new Hand(0.1f, 0.1f, 0.95f, Grip: 0.25f);
        return new Choreography(Afloat(0.4f))
            .To(0.9f, Afloat(1) with { Gaze = new(0, 0, -16), Jaw = 1, Left = outstretched, Right = outstretched })
            .Hold(1.5f)
            .Once("Attack");
    }

    private static Pose Afloat(float height) =>
        new()
        {
            Hips = new(0, height, 0),
            Gaze = new(6, 0, 14),
            Jaw = 0.2f,
            LeftFoot = new(0, height - 0.1f, 0, Pitch: 55),
            RightFoot = new(0, height - 0.1f, -0.08f, Pitch: 60),
        };
}
