namespace Nightlatch.Art.Building;

internal enum Surround
{
    Bare,
    Framed,
    Arched,
}

/// <summary>The names by which a door's component knows its movements.</summary>
public sealed record DoorClips(string Open, string Close, string? Locked = null, float Seconds = 0.6f);

/// <summary>A way through a wall or a floor, as seen from the room that declared it.</summary>
public sealed class Opening
{
    private const float SwingDegrees = 100;
    private const float RattleDegrees = 1.2f;

    internal Opening(Room room, SceneObject pose, Bounds box, Vector3 normal, Surround surround) =>
        (Room, Pose, Box, Normal, Surround) = (room, pose, box, normal, surround);

    public Room Room { get; }

    /// <summary>
    /// In a wall: on the sill, in the middle of the wall's face, looking into the room. In a floor: in the middle of
    /// the hole, level with the floor.
    /// </summary>
    public SceneObject Pose { get; }

    /// <summary>The masonry that was taken away, in the world.</summary>
    public Bounds Box { get; }

    /// <summary>Null where nothing lies beyond.</summary>
    public Portal? Portal { get; internal set; }

    public float Width => Normal.X == 0 ? Box.Size.X : Box.Size.Z;
    public float Height => Box.Size.Y;

    internal Vector3 Normal { get; }
    internal Surround Surround { get; }

    /// <summary>Hangs a door that swings into the room. Its hinge is on the right as seen from there, or on the left.</summary>
    /// <param name="leaf">One of <see cref="DoorLeaves"/>.</param>
    public SceneObject Hinge(string name, Model leaf, DoorClips clips, bool left = false)
    {
        var hinge = Pose.AddChild(name + "Hinge", new((left ? 1 : -1) * Width / 2, 0, -0.1f), left ? 180 : 0);
        var open = left ? SwingDegrees : -SwingDegrees;
        var player = new AnimationPlayer(
            Swing(clips.Open, clips.Seconds, 0, open),
            Swing(clips.Close, clips.Seconds, open, 0)
        );
        if (clips.Locked is not null)
            player.Add(Swing(clips.Locked, 0.5f, 0, RattleDegrees, 0, RattleDegrees, 0, RattleDegrees / 2, 0));
        var door = Hang(hinge, name, leaf, player);
        Portal?.ShutBy(door);
        return door;
    }

    /// <summary>Fills the opening with bars, and hangs a grate before them that slides off a gap in their middle.</summary>
    public SceneObject Grate(string name, DoorClips clips)
    {
        const float Half = DoorLeaves.GrateWidth / 2;
        const float Proud = 0.12f;
        foreach (var side in (float[])[-1, 1])
            Room.Bars(Local(side * Half, 0, -Site.Skin), Local(side * Width / 2, 0, -Site.Skin), Height);
        Room.Model.Use(Surfaces.Metal, Tints.Iron)
            .Beam(Local(-Half, Height + 0.1f, Proud), Local(3 * Half, Height + 0.1f, Proud), 0.3f, 0.22f);

        var aside = Vector3.UnitX * (DoorLeaves.GrateWidth - 0.05f);
        var player = new AnimationPlayer(
            Slide(clips.Open, clips.Seconds, default, aside),
            Slide(clips.Close, clips.Seconds, aside, default)
        );
        var grate = Hang(Pose.AddChild(name + "Track", new(-Half, 0, Proud)), name, DoorLeaves.Grate(Height), player);
        grate.Layer = Layers.SeeThrough;
        return grate;

        Vector3 Local(float x, float y, float z) => Pose.ToWorld(new(x, y, z)) - Room.Plot.Min;
    }

    private static SceneObject Hang(SceneObject holder, string name, Model model, AnimationPlayer player)
    {
        var leaf = holder.AddChild(name);
        var (low, high) = (model.Bounds.Min, model.Bounds.Max);
        leaf.Add(new ModelView(model));
        leaf.Add(
            new BoxCollider(new(low with { Z = -DoorLeaves.Thickness / 2 }, high with { Z = DoorLeaves.Thickness / 2 }))
        );
        leaf.Add(player);
        return leaf;
    }

    private static AnimationClip Swing(string name, float seconds, params float[] angles) =>
        new AnimationClip(name, seconds).Turn(
            AnimationClip.Self,
            Ease.Smooth,
            [.. angles.Select((angle, i) => (seconds * i / (angles.Length - 1), Rotations.Yaw(angle)))]
        );

    private static AnimationClip Slide(string name, float seconds, Vector3 from, Vector3 to) =>
        new AnimationClip(name, seconds).Move(AnimationClip.Self, Ease.Smooth, (0, from), (seconds, to));
}
