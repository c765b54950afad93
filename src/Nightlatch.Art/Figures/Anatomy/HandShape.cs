/*
 * Builds one hand as a palm, four fingers and a thumb, all of them tubes of rings. At places each
 * ring from the resting wrist in hand lengths, and the ring's bone weights decide how it bends.
 * Thickness scales the depth of the palm and the radii of the digits, but neither the palm's
 * breadth nor any length.
 */
namespace Nightlatch.Art.Figures;

/// <summary>A palm, four jointed fingers and a thumb.</summary>
internal sealed class HandShape(Physique physique, Side side, float thickness)
{
    /// <summary>
    /// Reach of each finger in hand lengths, starting beside the thumb. The closing ring lies 0.02
    /// further, so the second finger ends at 1.02.
    /// </summary>
    private static readonly float[] FingerEnds = [0.96f, 1f, 0.97f, 0.88f];

    public void Sculpt(Sculpture sculpture, Paint paint)
    {
        var hand = side.Hand.Only();
        var size = physique.HandLength;
        Ring Palm(float along, float thick, float wide) =>
            new(At(along, 0, 0), thick * size * thickness, wide * size, hand);
        sculpture.Tube(
            paint,
            8,
            [Palm(-0.04f, 0.11f, 0.14f), Palm(0.2f, 0.11f, 0.23f), Palm(0.48f, 0.075f, 0.25f), Palm(0.56f, 0, 0.2f)]
        );

        var digit = paint
            .Under(Paints.Grime, spot => 0.4f * Brush.Band(spot.Along, 0.5f, 0.02f, 0.03f))
            .Under(Paints.Grime, spot => 0.7f * Maths.SmoothStep(0.8f, 1, spot.Along));
        var radius = 0.06f * size * thickness;
        for (var finger = 0; finger < FingerEnds.Length; finger++)
        {
            // Roots are evenly spaced from the thumb's side: 0.175, 0.058, -0.059, -0.176. Later
            // rings multiply this by 1.15 and 1.25, which fans the fingers out.
            var (end, across) = (FingerEnds[finger], 0.175f - 0.117f * finger);
            sculpture.Tube(
                digit,
                5,
                [
                    new(At(0.46f, across, 0), radius * 1.15f, side.Hand.To(side.Fingers, 0.3f)),
                    new(At(0.74f, across * 1.15f, 0), radius, side.Fingers.To(side.Fingertips, 0.5f)),
                    new(At(end - 0.04f, across * 1.25f, 0.03f), radius * 0.8f, side.Fingertips.Only()),
                    new(At(end + 0.02f, across * 1.25f, 0.05f), 0, side.Fingertips.Only()),
                ]
            );
        }
        // The thumb hangs on the hand bone, with at most a 0.2 share of the finger bone, so it
        // barely follows when the fingers curl.
        sculpture.Tube(
            digit,
            5,
            [
                new(At(0.1f, 0.1f, 0.03f), radius * 1.7f, hand),
                new(At(0.3f, 0.29f, 0.13f), radius * 1.2f, hand),
                new(At(0.5f, 0.31f, 0.24f), radius, side.Hand.To(side.Fingers, 0.2f)),
                new(At(0.56f, 0.3f, 0.27f), 0, side.Hand.To(side.Fingers, 0.2f)),
            ],
            Physique.Palm(side)
        );
    }

    /// <summary>In hand lengths from the wrist: along the hand, toward the thumb, and out of the palm.</summary>
    private Vector3 At(float along, float across, float inward) =>
        physique.Joint(side.Hand)
        + (Physique.Hang(side) * along + Vector3.UnitZ * across + Physique.Palm(side) * inward) * physique.HandLength;
}
