using Nightlatch.Game.Player;

namespace Nightlatch.Scenes.Hud;

/// <summary>A button together with the picture that a rule may change and, on the desktop, its words.</summary>
public sealed record IconButton(Button Button, Image Icon, Label? Caption = null)
{
    public SceneObject Owner => Button.Owner;
}

/// <summary>Where the controls sit and what they look like: for keys and mouse, or for two thumbs.</summary>
internal abstract class ControlScheme
{
    /// <summary>The factor on each axis of the look pad.</summary>
    public abstract Vector2 LookGain { get; }

    public abstract NewJoystickScript Stick(SceneObject holder);

    /// <summary>Crouch, jump and options, which each have a place of their own.</summary>
    public abstract IconButton Fixed(SceneObject holder, string name, Texture icon, Keys key);

    /// <summary>The object under which the buttons for the thing in view line up.</summary>
    public abstract SceneObject ActionRack(SceneObject holder);

    public abstract SceneObject ItemRack(SceneObject holder);

    public abstract IconButton Action(SceneObject rack, string name, Texture icon, string caption);

    public abstract IconButton ItemAction(SceneObject rack, string name, Texture icon, string caption, Keys key);
}
