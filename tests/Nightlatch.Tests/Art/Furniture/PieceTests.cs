using Nightlatch.Art.Furniture;
using Nightlatch.Art.Modelling;
using Nightlatch.Tests.Engine;

namespace Nightlatch.Tests.Art.Furniture;

public sealed class PieceTests
{
    private const float EyeHeight = 3.3f;
    private const string Open = "Open";
    private const string Close = "Close";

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

    [Theory]
    [MemberData(nameof(HolderNames))]
    public void An_item_can_be_reached_exactly_while_nothing_is_shut_before_it(string holder)
    {
        var placed = Place(Holders[holder](), (5, 0, 5), yaw: 90);
        Assert.NotEmpty(placed.Spots);
        foreach (var spot in placed.Spots)
        {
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
            var item = spot.Object.Position + Vector3.UnitY * 0.1f;
            var front = placed.Root.Position.X + placed.Piece.Model.Bounds.Max.Z;
            return new[] { 0.6f, 1.5f, 2.5f }.Any(step =>
                !sandbox.Scene.Physics.Linecast(new(front + step, EyeHeight, item.Z), item, out _)
            );
        }
    }

    [Fact]
    public void A_lifted_wall_cupboard_door_hides_nothing_inside_from_anyone_in_front_of_it()
    {
        var placed = Place(Cupboards.Upper(2, lifting: true), (5, 0, 5), yaw: 90);
        foreach (var spot in placed.Spots)
        {
            Play(spot.Door!, Open);
            var item = spot.Object.Position + Vector3.UnitY * 0.1f;
            foreach (var degrees in new[] { -40, -20, 0, 20, 40 })
            foreach (var away in new[] { 1.2f, 2.5f })
            {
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
        Walk(-Vector3.UnitZ);
        Assert.True(placed.Piece.Inside!.Value.Contains(player.Owner.Position));

        Swing(Close);
        Walk(Vector3.UnitZ);
        Assert.True(placed.Piece.Inside!.Value.Contains(player.Owner.Position));

        void Swing(string clip)
        {
            foreach (var leaf in placed.Leaves)
                Play(leaf.Object, clip);
        }

        void Walk(Vector3 heading) => sandbox.Run(2, () => player.Move((heading - Vector3.UnitY) * 0.06f));
    }

    /// <summary>Places the piece with clips as quick as a locker's.</summary>
    private Placed Place(Piece piece, Point at = default, float yaw = 0)
    {
        var placed = piece.Place(sandbox.Scene.Add("Room"), at, yaw);
        foreach (var leaf in placed.Leaves)
            leaf.Moves(Open, 0.3f, Close, 0.3f);
        return placed;
    }

    private void Play(SceneObject leaf, string clip)
    {
        leaf.Get<AnimationPlayer>().Play(clip);
        sandbox.Run(1);
    }
}
