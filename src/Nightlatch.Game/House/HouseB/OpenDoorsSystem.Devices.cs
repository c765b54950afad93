/*
 * Builds the use cases for the house's devices, each pairing a match on a tag or name with an
 * action and a prompt. Most actions pass the work to a collaborator, such as the safe, the lights
 * or the exits, and add the sound and hint. The electric door and main switch change case by being
 * renamed, partly here and partly in LightControlHouse, so the names on both sides must agree.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Escape;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.House;

// The cases that hand over to another rule: the safe, the cage, the chute, the ways out and the electrics.
public sealed partial class OpenDoorsSystem
{
    public AudioClip safeButtonSound;

    public SceneObject playerBurTrigger;
    public AudioClip burdoorOpen;
    public AudioClip burdoorLocked;
    public AudioClip burkKlockaLjud;

    public SceneObject speakerSound;
    public AudioSource lightsTurningOffSound;
    public AudioClip electricSwitchLjud;
    public AudioClip ElectricDoorOpen;

    /// <summary>Keeps the men from trying the electric door while it is shut.</summary>
    public SceneObject FloorCarve;

    [FromScene]
    public SafeLockController safe;

    [FromScene]
    public LightControlHouse lights;

    [FromScene]
    public CheckExitDoors exits;

    [FromScene]
    public InventorySystem inventory;

    [FromScene]
    public PlayerGenomSopnedkast chute;

    [FromScene]
    public EnemyAIBob Bob;

    [FromScene]
    public EnemyAIBuck Buck;

    /// <summary>
    /// The exits' checks are passed as method groups, so exits is read while the array is being
    /// built and must be set by then. The other collaborators are read only when a case runs.
    /// </summary>
    private UseCase[] Devices() =>
        [
            .. Enumerable.Range(1, SafeLockController.HighestDigit).Select(SafeButton),
            new(
                Match.Tag(SafeLockController.ShutTag),
                _ => texts.newText(HintTexts.SafeCodeText),
                Prompt.Open("the safe")
            ),
            new(Match.Tag(Tags.CageDoor), TryCageDoor, CageDoorSays),
            new(
                Match.Name("CanBellCellar"),
                bell => Play(bell, "burkKlocka", burkKlockaLjud),
                Prompt.Press("Ring the cans")
            ),
            new(
                Match.Name("SopCollider"),
                _ => chute.playerInSopnedkast = true,
                new Prompt("Climb into the chute", Gesture.Open)
            ),
            Exit("ColliderEntreDoor", WayOut.Entrance, exits.CheckEntreDoor),
            Exit("ColliderRoofDoor", WayOut.Roof, exits.CheckRoofDoor),
            Exit("ColliderCellarDoor", WayOut.Cellar, exits.CheckCellarDoor),
            new(Match.Name(LightControlHouse.SwitchReady), CutTheLights, Prompt.Turn("Pull the main switch")),
            new(Match.Name("Microphone"), _ => speakerSound.Active = true, Prompt.Press("Speak into the microphone")),
            new(Match.Name(LightControlHouse.DoorLocked), _ => RattleElectricDoor(), Prompt.Open("the door")),
            new(Match.Name(LightControlHouse.DoorUnlocked), OpenElectricDoor, Prompt.Open("the door")),
        ];

    /// <summary>
    /// Digits start at 1, so there is no button for zero. Each call captures its own digit, so the
    /// button named SafeButton3 enters 3.
    /// </summary>
    private UseCase SafeButton(int digit) =>
        new(
            Match.Name($"SafeButton{digit}"),
            _ =>
            {
                safe.setNum(digit);
                audio.PlayOneShot(safeButtonSound);
            },
            Prompt.Press($"Press {digit}")
        );

    /// <summary>A way out, which says before it is tried what still holds it, as a lock that wants a tool does.</summary>
    private UseCase Exit(string name, WayOut way, Action check) =>
        new(
            Match.Name(name),
            _ =>
            {
                check();
                audio.PlayOneShot(doorLockedLjud);
            },
            _ => exits.HeldBy(way) is { } held ? Prompt.Lacking(Prompt.Open("the door"), held) : Prompt.Open("the door")
        );

    /// <summary>
    /// CageDoorSays tests the same two items by itself, so another way to open the cage has to be
    /// added in both places, or the prompt and the press would disagree.
    /// </summary>
    private bool CanOpenCage => inventory.InHand is ItemKind.burkey or ItemKind.crowbar;

    private Prompt CageDoorSays(SceneObject door) =>
        inventory.InHand == ItemKind.crowbar ? Prompt.Force("Prise open the cage")
        : inventory.InHand == ItemKind.burkey ? Prompt.Fit("Unlock the cage")
        : Prompt.Lacking(Prompt.Open("the cage"), "needs the cage key or a crowbar");

    private void TryCageDoor(SceneObject door)
    {
        // A failed try leaves the cage and the men as they were: it only plays the locked sound
        // and shows a hint chosen by difficulty.
        if (!CanOpenCage)
        {
            audio.PlayOneShot(burdoorLocked);
            // Said at every try, for the hint on waking in here is given once and is soon gone.
            texts.newText(
                Preferences.Difficulty() == Difficulty.Practice
                    ? HintTexts.CageLockedKeyInsideText
                    : HintTexts.CageLockedText
            );
            return;
        }
        PlayAndUntag(door, LeafClips.CageDoorOpen, burdoorOpen);
        playerBurTrigger.Active = false;
        // Both men carry their own copy of this flag, so both must be cleared when the cage opens.
        Bob.playerBur = Buck.playerBur = false;
        Buck.setBuckSpeed();
    }

    private void CutTheLights(SceneObject lightSwitch)
    {
        // This renames the switch, so the case that led here stops matching and the lights cannot
        // be cut again until they are back on.
        lights.lightOff();
        // Clip and object names run opposite ways: this clip has the same text as SwitchReady,
        // though by now the switch is named ElectricSwitchOn.
        Play(lightSwitch, "ElectricSwitchOff", electricSwitchLjud);
        lightsTurningOffSound.Play();
    }

    private void RattleElectricDoor()
    {
        texts.newText(HintTexts.electricDoorLockText);
        audio.PlayOneShot(doorLockedLjud);
        texts.MaybeCutPowerText();
    }

    private void OpenElectricDoor(SceneObject door)
    {
        // A door left open from an earlier blackout would jump shut to open again.
        if (!door.Get<openElectricDoor>().DoorOpen)
            Play(door, LeafClips.ElectricDoorOpen, ElectricDoorOpen);
        // Neither electric door case looks for this name, so an opened door is not offered again
        // during this blackout. When the lights return, SetDark names it DoorLocked, and the next
        // cut makes it DoorUnlocked, which can lead here with the door still open.
        door.Name = "electricDoorOpen";
        FloorCarve.Active = false;
        texts.showCutThePowerText = true;
    }
}
