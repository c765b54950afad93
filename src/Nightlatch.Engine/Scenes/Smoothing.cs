namespace Nightlatch.Engine.Scenes;

/// <summary>
/// Draws an object that moves in physics steps, and all below it, partway through its last step. What happens to it
/// between steps (the look, above all) is shown at once.
/// </summary>
public sealed class Smoothing : Component
{
    /// <summary>A step longer than this, in units, is a teleport and is not drawn as a journey.</summary>
    private const float LongestStride = 2f;

    private Vector3 before;
    private Vector3 after;
    private Quaternion rotationBefore = Quaternion.Identity;
    private Quaternion turnBack = Quaternion.Identity;

    /// <summary>Takes a world pose to where it is drawn.</summary>
    internal Matrix4x4 Lag
    {
        get
        {
            var position = Owner.Position;
            if (
                Vector3.Distance(before, after) > LongestStride
                || Vector3.Distance(position, after) > LongestStride / 2
            )
                return Matrix4x4.Identity;
            var behind = 1 - Scene.StepFraction;
            var lag =
                Matrix4x4.CreateTranslation(-position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Slerp(Quaternion.Identity, turnBack, behind));
            lag.Translation += position + (before - after) * behind;
            return lag;
        }
    }

    internal void BeginStep() => (before, rotationBefore) = (Owner.Position, Owner.Rotation);

    internal void EndStep() =>
        (after, turnBack) = (Owner.Position, rotationBefore * Quaternion.Conjugate(Owner.Rotation));

    protected override void OnEnable()
    {
        BeginStep();
        EndStep();
        Owner.Smoothing = this;
    }

    protected override void OnDisable() => Owner.Smoothing = null;
}
