/*
 * Checks one loaded Gaol scene by asking a Survey made from its Site about walking, reach, door
 * swing, support and sight, and by reading lamps, bounds and leaf counts directly from the Gaol.
 * Surveyed builds the pair, and the constructors hand it to the instance that xUnit creates for
 * each test. Because the default pair is shared by those instances, a test may only read it.
 * Several tests collect the names or paths of offenders and pass them to AssertNone.
 */
using Nightlatch.Art.Furniture;
using Nightlatch.Scenes.HouseB;
using static Nightlatch.Tests.Scenes.Survey;

namespace Nightlatch.Tests.Scenes.HouseB;

/// <summary>The bare building and its furniture, built once: no test changes it.</summary>
public class GaolTests
{
    /// <summary>
    /// The first instance to ask runs the build and later ones get the same pair. Lazy also keeps
    /// an exception thrown by its factory, so a failed build fails each test that uses this pair
    /// with the same error.
    /// </summary>
    private static readonly Lazy<(Gaol, Survey)> AsBuilt = new(() => Surveyed(annex: null));

    public GaolTests()
        : this(AsBuilt.Value) { }

    /// <summary>
    /// A derived class in this assembly can supply a pair built with an annex, and the inherited
    /// tests then run against that building.
    /// </summary>
    private protected GaolTests((Gaol Gaol, Survey Survey) built) => (Gaol, Survey) = built;

    private Gaol Gaol { get; }
    private Survey Survey { get; }
    private Vector3 Hall => Gaol.EntranceHall.Center;

    [Fact]
    public void With_its_locks_off_a_hunter_can_walk_into_every_room_but_the_one_beyond_the_gap()
    {
        // Comparing with a one-name list works both ways: it fails if another room is cut off, and
        // also if Leads becomes reachable on foot.
        var unreached = Gaol.Site.Rooms.Where(room => !Survey.CanWalkInto(Hall, room));
        Assert.Equal([Gaol.Leads.Name], unreached.Select(room => room.Name));
    }

    [Fact]
    public void No_furniture_stands_in_a_doorway_or_in_the_swing_of_a_door()
    {
        HungDoor[] doors = [.. Gaol.Openings.InnerDoors, Gaol.Openings.GarbageDoor];
        AssertNone(doors.Where(door => !Survey.SwingsClear(door.Leaf, door.Opening)).Select(door => door.Leaf.Name));

        // Only openings whose base is exactly at the room's floor height count, so one raised even
        // slightly is skipped.
        var doorways = Gaol.Site.Openings.Where(opening =>
            opening is { Height: > 4, Portal: not null } && opening.Pose.Position.Y == opening.Room.Plot.Min.Y
        );
        AssertNone(
            doorways
                .Where(doorway => !Survey.CanWalkStraightThrough(doorway))
                .Select(doorway => $"{doorway.Room.Name} {doorway.Pose.LocalPosition}")
        );
    }

    [Fact]
    public void Nothing_hangs_in_the_air_of_a_doorway_or_over_a_window()
    {
        var windows = Gaol.Furniture.Where(placed => placed.Piece.Name == "Window").Select(Extent);
        Bounds[] gaps =
        [
            .. Gaol.Site.Openings.Where(opening => opening.Height > 4).Select(opening => opening.Box),
            .. windows,
        ];
        // Each component of shared is the overlap on that axis, negative where there is a space
        // between the boxes: spans 0 to 4 and 3 to 5 share 1. The narrower horizontal axis may go
        // down to -0.1, so a piece hung 0.05 in front of an opening is still caught though the
        // boxes never touch.
        var overlapping =
            from placed in Gaol.Furniture
            where placed.Piece is { Back: 0, Name: not ("Window" or "Curtains" or "Porch" or "Cobweb") }
            let extent = Extent(placed)
            from gap in gaps
            let shared = Vector3.Min(gap.Max, extent.Max) - Vector3.Max(gap.Min, extent.Min)
            where shared.Y > 0.2f && MathF.Max(shared.X, shared.Z) > 0.2f && MathF.Min(shared.X, shared.Z) > -0.1f
            select placed.Root.Path;
        AssertNone(overlapping);
    }

    [Fact]
    public void Every_item_spot_is_within_reach_of_a_standing_player_and_has_something_under_it()
    {
        // A spot with a door is excused from the Rests check, but must still be within reach.
        var faulty = Gaol
            .Site.Rooms.SelectMany(room => room.Spots)
            .Where(spot =>
                !Survey.CanBeTaken(spot.Object.Position, spot.Door?.Parent)
                || (spot.Door is null && !Survey.Rests(spot.Object.Position))
            );
        AssertNone(faulty.Select(spot => spot.Object.Path));
    }

    [Fact]
    public void In_bobs_room_no_piece_turned_askew_stands_off_a_wall_by_a_slot_that_a_player_squeezes_into_and_paths_do_not()
    {
        // A body gets in where about half a unit is free, and paths keep twice their 0.6 radius clear. A piece set
        // square leaves a slot as deep as itself and open along it; one turned askew leaves a wedge that closes into a
        // pocket behind it, where the walkthrough can neither follow a player nor see what he dropped. Elsewhere rocks,
        // crates and the like still stand so, with slots that are open to the room.
        const float Body = 0.5f;
        const float Paths = 1.2f;
        const float Step = 0.1f;
        // Rays start this far out from the wall, so it is added back to each measured distance.
        const float Skirting = 0.1f;
        var room = Gaol.BobsRoom;
        // A piece set square has one horizontal component of Forward near zero. Turned 10 degrees,
        // its smaller one is about 0.17 and it counts; at 3 degrees it is about 0.05 and does not.
        var askew = room
            .Furniture.Select(placed => placed.Root)
            .Where(root => MathF.Min(MathF.Abs(root.Forward.X), MathF.Abs(root.Forward.Z)) > 0.1f)
            .ToList();
        // Samples run from 0.5 after the wall's start to about 0.5 before its end: 60 steps give
        // indices 5 to 55. Fewer than 9 steps would make the count negative and Range throw. The
        // narrowest of the three heights decides: 0.6 free plus 0.1 is 0.7 and is reported, while
        // 0.3 plus 0.1 is too tight to enter. The count test must come first, since Min throws on
        // an empty list.
        var slots =
            from wall in room.Walls
            from at in Enumerable.Range(5, (int)(wall.Length / Step) - 9).Select(step => step * Step)
            let way = wall.At(at, 0, 1) - wall.At(at, 0, 0)
            let gaps = ((float[])[0.3f, 1.2f, 2.4f])
                .Select(y => wall.At(at, y, proud: Skirting))
                .Where(start => Survey.Stop(start, way, Paths) is { } stop && askew.Any(stop.IsWithin))
                .Select(start => Survey.Free(start, way, Paths) + Skirting)
                .ToList()
            where gaps.Count > 0 && gaps.Min() is > Body and < Paths
            select $"{room.Name} {wall.Yaw} at {at:F1}";
        AssertNone(slots);
    }

    [Fact]
    public void The_player_can_walk_up_to_every_hiding_place_and_every_floor_has_one()
    {
        var hides = Gaol
            .Furniture.Where(placed => placed.Piece.Inside is not null)
            .Select(placed => placed.Root)
            .ToList();
        AssertNone(hides.Where(hide => !Survey.CanWalk(Hall, hide.ToWorld(new(0, 0, 2.2f)))).Select(hide => hide.Path));
        // Heights are compared exactly and in order, so WestStair must list its stairs from the
        // lowest up, and a hiding place raised off its floor would add a height and fail.
        Assert.Equal(
            Gaol.WestStair.Select(stair => stair.Plot.Min.Y),
            hides.Select(hide => hide.Position.Y).Distinct().Order()
        );
    }

    /// <summary>Under the sky the moon is left.</summary>
    [Fact]
    public void Every_room_indoors_keeps_some_light_when_the_mains_are_cut()
    {
        // A lamp outside every room yields null here, which takes nothing away from the rooms
        // checked below.
        var lit = Gaol
            .Site.Root.InChildren<Lamp>()
            .Where(lamp => !lamp.OnMains)
            .Select(lamp => Gaol.Site.RoomAt(lamp.Owner.Position));
        AssertNone(Gaol.Site.Rooms.Where(room => !room.Zone.Outdoors).Except(lit).Select(room => room!.Name));
    }

    [Fact]
    public void With_the_mains_cut_the_grounds_and_the_roofs_keep_only_their_flames_and_the_red_lamp()
    {
        var lasting = Gaol
            .Site.Root.InChildren<Lamp>()
            .Where(lamp => !lamp.OnMains && Gaol.Site.RoomAt(lamp.Owner.Position) is { Zone.Outdoors: true })
            .ToList();
        // Without these two assertions the last check would pass on an empty list, even with every
        // outdoor flame gone.
        Assert.NotEmpty(lasting);
        Assert.Contains(lasting, lamp => Gaol.Site.RoomAt(lamp.Owner.Position) == Gaol.Yard);
        // A steady lamp passes only when strongly red: red 1 with green 0.2 is accepted, red 1
        // with green 0.8 is reported.
        AssertNone(
            lasting
                .Where(lamp => lamp.Flicker == 0 && !(lamp.Color.R > 0.9f && lamp.Color.G < 0.3f))
                .Select(lamp =>
                    $"{Gaol.Site.RoomAt(lamp.Owner.Position)!.Name}: {lamp.Owner.Parent?.Name ?? lamp.Owner.Name}"
                )
        );
    }

    [Fact]
    public void A_stairs_board_is_in_sight_where_each_way_onto_the_top_floor_comes_in_and_along_each_passage_to_a_stair()
    {
        var boards = Gaol
            .Furniture.Where(placed => placed.Piece.Name is "Signpost" or "HangingSignpost")
            .Select(placed => (placed, Middle: Extent(placed).Center))
            .ToList();
        (string Place, Vector3 Feet, Vector3? Near)[] places =
        [
            ("the foot of the roof hatch's ladder", Gaol.Dovecote.At(5, 10.5f), null),
            ("the foot of the skylight steps", Gaol.Loft.At(2, 9.6f), null),
            ("the landing's doorway from the loft", Gaol.AtticLanding.At(16.6f, 3), null),
            .. Gaol.WestStair.Select(stair =>
                ($"the passage to {stair.Name}", stair.At(14, -3), (Vector3?)stair.At(4, 0))
            ),
            .. Gaol.EastStair.Select(stair =>
                ($"the passage to {stair.Name}", stair.At(-6, -3), (Vector3?)stair.At(4, 0))
            ),
        ];
        // One readable board is enough for a place. Where Near is null, its position relative to
        // an arch does not matter.
        AssertNone(
            places
                .Where(place => !boards.Any(board => Reads(place.Feet, place.Near, board)))
                .Select(place => place.Place)
        );

        // In sight, not too far away to read, and seen from the painted side; a hanging one is painted on both.
        bool Reads(Vector3 feet, Vector3? near, (Placed Placed, Vector3 Middle) board)
        {
            // The distance to the arch ignores height, because the board's Y is replaced by the
            // arch's. The sight line ends 0.15 short of the board's middle, on the viewer's side,
            // so that the board does not block the view of itself.
            var eye = feet + Vector3.UnitY * 3.3f;
            var towards = Vector3.Normalize(eye - board.Middle);
            return Vector3.Distance(eye, board.Middle) < 16
                && (near is not { } arch || Vector3.Distance(arch, board.Middle with { Y = arch.Y }) < 6)
                && (
                    board.Placed.Piece.Name == "HangingSignpost"
                    || Vector3.Dot(board.Placed.Root.Forward, towards) > 0.2f
                )
                && Survey.CanSee(eye, board.Middle + towards * 0.15f);
        }
    }

    /// <summary>
    /// Counts are exact, so adding or removing a leaf of one of these kinds means changing its row.
    /// </summary>
    [Theory]
    [InlineData(LeafKind.Locker, 9)]
    [InlineData(LeafKind.ClosetLeft, 4)]
    [InlineData(LeafKind.ClosetRight, 4)]
    [InlineData(LeafKind.Drawer, 8)]
    [InlineData(LeafKind.UpperCupboard, 7)]
    [InlineData(LeafKind.LowerCupboard, 8)]
    public void The_rooms_together_hold_the_planned_doors_and_drawers(LeafKind kind, int count) =>
        Assert.Equal(count, Gaol.Leaves(kind).Length);

    private static Bounds Extent(Placed placed) => placed.Piece.Model.Bounds.Transformed(placed.Root.Matrix);

    /// <summary>
    /// The callback sets gaol while LoadSceneNow runs, so the load must come before gaol is read,
    /// and the Survey is made from the Site only afterwards. A null annex gives the bare building.
    /// </summary>
    private protected static (Gaol, Survey) Surveyed(Action<Gaol>? annex)
    {
        Gaol? gaol = null;
        new Host(scene => gaol = new(scene, annex), 0).LoadSceneNow("Gaol");
        return (gaol!, new(gaol!.Site));
    }
}
