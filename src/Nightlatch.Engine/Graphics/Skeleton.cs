namespace Nightlatch.Engine.Graphics;

/// <summary>The bones that bend a model. Made while they stand as modelled, in the space of <paramref name="root"/>.</summary>
public sealed class Skeleton(SceneObject root, SceneObject[] bones)
{
    private readonly Matrix4x4[] modelToBone = [.. bones.Select(bone => root.Matrix * Inverse(bone.Matrix))];

    public SceneObject[] Bones => bones;

    /// <summary>Takes a vertex that follows this bone from the model's space to where it is drawn in the world.</summary>
    public Matrix4x4 DrawMatrix(int bone) => modelToBone[bone] * bones[bone].DrawMatrix;

    private static Matrix4x4 Inverse(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
