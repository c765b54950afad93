/*
 * Models the old man and his poker, and joins them with his measurements and acts in one Figure.
 * Dress builds him from overlapping layers: trunk, coat skirt and sash, then limbs, each garment
 * ending over a narrower piece of skin, and last the head with its cap and whiskers. Paints are
 * functions of the spot being coloured, so lapels, cuffs and hems are drawn by position and have
 * no shape of their own.
 */
using static Nightlatch.Art.Figures.Brush;
using static Nightlatch.Art.Figures.Paints;

namespace Nightlatch.Art.Figures;

/// <summary>The old man: all shins and grin, in a moth-eaten smoking jacket and a nightcap, with a poker still hot.</summary>
public static class GrandpaFigure
{
    /// <summary>Units a second that the walk covers when played at speed 1.</summary>
    public const float Pace = 2.15f;

    /// <summary>
    /// Ties together the point of the lapels, the waist of the trunk, the top of the coat skirt and
    /// the sash, which therefore move as one.
    /// </summary>
    private const float SashLevel = 2.3f;

    /// <summary>
    /// Sleeves and trousers are placed by fractions of the limb, and the cap and whiskers relative
    /// to the head, so they follow changes here. The trunk and coat skirt use heights of their own
    /// and have to be adjusted by hand.
    /// </summary>
    private static readonly Physique Physique = new()
    {
        HipHeight = 2.05f,
        HipSpan = 0.2f,
        ShoulderHeight = 3.2f,
        ShoulderSpan = 0.44f,
        ArmLength = 1.45f,
        HandLength = 0.52f,
        FootLength = 0.78f,
        HeadCentre = new(0, 3.8f, 0.2f),
        HeadSize = 0.64f,
    };

    /// <summary>
    /// Physique has to stay declared above this line, since static fields are filled in textual
    /// order and it would still be unset here. Dress, the acts and the poker are passed as methods,
    /// not as results.
    /// </summary>
    public static readonly Figure Figure = new("Granpa", Physique, Dress, GrandpaActs.All) { Weapon = new(Poker) };

    private static Paint Flesh => Skin(0xbcae88, dirt: 0.3f).Under(0x5a3c22, spot => 0.6f * Blotch(spot.At * 22, 0.3f));

    private static Paint Velvet => Cloth(0x3c2e26, dirt: 0.5f).Under(0x120c0a, spot => Blotch(spot.At * 11, 0.24f));

    /// <summary>
    /// Stripes along X + Y and X - Y cross to make diamonds. The larger of the two is taken, not
    /// the sum, so that crossings come out no darker than the lines.
    /// </summary>
    private static Paint Quilting =>
        Cloth(0x5e2a26)
            .Under(
                0x241a0c,
                spot =>
                    0.7f
                    * MathF.Max(
                        Band(Repeat(spot.At.X + spot.At.Y, 0.09f), 0, 0.006f),
                        Band(Repeat(spot.At.X - spot.At.Y, 0.09f), 0, 0.006f)
                    )
            );

    /// <summary>
    /// A stripe every 40 degrees makes nine round the leg, a whole number, so the pattern meets
    /// itself without a seam.
    /// </summary>
    private static Paint Flannel =>
        Cloth(0xaaa48e, dirt: 0.55f).Under(0x34465a, spot => 0.75f * Band(Repeat(spot.Around, 40), 0, 7, 2));

    private static void Dress(Tailor tailor)
    {
        // Positive where the jacket covers him, which is everywhere behind. In front the gap
        // closes at 2.5, and at height 3 it reaches 0.12 to either side.
        static float Opening(Spot spot) =>
            spot.At.Z < 0 ? 1 : MathF.Abs(spot.At.X) - (spot.At.Y - SashLevel - 0.2f) * 0.24f;
        var ribs = Flesh.Under(0x3a2c1c, spot => 0.5f * Band(Repeat(spot.At.Y, 0.1f), 0, 0.012f, 0.02f));
        // Velvet starts 0.13 further out than the quilting, which leaves a quilted lapel between:
        // at height 3 it runs from 0.12 to 0.25. Velvet has to be worn last, or the quilting would
        // cover it.
        tailor.Trunk(
            ribs.Wearing(Quilting, Opening).Wearing(Velvet, spot => Opening(spot) - 0.13f),
            new(1.85f, 0.33f, 0.2f, 0.22f),
            new(SashLevel, 0.3f, 0.23f, 0.21f),
            new(2.65f, 0.35f, 0.25f, 0.28f),
            new(3.0f, 0.43f, 0.26f, 0.34f),
            new(3.24f, 0.48f, 0.2f, 0.3f),
            new(3.38f, 0.16f, 0.14f, 0.14f)
        );
        // Running from 16 to 344 degrees leaves the coat open by 32 degrees in front. Below 1.55
        // the velvet gives way to a quilted hem.
        tailor.Skirt(
            Velvet.Wearing(Quilting, spot => 1.55f - spot.At.Y),
            16,
            344,
            new(1.42f, 0.54f, 0.46f, 0.42f),
            new(1.9f, 0.47f, 0.38f, 0.33f),
            new(SashLevel, 0.31f, 0.24f, 0.22f)
        );
        // Slightly wider than both the trunk and the top of the coat skirt, so it hides where they
        // join.
        tailor.Trunk(
            Quilting,
            new(SashLevel - 0.05f, 0.335f, 0.26f, 0.24f),
            new(SashLevel + 0.05f, 0.32f, 0.26f, 0.24f)
        );
        tailor.Neck(Flesh, root: 0.125f, top: 0.105f);
        tailor.Arms(
            Velvet.Under(Quilting, spot => Band(spot.Along, 0.8f, 0.08f)),
            rumple: 0.018f,
            new(-0.08f, 0.08f),
            new(0.03f, 0.15f),
            new(0.3f, 0.125f),
            new(0.5f, 0.12f),
            new(0.7f, 0.125f),
            new(0.82f, 0.14f)
        );
        // The bare arm starts at 0.72, inside a sleeve that ends at 0.82, so no gap shows at the
        // cuff. It runs past 1 to reach into the hand.
        tailor.Arms(Flesh, rumple: 0, new(0.72f, 0.07f), new(0.92f, 0.055f), new(1.02f, 0.065f));
        tailor.Hands(Flesh, thickness: 0.75f);
        tailor.Legs(
            Flannel,
            rumple: 0.015f,
            new(-0.05f, 0.17f),
            new(0.2f, 0.17f),
            new(0.42f, 0.14f),
            new(0.55f, 0.14f),
            new(0.74f, 0.14f)
        );
        // The trousers stop at 0.74 of the leg; the skin starts inside them at 0.68 and leaves the
        // shins bare.
        tailor.Legs(Flesh, rumple: 0, new(0.68f, 0.09f), new(0.9f, 0.06f), new(1.03f, 0.075f));
        tailor.Shoes(Cloth(0x4a3428), width: 0.28f);
        tailor.Head(Face());
        Nightcap(tailor);
        Whiskers(tailor);
    }

    private static void Nightcap(Tailor tailor)
    {
        var wool = Cloth(0x9a9480, dirt: 0.65f);
        // Tube radii are given in head sizes and scaled here, so 0.45 becomes 0.288.
        Ring At(float x, float y, float z, float radius) =>
            new(tailor.OnHead(x, y, z), radius * Physique.HeadSize, Bone.Head.Only());
        // The rings run in order from the brim over the crown and down one side. All hang on the
        // head bone alone, so the tail turns stiffly with the head.
        tailor.Sculpture.Tube(
            wool,
            10,
            [
                At(0, 0.2f, -0.04f, 0.45f),
                At(0, 0.36f, -0.05f, 0.44f),
                At(-0.08f, 0.62f, -0.08f, 0.3f),
                At(-0.32f, 0.78f, -0.08f, 0.19f),
                At(-0.6f, 0.62f, -0.05f, 0.12f),
                At(-0.7f, 0.2f, 0, 0.07f),
                At(-0.68f, -0.2f, 0.04f, 0.02f),
            ]
        );
        tailor.Sculpture.Ball(Cloth(0x6a6454), tailor.OnHead(-0.68f, -0.28f, 0.04f), new(0.075f), Bone.Head.Only());
    }

    /// <summary>
    /// Nine tufts a side, from beside the eyes down to the jaw, each drooping outward. Tuft number
    /// and side feed the wobble, so that they do not all bend alike.
    /// </summary>
    private static void Whiskers(Tailor tailor)
    {
        foreach (var side in Side.Both)
            for (var tuft = 0; tuft < 9; tuft++)
            {
                var root = new Vector3((0.3f - 0.008f * tuft) * side.Sign, 0.08f - 0.05f * tuft, 0.1f);
                var tip = root + new Vector3(0.2f * side.Sign, -0.2f, 0.04f) + Wobble(tuft, (int)side.Sign) * 0.08f;
                // Root and tip are worked out in head measure and only converted here; the
                // thickness, tapering from 0.035 to 0.003, does not scale with the head.
                tailor.Sculpture.Cord(
                    Plain(0xa8a498),
                    0.035f,
                    0.003f,
                    Bone.Head.Only(),
                    tailor.OnHead(root.X, root.Y, root.Z),
                    tailor.OnHead(tip.X, tip.Y, tip.Z)
                );
            }
    }

    /// <summary>
    /// Hair repeats the colour of the whiskers, so change the two together.
    /// </summary>
    private static Face Face() =>
        new()
        {
            Skin = Flesh,
            SkullWidth = 0.92f,
            JawWidth = 0.95f,
            Chin = 0.06f,
            Cheeks = -0.07f,
            Brow = 0.075f,
            Scowl = 0.45f,
            Nose = new(0.06f, 0.16f),
            Ears = 1.4f,
            Eye = new(0.062f, 0.046f),
            IrisSize = 0.022f,
            Iris = 0xb4bcb8,
            Sockets = 1,
            MouthWidth = 0.23f,
            Grin = 0.085f,
            Teeth = (0.06f, 0.05f),
            Age = 1,
            Stubble = 0.5f,
            Hair = 0xa8a498,
        };

    private static Model Poker()
    {
        var poker = new Sculpture("Poker");
        // The glow starts at 1.2 along the rod and is full at 1.65. The hook bends back to 1.34,
        // so its end glows only about a quarter as much.
        var iron = Metal(0x48464a).Under(0xe0501a, spot => Maths.SmoothStep(1.2f, 1.65f, spot.At.Z));
        poker.Cord(iron, 0.036f, 0.028f, default, new(0, 0, -0.2f), new(0, 0, 1.45f));
        // The spike takes over at the rod's final thickness, 0.028, so the joint has no step.
        poker.Cord(iron, 0.028f, 0.005f, default, new(0, 0, 1.45f), new(0, 0, 1.75f));
        poker.Cord(iron, 0.03f, 0.006f, default, new(0, 0, 1.45f), new(0, -0.16f, 1.48f), new(0, -0.24f, 1.34f));
        poker.Ball(Metal(0xa88a48), new(0, 0, -0.24f), new(0.075f)).With(Sheen.Shiny);
        return poker.Rigid();
    }
}
