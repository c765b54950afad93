namespace Nightlatch.Game.Enemies;

/// <summary>A bed, as the hunters know it: somewhere to look for a player who was last seen beside it.</summary>
public sealed class HidingBed : Component
{
    /// <summary>Where a hunter goes to look under it.</summary>
    public SceneObject bedtargetTemp;
    public AudioClip PCaught;

    /// <summary>Who has just found the player here, for the view from under the bed to turn to.</summary>
    public Hunter? foundBy;

    [FromScene]
    public OldHouseHunter[] hunters = [];

    /// <summary>The player crawls under it, or out again.</summary>
    public void SetOccupied(bool occupied)
    {
        foundBy = null;
        foreach (var hunter in hunters)
            hunter.hidingUnderBed = occupied ? this : null;
    }

    internal void playerCaught(Hunter finder)
    {
        foundBy = finder;
        Scene.Audio.PlayAt(PCaught, Owner.Position);
    }
}

/// <summary>Ends the day of a player who has been found under a bed.</summary>
public interface IBedCatch
{
    void FoundUnderBed();
}
