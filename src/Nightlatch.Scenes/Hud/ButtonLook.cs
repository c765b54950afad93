/*
 * Recolours a button's plate and rim late in each frame from its hover, press and toggle state.
 */
namespace Nightlatch.Scenes.Hud;

/// <summary>Lights a button under the pointer, and more while it is held.</summary>
public sealed class ButtonLook : Component
{
    private const float GlowPerSecond = 8f;

    public Button control = null!;
    public Image plate = null!;
    public Image rim = null!;

    private float glow;

    protected override void OnEnable() => glow = 0;

    protected override void OnLateFrame()
    {
        // Takes an eighth of a second from dark to full, in unscaled time, so a slowed or stopped
        // game doesn't hold it up.
        glow = Maths.MoveTowards(glow, control.IsHovered ? 1 : 0, GlowPerSecond * Host.UnscaledDeltaTime);
        var chosen = control is Toggle { IsOn: true, Group.Count: > 0 };
        plate.Color = control.IsDown ? Theme.Blood : Color.Lerp(Theme.Plate, Theme.Clot, chosen ? 1 : glow * 0.7f);
        rim.Color = Color.Lerp(chosen ? Theme.Brass : Theme.Edge, Theme.Bone, glow);
    }
}
