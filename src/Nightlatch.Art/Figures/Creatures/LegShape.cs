namespace Nightlatch.Art.Figures;

/// <summary>
/// How the legs of a <see cref="Crawler"/> are sculpted: a thigh that swells and tapers to the knee, a shin that bows
/// outward and tapers to a point, and three bristles or barbs on the shin. Places along a leg are shares of the way
/// from the joint above to the one below; radii are in units.
/// </summary>
internal sealed record LegShape
{
    public required Paint Thigh { get; init; }
    public required Paint Shin { get; init; }
    public required Paint Bristle { get; init; }
    public int Sides { get; init; } = 6;

    /// <summary>At the hip, where it is thickest, and at the knee. It ends a little beyond the knee, inside the shin.</summary>
    public required (float Hip, float Thickest, float Knee) ThighRadii { get; init; }
    public required float ThickestAt { get; init; }
    public required float ThighBeyond { get; init; }

    /// <summary>The bend of the shin: how far down it lies, and how far out, in shares of the leg's reach over the floor.</summary>
    public required (float At, float Out) Bow { get; init; }

    /// <summary>At the knee, at the bend, at the place <see cref="TipAt"/> between the bend and the foot, and at the foot.</summary>
    public required (float Knee, float Bow, float Tip, float Foot) ShinRadii { get; init; }
    public required float TipAt { get; init; }

    /// <summary>Bristles stand every <c>Spacing</c> of the way from the knee to the bend, pointing down the leg.</summary>
    public required (float Spacing, float Length, float Radius) Bristles { get; init; }

    public void Sculpt(Sculpture sculpture, JointedLeg leg, BoneWeight thigh, BoneWeight shin)
    {
        var (hip, knee, foot) = leg;
        var front = Vector3.Cross(knee - hip, foot - hip);
        sculpture.Tube(
            Thigh,
            Sides,
            [
                new(hip, ThighRadii.Hip, thigh),
                new(Vector3.Lerp(hip, knee, ThickestAt), ThighRadii.Thickest, thigh),
                new(knee, ThighRadii.Knee, thigh),
                new(Vector3.Lerp(hip, knee, ThighBeyond), 0, thigh),
            ],
            front
        );
        var bend = Vector3.Lerp(knee, foot, Bow.At) + (foot - hip).Flat() * Bow.Out;
        sculpture.Tube(
            Shin,
            Sides,
            [
                new(knee, ShinRadii.Knee, shin),
                new(bend, ShinRadii.Bow, shin),
                new(Vector3.Lerp(bend, foot, TipAt), ShinRadii.Tip, shin),
                new(foot, ShinRadii.Foot, shin),
            ],
            front
        );
        var down = (foot - hip).Normalized();
        for (var bristle = 1; bristle <= 3; bristle++)
        {
            var root = Vector3.Lerp(knee, bend, bristle * Bristles.Spacing);
            sculpture.Cord(Bristle, Bristles.Radius, 0, shin, root, root + down * Bristles.Length);
        }
    }
}
