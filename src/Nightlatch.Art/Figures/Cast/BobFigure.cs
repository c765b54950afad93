/*
 * Models and paints the turnkey in code, and ties him to his acts. Figure takes the measurements
 * in Physique, the Dress callback, the acts from BobActs and the club as weapon. Dress gives the
 * Tailor the trunk, limbs and head in turn, with paints that are worked out point by point from
 * functions of position, and then hangs buckle and keys on the same sculpture. Club and TinMug are
 * separate rigid models, built along z so that a hand can point them. On the body y is height, +z
 * is forward and his left is at negative x.
 */
using static Nightlatch.Art.Figures.Brush;
using static Nightlatch.Art.Figures.Paints;

namespace Nightlatch.Art.Figures;

/// <summary>The turnkey: a mountain in a filthy vest and braces, with a sewn-up skull, an underbite and a club.</summary>
public static class BobFigure
{
    /// <summary>
    /// Sets the belt, the buckle and the painted edge between vest and trousers together. The trunk
    /// rings and the key hoop have heights of their own and do not follow it.
    /// </summary>
    private const float BeltLevel = 2.08f;

    public static readonly Physique Physique = new()
    {
        HipHeight = 1.9f,
        HipSpan = 0.3f,
        ShoulderHeight = 3.42f,
        ShoulderSpan = 0.68f,
        ArmLength = 1.5f,
        HandLength = 0.56f,
        FootLength = 0.8f,
        HeadCentre = new(0, 4.02f, 0.27f),
        HeadSize = 0.72f,
    };

    /// <summary>
    /// Has to stay below Physique: static fields are initialised in textual order, and this one
    /// reads it.
    /// </summary>
    public static readonly Figure Figure = new("Bob", Physique, Dress, BobActs.All) { Weapon = new(Club) };

    /// <summary>
    /// The mug is built when Mug is first read, and later reads return the same model.
    /// </summary>
    private static readonly Lazy<Model> mug = new(TinMug);

    /// <summary>For his left fist, during the coffee break.</summary>
    public static Model Mug => mug.Value;

    private static Paint Flesh => Skin(0xb09c84, dirt: 0.45f);
    /// <summary>
    /// Covers both the legs and the trunk below the belt, so the trousers match where the two meet.
    /// </summary>
    private static Paint Serge => Cloth(0x46423a, dirt: 0.55f);

    private static void Dress(Tailor tailor)
    {
        // Each ring gives a height, a half-width, and the depth to the front and to the back. The
        // belly is the ring at 2.52, which reaches 0.84 forward but only 0.47 back.
        tailor.Trunk(
            Torso(),
            new(1.6f, 0.12f, 0.08f, 0.1f),
            new(1.75f, 0.56f, 0.38f, 0.44f),
            new(2.0f, 0.64f, 0.52f, 0.48f),
            new(2.16f, 0.66f, 0.58f, 0.45f),
            new(2.26f, 0.73f, 0.76f, 0.47f),
            new(2.52f, 0.76f, 0.84f, 0.47f),
            new(2.82f, 0.7f, 0.72f, 0.5f),
            new(3.0f, 0.68f, 0.6f, 0.54f),
            new(3.22f, 0.72f, 0.57f, 0.57f),
            new(3.48f, 0.72f, 0.42f, 0.55f),
            new(3.68f, 0.54f, 0.3f, 0.42f),
            new(3.84f, 0.24f, 0.25f, 0.2f)
        );
        // The belt has to be a little larger than the trunk beneath it, or the cloth would show
        // through: 0.685 wide at its upper edge, where the trunk is about 0.67.
        tailor.Trunk(
            Leather(0x33241a),
            new(BeltLevel - 0.09f, 0.66f, 0.54f, 0.5f),
            new(BeltLevel + 0.09f, 0.685f, 0.61f, 0.48f)
        );
        tailor.Neck(Flesh, root: 0.33f, top: 0.27f);
        tailor.Arms(
            Arm(),
            rumple: 0.012f,
            new(-0.15f, 0.1f),
            new(-0.07f, 0.24f),
            new(0.06f, 0.29f),
            new(0.26f, 0.26f),
            new(0.43f, 0.2f),
            new(0.52f, 0.195f),
            new(0.66f, 0.215f),
            new(0.9f, 0.125f),
            new(1.02f, 0.11f)
        );
        tailor.Hands(Flesh.Under(Blood, spot => 0.7f * Blotch(spot.At * 7, 0.5f)), thickness: 1.2f);
        // The trousers close at 0.8, past the boot's start at 0.77, so the wide cuff hangs over
        // the boot top and leaves no gap.
        tailor.Legs(
            Serge,
            rumple: 0.025f,
            new(-0.08f, 0.28f),
            new(0.15f, 0.35f),
            new(0.4f, 0.29f),
            new(0.5f, 0.275f),
            new(0.62f, 0.27f),
            new(0.76f, 0.26f),
            new(0.8f, 0.17f)
        );
        var boot = Leather(0x2a221c);
        tailor.Legs(boot, rumple: 0.01f, new(0.77f, 0.21f), new(0.9f, 0.18f), new(1.02f, 0.17f));
        tailor.Shoes(boot, width: 0.42f);
        tailor.Head(Face());
        Ironmongery(tailor.Sculpture);
    }

    private static Face Face() =>
        new()
        {
            Skin = Flesh,
            SkullWidth = 0.98f,
            JawWidth = 1.42f,
            Chin = 0.085f,
            Cheeks = 0.035f,
            Brow = 0.085f,
            Scowl = 1,
            Nose = new(0.095f, 0.1f),
            Ears = 0.95f,
            Eye = new(0.062f, 0.03f),
            IrisSize = 0.02f,
            Iris = 0x8a7a3a,
            Sockets = 0.85f,
            Eyeshine = 0xffd9a0,
            MouthWidth = 0.22f,
            Grin = -0.05f,
            Teeth = (0.016f, 0.052f),
            Age = 0.85f,
            Stubble = 0.6f,
            Marks = Stitches,
        };

    /// <summary>A wound from the crown down through the left brow and cheek, closed with coarse thread.</summary>
    private static Color Stitches(Vector3 point, Color color)
    {
        var fringe = Band(point.Y, 0.02f, 0.14f, 0.08f) * Maths.SmoothStep(0.12f, -0.05f, point.Z);
        color = color.Mix(0x2a241e, 0.6f * fringe * Noise(point * 120));
        // Height alone stops growing over the crown, so the way back is added there. At y 0.4 and
        // z 0.1 this gives 0.4 + 0.2 = 0.6; below y 0.2 it is simply y.
        var along = point.Y - MathF.Min(point.Z - 0.3f, 0) * Maths.SmoothStep(0.2f, 0.4f, point.Y);
        // Zero on the line of the wound, which runs from x -0.16 at along 0 to -0.02 at along 0.5.
        // The noise makes it ragged.
        var aside = point.X + 0.16f - 0.28f * MathF.Min(along, 0.5f) + 0.03f * Noise(point * 12);
        // Limits the wound to the face and crown, so it does not reappear at the back of the neck,
        // and leaves a gap around along 0, between brow and cheek.
        var cut = point.Z > 0.1f || point.Y > 0.3f ? Band(along, 0.3f, 0.52f) * (1 - Band(along, 0, 0.04f)) : 0;
        // Painted from wide to narrow, inflamed skin and then the slit, with the slanting stitches
        // last so that they cross over both.
        return color
            .Mix(0x8a3c38, 0.6f * cut * Band(aside, 0, 0.025f, 0.025f))
            .Mix(0x2a0806, cut * Band(aside, 0, 0.006f, 0.005f))
            .Mix(0x0e0a08, cut * Band(aside, 0, 0.035f) * Band(Repeat(along + aside * 0.3f, 0.06f), 0, 0.005f, 0.003f));
    }

    /// <summary>
    /// Wearing lays a garment where its function is positive, and later garments cover earlier
    /// ones. The -1 keeps the braces off the trousers.
    /// </summary>
    private static Paint Torso()
    {
        var chest = Flesh.Under(
            0x241a14,
            spot => 0.6f * Noise(spot.At * new Vector3(60, 25, 60)) * Band(spot.At.X, 0, 0.15f, 0.25f)
        );
        // Folded mirrors the two sides, so one blob stains the vest under both arms.
        var vest = Cloth(0xb0a68a, dirt: 0.6f)
            .Under(0x5a5038, spot => 0.16f * Band(Repeat(spot.At.X, 0.045f), 0, 0.008f))
            .Under(0x6a5426, spot => 0.6f * Blob(spot.At.Folded(), 0.68f, 2.95f, 0.22f, 0.35f))
            .Under(Blood, Bloodstain);
        return chest
            .Wearing(vest, spot => InsideVest(spot.At))
            .Wearing(Serge, spot => BeltLevel - spot.At.Y)
            .Wearing(Leather(0x452a1e), spot => spot.At.Y < BeltLevel ? -1 : InsideBraces(spot.At));
    }

    private static float Bloodstain(Spot spot)
    {
        // The factor from the normal fades the stain out on surfaces that turn away from the
        // front, so none reaches his back.
        var bib = Blob(spot.At.Front(), 0.08f, 2.9f, 0.4f, 0.55f) * Maths.Clamp01(spot.Normal.Z * 2);
        return 0.85f
            * MathF.Max(Blotch(spot.At * new Vector3(11, 2.2f, 8), bib * 0.85f), Blotch(spot.At * 24, bib * 0.6f));
    }

    private static float InsideVest(Vector3 at)
    {
        // Each ellipse is negative inside its opening, and the smaller value wins, so either
        // opening bares the skin. In front the neckline reaches down to 3.75 - 0.52 = 3.23;
        // behind, the halved scale stops it at 3.49.
        var p = at.Folded();
        var neckline = ((p - new Vector2(0, 3.75f)) / new Vector2(0.62f, at.Z > 0 ? 1 : 0.5f)).Length() - 0.52f;
        var armhole = ((p - new Vector2(0.85f, 3.5f)) / new Vector2(0.62f, 1)).Length() - 0.52f;
        return MathF.Min(neckline, armhole);
    }

    /// <summary>They run straight down in front and cross at the back.</summary>
    private static float InsideBraces(Vector3 at)
    {
        // At the back the offset is 0 at height 2.8, where the straps cross, and 0.9 * 0.48 = 0.43
        // at 3.7, which meets the front straps at the shoulder.
        var line = at.Z > -0.1f ? 0.43f : MathF.Abs(at.Y - 2.8f) * 0.48f;
        return 0.06f - MathF.Abs(MathF.Abs(at.X) - line);
    }

    /// <summary>The days of some long sentence are inked round his upper arms, in fives.</summary>
    private static Paint Arm() =>
        Flesh
            .Under(
                0x241a14,
                spot => 0.4f * Noise(spot.At * new Vector3(60, 25, 60)) * Band(spot.Along, 0.72f, 0.16f, 0.1f)
            )
            .Under(
                0x1c2a38,
                spot =>
                {
                    var (group, row) = (Repeat(spot.Around, 45), Repeat(spot.Along - 0.32f, 0.085f));
                    // Within a group the strokes fall at -12, -4, 4 and 12, and the slanting bar
                    // makes the fifth mark.
                    var strokes = Band(Repeat(group + 4, 8), 0, 1.3f, 0.8f) * Band(row, 0, 0.03f, 0.004f);
                    var bar = Band(row, group * 0.0012f, 0.004f, 0.003f);
                    // The last band admits just the two rows at 0.32 and 0.405, and the one before
                    // it trims the group to 16 either side.
                    return 0.75f * MathF.Max(strokes, bar) * Band(group, 0, 16, 1) * Band(spot.Along, 0.362f, 0.085f);
                }
            )
            .Under(Blood, spot => 0.7f * Blotch(spot.At * 9, Maths.SmoothStep(0.6f, 1.3f, spot.Along)));

    private static void Ironmongery(Sculpture sculpture)
    {
        // Tied to the pelvis alone, the brass moves stiffly with the hips and does not bend with
        // the trunk.
        var (brass, hips) = (Metal(0xa88a48), Bone.Pelvis.Only());
        sculpture.Block(brass, new(0, BeltLevel - 0.02f, 0.58f), new(0.24f, 0.19f, 0.05f), hips).With(Sheen.Shiny);

        var hoop = new Vector3(-0.5f, 1.86f, 0.47f);
        // Nine points in eight steps make a full turn, so the last falls on the first and closes
        // the hoop.
        var round = Enumerable
            .Range(0, 9)
            .Select(i =>
                hoop + 0.15f * new Vector3(float.SinPi(i / 4f), float.CosPi(i / 4f), 0.3f * float.SinPi(i / 4f))
            );
        sculpture.Cord(brass, 0.017f, 0.017f, hips, [.. round]).With(Sheen.Shiny);
        for (var key = -1; key <= 1; key++)
        {
            var (top, tip) = (
                hoop + new Vector3(key * 0.06f, -0.13f, 0),
                hoop + new Vector3(key * 0.11f, -0.45f, 0.03f)
            );
            sculpture.Cord(brass, 0.026f, 0.016f, hips, top, tip).With(Sheen.Shiny);
            sculpture.Cord(brass, 0.04f, 0.04f, hips, tip, tip + Vector3.UnitX * 0.07f).With(Sheen.Shiny);
        }
    }

    private static Model Club()
    {
        var club = new Sculpture("Club");
        // The origin lies in the grip: leather covers 0.26 either way, and blood begins beyond
        // 0.65, towards the head.
        var wood = Wood(0x7a5836)
            .Under(Leather(0x2a1c14), spot => Band(spot.At.Z, 0, 0.26f))
            .Under(Metal(0x5a5a5c), spot => Band(spot.At.Z, 0.92f, 0.035f) + Band(spot.At.Z, 1.38f, 0.035f))
            .Under(Blood, spot => 0.85f * Blotch(spot.At * 9, spot.At.Z - 0.65f));
        (float Along, float Radius)[] outline =
        [
            (-0.3f, 0),
            (-0.27f, 0.075f),
            (-0.2f, 0.052f),
            (0.3f, 0.058f),
            (0.85f, 0.115f),
            (1.35f, 0.15f),
            (1.52f, 0.12f),
            (1.56f, 0),
        ];
        club.Barrel(wood, 8, [.. outline.Select(ring => new Ring(Vector3.UnitZ * ring.Along, ring.Radius))]);
        for (var nail = 0; nail < 11; nail++)
        {
            // The turn of 137 keeps the nails from lining up in rows. Each starts 0.1 from the
            // axis, under the surface of the wood.
            var outward = Rotations.Euler(0, 0, nail * 137).Rotate(Vector3.UnitX);
            var root = Vector3.UnitZ * (1 + nail * 0.045f);
            var tip = root + outward * 0.29f + Wobble(nail, 0) * 0.04f;
            club.Cord(Metal(0x8a8a88), 0.024f, 0.005f, default, root + outward * 0.1f, tip);
        }
        return club.Rigid();
    }

    /// <summary>It stands on -z, and lies against the palm.</summary>
    private static Model TinMug()
    {
        var tin = new Sculpture("TinMug");
        var enamel = Metal(0xd8d2c0, rust: 0.2f)
            .Under(0x22304a, spot => Band(spot.At.Z, 0.2f, 0.02f))
            .Under(0x1d1109, spot => Maths.SmoothStep(0.7f, 0.76f, spot.Along));
        (float Height, float Radius)[] outline =
        [
            (-0.14f, 0),
            (-0.14f, 0.12f),
            (0.2f, 0.135f),
            (0.2f, 0.12f),
            (0.13f, 0.115f),
            (0.13f, 0),
        ];
        tin.Barrel(enamel, 10, [.. outline.Select(ring => new Ring(new(0.07f, 0, ring.Height), ring.Radius))]);
        return tin.Rigid();
    }
}
