namespace Nightlatch.Game.Flow;

/// <summary>Puts one item at a place that is drawn anew for every game.</summary>
public abstract class RandomPlace : Component
{
    /// <summary>The item at each of its places, all switched off.</summary>
    public SceneObject[] places;

    protected override void OnStart() => Random.Pick(places).Active = true;
}

/// <summary>The petrol can, at one of four places.</summary>
public sealed class RandomDunkPlace : RandomPlace;

/// <summary>A key, at one of three.</summary>
public sealed class RandomKeyPlace : RandomPlace;

/// <summary>The crowbar, at one of three.</summary>
public sealed class RandomKofotPlace : RandomPlace;
