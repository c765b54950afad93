namespace Nightlatch.Engine.Graphics;

/// <summary>What holds for the look of a whole scene.</summary>
public sealed class Atmosphere
{
    public bool Fog { get; set; }
    public Color FogColor { get; set; } = new(0.05f, 0.055f, 0.06f);

    /// <summary>Units at which the fog hides everything.</summary>
    public float FogDistance { get; set; } = 40;

    /// <summary>Whether the house lights burn.</summary>
    public bool MainsOn { get; set; } = true;
    public bool Nightmare { get; set; }

    /// <summary>The way to the moon.</summary>
    public Vector3 MoonDirection { get; set; } = Vector3.Normalize(new(-0.45f, 0.7f, -0.55f));
}
