/*
 * Makes the widow's figure: her measurements, her clothes and face, and the mallet she carries.
 * Figure ties these together and takes Dress, Mallet and HagwenActs.All as methods to call. Dress
 * works through one Tailor, giving it rings that describe each garment, and leaves the skirts,
 * shawl and bonnet to helpers. Paints are layered with Under, where a function of the spot says
 * how strongly the second paint covers the first. Garments are separate shells, so each outer one
 * has to stay a little larger than what it covers.
 */
using static Nightlatch.Art.Figures.Brush;
using static Nightlatch.Art.Figures.Paints;

namespace Nightlatch.Art.Figures;

/// <summary>The widow: a black bell of mourning crape under a hump and a shawl, with a long neck and a meat mallet.</summary>
public static class HagwenFigure
{
    /// <summary>Units a second that the walk covers when played at speed 1.</summary>
    public const float Pace = 2.05f;

    /// <summary>
    /// Must stay above Figure, whose initialiser reads it. Bonnet also scales its hoops by
    /// HeadSize.
    /// </summary>
    private static readonly Physique Physique = new()
    {
        HipHeight = 2.1f,
        HipSpan = 0.19f,
        ShoulderHeight = 3.35f,
        ShoulderSpan = 0.4f,
        ArmLength = 1.55f,
        HandLength = 0.56f,
        FootLength = 0.6f,
        HeadCentre = new(0, 3.88f, 0.42f),
        HeadSize = 0.64f,
    };

    public static readonly Figure Figure = new("Hagwen", Physique, Dress, HagwenActs.All) { Weapon = new(Mallet) };

    /// <summary>
    /// These paints are properties and not fields, so they do not depend on the order in which the
    /// static fields are set.
    /// </summary>
    private static Paint Flesh => Skin(0xc2bab0, dirt: 0.2f);
    private static Paint Crape => Cloth(0x2c2a32, dirt: 0.25f);
    private static Paint Lace =>
        Cloth(0x8e887c).Under(0x18161a, spot => 0.7f * Band(Repeat(spot.Around, 12), 0, 1.5f, 3));

    private static void Dress(Tailor tailor)
    {
        // The spots are buttons, repeated every 0.13 up the middle, and the test on Z keeps them
        // off her back. In each ring the height comes first, then the half width and the depths to
        // the front and to the back. The hump is the depth of 0.46 behind, between 3.05 and 3.35.
        tailor.Trunk(
            Crape.Under(
                0x9a9488,
                spot => spot.At.Z > 0 ? Dot(new(spot.At.X, Repeat(spot.At.Y, 0.13f)), 0, 0, 0.022f) : 0
            ),
            new(2.0f, 0.36f, 0.26f, 0.3f),
            new(2.4f, 0.27f, 0.21f, 0.22f),
            new(2.75f, 0.34f, 0.28f, 0.33f),
            new(3.05f, 0.4f, 0.32f, 0.46f),
            new(3.35f, 0.42f, 0.25f, 0.46f),
            new(3.55f, 0.15f, 0.18f, 0.2f)
        );
        Skirts(tailor);
        Shawl(tailor);
        tailor.Neck(Flesh.Under(Lace, spot => Band(spot.Along, 0.2f, 0.35f)), root: 0.15f, top: 0.115f);
        // The sleeve ends at 0.8 along the arm, while the lace cuff and the bare forearm both
        // begin at 0.78. The short overlap closes the gap, and the forearm starts thinner than the
        // sleeve, 0.065 against about 0.08, so that it does not poke through.
        tailor.Arms(
            Crape,
            rumple: 0.015f,
            new(-0.08f, 0.08f),
            new(0.08f, 0.16f),
            new(0.32f, 0.15f),
            new(0.5f, 0.1f),
            new(0.68f, 0.095f),
            new(0.8f, 0.08f)
        );
        tailor.Arms(Lace, rumple: 0.01f, new(0.78f, 0.085f), new(0.88f, 0.135f));
        tailor.Arms(Flesh, rumple: 0, new(0.78f, 0.065f), new(0.92f, 0.055f), new(1.02f, 0.06f));
        // The blood thickens downwards: its amount is nought at a height of 2.1 and 0.65 at 1.6.
        tailor.Hands(Flesh.Under(Blood, spot => 0.8f * Blotch(spot.At * 8, (2.1f - spot.At.Y) * 1.3f)), 0.68f);
        // The legs begin 0.3 of the way down, since the skirts cover everything above.
        tailor.Legs(Crape, rumple: 0, new(0.3f, 0.13f), new(0.5f, 0.12f), new(0.7f, 0.11f), new(1.02f, 0.08f));
        tailor.Shoes(Leather(0x1a1719), width: 0.24f);
        tailor.Head(Face());
        Bonnet(tailor);
    }

    private static void Skirts(Tailor tailor)
    {
        // Noise shifts the angle before it is repeated every 17 degrees, so the folds wander
        // instead of running straight. The mud grows towards the floor, from nothing at a height
        // of 1.1 to 0.82 at the hem, 0.28 up.
        var pleated = Crape
            .Under(0x08070a, spot => 0.55f * Band(Repeat(spot.Around + 9 * Noise(spot.At * 2), 17), 0, 2, 4))
            .Under(0x5a5040, spot => 0.7f * Blotch(spot.At * 4, 1.1f - spot.At.Y));
        tailor.Skirt(
            pleated,
            -180,
            180,
            new(0.28f, 0.8f, 0.82f, 0.95f),
            new(0.8f, 0.72f, 0.72f, 0.84f),
            new(1.4f, 0.62f, 0.58f, 0.72f),
            new(1.9f, 0.52f, 0.42f, 0.6f),
            new(2.2f, 0.42f, 0.31f, 0.44f),
            new(2.42f, 0.27f, 0.21f, 0.22f)
        );
        // The apron covers only 42 degrees to each side of the front. Its widths and front depths
        // exceed the skirt's at the same heights, such as 0.63 against 0.58 at 1.4, so widening
        // the skirt means widening this too. Scaling Y by 2.5 and the other axes by 9 draws the
        // stains out into long drips.
        tailor.Skirt(
            Cloth(0x9a937e, dirt: 0.6f).Under(Blood, spot => 0.9f * Blotch(spot.At * new Vector3(9, 2.5f, 9), 0.55f)),
            -42,
            42,
            new(0.95f, 0.75f, 0.75f, 0.8f),
            new(1.4f, 0.66f, 0.63f, 0.72f),
            new(1.9f, 0.55f, 0.46f, 0.6f),
            new(2.2f, 0.44f, 0.34f, 0.44f),
            new(2.42f, 0.29f, 0.24f, 0.22f)
        );
    }

    /// <summary>It rides over her hump, and hangs to a point in front and behind.</summary>
    private static void Shawl(Tailor tailor)
    {
        // The fringe is a product of two bands, so its dark lines, 5 degrees apart, show only near
        // the lower edge.
        var wool = Cloth(0x40384a)
            .Under(0x100c14, spot => 0.5f * Eyelets(spot.At, 0.06f))
            .Under(0x0c0a0e, spot => Band(spot.Along, 0, 0.14f) * Band(Repeat(spot.Around, 5), 0, 1.3f, 0.5f));
        // The last ring has no width, and its depths of -0.1 and 0.1 both come to 0.1 behind the
        // axis, which closes the shawl to a point. Warp then pulls the hem down: nothing moves
        // above 3.2, and at 2.95 the middle drops the full 0.42 while points 0.42 or more to the
        // side stay. As Z plays no part, the same point forms in front and behind.
        tailor
            .Trunk(
                wool,
                new(2.95f, 0.66f, 0.37f, 0.55f),
                new(3.15f, 0.65f, 0.37f, 0.62f),
                new(3.4f, 0.57f, 0.31f, 0.62f),
                new(3.6f, 0.38f, 0.2f, 0.5f),
                new(3.72f, 0.12f, 0.02f, 0.26f),
                new(3.73f, 0, -0.1f, 0.1f)
            )
            .Warp(p => p - Vector3.UnitY * Maths.SmoothStep(3.2f, 2.95f, p.Y) * MathF.Max(0, 0.42f - MathF.Abs(p.X)))
            .Rumple(0.02f);
        tailor
            .Sculpture.Ball(Metal(0xc8bc98), new(0, 3.3f, 0.36f), new(0.07f, 0.09f, 0.04f), Bone.Chest.Only())
            .With(Sheen.Shiny);
    }

    /// <summary>A widow's cap with a white frill round the face, and its veil thrown back.</summary>
    private static void Bonnet(Tailor tailor)
    {
        // Hoop takes z before y, unlike OnHead. Its sizes are shares of the head, so a width of
        // 0.54 becomes 0.54 * 0.64, or about 0.35.
        var (head, size) = (Bone.Head.Only(), Physique.HeadSize);
        Ring Hoop(float z, float y, float width, float height) =>
            new(tailor.OnHead(0, y, z), width * size, height * size, head);
        // The first hoop has no size and closes the crown. The last one turns back from 0.22 to
        // 0.05 and narrows, which gives the frill a folded rim.
        tailor.Sculpture.Barrel(
            Crape.Under(Lace, spot => Band(spot.Along, 1, 0.3f)),
            14,
            [
                Hoop(-0.68f, 0.15f, 0, 0),
                Hoop(-0.55f, 0.12f, 0.33f, 0.4f),
                Hoop(-0.15f, 0.05f, 0.43f, 0.53f),
                Hoop(0.08f, 0.08f, 0.47f, 0.6f),
                Hoop(0.22f, 0.1f, 0.54f, 0.64f),
                Hoop(0.05f, 0.03f, 0.3f, 0.4f),
            ]
        );
        foreach (var side in Side.Both)
            for (var strand = 0; strand < 4; strand++)
            {
                // Chance is seeded with the strand and the side, so the two sides hang to
                // different lengths.
                var (x, drop) = ((0.34f + 0.025f * strand) * side.Sign, 0.6f + 0.5f * Chance(strand, (int)side.Sign));
                tailor.Sculpture.Cord(
                    Cloth(0x7a766e),
                    0.014f,
                    0.004f,
                    head,
                    tailor.OnHead(x * 0.5f, 0.38f, 0.27f),
                    tailor.OnHead(x, 0.12f, 0.27f),
                    tailor.OnHead(x * 1.08f, -0.3f, 0.22f + 0.03f * strand),
                    tailor.OnHead(x * 0.9f, -drop, 0.3f)
                );
            }
    }

    private static Face Face() =>
        new()
        {
            Skin = Flesh,
            SkullWidth = 0.92f,
            JawWidth = 0.8f,
            Chin = 0.1f,
            Cheeks = -0.06f,
            Brow = 0.05f,
            Scowl = 0.7f,
            Nose = new(0.052f, 0.19f),
            Ears = 0.5f,
            Eye = new(0.068f, 0.04f),
            IrisSize = 0.013f,
            Iris = 0x9aa4a0,
            Sockets = 1,
            MouthWidth = 0.19f,
            Grin = -0.06f,
            Teeth = (0.04f, 0.025f),
            Age = 1,
            Hair = 0x6a665e,
            Marks = Tears,
        };

    /// <summary>Lamp black has run from her eyes for years, and has never been washed off.</summary>
    private static Color Tears(Vector3 point, Color color)
    {
        // X is scaled far more than Y, which stretches the noise into thin upright runs. It reads
        // the unfolded point, so the two cheeks do not match.
        var streaks = Maths.SmoothStep(0.35f, 0.7f, Noise(new(point.X * 55, point.Y * 3, 0)));
        // Folding the point lets one blob serve both eyes. The step keeps the black off everything
        // above -0.03.
        var run = Blob(point.Folded(), 0.17f, -0.13f, 0.075f, 0.24f) * Maths.SmoothStep(-0.03f, -0.06f, point.Y);
        // The second mix is the hair, whose edge dips towards the temples: it starts at 0.27 in
        // the middle, but at 0.21 where X is 0.2.
        return color
            .Mix(0x0c0a0e, point.Z > 0 ? Maths.Clamp01(1.7f * run * streaks) : 0)
            .Mix(0x8a867c, Maths.SmoothStep(0.27f, 0.33f, point.Y + 0.3f * MathF.Abs(point.X)));
    }

    /// <summary>
    /// Adding and subtracting Y turns the grid of holes onto the diagonal. The share of Z carries
    /// the pattern on round the sides, where X hardly changes. A pitch of 0.06 gives holes of
    /// radius 0.018.
    /// </summary>
    private static float Eyelets(Vector3 at, float pitch) =>
        Dot(
            new(Repeat(at.X + at.Z * 0.6f + at.Y, pitch), Repeat(at.X + at.Z * 0.6f - at.Y, pitch)),
            0,
            0,
            pitch * 0.3f
        );

    /// <summary>
    /// Modelled with the handle along Z and the origin inside the grip, 0.25 from the butt, so the
    /// head lies forward of the hand.
    /// </summary>
    private static Model Mallet()
    {
        var mallet = new Sculpture("Mallet");
        var iron = Metal(0x8a8a8c).Under(Blood, spot => 0.9f * Blotch(spot.At * 10, 0.6f));
        mallet.Barrel(
            Wood(0x8a6a44),
            6,
            [new(new(0, 0, -0.25f), 0), new(new(0, 0, -0.22f), 0.055f), new(new(0, 0, 0.9f), 0.04f)]
        );
        mallet.Block(iron, new(0, 0, 0.95f), new(0.28f, 0.46f, 0.28f));
        for (var tooth = 0; tooth < 18; tooth++)
        {
            // Nine teeth go on each striking face, in rows of three. Tooth 13 is on the lower
            // face, with 13 % 3 = 1 and 13 / 3 % 3 = 1, which puts it in the centre. Roots at 0.22
            // sit just inside the block, whose half height is 0.23, so no gap shows.
            var face = tooth < 9 ? Vector3.UnitY : -Vector3.UnitY;
            var root = new Vector3((tooth % 3 - 1) * 0.085f, 0, 0.95f + (tooth / 3 % 3 - 1) * 0.085f) + face * 0.22f;
            mallet.Cord(iron, 0.05f, 0.004f, default, root, root + face * 0.08f);
        }
        return mallet.Rigid();
    }
}
