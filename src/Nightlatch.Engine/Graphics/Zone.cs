namespace Nightlatch.Engine.Graphics;

/// <summary>A room, as the renderer knows it: a box of the world that is seen from other zones only through portals.</summary>
public sealed class Zone(Bounds bounds) : Component
{
    public static readonly Color UsualAmbient = new(0.07f, 0.075f, 0.09f);

    public Bounds Bounds => bounds;

    /// <summary>Under the sky, and lit by the moon. Outdoor zones all see each other.</summary>
    public bool Outdoors { get; init; }

    /// <summary>The light that is left where no lamp reaches.</summary>
    public Color Ambient { get; init; } = UsualAmbient;
}
