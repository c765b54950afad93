/*
 * Surveys the furnished house without its mechanisms, for walkers, doors, item spots and the
 * places from which furniture is used. Tests that only measure share one static house and its
 * Survey. Those that open doors or send a player about build their own, so the shared one keeps
 * its doors as built. Faults are mostly gathered as names and handed to AssertNone, so one run
 * lists every offender.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Scenes.HouseA;
using Nightlatch.Scenes.Rigs;
using Nightlatch.Tests.Game.Player;
using Nightlatch.Tools.Play;
using static Nightlatch.Tests.Scenes.Survey;

namespace Nightlatch.Tests.Scenes.HouseA;

/// <summary>The bare building and its furniture, before any mechanism is put in.</summary>
public sealed class OldHouseTests
{
    /// <summary>
    /// Built once for the class and shared by its tests, so nothing may move, open or remove a part
    /// of it. Call Build for a house that is to be changed.
    /// </summary>
    private static readonly OldHouse House = Build();
    private static readonly Survey Survey = new(House.Site);

    private static Vector3 FootOfTheStair => House.StairHall.At(11, 16);

    [Theory]
    [InlineData(0.6f, 0.92f)] // a hunter: hardly a corner is out of reach
    [InlineData(0.85f, 0.75f)] // somebody far broader: there is room for a chase
    public void With_every_door_standing_open_a_walker_still_gets_about_every_room(float radius, float share)
    {
        var house = Build();
        var mesh = new NavMesh(house.Site.Root.Scene, new(radius));
        OpenEveryDoor(house);
        // Carving comes after the doors are opened, because it takes each leaf out of the mesh
        // where it now stands. Carved while shut, the leaves would block the doorways instead.
        foreach (var door in Doors(house))
            mesh.Carve(door.Leaf.Get<BoxCollider>());

        var start = mesh.Snap(FootOfTheStair)!.Value;
        // These rooms are left out of the count, so a room that is newly cut off on purpose has to
        // be added here.
        Room[] shutOff = [house.Crawl, house.Duct, house.Den, house.Carport, house.Lane];
        AssertNone(house.Site.Rooms.Except(shutOff).Where(room => !MostlyReached(room)).Select(room => room.Name));

        bool MostlyReached(Room room)
        {
            // Snapped points count only if they lie within 0.3 of the room's floor level, which
            // drops those that landed on furniture or on another storey.
            NavPoint[] floor =
            [
                .. Floor(room.Inside, room.Zone.Outdoors ? 4 : 1)
                    .Select(feet => mesh.Snap(feet + Vector3.UnitY * 0.2f, 0.6f))
                    .OfType<NavPoint>()
                    .Where(point => MathF.Abs(point.Position.Y - room.Plot.Min.Y) < 0.3f),
            ];
            // The share must be exceeded, not just met: of 40 points at 0.75, 31 have to be
            // reached. A room without a single point fails too, since 0 is not more than 0.
            return floor.Count(point => mesh.FindPath(start, point, [])) > floor.Length * share;
        }
    }

    [Fact]
    public void The_player_gets_up_and_down_every_stair_and_through_both_crawl_spaces_without_a_fall()
    {
        var (pilot, counter) = Visit();
        Vector3[] round =
        [
            House.Gallery.At(11, 2),
            House.Loft.At(2, 11),
            House.WingLanding.At(9, 14.5f),
            House.Ballroom.At(20, 8),
            House.Tower.At(14, 7),
            House.BackLanding.At(14, 7),
            House.SewingRoom.At(3, 14),
            House.TrapPassage.At(2, 2),
            House.BackStair.At(14, 7),
            House.CellarStair.At(4, 7),
            House.Sewer.At(10, 12),
            House.RootCellar.At(6, 4),
            House.Scullery.At(6, 4),
            House.Yard.At(24, 38),
        ];
        // Goes out through the list and back again. The first of the reversed stops is skipped
        // because he already stands there, which makes 27 walks of 14 places and takes each stair
        // both ways.
        foreach (var stop in (Vector3[])[.. round, .. round.Reverse().Skip(1)])
        {
            pilot.Legs.WalkTo(stop);
            Assert.True(Vector3.Distance(pilot.Feet, stop) < 1, $"Stopped at {pilot.Feet} on the way to {stop}");
            // The count of landings is never set back, so the message names the first walk on
            // which he fell.
            Assert.True(counter.Landings == 0, $"Fell on the way to {stop}");
        }

        foreach (
            var (mouth, end) in new[]
            {
                (House.Duct.At(-2, 1.4f), House.Duct.At(13, 1.4f)),
                (House.Crawl.At(2, -2), House.Crawl.At(2, 10)),
            }
        )
        {
            // Walks upright to the mouth and crouches only there. He stands up again at the far
            // end, so that the next walk starts upright.
            pilot.Legs.WalkTo(mouth);
            pilot.Legs.Crouch(true);
            Assert.True(pilot.Legs.WalkStraight(end), $"Stuck at {pilot.Feet}");
            pilot.Legs.Crouch(false);
        }
    }

    [Fact]
    public void A_hunter_can_walk_straight_through_every_door()
    {
        var blocked = Doors(House).Where(door => !Survey.CanWalkStraightThrough(door.Opening));
        AssertNone(blocked.Select(door => door.Leaf.Path));
    }

    [Fact]
    public void No_door_swings_through_the_furniture()
    {
        AssertNone(
            Doors(House).Where(door => !Survey.SwingsClear(door.Leaf, door.Opening)).Select(door => door.Leaf.Path)
        );
    }

    [Fact]
    public void The_guest_room_and_the_bathroom_doors_stand_open_out_of_the_way_from_the_landing_to_the_bed_and_the_shelf()
    {
        var house = Build();
        OpenEveryDoor(house);
        // A narrow walker of 0.35 is used with the open leaves carved out, so a leaf standing
        // across the way breaks the straight line to the bed or the shelf.
        var mesh = new NavMesh(house.Site.Root.Scene, new(0.35f));
        foreach (var door in Doors(house))
            mesh.Carve(door.Leaf.Get<BoxCollider>());
        (string Door, Vector3 To)[] ways =
        [
            ("GuestRoomDoor", house.GuestRoom.At(9, 10)),
            ("BathroomDoor", house.Bathroom.At(4.5f, 1.5f)),
        ];
        // A doorway with no floor 1.2 units beyond it is reported as well, since the pattern fails
        // on null before the line is tested.
        AssertNone(
            from way in ways
            let doorway = house.InnerDoors.Single(door => door.Leaf.Name == way.Door).Opening
            where mesh.Snap(doorway.Pose.ToWorld(new(0, 0, 1.2f))) is not { } inside || !mesh.IsClear(inside, way.To)
            select way.Door
        );
    }

    [Fact]
    public void Every_item_spot_is_within_reach_of_a_standing_player_and_has_something_under_it()
    {
        // A spot with a door of its own has only to be within reach. One without must also have
        // something under it, or the item would hang in the air.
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
        // The facing is checked first because the place to stand is measured along the piece's own
        // forward axis. If a piece is turned, its yaw in the table must change with it.
        foreach (var (piece, yaw, ahead) in uses)
        {
            Assert.True(Rotations.Angle(piece.Rotation, Rotations.Yaw(yaw)) < 1, $"{piece} faces the wrong way");
            Assert.True(Survey.CanWalk(FootOfTheStair, piece.ToWorld(new(0, 0, ahead))), $"{piece} is blocked");
        }
    }

    /// <summary>
    /// A player stands square before every drawer to open it, with room to turn away again: one that opened into a
    /// narrow gap beside a chair had him wedged between the two.
    /// </summary>
    [Fact]
    public void Every_drawer_has_floor_before_it_to_stand_and_turn_on()
    {
        const float Ahead = 1.3f;
        var faulty = House
            .Leaves(LeafKind.ChestDrawer)
            .Where(drawer =>
            {
                // The point to stand on starts from the drawer's middle, lowered to the floor of
                // its zone, and goes 1.3 units out along the drawer's flattened facing.
                var front = drawer.Get<Collider>().Bounds.Center with { Y = drawer.InParents<Zone>()!.Bounds.Min.Y };
                return !Survey.CanWalk(FootOfTheStair, front + (drawer.Forward with { Y = 0 }).Normalized() * Ahead);
            });
        AssertNone(faulty.Select(drawer => drawer.Path));
    }

    /// <summary>The yard's swing stands on splayed legs, and a stranger walked into a wall between two of them.</summary>
    [Fact]
    public void The_swing_can_be_walked_through_between_the_legs_of_its_frames()
    {
        var swing = House.Site.Root.Scene.Find("Swing")!;
        // Walks from the middle of the swing out to 4.5 units on either side, thus once through
        // each frame.
        foreach (var side in (float[])[-1, 1])
            Assert.True(
                Survey.CanWalkStraight(swing.Position, swing.ToWorld(new(side * 4.5f, 0, 0))),
                $"the frame on the {side} side is shut"
            );
    }

    private static IEnumerable<Doorway> Doors(OldHouse house) =>
        [.. house.InnerDoors, .. house.OldDoors, .. Enum.GetValues<LockedDoor>().Select(door => house[door])];

    /// <summary>
    /// Poses each leaf at the end of its opening clip without playing it. The first name that the
    /// player has is used. A door with none of the four makes First throw, so a new kind of door
    /// needs its clip listed here.
    /// </summary>
    private static void OpenEveryDoor(OldHouse house)
    {
        string[] opening = ["HouseDoorOpen", "InnerdoorOpen", "InnerdoorLeftOpen", "SmallDoorOpen"];
        foreach (var player in Doors(house).Select(door => door.Leaf.Get<AnimationPlayer>()))
            player.Pose(opening.First(player.Has), 1);
    }

    /// <summary>The player alone in the house, with its doors open.</summary>
    private static (Pilot, Playground.CountingHouse) Visit()
    {
        // The counter is put in the same scene as the player and returned with the pilot, so that
        // the caller can tell a fall from a walk down a stair.
        var counter = new Playground.CountingHouse();
        var host = new Host(
            scene =>
            {
                OpenEveryDoor(new(scene));
                scene.Add("House").Add(counter);
                _ = new PlayerRig(scene, FootOfTheStair, 0);
            },
            0
        );
        host.LoadSceneNow("OldHouse");
        return (new(host, Scene.StepSeconds), counter);
    }

    private static OldHouse Build()
    {
        OldHouse? house = null;
        // The house is made in the callback that runs while the scene loads, so the variable is
        // set by the time LoadSceneNow returns.
        new Host(scene => house = new(scene), 0).LoadSceneNow("OldHouse");
        return house!;
    }
}
