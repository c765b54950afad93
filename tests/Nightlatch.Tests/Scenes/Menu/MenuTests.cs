/*
 * Plays the menu through a scripted pilot and checks what a player sees, what is stored and which
 * links open. Launch builds a new host over the same preferences, so a second Launch within a test
 * stands for a restart, while xUnit's new instance per case starts each from empty preferences.
 * Click waits for buttons by name, Shown lists the live ones, and Looks condenses sight and sound
 * into one string to compare before and after.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Frontend;
using Nightlatch.Scenes;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tests.Scenes;

public sealed class MenuTests
{
    private readonly Preferences stored = new();
    private readonly List<Uri> opened = [];
    private Pilot user = null!;

    [Fact]
    public void A_new_user_gets_from_the_splash_to_the_game_and_is_asked_for_consent_only_once()
    {
        Launch(SceneNames.Splash);
        user.WaitUntil(() => user.Scene.Name == SceneNames.Menu, 15, "the menu");
        // The wait above would accept a splash that ends early, so the elapsed time is held to a
        // lower bound as well.
        Assert.InRange(user.Seconds, 14.4, 14.7);
        Assert.Empty(Wiring.Faults(user.Scene));
        user.Wait(3);
        Assert.Equal(["Accept", "Reject"], Shown());

        // Goes forward to the tips, back by three pages to the start, then forward again through
        // the same pages to the game.
        Click(
            "Reject",
            "Play",
            "Continue",
            "Continue",
            "Back",
            "Back",
            "Back",
            "Play",
            "Continue",
            "Continue",
            "Begin"
        );
        Assert.NotNull(user.Scene.Find("Loading"));
        Assert.Equal(SceneNames.Game, user.Host.NextScene);

        // The stored refusal must count as an answer. If consent were asked again, Play would not
        // be live and Click would time out.
        Launch(SceneNames.Menu);
        Click("Play", "Privacy", "Accept");
        // Answering from the privacy button must lead back to the options, where Continue is, and
        // not to the start page.
        Assert.Contains("Continue", Shown());
    }

    [Theory]
    [InlineData("Easy", "DifficultyData", 0)]
    [InlineData("Easy", "DiffData", 1)]
    [InlineData("Normal", "DiffData", 0)]
    [InlineData("Practice", "DiffData", 4)]
    [InlineData("The Old House", "HouseChoice", 1)]
    [InlineData("Low", "graphSettings", 1)]
    [InlineData("Music", "musikOnOff", 1)]
    [InlineData("Nightmare", "NightMareOnOff", 1)]
    [InlineData("Fog", "fogOnOff", 1)]
    [InlineData("Two extra locks", "twoLocksOnOff", 1)]
    public void An_option_is_stored_and_shown_again_after_a_restart(string control, string key, int value)
    {
        // No row expects 2, so a difficulty row cannot pass just on the number put in here.
        stored[PreferenceKeys.Difficulty] = 2;
        Launch(SceneNames.Menu);
        Click("Accept", "Play", control);
        var before = Looks();

        Launch(SceneNames.Menu);
        Click("Play");
        user.Wait(2);
        Assert.Equal(value, stored[key]);
        Assert.Equal(before, Looks());
    }

    /// <summary>Not only on the pause page: a player who finds the view too quick can slow it before he begins.</summary>
    [Fact]
    public void The_look_sensitivity_is_among_the_options_at_its_usual_value_and_stored_as_soon_as_it_is_moved()
    {
        stored[PreferenceKeys.ConsentAnswered] = 1;
        Launch(SceneNames.Menu);
        Click("Play");
        user.Wait(2);
        var slider = user.Scene.Only<LookSensitivity>().slider;
        Assert.True(slider.IsLive);
        // Checked before the slider is touched: opening the page must already have stored the
        // usual value.
        Assert.Equal(
            (StoredOptions.UsualSensitivity, StoredOptions.UsualSensitivity),
            ((int)slider.Value, stored[PreferenceKeys.Sensitivity])
        );

        user.Click(slider, across: 0.25f);
        // Read straight after the click, with no Continue pressed, so the move itself has to do
        // the storing.
        Assert.Equal(115, stored[PreferenceKeys.Sensitivity]);
        Launch(SceneNames.Menu);
        Click("Play");
        user.Wait(2);
        Assert.Equal(115, (int)user.Scene.Only<LookSensitivity>().slider.Value);
    }

    [Fact]
    public void The_options_the_mission_and_the_tips_show_the_chosen_house_behind_them()
    {
        stored[PreferenceKeys.ConsentAnswered] = 1;
        Launch(SceneNames.Menu);
        Click("Play", "The Old House");
        Assert.Equal("Bedroom", RoomInView());
        Click("Continue");
        Assert.Equal("Bedroom", RoomInView());
        Click("Continue");
        Assert.Equal("Bedroom", RoomInView());
        Click("Back", "Back", "The Gaol");
        Assert.Equal("Guardroom", RoomInView());
        // Ends on the start page with the Old House still chosen; the guardroom is expected there
        // whatever the choice.
        Click("Back", "Play", "The Old House", "Back");
        Assert.Equal("Guardroom", RoomInView());

        // The two rooms lie side by side along x.
        string RoomInView()
        {
            user.Frame();
            return user.Scene.MainCamera!.Owner.Position.X > 20 ? "Bedroom" : "Guardroom";
        }
    }

    [Theory]
    [InlineData("HouseChoice", 2)]
    [InlineData("HouseChoice", -1)]
    [InlineData("DifficultyData", 5)]
    [InlineData("DiffData", 6)]
    [InlineData("graphSettings", 2)]
    [InlineData("musikOnOff", 2)]
    [InlineData("musikOnOff", -1)]
    [InlineData("NightMareOnOff", 3)]
    [InlineData("fogOnOff", 7)]
    [InlineData("twoLocksOnOff", int.MinValue)]
    [InlineData("SensSlideData", 9999)]
    public void A_stored_value_outside_its_choices_is_shown_and_stored_as_the_default(string key, int value)
    {
        stored[PreferenceKeys.ConsentAnswered] = 1;
        Launch(SceneNames.Menu);
        Click("Play");
        user.Wait(2);
        // Taken with the key not yet set by the test, so this holds the defaults. The 7 and 9 are
        // the numbers written below, expected back unchanged.
        var usual = (Looks(), stored[key], 7, 9);

        stored[key] = value;
        // Numbers that no page offers a choice for are left as they were.
        (stored[PreferenceKeys.EnemyMode], stored[PreferenceKeys.NextLayout]) = (7, 9);
        // For fogOnOff the store now holds 7; this launch must both show the default and write it
        // back over the 7.
        Launch(SceneNames.Menu);
        Click("Play");
        user.Wait(2);
        Assert.Equal(
            usual,
            (Looks(), stored[key], stored[PreferenceKeys.EnemyMode], stored[PreferenceKeys.NextLayout])
        );
    }

    [Fact]
    public void Only_web_addresses_get_a_button_and_quitting_takes_its_two_seconds()
    {
        Launch(
            SceneNames.Menu,
            new() { StoreAddress = "https://example.org/games", VideoAddress = "file:///etc/passwd" }
        );
        Click("Accept", "More games");
        // The web address has its button and the file address has none; opening the link leaves
        // the start page up.
        Assert.Equal(["Play", "More games", "Quit", "BearTrap"], Shown());
        Assert.Equal([new("https://example.org/games")], opened);

        Click("BearTrap", "Quit");
        Assert.NotNull(user.Scene.Find("Shut"));
        // Together the two waits place the quit between 1.9 and 2.1 seconds after the click.
        Assert.False(user.TryUntil(() => user.Host.HasQuit, 1.9f));
        Assert.True(user.TryUntil(() => user.Host.HasQuit, 0.2f));
    }

    /// <summary>
    /// A store address adds a button to the start page, so Quit's place is measured in both
    /// layouts.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("https://example.org/games")]
    public void A_hurried_click_meant_for_the_options_page_cannot_land_on_quit(string store)
    {
        stored[PreferenceKeys.ConsentAnswered] = 1;
        Launch(SceneNames.Menu, new() { StoreAddress = store });
        user.WaitUntil(() => Shown().Contains("Quit"), 3, "the start buttons");
        user.Frame();
        // Measured before Play is clicked, because Quit is no longer live once the options page is
        // up.
        var quit = Live().Single(button => button.Owner.Name == "Quit").Frame.Rect;

        Click("Play");
        user.Wait(2);
        var options = Live().ToList();
        // Without this, an empty or wrong page would let the loop below pass with nothing
        // compared.
        Assert.Contains(options, button => button.Owner.Name == "Normal");
        foreach (var option in options)
            Assert.False(Overlap(quit, option.Frame.Rect), $"Quit lies under {option.Owner.Name}");

        // Boxes overlap when each starts no later than the other ends, on both axes. Touching
        // counts: spans 0 to 10 and 10 to 20 meet at 10.
        static bool Overlap(Rect a, Rect b) =>
            Vector2.LessThanOrEqualAll(a.Min, b.Max) && Vector2.LessThanOrEqualAll(b.Min, a.Max);
    }

    /// <summary>
    /// Replaces the pilot and its host, so anything taken from the earlier scene is stale
    /// afterwards; only the preferences and the opened links carry over.
    /// </summary>
    private void Launch(string scene, Settings? settings = null)
    {
        user = new(
            new(SceneBook.Build)
            {
                Preferences = stored,
                Settings = settings ?? new(),
                OpenLink = opened.Add,
            }
        );
        user.Host.LoadSceneNow(scene);
    }

    /// <summary>What the options page lights, what plays, what the men wear, the quality and the mood.</summary>
    private string Looks()
    {
        user.Wait(0.1f);
        var lit = user.Scene.All<Toggle>().Where(toggle => toggle.IsOn).Select(toggle => toggle.Owner.Name);
        // Only looping voices count as music, which keeps passing sounds such as a click out of
        // the comparison.
        var music = user.Scene.Audio.Voices.Where(voice => voice.Loops).Select(voice => voice.Clip.Name);
        var men = user
            .Scene.All<ChangeToNightmareColorMenu>()
            .Select(look => look.Owner.Get<ModelView>().Model.Meshes[0].Material.Texture!.Name);
        return $"{string.Join(' ', lit.Concat(music).Concat(men))} {user.Host.QualityLevel} {user.Scene.Atmosphere.Nightmare}";
    }

    private IEnumerable<Button> Live() => user.Scene.All<Button>().Where(button => button.IsLive);

    private string[] Shown() => [.. Live().Select(button => button.Owner.Name)];

    private void Click(params string[] names)
    {
        foreach (var name in names)
        {
            // Pages share names such as Continue and Back, so a frame passes first, lest the
            // button just clicked be found again. Single then throws if two live buttons bear the
            // name.
            user.Frame();
            user.WaitUntil(() => Shown().Contains(name), 2, name);
            user.Frame();
            user.Click(user.Scene.All<Button>().Single(button => button.IsLive && button.Owner.Name == name));
        }
    }
}
