using Nightlatch.Game.Enemies;

namespace Nightlatch.Game.Escape;

/// <summary>A hunter's figure in an ending. It appears only if that hunter has been in the game.</summary>
public sealed class Cameo : Component
{
    public Hunter hunter;

    public void Appear() => Owner.Active = !hunter.OutOfPlay;
}
