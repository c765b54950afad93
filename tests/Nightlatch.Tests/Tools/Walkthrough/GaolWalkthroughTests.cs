using Nightlatch.Desktop.Window;
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Flow;
using Nightlatch.Game.House;
using Nightlatch.Game.Player;
using Nightlatch.Tools.Rates;
using Nightlatch.Tools.Walkthrough;
using Xunit.Abstractions;

namespace Nightlatch.Tests.Tools.Walkthrough;

// A class for each way out, so that the three run side by side.
public abstract class GaolRouteTests(string route)
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Every_layout_can_be_won(int layout)
    {
        var game = new GaolPlaythrough(new(layout, Seed: 10 * layout + route.Length));
        Assert.Equal(layout, game.Scene.Only<ItemLayouts>().Layout);
        var outcome = game.Win(route);
        Assert.True(outcome.Won, outcome.Trouble);
    }
}

public class GaolEntranceTests() : GaolRouteTests("entrance");

public class GaolRoofTests() : GaolRouteTests("roof");

public class GaolCellarTests() : GaolRouteTests("cellar");

public class HuntedGaolTests(ITestOutputHelper output)
{
    // How often it wins with both men hunting is a rate, measured over many seeds by the rates verb. These games were
    // fixed before their outcome was known, and extreme is among them so that a loss is likely: a win or a loss may be
    // reported, but the game has to reach an end.
    [Theory]
    [InlineData(Difficulty.Normal)]
    [InlineData(Difficulty.Extreme)]
    public void A_hunted_game_is_won_or_lost_when_the_last_life_is_gone(Difficulty difficulty)
    {
        var game = Start(difficulty);
        var outcome = game.Win("cellar");
        output.WriteLine($"cellar on {difficulty}: {outcome}");
        if (outcome.Won)
            return;
        Assert.True(Loss.Of(outcome) == Loss.CaughtOut, outcome.Trouble);
        Assert.True(game.Scene.Only<playerCaught>().playerLife <= 0);
        Assert.Equal(SceneNames.Menu, game.Pilot.Host.NextScene);
    }

    [Fact]
    public void The_same_seed_gives_the_same_hunted_game() =>
        Assert.Equal(Start(Difficulty.Extreme).Win("cellar"), Start(Difficulty.Extreme).Win("cellar"));

    private static GaolPlaythrough Start(Difficulty difficulty) => new(new(Layout: 2, difficulty, Seed: 1));

    /// <summary>
    /// On extreme it walks whenever the men's sight makes a run cost it: by the lights, and once a dark corner has
    /// dimmed it. It must take itself to be dim just when the men's eyes have it so, and run in the dark otherwise.
    /// </summary>
    [Fact]
    public void On_extreme_it_takes_itself_to_be_dim_just_when_the_men_see_it_so()
    {
        var game = new GaolPlaythrough(new(Layout: 1, Difficulty.Extreme, Seed: 1));
        var (pilot, scene) = (game.Pilot, game.Scene);
        var eyes = scene.All<GaolEye>();
        bool Dim() => eyes.All(eye => eye.seeRange == 65);
        // Facing away from the corner.
        void Stand(Vector3 feet) => game.Player.PlaceAt(scene.Add("Stand", feet, 180));

        // The thief's opening look over the roof.
        pilot.WaitUntil(() => game.Player.controls.AreShown(Controls.Look), 15, "the controls");
        Assert.True(pilot.Legs.StealsBy(), "by the lights");
        scene.Only<LightControlHouse>().lightOff();
        Stand(new(30, -7, 22.5f));
        pilot.Wait(0.2f);
        Assert.False(Dim() || pilot.Legs.StealsBy(), "in the dark, out of the corner");
        // The coal cellar's dark corner, from feet to shoulders, and then out of it at a walk.
        Stand(new(30, -7, 30));
        pilot.Wait(0.2f);
        Assert.True(Dim() && pilot.Legs.StealsBy(), "in the corner");
        Stand(new(30, -7, 22.5f));
        pilot.Wait(0.2f, new() { Stick = new(0, 0.75f) });
        Assert.True(Dim() && pilot.Legs.StealsBy(), "walked out of it");
        pilot.Wait(0.2f, new() { Stick = Vector2.UnitY });
        pilot.Wait(0.2f);
        Assert.False(Dim(), "the men, after a run");
        Assert.False(pilot.Legs.StealsBy(), "after a run");
    }
}

public class WalkthroughHandsTests
{
    [Fact]
    public void The_walkthrough_gives_the_game_only_what_the_movement_keys_and_a_mouse_can()
    {
        bool[] upOrDown = [false, true];
        var sticks = (
            from forward in upOrDown
            from back in upOrDown
            from left in upOrDown
            from right in upOrDown
            from run in upOrDown
            select KeysAndMouse.Stick(forward, back, left, right, run)
        ).ToHashSet();
        var game = new GaolPlaythrough(new(Layout: 4, Seed: 3));
        List<InputFrame> odd = [];
        var (walked, ran) = (0, 0);
        game.Pilot.Handing += input =>
        {
            if (!sticks.Contains(input.Stick) || input.Look != Vector2.Round(input.Look))
                odd.Add(input);
            walked += input.Stick.Length() is > 0.7f and < 0.8f ? 1 : 0;
            ran += input.Stick.Length() > 0.99f ? 1 : 0;
        };
        var outcome = game.Win("roof");
        Assert.True(outcome.Won, outcome.Trouble);
        Assert.Empty(odd);
        Assert.True(walked > 0 && ran > 0, $"walked {walked} frames and ran {ran}");
    }
}
