namespace Nightlatch.Game.Enemies;

/// <summary>A figure that stays on its feet for five seconds, and then gives way to its ragdoll.</summary>
public sealed class spawnRagdoll : Component
{
    private const float StandingSeconds = 5f;

    public Template hagwenRagdoll;

    protected override void OnStart() => RunAfter(StandingSeconds, Collapse);

    private void Collapse()
    {
        Scene.Spawn(hagwenRagdoll, Owner.Position, Owner.Rotation);
        Owner.Destroy();
    }
}
