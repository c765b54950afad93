namespace Nightlatch.Art.Figures;

/// <summary>The bones of a human figure, parents first. Their objects bear these names.</summary>
public enum Bone : byte
{
    Pelvis,
    Spine,
    Chest,
    Neck,
    Head,
    Jaw,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    LeftFingers,
    LeftFingertips,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightUpperArm,
    RightForearm,
    RightHand,
    RightFingers,
    RightFingertips,
    RightThigh,
    RightShin,
    RightFoot,
}

public static class Bones
{
    public const int Count = (int)Bone.RightFoot + 1;

    /// <summary>The pelvis is its own parent.</summary>
    public static Bone Parent(this Bone bone) =>
        bone switch
        {
            Bone.Pelvis or Bone.LeftThigh or Bone.RightThigh => Bone.Pelvis,
            Bone.LeftUpperArm or Bone.RightUpperArm => Bone.Chest,
            _ => bone - 1,
        };

    /// <summary>For skin that follows this bone alone.</summary>
    public static BoneWeight Only(this Bone bone) => new((byte)bone, (byte)bone, 0);

    /// <summary>For skin that follows <paramref name="other"/> by a share.</summary>
    public static BoneWeight To(this Bone bone, Bone other, float share) =>
        new((byte)bone, (byte)other, Maths.Clamp01(share));
}
