using Nightlatch.Art.Furniture;
using Nightlatch.Tests.Engine;

namespace Nightlatch.Tests.Art.Furniture;

public sealed class PieceTests
{
    private const float EyeHeight = 3.3f;

    private static readonly Dictionary<string, Func<Piece>> Holders = new()
    {
        ["locker"] = () => Cupboards.Locker(),
        ["closet"] = () => Cupboards.Closet(),
        ["lower"] = () => Cupboards.Lower(3),
        ["upper"] = () => Cupboards.Upper(3),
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
        var placed = Holders[holder]().Place(sandbox.Scene.Add("Room"), (5, 0, 5), yaw: 90);
        Assert.NotEmpty(placed.Spots);
        foreach (var spot in placed.Spots)
        {
            Assert.Equal(spot.Door is null, InReach(spot));
            if (spot.Door is null)
                continue;
            var movement = placed
                .Piece
                .Leaves[Array.FindIndex(placed.Leaves, leaf => leaf.Object == spot.Door)]
                .Movement;
            Play(spot.Door, movement.Open);
            Assert.True(InReach(spot));
            Play(spot.Door, movement.Close);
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

    [Theory]
    [InlineData("locker")]
    [InlineData("closet")]
    public void A_standing_player_walks_into_a_hiding_place_and_can_be_shut_in(string holder)
    {
        sandbox.Floor();
        var placed = Holders[holder]().Place(sandbox.Scene.Add("Room"));
        var player = sandbox
            .Scene.Add("Player", new(0, 2.05f, 4))
            .Add(new CharacterController { Height = 3.95f, Radius = 0.31f });

        Swing(leaf => leaf.Movement.Open);
        Walk(-Vector3.UnitZ);
        Assert.True(placed.Piece.Inside!.Value.Contains(player.Owner.Position));

        Swing(leaf => leaf.Movement.Close);
        Walk(Vector3.UnitZ);
        Assert.True(placed.Piece.Inside!.Value.Contains(player.Owner.Position));

        void Swing(Func<Leaf, string> clip)
        {
            foreach (var (hung, leaf) in placed.Leaves.Zip(placed.Piece.Leaves))
                Play(hung.Object, clip(leaf));
        }

        void Walk(Vector3 heading) => sandbox.Run(2, () => player.Move((heading - Vector3.UnitY) * 0.06f));
    }

    private void Play(SceneObject leaf, string clip)
    {
        leaf.Get<AnimationPlayer>().Play(clip);
        sandbox.Run(1);
    }
}
