namespace Nightlatch.Engine.Ui;

/// <summary>Something in a frame that the player can work, for as long as it is shown. Graphics give it a look.</summary>
public abstract class Control : Component
{
    public Frame Frame => Owner.Get<Frame>();
    public bool IsHovered { get; internal set; }

    /// <summary>Whether only a pointer can work it, so that the mouse must be free while it is shown.</summary>
    public virtual bool NeedsPointer => true;

    /// <summary>Each frame while shown, before any step: the place to read keys and mouse.</summary>
    protected internal virtual void OnInput(in InputFrame input) { }

    protected internal virtual void OnPointerDown(Vector2 point) { }

    /// <summary>Each frame after the press, wherever the pointer has gone.</summary>
    protected internal virtual void OnPointerDrag(Vector2 point) { }

    protected internal virtual void OnPointerUp(bool over) { }
}
