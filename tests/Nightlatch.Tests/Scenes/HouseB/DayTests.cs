/*
 * Plays whole days in the Gaol through Visit, from the start on the roof to the morning after a
 * lost life, the cage, the menu and the next game. Tests end a day with FallTwoStoreys, which
 * costs a life, and then wait with AwaitControls until the player can act again. WakeInCage
 * repeats that pair until the random waking place is the cage. Those loops refill playerLife
 * before each fall, because it would otherwise run out and lead to the menu instead of a morning.
 */
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Flow;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;

namespace Nightlatch.Tests.Scenes.HouseB;

public class DayTests
{
    [Fact]
    public void The_game_starts_on_the_roof_and_the_men_wait_until_the_thief_comes_in()
    {
        var game = new Visit(Difficulty.Easy);
        var men = game.Scene.All<Hunter>();
        // Building the Visit has already used about eight seconds of game time by the moment the
        // test gets it.
        Assert.InRange(game.Pilot.Seconds, 7.9, 8.2);
        game.Walk(1);
        Assert.Equal(28, game.Feet.Y, 0.1f);
        Assert.Equal([Ambiences.Roof], Airs(game));
        Assert.DoesNotContain(men, man => man.Enabled);

        // One storey below the roof, which is at height 28, the men are switched on and the roof's
        // air has given way to the Gaol's.
        game.StandAt(9, 21, 15);
        game.Pilot.Wait(1.5f);
        Assert.Equal([Ambiences.Gaol], Airs(game));
        Assert.All(men, man => Assert.True(man.Enabled));
    }

    [Fact]
    public void The_player_wakes_at_each_place_with_working_controls_and_the_house_shut()
    {
        var ads = new ReadyAds();
        var game = new Visit(ads: ads);
        var (dayEnd, mornings) = (game.Scene.Only<EndDay>(), game.Scene.Only<StartNewDay>());
        var door = game.Scene.Find("KitchenDoor")!.Get<Door>();
        var wokeAt = new HashSet<int>();
        // The waking place is random, so the number of days is open: the loop runs until three
        // different places have come up and at least four mornings have passed.
        while (wokeAt.Count < 3 || mornings.KillCounter < 4)
        {
            game.Catch.playerLife = 100;
            // The door is opened and the light cut before each fall, so that a shut door and live
            // mains in the morning must be the new day's work.
            door.Open();
            game.Scene.Only<LightControlHouse>().lightOff();
            FallTwoStoreys(game);
            game.AwaitControls(13);

            wokeAt.Add(dayEnd.playerRandomSpawn);
            // playerRandomSpawn counts from 1 and the array of places from 0.
            var bed = dayEnd.PlayerSpawnPosition[dayEnd.playerRandomSpawn - 1].Position;
            Assert.InRange(Vector3.Distance(bed, game.Feet), 0, 0.1f);
            // A fall takes 20 from the 100 set above, hence 80.
            Assert.Equal((80f, false, true), (game.Catch.playerLife, door.DoorOpen, game.Scene.Atmosphere.MainsOn));
            Assert.Equal(
                (0f, 3.3f),
                (dayEnd.blackScreenTexture.Alpha, MathF.Round(game.Pilot.Eye.Position.Y - bed.Y, 1))
            );
            Assert.Equal([Ambiences.Gaol], Airs(game));

            // A short walk straight ahead must carry him more than 1.5 units, or he has woken
            // facing a wall or furniture.
            game.Walk(0.4f);
            Assert.True(
                Vector3.Distance(bed, game.Feet) > 1.5f,
                $"Place {dayEnd.playerRandomSpawn} faces something solid."
            );
            Assert.Equal(dayEnd.playerRandomSpawn == EndDay.CagePlace, game.Scene.Only<EnemyAIBob>().playerBur);
            game.Pilot.LookAt(game.Feet + new Vector3(5, 0, 0));
            Assert.Equal(90, game.Pilot.Eye.Forward.Yaw(), 1f);
            game.Pilot.Press(Keys.Crouch);
            Assert.True(game.Body.playerCrouch);
        }
        // Ads are due on these mornings only. If the loop ended after five mornings, 2 and 4 would
        // have passed and two ads must have been shown.
        Assert.Equal(((int[])[2, 4, 6, 9, 12]).Count(morning => morning <= mornings.KillCounter), ads.Shown);
    }

    [Theory]
    [InlineData(Difficulty.Practice)]
    [InlineData(Difficulty.Normal)]
    public void The_cage_s_key_lies_inside_in_practice_and_is_otherwise_picked_off_Buck(Difficulty difficulty)
    {
        var game = new Visit(difficulty);
        WakeInCage(game);
        var (pilot, buck) = (game.Pilot, game.Scene.Only<EnemyAIBuck>());
        var hint = game.Scene.Only<disableText>().wayOutOfTheCageText;
        pilot.WaitUntil(() => hint.Owner.ActiveInScene, 1, "the way out of the cage");
        var door = game.Scene.Only<Cage>().burDoor.Owner;
        // Trying the door without the key must leave its tag as it was; the same act with the key
        // in hand changes it further down.
        Work(door);
        Assert.Equal(Tags.CageDoor, door.Tag);

        if (difficulty == Difficulty.Practice)
            Work(game.Scene.Find("BurKeySpawnCellar(Clone)")!);
        else
        {
            // Outside practice the key has to be fetched to the cage: the bell calls Buck, and it
            // can be taken from him once he stands searching there.
            Work(game.Scene.Only<Cage>().BurkKlockaCellar);
            pilot.WaitUntil(() => buck.Pursuit.searching, 90, "Buck");
            Work(buck.burKey);
        }
        Assert.Equal(ItemKind.burkey, game.Scene.Only<InventorySystem>().InHand);
        Work(door);
        Assert.NotEqual(Tags.CageDoor, door.Tag);
        Assert.False(buck.playerBur);

        // The night takes the key back from the hand, and he is told so, not that it lies where he fell.
        var told = game.Scene.Only<disableText>().needText;
        FallTwoStoreys(game);
        game.AwaitControls(13);
        pilot.WaitUntil(() => told.Owner.ActiveInScene && told.Text.Contains("taken from you"), 2, "the word");
        Assert.Equal(Dropping.TakenBack("the cage key"), told.Text);

        void Work(SceneObject thing)
        {
            pilot.Legs.Approach(thing, reach: 4.2f);
            pilot.Press(Keys.Use);
        }
    }

    [Fact]
    public void A_crowbar_in_the_pocket_survives_the_night_and_forces_the_cage()
    {
        var game = new Visit();
        game.Pilot.Legs.Approach(game.Scene.FindWithTag(nameof(ItemKind.crowbar))!);
        game.Pilot.Press(Keys.Use);
        // After this the crowbar is in a slot and no longer in the hand, so Slot1 can bring it out
        // again in the cage.
        game.Scene.Only<InventorySystem>().CheckInventory();
        WakeInCage(game);

        game.Pilot.Press(Keys.Slot1);
        Assert.Equal(ItemKind.crowbar, game.Scene.Only<InventorySystem>().InHand);
        var door = game.Scene.Only<Cage>().burDoor.Owner;
        game.Pilot.Legs.Approach(door);
        game.Pilot.Press(Keys.Use);
        game.Pilot.Wait(2);
        Assert.NotEqual(Tags.CageDoor, door.Tag);
        // Walking out to the passage proves that the way is really open, beyond the changed tag.
        game.Pilot.Legs.WalkTo(new(14, -7, 15));
    }

    [Fact]
    public void The_last_life_lost_leads_to_the_menu_and_not_to_a_morning()
    {
        var game = new Visit();
        // With 20 left, one fall takes the last of his life.
        game.Catch.playerLife = 20;
        FallTwoStoreys(game);
        // Fetched before the scene changes, because the menu that replaces the house is what
        // game.Scene gives afterwards.
        var mornings = game.Scene.Only<StartNewDay>();
        game.Pilot.WaitUntil(() => game.Scene.Name == SceneNames.Menu, 19, "the menu");
        Assert.Equal(0, mornings.KillCounter);
    }

    [Fact]
    public void The_next_game_has_the_stored_sensitivity_and_the_next_layout()
    {
        // Both visits share this store, which is how the second learns what the first left in it.
        // A stored 5 gives layout 6, and the game after that starts again at layout 1.
        var stored = new Preferences { [PreferenceKeys.NextLayout] = 5 };
        var game = new Visit(stored: stored);
        Assert.Equal(6, game.Scene.Only<ItemLayouts>().Layout);
        game.Pilot.Press(Keys.Menu);
        game.Pilot.Click(game.Scene.Only<SensitivitySlider>().slider, across: 0.151f);
        game.Pilot.Press(Keys.Menu);

        game = new Visit(stored: stored);
        Assert.Equal(1, game.Scene.Only<ItemLayouts>().Layout);
        Assert.Equal(77, game.Scene.Only<saveSensitivityData>().sliderValue);
    }

    /// <summary>
    /// Ends day after day until the cage is drawn as the waking place, so the number of days it
    /// takes varies. Kill counts and the hour are therefore not fixed when it returns.
    /// </summary>
    private static void WakeInCage(Visit game)
    {
        while (game.Scene.Only<EndDay>().playerRandomSpawn != EndDay.CagePlace)
        {
            game.Catch.playerLife = 100;
            FallTwoStoreys(game);
            game.AwaitControls(13);
        }
    }

    /// <summary>
    /// Puts the player where he drops to a hard landing and returns as soon as the life is lost,
    /// before the night and the morning; callers wait for those themselves.
    /// </summary>
    private static void FallTwoStoreys(Visit game)
    {
        game.StandAt(24, 14, 42);
        game.Pilot.WaitUntil(() => game.Catch.playerLostLife, 2, "the landing");
    }

    /// <summary>
    /// Gives the clips of the airs that can be heard at this moment. During a change from one to
    /// another both would be listed, so comparing with a single clip also checks that the old one
    /// has faded out.
    /// </summary>
    private static IEnumerable<AudioClip?> Airs(Visit game) =>
        game
            .Scene.All<backgroundSound>()
            .Where(air => air.IsLive && air.source.Volume > 0)
            .Select(air => air.source.Clip);

    /// <summary>
    /// An ad service that has an ad ready as soon as one is asked for. Showing it uses it up, so
    /// each further ad needs a new load, and Shown counts them for the test.
    /// </summary>
    private sealed class ReadyAds : IAdvertising
    {
        private bool loaded;

        public int Shown { get; private set; }

        public void LoadInterstitial() => loaded = true;

        public bool IsInterstitialReady() => loaded;

        public void ShowInterstitial() => (Shown, loaded) = (Shown + 1, false);

        public string GetAdvertiserId() => "";

        public void Initialise(string applicationKey) { }

        public void SetConsent(bool given) { }

        public void SetMetadata(string key, string value) { }

        public void OnApplicationPause(bool paused) { }
    }
}
