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
                    (() => scene.Only<LiveWire>().Owner, "Cut the wire"),
                    (() => scene.Only<HandWheelPlace>().Owner, "Fit the hand wheel"),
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

            game.Hand.Hold(HandItem.doorlock);
            var (near, far) = (door.Owner.ToWorld(new(1.2f, 0, -2)), door.Owner.ToWorld(new(1.2f, 0, 2)));
            pilot.Legs.WalkTo(near);
            pilot.LookAt(hasp.Owner.Position);
            Assert.Equal("Fit the lock", Prompt(pilot));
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
                    (() => scene.Find("RoofWindow")!, "Open the skylight"),
                    (() => scene.Find("Screw1")!, "Unscrew the hatch"),
                    (() => game.Pockets.Find(ItemKind.crowbar)!, "Take the crowbar"),
                }
            )
            {
                pilot.Legs.Approach(thing());
                Assert.Equal(said, Prompt(pilot));
            }

            // Down in the cellar, as if the roof were already behind him.
            game.Player.PlaceAt(scene.Add("Cellar", new(22, -7, 2.5f)));
            pilot.Wait(0.3f);
            pilot.Legs.Approach(scene.Find("ColliderCellarDoor")!);
            Assert.Equal("Open the door", Prompt(pilot));
            pilot.Press(Keys.Use);
            Assert.Equal(HintTexts.GreenPadlockOnText, exits.doorIsLockedText.InChildren<Label>().First().Text);
            Swings(pilot, scene.Find("WorkshopDoor")!.Get<Door>());

            game.Player.PlaceAt(scene.Find("WakeInCage")!);
            pilot.Wait(0.3f);
            pilot.Legs.Approach(scene.Find("CanBellCellar")!);
            Assert.Equal("Ring the cans", Prompt(pilot));
            // A practice game takes the bell away from a player who is locked in.
            scene.Only<Cage>().LockPlayerIn();
            pilot.Wait(1);
            pilot.Legs.Approach(scene.FindWithTag(Tags.CageDoor)!);
            Assert.Equal("Open the cage", Prompt(pilot));
            pilot.Press(Keys.Use);
            Assert.Equal(HintTexts.CageLockedText, scene.Only<disableText>().needText.Text);
        });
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
