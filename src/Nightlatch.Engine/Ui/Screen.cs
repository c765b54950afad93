namespace Nightlatch.Engine.Ui;

/// <summary>
/// The canvas over the picture, and the switchboard from the player's hands to its controls. Canvas units run from
/// the centre of the window, y up, and the canvas is never smaller than <see cref="Reference"/> either way.
/// </summary>
public sealed class Screen(Scene scene)
{
    public static readonly Vector2 Reference = new(1280, 720);

    private readonly List<Control> shown = [];
    private Control? grabbed;

    // Whatever is down when a scene opens was meant for the last one.
    private Keys heldBefore = ~Keys.None;
    private bool pointerWasDown = true;

    /// <summary>The window in canvas units.</summary>
    public Vector2 Size { get; private set; } = Reference;

    /// <summary>Window pixels to a canvas unit.</summary>
    public float PixelScale { get; private set; } = 1;

    /// <summary>This frame's input, for controls that are not widgets.</summary>
    public InputFrame Input { get; private set; }

    /// <summary>Whether the player needs a free pointer: by touch always, else while a control asks for one.</summary>
    public bool WantsPointer =>
        scene.Host.TouchLayout || shown.Exists(static control => control is { IsLive: true, NeedsPointer: true });

    public void Resize(int pixelsWide, int pixelsHigh)
    {
        var pixels = Vector2.Max(new(pixelsWide, pixelsHigh), Vector2.One);
        PixelScale = MathF.Min(pixels.X / Reference.X, pixels.Y / Reference.Y);
        Size = pixels / PixelScale;
    }

    /// <summary>Fills <paramref name="graphics"/> with what is to be drawn, from back to front.</summary>
    public void Collect(List<Graphic> graphics)
    {
        graphics.Clear();
        var all = scene.All<Graphic>();
        for (var i = 0; i < all.Count; i++)
        {
            if (!all[i].IsLive || all[i].Alpha <= 0)
                continue;
            var (at, order) = (graphics.Count, all[i].Frame.DrawOrder);
            while (at > 0 && graphics[at - 1].Frame.DrawOrder > order)
                at--;
            graphics.Insert(at, all[i]);
        }
    }

    /// <summary>The button that a key would press now: of those shown, the one with the highest priority.</summary>
    public Button? ButtonFor(Keys key)
    {
        Button? best = null;
        var buttons = scene.All<Button>();
        for (var i = 0; i < buttons.Count; i++)
            if (
                buttons[i] is { IsLive: true } button
                && (button.Key & key) != 0
                && (best is null || button.Priority > best.Priority)
            )
                best = button;
        return best;
    }

    internal void Dispatch(in InputFrame input)
    {
        Input = input;
        // Only what was on show when the frame began can be worked: one press must not close the menu that it opened.
        shown.Clear();
        var controls = scene.All<Control>();
        for (var i = 0; i < controls.Count; i++)
            if (controls[i] is { IsLive: true, HasStarted: true })
                shown.Add(controls[i]);

        DispatchKeys(input);
        DispatchPointer(input);
    }

    /// <summary>A control's fault is told against that control, and the others are worked as if it had not been.</summary>
    private bool Forgives(Control control, Exception fault) => scene.Host.Forgives(control, fault);

    private void DispatchKeys(in InputFrame input)
    {
        var struck = input.Held & ~heldBefore;
        heldBefore = input.Held;
        foreach (var control in shown)
            if (control.IsLive)
                try
                {
                    control.OnInput(input);
                }
                catch (Exception fault) when (Forgives(control, fault)) { }
        for (var key = Keys.Jump; key <= Keys.Menu; key = (Keys)((int)key << 1))
            if ((struck & key) != 0 && ButtonFor(key) is { } button)
                try
                {
                    button.Strike();
                }
                catch (Exception fault) when (Forgives(button, fault)) { }
    }

    private void DispatchPointer(in InputFrame input)
    {
        var struck = input.PointerDown && !pointerWasDown;
        pointerWasDown = input.PointerDown;
        var under = input.Pointer is { } pointer ? FrontmostAt(pointer) : null;
        foreach (var control in shown)
            control.IsHovered = control == under;

        var at = input.Pointer ?? default;
        if (grabbed is { IsLive: false })
            grabbed = null;
        if (struck)
            grabbed = under;
        if (grabbed is not { } held)
            return;
        try
        {
            if (struck)
                held.OnPointerDown(at);
            else if (input is { PointerDown: true, Pointer: not null })
                held.OnPointerDrag(at);
            else
            {
                grabbed = null;
                held.OnPointerUp(over: held == under);
            }
        }
        catch (Exception fault) when (Forgives(held, fault)) { }
    }

    private Control? FrontmostAt(Vector2 point)
    {
        Control? front = null;
        foreach (var control in shown)
            if (
                control.IsLive
                && control.Frame.Rect.Contains(point)
                && (front is null || control.Frame.DrawOrder >= front.Frame.DrawOrder)
            )
                front = control;
        return front;
    }
}
