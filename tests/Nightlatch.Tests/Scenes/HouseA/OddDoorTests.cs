/*
 * Tries the doors of the old house that behave unlike an ordinary one, and measures the room that
 * open leaves take up beside the furniture. Each test gets a fresh Hunt, brings a body, the player
 * or the old woman to a door, waits for it to move and reads its state. The slot test works on
 * bounds alone and gathers its findings in a list, so one failure names every bad pair.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;

namespace Nightlatch.Tests.Scenes.HouseA;

public class OddDoorTests
{
    private readonly Hunt hunt = Hunt.InOldHouse();

    [Theory]
    [InlineData(openCloseBackyardDoor.BabyTag, true)]
    [InlineData(Tags.Untagged, false)]
    public void Only_a_baby_pushes_the_yard_door_open(string tag, bool opens)
    {
        var door = hunt.Scene.Only<openCloseBackyardDoor>();
        // The trigger reaches 3 units each way from its centre, so a visitor set one unit off on
        // each axis is well inside it.
        door.Owner.Add(new BoxCollider { Size = new(6), IsTrigger = true });
        // Created far above the house, so that the door can be seen shut before the visit; being
        // kinematic, the visitor does not fall from there.
        var visitor = hunt.Scene.Add("Visitor", new(0, 200, 0));
        visitor.Tag = tag;
        visitor.Add(new RigidBody { IsKinematic = true });
        visitor.Add(new BoxCollider { Size = new(0.3f) });
        hunt.Wait(0.1f);
        Assert.False(door.DoorOpen);

        visitor.Position = door.Owner.Position + Vector3.One;
        hunt.Wait(0.3f);

        Assert.Equal(opens, door.DoorOpen);
    }

    /// <summary>
    /// An open leaf lies either against what stands beside it or well clear of it: a slot that a body slips into but
    /// cannot turn round in holds a player who backs into it while he looks for the way on.
    /// </summary>
    [Fact]
    public void No_open_door_leaves_a_slot_beside_the_furniture_to_be_caught_in()
    {
        // A slot counts when it is wider than Body, narrower than Turning and runs beside the leaf
        // for more than Along. A gap of 0.5 is too tight to enter and one of 1.5 leaves room to
        // turn.
        const float Body = 0.62f,
            Turning = 1.3f,
            Along = 0.8f;
        var doors = hunt.Scene.All<OpenCloseDoorVind>().ToList();
        foreach (var door in doors)
            door.Open();
        // The leaves need time to swing, as the bounds below must be those of the open position.
        hunt.Wait(2);
        List<string> slots = [];
        foreach (var door in doors)
        {
            var (leaf, room) = (door.leaf.Bounds, door.Owner.InParents<Zone>()!.Owner);
            foreach (var solid in room.InChildren<Collider>())
            {
                var (box, name) = (solid.Bounds, solid.Owner.Name);
                // Besides triggers, the shell of the house and other doors, this drops what is too
                // low or too high to matter. For a leaf whose foot is at 7, a box that ends at 7.4
                // or begins at 10.1 is skipped.
                if (
                    solid.IsTrigger
                    || solid.Owner.Layer == Layers.IgnoreRays
                    || name is "HouseWalls" or "Floor"
                    || solid.Owner.TryGet<Door>() is not null
                    || solid.Owner.InParents<Door>() is not null
                    || box.Max.Y < leaf.Min.Y + 0.5f
                    || box.Min.Y > leaf.Min.Y + 3
                )
                    continue;
                // Axis 0 is X and 2 is Z, and each is tried as the direction of the gap. A leaf
                // over X 2 to 3 and a box over X 3.9 to 5 give max(0.9, -3) = 0.9; if they share
                // 1.0 of Z, the pair is reported. Overlapping boxes give a negative gap and drop
                // out.
                foreach (var (gap, along) in new[] { Across(0, 2), Across(2, 0) })
                    if (gap > Body && gap < Turning && along > Along)
                        slots.Add($"{door.Owner.Name} and {solid.Owner.Path}: {gap:F2} wide");

                (float Gap, float Along) Across(int axis, int other) =>
                    (
                        MathF.Max(box.Min[axis] - leaf.Max[axis], leaf.Min[axis] - box.Max[axis]),
                        MathF.Min(leaf.Max[other], box.Max[other]) - MathF.Max(leaf.Min[other], box.Min[other])
                    );
            }
        }
        Assert.Empty(slots);
    }

    [Fact]
    public void The_back_door_opens_from_inside_shuts_itself_and_keeps_the_yard_out()
    {
        var door = hunt.Scene.Only<OpenCloseBackdoor>();
        // Taken while the door is shut, and used afterwards as the fixed point for standing and
        // aiming on both sides.
        var middle = door.leaf.Bounds.Center;
        var told = hunt.Scene.Only<InventoryController>().needText;

        Use(from: middle with { Y = 0 } + door.inward * 3);
        hunt.Wait(1.2f);
        Assert.True(door.DoorOpen);
        // The locked tag must come before the try from the yard, or he would meet a door that is
        // still open.
        hunt.Until(() => door.Owner.Tag == Door.LockedTag, 5, "the door to swing shut and lock");

        Use(from: middle with { Y = 0 } - door.inward * 3);
        hunt.Wait(1.2f);
        Assert.False(door.DoorOpen);
        // Comparing the pair proves that the message is on show, and not merely left in a hidden
        // label.
        Assert.Equal((true, openDoors.LatchedText), (told.Owner.Active, told.Text));

        void Use(Vector3 from)
        {
            hunt.Stand(from);
            hunt.Wait(0.2f);
            hunt.Pilot.LookAt(middle);
            hunt.Pilot.Press(Keys.Use);
        }
    }

    [Fact]
    public void The_old_woman_goes_round_rather_than_by_the_back_door()
    {
        var door = hunt.Scene.Only<OpenCloseBackdoor>();
        var middle = door.leaf.Bounds.Center with { Y = 0 };
        var her = hunt.Post(hunt.Named("Hagwen"), middle - door.inward * 4);
        her.target = hunt.Scene.Add("Inside", middle + door.inward * 4);
        // She starts 4 units from the door with her target 4 beyond it. Getting more than 8 away
        // therefore means that she has turned from the short way through.
        hunt.Until(() => Vector3.Distance(her.Owner.Position, middle) > 8, 6, "her to set off the long way");
        Assert.False(door.DoorOpen);
    }
}
