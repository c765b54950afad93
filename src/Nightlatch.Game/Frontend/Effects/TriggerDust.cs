namespace Nightlatch.Game.Frontend;

/// <summary>Raises a cloud of dust, once, when the brick wall comes into its volume.</summary>
public sealed class TriggerDust : Component
{
    public const string WallName = "BrickWall";

    public SceneObject dust;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Name != WallName)
            return;
        dust.Active = true;
        Owner.Destroy();
    }
}
