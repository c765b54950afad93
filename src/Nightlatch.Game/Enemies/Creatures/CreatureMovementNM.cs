/*
 * Sends a navigation agent to one randomly picked place after another, while a ray cast downwards
 * each frame supplies the slope to which the separate body is tilted.
 */
namespace Nightlatch.Game.Enemies;

/// <summary>Wanders from one of its places to another for ever, with its body tilted to the ground under it.</summary>
public sealed class CreatureMovementNM : Component
{
    private const float NearEnough = 5;
    private const float TiltRate = 2;

    public NavAgent agent;
    public SceneObject body;
    public SceneObject[] targets;

    private SceneObject? target;
    private Vector3 smoothTilt = Vector3.UnitY;

    protected override void OnFrame()
    {
        // The null case makes the first pick. If the place just reached is drawn again, this test
        // holds again in the next frame.
        if (target is null || Vector3.Distance(Owner.Position, target.Position) < NearEnough)
        {
            target = Random.Pick(targets);
            agent.SetDestination(target.Position);
        }
        // Where the ray finds no ground, the last tilt is kept.
        if (
            Scene.Physics.Raycast(
                Owner.Position + Vector3.UnitY,
                -Vector3.UnitY,
                out var ground,
                2,
                Layers.Opaque,
                solidsOnly: true
            )
        )
            smoothTilt = Vector3.Lerp(smoothTilt, ground.Normal, TiltRate * DeltaTime).Normalized();
        body.Forward = Vector3.Cross(Owner.Right, smoothTilt);
    }
}
