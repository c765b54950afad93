using Nightlatch.Game.Common;
using Nightlatch.Game.Items;

namespace Nightlatch.Game.Escape;

public enum WayOut
{
    Entrance,
    Roof,
    Cellar,
}

/// <summary>Lets the thief out of the Gaol once a door's locks are off and he carries all three treasures.</summary>
public sealed partial class CheckExitDoors : Component
{
    public static readonly ItemKind[] Treasures = [ItemKind.painting, ItemKind.diamond, ItemKind.goldcoin];

    public bool RedPadlock;
    public bool BluePadlock;
    public bool GreenPadlock;
    public bool balkLockEntre;
    public SceneObject doorIsLockedText;
    public SceneObject YouCantLeaveYetText;

    [FromScene]
    public InventorySystem inventory;

    private readonly HintTimer texttimer = new();

    public bool playerWon { get; private set; }

    public void CheckEntreDoor() => Check(WayOut.Entrance, RedPadlock && balkLockEntre);

    public void CheckRoofDoor() => Check(WayOut.Roof, BluePadlock);

    public void CheckCellarDoor() => Check(WayOut.Cellar, GreenPadlock);

    protected override void OnFrame()
    {
        if (texttimer.Tick(DeltaTime))
            textTimer();
        if (testEscape is { } way && !playerWon)
            Escape(way);
    }

    private void Check(WayOut way, bool unlocked)
    {
        if (playerWon)
            return;
        if (!unlocked)
            Tell(doorIsLockedText);
        else if (!inventory.Carries(ItemKind.painting))
            Tell(YouCantLeaveYetText);
        else if (Treasures.All(inventory.Carries))
            Escape(way);
    }

    private void Tell(SceneObject hint)
    {
        textTimer();
        hint.Active = true;
        texttimer.Start();
    }

    private void textTimer() => doorIsLockedText.Active = YouCantLeaveYetText.Active = false;
}
