namespace Nightlatch.Engine.Ui;

/// <summary>A picture stretched over its frame, or a plain rectangle if it has none.</summary>
public sealed class Image : Graphic
{
    public Texture? Sprite { get; set; }

    /// <summary>How much of it is drawn, from the left.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Texels at each edge of the sprite that keep their size while the middle stretches.</summary>
    public float Border { get; set; }
}
