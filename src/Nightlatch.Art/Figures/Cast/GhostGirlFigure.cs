using static Nightlatch.Art.Figures.Brush;
using static Nightlatch.Art.Figures.Paints;

namespace Nightlatch.Art.Figures;

/// <summary>
/// Morvaline: a drowned schoolgirl in a pleated sailor dress and black stockings, with two dark plaits, hollows for
/// eyes and what they wept. She hangs a little off the floor, and her head is never quite straight.
/// </summary>
public static class GhostGirlFigure
{
    private static readonly Physique Physique = new()
    {
        HipHeight = 1.35f,
        HipSpan = 0.12f,
        ShoulderHeight = 2.15f,
        ShoulderSpan = 0.27f,
        ArmLength = 0.9f,
        HandLength = 0.3f,
        FootLength = 0.38f,
        HeadCentre = new(0, 2.6f, 0.05f),
        HeadSize = 0.54f,
    };

    public static readonly Figure Figure = new("Morvaline", Physique, Dress, () => [Hover(), Reach()]);

    private static readonly Lazy<Model> head = new(() => Alone("MorvalineHead", tailor => tailor.Head(Face())));
    private static readonly Lazy<Model> hair = new(() => Alone("MorvalineHair", Plaits));

    /// <summary>Her head and her hair without the rest of her, at the height at which she wears them.</summary>
    public static Model Head => head.Value;
    public static Model Hair => hair.Value;

    private const int Navy = 0x1c2434;
    private const int Ribbon = 0x6a1c26;

    /// <summary>Where the drop waist of the dress is, and its sash.</summary>
    private const float Waist = 1.6f;

    private static Paint Flesh => Skin(0xc8d4dc, dirt: 0.05f);
    private static Paint Linen => Cloth(0xc0ccd4, dirt: 0.2f);

    /// <summary>Blue serge, dark with the water where it hangs lowest.</summary>
    private static Paint Serge =>
        Cloth(0x5a6c84, dirt: 0.2f)
            .Under(Grime, spot => 0.7f * Maths.SmoothStep(1.05f, 0.7f, spot.At.Y) * Cloud(spot.At * 5));

    private static Model Alone(string name, Action<Tailor> shape)
    {
        var sculpture = new Sculpture(name);
        shape(new(Physique, sculpture));
        return sculpture.Rigid();
    }

    private static void Dress(Tailor tailor)
    {
        Bodice(tailor);
        Skirt(tailor);
        tailor.Neck(Flesh, root: 0.075f, top: 0.07f);
        tailor.Arms(
            Serge,
            rumple: 0.01f,
            new(-0.08f, 0.06f),
            new(0.04f, 0.105f),
            new(0.2f, 0.1f),
            new(0.42f, 0.072f),
            new(0.8f, 0.06f)
        );
        // The cuffs, striped like the collar.
        tailor.Arms(
            Linen.Under(Navy, spot => Band(Repeat(spot.Along, 0.5f), 0, 0.07f, 0.02f)),
            rumple: 0,
            new(0.78f, 0.066f),
            new(0.97f, 0.066f)
        );
        tailor.Hands(Flesh.Under(0x5a6878, spot => 0.5f * Maths.SmoothStep(1.45f, 1.2f, spot.At.Y)), thickness: 0.7f);
        var stockings = Cloth(0x1a1c22, dirt: 0.1f)
            .Under(0x34363e, spot => 0.5f * Band(Repeat(spot.Around, 20), 0, 2, 2))
            .Under(Flesh, spot => Blotch(spot.At * 9, 0.1f) * Maths.SmoothStep(1.05f, 0.85f, spot.At.Y));
        tailor.Legs(
            stockings,
            rumple: 0.004f,
            new(0.3f, 0.085f),
            new(0.52f, 0.072f),
            new(0.64f, 0.078f),
            new(0.88f, 0.052f),
            new(1.02f, 0.05f)
        );
        // Buttoned shoes with a strap over the instep.
        tailor.Shoes(
            Leather(0x141418).Under(0x2a2a30, spot => Band(spot.At.Y, 0.16f, 0.025f) * Band(spot.At.Z, 0.06f, 0.05f)),
            width: 0.16f
        );
        tailor.Head(Face());
        Plaits(tailor);
    }

    /// <summary>A bodice with a sailor collar: navy, edged with two white stripes, round a white bib.</summary>
    private static void Bodice(Tailor tailor)
    {
        // The bib fills the opening of a V that comes to a point on the chest. The collar is a band round it in front,
        // and a square flap behind; these give how far a spot lies within each.
        static float Opening(Spot spot) => spot.At.Y - 1.84f - 2.5f * MathF.Abs(spot.At.X);
        static float Collar(Spot spot) => spot.At.Z > 0 ? Opening(spot) + 0.3f : spot.At.Y - 1.86f;
        static float Bib(Spot spot) => spot.At.Z > 0 ? Opening(spot) : -1;
        var collar = Cloth(Navy, dirt: 0.1f)
            .Under(Linen, spot => Band(Collar(spot), 0.035f, 0.008f) + Band(Collar(spot), 0.06f, 0.006f));
        var bib = Linen.Under(Navy, spot => Band(spot.At.Y, 2.12f, 0.008f) + Band(spot.At.Y, 2.09f, 0.006f));
        var collared = Serge.Wearing(collar, Collar).Wearing(bib, Bib);
        tailor.Trunk(
            collared,
            new(1.3f, 0.22f, 0.16f, 0.16f),
            new(1.55f, 0.21f, 0.15f, 0.15f),
            new(1.8f, 0.215f, 0.155f, 0.15f),
            new(1.97f, 0.24f, 0.165f, 0.16f),
            new(2.08f, 0.27f, 0.145f, 0.15f),
            new(2.17f, 0.22f, 0.1f, 0.11f),
            new(2.25f, 0.08f, 0.072f, 0.072f)
        );
        // The sash at the drop waist, with its bow behind.
        var sash = Cloth(Ribbon, dirt: 0.3f);
        tailor.Trunk(sash, new(Waist - 0.08f, 0.238f, 0.178f, 0.176f), new(Waist + 0.05f, 0.226f, 0.167f, 0.164f));
        var (kit, waist, chest) = (tailor.Sculpture, tailor.OnTrunk(Waist), Bone.Chest.Only());
        foreach (var side in Side.Both)
        {
            kit.Ball(sash, side.Mirror(new(0.09f, Waist, -0.2f)), new(0.08f, 0.06f, 0.035f), waist);
            kit.Cord(
                sash,
                0.035f,
                0.02f,
                waist,
                side.Mirror(new(0.03f, Waist, -0.18f)),
                side.Mirror(new(0.06f, 1.3f, -0.2f))
            );
        }
        // The knot of the neckerchief where the collar meets, and its two tails.
        kit.Ball(Plain(Navy), new(0, 1.86f, 0.16f), new(0.04f, 0.035f, 0.025f), chest);
        foreach (var side in Side.Both)
            kit.Cord(Plain(Navy), 0.03f, 0.018f, chest, new(0, 1.85f, 0.165f), side.Mirror(new(0.04f, 1.66f, 0.17f)));
    }

    /// <summary>Pleated all round, and torn at the hem.</summary>
    private static void Skirt(Tailor tailor)
    {
        const int Pleats = 18;
        tailor
            .Skirt(
                Serge
                    .Under(Navy, spot => 0.55f * Band(Repeat(spot.Around, 360f / Pleats), 0, 1.5f, 3))
                    .Under(Linen, spot => Band(spot.At.Y, 0.84f, 0.018f) + Band(spot.At.Y, 0.9f, 0.01f)),
                -180,
                180,
                new(0.74f, 0.45f, 0.39f, 0.41f),
                new(1.1f, 0.35f, 0.29f, 0.3f),
                new(1.45f, 0.25f, 0.19f, 0.19f),
                new(Waist + 0.02f, 0.218f, 0.16f, 0.158f)
            )
            .Warp(p =>
            {
                var flare = Maths.SmoothStep(Waist, 0.8f, p.Y);
                var pleat = 0.07f * flare * MathF.Cos(Pleats * MathF.Atan2(p.X, p.Z));
                var tear = p.Y < 0.8f ? 0.12f * Noise(p * 11) : 0;
                return p + p.Flat() * pleat + Vector3.UnitY * tear;
            });
    }

    /// <summary>Parted in the middle, drawn back behind the ears, and plaited: one plait hangs down each shoulder.</summary>
    private static void Plaits(Tailor tailor)
    {
        const int Dark = 0x2e2a26;
        Paint hair = spot =>
        {
            var strands = 0.5f + 0.8f * Noise(spot.At * new Vector3(80, 6, 80) + Vector3.UnitY * Noise(spot.At * 7));
            var parting = Band(spot.At.X, 0, 0.006f, 0.01f) * Maths.SmoothStep(0.3f, 0.7f, spot.Normal.Y);
            return (Color.Hex(Dark) * strands)
                .Mix(0x9aa4b0, 0.5f * parting)
                .Shade(0.35f * Maths.Clamp01(-spot.Normal.Y));
        };
        tailor.Hat(
            hair,
            new(-0.32f, 0.32f, -0.1f, 0.47f),
            new(-0.05f, 0.372f, 0.05f, 0.5f),
            new(0.15f, 0.372f, 0.3f, 0.505f),
            new(0.27f, 0.35f, 0.395f, 0.48f),
            new(0.38f, 0.285f, 0.31f, 0.4f),
            new(0.45f, 0.17f, 0.16f, 0.25f),
            new(0.5f, 0, 0, 0.05f)
        );
        foreach (var side in Side.Both)
        {
            // From behind the ear, over the collar to the chest, growing thinner.
            Vector3 Along(float t) =>
                tailor.OnHead(side.Sign * (0.36f - 0.05f * t), -0.15f - 1.35f * t, -0.12f + 0.5f * t - 0.25f * t * t);
            const int Knots = 8;
            for (var knot = 0; knot < Knots; knot++)
            {
                var t = knot / (Knots - 1f);
                var girth = 0.058f - 0.022f * t;
                tailor.Sculpture.Ball(hair, Along(t), new(girth, 0.055f, girth), Bone.Head.Only());
            }
            // A ribbon bow at its end, and the loose tuft below.
            var end = Along(1.04f);
            tailor.Sculpture.Ball(Cloth(Ribbon, dirt: 0.3f), end, new(0.09f, 0.032f, 0.022f), Bone.Head.Only());
            tailor.Sculpture.Cord(hair, 0.03f, 0.005f, Bone.Head.Only(), end, end - Vector3.UnitY * 0.12f);
        }
    }

    private static Face Face() =>
        new()
        {
            Skin = Flesh,
            JawWidth = 0.82f,
            Chin = 0,
            Cheeks = -0.01f,
            Brow = 0.01f,
            Scowl = -0.6f,
            Nose = new(0.042f, 0.055f),
            Ears = 0.6f,
            Sockets = 0.9f,
            Eyeshine = 0xc8e8ff,
            MouthWidth = 0.085f,
            Grin = -0.03f,
            Age = 0,
            Hair = 0x3a3834,
            Marks = Hollows,
        };

    /// <summary>Black where the eyes were, and black where it ran down her cheeks; her lips are blue.</summary>
    private static Color Hollows(Vector3 point, Color color)
    {
        if (point.Z <= 0)
            return color;
        var p = point.Folded();
        var socket = Maths.Clamp01(3 * Blob(p, 0.15f, 0, 0.07f, 0.06f));
        var wander = 0.012f * Noise(point * new Vector3(4, 14, 4));
        var tears =
            Band(p.X - Figures.Face.EyeSpan - 0.01f + 0.05f * p.Y + wander, 0, 0.012f, 0.01f)
            * Maths.SmoothStep(0, -0.05f, p.Y)
            * Maths.SmoothStep(-0.5f, -0.15f, p.Y);
        var lips = Blob(p, 0, Figures.Face.MouthLevel, 0.1f, 0.03f);
        return color.Mix(0x4a5a70, 0.6f * lips).Mix(0x04060a, MathF.Max(socket, 0.85f * tears));
    }

    /// <summary>She drifts, and her head sinks to one side until it snaps to the other.</summary>
    private static Act Hover() =>
        new Choreography(Afloat(0.4f))
            .To(1.6f, Afloat(0.52f) with { Gaze = new(10, -6, 24), Torso = new(4, 0, 3) })
            .Hold(2.4f)
            .Strike(2.55f, _ => Afloat(0.5f) with { Gaze = new(2, 16, -14), Jaw = 0.35f })
            .To(3.6f, pose => pose with { Gaze = new(6, 10, -10), Left = pose.Left with { Grip = 0.7f } })
            .To(4.4f, pose => pose with { Left = pose.Left with { Grip = 0.2f } })
            .Tremble(2.5f, 2.9f, 0.25f)
            .Loop("idle", 5);

    /// <summary>It is played at a tenth of its speed.</summary>
    private static Act Reach()
    {
        Hand Outstretched(float up) => new(0.08f, up, 0.95f, Grip: 0.05f);
        return new Choreography(Afloat(0.4f))
            .To(
                0.9f,
                Afloat(1) with
                {
                    Torso = new(12, 0, 0),
                    Gaze = new(-6, 0, -22),
                    Jaw = 1,
                    Left = Outstretched(0.12f),
                    Right = Outstretched(0.02f),
                }
            )
            .Hold(1.5f)
            .Tremble(0.9f, 1.5f, 0.12f)
            .Once("Attack");
    }

    private static Pose Afloat(float height) =>
        new()
        {
            Hips = new(0, height, 0),
            Torso = new(6, 0, 0),
            Gaze = new(6, 0, 16),
            Jaw = 0.2f,
            Left = new(0.12f, -0.92f, 0.14f, Grip: 0.25f),
            Right = new(0.1f, -0.9f, 0.1f, Grip: 0.4f),
            LeftFoot = new(0, height - 0.1f, 0, Pitch: 55),
            RightFoot = new(0, height - 0.1f, -0.08f, Pitch: 60),
        };
}
