namespace Nightlatch.Art.Devices;

/// <summary>
/// A device, or a piece of one that moves, comes and goes or is aimed at. Everything about it is given about its pivot.
/// </summary>
/// <remarks>A device faces +z with its origin on the floor; one for a wall has its back at z = 0.</remarks>
public sealed record Part(string Name, Model? Model = null, Vector3 Pivot = default)
{
    /// <summary>The event with which a slide begins.</summary>
    public const string Starts = "Starts";

    public Part(string name, ModelBuilder model, Point pivot = default)
        : this(name, model.Build(), pivot.Vector) { }

    /// <summary>Euler angles at rest.</summary>
    public Vector3 Angles { get; init; }
    public float Scale { get; init; } = 1;

    /// <summary>It never moves or goes away.</summary>
    public bool Fixed { get; init; }
    public bool Hidden { get; init; }
    public int Layer { get; init; }
    public Bounds[] Solids { get; init; } = [];

    /// <summary>See <see cref="Collider.ShapesPaths"/>.</summary>
    public bool? ShapesPaths { get; init; }

    /// <summary>A box that stops nothing but the player's aim.</summary>
    public Bounds? Grip { get; init; }
    public AnimationClip[] Clips { get; init; } = [];
    public Part[] Parts { get; init; } = [];

    /// <summary>The piece of a device that stands still and carries the others.</summary>
    public static Part Body(string name, ModelBuilder model) => new(name, model) { Fixed = true };

    /// <summary>A bare place, for an item to lie or a sound to come from.</summary>
    public static Part Place(string name, Point at, Point angles = default) => new(name, Pivot: at) { Angles = angles };

    /// <summary>Where a device keeps its item. Items are oversized, and a tight place may scale them back.</summary>
    public static Part Spot(Point at, Point angles = default, float scale = 1) =>
        Place("Spot", at, angles) with
        {
            Scale = scale,
        };

    public Part With(params IEnumerable<Part> parts) => this with { Parts = [.. Parts, .. parts] };

    public Part Plays(params AnimationClip[] clips) => this with { Clips = [.. Clips, .. clips] };

    public Part Solid(Point corner, Point opposite) => this with { Solids = [.. Solids, Between(corner, opposite)] };

    public Part Solid() => Solid(Model!.Bounds.Min, Model.Bounds.Max);

    /// <summary>Solid walls, floor and roof about a space that is open towards +z.</summary>
    public Part Niche(Point corner, Point opposite, float wall = 0.12f)
    {
        var (min, max) = Between(corner, opposite);
        return Solid(min, max with { X = min.X + wall })
            .Solid(min with { X = max.X - wall }, max)
            .Solid(min, max with { Y = min.Y + wall })
            .Solid(min with { Y = max.Y - wall }, max)
            .Solid(min, max with { Z = min.Z + wall });
    }

    public Part Gripped(Point corner, Point opposite) => this with { Grip = Between(corner, opposite) };

    public Part Gripped(float margin = 0.1f) => this with { Grip = Model!.Bounds.Grown(margin) };

    public Part Swings(string clip, float seconds, Point to) => Plays(Turning(clip, seconds, Angles, to));

    public Part Swings(string open, string close, float seconds, Point to) =>
        Plays(Turning(open, seconds, Angles, to), Turning(close, seconds, to, Angles));

    public Part Slides(string clip, float seconds, Point by, Point? turningTo = null) =>
        Plays(
            Turning(clip, seconds, Angles, turningTo ?? Angles)
                .Move(AnimationClip.Self, Ease.Smooth, (0, Pivot), (seconds, Pivot + by.Vector))
                .Event(0.01f, Starts)
        );

    private static AnimationClip Turning(string clip, float seconds, Vector3 from, Vector3 to) =>
        new AnimationClip(clip, seconds).Turn(AnimationClip.Self, Ease.Smooth, (0, from), (seconds, to));

    private static Bounds Between(Vector3 a, Vector3 b) => new(Vector3.Min(a, b), Vector3.Max(a, b));
}
