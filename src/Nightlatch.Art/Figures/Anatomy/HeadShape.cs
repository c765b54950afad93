/*
 * Models a head as one closed grid of points, then adds a nose, two ears and, if the face has an
 * eyeshine, two glowing glints. Surface turns a skull row and an angle into a point measured in
 * head sizes, with brow, sockets, cheeks, chin and smile already pressed in, and Place scales it
 * and moves it to the figure's head. JawShare divides the grid between the head and jaw bones so
 * that the mouth can open; the other pieces follow the head alone.
 */
using static Nightlatch.Art.Figures.Brush;

namespace Nightlatch.Art.Figures;

/// <summary>Sculpts a skull with its brow, sockets, cheeks, working jaw, nose and ears.</summary>
internal sealed class HeadShape(Physique physique, Face face)
{
    /// <summary>Half the slit between the teeth. It is painted black, and stretches into the open mouth.</summary>
    public const float Slit = 0.007f;

    /// <summary>Degrees from the nose. They crowd to the front, where the features are.</summary>
    private static readonly float[] Meridians = [0, 8, 16, 24, 32, 41, 52, 66, 86, 114, 146, 180];

    /// <summary>
    /// Rows run from chin to crown, in head sizes from the head's centre. In the first and last,
    /// Width is 0 and Front plus Back is 0, so the row shrinks to a point and closes the skull. The
    /// two slit rows must stay between their neighbours, which holds while Face.MouthLevel lies
    /// between -0.378 and -0.282.
    /// </summary>
    private static readonly Girth[] Skull =
    [
        new(-0.58f, 0f, 0.2f, -0.2f),
        new(-0.57f, 0.15f, 0.35f, 0f),
        new(-0.51f, 0.22f, 0.4f, 0.12f),
        new(-0.44f, 0.26f, 0.405f, 0.2f),
        new(-0.385f, 0.285f, 0.42f, 0.26f),
        new(Face.MouthLevel - Slit, 0.3f, 0.415f, 0.29f),
        new(Face.MouthLevel + Slit, 0.302f, 0.415f, 0.3f),
        new(-0.275f, 0.315f, 0.43f, 0.33f),
        new(-0.2f, 0.33f, 0.415f, 0.38f),
        new(-0.12f, 0.345f, 0.405f, 0.42f),
        new(-0.055f, 0.35f, 0.4f, 0.44f),
        new(0f, 0.35f, 0.4f, 0.46f),
        new(0.045f, 0.35f, 0.4f, 0.47f),
        new(0.095f, 0.352f, 0.405f, 0.48f),
        new(0.17f, 0.35f, 0.395f, 0.48f),
        new(0.28f, 0.32f, 0.35f, 0.44f),
        new(0.38f, 0.24f, 0.25f, 0.35f),
        new(0.44f, 0.12f, 0.1f, 0.2f),
        new(0.455f, 0f, -0.05f, 0.05f),
    ];

    private readonly Paint paint = new FacePaint(physique, face).At;

    public void Sculpt(Sculpture sculpture)
    {
        var middle = Meridians.Length - 1;
        var points = new Vector3[Skull.Length, 2 * middle + 1];
        var weights = new BoneWeight[Skull.Length, 2 * middle + 1];
        for (var row = 0; row < Skull.Length; row++)
        for (var column = 0; column <= 2 * middle; column++)
        {
            // Columns mirror the meridians about the nose: column 0 is -180 degrees, the middle
            // one 0, the last 180. The first and last therefore meet in a seam at the back of the
            // head.
            var point = Surface(Skull[row], Meridians[Math.Abs(column - middle)] * Math.Sign(column - middle));
            points[row, column] = Place(point);
            // Takes the row's own height, not the point's, because a smile shifts points up or
            // down and must not move a lip across the mouth line.
            weights[row, column] = Bone.Head.To(Bone.Jaw, JawShare(Skull[row].Height, point));
        }
        sculpture.Add(new Patch(points, weights, paint) { TexelsPerCell = 20 });

        Nose(sculpture);
        foreach (var side in Side.Both)
        {
            Ear(sculpture, side);
            if (face.Eyeshine is { } shine)
                Glint(sculpture, side, shine);
        }
    }

    private Vector3 Place(Vector3 point) => physique.HeadCentre + point * physique.HeadSize;

    private Vector3 Surface(Girth girth, float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        // Pushes the outline a quarter of the way from an ellipse to a box: nothing at 0 or 90
        // degrees, about 1.10 times at 45.
        var swell = float.Lerp(1, 1 / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)), 0.25f);
        var breadth = float.Lerp(face.JawWidth, face.SkullWidth, Maths.SmoothStep(-0.42f, 0.15f, girth.Height));
        var point = new Vector3(
            sin * swell * girth.Width * breadth,
            girth.Height,
            (girth.Front - girth.Back + cos * swell * (girth.Front + girth.Back)) / 2
        );

        // Forward features and the smile act fully within 60 degrees of the nose and are gone at
        // 90. The outward ones last to 90 and are gone at 120, so cheeks and temples can wrap
        // round the side.
        var (p, facing) = (point.Folded(), Maths.SmoothStep(0, 0.5f, cos));
        // A positive scowl lowers the brow inside the eye and raises it outside.
        var browLevel = 0.085f + face.Scowl * 0.25f * (p.X - Face.EyeSpan);
        var forward =
            face.Brow * Blob(p, 0.1f, browLevel, 0.22f, 0.05f)
            - 0.055f * Blob(p, Face.EyeSpan, -0.005f, 0.09f, 0.06f)
            + face.Chin * Blob(p, 0, -0.47f, 0.22f, 0.13f);
        var outward =
            0.035f * Blob(p, 0.26f, -0.12f, 0.09f, 0.06f)
            + face.Cheeks * Blob(p, 0.27f, -0.31f, 0.11f, 0.11f)
            - 0.02f * Blob(p, 0.35f, 0.12f, 0.06f, 0.08f);
        var smile = face.MouthCurve(p.X) * Band(p.Y, Face.MouthLevel, 0.13f, 0.13f);
        return point
            + new Vector3(0, smile, forward) * facing
            + new Vector3(sin, 0, cos) * outward * Maths.Clamp01(1 + 2 * cos);
    }

    /// <summary>
    /// The jaw's share of a point. Rows above the mouth get none. On the lower slit row the below
    /// term is only about 0.006, so parting decides: the middle of the lip drops with the jaw while
    /// the corners stay closed. Further down, below takes over, and the last factor leaves the back
    /// of the skull to the head.
    /// </summary>
    private float JawShare(float level, Vector3 point)
    {
        if (level > Face.MouthLevel)
            return 0;
        var parting = Band(point.X, 0, face.MouthWidth * 0.95f, face.MouthWidth * 0.3f);
        var below = Maths.SmoothStep(0, 0.16f, Face.MouthLevel - level);
        return MathF.Max(parting, below) * Maths.SmoothStep(-0.15f, 0.15f, point.Z);
    }

    private void Nose(Sculpture sculpture)
    {
        Ring At(float level, float wide, float proud) =>
            new(
                Place(new(0, level, 0.385f)),
                wide * face.Nose.X * physique.HeadSize,
                (0.02f + proud * face.Nose.Y) * physique.HeadSize,
                Bone.Head.Only()
            );
        var nostrils = paint.Under(
            0x140806,
            spot => Maths.SmoothStep(0.55f, 0.8f, -spot.Normal.Y) * Band(MathF.Abs(spot.Around), 48, 24, 10)
        );
        Ring[] rings =
        [
            At(-0.235f, 0.3f, 0.15f),
            At(-0.222f, 1, 0.85f),
            At(-0.18f, 1.1f, 1.1f),
            At(-0.13f, 0.75f, 0.9f),
            At(-0.05f, 0.58f, 0.62f),
            At(0.03f, 0.5f, 0.15f),
            At(0.08f, 0.6f, 0),
        ];
        sculpture.Stack(nostrils, 8, rings);
    }

    private void Ear(Sculpture sculpture, Side side)
    {
        // Mirrored before it is placed, so that the ears sit evenly about the head's centre.
        var centre = Place(side.Mirror(new(0.19f * (face.SkullWidth + face.JawWidth) - 0.005f, -0.07f, -0.05f)));
        var radii = new Vector3(0.025f, 0.115f, 0.075f) * face.Ears * physique.HeadSize;
        var hollow = face.Skin.Under(
            0x3a1612,
            spot => 0.25f + 0.6f * Band((spot.At - centre).Length() / radii.Y, 0, 0.42f, 0.2f)
        );
        var flare = Rotations.Euler(-12, -32 * side.Sign, 0);
        // Turning about the ear's own centre keeps every distance from it, so the hollow, which is
        // painted by that distance, still fits.
        sculpture.Ball(hollow, centre, radii, Bone.Head.Only()).Warp(p => centre + flare.Rotate(p - centre));
    }

    private void Glint(Sculpture sculpture, Side side, int color)
    {
        // Needs a skull row at exactly 0, or First throws. The search over 10 to 39 degrees finds
        // the point on the finished surface nearest the eye's x, so the glint sits in the socket
        // however wide the face is.
        var level = Skull.First(girth => girth.Height == 0);
        var eye = Enumerable
            .Range(10, 30)
            .Select(degrees => Surface(level, degrees))
            .MinBy(point => MathF.Abs(point.X - Face.EyeSpan));
        var radii = new Vector3(0.008f, 0.008f, 0.012f) * physique.HeadSize;
        sculpture.Ball(Paints.Plain(color), Place(side.Mirror(eye)), radii, Bone.Head.Only(), 4).With(Sheen.Glowing);
    }
}
