using Nightlatch.Art.Building;
using Nightlatch.Scenes.HouseA;
using static Nightlatch.Tests.Scenes.Survey;

namespace Nightlatch.Tests.Scenes.HouseA;

/// <summary>The bare building and its furniture, built once: no test changes it.</summary>
public sealed class OldHouseTests
{
    private static readonly OldHouse House = Build();
    private static readonly Survey Survey = new(House.Site);

    private static Vector3 FootOfTheStair => House.StairHall.At(11, 16);

    [Fact]
    public void A_hunter_can_walk_into_every_room_that_is_not_shut_off_on_purpose()
    {
        Room[] shutOff = [House.Crawl, House.Duct, House.Den, House.Carport, House.Lane];
        var unreached = House.Site.Rooms.Where(room => !Survey.CanWalkInto(FootOfTheStair, room));
        AssertNone(unreached.Except(shutOff).Select(room => room.Name));
    }

    [Fact]
    public void A_hunter_can_walk_straight_through_every_door()
    {
        var doors = House
            .InnerDoors.Concat(House.OldDoors)
            .Concat(Enum.GetValues<LockedDoor>().Select(door => House[door]));
        var blocked = doors.Where(door => !Survey.CanWalkStraightThrough(door.Opening));
        AssertNone(blocked.Select(door => door.Leaf.Path));
    }

    [Fact]
    public void No_door_swings_through_the_furniture()
    {
        var doors = House
            .InnerDoors.Concat(House.OldDoors)
            .Concat(Enum.GetValues<LockedDoor>().Select(door => House[door]));
        AssertNone(doors.Where(door => !Survey.SwingsClear(door.Leaf, door.Opening)).Select(door => door.Leaf.Path));
    }

    [Fact]
    public void Every_item_spot_is_within_reach_of_a_standing_player_and_has_something_under_it()
    {
        var faulty = House.Spots.Values.Where(spot =>
            !Survey.CanBeTaken(
                spot.Object.Position,
                spot.Door?.Parent,
                House.Sewer.Inside.Contains(spot.Object.Position) ? OldHousePlan.CellarFloor : null
            ) || (spot.Door is null && !Survey.Rests(spot.Object.Position))
        );
        AssertNone(faulty.Select(spot => spot.Object.Name));
    }

    [Fact]
    public void There_is_floor_to_stand_on_before_every_piece_that_is_used_facing_a_fixed_way()
    {
        var at = House.Fittings;
        (SceneObject Piece, float Yaw, float Ahead)[] uses =
        [
            (at.Beds[0].Root, 180, 3.6f),
            (at.Beds[1].Root, 180, 3.6f),
            (at.Beds[2].Root, -90, 3.6f),
            (at.Beds[3].Root, 90, 3.6f),
            (at.Coffins[0].Root, 0, 2),
            (at.Coffins[1].Root, 0, 2),
            (at.Sink.Root, 180, 1.7f),
            (at.Piano.Root, 0, 1.7f),
        ];
        foreach (var (piece, yaw, ahead) in uses)
        {
            Assert.True(Rotations.Angle(piece.Rotation, Rotations.Yaw(yaw)) < 1, $"{piece} faces the wrong way");
            Assert.True(Survey.CanWalk(FootOfTheStair, piece.ToWorld(new(0, 0, ahead))), $"{piece} is blocked");
        }
    }

    private static OldHouse Build()
    {
        OldHouse? house = null;
        new Host(scene => house = new(scene), 0).LoadSceneNow("OldHouse");
        return house!;
    }
}
