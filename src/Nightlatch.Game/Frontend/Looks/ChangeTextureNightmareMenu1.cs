using Nightlatch.Game.Common;

namespace Nightlatch.Game.Frontend;

/// <summary>A picture of the menu that has a nightmare version.</summary>
public sealed class ChangeTextureNightmareMenu1 : Component
{
    public Texture Nightmare;
    public Texture Original;

    public void ChangeImage(bool nightmare) => Owner.Get<Image>().Sprite = nightmare ? Nightmare : Original;

    protected override void OnStart() => ChangeImage(Preferences.Nightmare());
}
