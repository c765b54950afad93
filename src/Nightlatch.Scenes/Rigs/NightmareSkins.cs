using Nightlatch.Art.Figures;
using Nightlatch.Game.Frontend;

namespace Nightlatch.Scenes.Rigs;

/// <summary>How people look in nightmare mode: drained, veined and running with blood, and their weapons caked with it.</summary>
public static class NightmareSkins
{
    /// <summary>Everybody in the scene who is one of these figures, and the weapon in each one's hand.</summary>
    public static void Dress(Scene scene, params Figure[] figures)
    {
        foreach (var view in scene.All<ModelView>().ToList())
        {
            if (figures.Any(figure => view.Model == figure.Body))
                WearNightmare(view);
            if (figures.Any(figure => figure.Weapon is { IsValueCreated: true } weapon && view.Model == weapon.Value))
                view.Owner.Add<ChangeToNightmareColorNoGloss>();
        }
    }

    /// <summary>A fallen body looks as its owner did on his feet.</summary>
    public static void DressLike(FigureRig limp, FigureRig standing)
    {
        if (standing.Skin.Owner.TryGet<changeTextureNightmare>() is not null)
            WearNightmare(limp.Skin);
        if (standing.Weapon?.TryGet<ChangeToNightmareColorNoGloss>() is not null)
            limp.Weapon?.Add<ChangeToNightmareColorNoGloss>();
    }

    /// <summary>The menu's men, who change as soon as the switch is thrown.</summary>
    public static ChangeToNightmareColorMenu WearNightmareInMenu(ModelView skin)
    {
        var (normal, nightmare) = Textures(skin);
        skin.Owner.Add(new changeTextureNightmareMenu { normalTexture = normal, nightmareTexture = nightmare });
        return skin.Owner.Add(new ChangeToNightmareColorMenu { normalTexture = normal, nightmareTexture = nightmare });
    }

    /// <summary>Matte and glossy parts alike: a figure's eyes are its second material.</summary>
    private static void WearNightmare(ModelView skin)
    {
        var (normal, nightmare) = Textures(skin);
        skin.Owner.Add(new changeTextureNightmare { normalTexture = normal, nightmareTexture = nightmare });
        if (skin.Model.Meshes.Length > 1)
            skin.Owner.Add(new changeTextureNightmareSecond { normalTexture = normal, nightmareTexture = nightmare });
    }

    /// <summary>Every figure is sculpted with its nightmare texture beside its own.</summary>
    private static (Texture Normal, Texture Nightmare) Textures(ModelView skin)
    {
        var material = skin.Model.Meshes[0].Material;
        return (material.Texture!, material.Nightmare!);
    }
}
