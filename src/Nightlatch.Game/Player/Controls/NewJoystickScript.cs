namespace Nightlatch.Game.Player;

/// <summary>The movement stick, dragged by a pointer or pushed by the movement keys. Hiding it lets go of it.</summary>
public sealed class NewJoystickScript : Control
{
    /// <summary>The knob, in the layout that draws one.</summary>
    public Frame? joystickImage;

    /// <summary>The knob travels the stick's own size divided by this.</summary>
    public float offset = 1.3f;

    private bool dragged;

    /// <summary>x to the right and y forward, at most 1 long.</summary>
    public Vector2 inputDir { get; private set; }
    public override bool NeedsPointer => false;

    public void resetJoystick()
    {
        dragged = false;
        Deflect(Vector2.Zero);
    }

    protected override void OnInput(in InputFrame input)
    {
        if (!dragged)
            Deflect(input.Stick);
    }

    protected override void OnPointerDown(Vector2 point) => OnPointerDrag(point);

    protected override void OnPointerDrag(Vector2 point)
    {
        dragged = true;
        Deflect(Frame.ToLocal(point) / Frame.Rect.Size);
    }

    protected override void OnPointerUp(bool over) => resetJoystick();

    protected override void OnDisable() => resetJoystick();

    private void Deflect(Vector2 direction)
    {
        inputDir = direction.Length() > 1 ? Vector2.Normalize(direction) : direction;
        joystickImage?.Offset = inputDir * Frame.Size / offset;
    }
}
