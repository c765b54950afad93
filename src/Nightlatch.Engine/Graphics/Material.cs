namespace Nightlatch.Engine.Graphics;

public enum Blend
{
    Opaque,

    /// <summary>Opaque where the alpha is above a half, absent elsewhere: leaves, mesh, hair.</summary>
    Cutout,

    /// <summary>Mixed with what lies behind: glass, water, stains, cobwebs.</summary>
    Translucent,

    /// <summary>Added to what lies behind: flames, beams, halos.</summary>
    Additive,
}

/// <summary>What a surface is made of. Its colour is texture × <see cref="Color"/> × vertex colour.</summary>
public sealed record Material(string Name)
{
    public Texture? Texture { get; init; }

    /// <summary>Drawn in place of <see cref="Texture"/> in nightmare mode.</summary>
    public Texture? Nightmare { get; init; }

    /// <summary>
    /// The nightmare texture repeats without a seam, so that each large face may take it from a place of its own and no
    /// two walls bleed alike.
    /// </summary>
    public bool NightmareRepeats { get; init; }
    public Color Color { get; init; } = Color.White;

    /// <summary>The units that one repeat of the texture covers. Mesh builders divide their coordinates by it.</summary>
    public float TileSize { get; init; } = 4f;
    public float Gloss { get; init; }
    public float Metal { get; init; }

    /// <summary>How deep the texture's dark lines look under a slanting light: 0 for a flat print, 1 for rough stone.</summary>
    public float Relief { get; init; } = 0.7f;

    /// <summary>How much of its own colour the surface shows with no lamp on it: 0 none, 1 all.</summary>
    public float Glow { get; init; }

    /// <summary>The glow goes out with the house lights.</summary>
    public bool OnMains { get; init; }
    public Blend Blend { get; init; }
    public bool TwoSided { get; init; }

    /// <summary>Texture repeats a second by which the surface drifts, as water does.</summary>
    public Vector2 Flow { get; init; }

    /// <summary>
    /// How far, in units, the tip of a flame sways. The texture's v runs from 0 at its foot down to -1 at its tip, one
    /// <see cref="TileSize"/> along, as a lathe gives it.
    /// </summary>
    public float Flutter { get; init; }
}
