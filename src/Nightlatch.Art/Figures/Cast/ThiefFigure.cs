/*
 * Makes the player's figure and the sack that goes with it. Figure takes Dress and ThiefActs.All
 * as methods, and Dress lays the clothes in overlapping layers through a Tailor, with Kit adding
 * the neckerchief, the belt and what hangs from it. Waistcoat and MaskAndHair are called spot by
 * spot to decide what is painted where, so those parts have no shape of their own. The sack is a
 * separate model, built apart from the body.
 */
using static Nightlatch.Art.Figures.Brush;
using static Nightlatch.Art.Figures.Paints;

namespace Nightlatch.Art.Figures;

/// <summary>The player, seen from outside: a slight burglar in a striped jersey, a mask and a knitted cap.</summary>
public static class ThiefFigure
{
    /// <summary>
    /// Must stay above Figure, which reads it. ThiefActs also measures against it to put the wrists
    /// in the pillory, so new proportions change that pose too.
    /// </summary>
    public static readonly Physique Physique = new()
    {
        HipHeight = 1.8f,
        ShoulderHeight = 2.88f,
        ShoulderSpan = 0.39f,
        HeadCentre = new(0, 3.38f, 0.05f),
        HeadSize = 0.56f,
    };

    public static readonly Figure Figure = new("Thief", Physique, Dress, ThiefActs.All);

    /// <summary>
    /// The sack is sculpted when Swag is first read, and the same model is returned from then on.
    /// </summary>
    private static readonly Lazy<Model> swag = new(Sack);

    /// <summary>A bulging sack, in the space of his chest bone.</summary>
    public static Model Swag => swag.Value;

    private static void Dress(Tailor tailor)
    {
        var flesh = Skin(0xd0a888, dirt: 0.1f);
        var (dark, pale, trousers) = (Cloth(0x262a34, dirt: 0.1f), Cloth(0x9a9a94, dirt: 0.2f), Cloth(0x46423a));
        // Pale stripes come every 0.2 of height and reach 0.035 to each side of their middle.
        var jersey = dark.Under(pale, spot => Band(Repeat(spot.At.Y, 0.2f), 0, 0.035f));
        // Wearing covers a spot where its function is above zero, so the jersey starts at 1.88 and
        // the waistcoat lies over it. The belt spans 1.84 to 1.97 and hides that seam.
        tailor.Trunk(
            trousers.Wearing(jersey.Wearing(Leather(0x5a3a22), Waistcoat), spot => spot.At.Y - 1.88f),
            new(1.6f, 0.08f, 0.06f, 0.08f),
            new(1.72f, 0.35f, 0.21f, 0.26f),
            new(1.92f, 0.36f, 0.24f, 0.26f),
            new(2.2f, 0.32f, 0.23f, 0.2f),
            new(2.58f, 0.38f, 0.28f, 0.24f),
            new(2.88f, 0.41f, 0.2f, 0.23f),
            new(3.02f, 0.16f, 0.14f, 0.14f)
        );
        Kit(tailor);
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
        tailor.Arms(leather, rumple: 0.008f, new(0.84f, 0.115f), new(1.02f, 0.072f));
        tailor.Hands(leather);
        // The patch is the product of a band in height and a band round the leg, so it stays on
        // the front, near a height of 1.
        tailor.Legs(
            trousers.Under(Cloth(0x6a5c44), spot => Band(spot.At.Y, 1, 0.13f) * Band(spot.Around, 0, 50, 4)),
            rumple: 0.025f,
            new(-0.04f, 0.17f),
            new(0.15f, 0.195f),
            new(0.42f, 0.175f),
            new(0.62f, 0.17f),
            new(0.72f, 0.11f)
        );
        // The trousers end at 0.72, the socks run from 0.69 to 0.77 and the boots begin at 0.76.
        // Keep these overlaps when moving any of them, or a gap opens in the leg.
        tailor.Legs(pale, rumple: 0.01f, new(0.69f, 0.135f), new(0.77f, 0.135f));
        tailor.Legs(leather, rumple: 0.008f, new(0.76f, 0.13f), new(0.92f, 0.1f), new(1.02f, 0.11f));
        tailor.Shoes(leather, width: 0.26f);
        tailor.Head(
            new()
            {
                Skin = flesh,
                Scowl = -0.6f,
                Eye = new(0.068f, 0.036f),
                Sockets = 0.2f,
                Teeth = (0.018f, 0.006f),
                Stubble = 0.6f,
                Nose = new(0.06f, 0.15f),
                Cheeks = -0.025f,
                Ears = 1.2f,
                Marks = MaskAndHair,
            }
        );
        // The step from 0.39 to 0.35 between heights 0.3 and 0.31 forms the turned-up edge. The
        // last ring closes the cap to a point set 0.1 back.
        tailor.Hat(
            Cloth(0x6a2622).Under(0x1a0a08, spot => 0.35f * Band(Repeat(spot.Around, 9), 0, 2, 1.5f)),
            new(0.16f, 0.39f, 0.45f, 0.52f),
            new(0.3f, 0.39f, 0.44f, 0.52f),
            new(0.31f, 0.35f, 0.39f, 0.48f),
            new(0.5f, 0.24f, 0.22f, 0.38f),
            new(0.58f, 0, -0.1f, 0.1f)
        );
    }

    /// <summary>Open down the front, and cut away at the shoulders.</summary>
    private static float Waistcoat(Spot spot)
    {
        // The result is above zero where there is leather. In front, the opening widens with
        // height: at 2.5 its edge is 0.09 + 0.04 = 0.13 from the middle, so a spot at 0.2 gives
        // 0.07 and is covered, while one at 0.1 gives -0.03 and shows the jersey.
        var across = MathF.Abs(spot.At.X);
        var opening = spot.At.Z > 0 ? across - 0.09f - 0.08f * (spot.At.Y - 2) : 1;
        // The smaller value wins, so a spot must pass both the opening and the armhole, which cuts
        // away everything beyond 0.33 above a height of 2.55.
        return MathF.Min(opening, spot.At.Y > 2.55f ? 0.33f - across : 1);
    }

    /// <summary>A neckerchief, and a belt hung with a pouch, picks and a coil of rope.</summary>
    private static void Kit(Tailor tailor)
    {
        // Everything on the belt shares the trunk's weights at 1.9, so that it moves with the
        // waist there.
        var (kit, hips, chest) = (tailor.Sculpture, tailor.OnTrunk(1.9f), Bone.Chest.Only());
        var (red, hide, steel) = (Cloth(0x8a2a22, dirt: 0.1f), Leather(0x3a2818), Metal(0xb0b4b8, rust: 0.1f));
        tailor.Trunk(
            red,
            new(2.95f, 0.25f, 0.23f, 0.21f),
            new(3.03f, 0.22f, 0.21f, 0.19f),
            new(3.1f, 0.15f, 0.16f, 0.13f)
        );
        kit.Cord(red, 0.09f, 0.01f, chest, new(0, 3, 0.19f), new(0.02f, 2.85f, 0.26f), new(0.04f, 2.66f, 0.3f));
        tailor.Trunk(hide, new(1.84f, 0.38f, 0.26f, 0.285f), new(1.97f, 0.375f, 0.265f, 0.275f));
        kit.Block(steel, new(0, 1.905f, 0.265f), new(0.13f, 0.14f, 0.04f), hips);
        kit.Block(Leather(0x7a5a34), new(-0.24f, 1.81f, 0.25f), new(0.2f, 0.25f, 0.13f), hips);
        foreach (var x in (float[])[0.15f, 0.2f, 0.25f])
            kit.Cord(steel, 0.016f, 0.008f, hips, new(x, 1.92f, 0.27f), new(x + 0.01f, 1.8f - x / 2, 0.27f));
        // Each turn is 0.02 wider than the last and lies 0.035 further behind him, less than the
        // rope's thickness, so the turns touch.
        foreach (var turn in (float[])[0, 1, 2])
        {
            Vector3 OnCoil(int step)
            {
                // Eight steps make a full circle, and the ninth point repeats the first to close
                // the loop. Step 0 is the top, at 1.92, and step 4 the bottom, at 1.48.
                var (across, up) = float.SinCosPi(step / 4f);
                return new(0.1f + across * (0.13f + 0.02f * turn), 1.7f + up * 0.22f, -0.31f - 0.035f * turn);
            }
            kit.Cord(Cloth(0xa08c5c), 0.026f, 0.026f, hips, [.. Enumerable.Range(0, 9).Select(OnCoil)]);
        }
    }

    private static Color MaskAndHair(Vector3 point, Color color)
    {
        // Measures from the centre of an eye in units of the hole's half width and half height, so
        // 1 is its edge. Folding makes one test do for both eyes.
        var hole = ((point.Folded() - new Vector2(Face.EyeSpan, 0)) / new Vector2(0.075f, 0.045f)).Length();
        // The mask narrows from 0.085 to a strap of 0.035 away from the front of the face. Eye
        // holes are cut only where Z is above zero, or they would show in the strap behind.
        var mask =
            Band(point.Y, 0, point.Z > 0.2f ? 0.085f : 0.035f) * (point.Z > 0 ? Maths.SmoothStep(0.9f, 1.1f, hole) : 1);
        var hair = Maths.SmoothStep(0.02f, -0.06f, point.Z) * Maths.SmoothStep(-0.3f, -0.2f, point.Y);
        // The mask is mixed last, so that its strap lies over the hair.
        return color.Mix(0x3a2818, hair).Mix(0x101014, mask);
    }

    private static Model Sack()
    {
        var sack = new Sculpture("Swag");
        // The rings run from the closed bottom behind his back, up over the shoulder and down to
        // the gathered mouth in front.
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
