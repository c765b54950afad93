using Nightlatch.Art.Building;
using Nightlatch.Scenes.HouseA;

namespace Nightlatch.Tests.Scenes.HouseA;

/// <summary>The bare building and its furniture, built once: no test changes it.</summary>
public sealed class OldHouseTests
{
    private const float EyeHeight = 3.3f;

    private static readonly OldHouse House = Build();

    private static Scene Scene => House.Site.Root.Scene;
    private static Vector3 FootOfTheStair => House.StairHall.At(11, 16);

    [Fact]
    public void A_hunter_can_walk_into_every_room_that_is_not_shut_off_on_purpose()
    {
        Room[] shutOff = [House.Crawl, House.Duct, House.Den, House.Carport, House.Lane];
        var unreached = House.Site.Rooms.Where(room =>
            !Floor(room.Inside, 1).Any(spot => CanWalk(FootOfTheStair, spot))
        );
        AssertNone(unreached.Except(shutOff).Select(room => room.Name));
    }

    [Fact]
    public void A_hunter_can_walk_straight_through_every_door()
    {
        var doors = House
            .InnerDoors.Concat(House.OldDoors)
            .Concat(Enum.GetValues<LockedDoor>().Select(door => House[door]));
        var blocked = doors.Where(door =>
            Stand(door.Opening.Pose.ToWorld(new(0, 0, 1.6f))) is not { } inside
            || !Scene.Navigation.Mesh.IsClear(inside, door.Opening.Pose.ToWorld(new(0, 0, -2)))
        );
        AssertNone(blocked.Select(door => door.Leaf.Path));
    }

    [Fact]
    public void No_door_swings_through_the_furniture()
    {
        var doors = House
            .InnerDoors.Concat(House.OldDoors)
            .Concat(Enum.GetValues<LockedDoor>().Select(door => House[door]));
        var clashes =
            from door in doors
            let hinge = door.Leaf.Parent!
            from angle in (float[])[30, 60, 98]
            let way = hinge.Right * MathF.Cos(float.DegreesToRadians(angle))
                + door.Opening.Pose.Forward * MathF.Sin(float.DegreesToRadians(angle))
            from y in (float[])[0.7f, 3]
            let start = hinge.Position + Vector3.UnitY * y + way * 0.7f
            where Obstacle(start, start + way * 1.7f) is not null
            select door.Leaf.Path;
        AssertNone(clashes.Distinct());
    }

    [Fact]
    public void Every_item_spot_is_within_reach_of_a_standing_player_and_has_something_under_it()
    {
        var faulty = House.Spots.Values.Where(spot =>
            !CanBeTaken(spot.Object.Position, spot.Door?.Parent) || (spot.Door is null && !Rests(spot.Object.Position))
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
            Assert.True(CanWalk(FootOfTheStair, piece.ToWorld(new(0, 0, ahead))), $"{piece} is blocked");
        }
    }

    private static void AssertNone(IEnumerable<string> faults) => Assert.True(!faults.Any(), string.Join(", ", faults));

    private static OldHouse Build()
    {
        OldHouse? house = null;
        new Host(scene => house = new(scene), 0).LoadSceneNow("OldHouse");
        return house!;
    }

    private static NavPoint? Stand(Vector3 feet) =>
        Scene.Navigation.Mesh.Snap(feet + Vector3.UnitY * 0.2f, 1) is { } point
        && Vector3.Distance(point.Position, feet) < 0.3f
            ? point
            : null;

    private static bool CanWalk(Vector3 from, Vector3 to) =>
        Stand(to) is { } point && Scene.Navigation.CanReach(from, point.Position);

    private static IEnumerable<Vector3> Floor(Bounds box, float pace)
    {
        for (var x = box.Min.X + pace / 2; x < box.Max.X; x += pace)
        {
            for (var z = box.Min.Z + pace / 2; z < box.Max.Z; z += pace)
                yield return new(x, box.Min.Y, z);
        }
    }

    private static SceneObject? Obstacle(Vector3 from, Vector3 to) =>
        Scene.Physics.Linecast(from, to, out var hit, Layers.World) ? hit.Object : null;

    private static bool Rests(Vector3 spot) =>
        Obstacle(spot + Vector3.UnitY * 0.1f, spot - Vector3.UnitY * 0.1f) is not null;

    /// <param name="cupboard">What the item is shut in, which does not count as being in the way.</param>
    private static bool CanBeTaken(Vector3 spot, SceneObject? cupboard)
    {
        const float Reach = 4;
        var (item, room) = (spot + Vector3.UnitY * 0.1f, House.Site.RoomAt(spot)!);
        var floor = room == House.Sewer ? OldHousePlan.CellarFloor : room.Plot.Min.Y;
        return Floor(Bounds.Around(spot with { Y = floor }, new(2 * Reach, 0, 2 * Reach)), 0.5f)
            .Where(feet => room.Inside.Contains(feet) && Stand(feet) is not null)
            .Select(feet => feet + Vector3.UnitY * EyeHeight)
            .Any(eye =>
                Vector3.Distance(eye, item) < Reach
                && (Obstacle(eye, item) is not { } hit || (cupboard is not null && hit.IsWithin(cupboard)))
            );
    }
}
