/*
 * Installs the office safe with its code note, the case around the painting, and the control
 * room's desk, hiding hatch and loudspeaker. Valuables calls Safe first and then sets up the rest
 * itself. Safe puts the note and its four possible poses into layouts, and gives one controller
 * the digits of both the door and the note. The hatch, its sound and the speaker go into fields of
 * use.
 */
using Nightlatch.Art.Devices;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;

namespace Nightlatch.Scenes.HouseB;

// The safe and its note, the painting's case and the control room.
public sealed partial class GaolLocks
{
    /// <summary>
    /// Height on the wall that the note's four poses share.
    /// </summary>
    private const float NoteHeight = 3.3f;

    private void Valuables()
    {
        Safe();

        var showcase = Install(Strongboxes.PaintingCase(), gaol.Gallery.North, 12.5f);
        var grille = Held(showcase.Child("PaintingLucka"), Impacts.MetalSheetFalls);
        var painting = showcase.Add(
            new PaintingHatch { AllScrews = showcase.Child("AllScrewsPainting"), paintingLucka = grille }
        );
        // The roof hatch passes 1 here, so the number of its screws and this 5 have to be weighed
        // together when either changes.
        Unscrews(painting, first: 5);
        grille.Owner.Add(new ScrewedPlate(grille.Owner.Name) { hatch = painting });
        WorldItems.Lay(ItemKind.painting, showcase.Child("Spot"));

        var desk = Install(Switchgear.ControlDesk(LeafClips.HidingHatchLever), gaol.ControlRoom.North, 7);
        desk.Child("ColliderControllRoomKey")
            .Add(
                new SwitchboardLock
                {
                    yellowkeyInPlace = Hidden(WorldItems.Fitted(ItemKind.yellowkey, desk.Child("Keyhole"))),
                    insertKeyVrid = LockSounds.TurnKey,
                }
            );
        use.HideLucka = Keeps(
                Hideaway.HidingHatch,
                Install(Strongboxes.HidingHatch(LeafClips.HidingHatchOpen), gaol.ControlRoom.West, 5)
            )
            .Child("HideLucka");
        use.HideLucka.Tag = OpenDoorsSystem.HidingHatchTag;
        use.HideLuckaLjud = Sound(use.HideLucka, DoorSounds.HidingHatch);

        var horn = Install(Switchgear.Loudspeaker(), gaol.LowerCells.South, 5);
        // The speaker starts inactive. The echo below is its child and has its own switch on, so
        // enabling this one object brings in both sounds.
        use.speakerSound = Hidden(horn.AddChild("SpeakerSound", new(0, 2, 2.5f)));
        use.speakerSound.Add(new Announcement { ObjectLjud = MachineSounds.Loudspeaker });
        // It switches itself off, ready for the next time.
        use.speakerSound.Add<disableScript2>();
        // Two storeys up, the player hears himself through the desk.
        var echo = SoundObject(use.speakerSound, MachineSounds.Loudspeaker);
        (echo.Position, echo.Active) = (desk.Child("Microphone").Position, true);
    }

    private void Safe()
    {
        layouts.safeCodeSP =
        [
            gaol.BobsRoom.North.Pose("safeCode1SP", 8.2f, NoteHeight),
            gaol.Chapel.North.Pose("safeCode2SP", 5.8f, NoteHeight),
            gaol.Guardroom.North.Pose("safeCode3SP", 4.52f, NoteHeight),
            gaol.Workshop.North.Pose("safeCode4SP", 4.6f, NoteHeight),
        ];
        var note = layouts.safeCode = Strongboxes.CodeNote().Install(controller);
        // The first pose gives the note a place on a wall from the start.
        note.MoveTo(layouts.safeCodeSP[0]);

        var safe = Keeps(Hideaway.Safe, Install(Strongboxes.Safe(LeafClips.OfficeSafeOpen), gaol.Office.South, 17));
        var door = safe.Child("SafeDoor");
        door.Tag = SafeLockController.ShutTag;
        // Counted from 1, as the children are named: place 2 finds Num2 on the door and Num2Paper
        // on the note. Both lists keep this order, so the same index means the same digit in each,
        // and both models need as many digits as CodeLength says.
        var places = Enumerable.Range(1, SafeLockController.CodeLength).ToArray();
        // The digit views are looked up while this is built, so the door and the note must be
        // installed before it.
        controller.Add(
            new SafeLockController
            {
                Num = [.. places.Select(place => door.Child($"Num{place}").Get<ModelView>())],
                NumPaper = [.. places.Select(place => note.Child($"Num{place}Paper").Get<ModelView>())],
                Digits = Strongboxes.DisplayDigits,
                DigitsPaper = Strongboxes.NoteDigits,
                safeDoor = door.Get<AnimationPlayer>(),
                safeDoorSound = Sound(door, DoorSounds.SafeOpen),
            }
        );
        // A cog that is dropped on the safe's top would lie above anybody's eyes.
        Volume(safe, "SafeSpawnKugg", new(-1, 3.5f, 0), new(1, 4, 1.6f))
            .Add(new SafeSpawnKugg { SpawnPoint = safe.AddChild("SpawnPoint", new(0, 1, 3)) });
    }
}
