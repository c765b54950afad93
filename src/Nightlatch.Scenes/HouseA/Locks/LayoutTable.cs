/*
 * Lays the items of all five layouts in the house at once, switched off, and hands them to
 * OldHouseLayouts. Each table row or list gives a spot by layout index, and the spot function
 * turns its name into a scene object. Gas cans, crowbars, weapon keys and car keys stand outside
 * the five layouts: their candidate places go to random-place components of their own.
 */
using Nightlatch.Art.Devices;
using Nightlatch.Art.Items;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Flow;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Scenes.Hud;
using Nightlatch.Scenes.Rigs;
using static Nightlatch.Game.Items.HandItem;

namespace Nightlatch.Scenes.HouseA;

/// <summary>
/// Where everything in the Old House lies, in five ways. Nothing lies behind its own lock, and nothing that a win needs
/// behind a weapon or a side puzzle: see the chain of locks in docs/house-a.md.
/// </summary>
internal static class LayoutTable
{
    /// <summary>
    /// The value of each of these constants is its own name, and it goes through the same lookup as
    /// the furniture names, so the spot function given to Lay must know all four.
    /// </summary>
    public const string Safe = nameof(Safe);
    public const string Tank = nameof(Tank);
    public const string Vent = nameof(Vent);
    public const string Meter = nameof(Meter);

    /// <summary>
    /// Each row of Table, and SecKey, Extreme and Manual, needs this many entries, since Laid
    /// indexes them with 0 to 4 and a shorter one throws. Index 3, for example, puts wrench in Safe
    /// and handle in Meter. Within a layout no spot is used twice, those three lists included, so
    /// check the whole column before moving an item.
    /// </summary>
    private const int Count = 5;

    /// <summary>Each kind's spot in layouts 1 to 5.</summary>
    private static readonly (HandItem Kind, string[] Spots)[] Table =
    [
        (avbitare, [Safe, "SaunaSaunaBench", "DenTrunk", "ConservatoryPottingBench", "CameraRoomRack"]),
        (
            padlockkey,
            ["KitchenMicrowaveInside", Tank, "OldMansRoomNightstandInside", Vent, "PortraitRoomSideboardInside"]
        ),
        (handle, ["DenTrunk", "CameraRoomRack", Safe, Meter, Tank]),
        (
            burWheel,
            ["WingHallSideTable", "RootCellarBarrel", "PortraitRoomSideboard", "LumberRoomCrates", "SewerCrates"]
        ),
        (wrench, ["GarageRack", "LaundryTable", "BallroomRoundTable", Safe, "DenCrate"]),
        (
            safekey,
            [
                "HagwensRoomVanityInside",
                "WingLandingSideboardInside",
                "ParlourChestInside",
                "BallroomRoundTable",
                "BathroomMirrorCabinetInside",
            ]
        ),
        (tavelbit1, ["ParlourSofa", Vent, "DiningRoomSideboardInside", "BalconyRoundTable", "WingLandingSideboard"]),
        (
            tavelbit2,
            ["WineCellarCrate", "NurseryChest", "TortureRoomSideTable", "CameraRoomFilingCabinet", "StudyArmchair"]
        ),
        (tavelbit3, [Meter, "LibraryRoundTable", "LoftTrunk", "KitchenDresser", "ChildsRoomNightstand"]),
        (
            glassFuse,
            ["StudyDeskInside", "BootRoomWallShelf", "ParlourClockInside", "WineCellarBarrel", "GalleryChestInside"]
        ),
        (sparkPlug, [Tank, "ParlourClockInside", "GarageRack2", "HagwensRoomChestInside", Vent]),
        (boatRatt, ["LoftTrunk", "PortraitRoomSideboard", "YardBarrel", "DenTrunk", "WingHallTrunk"]),
        (boatKey, ["PortraitRoomSideboardInside", Safe, Meter, "CameraRoomFilingCabinet2", "ParlourChestInside"]),
        (carBattery, ["CellarStairCrate", "LumberRoomTrunk", "WineCellarBarrel", "TortureRoomBarrel", "DenTrunk"]),
        (topplock, ["LaundryTable", "SculleryTable", "ConservatoryPottingBench", "WingHallTrunk", "LumberRoomCrates"]),
        (
            carSparkPlug,
            [
                "StudyDesk",
                "PortraitRoomSideTable",
                "OldMansRoomNightstand",
                "KitchenCounterInside3",
                "CameraRoomFilingCabinet",
            ]
        ),
        (ductTape, ["SculleryTable", "DenCrate", "CameraRoomRack", "SewingRoomTable", "CellarStairCrate"]),
        (helicopterKey, ["CameraRoomFilingCabinet", "BallroomSideTable", Tank, "PortraitRoomSideTable", Safe]),
        (
            doorlock,
            ["GuestRoomChest", "StairHallSideTable", "BackLandingSideTable", "BathroomStool", "DiningRoomDiningTable"]
        ),
        (taserGun, [Vent, Meter, "WingHallTrunk", Tank, Meter]),
        (
            vas,
            ["StairHallSideboard", "GalleryChest", "ParlourRoundTable", "DiningRoomSideboard", "HagwensRoomRoundTable"]
        ),
    ];

    /// <summary>
    /// The spots of securityKey by layout. It is kept out of Table because ItemLayout takes it as a
    /// separate value, as it does specialKey from Extreme.
    /// </summary>
    private static readonly string[] SecKey =
    [
        "OldMansRoomArmchair",
        "HagwensRoomChestInside",
        "StudyDeskInside",
        "OldMansRoomBed",
        "LaundryWashingMachine",
    ];
    private static readonly string[] Extreme =
    [
        "BallroomRoundTable",
        "KitchenCounterInside2",
        Vent,
        "BathroomMirrorCabinetInside",
        "KitchenMicrowaveInside",
    ];
    /// <summary>
    /// Also by layout, but apart from Table because the manual is laid through LayOn and not as a
    /// HandItem.
    /// </summary>
    private static readonly string[] Manual =
    [
        "LibraryArmchair",
        "SewingRoomTable",
        "NurseryChest",
        "WingHallSideTable",
        "BalconyRoundTable",
    ];

    /// <summary>
    /// From here on the lists hold candidate places, not layouts, so their length is free of Count.
    /// None of these spots occurs in the layouts above, so a random place cannot coincide with a
    /// layout's item.
    /// </summary>
    private static readonly string[] GasCans = ["GarageDrum", "SewerDrum", "CulvertBarrel", "TowerBarrel"];
    private static readonly string[] Crowbars = ["BackStairTable", "TortureRoomTortureRack", "YardBench"];
    private static readonly string[] WeaponKeys = ["StudySideboardInside", "LoftChestInside", "OldMansRoomChestInside"];
    private static readonly string[] CarKeys =
    [
        "VestibuleSideTable",
        "HagwensRoomNightstand",
        "ConservatoryRoundTable",
    ];
    private static readonly string[] GrenadeBoxes = ["TowerCrates", "RootCellarCrates", "YardCrate"];

    public static void Lay(OldHouseHands hands, PlayerRig player, Func<string, SceneObject> spot)
    {
        // One hidden symbol serves all five manuals; it must exist before Laid runs, because each
        // HelicopterManual is given it.
        var symbol = player.Hud.Items.Box("HelicopterSymbol", 56, 56, Layout.TopLeft, 24, -64);
        symbol.Picture(OldHouseItems.Manual.Picture);
        symbol.Active = false;

        var controller = hands.Controller;
        // Everything is laid as these lists are built: the 21 kinds of Table, the manual and two
        // keys make 24 objects a layout, 120 in all.
        controller.Add(
            new OldHouseLayouts
            {
                OP = [.. Enumerable.Range(0, Count).Select(Laid)],
                granatBox = [.. GrenadeBoxes.Select(GrenadeBox)],
            }
        );
        controller.Add(new RandomDunkPlace { places = [.. GasCans.Select(name => Item(gasCan, name))] });
        controller.Add(new RandomKofotPlace { places = [.. Crowbars.Select(name => Item(crowbar, name))] });
        controller.Add(new RandomKeyPlace { places = [.. WeaponKeys.Select(name => Item(weaponKey, name))] });
        controller.Add(new RandomKeyPlace { places = [.. CarKeys.Select(name => Item(carKey, name))] });

        ItemLayout Laid(int index)
        {
            var manual = OldHouseItems.Manual.LayOn(spot(Manual[index]));
            manual.Offer(new HelicopterManual { helicopterSymbol = symbol, sound = ItemSounds.MoveBook });
            manual.Active = false;
            return new(
                [.. Table.Select(row => Item(row.Kind, row.Spots[index])), manual],
                Item(securityKey, SecKey[index]),
                Item(specialKey, Extreme[index])
            );
        }

        SceneObject Item(HandItem kind, string name)
        {
            // Each call lays a separate object, so a kind has as many copies as it has places, and
            // each starts switched off.
            var item = hands.Lay(kind, spot(name));
            item.Active = false;
            return item;
        }

        SceneObject GrenadeBox(string name)
        {
            // The installed box must have a Lid and a Spot child. The grenade is laid by hands.Lay
            // and not through Item, so it is not switched off here, and neither is the box.
            var box = Lockers.GrenadeBox(LeafClips.GrenadeBoxOpen).Install(spot(name));
            box.Child("Lid").Offer(Lid.GrenadeBox()).sound = DoorSounds.HatchOpen;
            hands.Lay(handgranat, box.Child("Spot"));
            return box;
        }
    }
}
