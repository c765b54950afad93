using Nightlatch.Game.Enemies;
using Nightlatch.Game.House;

namespace Nightlatch.Tests.Scenes;

public class DoorwayTests
{
    /// <summary>
    /// A leaf hangs nearer one face of its wall than the other, so a player in the doorway can stand in the room of
    /// the swing and yet behind the leaf's plane. Shutting the door on him there must leave him in that room, and one
    /// on the far side of the wall's middle in the other.
    /// </summary>
    /// <summary>
    /// A door that opens towards the player swings through him. Where it comes to rest he must be put out on the side
    /// of the way through, and not between the leaf and the wall, where all he would see is the back of the door.
    /// </summary>
    [Theory]
    [InlineData("a", "BathroomDoor")]
    [InlineData("b", "KitchenDoor")]
    [InlineData("b", "BathroomDoor")]
    public void A_door_opened_towards_the_player_leaves_him_before_its_leaf_with_the_way_through_in_sight(
        string house,
        string name
    )
    {
        var game = house == "a" ? Hunt.InOldHouse() : Hunt.InGaol();
        var door = game.Scene.All<Door>().Single(each => each.Owner.Name == name);
        var leaf = door.Owner;
        var way = door.leaf.Bounds.Center;
        door.Open();
        game.Wait(1.5f);
        var (open, floor) = (leaf.Matrix, leaf.Parent!.Position.Y);
        var middle = leaf.ToLocal(door.leaf.Bounds.Center).X;
        var side = MathF.Sign(leaf.ToLocal(way).Z);
        foreach (var behind in (float[])[0.1f, 0.3f])
        {
            door.Close();
            game.Wait(1.5f);
            var spot = Vector3.Transform(new Vector3(middle, 0, -side * behind), open) with { Y = floor };
            game.Stand(spot);
            game.Wait(0.3f);
            door.Open();
            game.Wait(1.5f);

            var now = leaf.ToLocal(game.Player.Feet).Z;
            Assert.True(MathF.Sign(now) == side, $"{name} {behind}: behind the leaf, at {now:0.00} across it");
            Assert.True(Sight.IsClear(game.Scene, game.Pilot.Eye.Position, way), $"{name} {behind}: the way hidden");
        }
    }

    [Theory]
    [InlineData("a", "AtticStepsDoor")]
    [InlineData("a", "BathroomDoor")]
    [InlineData("b", "KitchenDoor")]
    public void A_door_shut_on_a_player_in_its_doorway_leaves_him_in_the_room_he_stood_in(string house, string name)
    {
        var game = house == "a" ? Hunt.InOldHouse() : Hunt.InGaol();
        var door = game.Scene.All<Door>().Single(each => each.Owner.Name == name);
        var leaf = door.Owner;
        var hinge = leaf.Parent!;
        // Halfway along the leaf, on the floor.
        var middleOf = leaf.ToLocal(door.leaf.Bounds.Center with { Y = hinge.Position.Y }) with
        {
            Z = 0,
        };
        foreach (var across in (float[])[0.06f, -0.06f, 0.25f, -0.25f])
        {
            door.Open();
            game.Wait(1.5f);
            var local = middleOf with { Z = door.between + across };
            game.Stand(leaf.Parent!.ToWorld(local));
            game.Wait(0.3f);
            var was = leaf.Parent!.ToLocal(game.Player.Feet).Z - door.between;
            door.Close();
            game.Wait(1.5f);

            var now = leaf.ToLocal(game.Player.Feet).Z - door.between;
            Assert.False(door.DoorOpen);
            Assert.True(
                MathF.Sign(now) == MathF.Sign(across),
                $"{name} {across}: between {door.between:0.00} was {was:0.00} now {now:0.00}"
            );
        }
    }
}
