using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Game.Common;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

/// <summary>A coffin to hide in. Its lid lies shut at a local pitch of 0.</summary>
public sealed record Coffin(SceneObject Root, SceneObject Lid)
{
    public const float OpenPitch = -100;
}

/// <summary>The furniture that takes part in the game. Each piece has clear floor in front of it.</summary>
public sealed class OldHouseFittings(OldHouse house)
{
    /// <summary>The four to hide under. Each is left by its foot, and so faces the way that the player then does.</summary>
    public Placed[] Beds { get; } =
    [
        house.GuestRoom.North.Place(Bedsteads.Tubular(Brass, Blue), 5),
        house.HagwensRoom.North.Place(Bedsteads.FourPoster(Wine), 6),
        house.ChildsRoom.East.Place(Bedsteads.Tubular(Ivory, Finishes.Rose, 2.6f), 6.2f),
        house.SewingRoom.West.Place(Bedsteads.Tubular(Iron, Olive, 2.6f), 8.5f),
    ];

    /// <summary>In the cellar and in the yard. Both are left to the north.</summary>
    public Coffin[] Coffins { get; } = [LayOut(house.TortureRoom, 4, 2), LayOut(house.Yard, 10, 9)];

    public Placed OldMansBed { get; } = house.OldMansRoom.North.Place(Art.Furniture.Beds.Wooden(3.4f, Olive), 11);
    public Placed AlarmClock { get; } = house.OldMansRoom.Place(Gadgets.AlarmClock(), 13.7f, 10.9f, 200, y: 1.5f);
    public Placed Sink { get; } = house.Kitchen.North.Place(Appliances.Sink(), 8);
    public Placed Microwave { get; } = house.Kitchen.Place(Cabinets.Microwave(), 14.9f, 11.9f, 270, y: 1.85f);
    public Placed Piano { get; } = house.Parlour.South.Place(Cabinets.Piano(), 6);
    public Placed Radio { get; } = house.Parlour.North.Place(Gadgets.Wireless(), 18);
    public Placed Clock { get; } = house.Parlour.West.Place(Cabinets.HollowClock(), 2.4f);
    public Placed YardClock { get; } = house.Yard.North.Place(Gadgets.YardClock(), 40);
    public Placed CameraDesk { get; } = house.CameraRoom.East.Place(Gadgets.CameraDesk(), 4.5f);
    public Placed ShowerCabin { get; } = house.Bathroom.North.Place(Cabinets.ShowerCabin(), 2.2f);
    public Placed BathroomCabinet { get; } = house.Bathroom.North.Place(Cabinets.MirrorCabinet(mirror: 24), 6);
    public Placed Lectern { get; } = house.Library.Place(Heirlooms.Lectern(), 11.4f, 3.2f, 330);
    public Placed Cradle { get; } = house.Nursery.Place(Bedsteads.Cradle(), 5, 5, 100);

    /// <summary>The wardrobe of the old wing.</summary>
    public Placed Armoire { get; } = house.WingRoom.North.Place(Cabinets.Armoire(), 5);

    /// <summary>It hides the den, and has room to slide 3.5 to the north.</summary>
    public Placed Bookcase { get; } =
        Shelves.Books(9).Place(house.Library.East.Pose("BookcaseTrack", 4), (0, 0, 0.65f), loose: true);

    /// <summary>The lower sash of the climbing window, which has room to slide 1.5 up.</summary>
    public SceneObject WindowSash { get; } = GlazeWindow(house[Gap.Window]);

    /// <summary>It rolls up along its local y.</summary>
    public SceneObject GarageDoor { get; } = Shut(house[Gap.GarageDoor], Hatches.GarageDoor);

    /// <summary>Its two flaps, each hinged on its own x axis. They hang open at a local pitch of 90.</summary>
    public SceneObject[] Trapdoor { get; } = [Flap(house[Gap.Trapdoor], 0), Flap(house[Gap.Trapdoor], 180)];

    /// <summary>The four pieces of the floor that gives way. No hunter's path crosses them.</summary>
    public SceneObject[] RottenBoards { get; } =
    [.. Enumerable.Range(0, 4).Select(i => RottenBoard(house[Gap.RottenFloor], i))];

    private static SceneObject GlazeWindow(Opening window)
    {
        var half = window.Height / 2;
        Hatches.Sash(window.Width, half).Place(window.Pose, (0, half, -0.34f));
        return Hatches.Sash(window.Width, half).Place(window.Pose, (0, 0, -0.2f), loose: true).Root;
    }

    private static SceneObject Shut(Opening opening, Func<float, float, Piece> leaf)
    {
        var door = leaf(opening.Width, opening.Height)
            .Place(opening.Pose.AddChild("Track", new(0, 0, -Site.Skin)), loose: true)
            .Root;
        opening.Portal?.ShutBy(door);
        return door;
    }

    private static SceneObject Flap(Opening hole, float yaw)
    {
        var size = hole.Box.Size;
        var hinge = hole.Pose.AddChild("FlapHinge", Rotations.Yaw(yaw).Rotate(new(0, 0, -size.Z / 2)), yaw);
        return Floor(Hatches.Flap(size.X, size.Z / 2), hinge, default, shapesPaths: true);
    }

    private static SceneObject RottenBoard(Opening hole, int number)
    {
        var size = hole.Box.Size;
        var at = new Vector3((number - 1.5f) * size.X / 4, 0, 0);
        return Floor(Hatches.RottenBoard(size.X / 4, size.Z, number), hole.Pose, at, shapesPaths: false);
    }

    private static SceneObject Floor(Piece piece, SceneObject parent, Vector3 at, bool shapesPaths)
    {
        var part = piece.Place(parent, at, loose: true).Root;
        var box = piece.Model.Bounds;
        part.Add(new BoxCollider(box with { Max = box.Max with { Y = 0 } }) { ShapesPaths = shapesPaths });
        part.Tag = "floor";
        part.Add(new Flooring { footing = Footing.Boards });
        return part;
    }

    private static Coffin LayOut(Room room, float x, float z)
    {
        var root = room.Place(Bedsteads.OpenCoffin(), x, z).Root;
        var lid = Bedsteads.CoffinLid().Place(root, Bedsteads.CoffinHinge, loose: true).Root;
        lid.LocalEuler = new(Coffin.OpenPitch, 0, 0);
        return new(root, lid);
    }
}
