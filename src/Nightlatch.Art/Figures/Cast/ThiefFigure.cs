using static Nightlatch.Art.Figures.Brush;
using static Nightlatch.Art.Figures.Paints;

namespace Nightlatch.Art.Figures;

/// <summary>The player, seen from outside: a slight burglar in a striped jersey, a mask and a knitted cap.</summary>
public static class ThiefFigure
{
    public static readonly Physique Physique = new()
    {
        HipHeight = 1.8f,
        ShoulderHeight = 2.88f,
        ShoulderSpan = 0.39f,
        HeadCentre = new(0, 3.38f, 0.05f),
        HeadSize = 0.56f,
    };

    public static readonly Figure Figure = new("Thief", Physique, Dress, ThiefActs.All);

    private static readonly Lazy<Model> swag = new(Sack);

    /// <summary>A bulging sack, in the space of his chest bone.</summary>
    public static Model Swag => swag.Value;

    private static void Dress(Tailor tailor)
    {
        var flesh = Skin(0xd0a888, dirt: 0.1f);
        var (dark, pale, trousers) = (Cloth(0x262a34, dirt: 0.1f), Cloth(0x9a9a94, dirt: 0.2f), Cloth(0x34302c));
        var jersey = dark.Under(pale, spot => Band(Repeat(spot.At.Y, 0.2f), 0, 0.035f));
        tailor.Trunk(
            trousers.Wearing(jersey, spot => spot.At.Y - 1.88f),
            new(1.6f, 0.08f, 0.06f, 0.08f),
            new(1.72f, 0.35f, 0.21f, 0.26f),
            new(1.92f, 0.36f, 0.24f, 0.26f),
            new(2.2f, 0.32f, 0.23f, 0.2f),
            new(2.58f, 0.38f, 0.28f, 0.24f),
            new(2.88f, 0.41f, 0.2f, 0.23f),
            new(3.02f, 0.16f, 0.14f, 0.14f)
        );
        tailor.Neck(dark, root: 0.14f, top: 0.125f);
        tailor.Arms(
            jersey,
            rumple: 0.01f,
            new(-0.1f, 0.04f),
            new(-0.01f, 0.13f),
            new(0.15f, 0.14f),
            new(0.42f, 0.11f),
            new(0.58f, 0.11f),
            new(0.92f, 0.085f),
            new(1.02f, 0.06f)
        );
        var leather = Leather(0x2a2420);
        tailor.Hands(leather);
        tailor.Legs(
            trousers,
            rumple: 0.015f,
            new(-0.04f, 0.17f),
            new(0.15f, 0.195f),
            new(0.42f, 0.15f),
            new(0.58f, 0.14f),
            new(0.9f, 0.12f),
            new(1, 0.1f)
        );
        tailor.Shoes(leather, width: 0.26f);
        tailor.Head(
            new()
            {
                Skin = flesh,
                Scowl = -0.6f,
                Eye = new(0.068f, 0.036f),
                Sockets = 0.2f,
                Teeth = (0.018f, 0.006f),
                Stubble = 0.3f,
                Marks = MaskAndHair,
            }
        );
        tailor.Hat(
            Cloth(0x6a2622).Under(0x1a0a08, spot => 0.35f * Band(Repeat(spot.Around, 9), 0, 2, 1.5f)),
            new(0.16f, 0.39f, 0.45f, 0.52f),
            new(0.3f, 0.39f, 0.44f, 0.52f),
            new(0.31f, 0.35f, 0.39f, 0.48f),
            new(0.5f, 0.24f, 0.22f, 0.38f),
            new(0.58f, 0, -0.1f, 0.1f)
        );
    }

    private static Color MaskAndHair(Vector3 point, Color color)
    {
        var hole = ((point.Folded() - new Vector2(Face.EyeSpan, 0)) / new Vector2(0.075f, 0.045f)).Length();
        var mask =
            Band(point.Y, 0, point.Z > 0.2f ? 0.085f : 0.035f) * (point.Z > 0 ? Maths.SmoothStep(0.9f, 1.1f, hole) : 1);
        var hair = Maths.SmoothStep(0.02f, -0.06f, point.Z) * Maths.SmoothStep(-0.3f, -0.2f, point.Y);
        return color.Mix(0x3a2818, hair).Mix(0x101014, mask);
    }

    private static Model Sack()
    {
        var sack = new Sculpture("Swag");
        Ring[] rings =
        [
            new(new(0, -0.55f, -0.55f), 0),
            new(new(0, -0.42f, -0.58f), 0.36f, 0.3f),
            new(new(0, -0.05f, -0.58f), 0.42f, 0.35f),
            new(new(0.08f, 0.3f, -0.45f), 0.27f, 0.22f),
            new(new(0.22f, 0.52f, -0.2f), 0.07f),
            new(new(0.26f, 0.5f, 0.12f), 0.06f),
            new(new(0.24f, 0.25f, 0.36f), 0.09f),
        ];
        sack.Tube(Cloth(0x8a7048), 8, rings, Vector3.UnitX).Rumple(0.04f);
        return sack.Rigid();
    }
}
