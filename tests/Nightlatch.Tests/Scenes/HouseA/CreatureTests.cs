/*
 * Plays short scenes with the spider, the crow, the rat, the bats and the thing in the water.
 * xUnit makes a new instance for each test case, so each begins with its own playthrough of the
 * same layout. Stand puts the player straight where a scene needs him, EnterTheNest walks him to
 * the spider's door, and Shoot fires one arrow. The tests then wait for a creature's state to
 * change within a time limit, or for a span in which it must not.
 */
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Flow;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;
using Nightlatch.Tools.Play;
using Nightlatch.Tools.Walkthrough;

namespace Nightlatch.Tests.Scenes.HouseA;

/// <summary>Practice games in which the player meets the Old House's animals.</summary>
public class CreatureTests
{
    /// <summary>
    /// Points for the nest, all at height 14. The way from outside to the door is 3.7 along Z, and
    /// the last point lies beyond the door.
    /// </summary>
    private static readonly Vector3 OutsideTheNest = new(54, 14, 27.5f);
    private static readonly Vector3 NestDoor = new(54, 14, 31.2f);
    private static readonly Vector3 TooFarIn = new(51.6f, 14, 33.6f);

    private readonly OldHousePlaythrough game = new(new(Layout: 1));

    public CreatureTests() => game.Persist(() => Pilot.Wait(0.1f));

    /// <summary>
    /// These look their object up at each use, so they follow the playthrough's current scene and
    /// hold nothing from an earlier one.
    /// </summary>
    private Scene Scene => game.Scene;
    private Pilot Pilot => game.Pilot;
    private InventoryController Inventory => Scene.Only<InventoryController>();
    private spiderControll Spider => Scene.Only<spiderControll>();
    private CrowControl Crow => Scene.Only<CrowControl>();

    [Fact]
    public void The_spider_gives_up_at_its_door_but_ends_the_day_of_a_player_who_stays()
    {
        EnterTheNest();
        // At the door itself he must be left alone for two seconds.
        Assert.False(Pilot.TryUntil(() => !Spider.spiderInNest, 2));
        Stand(TooFarIn with { Z = 31 });
        Pilot.WaitUntil(() => Spider.huntPlayer, 1, "the spider to wake");
        Stand(OutsideTheNest);
        Pilot.WaitUntil(() => Spider.spiderBackoff, 3, "the spider to back off");
        // The way home has to take between 6.5 and 9.5 seconds from the moment the spider backs
        // off.
        Assert.False(Pilot.TryUntil(() => Spider.spiderInNest, 6.5f));
        Pilot.WaitUntil(() => Spider.spiderInNest, 3, "the spider to go home");

        Stand(TooFarIn);
        Pilot.WaitUntil(() => Spider.SpiderBitePlayer, 3, "the bite");
        Assert.True(Scene.Only<playerCaught>().DayOver);
        // After the lost day the spider must be back at home, idle and with its trigger set, ready
        // to be woken again.
        game.Persist(() => Pilot.Wait(0.1f));
        Assert.True(Spider is { spiderInNest: true, Busy: false, spiderTrigger1.Active: true });
    }

    [Fact]
    public void Every_meal_keeps_the_spider_from_its_shells_for_long_enough()
    {
        // The second round shows that the plate can be used again and that a further shell can be
        // fetched.
        for (var meal = 0; meal < 2; meal++)
        {
            var shells = Scene.Only<checkShotgun>().HowMuchAmmo;
            Inventory.ClearHand();
            Inventory.Take(HandItem.meat);
            EnterTheNest();
            game.Hand.UseOn(Scene.Only<MeatPlate>());
            Pilot.WaitUntil(() => Spider.spiderStartEat, 2, "the spider to eat");
            Inventory.Take(HandItem.shotGun);
            Pilot.Legs.Approach(
                Scene.All<ShotgunShell>().First(shell => shell.IsLive && shell.Owner.Parent!.Name == "Hoard").Owner
            );
            Pilot.Wait(0.1f);
            Pilot.Press(Keys.Use);
            Pilot.Legs.WalkTo(OutsideTheNest);
            // He is already outside again, and the spider must still be eating: this is what makes
            // the meal long enough.
            Assert.True(Spider.spiderStartEat);
            Assert.True(Scene.Only<checkShotgun>().HowMuchAmmo > shells);
            // The next round walks to the door again, so the spider must be home before it starts.
            Pilot.WaitUntil(() => Spider.spiderInNest, 14, "the spider to go home");
        }
    }

    [Fact]
    public void An_arrow_kills_the_spider_and_enrages_the_old_woman()
    {
        EnterTheNest();
        Shoot(Spider.Owner.Position + Vector3.UnitY);
        Assert.True(Spider.spiderDead && Spider.Hagwen.babyIsShot);
        Stand(TooFarIn);
        // At this same spot a living spider has to bite within 3 seconds, so 9 without a catch
        // show that it is dead.
        Assert.False(Pilot.TryUntil(() => game.Player.playerCaught, 9));
        Assert.False(Spider.Owner.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hatch_shuts_the_spider_in_if_it_is_at_home_and_otherwise_out(bool atHome)
    {
        EnterTheNest();
        if (!atHome)
        {
            // The plate is filled directly, which spares fetching and laying the meat; only the
            // spider's being out matters here.
            Spider.meatOnPlate.Active = true;
            Pilot.WaitUntil(() => Spider.spiderStartEat, 2, "the spider to eat");
        }
        Shoot(Scene.Only<shootSpiderButton>().Owner.Position);
        // Shut in, it cannot bite and its object is switched off. Shut out, it stays active and
        // bites within two seconds.
        Assert.Equal(!atHome, Pilot.TryUntil(() => Spider.SpiderBitePlayer, 2));
        Assert.Equal(!atHome, Spider.Owner.Active);
    }

    [Fact]
    public void The_crow_screams_at_a_thief_but_leaves_its_grenade_for_seed()
    {
        var grenade = Crow.crowGone.Parent!.Child("Spot").Children[0];
        Stand(new(48, 0, -7));
        // The grenade cannot be aimed at until the crow has been given its seed. Reaching into the
        // hoard before that only brings the lure that calls the old people.
        Assert.False(Pilot.Legs.CanAim(grenade));
        game.Hand.UseOn(Scene.Only<CrowsHoard>());
        Pilot.WaitUntil(() => Scene.All<BangLure>().Count > 0, 2, "the old people to be called");

        game.Hand.UseOn(Scene.Only<SeedPlate>());
        game.Planner.Work(grenade);
        Assert.True(Inventory.Holds(HandItem.handgranat));
        // The plate has to be on offer again by then, so that the crow can be fed once more.
        Pilot.WaitUntil(() => Crow.crowGone.Active, 8, "the crow to come back");
        Assert.True(Scene.Only<SeedPlate>().IsOffered);
    }

    [Fact]
    public void Only_the_first_arrow_puts_the_crow_up()
    {
        Stand(new(48, 0, -9));
        foreach (var flies in (bool[])[true, false])
        {
            Shoot(Crow.Owner.Position + Vector3.UnitY * 0.5f);
            Assert.Equal(flies, Crow.CrowFlyAnim.IsPlayingAny);
            // The second check comes about 1.4 seconds after the first, counting the waits in
            // Shoot, so the first flight must be over by then.
            Pilot.Wait(1);
        }
    }

    [Fact]
    public void A_sitting_rat_bites_and_bolts()
    {
        var rat = Scene.All<ratController>()[0];
        // The rat's collider is off while it runs and on while it sits. Waiting for both in turn
        // catches it when it has just sat down, with time left to step on it.
        Pilot.WaitUntil(() => !rat.boxCol.Enabled, 30, "the rat to run");
        Pilot.WaitUntil(() => rat.boxCol.Enabled, 5, "the rat to sit");
        Stand(rat.Owner.Position);
        Pilot.Wait(0.1f);
        Assert.True(game.Player.footstepScriptHolder.headBob.IsPlaying(HeadClips.Flinch));
        Assert.Single(Scene.All<BangLure>());
        Pilot.WaitUntil(() => rat.agent.Velocity != Vector3.Zero, 0.5f, "the rat to bolt");
    }

    [Fact]
    public void Small_spiders_keep_moving_and_stay_on_their_floors()
    {
        List<SceneObject> spiders =
        [
            .. Scene.All<spiderControl>().Select(each => each.Owner),
            Scene.Only<CreatureMovementNM>().Owner,
        ];
        var starts = spiders.ConvertAll(spider => spider.Position);
        // One that runs back into the corner it left stops just where it stood before.
        var farthest = new float[spiders.Count];
        // Runs after each frame and keeps the greatest distance that each spider has had from its
        // start, so that the place where it happens to end does not matter.
        void Note()
        {
            for (var i = 0; i < spiders.Count; i++)
                farthest[i] = MathF.Max(farthest[i], Vector3.Distance(spiders[i].Position, starts[i]));
        }
        Pilot.AfterFrame += Note;
        Pilot.Wait(60);
        Pilot.AfterFrame -= Note;
        // Each may end at most about 0.3 above or below its starting height, which a fall through
        // the floor would exceed.
        Assert.All(spiders.Zip(starts), each => Assert.Equal(each.Second.Y, each.First.Position.Y, 0.3f));
        Assert.All(spiders, (spider, i) => Assert.True(farthest[i] > 1, $"{spider} sat at {starts[i]}"));

        EnterTheNest();
        Pilot.Wait(5);
        Assert.Contains(
            Scene.All<CreatureMovement>(),
            young => Vector3.Distance(young.Owner.Position, Pilot.Feet) < 2.5f
        );
    }

    [Fact]
    public void The_bats_and_the_thing_in_the_water_startle_the_player_once()
    {
        Startles(Scene.All<destroyBats>()[0].bats, from: new(14, 14, 24.6f), to: new(13, 14, 20));
        Startles(Scene.Only<TriggerMonsterSplash>().monster, from: new(49, -7, 31), to: new(56, -7, 31));

        void Startles(SceneObject fright, Vector3 from, Vector3 to)
        {
            // The first walk must set the fright off and the second must not. On the second, the
            // last wait ends at once because the fright is already inactive.
            foreach (var first in (bool[])[true, false])
            {
                Stand(from);
                // Standing at the start must not set it off, so that the walk is what does.
                Assert.False(Pilot.TryUntil(() => fright.Active, 0.5f));
                Pilot.Legs.WalkStraight(to);
                Assert.Equal(first, fright.Active);
                Pilot.WaitUntil(() => !fright.Active, 7, "it to go");
            }
        }
    }

    /// <summary>
    /// PlaceAt takes a scene object and not a point, so a marker is added at the feet for it.
    /// </summary>
    private void Stand(Vector3 feet) => game.Player.PlaceAt(Scene.Add("Stand", feet));

    private void EnterTheNest()
    {
        Stand(OutsideTheNest);
        Pilot.Legs.WalkTo(NestDoor);
    }

    private void Shoot(Vector3 point)
    {
        if (!Inventory.Holds(HandItem.taserGun))
            Inventory.Take(HandItem.taserGun);
        // The arrow is given anew before each shot, so a test can fire repeatedly without finding
        // one.
        Scene.Only<PickUp>().havetaserGunArrow = true;
        Pilot.LookAt(point);
        Pilot.Wait(0.1f);
        Pilot.Press(Keys.Fire);
        // Gives the arrow time to strike, as callers check the result as soon as this returns.
        Pilot.Wait(0.3f);
    }
}
