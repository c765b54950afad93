using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Scenes.Rigs;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

/// <summary>The Old House, built and furnished, with nobody in it and none of its mechanisms at work.</summary>
public sealed partial class OldHouse : OldHousePlan
{
    private readonly Dictionary<string, PlacedSpot> spots = [];

    public OldHouse(Scene scene)
        : base(scene)
    {
        OpenCellar();
        OpenGroundFloor();
        OpenUpperFloor();
        OpenAttic();
        OpenWing();
        BuildGreatStair();
        BuildBackStair();
        BuildAtticSteps();
        BuildScullerySteps();
        BuildWingStair();
        BuildQuay();
        CladAndRoof();
        Fittings = new(this);
        Furnish.House(this);
        Site.Furnish();
        LeafRig.Moving(Furniture);
        NameSpots();
        Site.Raise();
        Floorings.Lay(Site);
    }

    public OldHouseFittings Fittings { get; }

    /// <summary>Every door and drawer of that kind in the furniture.</summary>
    public IEnumerable<SceneObject> Leaves(LeafKind kind) =>
        Furniture.SelectMany(placed => placed.Leaves).Where(leaf => leaf.Kind == kind).Select(leaf => leaf.Object);

    /// <summary>The wardrobes, and whatever else can be stood in: see <see cref="Piece.Inside"/>.</summary>
    public IEnumerable<Placed> HidingPlaces => Furniture.Where(placed => placed.Piece.Inside is not null);

    /// <summary>
    /// The places for items, by room and piece: "StudyDesk" on it, "StudyDeskInside" in its drawer, "StudyDesk2" on a
    /// second one.
    /// </summary>
    public IReadOnlyDictionary<string, PlacedSpot> Spots => spots;

    private IEnumerable<Placed> Furniture => Site.Rooms.SelectMany(room => room.Furniture);

    private void NameSpots()
    {
        var named =
            from room in Site.Rooms
            from placed in room.Furniture
            from spot in placed.Spots
            group spot by room.Name + placed.Piece.Name + (spot.Door is null ? "" : "Inside");
        foreach (var namesakes in named)
        {
            foreach (var (index, spot) in namesakes.Index())
                spots.Add(spot.Object.Name = index == 0 ? namesakes.Key : $"{namesakes.Key}{index + 1}", spot);
        }
    }
}
