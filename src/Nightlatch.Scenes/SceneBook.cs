using Nightlatch.Art.Modelling;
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
    /// <summary>
    /// The code that every scene is built from, whose statics are worth setting up ahead. Not the houses' own code: a
    /// game of one house would keep what only the other needs.
    /// </summary>
    public static IReadOnlyList<System.Reflection.Assembly> Kit { get; } = [typeof(ModelBuilder).Assembly];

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
