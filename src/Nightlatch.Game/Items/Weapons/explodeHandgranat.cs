namespace Nightlatch.Game.Items;

/// <summary>A thrown hand grenade, which goes off when its fuse has burnt down.</summary>
public sealed class explodeHandgranat : Component
{
    public float time;
    public SceneObject explosion;

    protected override void OnStart() => RunAfter(time, explodeNow);

    private void explodeNow()
    {
        Owner.Get<RigidBody>().IsKinematic = true;
        Owner.Get<ModelView>().Enabled = false;
        explosion.Active = true;
    }
}
