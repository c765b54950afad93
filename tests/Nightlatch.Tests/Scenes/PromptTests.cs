using Nightlatch.Game.Common;
using Nightlatch.Game.Escape;
using Nightlatch.Game.Flow;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;
using Nightlatch.Tools.Play;
using Nightlatch.Tools.Walkthrough;

namespace Nightlatch.Tests.Scenes;

/// <summary>What the use key's button says, read off the screen while the crosshair rests on a thing.</summary>
public class PromptTests
{
    [Fact]
    public void The_Old_House_names_the_act_and_the_thing_and_its_door_lock_says_how_long_it_holds()
    {
        var game = new OldHousePlaythrough(new(Layout: 1));
        var (scene, pilot) = (game.Scene, game.Pilot);
        var inventory = scene.Only<InventoryController>();
        var hasp = scene.All<PlaceDoorLock>().First(each => each.door.Name == "GuestRoomDoor");
        var door = hasp.door.Get<Door>();
        game.Persist(() =>
        {
            foreach (
                var (thing, said) in new (Func<SceneObject>, string)[]
                {
                    (() => game.Hand.Find(HandItem.crowbar)!, "Take the crowbar"),
                    (() => scene.Only<LiveWire>().Owner, "Cut the wire: needs the cutting pliers"),
                    (() => scene.Only<HandWheelPlace>().Owner, "Wind the winch: needs the hand wheel"),
                    (() => scene.Only<BedroomBar>().Owner, "Lift the bar"),
                    (() => scene.Find("Radio")!, "Switch on the radio"),
                }
            )
            {
                pilot.Legs.Approach(thing());
                Assert.Equal(said, Prompt(pilot));
            }

            Swings(pilot, door);
            // Back where it began.
            Swings(pilot, door, times: door.DoorOpen ? 1 : 0);

            // Fetching the lock may take him through the door, and leave it open. Taking it says what it is for.
            game.Hand.Hold(HandItem.doorlock);
            pilot.Frame();
            Assert.Equal(NeedTexts.LockTakenText, Hint(inventory));
            Swings(pilot, door, times: door.DoorOpen ? 1 : 0);

            // Near is the side of the shut leaf that he is on.
            var hinge = door.Owner.Parent!;
            var middle = hinge.ToWorld(new(1.2f, 0, 0)) with { Y = pilot.Feet.Y };
            var inward = Vector3.Dot(hinge.Forward, pilot.Feet - middle) > 0 ? 2 * hinge.Forward : -2 * hinge.Forward;
            var (near, far) = (middle + inward, middle - inward);
            pilot.Legs.WalkTo(near);
            pilot.LookAt(hasp.Owner.Position);
            Assert.Equal("Fit the lock", Prompt(pilot));
            // A hand's breadth from the hasp, by the handle, the lock in his hand still leaves the door to be opened.
            pilot.LookAt(hasp.Owner.ToWorld(new(-0.5f, 0, 0)));
            Assert.Equal("Open the door", Prompt(pilot));
            pilot.LookAt(hasp.Owner.Position);
            near = pilot.Feet;
            pilot.Press(Keys.Use);
            Assert.Equal(
                "The lock is on. It holds this door for 45 seconds, or until you take it off.",
                Hint(inventory)
            );
            Tried(near, "Take the door lock");
            pilot.LookAt(door.leaf.Bounds.Center + Vector3.UnitY * 0.5f);
            Assert.Equal("Open the door", Prompt(pilot));
            pilot.Press(Keys.Use);
            Assert.StartsWith("Your lock holds it for ", Hint(inventory));
            Tried(far, "Open the door");
            pilot.Press(Keys.Use);
            Assert.Equal("It is locked from the other side.", Hint(inventory));
            Assert.False(door.DoorOpen);

            // Taken off, it says so, in place of what was said when it went on.
            Tried(near, "Take the door lock");
            pilot.LookAt(hasp.Owner.Position);
            pilot.Press(Keys.Use);
            pilot.Frame();
            Assert.Equal(NeedTexts.LockTakenOffText, Hint(inventory));

            void Tried(Vector3 side, string lookingAtTheLock)
            {
                // The far side is a room that the lock has just shut.
                game.Player.PlaceAt(scene.Add("Side", side));
                pilot.Wait(0.3f);
                pilot.LookAt(hasp.Owner.Position);
                Assert.Equal(lookingAtTheLock, Prompt(pilot));
                pilot.LookAt(door.leaf.Bounds.Center + Vector3.UnitY * 0.5f);
            }
        });
    }

    [Fact]
    public void The_Gaol_names_the_act_and_the_thing()
    {
        var game = new GaolPlaythrough(new(Layout: 1));
        var (scene, pilot) = (game.Scene, game.Pilot);
        var exits = scene.Only<CheckExitDoors>();
        game.Persist(() =>
        {
            foreach (
                var (thing, said) in new (Func<SceneObject>, string)[]
                {
                    (() => scene.Find("RoofWindow")!, "Open the skylight: needs the crowbar"),
                    (() => scene.Find("Screw1")!, "Unscrew the hatch (4 screws left): needs the screwdriver"),
                    (() => game.Pockets.Find(ItemKind.crowbar)!, "Take the crowbar"),
                }
            )
            {
                pilot.Legs.Approach(thing());
                Assert.Equal(said, Prompt(pilot));
            }
            scene.Only<InventorySystem>().Take(ItemKind.screwdriver);
            pilot.Legs.Approach(scene.Find("Screw1")!);
            Assert.Equal("Unscrew the hatch (4 screws left)", Prompt(pilot));
            // With the hand and both pockets full, a take puts down what the hand holds.
            scene.Only<InventorySystem>().Take(ItemKind.redkey);
            scene.Only<InventorySystem>().Take(ItemKind.bluekey);
            pilot.Legs.Approach(game.Pockets.Find(ItemKind.crowbar)!);
            Assert.Equal("Take the crowbar, and put down the blue key", Prompt(pilot));
            scene.Only<InventorySystem>().ClearHand();
            pilot.Legs.Approach(game.Pockets.Find(ItemKind.crowbar)!);
            Assert.Equal("Take the crowbar", Prompt(pilot));

            // Down in the cellar, as if the roof were already behind him.
            game.Player.PlaceAt(scene.Add("Cellar", new(22, -7, 2.5f)));
            pilot.Wait(0.3f);
            pilot.Legs.Approach(scene.Find("ColliderCellarDoor")!);
            Assert.Equal("Open the door: its green padlock is on", Prompt(pilot));
            pilot.Press(Keys.Use);
            Assert.Equal(HintTexts.GreenPadlockOnText, exits.doorIsLockedText.InChildren<Label>().First().Text);
            pilot.Legs.Approach(scene.Find("DoorOutside")!);
            Assert.Equal("Open the door: a plank is nailed across it", Prompt(pilot));
            Swings(pilot, scene.Find("WorkshopDoor")!.Get<Door>());
            pilot.Legs.Approach(scene.Find("HandWheelCollider")!);
            Assert.Equal("Open the valve: needs the hand wheel", Prompt(pilot));
            pilot.Legs.Approach(scene.FindWithTag(PickUpSystem.AmmoTag)!);
            Assert.Equal("Load the cartridges: needs the revolver", Prompt(pilot));

            game.Player.PlaceAt(scene.Find("WakeInCage")!);
            pilot.Wait(0.3f);
            pilot.Legs.Approach(scene.Find("CanBellCellar")!);
            Assert.Equal("Ring the cans", Prompt(pilot));
            // A practice game takes the bell away from a player who is locked in.
            scene.Only<Cage>().LockPlayerIn();
            pilot.Wait(1);
            pilot.Legs.Approach(scene.FindWithTag(Tags.CageDoor)!);
            Assert.Equal("Open the cage: needs the cage key or a crowbar", Prompt(pilot));
            pilot.Press(Keys.Use);
            Assert.Equal(HintTexts.CageLockedKeyInsideText, scene.Only<disableText>().needText.Text);

            // The outline over the loft's gap says that it is a plank to be found, not a way across.
            var nearTheGap = scene.Find("NearTheGap")!.Get<BoxCollider>().Bounds;
            game.Player.PlaceAt(scene.Add("BesideTheGap", nearTheGap.Center with { Y = nearTheGap.Min.Y }));
            pilot.Wait(0.5f);
            Assert.True(scene.Find("SilouettePlanka")!.ActiveInScene);
            Assert.Equal(HintTexts.SomethingMissingHereText, scene.Only<disableText>().needText.Text);
        });
    }

    /// <summary>
    /// Locks, grates and lids that open from somewhere else, or to something that is not in the hand: each says where it
    /// stands what opens it, and a press there says it again. A lever whose grates move out of sight says what it did.
    /// </summary>
    [Fact]
    public void What_opens_from_elsewhere_is_named_and_says_what_opens_it()
    {
        var gaol = new GaolPlaythrough(new(Layout: 1));
        var texts = gaol.Scene.Only<disableText>();
        var upperLever = gaol.Scene.FindWithTag("spak2galler")!;
        Tried(
            gaol,
            () => texts.needText.Owner.Active ? texts.needText.Text : "",
            [
                (
                    () => gaol.Scene.Find("GallerDoor4")!,
                    "Open the cell: its lever is across the hall",
                    HintTexts.CellsOpenFromLeverText
                ),
                (() => gaol.Scene.Find("SafeDoor")!, "Open the safe", HintTexts.SafeCodeText),
                (
                    () => gaol.Scene.Find("HideLucka")!,
                    "Open the hatch: its lever is on the desk",
                    HintTexts.HatchOpensFromDeskText
                ),
                (() => upperLever, "Pull the lever to open the upper cells", HintTexts.UpperCellsOpenText),
                // Back again, once the lever is up.
                (() => upperLever, "Pull the lever to shut the upper cells", HintTexts.UpperCellsShutText),
                // The cog in a cell's wall works them too, and says so.
                (
                    () => gaol.Scene.FindWithTag("kuggwall")!,
                    "Turn the cog to open the upper cells",
                    HintTexts.UpperCellsOpenText
                ),
            ]
        );

        var house = new OldHousePlaythrough(new(Layout: 1));
        var (scene, inventory) = (house.Scene, house.Scene.Only<InventoryController>());
        SceneObject HeldBy(string hint) => scene.All<HeldBy>().Single(door => door.Hint == hint).Owner;
        Tried(
            house,
            () => Hint(inventory),
            [
                (() => scene.Find("GateShut")!, "Open the cage: its winch opens it", NeedTexts.CageShutText),
                (
                    () => scene.Find("SewerGate")!,
                    "Open the gate: its lever is in the locker on the quay",
                    NeedTexts.GateFromLeverText
                ),
                (
                    () => scene.Find("SlidingDoor")!,
                    "Open the door: weigh down the stone plate",
                    NeedTexts.SlidesOnPlateText
                ),
                (
                    () => scene.All<TilePuzzle>().Single().Owner.Child("Flap"),
                    "Open the casket: finish the picture on its tiles",
                    NeedTexts.CasketOnTilesText
                ),
                (
                    () => HeldBy(NeedTexts.PictureDoorText),
                    "Open the door: its lock wants the picture's missing pieces",
                    NeedTexts.PictureDoorText
                ),
                (
                    () => HeldBy(NeedTexts.RangeDoorText),
                    "Open the door: shoot down the range's targets",
                    NeedTexts.RangeDoorText
                ),
                (
                    () => HeldBy(NeedTexts.TargetLockText),
                    "Open the door: hit the target on its lock",
                    NeedTexts.TargetLockText
                ),
                // A door that does not open says why before it is tried, as a lock that wants a tool does.
                (
                    () => scene.Find("SecurityDoor")!,
                    "Open the door: needs the security key",
                    NeedTexts.NeedsecurityKeyText
                ),
                (
                    () => scene.Find("BackDoor")!,
                    "Open the back door: it is latched on the inside",
                    openDoors.LatchedText
                ),
                (() => scene.Find("BedroomBarDoor")!, "Open the door: it is barred", NeedTexts.doorBlockedText),
                (
                    () => scene.FindWithTag(UseRemote.LockedTag)!,
                    "Open the shed door: its lock opens by remote control",
                    "This lock opens by remote control."
                ),
                // A plate answers for its bolts, wherever on it the aim rests.
                (
                    () =>
                        scene
                            .All<PlateFace>()
                            .Single(face => face.Owner.InParents<Zone>()!.Owner.Name == "CulvertZone")
                            .Owner,
                    "Unscrew the bolt: needs the wrench",
                    NeedTexts.NeedwrenchText
                ),
            ]
        );
    }

    private static void Tried(
        Playthrough game,
        Func<string> hint,
        (Func<SceneObject> Thing, string Prompt, string Hint)[] table
    )
    {
        var (scene, pilot) = (game.Scene, game.Pilot);
        game.Persist(() =>
        {
            foreach (var (find, said, told) in table)
            {
                var thing = find();
                // Spares the walk there through locks that are not the question here.
                var room = thing.InParents<Zone>()!.Bounds;
                var inward = (room.Center - thing.Position) with { Y = 0 };
                var floor = (thing.Position + inward.Normalized() * 2.5f) with { Y = room.Min.Y };
                game.Player.PlaceAt(scene.Add("InTheRoom", scene.Navigation.Sample(floor, 2)!.Value));
                pilot.Wait(0.3f);
                pilot.Legs.Approach(thing);
                Assert.Equal((thing.Path, said), (thing.Path, Prompt(pilot)));
                pilot.Press(Keys.Use);
                pilot.Frame();
                Assert.Equal((thing.Path, told), (thing.Path, hint()));
                // Long enough for a lever to come back up, and for the hint to go.
                pilot.WaitUntil(() => hint() == "", 10, "the hint to go");
            }
        });
    }

    /// <summary>
    /// A thing that takes a tool says, while the hand lacks it, that a press will only say what is wanted; with the tool
    /// it says what will be done. A weapon's load that the weapon has no room for says so.
    /// </summary>
    [Fact]
    public void What_needs_a_tool_says_so_until_the_tool_is_in_the_hand()
    {
        var game = new OldHousePlaythrough(new(Layout: 1));
        var (scene, pilot) = (game.Scene, game.Pilot);
        var pickUp = scene.Only<PickUp>();
        game.Persist(() =>
        {
            var chain = scene.All<AtticChain>().First().Owner;
            var arrow = scene.All<TaserArrow>().First(each => each.Owner.ActiveInScene).Owner;
            var cover = scene.All<CarPartPlace>().Single(place => place.Needs[0] == HandItem.topplock).Owner;
            foreach (
                var (thing, held, said, gesture) in new (SceneObject, HandItem?, string, Gesture)[]
                {
                    (chain, null, "Cut the chain: needs the cutting pliers", Gesture.Lacking),
                    (chain, HandItem.crowbar, "Cut the chain: needs the cutting pliers", Gesture.Lacking),
                    (chain, HandItem.avbitare, "Cut the chain", Gesture.Force),
                    // A part missing from the car is named once, as what it needs.
                    (cover, null, "Fit the missing part: needs the cover of the car's engine", Gesture.Lacking),
                    (arrow, null, "Load the arrow: needs the taser", Gesture.Lacking),
                    (arrow, HandItem.taserGun, "Load the arrow", Gesture.Take),
                }
            )
            {
                pilot.Legs.Approach(thing);
                if (held is { } item)
                    game.Hand.Hold(item);
                else
                    scene.Only<InventoryController>().ClearHand();
                pilot.Legs.Approach(thing);
                Assert.Equal((said, gesture), (Prompt(pilot), pickUp.pickUpButton.Shown?.Gesture));
            }
            pickUp.havetaserGunArrow = true;
            Assert.Equal("Load the arrow: the taser is loaded", Prompt(pilot));
            // The hand holds one thing: the crowbar, put down for the pliers, would be taken for the taser.
            pilot.Legs.Approach(game.Hand.Find(HandItem.crowbar)!);
            Assert.Equal("Take the crowbar, and put down the taser", Prompt(pilot));
        });
    }

    /// <summary>
    /// A shut door answers an aim at its middle from where most of it is in view, on either side, in both houses: a
    /// player should not have to walk up until his nose is on it.
    /// </summary>
    [Fact]
    public void A_door_answers_from_where_it_fills_the_view()
    {
        const float Away = 5.9f;
        foreach (
            Playthrough game in new Playthrough[]
            {
                new OldHousePlaythrough(new(Layout: 1)),
                new GaolPlaythrough(new(Layout: 1)),
            }
        )
        {
            var (scene, pilot) = (game.Scene, game.Pilot);
            var tried = 0;
            {
                foreach (
                    var door in scene
                        .All<Door>()
                        .Where(door => door.Kind.Close.Tag is "innerdoorClosed" or "innerdoorclosed")
                )
                {
                    var (leaf, across) = (door.leaf.Bounds, door.Owner.Forward with { Y = 0 });
                    foreach (var side in (float[])[1, -1])
                    {
                        var wanted = (leaf.Center + Vector3.Normalize(across) * side * Away) with { Y = leaf.Min.Y };
                        if (
                            scene.Navigation.Sample(wanted, 0.3f) is not { } floor
                            || Vector3.Distance(floor, wanted) > 0.3f
                        )
                            continue;
                        game.Player.PlaceAt(scene.Add("Away", floor));
                        pilot.WaitUntil(() => game.Player.controls.AreShown(Controls.Look), 30, "the controls");
                        pilot.LookAt(leaf.Center);
                        pilot.Frame();
                        var eye = pilot.Eye.Position;
                        // Only where nothing stands between, and the door is still shut.
                        if (
                            door.DoorOpen
                            || !scene.Physics.Raycast(eye, leaf.Center - eye, out var first, 20, Layers.World)
                            || first.Object != door.Owner
                        )
                            continue;
                        tried++;
                        // A locked one says what it lacks after that.
                        var said = Prompt(pilot);
                        Assert.True(
                            said.StartsWith("Open the door", StringComparison.Ordinal),
                            $"{door.Owner.Path} {side}: {said}"
                        );
                    }
                }
            }
            Assert.True(tried >= 10, $"only {tried} doors were aimed at");
        }
    }

    /// <summary>Opens and shuts it, and sees the words follow.</summary>
    private static void Swings(Pilot pilot, Door door, int times = 3)
    {
        for (var swing = 0; swing < times; swing++)
        {
            pilot.Legs.Approach(door.Owner);
            var next = door.DoorOpen ? door.Kind.Close : door.Kind.Open;
            Assert.Equal(door.DoorOpen ? "Shut the door" : "Open the door", Prompt(pilot));
            pilot.Press(Keys.Use);
            pilot.WaitUntil(() => door.Owner.Tag == next.Tag, 3, next.Tag);
        }
    }

    private static string Prompt(Pilot pilot)
    {
        pilot.Frame();
        return pilot.Scene.Ui.ButtonFor(Keys.Use)?.Owner.Child("Caption").InChildren<Label>().First().Text ?? "";
    }

    private static string Hint(InventoryController inventory) =>
        inventory.needText.Owner.Active ? inventory.needText.Text : "";
}
