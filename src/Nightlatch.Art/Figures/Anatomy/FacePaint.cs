/*
 * Works out the colour of a face at one spot on the head. At turns the spot into head sizes
 * measured from the head's centre and passes the colour through the layers, each of which mixes
 * its own paint over what it is given. Their order therefore decides what covers what: skin,
 * weathering and stubble lie lowest, the mouth covers the other features, and the face's own Marks
 * come last. Nothing is stored between calls, and the randomness comes from the position, so marks
 * stay in place on the skin.
 */
using static Nightlatch.Art.Figures.Brush;

namespace Nightlatch.Art.Figures;

/// <summary>Paints a face in layers, as on a mask: shadows, lines, stubble, brows, eyes and mouth.</summary>
internal sealed class FacePaint(Physique physique, Face face)
{
    private const int Crease = 0x2e1712;
    private const int Bruise = 0x24121a;
    private const int Throat = 0x0c0303;
    private const float ToothWidth = 0.043f;

    public Color At(Spot spot)
    {
        var point = (spot.At - physique.HeadCentre) / physique.HeadSize;
        var color = Stubble(point, Weathered(point, face.Skin(spot)));
        if (point.Z > 0.08f)
        {
            // Folding the face about its middle lets one eye, brow or cheek be described for both
            // sides. Layers that also take the unfolded point use it for noise, so the two sides
            // differ slightly.
            var p = point.Folded();
            color = Mouth(point, Eyes(p, Brows(point, Lines(point, Shadows(p, color)))));
        }
        return face.Marks?.Invoke(point, color) ?? color;
    }

    private Color Weathered(Vector3 point, Color color) =>
        color
            .Shade(face.Age * (0.22f * Cloud(point * 26) * Noise(point * 5) + 0.25f * Blotch(point * 75, 0.25f)))
            .Mix(0x5a3e26, face.Age * 0.4f * Blotch(point * 17, 0.2f));

    private Color Stubble(Vector3 point, Color color)
    {
        // The beard's edge is at -0.24 near the middle and climbs to -0.08 at the sides, as
        // sideburns do. The next line fades it out upwards across that edge and towards the back
        // of the head.
        var beardLine = -0.24f + 0.16f * Maths.SmoothStep(0.2f, 0.38f, MathF.Abs(point.X));
        var beard = Maths.SmoothStep(0.04f, -0.05f, point.Y - beardLine) * Maths.SmoothStep(-0.12f, 0.02f, point.Z);
        return color.Mix(face.Hair, face.Stubble * beard * (0.35f + 0.65f * Noise(point * 130)));
    }

    /// <summary>
    /// The first line lightens forehead and cheekbones, the rest darken. Hollow cheeks show only
    /// for a negative Cheeks: -0.05 gives a strength of 0.45, and jowls give none.
    /// </summary>
    private Color Shadows(Vector2 p, Color color) =>
        (color * (1 + 0.2f * Blob(p, 0, 0.2f, 0.25f, 0.12f) + 0.22f * Blob(p, 0.24f, -0.12f, 0.07f, 0.04f)))
            .Mix(0x7e443c, 0.3f * Blob(p, 0, -0.17f, 0.08f, 0.07f))
            .Mix(Bruise, face.Sockets * 1.35f * Blob(p, Face.EyeSpan - 0.005f, 0, 0.115f, 0.082f))
            .Mix(Bruise, Maths.Clamp01(-face.Cheeks * 9) * Blob(p, 0.27f, -0.25f, 0.07f, 0.09f))
            .Shade(0.5f * Blob(p, 0, -0.245f, face.Nose.X * 1.2f, 0.018f))
            .Shade(0.4f * Blob(p, 0, -0.445f - face.Teeth.Lower * 0.3f, 0.11f, 0.02f));

    private Color Lines(Vector3 point, Color color)
    {
        var p = point.Folded();
        var wander = 0.02f * Noise(point * 9);
        var furrows =
            Band(Repeat(p.Y + wander - face.Scowl * 0.2f * p.X, 0.048f), 0, 0.004f, 0.006f)
            * Blob(p, 0, 0.22f, 0.24f, 0.075f);
        var frown =
            Fold(p.X - 0.012f - 0.1f * p.Y - wander * 0.6f)
            * Blob(p, 0, 0.09f, 0.1f, 0.055f)
            * Maths.Clamp01(face.Scowl);
        // Distance from the eye in a space squeezed sideways, so that rings of equal radius become
        // wide ovals. Only their lower halves are kept, as bags.
        var bagRadius = ((p - new Vector2(Face.EyeSpan, 0.01f)) / new Vector2(1.25f, 1)).Length();
        var bags =
            (Band(bagRadius, 0.078f, 0.004f, 0.006f) + 0.6f * Band(bagRadius, 0.11f, 0.003f, 0.006f))
            * Maths.SmoothStep(-0.02f, -0.07f, p.Y);
        // The fold from the nose runs in an arch round the corners of the mouth.
        var corners = Face.MouthLevel + face.Grin;
        // Equals 1 on an oval centred level with the corners of the mouth. For an ordinary face it
        // is 0.18 wide to each side and 0.18 high, so its top is at -0.15, by the nose. The factor
        // 0.17 below turns the ratio back into about a length, as Fold expects.
        var arch = new Vector2(p.X / (face.MouthWidth + 0.05f), (p.Y - corners) / (-0.15f - corners)).Length();
        var folds =
            Fold((arch - 1) * 0.17f + wander * 0.4f)
            * Band(p.Y, corners + 0.07f, 0.1f, 0.06f)
            * Maths.SmoothStep(0, 0.04f, p.X - face.Nose.X);
        // The angle about a point just outside the eye; repeating it gives creases that spread
        // like rays.
        var fan = MathF.Atan2(p.Y, p.X - Face.EyeSpan - 0.04f);
        var crowsFeet = Band(Repeat(fan, 0.42f), 0, 0.04f, 0.06f) * Blob(p, 0.28f, 0, 0.04f, 0.06f);
        return color.Mix(Crease, face.Age * (0.8f * furrows + frown + 0.7f * bags + 0.85f * folds + 0.7f * crowsFeet));
    }

    /// <summary>A sharp crease at zero, with a soft shadow on the side below it.</summary>
    private static float Fold(float beyond) => 0.85f * MathF.Exp(-MathF.Abs(beyond) * (beyond > 0 ? 130 : 45));

    private Color Brows(Vector3 point, Color color)
    {
        // A Scowl of 1 lowers the inner end of the brow to 0.048 and raises the outer to 0.132; at
        // 0 the brow is almost level.
        var slope = 0.04f * face.Scowl;
        var brow = Stroke(point.Folded(), new(0.06f, 0.088f - slope), new(0.25f, 0.092f + slope), 0.02f);
        return color.Mix(face.Hair, brow * (0.6f + 0.7f * Noise(point * new Vector3(110, 35, 35))));
    }

    private Color Eyes(Vector2 p, Color color)
    {
        var eye = p - new Vector2(Face.EyeSpan, 0);
        var across = eye.X / face.Eye.X;
        // A parabola: full height in the middle of the eye, zero at its corners and negative
        // beyond them.
        var opening = face.Eye.Y * (1 - across * across);
        // Scowling presses the lid down most by the nose. At 1 it leaves no opening at the inner
        // corner and 0.6 of the height in the middle. The minimum keeps the lid from rising above
        // the open eye.
        var upperLid = MathF.Min(opening, face.Eye.Y * (1 + face.Scowl * (0.6f * across - 0.4f)));
        // Positive between the lids, zero on their edge and negative outside, so it serves for
        // both the lid line and the mask of the eyeball.
        var inside = MathF.Min(upperLid - eye.Y, eye.Y + opening);
        if (inside < -0.03f)
            return color;

        // The rim of the iris, the iris and the pupil are ever smaller discs, so they must be
        // painted in this order.
        var ball = Color
            .Hex(0xe6dcbc)
            .Mix(0xa83a2c, across * across * 0.75f + 0.3f * Blotch(new Vector3(p * 120, 0), 0.4f) * MathF.Abs(across))
            .Mix(0x120c08, Dot(eye, 0, 0, face.IrisSize))
            .Mix(face.Iris, Dot(eye, 0, 0, face.IrisSize * 0.78f))
            .Mix(0x020202, Dot(eye, 0, 0, face.IrisSize * 0.48f))
            .Shade(0.6f * Band(eye.Y, upperLid, 0.006f, 0.01f));
        return color
            .Mix(eye.Y < 0 ? 0x7c2a24 : 0x0e0706, Band(inside, 0, 0.009f, 0.005f))
            .Mix(ball, Maths.SmoothStep(-0.001f, 0.003f, inside));
    }

    private Color Mouth(Vector3 point, Color color)
    {
        var across = MathF.Abs(point.X) / face.MouthWidth;
        // Height above the curved line of the mouth, so a grin bends lips and teeth together.
        var rise = point.Y - Face.MouthLevel - face.MouthCurve(point.X);
        if (across > 1.1f || MathF.Abs(rise) > 0.12f)
            return color;

        // Falls from 1 in the middle to 0 at the corners, where the lips close over the teeth.
        var fullness = MathF.Sqrt(Maths.Clamp01(1 - across * across * across));
        var bare = HeadShape.Slit * 1.4f + (rise > 0 ? face.Teeth.Upper : face.Teeth.Lower) * fullness;
        var height = MathF.Abs(rise);
        var within = Band(across, 0, 1.02f, 0.05f);
        // Lips, throat and teeth are bands of shrinking height. The teeth stop 0.006 short of the
        // throat, which leaves a dark rim round them.
        return color
            .Mix(0x5e2e2c, 0.8f * within * Band(height, 0, bare + 0.022f * fullness, 0.008f))
            .Mix(Throat, within * Band(height, 0, bare + 0.003f, 0.004f))
            .Mix(
                Tooth(point.X, rise, bare).Shade(across * across * 0.6f),
                within * Band(height, 0, bare - 0.003f, 0.003f)
            );
    }

    private static Color Tooth(float x, float rise, float bare)
    {
        var jaw = Math.Sign(rise);
        // Counts in teeth, so its whole part picks the tooth and its fraction the place across it.
        // The jaws are shifted 0.4 of a tooth apart, so that their gaps do not line up.
        var place = x / ToothWidth + jaw * 0.2f + 0.25f * Noise(new(x * 22, jaw, 0));
        var luck = Chance((int)MathF.Floor(place), jaw, 5);
        var edge = MathF.Abs(place - MathF.Floor(place) - 0.5f) * 2;
        // Where the tooth ends near the line of the mouth. The cube of edge rounds its corners,
        // and luck makes some teeth shorter; above 0.93 the tooth is missing and only throat
        // shows.
        var tip = HeadShape.Slit * 1.3f + 0.008f * luck + 0.008f * edge * edge * edge;
        var root = MathF.Abs(rise) / bare;
        return Color
            .Hex(0xe0d2a0)
            .Mix(0x7a5a24, luck * luck * 0.8f + root * 0.25f)
            .Mix(0x5c1c1c, Maths.SmoothStep(0.85f, 1f, root + 0.25f * edge * edge))
            .Mix(Throat, Maths.SmoothStep(0.72f, 1, edge))
            .Mix(Throat, luck > 0.93f ? 1 : Band(rise, 0, tip, 0.002f));
    }
}
