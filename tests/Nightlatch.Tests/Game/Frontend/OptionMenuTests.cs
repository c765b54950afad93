/*
 * Works the pause menu as a player would, with key presses and clicks, and checks what it leaves
 * in the stored preferences, the clock and the scene. Each test builds its own Playground, whose
 * host holds the preferences that the menu reads and writes. Values a test needs in the store are
 * put there before the menu opens, since opening it already acts on them.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Frontend;
using Nightlatch.Tests.Game.Player;

namespace Nightlatch.Tests.Game.Frontend;

public class OptionMenuTests
{
    [Fact]
    public void The_pause_stops_a_jump_frees_the_mouse_and_stores_the_slider_on_closing()
    {
        var game = new Playground();
        var (pilot, stored) = (game.Pilot, game.Pilot.Host.Preferences);
        Assert.False(game.Scene.Ui.WantsPointer);
        pilot.Press(Keys.Jump);
        pilot.Press(Keys.Menu);
        // Taken just after the jump began, so a second of stick and look input would show up as
        // movement if the pause let anything through.
        var pausedAt = game.Feet;
        pilot.Wait(1, new() { Stick = Vector2.UnitY, Look = Vector2.One });
        Assert.Equal(pausedAt, game.Feet);
        Assert.True(game.Scene.Ui.WantsPointer);

        pilot.Click(game.Scene.Only<Slider>(), across: 0.702f);
        // Moving the slider alone leaves the store as it was; the new value is written when the
        // menu closes.
        Assert.Equal(150, stored[PreferenceKeys.Sensitivity]);
        pilot.Press(Keys.Menu);
        Assert.Equal(286, stored[PreferenceKeys.Sensitivity]);
        Assert.False(game.Scene.Ui.WantsPointer);
        pilot.Frame(new() { Look = new(120, 0) });
        // At 150 a look of 120 units turns 15 degrees, so 28.68 shows that the new setting already
        // rules the view.
        Assert.Equal(28.68f, game.Rig.Owner.Euler.Y, 0.02f);
    }

    [Theory]
    [InlineData(-4)]
    [InlineData(19)]
    [InlineData(9999)]
    public void A_sensitivity_that_the_slider_does_not_offer_is_shown_and_stored_as_the_usual_one(int value)
    {
        var game = new Playground();
        var stored = game.Pilot.Host.Preferences;
        stored[PreferenceKeys.Sensitivity] = value;
        // Opening the menu is enough to replace the bad value, both on the slider and in the
        // store.
        game.Pilot.Press(Keys.Menu);
        Assert.Equal(
            (StoredOptions.UsualSensitivity, StoredOptions.UsualSensitivity),
            (stored[PreferenceKeys.Sensitivity], game.Scene.Only<Slider>().Value)
        );
    }

    [Fact]
    public void Leaving_is_asked_about_first_and_restarts_the_clock()
    {
        var game = new Playground();
        var host = game.Pilot.Host;
        host.SetPaused(true);
        Click<BackToMenu>();
        Click<AreYouSureNo>();
        // Answering no keeps the same scene and leaves the clock stopped.
        Assert.Equal((0f, nameof(Playground)), (host.TimeScale, host.Scene.Name));
        Click<BackToMenu>();
        Click<AreYouSureYes>();
        // The menu scene is looked for only after a further frame has run.
        game.Pilot.Frame();
        Assert.Equal((1f, SceneNames.Menu), (host.TimeScale, host.Scene.Name));

        void Click<T>()
            where T : Component => game.Pilot.Click(game.Scene.Only<T>().Owner.Get<Button>());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_music_toggle_stores_the_choice_and_switches_the_music_of_the_mood(int nightmare)
    {
        var game = new Playground();
        var stored = game.Pilot.Host.Preferences;
        stored[PreferenceKeys.Nightmare] = nightmare;
        SceneObject[] music = [game.Scene.Add("Music"), game.Scene.Add("NightmareMusic")];
        // The menu must be handed both music objects before it is worked, as the toggle switches
        // these very objects.
        game.Rig.Hud.Menu.SwitchesMusic(music[0], music[1]);
        game.Pilot.Press(Keys.Menu);

        game.Pilot.Click(game.Scene.Only<Toggle>());
        Assert.False(stored.MusicOn());
        Assert.DoesNotContain(music, holder => holder.Active);
        game.Pilot.Click(game.Scene.Only<Toggle>());
        Assert.True(stored.MusicOn());
        // The theory's number doubles as the index: with 1 stored, only NightmareMusic may come
        // back on.
        Assert.Equal([music[nightmare]], music.Where(holder => holder.Active));
    }
}
