using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Nightlatch.Engine.Physics;

/// <summary>
/// Ties this object's body to another at this object's origin. Its limits, in degrees, count from the pose that the
/// two have when they come loose.
/// </summary>
public sealed class Joint(RigidBody other) : Component
{
    /// <summary>Torque for each unit of mass with which the joint resists turning, so that limbs stop swinging.</summary>
    private const float Stiffness = 0.6f;

    private (SolverBody? Own, SolverBody? Other) tied;

    /// <summary>In this object's space: along the limb for a ball joint, through the pin for a hinge.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>How far a ball joint lets the axis tilt.</summary>
    public float Swing { get; init; } = 45;

    /// <summary>How far a ball joint turns about the axis, either way.</summary>
    public float Twist { get; init; } = 20;

    /// <summary>Makes it a hinge, which turns this far about the axis and in no other way.</summary>
    public (float Min, float Max)? Hinge { get; init; }

    /// <summary>Lets go.</summary>
    protected override void OnDisable()
    {
        foreach (var tie in tied.Own is { IsValid: true } own ? own.Constraints.ToArray() : [])
            if (tie.Body1 == tied.Other)
                Scene.Physics.Dynamics.World.Remove(tie);
        tied = default;
    }

    protected override void OnStep()
    {
        var body = Owner.Get<RigidBody>();
        if (!body.IsLoose || !other.IsLoose || tied == (body.Solver, other.Solver))
            return;
        var (own, far) = (body.Solver, other.Solver);
        tied = (own, far);
        var world = Scene.Physics.Dynamics.World;
        var axis = Owner.Rotation.Rotate(Axis);
        world.CreateConstraint<BallSocket>(far, own).Initialize(Owner.Position);
        if (Hinge is var (min, max))
            world.CreateConstraint<HingeAngle>(far, own).Initialize(axis, AngularLimit.FromDegree(min, max));
        else
        {
            world.CreateConstraint<ConeLimit>(far, own).Initialize(axis, AngularLimit.FromDegree(0, Swing));
            world.CreateConstraint<TwistAngle>(far, own).Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
        }
        var friction = world.CreateConstraint<AngularMotor>(far, own);
        friction.Initialize(axis);
        friction.MaximumTorque = Stiffness * body.Mass;
    }
}
