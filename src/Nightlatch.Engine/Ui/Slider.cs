namespace Nightlatch.Engine.Ui;

/// <summary>A number that is dragged along the width of its frame.</summary>
public sealed class Slider(float min, float max) : Control
{
    public event Action<float>? Changed;

    public float Value
    {
        get => Math.Clamp(field, min, max);
        set
        {
            value = Math.Clamp(value, min, max);
            if (Value == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    /// <summary>How far along the value is, 0 to 1.</summary>
    public float Fraction => (Value - min) / (max - min);

    protected internal override void OnPointerDown(Vector2 point) => OnPointerDrag(point);

    protected internal override void OnPointerDrag(Vector2 point) =>
        Value = Maths.Lerp(min, max, (point.X - Frame.Rect.Min.X) / Frame.Rect.Size.X);
}
