namespace Nightlatch.Engine.Ui;

/// <summary>Something drawn in its object's frame, which can fade.</summary>
public abstract class Graphic : Component
{
    private float fadeFrom = 1;
    private float fadeTo = 1;
    private double fadeStart;
    private float fadeSeconds;

    public Color Color { get; set; } = Color.White;
    public Frame Frame =>
        Owner.InParents<Frame>() ?? throw new InvalidOperationException($"{Owner.Path} has no frame.");

    /// <summary>Multiplies the colour's own alpha. Setting it ends a cross-fade.</summary>
    public float Alpha
    {
        get => fadeSeconds > 0 ? Maths.Lerp(fadeFrom, fadeTo, (float)(Scene.Time - fadeStart) / fadeSeconds) : fadeTo;
        set => (fadeTo, fadeSeconds) = (Maths.Clamp01(value), 0);
    }

    /// <summary>Runs linearly from the present alpha, in scaled time.</summary>
    public void CrossFadeAlpha(float alpha, float seconds) =>
        (fadeFrom, fadeTo, fadeStart, fadeSeconds) = (Alpha, Maths.Clamp01(alpha), Scene.Time, seconds);
}
