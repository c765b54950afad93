using Nightlatch.Art.Furniture;

namespace Nightlatch.Art.Building;

/// <summary>One side of a room. A place on it is the room's x on a north or south wall, and its z on the others.</summary>
public sealed class Wall
{
    public const float DoorWidth = 2.4f;
    public const float DoorHeight = 4.8f;

    internal Wall(Room room, Vector3 side)
    {
        (Room, Side) = (room, side);
        Face = new(room.Inside, side, seenFromInside: true);
    }

    public Room Room { get; }

    /// <summary>The heading of something that stands with its back to this wall.</summary>
    public float Yaw => Face.Normal.Yaw();

    public float Length => Side.X == 0 ? Room.Width : Room.Depth;

    internal Vector3 Side { get; }
    internal Face Face { get; }

    /// <summary>Recesses that stop short of the other side.</summary>
    internal List<Oblong> Niches { get; } = [];

    /// <summary>How high this side of a yard is walled.</summary>
    internal float? RaisedTo { get; private set; }

    /// <summary>The world coordinate at which places on this wall start.</summary>
    internal float Start => Side.X == 0 ? Room.Plot.Min.X : Room.Plot.Min.Z;

    /// <summary>A point on the wall's face, or so far out from it, in the world.</summary>
    public Vector3 At(float at, float y = 0, float proud = 0) => Face.At(Start + at, Room.Plot.Min.Y + y, proud);

    /// <summary>The same point in the room's own coordinates.</summary>
    public Vector3 Local(float at, float y = 0, float proud = 0) => At(at, y, proud) - Room.Plot.Min;

    /// <summary>An empty object on the wall's face that looks into the room.</summary>
    public SceneObject Pose(string name, float at, float y = 0) => Room.Root.AddChild(name, Local(at, y), Yaw);

    /// <summary>Stands a piece against the wall, or hangs it there.</summary>
    public Placed Place(Piece piece, float at, float y = 0)
    {
        var clearOfSkirting = piece.Back > 0 ? Trimmings.Thickness + 0.02f : 0;
        var place = Local(at, y, piece.Back + clearOfSkirting);
        var placed = Room.Place(piece, place.X, place.Z, Yaw, y);

        // What hangs on a wall and is not solid stops a body as far out as it is drawn, so that the eye keeps out of
        // it; but not where it is drawn across a doorway, as ivy or tied-back curtains are, which would shut the way.
        var drawn = piece.Model.Bounds;
        if (piece is { Solids: [], Guards: [], Leaves: [], Inside: null } && drawn.Max.Z > Trimmings.Thickness)
        {
            Matrix4x4.Invert(placed.Root.Matrix, out var toPiece);
            List<(float Left, float Right)> runs = [(drawn.Min.X, drawn.Max.X)];
            foreach (var gap in Room.Site.OpeningsIn(Face).Select(opening => opening.Box.Transformed(toPiece)))
            {
                if (gap.Max.Y < drawn.Min.Y || gap.Min.Y > drawn.Max.Y)
                    continue;
                runs =
                [
                    .. runs.SelectMany(run =>
                            new[]
                            {
                                (run.Left, MathF.Min(run.Right, gap.Min.X)),
                                (MathF.Max(run.Left, gap.Max.X), run.Right),
                            }
                        )
                        .Where(run => run.Item2 - run.Item1 > 0.05f),
                ];
            }
            foreach (var (left, right) in runs)
                Room.Guard(placed.Root, drawn.Min with { X = left }, drawn.Max with { X = right });
        }
        return placed;
    }

    /// <summary>Stands pieces side by side.</summary>
    public void Line(float from, params ReadOnlySpan<Piece> pieces)
    {
        foreach (var piece in pieces)
        {
            Place(piece, from + piece.Width / 2);
            from += piece.Width + 0.02f;
        }
    }

    /// <summary>A framed opening, as wide as a door unless told otherwise.</summary>
    public Opening Doorway(float at, float width = DoorWidth, float height = DoorHeight, float sill = 0) =>
        Open(at, width, height, sill, Surround.Framed);

    public Opening Arch(float at, float width = 3.6f, float height = 5.5f, float sill = 0) =>
        Open(at, width, height, sill, Surround.Arched);

    /// <summary>A hole with bare edges.</summary>
    public Opening Breach(float at, float width, float height, float sill = 0) =>
        Open(at, width, height, sill, Surround.Bare);

    /// <summary>Walls this side of a yard. Above the wall, nothing gets out either.</summary>
    public void Raise(float height) => RaisedTo = height;

    internal Oblong Part(float at, float width, float height, float sill) =>
        new(Start + at - width / 2, Room.Plot.Min.Y + sill, Start + at + width / 2, Room.Plot.Min.Y + sill + height);

    private Opening Open(float at, float width, float height, float sill, Surround surround)
    {
        var box = Face.Box(Part(at, width, height, sill), -2 * Site.Skin, 0);
        return Room.Site.Cut(new(Room, Pose("Opening", at, sill), box, Face.Normal, surround));
    }
}
