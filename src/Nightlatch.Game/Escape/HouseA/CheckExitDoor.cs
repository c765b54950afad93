using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Items;

namespace Nightlatch.Game.Escape;

/// <summary>Keeps count of what has been done towards the Old House's ways out. Nothing done is ever undone.</summary>
public sealed partial class CheckExitDoor : Component
{
    // The exit door.
    public bool plankorBort;
    public bool hangLockBort;
    public bool electricityBort;
    public bool burBort;
    public bool handtagOK;

    // The boat.
    public bool grindBoatBort;
    public bool gasolineOK;
    public bool sparkPlugOK;
    public bool rattBoatOK;

    // The helicopter.
    public bool playerReadManual;
    public bool rotorIsFixed;
    public bool gasolineHeliOK;

    /// <summary>The bolt through the winch, and the grate before it. Both start switched off.</summary>
    public SceneObject extraLockHard;
    public SceneObject extraLockExtreme;

    [FromScene]
    public InventoryController inventory;

    [FromScene]
    public OldHouseHunter[] hunters = [];

    public bool hardLockActivated { get; private set; }

    /// <summary>An ending has begun, by whichever way.</summary>
    public bool playerWon { get; private set; }

    /// <summary>Whether this game has the grate, and so the special key.</summary>
    public static bool HasExtremeLock(Preferences stored) =>
        stored[PreferenceKeys.ExtraLocks] == 1 || stored.HouseADifficulty() == Difficulty.Extreme;

    /// <summary>The player tries the exit door's handle.</summary>
    public void openExitdoor()
    {
        if (playerWon)
            return;
        if (StillHolds() is { } hold)
        {
            inventory.Tell(hold);
            return;
        }
        LeaveByTheDoor();
    }

    /// <summary>The first of the front door's locks that is still on, as the player is told of it.</summary>
    private string? StillHolds() =>
        !burBort ? NeedTexts.CageShutText
        : !electricityBort ? NeedTexts.WireLiveText
        : !hangLockBort ? NeedTexts.ChainLockedText
        : !plankorBort ? NeedTexts.PlanksNailedText
        : !handtagOK ? NeedTexts.NeedDoorHandleText
        : null;

    protected override void OnStart()
    {
        extraLockExtreme.Active = HasExtremeLock(Preferences);
        hardLockActivated = extraLockExtreme.Active || Preferences.HouseADifficulty() == Difficulty.Hard;
        extraLockHard.Active = hardLockActivated;
        foreach (var hunter in hunters.Where(hunter => hunter.OutOfPlay))
            hunter.TakeOutOfPlay();
    }
}
