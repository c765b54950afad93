namespace Nightlatch.Art.Effects;

/// <summary>Ready styles for a <see cref="ParticleEmitter"/>. A burst goes off each time its object is switched on.</summary>
public static class Particles
{
    /// <summary>Specks adrift under a lamp.</summary>
    public static readonly ParticleStyle Motes = new(Specks.Spark)
    {
        Rate = 5,
        Seconds = 7,
        Volume = new(6, 4, 6),
        Scatter = 0.12f,
        Size = (0.05f, 0.04f),
        Color = (new(1, 0.9f, 0.7f, 0.35f), new(1, 0.9f, 0.7f, 0)),
    };

    /// <summary>A burst, as when boards break or a wall comes down.</summary>
    public static readonly ParticleStyle Dust = new(Specks.Smoke)
    {
        Burst = 18,
        Seconds = 2.2f,
        Volume = Vector3.One,
        Scatter = 3,
        Drag = 2.2f,
        Acceleration = new(0, -0.3f, 0),
        Size = (0.8f, 2.6f),
        Color = (new(0.7f, 0.64f, 0.54f, 0.55f), new(0.6f, 0.56f, 0.5f, 0)),
    };

    /// <summary>Crumbs of brick and mortar thrown out as a wall comes down.</summary>
    public static readonly ParticleStyle Chips = new(Specks.Grit)
    {
        Burst = 70,
        Seconds = 1.1f,
        Velocity = new(0, 2.5f, 0),
        Scatter = 7,
        Acceleration = new(0, -12, 0),
        Size = (0.16f, 0.1f),
        Color = (new(0.62f, 0.38f, 0.3f), new(0.55f, 0.45f, 0.4f)),
    };

    /// <summary>A jet along +z that curls upwards.</summary>
    public static readonly ParticleStyle Steam = new(Specks.Smoke)
    {
        Rate = 14,
        Seconds = 1.6f,
        Velocity = new(0, 0, 3.5f),
        Scatter = 0.4f,
        Drag = 1.5f,
        Acceleration = new(0, 1.3f, 0),
        Size = (0.2f, 1.7f),
        Color = (new(1, 1, 1, 0.45f), new(1, 1, 1, 0)),
    };

    /// <summary>Steam off hot stones: a column that billows up and spreads under the ceiling.</summary>
    public static readonly ParticleStyle Billow = new(Specks.Vapour)
    {
        Rate = 5,
        Seconds = 3.2f,
        Volume = new(0.7f, 0.2f, 0.7f),
        Velocity = new(0, 1.5f, 0),
        Scatter = 0.5f,
        Drag = 0.6f,
        Acceleration = new(0.15f, 0.25f, -0.1f),
        Size = (0.5f, 2.6f),
        Color = (new(1, 0.96f, 0.92f, 0.6f), new(0.95f, 0.92f, 0.9f, 0)),
    };

    /// <summary>A haze that fills a small room and drifts slowly through it.</summary>
    public static readonly ParticleStyle Haze = new(Specks.Vapour)
    {
        Burst = 12,
        Rate = 3,
        Seconds = 7,
        Scatter = 0.35f,
        Drag = 0.15f,
        Acceleration = new(0.06f, 0.03f, 0.04f),
        Size = (1.8f, 3.4f),
        Color = (new(0.96f, 0.92f, 0.88f, 0.42f), new(0.92f, 0.9f, 0.88f, 0)),
    };

    /// <summary>A burst, as when metal is struck.</summary>
    public static readonly ParticleStyle Sparks = new(Specks.Spark)
    {
        Burst = 26,
        Seconds = 0.6f,
        Scatter = 7,
        Acceleration = new(0, -14, 0),
        Size = (0.14f, 0.03f),
        Color = (new(1, 0.9f, 0.6f), new(1, 0.4f, 0.1f, 0)),
    };

    /// <summary>An explosion: smoke, fireball and flying embers, each on an emitter of its own.</summary>
    public static readonly IReadOnlyList<ParticleStyle> Blast =
    [
        Dust with
        {
            Burst = 22,
            Seconds = 3,
            Scatter = 9,
            Acceleration = Vector3.UnitY,
            Size = (2, 5.5f),
            Color = (new(0.25f, 0.22f, 0.2f, 0.75f), new(0.3f, 0.3f, 0.3f, 0)),
        },
        new(Specks.Flame)
        {
            Burst = 26,
            Seconds = 0.55f,
            Scatter = 16,
            Drag = 4.5f,
            Size = (2, 4.2f),
            Color = (new(1, 0.85f, 0.45f), new(0.9f, 0.2f, 0.03f, 0)),
        },
        Sparks with
        {
            Burst = 60,
            Seconds = 1.2f,
            Scatter = 20,
            Size = (0.25f, 0.06f),
        },
    ];
}
