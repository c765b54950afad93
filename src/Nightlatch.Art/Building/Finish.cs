namespace Nightlatch.Art.Building;

/// <summary>A surface and the colour that it is given.</summary>
public readonly record struct Coat(Material Material, Color Tint)
{
    public static implicit operator Coat(Material material) => new(material, Color.White);

    public static implicit operator Coat((Material Material, Color Tint) pair) => new(pair.Material, pair.Tint);
}

/// <summary>What a room is lined with.</summary>
public sealed record Finish(Coat Floor, Coat Walls)
{
    public Coat Ceiling { get; init; } = (Surfaces.Plaster, Tints.Cream * 0.75f);

    /// <summary>The lower part of the walls, under a rail.</summary>
    public Coat? Dado { get; init; }
    public float DadoHeight { get; init; } = 2.2f;

    /// <summary>Door frames, skirting, the dado's rail and the cornice.</summary>
    public Coat Trim { get; init; } = (Surfaces.Wood, Tints.Walnut);
    public bool Skirting { get; init; } = true;
    public bool Cornice { get; init; }

    /// <summary>Walls and ceiling bulge like living rock.</summary>
    public bool Rocky { get; init; }

    /// <summary>The floor crunches underfoot.</summary>
    public bool Gritty { get; init; }

    /// <summary>The light that is left where no lamp reaches.</summary>
    public Color Ambient { get; init; } = Zone.UsualAmbient;
}
