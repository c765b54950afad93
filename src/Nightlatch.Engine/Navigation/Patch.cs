namespace Nightlatch.Engine.Navigation;

/// <summary>The stretch of edge across which one patch leads to another; left and right as seen when leaving.</summary>
internal readonly record struct Gate(Patch To, Vector3 Left, Vector3 Right);

/// <summary>A rectangle of open cells, anywhere in which a walker can go straight to anywhere else.</summary>
internal sealed class Patch(int corner, int width, int depth, Bounds bounds)
{
    /// <summary>The cell with the least x and z.</summary>
    public int Corner => corner;
    public int Width => width;
    public int Depth => depth;
    public Bounds Bounds => bounds;

    /// <summary>Null until they are needed, and again once a neighbour has been cut anew.</summary>
    public List<Gate>? Gates { get; set; }

    /// <summary>The path finder's notes, good while <see cref="Visit.Search"/> is its present search.</summary>
    public Visit Visit;
}

internal record struct Visit(int Search, float Cost, Vector3 Entry, Patch? From, Gate Gate, bool Closed);
