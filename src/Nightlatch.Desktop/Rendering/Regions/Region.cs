namespace Nightlatch.Desktop.Rendering;

/// <summary>A zone of the scene, or the open air around them all: the unit that is baked, culled and drawn.</summary>
internal sealed class Region(int index, Bounds bounds, bool outdoors, Color ambient)
{
    public int Index => index;
    public Bounds Bounds => bounds;
    public bool Outdoors => outdoors;
    public Color Ambient => ambient;
    public List<Passage> Passages { get; } = [];

    /// <summary>The openings of a room that lead outdoors and have no door.</summary>
    public IEnumerable<Passage> Windows =>
        Passages.Where(passage =>
            !outdoors && passage is { Beyond.Outdoors: true, Portal.HasDoor: false } && passage.Onwards != default
        );

    public bool HasOpeningAt(Vector3 point, float within)
    {
        foreach (var passage in Passages)
        {
            if (passage.Portal.Opening.Grown(within).Contains(point))
                return true;
        }
        return false;
    }

    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, bounds.Min, bounds.Max));
}

/// <summary>A portal as seen from one of its two regions.</summary>
/// <param name="Onwards">The way through it, or zero where that is not plain.</param>
internal readonly record struct Passage(Portal Portal, Region Beyond, Vector3 Onwards);
