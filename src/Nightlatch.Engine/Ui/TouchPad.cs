namespace Nightlatch.Engine.Ui;

/// <summary>
/// The look pad, worked by the captured mouse or a dragging pointer. Its axes are speeds and have no cap, so whoever
/// multiplies them by the frame time turns by the distance moved, at any frame rate.
/// </summary>
public sealed class TouchPad : Control
{
    /// <summary>Pixels a second that read as 1.</summary>
    public const float FullSpeed = 6000f;

    /// <summary>A finger has less room than a mouse.</summary>
    private const float DragGain = 2f;

    private Vector2 moved;
    private Vector2 lastPoint;

    /// <summary>A factor on each axis.</summary>
    public Vector2 Gain { get; set; } = Vector2.One;
    public float Horizontal => Axis(moved.X * Gain.X);
    public float Vertical => Axis(moved.Y * Gain.Y);
    public override bool NeedsPointer => false;

    protected internal override void OnInput(in InputFrame input) => moved = input.Look;

    protected internal override void OnPointerDown(Vector2 point) => lastPoint = point;

    protected internal override void OnPointerDrag(Vector2 point)
    {
        moved += (point - lastPoint) * DragGain;
        lastPoint = point;
    }

    protected override void OnDisable() => moved = default;

    private float Axis(float pixels) => DeltaTime > 0 ? pixels / (FullSpeed * DeltaTime) : 0;
}
