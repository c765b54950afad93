using Nightlatch.Game.Common;

namespace Nightlatch.Game.Frontend;

/// <summary>Gives one material of its model one of two textures.</summary>
public abstract class TwoTextures(int material) : Component
{
    public Texture normalTexture;
    public Texture nightmareTexture;

    protected void Wear(bool nightmare) =>
        Owner.Get<ModelView>().SetTexture(nightmare ? nightmareTexture : normalTexture, material);
}

/// <summary>Chooses the first material's texture as the scene starts.</summary>
public class changeTextureNightmare() : TwoTextures(material: 0)
{
    protected override void OnStart() => Wear(Preferences.Nightmare());
}

/// <summary>The same, on a thing in the menu.</summary>
public sealed class changeTextureNightmareMenu : changeTextureNightmare;

/// <summary>Chooses the second material's texture as the scene starts.</summary>
public sealed class changeTextureNightmareSecond() : TwoTextures(material: 1)
{
    protected override void OnStart() => Wear(Preferences.Nightmare());
}

/// <summary>Changes its texture when a control of the menu tells it to.</summary>
public sealed class ChangeToNightmareColorMenu() : TwoTextures(material: 0)
{
    public void NightmareOn() => Wear(nightmare: true);

    public void NightmareOff() => Wear(nightmare: false);
}
