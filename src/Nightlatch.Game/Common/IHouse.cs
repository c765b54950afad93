namespace Nightlatch.Game.Common;

/// <summary>What the body and the catch state ask of whichever house is loaded.</summary>
public interface IHouse
{
    void DropHandItem();

    /// <summary>The player can pick up and use nothing more today, and the names of things leave the screen.</summary>
    void BlockRays();

    /// <summary>The player hit the floor hard enough to be heard.</summary>
    void HearLanding(Vector3 position);

    /// <summary>A fall or a blast has done the hunters' work for them: they stand still, and the hunt is over.</summary>
    void CallOffHunt();

    /// <summary>Asked for once a day. The house answers with a new morning, or with the end of the game.</summary>
    void EndDay();
}
