/*
 * Builds the Old House's barriers, each with a name, a test for the things it guards, a test for
 * being open and the work that opens it. All gathers them from areas, devices, lids and cupboards,
 * and OldHousePlaythrough adds them to the planner. The open tests look at the live scene whenever
 * they are asked, but the den's compares with a position read while the table is built, so it has
 * to be built before play moves anything.
 */
using Nightlatch.Game.Escape;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tools.Walkthrough;

/// <summary>The Old House's table of needs: what lies behind what, and how each is opened.</summary>
internal sealed class OldHouseBarriers(Pilot pilot, Planner planner, Hand hand)
{
    /// <summary>
    /// OldHousePlaythrough tests the player's own place against these same rooms, so a name added
    /// here also widens where he may wait for the old woman.
    /// </summary>
    internal static readonly string[] OldWing =
    [
        "WingLanding",
        "WingHall",
        "WingRoom",
        "Ballroom",
        "Shrine",
        "BatLoft",
        "Schoolroom",
    ];

    private readonly Scene scene = pilot.Scene;
    /// <summary>
    /// One OldMan serves the whole table, since it remembers that the key has been taken and then
    /// skips the wait by the bed.
    /// </summary>
    private readonly OldMan oldMan = new(pilot, planner, hand);
    private readonly CheckExitDoor exits = pilot.Scene.Only<CheckExitDoor>();

    public IEnumerable<Barrier> All() =>
        [
            .. Areas().Select(area => area with { IsArea = true }),
            .. Devices(),
            .. Lids(),
            .. scene.Cupboards(planner, door => door is not OldHouseDoor),
        ];

    /// <summary>Longer than a door takes to swing shut.</summary>
    private const float ShutSeconds = 3;

    private IEnumerable<Barrier> Areas()
    {
        var (security, diary) = (scene.Only<OpenCloseSecDoor>(), scene.Only<Diary>());
        var (wheel, fastenings) = (scene.Only<CageWheel>(), scene.Only<ExitPadlock>().Owner.Parent!);
        // The den counts as open once the shelf stands anywhere but here, so this must be read
        // with the shelf still shut.
        var shelfShut = diary.Bokhylla.Owner.Position;
        return
        [
            Until<SpecialKeyhole>("the extra grate", scene.In("Cloakroom")),
            new("the cage", thing => thing.IsWithin(fastenings), () => wheel.burDoorOpen.Active, WindCageOpen),
            new(
                "the camera room",
                scene.In("CameraRoom"),
                () => security.tagName != Door.LockedTag,
                () =>
                {
                    planner.Work(security.Owner, oldMan.HandOverKey);
                    // Left standing open behind the old man, the door only shut at the press: once it has, the key
                    // unlocks it.
                    if (security.tagName != Door.LockedTag)
                        return;
                    // The outcome is not looked at: after three seconds at most the door is worked
                    // again, locked or not.
                    pilot.TryUntil(() => security.Owner.Tag == Door.LockedTag, ShutSeconds);
                    planner.Work(security.Owner);
                }
            ),
            new(
                "the den",
                scene.In("Den"),
                () => diary.Bokhylla.Owner.Position != shelfShut,
                () => hand.Finish<Diary>()
            ),
            Until<FuseHolder>("the trapdoor", scene.In("SewingRoom", "PortraitRoom")),
            Until<PictureHolder>("the picture door", scene.In("PortraitRoom")),
            Until<AtticChain>("the old wing", scene.In(OldWing)),
        ];
    }

    /// <summary>
    /// A plate counts as open only when its body is loose and has come to rest, so one still
    /// falling is shut. Each has its own barrier, which finishes the bolts of that plate alone.
    /// </summary>
    private IEnumerable<Barrier> Devices()
    {
        var sluice = scene.Only<SluiceBolt>();
        return
        [
            Until<SafeDoor>("the safe", KeptBy(scene.Only<SafeDoor>())),
            Until<WeaponLockerDoor>("the weapon locker", KeptBy(scene.Only<WeaponLockerDoor>())),
            new("the water tank", KeptBy(sluice), () => sluice.stopWaterNere.Active, () => hand.Finish<SluiceBolt>()),
            .. scene
                .All<skruvplatta>()
                .Select(plate => new Barrier(
                    plate.Owner.Path,
                    KeptBy(plate),
                    () => plate.Owner.Get<RigidBody>() is { IsKinematic: false, IsResting: true },
                    () => hand.Finish<PlateBolt>(bolt => bolt.plate == plate)
                )),
        ];
    }

    /// <summary>
    /// The lid lies within its own parent too, so it is left out of what it guards; otherwise it
    /// would stand behind itself.
    /// </summary>
    private IEnumerable<Barrier> Lids() =>
        from lid in scene.All<Lid>()
        where lid.IsLive && lid.Tag != Lid.YardClock().Tag
        select new Barrier(
            lid.Owner.Path,
            thing => thing != lid.Owner && thing.IsWithin(lid.Owner.Parent!),
            () => !lid.IsOffered,
            () => planner.Work(lid.Owner)
        );

    /// <summary>Open once no target of that kind is offered.</summary>
    private Barrier Until<T>(string name, Func<SceneObject, bool> guards)
        where T : HandTarget =>
        new(
            name,
            guards,
            () => !scene.All<T>().Any(target => target is { IsLive: true, IsOffered: true }),
            () => hand.Finish<T>()
        );

    /// <summary>What lies in the device of which this is the door.</summary>
    private static Func<SceneObject, bool> KeptBy(Component door)
    {
        // Direct children of the device, the door among them, are not behind it; what hangs deeper
        // is.
        var device = door.Owner.Parent!;
        return thing => thing.Parent != device && thing.IsWithin(device);
    }

    private void WindCageOpen()
    {
        if (exits.burBort)
            return;
        // The wheel comes last: its burDoorOpen is what the cage's open test reads.
        hand.Finish<HandWheelPlace>();
        hand.Finish<WinchBolt>();
        hand.Finish<CageWheel>();
    }
}
