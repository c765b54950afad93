/*
 * Holds the Gaol's player-facing wording as constants, so that the pick-up table, the inventory,
 * the pick-up ray and the use targets share one copy. Item names are shown while a thing is in
 * view and are also built into the take and put-down prompts. The longer sentences explain what a
 * target needs or why an action failed. Several describe rules kept in other classes, such as
 * which items a plan accepts, and must change along with them.
 */
namespace Nightlatch.Game.Items;

/// <summary>What the Gaol tells the player: the names of things, and what to try when something will not work.</summary>
public static class HintTexts
{
    /// <summary>
    /// Item names keep their leading article because the prompts pass them through Prompt.The,
    /// which turns a name into a form such as "The crowbar".
    /// </summary>
    public const string CrowbarText = "A crowbar";
    public const string BlueKeyText = "The blue key";
    /// <summary>
    /// Serves both burkey rows in PickUpRow: the key tagged burkeybob and the loose one.
    /// </summary>
    public const string CageKeyText = "The cage key";
    public const string DiamondText = "The diamond";
    public const string DynamiteText = "Dynamite";
    public const string GoldCoinText = "The gold coin";
    public const string GreenKeyText = "The green key";
    public const string HammerText = "A hammer";
    public const string HandWheelText = "A hand wheel";
    /// <summary>
    /// Names the cog both when it lies loose and when it hangs on the beam lock, since both rows
    /// give the same kind.
    /// </summary>
    public const string IronCogText = "An iron cog";
    public const string IronDiscText = "A heavy iron disc";
    public const string PaintingText = "The painting";
    public const string PlankText = "A long plank";
    public const string RedKeyText = "The red key";
    public const string RevolverText = "A revolver";
    /// <summary>
    /// Has no row in PickUpRow, because cartridges are never carried: PickUpSystem shows this name
    /// itself and reloads the revolver on the spot.
    /// </summary>
    public const string RevolverAmmoText = "Revolver cartridges";
    /// <summary>
    /// Shared by gunpart1, gunpart2 and gunpart3, so the name does not tell the player which part
    /// it is.
    /// </summary>
    public const string RevolverPartText = "A part of the revolver";
    public const string ScrewdriverText = "A screwdriver";
    /// <summary>
    /// The name of the yellowkey kind.
    /// </summary>
    public const string SwitchboardKeyText = "The switchboard key";
    public const string RatposionText = "Rat poison";
    public const string aBottleOfDesinfectantText = "A bottle of disinfectant";
    public const string dirtyfabricText = "A dirty rag";
    /// <summary>
    /// Shared by the three bandage kinds, which the inventory treats alike when one is used.
    /// </summary>
    public const string cleanbandageText = "A clean bandage";

    /// <summary>
    /// The count must match the parts that RevolverBlueprint passes to its base, at present three.
    /// </summary>
    public const string aRevolverBlueprintText = "A plan for a revolver. Bring its three parts here.";
    /// <summary>
    /// The two things named are the kinds BandageBlueprint accepts, dirtyfabric and desinfectant,
    /// and they may be laid in either order.
    /// </summary>
    public const string aBandageBlueprintText = "How to make bandages. Bring a rag and disinfectant here.";
    public const string MaybeUseCrowbarText = "Boarded up. A crowbar would do it.";
    public const string NailedFastText = "Nailed fast. Try a crowbar or a hammer.";
    public const string NeedBlueKeyText = "This padlock takes the blue key.";
    public const string NeedRedKeyText = "This padlock takes the red key.";
    public const string NeedGreenKeyText = "This padlock takes the green key.";
    public const string NeedScrewdriverText = "You need a screwdriver.";
    /// <summary>
    /// Given by BeamHook, which accepts either the iron disc or the cog; the text leaves the choice
    /// open.
    /// </summary>
    public const string NeedSomethingHeavyText = "Hang something heavy here to lift the beam.";
    public const string NeedSwitchboardKeyText = "The switchboard needs its key.";
    /// <summary>
    /// Shown when the player enters the zone by the gap, along with the outline of the plank.
    /// </summary>
    public const string SomethingMissingHereText = "Too far to jump. A long plank would reach.";
    public const string NeedCogwheelText = "A cog is missing here.";
    public const string NeedHandwheelText = "The valve has lost its hand wheel.";
    public const string CupOfCoffeeText = "Bob's coffee. He would not notice a little poison.";
    /// <summary>
    /// It says "hold" because a revolver in a pocket is not enough: Reload looks only at the hand
    /// and leaves the cartridges where they are.
    /// </summary>
    public const string NeedRevolverText = "Hold the revolver to load it.";
    public const string NeedFilledWater = "Something lies at the bottom. Fill the tank to float it up.";
    public const string electricDoorLockText = "An electric lock holds this door while the power is on.";
    public const string RedPadlockOnText = "The door is locked. Its red padlock is still on.";
    public const string BeamDownText = "The door is locked. A beam bars it: hang something heavy on its hook.";
    public const string BluePadlockOnText = "The door is locked. Its blue padlock is still on.";
    public const string GreenPadlockOnText = "The door is locked. Its green padlock is still on.";
    public const string DoorHeldText = "It will not open. Something holds it shut.";
    public const string CageLockedText =
        "The cage is locked. Ring the cans to bring Buck and the key on his belt to the bars, or prise it with a crowbar.";
    public const string CageLockedKeyInsideText = "The cage is locked. Its key lies in here with you.";
    public const string CellsOpenFromLeverText = "The cell doors open from the lever across the hall.";
    public const string SafeCodeText = "The safe opens to a code of four numbers. It is written down somewhere.";
    public const string HatchOpensFromDeskText = "This hatch opens from the lever on the desk.";
    public const string LowerCellsOpenText = "The lower cells open.";
    public const string LowerCellsShutText = "The lower cells shut.";
    public const string UpperCellsOpenText = "The upper cells open.";
    public const string UpperCellsShutText = "The upper cells shut.";

    public const string NothingHappensText = "Nothing happens. Something is missing.";
    public const string HatchNeedsCogText = "Nothing happens. The hatch's winch is missing a cog.";
    public const string LeverNeedsKeyText = "Nothing happens. The desk's keyhole is empty.";
    public const string yourLifelineIsFullText = "You are not hurt.";
    /// <summary>
    /// Told when a pocket key is pressed on an empty pocket while the hand is full; with the hand
    /// empty too, nothing is said.
    /// </summary>
    public const string EmptyPocketText =
        "That pocket is empty. What you hold goes into a pocket when you take something else.";
    public const string maybeCutThePowerText = "Perhaps the power can be cut at the mains switch, down in the cellar.";
    public const string HeIsStrongHeNeedsMore = "It is tough. One shot is not enough.";

    public const string LockedInTheCageText =
        "Locked in. Ring the cans to bring Buck, the warder in the cap, to the bars, then take the key from his belt. Let him walk off before you open up.";
    public const string KeyInTheCageText = "Locked in. The key to the cage lies in here with you.";
}
