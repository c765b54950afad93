using Nightlatch.Art.Furniture;

namespace Nightlatch.Art.Building;

/// <summary>
/// A room or a yard. Its own coordinates start on the floor at its south-west corner, in the middle of the wall: x runs
/// east and z north. Yaw 0 faces north and 90 east.
/// </summary>
public sealed class Room
{
    private const float EyeHeight = 3.3f;

    private readonly List<Placed> furniture = [];

    internal Room(Site site, string name, Bounds plot, Finish finish, bool outdoors)
    {
        (Site, Plot, Finish) = (site, plot, finish);
        Root = site.Root.AddChild(name + "Zone", plot.Min);
        Name = name;
        var slab = Vector3.UnitY * Site.Skin;
        Zone = Root.Add(
            new Zone(new(plot.Min - slab, plot.Max + slab)) { Outdoors = outdoors, Ambient = finish.Ambient }
        );
        Floors = Root.AddChild("Floor");
        Floors.Tag = finish.Gritty ? "grus" : "floor";
        Masonry = Root.AddChild("HouseWalls");
        (North, East) = (new(this, Vector3.UnitZ), new(this, Vector3.UnitX));
        (South, West) = (new(this, -Vector3.UnitZ), new(this, -Vector3.UnitX));
    }

    public string Name { get; }
    public SceneObject Root { get; }
    public Zone Zone { get; }
    public Finish Finish { get; }

    /// <summary>From floor to ceiling, and to the middle of each wall, in the world.</summary>
    public Bounds Plot { get; }

    /// <summary>The air between the walls, in the world.</summary>
    public Bounds Inside =>
        new(Plot.Min + new Vector3(Site.Skin, 0, Site.Skin), Plot.Max - new Vector3(Site.Skin, 0, Site.Skin));

    public float Width => Plot.Size.X;
    public float Depth => Plot.Size.Z;
    public float Height => Plot.Size.Y;
    public Vector3 Center => At(Width / 2, Depth / 2);

    public Wall North { get; }
    public Wall East { get; }
    public Wall South { get; }
    public Wall West { get; }
    public Wall[] Walls => [North, East, South, West];

    public IReadOnlyList<Placed> Furniture => furniture;

    /// <summary>Every place in and on the furniture where an item can lie.</summary>
    public IEnumerable<PlacedSpot> Spots => furniture.SelectMany(piece => piece.Spots);

    /// <summary>The room's own mesh, in its own coordinates, for beams, pipes and whatever else is built in.</summary>
    public ModelBuilder Model { get; } = new();

    /// <summary>Carries the colliders that are walked on, and the tag by which feet know them.</summary>
    public SceneObject Floors { get; }

    /// <summary>Carries the colliders of the walls and the ceiling.</summary>
    public SceneObject Masonry { get; }

    internal Site Site { get; }

    /// <summary>A point of the room, in the world.</summary>
    public Vector3 At(float x, float z, float y = 0) => Plot.Min + new Vector3(x, y, z);

    /// <summary>An empty object that stands in the room.</summary>
    public SceneObject Pose(string name, float x, float z, float yaw = 0, float y = 0) =>
        Root.AddChild(name, new(x, y, z), yaw);

    public Placed Place(Piece piece, float x, float z, float yaw = 0, float y = 0)
    {
        furniture.Add(piece.Place(Root, new(x, y, z), yaw));
        return furniture[^1];
    }

    /// <summary>Stops bodies, but neither rays, sight nor paths, between two corners in the coordinates of the holder.</summary>
    public void Guard(Vector3 corner, Vector3 opposite) => Guard(Root, corner, opposite);

    internal static void Guard(SceneObject holder, Vector3 corner, Vector3 opposite)
    {
        var guard = holder.AddChild("Guard");
        guard.Layer = Layers.IgnoreRays;
        guard.Add(new BoxCollider(Bounds.Empty.With(corner).With(opposite)) { ShapesPaths = false });
    }

    /// <summary>Hangs a piece from the ceiling.</summary>
    public Placed Hang(Piece piece, float x, float z, float yaw = 0) => Place(piece, x, z, yaw, Height);

    /// <summary>Opens the floor, and the ceiling under it. The hole stops at the walls.</summary>
    public Opening Hole((float From, float To) x, (float From, float To) z)
    {
        var low = Vector3.Max(At(x.From, z.From), Inside.Min) - Vector3.UnitY * 2 * Site.Skin;
        var high = Vector3.Min(At(x.To, z.To), Inside.Max);
        var middle = (low + high) / 2 - Plot.Min;
        return Site.Cut(new(this, Pose("Hole", middle.X, middle.Z), new(low, high), Vector3.UnitY, Surround.Bare));
    }

    /// <summary>Where the tour takes this room's picture from, and what it looks at.</summary>
    public void View((float X, float Z) from, (float X, float Z) to, float eye = EyeHeight, float aim = 2.6f)
    {
        var camera = Pose(Name, from.X, from.Z, y: eye);
        camera.LookAt(At(to.X, to.Z, aim));
        camera.Add(new Viewpoint());
    }
}
