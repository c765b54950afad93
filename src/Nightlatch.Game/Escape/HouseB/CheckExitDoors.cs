/*
 * Decides whether a door that is tried lets the thief out. The three public door checks work out
 * which lock still holds and pass it to Check, which shows a hint or calls Escape. Hints share one
 * timer, which OnFrame ticks and which hides them when it runs out. Once playerWon is set, trying
 * a door does nothing.
 */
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

    /// <summary>
    /// True means the lock is off, for the beam as for the padlocks.
    /// </summary>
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

    /// <summary>
    /// Only one obstacle is reported at a time: with both still on, the player hears of the padlock
    /// first. HeldBy keeps the same order.
    /// </summary>
    public void CheckEntreDoor() =>
        Check(
            WayOut.Entrance,
            !RedPadlock ? HintTexts.RedPadlockOnText
                : !balkLockEntre ? HintTexts.BeamDownText
                : null
        );

    public void CheckRoofDoor() => Check(WayOut.Roof, BluePadlock ? null : HintTexts.BluePadlockOnText);

    public void CheckCellarDoor() => Check(WayOut.Cellar, GreenPadlock ? null : HintTexts.GreenPadlockOnText);

    /// <summary>What still holds a way out shut, as its prompt says it before the door is tried; nothing once free.</summary>
    public string? HeldBy(WayOut way) =>
        way switch
        {
            WayOut.Entrance when !RedPadlock => "its red padlock is on",
            WayOut.Entrance when !balkLockEntre => "a beam bars it",
            WayOut.Roof when !BluePadlock => "its blue padlock is on",
            WayOut.Cellar when !GreenPadlock => "its green padlock is on",
            _ => null,
        };

    protected override void OnFrame()
    {
        if (texttimer.Tick(DeltaTime))
            textTimer();
        // testEscape stays set, so without the playerWon test the escape would start afresh every
        // frame. This route skips locks and treasures.
        if (testEscape is { } way && !playerWon)
            Escape(way);
    }

    /// <param name="stillLocked">What still holds the door, if anything does.</param>
    private void Check(WayOut way, string? stillLocked)
    {
        if (playerWon)
            return;
        if (stillLocked is not null)
        {
            // The hint object needs a Label among its children, as First throws when there is
            // none.
            doorIsLockedText.InChildren<Label>().First().Text = stillLocked;
            Tell(doorIsLockedText);
        }
        else if (!inventory.Carries(ItemKind.painting))
            Tell(YouCantLeaveYetText);
        else if (Treasures.All(inventory.Carries))
            Escape(way);
    }

    private void Tell(SceneObject hint)
    {
        // Clearing both hints first keeps a new one from showing beside the old.
        textTimer();
        hint.Active = true;
        texttimer.Start();
    }

    private void textTimer() => doorIsLockedText.Active = YouCantLeaveYetText.Active = false;
}
