/*
 * Installs the cells' levers, the mains with the electric door, and the fittings of the kitchen,
 * the bathrooms and the work tables. Install returns the placed model, and Keeps, Tagged and
 * BarsTheMen are wrapped around it, so those calls read from the inside out. On sets a device on a
 * table's top, and Draw makes a blueprint of such a device. Rooms needs Bob to be built already,
 * since it hands him his mug.
 */
using Nightlatch.Art.Devices;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;

namespace Nightlatch.Scenes.HouseB;

// The cells' levers, the electrics, and the kitchen, bathrooms and work tables.
public sealed partial class GaolLocks
{
    /// <summary>
    /// The tagged child is called Spak in both levers, as it is in the den's, so only the tag tells
    /// one lever from another.
    /// </summary>
    private void Cells()
    {
        use.gallerSpak1 = Tagged(
            Install(Switchgear.WallLever("CELLS 1-3", LeafClips.LeverPull), gaol.LowerCells.South, 19),
            "Spak",
            "spak1galler"
        );
        use.gallerSpak2 = Tagged(
            Install(Switchgear.WallLever("CELLS 4-6", LeafClips.LeverPull), gaol.UpperCells.South, 19),
            "Spak",
            "spak2galler"
        );
        use.kuggInWall = Tagged(Install(Switchgear.WallCog(), gaol.Cells[4].North, 6), "KuggInWall", "kuggwall");
    }

    private void Electrics()
    {
        var mains = Install(Switchgear.MainSwitch(), gaol.BoilerRoom.South, 4).Child(LightControlHouse.SwitchReady);
        var magnet = Install(
            Doorways.Electric(LeafClips.ElectricDoorOpen, LeafClips.ElectricDoorClose),
            gaol.Openings.ElectricDoorway
        );
        var door = magnet.Child(LightControlHouse.DoorLocked);
        door.Add(
            new openElectricDoor
            {
                animation = door.Get<AnimationPlayer>(),
                doorOpen = DoorSounds.SteelSwing,
                leaf = door.InChildren<Collider>().First(part => !part.IsTrigger),
            }
        );
        BarsTheMen(door);
        // The obstacle hangs on the frame and not on the door, so it stays in the doorway when the
        // door swings.
        use.FloorCarve = magnet.AddChild("FloorCarve");
        use.FloorCarve.Add(new NavObstacle(new(new(-1.2f, 0, -0.5f), new(1.2f, 2, 0))) { Carving = true });
        use.lightsTurningOffSound = Sound(controller, MachineSounds.PowerDown);
        var powerUp = Sound(controller, MachineSounds.PowerUp);
        // The power goes for the whole house, so neither sound may fade with the player's distance
        // from the controller.
        use.lightsTurningOffSound.Positional = powerUp.Positional = false;
        // The control gets the power-up sound, while the power-down sound was left in use above.
        controller.Add(
            new LightControlHouse
            {
                lightSwitch = mains.Get<AnimationPlayer>(),
                electricSwitchSound = SoundObject(mains, MachineSounds.Sparks),
                turnOffLightSound = powerUp,
                electricDoor = door,
                electricDoorLight = magnet.Child("ElectricDoorLight").Get<ModelView>(),
            }
        );
    }

    private void Rooms(GaolMen men)
    {
        Tagged(
            Keeps(Hideaway.Oven, Install(Household.Oven(LeafClips.OvenDoorOpen), gaol.Kitchen.South, 8)),
            "UgnsLucka",
            CoverKinds.OvenDoor.Tag
        );
        BarsTheMen(
            Tagged(
                Install(Doorways.Pantry(LeafClips.PantryDoorOpen), gaol.Openings.PantryDoorway),
                "SkafferiDoor",
                CoverKinds.PantryDoor.Tag
            )
        );
        var mug = On(gaol.CoffeeTable, Household.CoffeeMug());
        mug.Add(new CoffeeMug { Kaffe = mug.Child("Kaffe").Get<ModelView>(), PoisonInKaffe = ItemSounds.PourPoison });
        // Bob's break holds this very mug as well as a second one in his hand, which starts
        // inactive. The mug must therefore stand on the table before this call.
        men.ServeCoffee(mug);

        Keeps(
            Hideaway.BathroomCabinet,
            Install(
                Household.BathroomCabinet(LeafClips.BathroomCabinetDoor, LeafClips.BathroomCabinetOpen),
                gaol.Bathroom.South,
                6
            )
        );
        BarsTheMen(
            Tagged(
                Keeps(
                    Hideaway.UnderToilet,
                    Install(Household.LooseToilet(LeafClips.ToiletAside), gaol.Latrine.South, 6.4f)
                ),
                "Toalettstol",
                CoverKinds.Toilet.Tag
            )
        );

        // The finished gun lies hidden in the middle of the sheet from the start, at the same
        // place as one of the three parts.
        var revolver = On(gaol.RevolverBench, Blueprints.Revolver());
        Draw(
            revolver,
            "gunblueprint",
            new RevolverBlueprint { CompleteGun = Hidden(WorldItems.Lay(ItemKind.gun, revolver.Child("Middle"))) },
            "Left",
            "Middle",
            "Right"
        );
        var bandages = On(gaol.BandageTable, Blueprints.Bandages());
        // Adding i to the first kind works only while the three clean bandages follow one another
        // in the enum: 0, 1 and 2 give the first, second and third roll, laid at Left, Middle and
        // Right.
        SceneObject[] rolls =
        [
            .. ((string[])["Left", "Middle", "Right"]).Select(
                (place, i) => Hidden(WorldItems.Lay(ItemKind.cleanbandage1 + i, bandages.Child(place)))
            ),
        ];
        Draw(bandages, "bandageblueprint", new BandageBlueprint { CompleteBandage = rolls }, "Left", "Right");
    }

    /// <summary>The device takes the table's top, and with it any spot for an item there.</summary>
    private SceneObject On(Placed table, Part device)
    {
        // Spots behind a door are not on the top, so the device leaves them free for items.
        spots.Reserve(table.Spots.Where(spot => spot.Door is null));
        return device.Install(table.Root, (0, table.Piece.Top, 0.15f));
    }

    /// <summary>
    /// Needs and places are paired in order, and Zip stops at the shorter of the two. A place that
    /// is missing from the call would drop a part without any error, so the places must match Needs
    /// in number and order.
    /// </summary>
    private static void Draw(SceneObject sheet, string tag, Blueprint blueprint, params string[] places)
    {
        sheet.Tag = tag;
        blueprint.partsInPlace =
        [
            .. blueprint.Needs.Zip(places, (part, place) => Hidden(WorldItems.Fitted(part, sheet.Child(place)))),
        ];
        (blueprint.placeObjects, blueprint.revolverReady) = (ItemSounds.Place, WeaponSounds.RevolverAssembled);
        // Added last, so that the blueprint has its parts and sounds when it joins the sheet.
        sheet.Add(blueprint);
    }
}
