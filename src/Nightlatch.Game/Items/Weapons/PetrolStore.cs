namespace Nightlatch.Game.Items;

/// <summary>Only one can in a game blows up, and then a spare turns up, so that the vehicles can still be fuelled.</summary>
public sealed class PetrolStore : Component
{
    public Template explosion;

    /// <summary>The place where the spare stands, switched off until it is needed.</summary>
    public SceneObject spareCan;

    /// <summary>The one can that blows up has done so.</summary>
    public bool Spent => spareCan.Active;

    internal void BlowUp(Vector3 at)
    {
        Scene.Spawn(explosion, at, Quaternion.Identity);
        spareCan.Active = true;
    }
}
