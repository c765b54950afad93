namespace Nightlatch.Game.Frontend;

/// <summary>Writes to the log when its particles begin to strike the vase.</summary>
public sealed class particleCollider : Component
{
    private bool striking;

    protected override void OnFrame()
    {
        var wasStriking = striking;
        striking = false;
        if (Scene.FindWithTag("vas")?.TryGet<Collider>()?.Bounds is { } vase)
            foreach (var particle in Owner.Get<ParticleEmitter>().Particles)
                striking |= vase.Contains(particle.Position);
        if (striking && !wasStriking)
            Host.Log("Hit Hagwen");
    }
}
