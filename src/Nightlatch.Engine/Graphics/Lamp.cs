namespace Nightlatch.Engine.Graphics;

/// <summary>A point of light.</summary>
public sealed class Lamp : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>1 is an ordinary ceiling bulb.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Units at which its light has died away.</summary>
    public float Range { get; set; } = 18;

    /// <summary>Goes out when the house lights are cut.</summary>
    public bool OnMains { get; init; } = true;

    /// <summary>Moves, changes or is switched in play, so that it cannot be baked. Such lamps are dear: have few.</summary>
    public bool Dynamic { get; init; }

    /// <summary>How unsteady it is, 0 to 1.</summary>
    public float Flicker { get; init; }

    /// <summary>The radius of the glow in the air around it, in units.</summary>
    public float Halo { get; init; }
}
