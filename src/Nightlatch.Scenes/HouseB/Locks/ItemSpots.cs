using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Game.Items;

namespace Nightlatch.Scenes.HouseB;

/// <summary>Where an item is to lie: in a device, or somewhere in a room.</summary>
/// <param name="Shut">Behind a door or in a drawer, if the room has one.</param>
internal readonly record struct Whereabouts(
    Room? Room,
    bool Shut = false,
    float EastOf = float.MinValue,
    Hideaway? Device = null
)
{
    public static implicit operator Whereabouts(Room room) => new(room);

    public static implicit operator Whereabouts(Hideaway device) => new(Room: null, Device: device);
}

/// <summary>Shares out the spots that the furniture offers, so that a layout need only name rooms.</summary>
internal sealed class ItemSpots
{
    /// <summary>From here up, spots are on crowded shelves.</summary>
    private const float ShelfHeight = 2.2f;
    private static readonly ItemKind[] Bulky =
    [
        ItemKind.crowbar,
        ItemKind.kugg,
        ItemKind.handwheel,
        ItemKind.ironplate,
    ];

    private readonly HashSet<SceneObject> reserved = [];

    /// <summary>The place in each device where it keeps an item.</summary>
    public Dictionary<Hideaway, SceneObject> Hideaways { get; } = [];

    public void Reserve(IEnumerable<PlacedSpot> spots) => reserved.UnionWith(spots.Select(spot => spot.Object));

    /// <summary>A spot that no layout will use.</summary>
    public SceneObject Reserve(Room room)
    {
        var spot = Find(room, turn: 0, [], bulky: false);
        reserved.Add(spot);
        return spot;
    }

    /// <param name="layout">Turns the choice of spots, so that a room is not searched in the same way twice.</param>
    public SceneObject[] Fill(int layout, IEnumerable<(ItemKind Kind, Whereabouts Place)> items)
    {
        HashSet<SceneObject> taken = [];
        return
        [
            .. items.Select(item =>
                WorldItems.Lay(item.Kind, Find(item.Place, layout, taken, Bulky.Contains(item.Kind)))
            ),
        ];
    }

    private SceneObject Find(Whereabouts place, int turn, HashSet<SceneObject> taken, bool bulky)
    {
        if (place.Room is not { } room)
            return Hideaways[place.Device!.Value];
        var free = room
            .Spots.Where(spot =>
                spot.Object.Position.X > place.EastOf && !reserved.Contains(spot.Object) && !taken.Contains(spot.Object)
            )
            .Where(spot => !bulky || spot.Object.Position.Y < room.Plot.Min.Y + ShelfHeight)
            .ToList();
        var fitting = free.FindAll(spot => spot.Door is not null == place.Shut);
        if (fitting.Count == 0)
            fitting = free.FindAll(spot => spot.Door is null);
        var chosen = fitting.Count > 0 ? fitting[turn % fitting.Count].Object : OnTheFloor(room, place.EastOf);
        taken.Add(chosen);
        return chosen;
    }

    private static SceneObject OnTheFloor(Room room, float eastOf) =>
        room.Pose("ItemSpot", (MathF.Max(eastOf - room.Plot.Min.X, 0) + room.Width) / 2, room.Depth / 2, yaw: 30);
}
