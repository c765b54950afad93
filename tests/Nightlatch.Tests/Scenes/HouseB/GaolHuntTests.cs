/*
 * Checks how the two men of the Gaol walk their rounds, see, hear, chase, search, fall and come
 * back, and how the cage, doors, lockers, traps and beetle behave around them. Each test starts a
 * Hunt of its own, usually posts a man and stands the player somewhere, lets time run with Wait,
 * Until or TryUntil, and then reads the state of the hunter and the scene. Where something must
 * not happen, TryUntil has to come back false after its full time. Where a moment could slip by
 * between two waits, a handler on AfterFrame watches every frame.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Escape;
using Nightlatch.Game.Flow;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;

namespace Nightlatch.Tests.Scenes;

public class GaolHuntTests
{
    /// <summary>
    /// FirstWest and CellBlock lie 20 units apart on the same line, so a man at the first with yaw
    /// 90 looks at a player in the second.
    /// </summary>
    private static readonly Vector3 FirstWest = new(4, 0, 15);
    private static readonly Vector3 CellBlock = new(24, 0, 15);
    /// <summary>
    /// Tests step out of the dark by changing only Z to 22.5, which keeps the player on the same
    /// floor and line.
    /// </summary>
    private static readonly Vector3 DarkCorner = new(30, -7, 30);
    private static readonly Vector3 InTheCageRoom = new(14, -7, 24);

    /// <summary>On the way his steps sound of each floor that he crosses.</summary>
    [Theory]
    [InlineData("Bob", "WorkshopDoor,InfirmaryDoor,GallerDoor2", "boards,carpet,concrete,gravel,stone")]
    [InlineData("Buck", "BathroomDoor,GallerDoor4", "boards,carpet,concrete,gravel,stone,water")]
    public void A_man_reaches_every_waypoint_and_opens_what_is_in_his_way(string name, string doors, string grounds)
    {
        var game = Hunt.InGaol();

        // The grounds are compared as one string, so a missing or extra floor fails as well as a
        // wrong one. The expected names stand in alphabetical order.
        Assert.Equal(grounds, string.Join(",", game.WalkEveryRound(game.Named(name))));
        Assert.All(doors.Split(','), door => Assert.True(game.Scene.Find(door)!.Get<Door>().DoorOpen, door));
    }

    [Fact]
    public void Left_alone_the_men_keep_moving_about_the_whole_house()
    {
        // The fixed seed makes the men's choices repeatable, since the count of visits below
        // depends on them.
        var game = Hunt.InGaol(seed: 3);
        foreach (var man in game.Scene.All<Hunter>())
            man.StartHunting();
        var visits = new HashSet<(Hunter, int)>();

        for (var second = 0; second < 900; second++)
        {
            game.Wait(1);
            // Storeys are 7 units apart, so a height of 13.8 rounds to storey 2. The set keeps
            // each pair of man and storey once, however long he stays there.
            visits.UnionWith(game.Scene.All<Hunter>().Select(man => (man, (int)MathF.Round(man.Owner.Position.Y / 7))));
        }

        Assert.InRange(visits.Count, 8, 10);
        Assert.False(game.Catch.playerLostLife);
    }

    [Theory]
    [InlineData("Bob", 5, 9)]
    [InlineData("Buck", 4, 15)]
    public void A_man_takes_his_break_and_then_goes_elsewhere(string name, int waypoint, float seconds)
    {
        var game = Hunt.InGaol();
        var man = OnBreak(game, name, waypoint);

        // Just before the time is up he must still be busy; five seconds later he must have left
        // for a waypoint other than the one he rested at.
        game.Wait(seconds - 0.2f);
        Assert.NotNull(man.Activity);
        game.Wait(5);

        Assert.Null(man.Activity);
        Assert.NotSame(man.nav[waypoint - 1], man.target);
        Assert.False(man.KnockedOut);
    }

    /// <summary>
    /// Left in peace, Bob falls 12 seconds after the poisoning. Disturbed at 4 seconds he has drunk
    /// enough and falls at 7, but disturbed at 1 second he never falls.
    /// </summary>
    [Theory]
    [InlineData(null, 12f)]
    [InlineData(4f, 7f)]
    [InlineData(1f, null)]
    public void Poisoned_coffee_fells_Bob_once_he_has_had_two_seconds_of_it(float? disturbedAt, float? fallsAt)
    {
        var game = Hunt.InGaol();
        var bob = (EnemyAIBob)OnBreak(game, "Bob", 5);
        bob.PoisonCoffee();
        var began = game.Pilot.Seconds;

        if (disturbedAt is { } seconds)
        {
            game.Wait(seconds);
            bob.HearPlayer(CellBlock);
        }
        // The ragdoll's appearance marks the fall. The time is rounded to whole seconds, so each
        // expected value allows about half a second either way.
        var fell = game.Pilot.TryUntil(() => game.Scene.Find("BobParentRagdoll(Clone)") is not null, 14);

        Assert.Equal(fallsAt, fell ? MathF.Round((float)(game.Pilot.Seconds - began)) : null);
        // The fall uses the poison up; if he was called away too early, it is still in the coffee.
        Assert.Equal(!fell, bob.poisonKaffe);
    }

    [Fact]
    public void A_picture_brushed_off_the_wall_fetches_both_men_and_is_hung_up_again()
    {
        var game = Hunt.InGaol();
        var picture = game.Scene.Find("SkalbaggeTavla")!;
        var hook = picture.Position;
        Hunter[] men = [game.Post(game.Named("Bob"), new(30, -7, 15)), game.Post(game.Named("Buck"), new(30, 14, 15))];

        // He starts three units to one side of the picture and walks to two units past it, keeping
        // 0.6 from its hook in Z, so that his body brushes it in passing.
        game.Stand(hook with { X = hook.X - 3, Y = 0, Z = hook.Z + 0.6f });
        game.Pilot.Legs.WalkStraight(hook with { X = hook.X + 2, Y = 0, Z = hook.Z + 0.6f });
        game.Until(() => men.All(man => man.Hearing.hearObject), 3, "the crash");
        // The player is taken up to the roof at once, so that what brings the men is the crash and
        // not the sight of him.
        game.Stand(new(4, 28, 16));

        // The men need not search at the same moment. Each is struck off in the frame in which he
        // is seen searching within 7 units of the hook, and stays off even if he has left before
        // the other comes.
        var awaited = men.ToHashSet();
        game.Pilot.AfterFrame += () =>
            awaited.RemoveWhere(man => man.Pursuit.searching && Vector3.Distance(man.Owner.Position, hook) < 7);
        game.Until(() => awaited.Count == 0, 40, "both to search the spot");
        game.Until(() => picture.Position == hook, 16, "the tidying up");
    }

    [Fact]
    public void A_man_who_sees_the_player_runs_him_down_to_music_and_the_day_ends()
    {
        var game = Hunt.InGaol();
        var bob = game.Post(game.Named("Bob"), FirstWest, yaw: 90);
        game.Stand(CellBlock);
        var (inventory, texts) = (game.Scene.Only<InventorySystem>(), game.Scene.Only<disableText>());
        // Taking the fourth thing makes him put down the third, the screwdriver. The red key is
        // then what he holds, and so what he drops when he is caught.
        foreach (var kind in (ItemKind[])[ItemKind.hammer, ItemKind.crowbar, ItemKind.screwdriver, ItemKind.redkey])
            inventory.Take(kind);
        Assert.Equal(("You put the screwdriver down.", true), (texts.needText.Text, texts.needText.Owner.Active));

        game.Wait(2);
        Assert.Equal(5.5f, bob.navComponent.Velocity.Length(), 0.1f);
        Assert.True(game.Scene.Only<fadeUpDownHagwenHunt>().huntMusic is { IsPlaying: true, Volume: > 0.3f });

        game.Until(() => game.Catch.DayOver, 12, "the day's end");
        // A catch costs 20 of the 100 he started with.
        Assert.Equal(80, game.Catch.playerLife);
        Assert.Contains(game.Scene.FindAllWithTag("redkey"), key => Vector3.Distance(key.Position, CellBlock) < 6);
        // The morning has an order: the day's end is over first, then the men set off, and only
        // later can the player get up. The word about the dropped key is looked for after that.
        game.Until(() => !game.Catch.DayOver, 15, "the morning");
        game.Until(() => game.Scene.All<Hunter>().All(man => man.Moving), 2, "both men to set off");
        game.Until(() => !game.Player.playerCaught, 15, "him to get up");
        game.Wait(0.1f);
        Assert.Equal(
            ("You dropped the red key where you went down.", true),
            (texts.needText.Text, texts.needText.Owner.Active)
        );
    }

    [Theory]
    [InlineData(24, 0, 13, 180, 24, 0, 11)] // A wall.
    [InlineData(30, 7, 15, 0, 30, 0, 17)] // A floor.
    [InlineData(12, 0, 13.2f, 180, 12, 0, 10.8f)] // The kitchen door.
    [InlineData(4, 0, 15, 270, 12, 0, 15)] // Behind his back.
    [InlineData(4, 0, 15, 90, 30, 0, 15)] // Out of range.
    public void A_man_does_not_notice_what_he_cannot_see(
        float x,
        float y,
        float z,
        float yaw,
        float px,
        float py,
        float pz
    )
    {
        var game = Hunt.InGaol();
        // With its trigger off, the kitchen door is not pushed open by someone standing near, so
        // in the third case it stays shut between Buck and the player.
        game.Scene.Find("KitchenDoor")!.Get<PushDoor>().doorTrigger!.Active = false;
        var buck = game.Post(game.Named("Buck"), new(x, y, z), yaw);
        game.Stand(new(px, py, pz));

        Assert.False(game.Pilot.TryUntil(() => buck.seePlayer || buck.playerGetCaught, 5));
    }

    [Fact]
    public void All_seven_loose_props_can_be_knocked_down_and_are_heard()
    {
        var game = Hunt.InGaol();
        var bob = game.Named("Bob");
        Assert.Equal(7, game.Scene.All<LooseProp>().Count);

        foreach (var prop in game.Scene.All<LooseProp>())
        {
            // Putting Bob back where he stands clears what he has heard. Without it the first
            // prop's noise would make the check pass for all the others.
            bob.PutBack(bob.Owner.Position);
            game.KnockDown(prop, new(4, 28, 16));
            Assert.True(bob.Hearing.hearObject, prop.Owner.Path);
        }
    }

    [Fact]
    public void Darkness_shortens_his_sight()
    {
        var game = Hunt.InGaol();
        var buck = (GaolHunter)game.Post(game.Named("Buck"), FirstWest, yaw: 90);
        // Only Buck's own sight is told that the light is off. The distance stays at 10 units
        // throughout, so the light alone decides whether he sees.
        buck.sight.lightOff();
        game.Stand(FirstWest + Vector3.UnitX * 10);
        Assert.False(game.Pilot.TryUntil(() => buck.seePlayer, 2));

        buck.sight.lightOn();
        game.Until(() => buck.seePlayer, 0.2f, "him to see by the light");
    }

    /// <summary>
    /// The range is a squared distance: 550 reaches about 23.5 units and 65 about 8. A run adds 100
    /// to the range and 45 to the angle, so Hard with the lights off goes from 150 and 60 to 250
    /// and 105. The case "run walk run" ends at 650 and 135, which shows that a second run does not
    /// add to the first.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Normal, "", 550, 90)]
    [InlineData(Difficulty.Extreme, "run", 800, 135)]
    [InlineData(Difficulty.Normal, "run walk run", 650, 135)]
    [InlineData(Difficulty.Hard, "off", 150, 60)]
    [InlineData(Difficulty.Hard, "off run", 250, 105)]
    [InlineData(Difficulty.Normal, "run off", 65, 45)] // Cut mid-run, the lights take the run's widening with them.
    [InlineData(Difficulty.Extreme, "dark run", 65, 45)] // A dark corner is as dark to a running player.
    [InlineData(Difficulty.Normal, "dark out", 550, 90)]
    [InlineData(Difficulty.Normal, "dark run out", 550, 90)] // Nor does a run carried out of the corner widen it.
    [InlineData(Difficulty.Hard, "off dark out", 65, 45)] // With the lights off he stays as dim as in the corner...
    [InlineData(Difficulty.Extreme, "off dark out", 65, 45)]
    [InlineData(Difficulty.Hard, "off dark out run walk", 150, 60)] // ...until a run ends.
    [InlineData(Difficulty.Hard, "off back dark out", 550, 90)] // Back from a knock-out, he sees as by the lights.
    [InlineData(Difficulty.Normal, "run dark walk", 65, 45)] // Stopping in a corner lifts the sight not even for a frame.
    [InlineData(Difficulty.Hard, "off dark run walk", 65, 45)]
    public void The_lights_the_dark_corners_and_a_run_set_the_reach_of_their_sight(
        Difficulty difficulty,
        string steps,
        float range,
        float halfAngle
    )
    {
        var game = Hunt.InGaol(difficulty);
        game.Stand(FirstWest);
        var running = false;
        // Every frame of the last step counts: a sight that is right only once the next physics step has set it
        // again has already let a man look too far.
        var sights = new List<(float, float)>();
        game.Pilot.AfterFrame += () =>
            sights.AddRange(game.Scene.All<GaolEye>().Select(eye => (eye.seeRange, eye.SeeAngle)));
        // An empty list of steps counts as one "walk", so the plain case is measured like the
        // rest.
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries).DefaultIfEmpty("walk"))
        {
            // Clearing at the start of each step leaves only the last step's frames to be judged
            // at the end.
            sights.Clear();
            switch (step)
            {
                // Running lasts until a later "walk", so in "dark run out" the player is still
                // running when he leaves the corner.
                case "run" or "walk":
                    running = step == "run";
                    break;
                case "off":
                    game.Scene.Only<LightControlHouse>().lightOff();
                    break;
                case "dark":
                    game.Stand(DarkCorner);
                    break;
                case "out":
                    game.Stand(DarkCorner with { Z = 22.5f }, yaw: 180);
                    break;
                case "back":
                    // Each man comes back on the spot where he stands, so only the reset of his
                    // sight is tested and not a new place.
                    foreach (var man in game.Scene.All<Hunter>())
                        man.ComeBack(man.Owner.Position);
                    break;
            }
            game.Pilot.Wait(0.1f, new() { Stick = running ? Vector2.UnitY : Vector2.Zero });
            Assert.Equal(running, game.Player.playerRun);
        }

        Assert.All(sights, sight => Assert.Equal((range, halfAngle), sight));
    }

    /// <summary>
    /// Each stair goes up in two flights side by side, the second doubling back over the foot of the first. A man who
    /// comes up the first flight after the player takes hold of him on it, but not across the well on the second.
    /// </summary>
    [Theory]
    [InlineData("Bob", 5)]
    [InlineData("Buck", 56)]
    public void On_a_stair_a_man_reaches_the_player_on_his_own_flight_and_not_on_the_one_over_his_head(
        string name,
        float x
    )
    {
        var game = Hunt.InGaol(Difficulty.Hard);
        var man = game.Named(name);
        game.Stand(new(x, 7, 20), yaw: 0);
        game.Post(man, new(x, 7, 14), yaw: 0);
        game.Until(() => man.Pursuit.isFollow, 1, "the chase");
        var nearest = float.MaxValue;
        // The closest approach is recorded each frame. It has to fall below attackDistance, or the
        // test would prove nothing: he must have been near enough to grab, with only the other
        // flight between them.
        game.Pilot.AfterFrame += () => nearest = MathF.Min(nearest, man.distance);

        // Six units ahead of him, the player runs up to the floor above.
        game.Pilot.Legs.WalkTo(new(x, 14, 17));
        game.Wait(0.5f);
        Assert.True(nearest < man.attackDistance, $"never nearer than {nearest}");
        Assert.False(man.playerGetCaught || game.Catch.playerLostLife);

        // Half-way up the first flight, the player is his.
        game.Stand(game.Scene.Navigation.Sample(new(x < 30 ? 3.2f : 55.2f, 9, 25))!.Value);
        game.Post(man, new(x, 7, 14), yaw: 0);
        game.Until(() => man.playerGetCaught, 6, "the catch on the stair");
    }

    [Fact]
    public void A_dark_corner_hides_the_player_until_he_steps_out_of_it()
    {
        var game = Hunt.InGaol();
        game.Stand(DarkCorner);
        // The corner needs a moment to take effect before Buck arrives, or he could see the player
        // in the first frames.
        game.Wait(0.1f);
        var buck = game.Post(game.Named("Buck"), new(30, -7, 13.5f));
        Assert.False(game.Pilot.TryUntil(() => buck.seePlayer, 2));

        // This also brings the player nearer, from 16.5 units to 9, and Buck has only 0.2 seconds
        // to notice him.
        game.Stand(DarkCorner with { Z = 22.5f });
        game.Until(() => buck.seePlayer, 0.2f, "him to see");
    }

    [Fact]
    public void A_creaking_board_calls_the_men_and_then_keeps_quiet_for_ten_seconds()
    {
        var game = Hunt.InGaol(Difficulty.Extreme);
        var (bob, board) = (game.Named("Bob"), game.Scene.All<HagwenHear>().First(each => each.IsLive));

        // The calls run in this order and share one game, so the pauses add up. The second step
        // comes about 8.2 seconds after the first creak and is silent; the third comes at about
        // 10.4 and is heard. The silent step thus does not start the ten seconds again.
        Assert.Equal([true, false, true], new[] { 0, 8, 2 }.Select(HeardAfter));

        bool HeardAfter(int seconds)
        {
            game.Stand(new(4, 28, 16));
            game.Wait(seconds + 0.1f);
            // Clears what Bob heard from the last step, so that the flag read below belongs to
            // this one.
            bob.PutBack(bob.Owner.Position);
            game.Stand(board.Owner.Position);
            game.Wait(0.1f);
            return bob.Hearing.hearObject;
        }
    }

    [Fact]
    public void A_door_swings_through_the_player_and_is_solid_again_once_he_is_clear_of_it()
    {
        var game = Hunt.InGaol();
        var door = game.Scene.Find("KitchenDoor")!.Get<Door>();
        var (behind, corridor) = (new Vector3(12, 0, 10.6f), new Vector3(12, 0, 14));
        game.Stand(behind);

        door.Open();
        game.Wait(1);
        door.Close();
        game.Wait(1);
        // The leaf has swung open and shut over the spot where he stands without moving him.
        Assert.Equal(0, Vector3.Distance(behind, game.Player.Feet), 0.1f);

        game.Pilot.Legs.WalkStraight(corridor);
        // Making for z = 14 he is stopped short of 12, so the shut leaf is solid once more.
        Assert.True(game.Player.Feet.Z < 12);
    }

    [Fact]
    public void A_man_must_open_a_grate_before_he_can_catch_anyone_behind_it()
    {
        var game = Hunt.InGaol();
        var bob = game.Post(game.Named("Bob"), new(30.3f, 0, 25.5f));
        // The grate lies between them, and they are only 2.4 units apart. If reach alone decided,
        // Bob could catch him with the door still shut.
        game.Stand(new(30.3f, 0, 27.9f));

        game.Until(() => bob.playerGetCaught, 4, "the catch");

        Assert.True(game.Scene.Find("GallerDoor2")!.Get<Door>().DoorOpen);
    }

    [Fact]
    public void Every_locker_hides_the_player_from_a_man_who_has_not_seen_him_but_not_from_one_on_his_heels()
    {
        var game = Hunt.InGaol();
        var bob = game.Named("Bob");
        var lockers = game.Scene.All<OpenCloseGarde1>().ToArray();
        Assert.Equal(9, lockers.Length);

        foreach (var locker in lockers)
        {
            var inside = locker.Owner.Parent!;
            game.Stand(inside.Position + Vector3.UnitY * 0.05f, inside.Forward.Yaw());
            // Bob is posted 2.6 units in front of the locker and turned to face it, the worst
            // place for a player who is hiding.
            game.Post(bob, inside.ToWorld(new(0, 0, 2.6f)), inside.Forward.Yaw() + 180);
            Assert.False(game.Pilot.TryUntil(() => bob.seePlayer || locker.DoorOpen, 2), inside.Path);

            // One last glimpse of the player, not yet within reach.
            bob.seePlayer = bob.playerHidingNotTouch = true;
            game.Wait(0.1f);
            bob.playerHidingNotTouch = false;
            game.Until(() => bob.playerGetCaught, 7, $"the catch in {inside}");
            Assert.True(locker.DoorOpen, inside.Path);

            // Nine catches at 20 each would use up 100 after five, so life is refilled for every
            // locker.
            game.Catch.playerLife = 100;
            game.Until(() => game.Catch.DayOver, 10, "the day's end");
            game.Until(() => !game.Catch.DayOver, 15, "the morning");
            // Both men are moved down to the cellar, so that neither is on the player's heels when
            // the next locker is tried.
            foreach (var man in game.Scene.All<Hunter>())
                man.PutBack(new(4, -7, 15));
        }
    }

    [Theory]
    [InlineData("Bob", 12)]
    [InlineData("Buck", 8)]
    public void A_man_who_loses_the_player_searches_and_goes_back_to_his_rounds(string name, float searchSeconds)
    {
        var game = Hunt.InGaol();
        var man = game.Post(game.Named(name), FirstWest, yaw: 90);
        game.Stand(CellBlock);
        game.Until(() => man.Pursuit.isFollow, 1, "the chase");

        game.Stand(new(4, 28, 16));
        // After 7.8 seconds out of sight the chase is still on. For Bob the search is then still
        // running at 7.8 + 12 = 19.8 seconds and over by 20.3; for Buck the same two moments are
        // 15.8 and 16.3.
        game.Wait(7.8f);
        Assert.True(man.Pursuit.isFollow);
        game.Wait(searchSeconds);
        Assert.True(man.Pursuit.searching && !man.Moving);
        game.Wait(0.5f);
        Assert.Contains(man.target, man.nav);
        Assert.False(game.Scene.Only<fadeUpDownHagwenHunt>().huntMusic.IsPlaying);
    }

    [Fact]
    public void A_man_who_cannot_get_to_the_player_gives_him_up_until_a_way_leads_there()
    {
        var game = Hunt.InGaol();
        var man = game.Post(game.Named("Bob"), new(28, 21, 29), yaw: 90);
        // Over the gap in the loft, with no plank across it.
        game.Stand(new(47, 21, 29), yaw: 270);
        game.Until(() => man.Pursuit.isFollow, 1, "the chase");

        // He gives up although he still sees the player: OutOfReach ends the chase, not a loss of
        // sight.
        game.Until(() => man.Pursuit.OutOfReach, 15, "him to give up at the gap");
        Assert.True(man.seePlayer && !man.Pursuit.isFollow);
        game.Until(() => man.nav.Contains(man.target), 15, "his rounds");
        // Five more seconds show that the sight of the player does not draw him back, and that he
        // has moved well away from the edge of the gap.
        game.Wait(5);
        Assert.False(man.Pursuit.isFollow || game.Catch.playerLostLife);
        Assert.True(Vector3.Distance(man.Owner.Position, new(34, 21, 29)) > 8, $"{man.Owner.Position}");

        // On this side of the gap he is to be had again.
        game.Post(man, new(25, 21, 25), yaw: 45);
        game.Stand(new(31, 21, 29), yaw: 225);
        game.Wait(3);
        Assert.True(
            man.Pursuit.isFollow,
            $"{man.Owner.Position} sees {man.seePlayer} out of reach {man.Pursuit.OutOfReach} {game.Player.Owner.Position}"
        );
    }

    [Theory]
    [InlineData("Bob", Difficulty.Normal, 90, 14)]
    [InlineData("Buck", Difficulty.Extreme, 35, 7)]
    public void A_shot_man_falls_and_is_back_on_another_floor_when_the_text_said(
        string name,
        Difficulty difficulty,
        int seconds,
        float floor
    )
    {
        var game = Hunt.InGaol(difficulty);
        var man = game.Post(game.Named(name), new(4, floor, 15), yaw: 270);
        game.Stand(new(12, floor, 15));

        man.hitByGun = true;
        game.Wait(4);
        var ragdoll = game.Scene.Find($"{name}ParentRagdoll(Clone)")!;
        Assert.False(man.body.Active);
        // The head must lie within two units above the floor, so the body has neither sunk through
        // it nor been left hanging.
        Assert.InRange(ragdoll.Child("Head").Position.Y, floor, floor + 2);
        Assert.Equal($"{name} is gone for {seconds} seconds.", man.goneText.label.Text);

        // This brings the time to 0.3 seconds before the announced return. For 90 seconds the body
        // is gone at 89.7 while he is still out, and he must be back by 90.3.
        game.Wait(seconds - 4.3f);
        Assert.True(ragdoll.IsDestroyed && man.KnockedOut);
        game.Until(() => man.body.Active && man.Enabled, 0.6f, "his return");
        // Storeys are 7 apart, so a difference in height of more than 5 means another floor.
        Assert.True(MathF.Abs(man.Owner.Position.Y - floor) > 5);
    }

    [Fact]
    public void A_man_who_walks_into_a_laser_trap_falls_and_the_player_is_told_what_felled_him()
    {
        var game = Hunt.InGaol();
        var trap = game.Scene.Only<CheckExitDoors>().laserTrap[1];
        // The trap's laser is switched on by hand, and Bob's target is set to a point beyond it,
        // so that his own walking takes him into it.
        trap.InChildren<laser>().Single().Owner.Active = true;
        var bob = game.Post(game.Named("Bob"), new(30, -7, 15));
        bob.target = game.Scene.Add("InTheTunnel", new(30, -7, 25));

        game.Until(() => bob.KnockedOut, 6, "the blast");
        game.Wait(1);

        Assert.False(bob.body.Active);
        Assert.Equal("Bob was caught by a laser trap, and is gone for 90 seconds.", bob.goneText.label.Text);
        Assert.True(bob.goneText.Owner.ActiveInScene);
    }

    /// <summary>From the cellar passage, and from the west stair.</summary>
    [Theory]
    [InlineData(40, 15)]
    [InlineData(4, 30)]
    public void The_can_bell_brings_Buck_and_his_key_within_reach_of_the_cage(float x, float z)
    {
        var game = Hunt.InGaol();
        var buck = (EnemyAIBuck)game.Post(game.Named("Buck"), new(x, -7, z));
        game.Player.PlaceAt(game.Scene.Find("WakeInCage")!);
        game.Scene.Only<Cage>().LockPlayerIn();
        game.Wait(2);

        Use(game.Scene.Find("CanBellCellar")!);
        game.Until(() => buck.Pursuit.searching, 15, "Buck");
        // From anywhere in the cage within reach of it, the key on his belt answers the hand for all the time that he
        // stands there looking about, and neither the cans nor the way he sways hide it. Nor do they hide the lock.
        var (keyRay, doorRay) = (game.Scene.Only<PickUpSystem>(), game.Scene.Only<OpenDoorsSystem>());
        var door = game.Scene.Find("BurDoor")!;
        var lockPlate = door.Get<Collider>().Bounds.Center with { Y = -4.5f };
        var bell = game.Scene.Find("CanBellCellar")!;
        // The cans' box is taken in world space and cut to its lowest 1.2 units, the part that
        // could hang before the key or the lock.
        var drawn = bell.Get<ModelView>().Model.Bounds.Transformed(bell.Matrix);
        var cans = drawn with { Max = drawn.Max with { Y = drawn.Min.Y + 1.2f } };
        // Shrunk by 0.45 on each side, to keep the eyes that distance from the edges of the cage.
        var inside = game.Scene.Find("PlayerBurTrigger")!.Get<Collider>().Bounds.Grown(-0.45f);
        // A grid of 24 by 24 points, 576 in all, runs from edge to edge of that box. Each point is
        // then lifted to the height of the player's eye.
        var eyes = Enumerable
            .Range(0, 24)
            .SelectMany(x => Enumerable.Range(0, 24).Select(z => new Vector3(x / 23f, 0, z / 23f)))
            .Select(at => (inside.Min + inside.Size * at) with { Y = game.Pilot.Eye.Position.Y })
            .ToList();
        var key = buck.burKey.Child("Key");
        var hidden = new HashSet<string>();
        game.Pilot.Legs.Approach(buck.burKey);
        // Nor is it lost to an aim held still on where it first hung, as his look about sways him.
        var held = eyes.Select(eye => (Eye: eye, Aim: Vector3.Normalize(key.Position - eye))).ToList();
        for (var end = game.Pilot.Seconds + 5; game.Pilot.Seconds < end; )
        {
            Check(keyRay, key.Position, buck.burKey, "the key");
            // The held aims are tried only from within 3.5 units of where the key is in this
            // frame.
            foreach (var (eye, aim) in held.Where(each => Vector3.Distance(each.Eye, key.Position) < 3.5f))
                if (keyRay.AimFrom(eye, aim) != buck.burKey)
                    hidden.Add($"the key from {eye} held still");
            game.Pilot.Frame();
        }
        Check(doorRay, lockPlate, door, "the lock");
        Assert.Empty(hidden);
        Assert.True(buck.Pursuit.searching);
        game.Pilot.LookAt(buck.burKey.Get<Collider>().Bounds.Center);
        game.Pilot.Press(Keys.Use);

        // Tries each eye that is at least 0.3 inside the ray's reach and notes those from which
        // something else answers or the cans cut the line. At least four eyes must qualify, or an
        // empty list would pass unnoticed. The line is sampled at 40 points from the eye up to
        // just short of the target. Since hidden is a set, an eye that fails in many frames is
        // listed once.
        void Check(LookRay ray, Vector3 target, SceneObject answers, string what)
        {
            var within = eyes.Where(eye => Vector3.Distance(eye, target) < ray.reach - 0.3f).ToList();
            Assert.InRange(within.Count, 4, eyes.Count);
            foreach (var eye in within)
                if (
                    ray.AimFrom(eye, Vector3.Normalize(target - eye)) != answers
                    || Enumerable.Range(0, 40).Any(step => cans.Contains(Vector3.Lerp(eye, target, step / 40f)))
                )
                    hidden.Add($"{what} from {eye}");
        }

        Assert.True(game.Scene.Only<InventorySystem>().Carries(ItemKind.burkey));
        Assert.False(game.Catch.playerLostLife);

        void Use(SceneObject thing)
        {
            game.Pilot.Legs.Approach(thing);
            game.Pilot.LookAt(thing.Get<Collider>().Bounds.Center);
            game.Pilot.Press(Keys.Use);
        }
    }

    /// <summary>
    /// A man stands at each of his waypoints for up to 40 s. Had one of them a view of the cage door, the player who
    /// had the key off Buck and let him go would step out into the arms of the next man to stop there.
    /// </summary>
    [Fact]
    public void No_man_stops_on_his_rounds_or_starts_his_day_within_sight_of_the_cage_door()
    {
        var game = Hunt.InGaol();
        var door = game.Scene.Find("BurDoor")!.Get<Collider>().Bounds.Center;
        var overlooking = new List<string>();
        foreach (var man in game.Scene.All<GaolHunter>())
        {
            // The eye's offset from the man is added to each stop, as if he stood there. His
            // facing is left out, so a stop counts as overlooking the door whichever way he would
            // look.
            var eye = man.sight.Owner.Position - man.Owner.Position;
            // seeRange is a squared distance; a value of 550 means about 23.5 units.
            var range = MathF.Sqrt(man.sight.seeRange);
            var stops = man.nav.Concat(game.Scene.All<HunterRestart>().Single(r => r.hunter == man).startPos);
            foreach (var stop in stops)
                if (
                    Vector3.Distance(stop.Position + eye, door) < range
                    && Sight.IsClear(game.Scene, stop.Position + eye, door)
                )
                    overlooking.Add($"{stop.Name} at {stop.Position}");
        }

        Assert.Empty(overlooking);
    }

    [Fact]
    public void In_the_cage_the_player_stays_in_sight_of_a_man_who_saw_him_go_in_and_out_of_the_notice_of_another()
    {
        var game = Hunt.InGaol();
        var buck = game.Post(game.Named("Buck"), InTheCageRoom, yaw: 45);
        game.Stand(InTheCageRoom + new Vector3(6, 0, 1));
        // Buck has to see him before he is locked in, because the cage hides the player only from
        // a man who had not.
        game.Until(() => buck.seePlayer, 1, "Buck to see him");

        game.Player.PlaceAt(game.Scene.Find("WakeInCage")!);
        game.Scene.Only<Cage>().LockPlayerIn();
        var bob = (GaolHunter)game.Post(game.Named("Bob"), InTheCageRoom - Vector3.UnitZ * 2, yaw: 45);
        game.Wait(0.5f);

        Assert.True(buck.playerBur);
        // Bob's line to the player is clear, so no wall explains why he fails to see him.
        Assert.True(Sight.IsClear(game.Scene, bob.sight.Owner.Position, bob.playerPos));
        Assert.Equal((true, false), (buck.seePlayer, bob.seePlayer));
    }

    [Fact]
    public void A_laser_trap_going_off_on_Bob_does_not_call_Buck_away_from_the_can_bell()
    {
        var game = Hunt.InGaol();
        var buck = (EnemyAIBuck)game.Post(game.Named("Buck"), new(53, 7, 2));
        game.Player.PlaceAt(game.Scene.Find("WakeInCage")!);
        game.Scene.Only<Cage>().LockPlayerIn();
        var bell = game.Scene.Find("CanBellCellar")!;
        // The bell is played directly, so the player need not reach for it; three seconds pass to
        // let Buck set out before the trap goes off.
        bell.Get<AnimationPlayer>().Play("burkKlocka");
        game.Wait(3);

        // The trap just inside the tunnel, the nearest to the cage, which Bob has walked into.
        var trap = game
            .Scene.Only<CheckExitDoors>()
            .laserTrap.MinBy(trap => Vector3.Distance(trap.Position, bell.Position))!;
        trap.Active = true;
        trap.Get<LaserShot>().laserGetShot();

        game.Until(() => buck.Pursuit.searching, 40, "Buck");
        var answered = game.Scene.Find("BellAnswered")!.Position;
        // Buck must have searched at the bell's own spot, within two units on the flat, and not at
        // the trap.
        Assert.InRange((buck.Owner.Position - answered).Flat().Length(), 0, 2);
    }

    [Theory]
    [InlineData(Difficulty.Normal, HintTexts.LockedInTheCageText, HintTexts.CageLockedText)]
    [InlineData(Difficulty.Practice, HintTexts.KeyInTheCageText, HintTexts.CageLockedKeyInsideText)]
    public void Every_wake_in_the_cage_says_how_to_get_out_once_he_can_move_until_he_is_out_and_the_door_at_every_try(
        Difficulty difficulty,
        string hint,
        string atTheDoor
    )
    {
        var game = Hunt.InGaol(difficulty);
        var text = game.Scene.Only<disableText>().wayOutOfTheCageText;
        var cage = game.Scene.Only<Cage>();
        for (var morning = 0; morning < 2; morning++)
        {
            // The night before, which took the first morning's word away with the key.
            cage.TakeKeysAway();
            game.Player.PlaceAt(game.Scene.Find("WakeInCage")!);
            cage.LockPlayerIn();
            // At 6.3 seconds the word is not yet shown, and at 6.7 it is. The second round of the
            // loop checks that it comes again on a later morning.
            game.Wait(6.3f);
            Assert.False(text.Owner.ActiveInScene);
            game.Wait(0.4f);
            Assert.Equal((true, hint), (text.Owner.ActiveInScene, text.Text));
            // A player who stands and listens for a while must still find it there.
            game.Wait(20);
            Assert.True(text.Owner.ActiveInScene, "the word while the cage holds him");
        }

        // The door itself says the way out, and once it opens the word has done its work.
        var door = game.Scene.FindWithTag(Tags.CageDoor)!;
        game.Pilot.Legs.Approach(door);
        // Used without the key, the door only tells the way out. The key is then given straight to
        // him, and a second use opens it.
        game.Pilot.Press(Keys.Use);
        Assert.Equal(atTheDoor, game.Scene.Only<disableText>().needText.Text);
        game.Scene.Only<InventorySystem>().Take(ItemKind.burkey);
        game.Pilot.Frame();
        game.Pilot.Press(Keys.Use);
        game.Wait(1);
        Assert.NotEqual(Tags.CageDoor, door.Tag);
        Assert.False(text.Owner.ActiveInScene);
    }

    [Fact]
    public void The_beetle_goes_home_when_the_player_leaves_and_catches_him_when_he_stays()
    {
        var game = Hunt.InGaol();
        var beetle = game.Scene.Only<skalbaggeController>();
        var (inCave, outside) = (new Vector3(30, -7, 48), new Vector3(30, -7, 38));

        game.Stand(inCave);
        // Once the player is in the cave, the beetle takes little more than a second to leave its
        // home.
        game.Wait(1.2f);
        Assert.False(beetle.inGrotta);
        game.Stand(outside);
        game.Until(() => beetle.inGrotta, 12, "it to go home");
        Assert.False(game.Catch.playerLostLife);

        game.Stand(inCave);
        game.Until(() => game.Catch.DayOver, 8, "its bite");
    }

    /// <summary>
    /// Either state is enough by itself: three hits with the hatch open, or no hits with it shut.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(0, true)]
    public void A_dead_or_shut_in_beetle_harms_nobody(int shots, bool shutIn)
    {
        var game = Hunt.InGaol();
        var beetle = game.Scene.Only<skalbaggeController>();
        (beetle.getShotCounter, beetle.luckaClosed) = (shots, shutIn);

        game.Stand(new(42, -7, 53));

        Assert.False(game.Pilot.TryUntil(() => game.Catch.playerLostLife, 5));
    }

    [Fact]
    public void Every_leaf_opens_and_shuts_and_the_later_clip_decides_its_tag()
    {
        var game = Hunt.InGaol();
        var doors = game.Scene.All<Door>().ToList();
        Assert.Equal(55, doors.Count);

        doors.ForEach(door => door.Open());
        // In mid-swing a door has no tag. Closing it now cuts the opening clip short, and that
        // clip must not put its own tag on the door later.
        game.Wait(0.1f);
        Assert.All(doors, door => Assert.Equal(Tags.Untagged, door.Owner.Tag));
        doors.ForEach(door => door.Close());
        game.Wait(1.2f);
        // The closing clip came last, so its tag stands, and the leaf is switched on again.
        Assert.All(doors, door => Assert.Equal((door.Kind.Close.Tag, true), (door.Owner.Tag, door.leaf.Enabled)));

        doors.ForEach(door => door.Open());
        game.Wait(1.2f);
        Assert.All(doors, door => Assert.Equal(door.Kind.Open.Tag, door.Owner.Tag));
    }

    /// <summary>
    /// Returns the man as his break begins, so callers can measure its length from there. Waypoints
    /// are counted from 1, hence the index less one. He is posted 2.5 units away, so that he
    /// arrives by walking and starts the break himself.
    /// </summary>
    private static Hunter OnBreak(Hunt game, string name, int waypoint)
    {
        var man = game.Named(name);
        game.Post(man, man.nav[waypoint - 1].Position + Vector3.UnitZ * 2.5f);
        Hunt.Send(man, waypoint);
        game.Until(() => man.Activity is not null, 5, "his break");
        return man;
    }
}
