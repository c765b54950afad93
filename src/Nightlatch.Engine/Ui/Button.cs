namespace Nightlatch.Engine.Ui;

/// <summary>A key clicks it on the way down, a pointer on the way up. Hiding a held button releases it.</summary>
public class Button : Control
{
    private bool heldByKey;

    public event Action? Clicked;
    public event Action? Pressed;
    public event Action? Released;

    public Keys Key { get; set; }

    /// <summary>Of the shown buttons that share a key, the highest gets it.</summary>
    public int Priority { get; set; }
    public bool IsDown { get; private set; }
    public override bool NeedsPointer => Key == Keys.None;

    internal void Strike()
    {
        heldByKey = true;
        Press();
        Click();
    }

    protected virtual void Click() => Clicked?.Invoke();

    protected internal override void OnInput(in InputFrame input)
    {
        if (heldByKey && (input.Held & Key) == 0)
            LetGo();
    }

    protected internal override void OnPointerDown(Vector2 point) => Press();

    protected internal override void OnPointerUp(bool over)
    {
        LetGo();
        if (over)
            Click();
    }

    protected override void OnDisable()
    {
        IsHovered = false;
        LetGo();
    }

    private void Press()
    {
        IsDown = true;
        Pressed?.Invoke();
    }

    private void LetGo()
    {
        if (!IsDown)
            return;
        IsDown = heldByKey = false;
        Released?.Invoke();
    }
}
