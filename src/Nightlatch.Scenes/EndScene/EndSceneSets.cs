/*
 * Assembles the ending scene in order: the house, the screen with its captions and menu button,
 * the startEndScene component, and then the two sets. The component comes before the sets because
 * DoorstepEnding and CradleEnding write their cameras and figures into its fields. Whether the
 * teddy is in place is read once from the preferences, and here it decides the first caption and
 * the music.
 */
using Nightlatch.Art.Figures;
using Nightlatch.Art.Icons;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Common;
using Nightlatch.Game.Escape;
using Nightlatch.Game.Frontend;
using Nightlatch.Scenes.HouseA;
using Nightlatch.Scenes.Hud;
using Nightlatch.Scenes.Rigs;
using Nightlatch.Scenes.Staging;

namespace Nightlatch.Scenes.EndScene;

/// <summary>The scene behind the Old House's front door: the house once more, with two sets in it and a caption.</summary>
public static class EndSceneSets
{
    /// <summary>The fog has closed altogether by the time that the screen is black.</summary>
    private const float FogDistance = 62;

    public static void Build(Scene scene)
    {
        // Built first, since both sets take their places from its rooms and fittings and hang
        // under its site.
        var house = new OldHouse(scene);
        (scene.Atmosphere.Fog, scene.Atmosphere.FogDistance) = (true, FogDistance);
        scene.Atmosphere.Nightmare = scene.Host.Preferences.Nightmare();

        // Only a stored 1 counts as home. With any other value the player gets the other caption
        // and the escape music.
        var teddyIsHome = scene.Host.Preferences[PreferenceKeys.TeddyInPlace] == 1;
        var screen = scene.Add("Screen");
        var menu = screen
            .Sheet("Leave", (int)GameHud.Tier.Menu)
            .Box("MenuButton", 280, 56, y: -40)
            .TextButton("Main menu");
        // Starts hidden and is handed to startEndScene below, so the way out is not on offer from
        // the first frame.
        menu.Owner.Active = false;
        var director = scene.Add("EndScene");
        var end = director.Add(
            new startEndScene
            {
                blackScreen = screen.Sheet("BlackScreen", (int)GameHud.Tier.Black).Picture(null, Color.Black),
                theEndText1 = Caption(
                    screen,
                    teddyIsHome
                        ? "You are out. She has her teddy, and can go too."
                        : "You are out. She never forgets a guest."
                ),
                theEndText2 = Caption(screen, "That was practice. Next time they will be at home."),
                menuButton = menu,
            }
        );
        DoorstepEnding.Build(house, end);
        CradleEnding.Build(house, end);

        director.Add<setGameQuality>();
        director.Fader(Ambiences.Night).fadeUp = true;
        director.Add(
            new musicControll { musicHolder = director.Tune("Music", teddyIsHome ? Music.Cradle : Music.Escape) }
        );
        // Comes after both sets, because they are what spawns the old woman and the old man in
        // this scene.
        NightmareSkins.Dress(scene, HagwenFigure.Figure, GrandpaFigure.Figure);
    }

    /// <summary>It stays over the black screen, above the way back to the menu.</summary>
    private static SceneObject Caption(SceneObject screen, string line)
    {
        // Both captions are laid out in the same boxes, so they would print over each other if
        // shown together. Each starts inactive for that reason, and startEndScene holds them
        // separately.
        var caption = screen.Sheet("TheEndText", (int)GameHud.Tier.Titles);
        caption.Active = false;
        caption.Box("Shade", 1100, 190, Layout.Bottom, y: -24).Picture(Plates.Smudge, Color.Black.WithAlpha(0.7f));
        caption.Box("Title", 800, 70, Layout.Bottom, y: 62).Heading("The End", color: Theme.Brass);
        caption.Box("Line", 1000, 40, Layout.Bottom, y: 28).Text(line);
        return caption;
    }
}
