namespace Nightlatch.Game.Common;

/// <summary>Something in the Old House that is put back between one day and the next.</summary>
public interface IOvernight
{
    /// <summary>Called while the screen is black, just before the player is laid in his bed.</summary>
    void Overnight();
}
