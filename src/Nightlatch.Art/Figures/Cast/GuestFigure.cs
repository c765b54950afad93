using static Nightlatch.Art.Figures.Brush;
using static Nightlatch.Art.Figures.Paints;

namespace Nightlatch.Art.Figures;

/// <summary>
/// The player in the Old House, seen from outside: a man who woke in a stranger's bed and fled as he was, in crumpled
/// striped pyjamas and felt slippers, unshaven and with his hair on end. He is built and moves like the thief.
/// </summary>
public static class GuestFigure
{
    public static readonly Figure Figure = new("Guest", ThiefFigure.Physique, Dress, ThiefActs.EmptyHanded);

    private const int Piping = 0x5a2226;

    /// <summary>Washed-out blue flannel with a stripe of a darker blue and a thread of red.</summary>
    private static Paint Flannel =>
        Cloth(0x9aa6b0, dirt: 0.35f)
            .Under(0x3c4a66, spot => 0.8f * Band(Repeat(spot.Around, 24), 0, 3, 1.5f))
            .Under(Piping, spot => 0.6f * Band(Repeat(spot.Around + 12, 24), 0, 0.6f, 0.6f));

    private static Paint Flesh => Skin(0xd0a888, dirt: 0.25f);

    private static void Dress(Tailor tailor)
    {
        // The jacket opens in a V to the second button, and hangs loose over the trousers.
        static float Jacket(Spot spot) => spot.At.Z < 0 ? 1 : MathF.Abs(spot.At.X) - 0.4f * (spot.At.Y - 2.62f);
        var piped = Flannel.Under(Piping, spot => Band(Jacket(spot), 0.012f, 0.01f));
        tailor.Trunk(
            Flesh.Wearing(piped, Jacket),
            new(1.6f, 0.31f, 0.2f, 0.24f),
            new(1.72f, 0.37f, 0.23f, 0.27f),
            new(1.92f, 0.37f, 0.24f, 0.27f),
            new(2.2f, 0.34f, 0.24f, 0.22f),
            new(2.58f, 0.38f, 0.27f, 0.24f),
            new(2.88f, 0.41f, 0.2f, 0.23f),
            new(3.02f, 0.15f, 0.13f, 0.13f)
        );
        // The hem of the jacket, untucked and standing off the hips.
        tailor.Trunk(piped, new(1.64f, 0.4f, 0.27f, 0.3f), new(1.82f, 0.39f, 0.26f, 0.29f)).Rumple(0.02f);
        var (kit, chest) = (tailor.Sculpture, Bone.Chest.Only());
        foreach (var (y, z) in ((float, float)[])[(2.5f, 0.262f), (2.22f, 0.245f), (1.96f, 0.245f)])
            kit.Ball(Plain(0xd8d0c0), new(0.015f, y, z), new(0.022f), tailor.OnTrunk(y));
        kit.Block(Flannel, new(-0.19f, 2.6f, 0.255f), new(0.14f, 0.13f, 0.02f), chest);
        tailor.Neck(Flesh, root: 0.14f, top: 0.125f);
        tailor.Arms(
            Flannel,
            rumple: 0.025f,
            new(-0.1f, 0.05f),
            new(-0.01f, 0.14f),
            new(0.15f, 0.15f),
            new(0.42f, 0.12f),
            new(0.6f, 0.12f),
            new(0.88f, 0.1f),
            new(0.95f, 0.095f)
        );
        tailor.Arms(Flesh, rumple: 0.004f, new(0.9f, 0.062f), new(1.02f, 0.056f));
        tailor.Hands(Flesh);
        tailor.Legs(
            Flannel.Under(Piping, spot => Band(spot.At.Y, 0.36f, 0.012f)),
            rumple: 0.035f,
            new(-0.04f, 0.18f),
            new(0.15f, 0.2f),
            new(0.42f, 0.18f),
            new(0.62f, 0.165f),
            new(0.86f, 0.14f),
            new(0.9f, 0.135f)
        );
        tailor.Legs(Flesh, rumple: 0, new(0.86f, 0.09f), new(1.02f, 0.075f));
        tailor.Shoes(Cloth(0x4a3a30, dirt: 0.6f).Under(Piping, spot => Band(spot.At.Y, 0.2f, 0.02f)), width: 0.25f);
        tailor.Head(
            new()
            {
                Skin = Flesh,
                Scowl = -0.4f,
                Eye = new(0.066f, 0.034f),
                Sockets = 0.55f,
                Teeth = (0.012f, 0.004f),
                Stubble = 0.8f,
                Hair = 0x3a2818,
                Nose = new(0.065f, 0.14f),
                Cheeks = -0.02f,
                Ears = 1.15f,
                Marks = Hairline,
            }
        );
        BedHair(tailor);
    }

    /// <summary>The hair grows round the face, not over it, and the scalp shows through nowhere.</summary>
    private static Color Hairline(Vector3 point, Color color) =>
        color.Mix(0x2e2014, Maths.SmoothStep(0.02f, -0.06f, point.Z) * Maths.SmoothStep(-0.3f, -0.2f, point.Y));

    /// <summary>Flattened on the side he slept on, and sticking up everywhere else.</summary>
    private static void BedHair(Tailor tailor)
    {
        Paint hair = spot => Color.Hex(0x3a2818) * (0.55f + 0.8f * Noise(spot.At * new Vector3(70, 20, 70)));
        tailor
            .Hat(
                hair,
                new(-0.3f, 0.33f, -0.12f, 0.49f),
                new(0.05f, 0.385f, 0.1f, 0.52f),
                new(0.2f, 0.38f, 0.3f, 0.52f),
                new(0.3f, 0.355f, 0.4f, 0.5f),
                new(0.4f, 0.29f, 0.31f, 0.42f),
                new(0.47f, 0.17f, 0.17f, 0.26f),
                new(0.52f, 0, 0.02f, 0.06f)
            )
            .Warp(p =>
            {
                var tuft = Maths.SmoothStep(3.5f, 3.62f, p.Y) * Noise(p * 16);
                return p + (p - tailor.Physique.HeadCentre).Normalized() * 0.12f * tuft;
            });
    }
}
