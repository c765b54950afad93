/*
 * Models and paints the bride, her sickle and two portraits of her face. Dress builds the body
 * through a Tailor, from the trunk and gown to the limbs, head and veil, and Sickle makes the
 * weapon. Likeness paints a flat picture from the same Physique and Face as the model, so a change
 * to either shows in both. The portraits are made when the class is initialized, the body through
 * the methods given to Figure.
 */
using static Nightlatch.Art.Figures.Brush;
using static Nightlatch.Art.Figures.Paints;

namespace Nightlatch.Art.Figures;

/// <summary>The mother: a dead bride with her eyes sewn shut, arms that reach her knees, and a sickle.</summary>
public static class FollowerFigure
{
    /// <summary>
    /// Must stay above Figure and the two portraits: static fields are set in written order, and
    /// their initializers use it.
    /// </summary>
    private static readonly Physique Physique = new()
    {
        HipHeight = 2.3f,
        HipSpan = 0.17f,
        ShoulderHeight = 3.5f,
        ShoulderSpan = 0.38f,
        ArmLength = 1.85f,
        HandLength = 0.68f,
        FootLength = 0.55f,
        HeadCentre = new(0, 4.2f, 0.1f),
        HeadSize = 0.6f,
    };

    public static readonly Figure Figure = new("Follower", Physique, Dress, FollowerActs.All) { Weapon = new(Sickle) };

    /// <summary>Her face alone out of the dark, to fill the screen.</summary>
    public static readonly Texture LeaningRight = Likeness(nameof(LeaningRight), lean: 0.3f);
    public static readonly Texture LeaningLeft = Likeness(nameof(LeaningLeft), lean: -0.3f);

    private static Paint Flesh => Skin(0x9aa49c, dirt: 0.5f);

    /// <summary>
    /// The stain grows downwards, from nothing at height 2.4 to full at 0.2. The noise is scaled by
    /// 14 across but 1.2 in height, which draws it out into long streaks.
    /// </summary>
    private static Paint Satin =>
        Cloth(0xc4c0b0, dirt: 0.3f)
            .Under(
                0x22241c,
                spot => Maths.SmoothStep(2.4f, 0.2f, spot.At.Y) * 1.4f * Cloud(spot.At * new Vector3(14, 1.2f, 14))
            );

    private static void Dress(Tailor tailor)
    {
        // Adding the distance from the middle makes the ribs slope: at X 0.2 a line is 0.07 lower
        // than at the centre. The last factor clears a strip for the breastbone.
        var ribs = Flesh.Under(
            0x1c2420,
            spot =>
                0.4f
                * Band(Repeat(spot.At.Y + MathF.Abs(spot.At.X) * 0.35f, 0.09f), 0, 0.01f, 0.025f)
                * (1 - Band(spot.At.X, 0, 0.03f, 0.03f))
        );
        // The blob looks only at the front view of a spot, so the test of Z is what keeps the
        // blood off her back.
        var bodice = Satin.Under(
            Blood,
            spot =>
                Blotch(spot.At * new Vector3(16, 2, 6), spot.At.Z > 0 ? Blob(spot.At.Front(), 0, 3.1f, 0.25f, 0.8f) : 0)
        );
        // The bodice is worn where the value is positive, below a V-shaped neckline at 3.12 in the
        // middle and 3.24 at X 0.2. Above it the ribs show.
        tailor.Trunk(
            ribs.Wearing(bodice, spot => 3.12f + MathF.Abs(spot.At.X) * 0.6f - spot.At.Y),
            new(2.2f, 0.3f, 0.2f, 0.24f),
            new(2.62f, 0.19f, 0.15f, 0.15f),
            new(2.95f, 0.29f, 0.23f, 0.21f),
            new(3.2f, 0.34f, 0.27f, 0.23f),
            new(3.5f, 0.41f, 0.16f, 0.2f),
            new(3.64f, 0.12f, 0.11f, 0.11f)
        );
        // Folds come every 24 degrees, 15 to the circle, so the pattern meets itself at the back;
        // another spacing should also divide 360. The hem reaches 1.1 behind but 0.62 in front,
        // which makes a train. The warp lifts only what is below 0.3, and so frays the hem alone.
        tailor
            .Skirt(
                Satin.Under(0x28241c, spot => 0.4f * Band(Repeat(spot.Around + 14 * Noise(spot.At), 24), 0, 2, 6)),
                -180,
                180,
                new(0.25f, 0.6f, 0.62f, 1.1f),
                new(0.9f, 0.53f, 0.56f, 0.78f),
                new(1.6f, 0.47f, 0.46f, 0.52f),
                new(2.2f, 0.39f, 0.29f, 0.35f),
                new(2.62f, 0.2f, 0.16f, 0.16f)
            )
            .Warp(p => p.Y < 0.3f ? p + Vector3.UnitY * 0.5f * Noise(p * 9) : p);
        tailor.Neck(Flesh, root: 0.105f, top: 0.09f);
        tailor.Arms(Satin, rumple: 0.03f, new(-0.06f, 0.06f), new(0.04f, 0.17f), new(0.15f, 0.16f), new(0.22f, 0.08f));
        // The rot goes by height, not by place along the arm: none above 2.6, full below 1.5. The
        // hands share this paint so that no seam shows at the wrist.
        var rotten = Flesh.Under(0x14161a, spot => 0.85f * Maths.SmoothStep(2.6f, 1.5f, spot.At.Y));
        // Starts at 0.15, inside the satin sleeve, which closes on the arm at 0.22.
        tailor.Arms(
            rotten,
            rumple: 0.006f,
            new(0.15f, 0.08f),
            new(0.42f, 0.06f),
            new(0.5f, 0.085f),
            new(0.6f, 0.07f),
            new(1.02f, 0.05f)
        );
        tailor.Hands(rotten, thickness: 0.55f);
        tailor.Legs(Flesh, rumple: 0, new(0.3f, 0.1f), new(0.5f, 0.09f), new(0.7f, 0.085f), new(1.02f, 0.06f));
        tailor.Shoes(Flesh, width: 0.2f);
        tailor.Head(Face());
        Veil(tailor);
    }

    /// <summary>It hangs down her back from a wreath of dead twigs.</summary>
    private static void Veil(Tailor tailor)
    {
        // The last ring has no width, and its front and back both fall 0.05 behind the centre, so
        // the cap closes to a point.
        tailor.Hat(Satin, new(0.24f, 0.36f, 0.39f, 0.5f), new(0.42f, 0.26f, 0.26f, 0.38f), new(0.5f, 0, -0.05f, 0.05f));
        // Runs from 65 to 295 degrees, round the back, and leaves 130 degrees open for the face.
        var veil = tailor.Skirt(
            Satin.Under(0x28241c, spot => 0.45f * Band(Repeat(spot.Around, 16), 0, 1.5f, 4)),
            65,
            295,
            new(2.6f, 0.42f, 0, 0.56f),
            new(3.5f, 0.42f, 0.12f, 0.4f),
            new(4.0f, 0.28f, 0.32f, 0.26f),
            new(4.4f, 0.22f, 0.32f, 0.2f)
        );
        // The upper rows follow the head alone, like the hat and twigs, so that the veil does not
        // part from them when she turns. The lowest two keep the weights Skirt gave them and hang
        // with the body.
        for (var row = 2; row < veil.Rows; row++)
        for (var column = 0; column < veil.Columns; column++)
            veil.Weights[row, column] = Bone.Head.Only();

        for (var twig = 0; twig < 18; twig++)
        {
            // Eighteen twigs at 20 degrees go once round the head.
            var outward = Rotations.Yaw(twig * 20).Rotate(Vector3.UnitZ);
            var root = tailor.OnHead(outward.X * 0.35f, 0.27f, outward.Z * 0.42f - 0.04f);
            // The middle point of the cord goes only outward and the tip also rises, by 0.12 or
            // more, so the twig bends upwards.
            var tip = root + outward * 0.14f + Vector3.UnitY * (0.12f + 0.2f * Chance(twig)) + Wobble(twig, 0) * 0.07f;
            tailor.Sculpture.Cord(Wood(0x3a2c20), 0.02f, 0.004f, Bone.Head.Only(), root, root + outward * 0.07f, tip);
        }
    }

    private static Face Face() =>
        new()
        {
            Skin = Flesh,
            SkullWidth = 0.92f,
            JawWidth = 0.85f,
            Cheeks = -0.08f,
            Scowl = -0.8f,
            Nose = new(0.045f, 0.06f),
            Ears = 0.4f,
            Sockets = 1,
            MouthWidth = 0.17f,
            Grin = -0.08f,
            Teeth = (0.06f, 0.055f),
            Age = 0.5f,
            Marks = SewnEyes,
        };

    private static Color SewnEyes(Vector3 point, Color color)
    {
        // The marks are placed by X and Y alone and would otherwise show on the back of the head
        // too.
        if (point.Z < 0)
            return color;
        // Folding X lets one drawing serve both eyes, measured from the centre of an eye.
        // Figures.Face is written out because plain Face is the method here.
        var (x, y) = (MathF.Abs(point.X) - Figures.Face.EyeSpan, point.Y);
        var lid = Maths.Clamp01(3 * Blob(new(x, y), 0, 0, 0.075f, 0.05f));
        // Zero along the closed lid, a curve that sags in the middle: Y is -0.012 at the centre
        // and -0.0045 at X 0.05.
        var seam = y + 0.012f - 3 * x * x;
        // The order is that of the layers: blood, lid over it, dark seam within the lid, and
        // thread on top. The blood's noise takes the unfolded X so that the two eyes weep
        // differently.
        return color
            .Mix(Blood, Blob(new(x, y), 0, -0.12f, 0.06f, 0.16f) * 1.4f * Noise(new(point.X * 60, y * 4, 0)))
            .Mix(0x3c3440, lid)
            .Mix(0x080404, lid * Band(seam, 0, 0.006f, 0.004f))
            .Mix(
                0xc8c0a4,
                Band(x, 0, 0.065f) * Band(seam, 0, 0.036f) * Band(Repeat(x + y * 0.2f, 0.034f), 0, 0.004f, 0.002f)
            );
    }

    private static Texture Likeness(string name, float lean)
    {
        const float Gape = 0.2f;
        var paint = new FacePaint(Physique, Face());
        return Icons.Paint.Picture(
            name,
            640,
            360,
            p =>
            {
                // The factor 1.8 is close to 640 / 360, which keeps the face from being stretched.
                // The lean is in radians, about 17 degrees for 0.3, and turns about the point
                // between the eyes.
                var at = Vector2.Transform(new((p.X - 0.5f) * 1.8f, 0.27f - p.Y), Matrix3x2.CreateRotation(lean));
                var edge = (new Vector2(at.X / 0.37f, (at.Y + 0.18f) / 0.62f)).LengthSquared();
                var mouth = Blob(at, 0, Figures.Face.MouthLevel - Gape / 2, 0.15f, Gape * 0.6f);
                // Opens the jaw by sampling higher up: 0.3 below the mouth line the picture shows
                // what is 0.1 below it, and the gap between repeats the line itself. The band
                // fades this out towards the cheeks.
                var y = at.Y + Math.Clamp(Figures.Face.MouthLevel - at.Y, 0, Gape) * Band(at.X, 0, 0.2f, 0.12f);
                var point = Physique.HeadCentre + new Vector3(at.X, y, 0.4f) * Physique.HeadSize;
                // The larger of two shadows is taken, so they do not add up: one closes in towards
                // the edge of the face, the other fills the open mouth once its blob passes 0.3.
                return (paint.At(new(point, Vector3.UnitZ, 0, 0)) * 1.3f)
                    .Shade(MathF.Max(Maths.SmoothStep(0.2f, 1, edge), 2 * mouth - 0.6f))
                    .WithAlpha(1);
            }
        );
    }

    private static Model Sickle()
    {
        var sickle = new Sculpture("Sickle");
        sickle.Cord(Wood(0x5a4028), 0.055f, 0.05f, default, new(0, 0, -0.2f), new(0, 0, 0.35f));
        // Half a turn over steps 0 to 8, leaving the handle's end at Z 0.35, reaching 1.04 at step
        // 4 and hooking back to Y -0.6, Z 0.83. The width shrinks from 0.09 to 0.002; a step 9
        // would make it negative, so the range below must stay at nine.
        Ring Blade(int step)
        {
            var (sin, cos) = float.SinCosPi(step / 8f);
            return new(
                new(0, -0.3f + 0.3f * cos + 0.22f * sin, 0.35f + step * 0.06f + 0.45f * sin),
                0.09f - step * 0.011f,
                0.012f
            );
        }
        sickle
            .Tube(Metal(0xa0a0a0, rust: 0.55f), 4, [.. Enumerable.Range(0, 9).Select(Blade)], front: Vector3.UnitX)
            .With(Sheen.Shiny);
        return sickle.Rigid();
    }
}
