/*
 * Checks furniture that holds things or people: whether items can be seen and reached, and whether
 * a player fits into a hiding place. Holders makes pieces by name. Place stands one in the sandbox
 * and gives its leaves their clips, and Play runs such a clip to its end before the test casts
 * lines or walks the player. The test for bare cupboards reads the model alone and needs no scene.
 */
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Modelling;
using Nightlatch.Tests.Engine;

namespace Nightlatch.Tests.Art.Furniture;

public sealed class PieceTests
{
    private const float EyeHeight = 3.3f;
    private const string Open = "Open";
    private const string Close = "Close";

    /// <summary>
    /// Holds functions and not pieces, so each case builds a fresh one. The keys become test cases
    /// through HolderNames, and some are repeated in InlineData, so a renamed key must be changed
    /// there too.
    /// </summary>
    private static readonly Dictionary<string, Func<Piece>> Holders = new()
    {
        ["locker"] = () => Cupboards.Locker(),
        ["closet"] = () => Cupboards.Closet(),
        ["lower"] = () => Cupboards.Lower(3),
        ["upper"] = () => Cupboards.Upper(3),
        ["lifting upper"] = () => Cupboards.Upper(3, lifting: true),
        ["drawers"] = () => Cupboards.Drawers(3),
        ["nightstand"] = Cupboards.Nightstand,
        ["filing cabinet"] = () => Cupboards.FilingCabinet(2),
        ["desk"] = Tables.Desk,
        ["bookshelf"] = () => Shelves.Books(),
        ["rack"] = () => Shelves.Rack(),
        ["bunk"] = Beds.Bunk,
        ["sofa"] = Seats.Sofa,
        ["crates"] = Stores.Crates,
    };

    private readonly Sandbox sandbox = new();

    public static TheoryData<string> HolderNames => [.. Holders.Keys];

    /// <summary>
    /// Whatever a player sees on the shelf of a cupboard that he opens is something that he can take: the room about
    /// each place where an item may be laid is bare.
    /// </summary>
    [Theory]
    [InlineData("lower")]
    [InlineData("upper")]
    [InlineData("lifting upper")]
    public void An_opened_cupboard_with_nothing_laid_in_it_is_bare(string holder)
    {
        var piece = Holders[holder]();
        // Only spots behind a leaf matter here. The check that there are some keeps the loop from
        // passing on an empty list.
        var inside = piece.Spots.Where(spot => spot.Leaf is not null).ToList();
        Assert.NotEmpty(inside);
        foreach (var spot in inside)
        {
            // From the carcass's back to the front of the shelf, and from the shelf up.
            var back = piece
                .Solids.Where(solid => solid.Max.Z < spot.At.Z && solid.Min.X < spot.At.X && solid.Max.X > spot.At.X)
                .Max(solid => solid.Max.Z);
            // The box reaches 0.6 to either side and 0.6 up. It starts 0.03 above the spot and
            // 0.02 in front of the back, so that the corners of the shelf and the back themselves
            // do not count.
            var room = new Bounds(
                new(spot.At.X - 0.6f, spot.At.Y + 0.03f, back + 0.02f),
                spot.At + new Vector3(0.6f, 0.6f, 0.3f)
            );
            Assert.DoesNotContain(
                piece.Model.Meshes.SelectMany(mesh => mesh.Vertices),
                vertex => room.Contains(vertex.Position)
            );
        }
    }

    [Theory]
    [MemberData(nameof(HolderNames))]
    public void An_item_can_be_reached_exactly_while_nothing_is_shut_before_it(string holder)
    {
        var placed = Place(Holders[holder](), (5, 0, 5), yaw: 90);
        Assert.NotEmpty(placed.Spots);
        foreach (var spot in placed.Spots)
        {
            // A spot without a door must be in reach at once, and one with a door must not be
            // until its door has opened.
            Assert.Equal(spot.Door is null, InReach(spot));
            if (spot.Door is null)
                continue;
            Play(spot.Door, Open);
            Assert.True(InReach(spot));
            Play(spot.Door, Close);
            Assert.False(InReach(spot));
        }

        bool InReach(PlacedSpot spot)
        {
            // Aims 0.1 above the spot, so that the line does not end on the surface that the item
            // lies on.
            var item = spot.Object.Position + Vector3.UnitY * 0.1f;
            // Turned by 90 degrees, the piece faces along X, so its depth in Z is added to the
            // root's X.
            var front = placed.Root.Position.X + placed.Piece.Model.Bounds.Max.Z;
            // One clear line from any of the three distances is enough, since a player can step
            // nearer or further back.
            return new[] { 0.6f, 1.5f, 2.5f }.Any(step =>
                !sandbox.Scene.Physics.Linecast(new(front + step, EyeHeight, item.Z), item, out _)
            );
        }
    }

    [Fact]
    public void A_lifted_wall_cupboard_door_hides_nothing_inside_from_anyone_in_front_of_it()
    {
        var placed = Place(Cupboards.Upper(2, lifting: true), (5, 0, 5), yaw: 90);
        // Here the line must be clear from each of the ten places, five angles at two distances,
        // and each spot must have a door.
        foreach (var spot in placed.Spots)
        {
            Play(spot.Door!, Open);
            var item = spot.Object.Position + Vector3.UnitY * 0.1f;
            foreach (var degrees in new[] { -40, -20, 0, 20, 40 })
            foreach (var away in new[] { 1.2f, 2.5f })
            {
                // Turns the angle into a step to the side: 40 degrees at 2.5 away is about 2.1,
                // and 20 degrees at 1.2 is about 0.44.
                var across = MathF.Tan(degrees * MathF.PI / 180) * away;
                Vector3 eye = new(
                    placed.Root.Position.X + placed.Piece.Model.Bounds.Max.Z + away,
                    EyeHeight,
                    item.Z + across
                );
                Assert.False(
                    sandbox.Scene.Physics.Linecast(eye, item, out _),
                    $"hidden from {degrees} degrees, {away} away"
                );
            }
        }
    }

    [Theory]
    [InlineData("locker")]
    [InlineData("closet")]
    public void A_standing_player_walks_into_a_hiding_place_and_can_be_shut_in(string holder)
    {
        sandbox.Floor();
        var placed = Place(Holders[holder]());
        var player = sandbox
            .Scene.Add("Player", new(0, 2.05f, 4))
            .Add(new CharacterController { Height = 3.95f, Radius = 0.31f });

        Swing(Open);
        // The piece is not turned and faces along +Z, so the player, who starts at z 4, walks in
        // along -Z.
        Walk(-Vector3.UnitZ);
        Assert.True(placed.Piece.Inside!.Value.Contains(player.Owner.Position));

        Swing(Close);
        // The same walk the other way, now against the shut leaves, must leave him inside.
        Walk(Vector3.UnitZ);
        Assert.True(placed.Piece.Inside!.Value.Contains(player.Owner.Position));

        void Swing(string clip)
        {
            foreach (var leaf in placed.Leaves)
                Play(leaf.Object, clip);
        }

        // The heading is tipped downwards, so that he is pressed to the floor while he walks.
        void Walk(Vector3 heading) => sandbox.Run(2, () => player.Move((heading - Vector3.UnitY) * 0.06f));
    }

    /// <summary>Places the piece with clips as quick as a locker's.</summary>
    private Placed Place(Piece piece, Point at = default, float yaw = 0)
    {
        // The leaves get their clips only after the piece is placed; Play needs them under the
        // names Open and Close.
        var placed = piece.Place(sandbox.Scene.Add("Room"), at, yaw);
        foreach (var leaf in placed.Leaves)
            leaf.Moves(Open, 0.3f, Close, 0.3f);
        return placed;
    }

    private void Play(SceneObject leaf, string clip)
    {
        leaf.Get<AnimationPlayer>().Play(clip);
        // A second is longer than the 0.3 given to the clips, so the leaf has come to rest before
        // anything is measured.
        sandbox.Run(1);
    }
}
