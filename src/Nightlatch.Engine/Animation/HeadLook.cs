namespace Nightlatch.Engine.Animation;

/// <summary>On a figure's root: turns its head toward a target, on top of whatever the clips do.</summary>
public sealed class HeadLook(SceneObject head) : Component
{
    private const float FurthestYaw = 70f;
    private const float FurthestPitch = 40f;

    /// <summary>How fast the head closes on its aim, per second.</summary>
    private const float Eagerness = 6f;

    private Vector2 angles;
    private Quaternion animated;
    private Quaternion? written;

    /// <summary>With none, the head eases back to where the clips hold it.</summary>
    public SceneObject? Target { get; set; }

    protected override void OnLateFrame()
    {
        angles = Vector2.Lerp(angles, Aim(), 1 - MathF.Exp(-Eagerness * DeltaTime));
        RestoreAnimatedPose();
        animated = head.LocalRotation;
        var body = Owner.Rotation;
        head.Rotation = body * Rotations.Euler(angles.X, angles.Y, 0) * Quaternion.Conjugate(body) * head.Rotation;
        written = head.LocalRotation;
    }

    protected override void OnDisable()
    {
        RestoreAnimatedPose();
        (angles, written) = (default, null);
    }

    /// <summary>If no clip has moved the head since the last turn, that turn must not be added to twice.</summary>
    private void RestoreAnimatedPose()
    {
        if (head.LocalRotation == written)
            head.LocalRotation = animated;
    }

    private Vector2 Aim()
    {
        if (Target is null)
            return default;
        var wanted = Rotations
            .Look(Quaternion.Conjugate(Owner.Rotation).Rotate(Target.Position - head.Position))
            .ToEuler();
        return new(
            Math.Clamp(Maths.DeltaAngle(0, wanted.X), -FurthestPitch, FurthestPitch),
            Math.Clamp(Maths.DeltaAngle(0, wanted.Y), -FurthestYaw, FurthestYaw)
        );
    }
}
