namespace Nightlatch.Game.Common;

/// <summary>A trigger volume that takes notice of the player and of nobody else.</summary>
public abstract class PlayerZone : Component
{
    protected virtual void OnPlayerEnter() { }

    /// <summary>Each physics step while the player is inside.</summary>
    protected virtual void OnPlayerStay() { }

    protected virtual void OnPlayerExit() { }

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
            OnPlayerEnter();
    }

    protected sealed override void OnTriggerStay(Collider other)
    {
        if (other.HasTag(Tags.Player))
            OnPlayerStay();
    }

    protected sealed override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Player))
            OnPlayerExit();
    }
}
