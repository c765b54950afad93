namespace Nightlatch.Scenes.Hud;

/// <summary>Of the buttons that share a key, only the one that the key would press shows its face.</summary>
public sealed class KeyPrompt : Component
{
    public Button control = null!;
    public SceneObject face = null!;

    protected override void OnLateFrame() => face.Active = Scene.Ui.ButtonFor(control.Key) == control;
}
