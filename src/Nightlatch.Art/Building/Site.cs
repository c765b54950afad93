namespace Nightlatch.Art.Building;

/// <summary>
/// A house under construction. Declare its rooms, then their openings, stairs and furniture, and last
/// <see cref="Raise"/> it.
/// </summary>
/// <example>
/// <code>
/// var ground = site.Storey(0);
/// var hall = ground.Room("Hall", x: (0, 8), z: (0, 14), new Finish(Surfaces.Boards, Surfaces.WallpaperStripes));
/// var study = ground.Room("Study", x: (8, 22), z: (0, 14), new Finish(Surfaces.Boards, Surfaces.WallpaperDamask));
/// study.West.Doorway(at: 7).Hinge("StudyDoor", DoorLeaves.Panelled(Tints.Oak), new("StudyDoorOpen", "StudyDoorClose"));
/// study.North.Line(from: 2, Shelves.Books(), Shelves.Books(1));
/// study.Hang(Lamps.Chandelier(), 7, 7);
/// site.Raise();
/// </code>
/// </example>
public sealed class Site(Scene scene, string name)
{
    /// <summary>Half the thickness of a wall or a floor: the part that belongs to one room.</summary>
    public const float Skin = 0.25f;

    /// <summary>From floor to floor.</summary>
    public const float StoreyHeight = 7;

    private readonly List<Room> rooms = [];
    private readonly List<(Room Room, Action<Room> Furnish)> furnishings = [];
    private readonly List<Opening> openings = [];
    private readonly List<Facade> facades = [];

    public SceneObject Root { get; } = scene.Add(name);
    public IReadOnlyList<Room> Rooms => rooms;
    public IReadOnlyList<Opening> Openings => openings;

    /// <summary>For what is seen only from outside, in world coordinates: roofs, chimneys, gutters.</summary>
    public ModelBuilder Exterior { get; } = new();

    public Storey Storey(float floor) => new(this, floor);

    /// <summary>Clads a block of rooms. Its sides are given by the centre lines of their walls.</summary>
    public void Clad((float From, float To) x, (float From, float To) y, (float From, float To) z, Coat coat) =>
        facades.Add(
            new(this, new(new(x.From - Skin, y.From, z.From - Skin), new(x.To + Skin, y.To, z.To + Skin)), coat)
        );

    /// <summary>The room that a point is in. One under a roof comes before one in the open.</summary>
    public Room? RoomAt(Vector3 point) =>
        rooms.Where(room => room.Zone.Bounds.Contains(point)).MinBy(room => room.Zone.Outdoors);

    /// <summary>Builds every wall, floor and ceiling around the openings that have been declared.</summary>
    public void Raise()
    {
        // The rooms' shells are drawn side by side, and put into the scene one after the other, as declared.
        RoomShell[] shells = [.. rooms.Select(room => new RoomShell(room))];
        var drawn = new Model[shells.Length];
        Parallel.For(0, shells.Length, i => drawn[i] = shells[i].Draw());
        for (var i = 0; i < shells.Length; i++)
            shells[i].Place(drawn[i]);
        foreach (var facade in facades)
            facade.Raise();
        Root.AddChild("Exterior").Add(new ModelView(Exterior.Build()) { Static = true });
    }

    internal Room Add(Room room, Action<Room>? furnish = null)
    {
        rooms.Add(room);
        if (furnish is not null)
            furnishings.Add((room, furnish));
        return room;
    }

    /// <summary>Furnishes, in the order in which they were declared, the rooms that were declared with their furniture.</summary>
    public void Furnish()
    {
        foreach (var (room, furnish) in furnishings)
            furnish(room);
        furnishings.Clear();
    }

    /// <summary>Cuts through whatever lies across the opening, and lets the rooms on its two sides see each other.</summary>
    internal Opening Cut(Opening opening)
    {
        openings.Add(opening);
        var (center, step) = (opening.Box.Center, opening.Normal * (Skin + 0.05f));
        if (RoomAt(center + step) is { } near && RoomAt(center - step) is { } far && near != far)
        {
            var flat = Bounds.Around(center, opening.Box.Size * (Vector3.One - Vector3.Abs(opening.Normal)));
            opening.Portal = opening.Pose.Add(new Portal(near.Zone, far.Zone, flat));
        }
        return opening;
    }

    internal List<Opening> OpeningsIn(Face face) => [.. openings.Where(face.IsCrossedBy)];
}
