/*
 * Holds the wording of the Old House's hints as constants and no logic: whether a line applies is
 * decided by the code that tells it. Several go from a HandTarget subclass to its base
 * constructor, and HandTarget.Work passes them to InventoryController.Tell when the hand holds
 * none of the needed items. Others are told directly, as CageWheel does, or travel on a HandItem
 * as its Taken text. Tell replaces the hint before, so a line has to make sense alone.
 */
namespace Nightlatch.Game.Items;

/// <summary>What the Old House tells the player to try when something will not work.</summary>
public static class NeedTexts
{
    public const string NeedShotgunText = "Hold the shotgun to load it.";
    public const string ShotgunLoadedText = "The shotgun is full.";
    public const string NeedtaserGunText = "Hold the taser to load it.";
    public const string TaserGunLoadedText = "The taser is loaded already.";
    /// <summary>
    /// Shared by AtticChain and LiveWire, so the wording names neither chain nor wire; a change
    /// here shows at both.
    /// </summary>
    public const string NeedCuttingPliersText = "You need cutting pliers.";
    public const string NeedCrowbarText = "Nailed fast. You need a crowbar.";
    public const string NeedPadlockKeyText = "You need the padlock key.";
    public const string NeedGasolineText = "The tank is dry. You need petrol.";
    /// <summary>
    /// HandlePlace tells this only until the handle is fitted; from then on its Work no longer
    /// looks at the hand.
    /// </summary>
    public const string NeedDoorHandleText = "The door has lost its handle.";
    public const string NeedHandWheelText = "The cage's winch has lost its hand wheel.";
    public const string NeedSafeKeyText = "You need the safe key.";
    public const string NeedSparkPlugText = "The motor needs a spark plug.";
    public const string NeedboatRattText = "The boat has lost its steering wheel.";
    public const string NeedweaponKeyText = "You need the weapon key.";
    public const string NeedsecurityKeyText = "The door is locked. You need the security key.";
    public const string NeedwrenchText = "You need a wrench.";
    public const string NeedspecialKeyText = "This lock takes a special key.";
    public const string NeedGlassfuseText = "The trapdoor's catch needs a glass fuse.";
    public const string NeedToFixThatText = "The blade is cracked. Duct tape might hold it.";
    public const string CageShutText = "The cage round the door is still shut. Its winch opens it.";
    public const string WireLiveText = "The door is live. Cut its wire first.";
    public const string ChainLockedText = "The padlock on the door's chain is still on.";
    public const string PlanksNailedText = "Planks are still nailed across the door.";
    /// <summary>
    /// CageWheel tells this while exits.hardLockActivated is true and driver.hardLockOK is false.
    /// WinchBolt sets hardLockOK and takes the wrench, so the tool named here must stay the one it
    /// needs.
    /// </summary>
    public const string CantDoThatYetText = "A bolt jams the winch. Take it out with a wrench.";
    public const string DirtyPlateText = "A dirty plate. Something is fed meat here.";
    /// <summary>
    /// PictureHolder keeps its tag until all its pieces are active, so with one or two fitted a
    /// hand without a piece still gets this text.
    /// </summary>
    public const string somethingMissingHereText = "Pieces of this picture are missing.";
    public const string youCanControlHelicopterText = "Now you know how to fly the helicopter.";
    public const string doorBlockedText = "It is barred. Lift the bar, on whichever side it is.";
    public const string CantStartTheBoatYetText = "The boat needs its wheel, a spark plug and petrol.";
    public const string needOpenGateFirts = "Open the gate first.";
    public const string needBoatKeyText = "You need the boat key.";
    public const string CantStartTheHelicopterYetText = "The helicopter needs its rotor mended, and petrol.";
    public const string needHelicopterKeyText = "You need the helicopter key.";
    public const string ThisCanEndBadlyText = "This can end badly. There must be a manual somewhere.";
    public const string canNotStartCarText = "The car needs petrol, and every part of its engine screwed in place.";
    public const string needCarKeyText = "You need the car key.";
    public const string shouldOpenDoorFirstText = "Open the garage door first.";
    public const string NeedBatteryText = "The battery is missing.";
    public const string NeedCoverText = "The engine has lost its cover.";
    public const string GrateTakesSpecialKeyText = "The grate is locked. Its keyhole takes a special key.";
    public const string GateFromLeverText = "The gate opens from the lever in the locker on the quay.";
    public const string SlidesOnPlateText = "It slides open while something heavy presses the stone plate.";
    public const string CasketOnTilesText = "It opens when the picture on its tiles is whole.";
    /// <summary>
    /// Told 1.8 seconds after the wheel is turned, when CageWheel swaps the closed cage for the
    /// open one.
    /// </summary>
    public const string CageOpensText = "The cage round the front door opens.";
    public const string RangeDoorText = "It is locked. Shoot down the range's targets to open it.";
    public const string PictureDoorText = "It is locked. Its lock waits for the missing pieces of a picture.";
    public const string TargetLockText = "It is locked. Hit the target on its lock.";
    /// <summary>
    /// A fragment in lower case without a full stop, like the two below: the form HandTarget.Wants
    /// has for the button, as in "a bolt jams it".
    /// </summary>
    public const string RangeDoorWants = "shoot down the range's targets";
    public const string PictureDoorWants = "its lock wants the picture's missing pieces";
    public const string TargetLockWants = "hit the target on its lock";
    /// <summary>
    /// PickUp.Take tells this after inventory.Take, so if the hand was full it replaces the hint
    /// that the old item was put down.
    /// </summary>
    public const string LockTakenText = "A door lock. Fit it to a shut door, and nobody opens that door for a while.";
    public const string LockTakenOffText = "You took the lock off. The door opens again.";
    public const string NeedCarSparkPlugText = "The car needs a spark plug of its own.";
}
