namespace Nightlatch.Engine.Graphics;

/// <summary>How the particles of an emitter are born, move and fade. Each is a square that faces the camera.</summary>
public sealed record ParticleStyle(Material Material)
{
    /// <summary>Particles a second while emitting.</summary>
    public float Rate { get; init; }

    /// <summary>Particles let out at once each time the emitter is switched on.</summary>
    public int Burst { get; init; }
    public float Seconds { get; init; } = 1;

    /// <summary>The size of the box, about the emitter, in which they are born.</summary>
    public Vector3 Volume { get; init; }

    /// <summary>In the emitter's own axes.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The most speed that chance adds, in any direction.</summary>
    public float Scatter { get; init; }
    public Vector3 Acceleration { get; init; }

    /// <summary>The share of their speed that they lose each second.</summary>
    public float Drag { get; init; }
    public (float Start, float End) Size { get; init; } = (0.2f, 0.2f);
    public (Color Start, Color End) Color { get; init; } = (Graphics.Color.White, Graphics.Color.White.WithAlpha(0));
}
