using Nightlatch.Art.Figures;
using Nightlatch.Art.Modelling;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Common;
using Nightlatch.Scenes.EndScene;
using Nightlatch.Scenes.HouseA;
using Nightlatch.Scenes.HouseB;
using Nightlatch.Scenes.Menu;
using Nightlatch.Scenes.Splash;

namespace Nightlatch.Scenes;

/// <summary>Every scene of the game, by the name under which it is loaded.</summary>
public static class SceneBook
{
    /// <summary>The code that every scene is built from, whose statics are worth setting up ahead.</summary>
    public static System.Reflection.Assembly Kit => typeof(ModelBuilder).Assembly;

    /// <summary>
    /// Whether a type of the kit is set up ahead: not a figure's, which each house makes ahead as it needs them, nor a
    /// sound's, made when first played. A game of one house would keep those of the other.
    /// </summary>
    public static bool IsSetUpAhead(Type type) =>
        type.Namespace is not { } space
        || !(
            space.StartsWith(typeof(Figure).Namespace!, StringComparison.Ordinal)
            || space.StartsWith(typeof(DoorSounds).Namespace!, StringComparison.Ordinal)
        );

    public static void Build(Scene scene)
    {
        switch (scene.Name)
        {
            case SceneNames.Splash:
                SplashScene.Build(scene);
                break;
            case SceneNames.Menu:
                MenuScene.Build(scene);
                break;
            case SceneNames.Game when scene.Host.Preferences.HouseChoice() == HouseChoice.OldHouse:
                HouseAScene.Build(scene);
                break;
            case SceneNames.Game:
                HouseBScene.Build(scene);
                break;
            case SceneNames.EndScene:
                EndSceneSets.Build(scene);
                break;
            default:
                throw new ArgumentException($"There is no scene named {scene.Name}.");
        }
    }
}
