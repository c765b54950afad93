/*
 * Plays the old house against two of its apparitions, the follower in the attic wing and the ghost
 * girl, through a Hunt that holds the scene, the player and the Pilot acting for him. A test
 * places player and enemy by hand, lets game time run in bounded waits and then reads the state of
 * the components. Calls to Stand and Teleport set up the distance that decides the outcome, so
 * their order and coordinates matter as much as the assertions. The follower's tests begin only
 * after their constructor has switched on the first attic chain's NOS.
 */
using Nightlatch.Game.Enemies;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tests.Scenes.HouseA;

public class FollowerTests
{
    /// <summary>
    /// The two landings share height 14 and lie 12 apart along Z, which is the gap that Meet leaves
    /// between player and follower.
    /// </summary>
    private static readonly Vector3 LandingSouth = new(23, 14, 18);
    private static readonly Vector3 LandingNorth = new(22.4f, 14, 30);
    private static readonly InputFrame Forward = new() { Stick = Vector2.UnitY };

    private readonly Hunt hunt = Hunt.InOldHouse();
    private readonly AIfollow follower;

    public FollowerTests()
    {
        // She is looked up and found not live before the NOS is switched on; the one frame after
        // it lets the scene take up the change before a test body runs.
        follower = Scene.Only<AIfollow>();
        Assert.False(follower.IsLive);
        Scene.All<AtticChain>()[0].NOS.Active = true;
        Pilot.Frame();
    }

    private Scene Scene => hunt.Scene;
    private Pilot Pilot => hunt.Pilot;

    [Fact]
    public void She_walks_both_floors_of_her_wing_through_its_doors_and_never_leaves_it()
    {
        // Checked before the walk, so that a waypoint cut off from the landing fails under its own
        // name and not as a timeout.
        Assert.All(
            follower.nav,
            place => Assert.True(Scene.Navigation.CanReach(place.Position, LandingSouth), place.Name)
        );
        var wing = new Bounds(new(4, 6, 12), new(30, 15, 40));
        hunt.Until(
            () =>
            {
                // The assertion sits inside the polled condition, so leaving the wing at any poll
                // fails the test, even if she comes back.
                Assert.True(wing.Contains(follower.Owner.Position));
                return follower.Owner.Position is { Y: > 13, X: < 16 };
            },
            400,
            "her to enter an attic room"
        );
    }

    [Fact]
    public void Walking_into_her_ends_the_day_and_the_night_puts_her_back()
    {
        Meet();
        // This replaces the place given by Meet: the player now stands at Z 27, three units from
        // her. She must not notice him yet, so that it is his walk forward that sets seePlayer.
        hunt.Stand(LandingNorth - Vector3.UnitZ * 3);
        Pilot.Frame();
        Assert.False(follower.seePlayer);
        Pilot.WaitUntil(() => follower.seePlayer, 1, "her to feel the player", Forward);
        var music = Scene.Only<FadeHuntMusic>();
        hunt.Until(() => music.source.IsPlaying, 0.2f, "her music");
        hunt.Until(() => hunt.Catch.DayOver, 8, "the day to end");
        hunt.Until(() => !hunt.Player.playerCaught, 60, "the morning");
        Assert.False(follower.seePlayer || follower.attackingPlayer);
        // The two sources are checked together, so silence from both or music from both would
        // fail.
        Assert.True(music.musicHolder.source.IsPlaying && !music.source.IsPlaying);
    }

    [Fact]
    public void A_shot_holds_her_up_and_she_cannot_follow_out_of_the_wing()
    {
        Scene.Only<InventoryController>().Take(HandItem.shotGun);
        Scene.Only<checkShotgun>().HowMuchAmmo = 1;
        Meet();
        Pilot.LookAt(follower.yellowRay1.Position);
        Pilot.Press(Keys.Fire);
        hunt.Until(() => follower.monsterHurt, 1, "the shot to tell");
        // Set by hand, so that her standing still must come from the shot and not from having
        // nobody to chase.
        follower.seePlayer = true;
        hunt.Wait(1.7f);
        Assert.Equal(Vector3.Zero, follower.navComponent.Velocity);

        // With the lock boxes and carve objects off, these do not hold her in. The player then
        // stands at X 38, past the X 30 at which the wing ends in the walking test.
        foreach (var chain in Scene.All<AtticChain>())
            chain.boxLockVind.Owner.Active = chain.carve.Active = false;
        hunt.Stand(new(38, 14, 18));
        // Her vanishing shows as a drop in height, from the landing at 14 to below 8.
        hunt.Until(() => follower.Owner.Position.Y < 8, 8, "her to vanish on the threshold");
        Assert.False(follower.seePlayer || hunt.Player.playerCaught);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_wardrobe_saves_the_player_unless_she_was_at_his_heels(bool atHisHeels)
    {
        var wardrobe = Scene.Only<triggerCloseGarderobdoor>();
        hunt.Stand(new(9, 7, 36));
        Pilot.WaitUntil(() => wardrobe.playerInLocker, 3, "the doors to shut", Forward);
        // She starts either 2.5 units from the player's starting point or about 22 away. Since
        // seePlayer is set in both cases, the outcome rests on her place and the 0.3 seconds she
        // gets when near.
        follower.Teleport(atHisHeels ? new(9, 7, 33.5f) : new(26, 7, 22));
        hunt.Wait(atHisHeels ? 0.3f : 0);
        follower.seePlayer = true;
        Assert.Equal(atHisHeels, Pilot.TryUntil(() => hunt.Player.playerCaught, 12));
        if (atHisHeels)
            return;

        Pilot.Click(wardrobe.doorButton.Get<Button>());
        Pilot.Wait(1);
        // His forward speed must be back at the standing value, or he would leave the wardrobe
        // slowed.
        Assert.Equal(Posture.Standing.Forward, hunt.Player.forwardSpeed);
        Assert.False(wardrobe.playerInLocker);
        Pilot.WaitUntil(() => hunt.Player.Feet.Z < 34, 2, "the player to walk away", Forward);
    }

    [Fact]
    public void The_player_opens_an_old_door_and_the_mirror_behind_it_frightens_him_once()
    {
        // Fetched up front, because the scene must hold no MomHead by the end and the face is
        // still read on the second pass.
        var face = Scene.Only<MomHead>().momFaceScare;
        // Or she may come by and open the door herself.
        follower.Teleport(LandingSouth);
        hunt.Stand(new(20.6f, 7, 33), yaw: -90);
        hunt.Wait(5.1f);
        Pilot.Press(Keys.Use);
        Pilot.WaitUntil(() => hunt.Player.Feet.X < 13, 5, "the player to pass the door", Forward);
        foreach (var frightens in (bool[])[true, false])
        {
            // She is sent back upstairs on both passes so that she does not disturb the approach.
            // The second pass also needs the face to have been hidden again, as one still active
            // would count as a fright.
            follower.Teleport(LandingSouth);
            hunt.Stand(new(12, 7, 37.2f), yaw: 90);
            Pilot.Wait(0.3f);
            Assert.Equal(frightens, Pilot.TryUntil(() => face.Active, 1.5f, Forward));
        }
        Assert.Empty(Scene.All<MomHead>());
    }

    [Fact]
    public void The_freeze_plate_dropped_in_her_way_stops_her_for_good()
    {
        Scene.Only<InventoryController>().Take(PuzzleItems.freezetrap);
        hunt.Stand(new(22.4f, 14, 22));
        Pilot.Press(Keys.Drop);
        hunt.Wait(2);
        // Single demands exactly one sprung trap above height 13, which leaves out any on the
        // lower floor.
        var plate = Scene
            .All<freezeTrap>()
            .Single(trap => trap.trapActivated && trap.Owner.Position.Y > 13)
            .Owner.Position;
        // Both take the plate's X, he at Z 15 and she at Z 30, so the plate dropped from near Z 22
        // lies on the straight line between them.
        hunt.Stand(plate with { Y = 14, Z = 15 });
        follower.Teleport(plate with { Y = 14, Z = 30 });
        follower.seePlayer = true;
        hunt.Until(() => follower.monsterIsFreezed, 4, "her to tread on it");
        Assert.False(Pilot.TryUntil(() => hunt.Player.playerCaught, 10));
    }

    private void Meet()
    {
        hunt.Stand(LandingSouth);
        follower.Teleport(LandingNorth);
    }
}

public class GhostGirlTests
{
    private readonly Hunt hunt = Hunt.InOldHouse();

    [Fact]
    public void She_is_gone_from_the_graves_before_the_player_gets_there()
    {
        var girl = hunt.Scene.Only<deactivateMorvaline>().morvaline;
        // He starts 13 units off, facing her, and she must be gone while he is still more than 6
        // away.
        hunt.Stand(girl.Position + Vector3.UnitX * 13, yaw: -90);
        hunt.Wait(0.5f);
        Assert.True(girl.ActiveInScene);
        hunt.Pilot.WaitUntil(() => !girl.Active, 3, "her to vanish", new() { Stick = Vector2.UnitY });
        Assert.True(Vector3.Distance(hunt.Player.Feet, girl.Position) > 6);
    }

    [Fact]
    public void Her_head_watches_the_player_and_has_faded_away_before_it_goes()
    {
        var head = hunt.Scene.Only<MorvalineLookAtPlayer>();
        hunt.Stand(new(34, 14, 18));
        hunt.Scene.All<AtticChain>()[0].NOS.Active = true;
        hunt.Wait(5);
        // A forward X above 0.9 means that the head points within about 26 degrees of the X axis,
        // toward the player's side.
        Assert.True(head.morvalineTexture.Tint.A > 0.5f && head.Owner.Forward.X > 0.9f);
        hunt.Until(() => !head.IsLive, 34, "the head to go");
        // The tint is read after the head has stopped being live, so it shows how faint the hair
        // was at that moment.
        Assert.InRange(head.morvalineHairTexture.Tint.A, 0, 0.05f);
    }
}
