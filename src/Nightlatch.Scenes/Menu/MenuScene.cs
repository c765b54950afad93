/*
 * Assembles the menu scene: the rooms and camera come first, then the screens on one root, and
 * then the components that lead from one screen to the next. The screens expose their buttons as
 * plain objects, and the actions that join two screens are attached here, where both exist. The
 * order matters, since later parts look up the camera and the click sound in the scene. At the end
 * the screens are hidden, and each gets a viewpoint that can show it alone.
 */
using Nightlatch.Art.Icons;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Common;
using Nightlatch.Game.Frontend;
using Nightlatch.Scenes.Hud;

namespace Nightlatch.Scenes.Menu;

/// <summary>The menu: consent, start buttons, options, mission, tips and loading, in front of one room.</summary>
public static class MenuScene
{
    private const float MusicVolume = 0.5f;

    public static void Build(Scene scene)
    {
        var set = new MenuSet(scene);
        scene.Atmosphere.Nightmare = scene.Host.Preferences.Nightmare();
        var ear = set.Camera.Owner;
        ear.Add(new ButtonClicks { buttonclick = MenuSounds.Press });
        ear.Add(new AudioSource { Positional = false });
        // Must be in the scene before OptionsPage is built, because that page looks this component
        // up for the sound of its toggles.
        ear.Add(new soundEffectsMenu { knappLjud = MenuSounds.Toggle });

        var root = scene.Add("Menu").Sheet("Screens");
        root.Picture(Plates.Vignette, Color.Black.WithAlpha(0.85f));
        var start = new StartScreen(root, set);
        var options = new OptionsPage(
            root,
            AddMusic(scene, Music.Menu, nightmare: false),
            AddMusic(scene, Music.MenuNightmare, nightmare: true)
        );
        // The switch changes the figures at once. Each pass has its own look variable, so each
        // handler keeps its own figure.
        foreach (var look in set.NightmareLooks)
            options.Nightmare.Changed += on =>
            {
                if (on)
                    look.NightmareOn();
                else
                    look.NightmareOff();
            };
        var briefing = new Briefing(root);
        var firstConsent = ConsentScreen.Add(root, "Consent", new CheckingGDPR(), new clickMoreInfo());
        var laterConsent = ConsentScreen.Add(
            root,
            "ConsentAgain",
            new CheckingGDPRoption { menuButtons = options.Page },
            new clickMoreInfo2()
        );

        var play = root.Add(
            new ClickPlayButton
            {
                Camera = set.Camera,
                StartButtons = start.Buttons,
                OptionButtons = options.Page,
            }
        );
        start.Play.Clicked += play.ClickYesButton;
        options.Privacy.Add(new clickPrivacyOption { GDPRmenu = laterConsent, menuButtons = options.Page });
        options.Continue.Add(new ClickContinueButton2 { thisScreen = options.Page, nextScreen = briefing.Mission });
        options.Back.Add<ClickBackToStart>();
        briefing.GoesBackTo(options.Page);

        root.Add(
            new StartTheApp
            {
                GDPRmenu = firstConsent,
                Camera = set.Camera,
                menuButtons = start.Buttons,
            }
        );
        root.Add<MyAppStart>();
        root.Add<setGameQuality>();
        root.Add<backToMenu>();
        root.Add<LoadVideos>();

        SceneObject[] screens =
        [
            firstConsent,
            start.Buttons,
            start.PrisonBars,
            options.Page,
            laterConsent,
            briefing.Mission,
            briefing.Tips,
            briefing.Loading,
        ];
        // The rig is the camera's parent, so shifting it to the other room adds to the camera's
        // own clips and does not disturb them. Loading is left out because its black picture
        // covers the view.
        root.Add(new Backdrop(set.Camera.Owner.Parent!, [options.Page, laterConsent, briefing.Mission, briefing.Tips]));
        foreach (var (place, screen) in screens.Index())
        {
            // Hidden only now that the buttons and components above have been wired to them.
            screen.Active = false;
            // Screens listed before the options page use the opening shot and the rest the nearer
            // one, so a new screen's place in the array decides its camera.
            var shot =
                place < Array.IndexOf(screens, options.Page) ? StartTheApp.OpeningClip : ClickPlayButton.MoveClip;
            scene.Add(screen.Name).Add(new Viewpoint { AsPlayer = true, Prepare = () => ShowOnly(screen, shot) });
        }

        void ShowOnly(SceneObject shown, string shot)
        {
            set.Camera.Pose(shot, 1);
            foreach (var screen in screens)
                screen.Active = screen == shown;
        }
    }

    private static SceneObject AddMusic(Scene scene, AudioClip clip, bool nightmare)
    {
        var holder = scene.Add(clip.Name);
        holder.Add(
            new AudioSource
            {
                Clip = clip,
                Loop = true,
                PlayOnEnable = true,
                Positional = false,
                Volume = MusicVolume,
            }
        );
        // At most one of the two holders starts active: with music on and nightmare off, the
        // ordinary track plays and the other stays off. The source plays on enable, so switching a
        // holder on is enough to start its track.
        holder.Active = scene.Host.Preferences.MusicOn() && scene.Host.Preferences.Nightmare() == nightmare;
        return holder;
    }
}
