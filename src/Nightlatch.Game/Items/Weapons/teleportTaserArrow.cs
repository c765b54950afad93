namespace Nightlatch.Game.Items;

/// <summary>Gives back an arrow that has been shot to where the player cannot go.</summary>
public sealed class teleportTaserArrow : ItemCatcher
{
    protected override bool Catches(SceneObject thing) => thing.TryGet<TaserArrow>() is not null;
}
