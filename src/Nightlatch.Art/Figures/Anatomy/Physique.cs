namespace Nightlatch.Art.Figures;

/// <summary>
/// Where a figure's joints are. At rest it stands straight, with its arms a little out and its thumbs forward, and no
/// bone is turned. Spans are measured from the middle.
/// </summary>
public sealed record Physique
{
    public const float AnkleHeight = 0.2f;

    /// <summary>Degrees between a resting arm and the vertical.</summary>
    public const float ArmSpread = 24f;

    public float HipHeight { get; init; } = 1.9f;
    public float HipSpan { get; init; } = 0.2f;
    public float ShoulderHeight { get; init; } = 3.05f;
    public float ShoulderSpan { get; init; } = 0.42f;

    /// <summary>From shoulder to wrist.</summary>
    public float ArmLength { get; init; } = 1.25f;

    /// <summary>From wrist to fingertip.</summary>
    public float HandLength { get; init; } = 0.42f;
    public float FootLength { get; init; } = 0.6f;

    /// <summary>The middle of the skull, level with the eyes. Forward of zero gives a stoop.</summary>
    public Vector3 HeadCentre { get; init; } = new(0, 3.55f, 0.05f);

    /// <summary>From chin to crown.</summary>
    public float HeadSize { get; init; } = 0.54f;

    public float LegLength => HipHeight - AnkleHeight;

    /// <summary>The part of the sole that the foot rolls over when it pushes off, from under the ankle.</summary>
    public float Ball => FootLength * 0.58f;

    /// <summary>How far the heel reaches behind the ankle.</summary>
    public float Heel => FootLength * 0.25f;

    /// <summary>The direction of a resting arm.</summary>
    public static Vector3 Hang(Side side) => Rotations.Euler(0, 0, ArmSpread * side.Sign).Rotate(-Vector3.UnitY);

    /// <summary>The way a resting palm faces.</summary>
    public static Vector3 Palm(Side side) => Rotations.Euler(0, 0, -90 * side.Sign).Rotate(Hang(side));

    /// <summary>The middle of a closed fist, from the wrist.</summary>
    public Vector3 Fist(Side side) => (Hang(side) * 0.48f + Palm(side) * 0.17f) * HandLength;

    public Vector3 Joint(Bone bone) =>
        bone switch
        {
            Bone.Pelvis => new(0, HipHeight, 0),
            Bone.Spine => new(0, float.Lerp(HipHeight, ShoulderHeight, 0.28f), 0),
            Bone.Chest => new(0, float.Lerp(HipHeight, ShoulderHeight, 0.62f), 0),
            Bone.Neck => new(0, ShoulderHeight + 0.08f, HeadCentre.Z * 0.2f),
            Bone.Head => HeadCentre + new Vector3(0, -0.25f, -0.12f) * HeadSize,
            Bone.Jaw => HeadCentre + new Vector3(0, -0.16f, -0.04f) * HeadSize,
            < Bone.RightUpperArm => Limb(Side.Left, bone),
            _ => Limb(Side.Right, bone),
        };

    /// <summary>A joint at rest, from its parent's.</summary>
    public Vector3 Offset(Bone bone) => bone == Bone.Pelvis ? Joint(bone) : Joint(bone) - Joint(bone.Parent());

    private Vector3 Limb(Side side, Bone bone)
    {
        if (bone >= side.Thigh)
            return new(HipSpan * side.Sign, HipHeight - LegLength * (bone - side.Thigh) / 2, 0);
        float[] reach = [0, ArmLength / 2, ArmLength, ArmLength + HandLength * 0.5f, ArmLength + HandLength * 0.74f];
        return new Vector3(ShoulderSpan * side.Sign, ShoulderHeight, 0) + Hang(side) * reach[bone - side.UpperArm];
    }
}
