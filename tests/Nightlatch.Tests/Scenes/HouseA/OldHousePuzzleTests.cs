/*
 * Plays the old house with scripted controls and checks the state its traps and side puzzles are
 * left in. The puzzle tests share one playthrough per test: Hand fetches and uses things, Legs
 * walk, Pilot looks, presses and lets time pass, and Planner works a given object. Most plans run
 * inside Play, which hands them to the playthrough's Persist and then demands that the player was
 * not caught meanwhile. Waits between steps matter, because doors, bolts and levers move over game
 * time and an early check would see the old state. The trap tests at the end use Hunt instead,
 * which posts a hunter and stands the player at chosen places.
 */
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Flow;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;
using Nightlatch.Tools.Play;
using Nightlatch.Tools.Soak;
using Nightlatch.Tools.Walkthrough;

namespace Nightlatch.Tests.Scenes.HouseA;

/// <summary>Practice games in which the traps are sprung and the side puzzles solved with nothing but the controls.</summary>
public class OldHousePuzzleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's sprung
    /// traps. The layout is pinned because the tests name set places and prizes, such as the first
    /// thing on a certain workbench.
    /// </summary>
    private readonly OldHousePlaythrough game = new(new(Layout: 1));

    /// <summary>
    /// These read through the playthrough on each use instead of keeping a copy, so they follow
    /// whatever scene, pilot and hand it holds at that moment.
    /// </summary>
    private Scene Scene => game.Scene;
    private Pilot Pilot => game.Pilot;
    private Legs Legs => game.Pilot.Legs;
    private Hand Hand => game.Hand;
    private InventoryController Inventory => Scene.Only<InventoryController>();

    [Fact]
    public void The_trapdoor_drops_the_player_a_storey_until_its_fuse_is_in()
    {
        var trap = Scene.Only<FallluckaTrigger>();
        // Walks along +X over the trap at the level of 7, so FallThrough is content only once the
        // feet are below 0.5.
        FallThrough(new(75, 7, 14.2f), new(83, 7, 14.2f));
        Play(() =>
        {
            // With the fuse holder finished the same spot must bear him: a second after arriving
            // his feet are still within 0.3 of 7.
            Hand.Finish<FuseHolder>();
            Legs.WalkTo(trap.Owner.Position);
            Pilot.Wait(1);
            Assert.Equal(7, Pilot.Feet.Y, 0.3f);
        });
    }

    [Fact]
    public void The_rotten_boards_drop_the_player_into_the_gallery_and_do_not_bar_it()
    {
        var boards = Scene.Only<triggerFallFloor>().bit;
        FallThrough(new(65.5f, 14, 18), new(65.5f, 14, 13));
        // The gallery floor lies at 7, so this range means that each board has come down from 14
        // and rests on or just above that floor, neither hanging in the hole nor sunk through.
        Assert.All(boards, board => Assert.InRange(board.Owner.Position.Y, 6.9f, 9.5f));
        Play(() => Legs.WalkTo(new(70.5f, 7, 21)));
    }

    [Fact]
    public void The_freeze_plate_holds_the_player_once_and_arms_again_where_it_is_dropped() =>
        Play(() =>
        {
            var (plate, ice) = (Scene.Only<freezeTrap>(), Scene.Only<PlayerFreeze>());
            // Stops three units short of the plate, so that the armed state can be read before
            // anything has set it off.
            Legs.WalkTo(plate.Owner.Position - Vector3.UnitX * 3);
            Assert.True(plate.trapActivated && !ice.playerStuckTimer);
            Pilot.LookAt(plate.Owner.Position + Vector3.UnitY * 3);
            // Pushing the stick forward carries him the way he looks, across the plate. The thaw
            // below is awaited with no input at all, so it has to come by itself.
            Pilot.WaitUntil(() => ice.playerStuckTimer, 2, "the ice", new() { Stick = Vector2.UnitY });
            Pilot.WaitUntil(() => !ice.playerStuckTimer, 11, "the thaw");
            Assert.False(plate.trapActivated);
            Assert.Contains(Scene.Audio.Voices, voice => voice.Clip == WeaponSounds.IceBreaks);

            // The spent plate is carried off and dropped facing another way. It has to arm itself
            // where it lies, without freezing the one who has just dropped it.
            Hand.Hold(PuzzleItems.freezetrap);
            Pilot.LookAt(Pilot.Eye.Position + Vector3.UnitX);
            Pilot.Press(Keys.Drop);
            Pilot.WaitUntil(() => Scene.Only<freezeTrap>().trapActivated, 3, "the plate to arm");
            Assert.False(ice.playerStuckTimer);
        });

    [Fact]
    public void The_cell_shuts_on_whoever_takes_the_crank_which_winds_a_key_out_of_the_well() =>
        Play(() =>
        {
            var (grate, well) = (Scene.Only<prisonDoorOpenClose>(), Scene.Only<playerVevar>());
            Hand.Hold(PuzzleItems.vev);
            // Taking the crank is what shuts the cell. The pause lets that happen before the tag
            // is read and the way out is tested.
            Pilot.Wait(1.1f);
            Assert.Equal(prisonDoorOpenClose.LockedTag, grate.Owner.Tag);
            Assert.False(Legs.CanReach(new(71, 14, 17)));
            // The last bolt's height is noted before any tugging, since the later check measures
            // its fall against where it hung.
            var last = grate.sprint[^1];
            var hung = last.Owner.Position.Y;
            // Each bolt takes four tugs, and the grate gives way only after the whole set has been
            // worked.
            foreach (var bolt in grate.sprint)
                for (var tug = 0; tug < 4; tug++)
                    game.Planner.Work(bolt.Owner);
            Pilot.WaitUntil(() => last.Owner.Position.Y < hung - 1, 2, "the last bolt to drop");
            Assert.False(last.pin.sparcle1.Active);
            Pilot.WaitUntil(() => !grate.gallerColliders.Active, 3, "the grate to fall");

            var axle = Scene.Only<CrankPlace>();
            Hand.UseOn(axle);
            Pilot.Wait(0.2f);
            // Winds for two seconds and lets go. The rope must then stay at exactly the same place
            // for a second with the sound stopped, which shows that it moves only while the button
            // is held. Holding again carries on from there until the bucket is up.
            Pilot.Wait(2, new() { Held = Keys.Use });
            Pilot.Wait(0.1f);
            var halfWay = well.rope.Position;
            Pilot.Wait(1);
            Assert.True(well.rope.Position == halfWay && !well.audio.IsPlaying);
            Pilot.WaitUntil(() => well.noMoreVev, 6, "the bucket", new() { Held = Keys.Use });
            Take(Scene.Only<stopRopeTrigger>().inBucket, HandItem.safekey);
            Assert.All(grate.sprint, pin => Assert.True(pin.Owner.IsDestroyed));
        });

    [Fact]
    public void A_crank_left_in_the_shut_cell_at_the_end_of_a_day_is_had_next_morning_by_the_bolts_from_outside()
    {
        var grate = Scene.Only<prisonDoorOpenClose>();
        Play(() => Hand.Hold(PuzzleItems.vev));
        Pilot.Wait(1.1f);
        // Leaves the crank on the cell floor while the grate is shut, so that the night falls with
        // the crank behind bars.
        Pilot.Press(Keys.Drop);
        Pilot.Wait(1);
        game.Scene.Only<playerCaught>().GiveOut();
        // The day's end has to be seen before the morning is awaited. Waiting for DayOver to be
        // false alone would succeed at once, before the night had begun.
        Pilot.WaitUntil(() => Scene.Only<playerCaught>().DayOver, 20, "the end of the day");
        Pilot.WaitUntil(() => !Scene.Only<playerCaught>().DayOver, 30, "the morning");
        Assert.Equal(prisonDoorOpenClose.LockedTag, grate.Owner.Tag);
        // Prospects looks for something that can no longer be had. Null here means that the
        // shut-in crank does not count as lost.
        Assert.Null(new Prospects(game).Lost());

        Play(() =>
        {
            foreach (var bolt in grate.sprint)
                for (var tug = 0; tug < 4; tug++)
                    game.Planner.Work(bolt.Owner);
        });
        // Asked before the grate has had time to fall. If the crank could be reached now, he would
        // be standing in the cell with it, and the test would prove nothing about working the
        // bolts from outside.
        Assert.False(
            Legs.CanReach(Hand.Find(PuzzleItems.vev)!.Position),
            "The bolts were worked from inside the cell."
        );
        Pilot.WaitUntil(() => !grate.gallerColliders.Active, 3, "the grate to fall");
        Play(() => Hand.Hold(PuzzleItems.vev));
        Assert.True(Inventory.Holds(PuzzleItems.vev));
    }

    [Fact]
    public void The_sliding_bookshelf_pushes_a_thing_in_its_way_before_it_instead_of_swallowing_it()
    {
        // Seen in a long game: a dropped spray stood where the shelf slides, and ended inside it.
        var shelf = Scene.Only<Diary>().Bokhylla.Owner;
        // Only live colliders that are not triggers can push or swallow a thing. Their joint box
        // is measured before the slide and later serves as the floor level too.
        Collider[] solids = [.. shelf.InChildren<Collider>().Where(part => part is { IsLive: true, IsTrigger: false })];
        var ahead = shelf.Parent!.Rotation.Rotate(Vector3.UnitX);
        var box = solids.Aggregate(Bounds.Empty, (all, part) => all.With(part.Bounds));
        // Needs a loose thing that physics can move, hence a body that is not kinematic. It is
        // taken from its parent so that nothing carries it along.
        var thing = Scene
            .All<ReturnsWhenLost>()
            .First(each => each.Owner.TryGet<RigidBody>() is { IsKinematic: false })
            .Owner;
        thing.SetParent(null);
        // Sets the thing two units ahead of the shelf's middle along the slide and 0.3 above the
        // shelf's foot, then gives it two seconds to settle before the shelf starts.
        thing.Position = box.Center with { Y = box.Min.Y + 0.3f } + ahead * 2;
        Pilot.Wait(2);
        Play(() => Hand.Finish<Diary>());
        Pilot.Wait(8);
        var solid = thing.InChildren<Collider>().First(part => part is { IsLive: true, IsTrigger: false });
        // Both ways of going wrong are checked: the thing inside one of the shelf's solids, or
        // pressed more than 0.05 below the level of the shelf's foot.
        Assert.DoesNotContain(solids, part => PhysicsWorld.Overlap(part, solid));
        Assert.True(solid.Bounds.Min.Y > box.Min.Y - 0.05f, $"{thing.Name} lies in the floor at {thing.Position:F2}.");
    }

    [Fact]
    public void The_guillotine_cuts_a_key_out_of_the_melon_and_can_be_worked_again() =>
        Play(() =>
        {
            var block = Scene.Only<giljotinTrigger>();
            // Runs the lever twice. Straight after each pull it must not be offered, and it must
            // come back within 2.5 seconds. The key is taken only after the second cut, so a
            // repeat may not spoil the prize.
            for (var cut = 0; cut < 2; cut++)
            {
                game.Planner.Work(block.spak.Owner);
                Assert.False(block.spak.IsOffered);
                Pilot.WaitUntil(() => block.spak.IsOffered, 2.5f, "the lever to come back");
            }
            Take(block.keyShow, HandItem.weaponKey);
        });

    [Fact]
    public void The_remote_opens_the_shed_only_from_close_by() =>
        Play(() =>
        {
            var remote = Scene.Only<UseRemote>();
            Hand.Hold(PuzzleItems.remote);
            Pilot.Wait(0.1f);
            // Fired from where the remote was picked up, which is too far off, so only the hint
            // shows. Working the door next proves it still shut and also leaves him close enough
            // for the second press.
            Pilot.Press(Keys.Fire);
            Assert.True(remote.remoteTextHolder.needToGetCloserText.Active);
            game.Planner.Work(remote.door.Owner);
            Pilot.Wait(1.2f);
            Assert.False(remote.door.DoorOpen);

            Pilot.Press(Keys.Fire);
            game.Planner.Work(remote.door.Owner);
            Pilot.Wait(1.2f);
            Take(Scene.Find("ToolShedWorkbench")!.Children[0], HandItem.handgranat);
        });

    [Fact]
    public void An_arrow_in_the_target_unlocks_the_cold_store() =>
        Play(() =>
        {
            var target = Scene.Only<SkjutplattaDoor>();
            Legs.WalkTo(new(41, -7, 22.5f));
            // The gun and its arrow are handed over directly, because only the shot is on trial
            // here. Without the arrow flag there would be nothing loaded to hit the target with.
            Inventory.Take(HandItem.taserGun);
            Scene.Only<PickUp>().havetaserGunArrow = true;
            Pilot.Wait(0.2f);
            Pilot.LookAt(target.Owner.Position);
            Pilot.Press(Keys.Fire);
            Pilot.WaitUntil(() => target.Owner.IsDestroyed, 2, "the lock to give");
            Take(Scene.Find("ColdStoreSteelTable")!.Children[0], HandItem.handgranat);
        });

    [Fact]
    public void The_shrine_can_be_entered_and_left_at_a_run_and_its_teddy_calls_the_ghost_girl() =>
        Play(() =>
        {
            var (door, cradle) = (Scene.Only<doorSlide>(), Scene.Only<teddyInVagga>());
            Vector3 outside = new(20.8f, 7, 14),
                inside = new(21.4f, 7, 9.4f);
            game.Planner.Unbar(door.Owner);
            // The walkthrough keeps off the plate, so the last step onto it is taken straight.
            Legs.WalkTo(door.plates[0].Owner.Position);
            Legs.WalkStraight(door.plates[0].Owner.Position);
            Pilot.WaitUntil(() => door.maxH, 1.6f, "the door to open");
            // Crosses the doorway in two straight legs, first lining up with the opening at X 21.6
            // and then going in. It has to be done without a pause, as the door shuts again behind
            // him.
            Assert.True(Legs.WalkStraight(outside with { X = 21.6f }) && Legs.WalkStraight(inside));
            Hand.Hold(PuzzleItems.teddy);
            Pilot.WaitUntil(() => door.maxV, 2, "the door to shut");
            Assert.Empty(Scene.All<openSecretDoorTrigger>());

            Legs.WalkTo(inside);
            Pilot.WaitUntil(() => door.maxH, 1.6f, "the door to open from inside");
            Assert.True(Legs.WalkStraight(outside));

            // The teddy is let go 1.7 units before the cradle. The cradle takes it, calls the
            // ghost girl and stores the fact in the preferences.
            DropOn(cradle.Owner.Position, from: Vector3.UnitZ * -1.7f);
            Pilot.WaitUntil(() => cradle.morvaline.Active, 6, "the ghost girl");
            Assert.Equal(1, Pilot.Host.Preferences[PreferenceKeys.TeddyInPlace]);
            // A teddy that has done its work is not put back overnight, unlike the stray one in
            // the weight test.
            cradle.Overnight();
            Assert.Null(Hand.Find(PuzzleItems.teddy));
        });

    [Fact]
    public void The_tiles_slide_by_click_or_tap_into_the_free_cell_only_and_pay_a_key() =>
        Play(() =>
        {
            var puzzle = Scene.Only<TilePuzzle>();
            Hand.Finish<DoorPlank>();
            Assert.Equal(haveObjects.ClosedTag, Scene.Only<haveObjects>().plankaDoorHolder.Tag);
            Legs.WalkTo(puzzle.Owner.ToWorld(new(0, 0, 2.5f)));
            // None of these three touches the free cell. Nothing is asserted here, but a tile that
            // moved all the same would upset the set order of moves below and leave the board
            // unsolved.
            foreach (var blocked in (int[])[2, 6, 8])
                Click(blocked);
            // Moves seven tiles once each. Tile 8 is the eighth and last, kept back so that the
            // finishing move can be made by touch.
            foreach (var number in (int[])[7, 4, 1, 2, 3, 6, 5])
                Click(number);
            Assert.False(puzzle.IsSolved);

            // The viewport runs from 0 to 1, while the pointer is measured from the middle of the
            // screen in interface units. A tile at (0.75, 0.5) therefore gives a quarter of the
            // width to the right and no height.
            var onScreen = Scene.MainCamera!.ToViewport(puzzle.tiles[7].Owner.Position);
            var touch = (new Vector2(onScreen.X, onScreen.Y) - new Vector2(0.5f)) * Scene.Ui.Size;
            Pilot.Frame(new() { Pointer = touch, PointerDown = true });
            Assert.True(puzzle.IsSolved);
            Pilot.Wait(1.2f);
            Take(puzzle.prize, HandItem.padlockkey);

            // Tiles are numbered from 1 and stored from 0. The pauses let the aim settle before
            // the press and the tile finish its slide before the next one is aimed at.
            void Click(int number)
            {
                Pilot.LookAt(puzzle.tiles[number - 1].Owner.Position);
                Pilot.Wait(0.1f);
                Pilot.Press(Keys.Fire);
                Pilot.Wait(0.2f);
            }
        });

    [Fact]
    public void The_iron_weight_holds_the_shrine_open_and_a_stray_teddy_goes_home_overnight() =>
        Play(() =>
        {
            var (door, cradle) = (Scene.Only<doorSlide>(), Scene.Only<teddyInVagga>());
            Hand.Hold(PuzzleItems.ironKlump);
            // The weight replaces the player on the plate. He then walks far off and lets two
            // seconds pass, so an open door can only be the weight's doing.
            DropOn(door.plates[0].Owner.Position, from: Vector3.UnitX * 1.8f);
            Pilot.WaitUntil(() => door.maxH, 4, "the door to open");
            Hand.Hold(PuzzleItems.teddy);
            Legs.WalkTo(new(20, 7, 22));
            Pilot.Press(Keys.Drop);
            Pilot.Wait(2);
            Assert.True(door.maxH);

            cradle.Overnight();
            Pilot.Frame();
            // Assert.Single also guards against a second teddy being made while the first still
            // lies where it was dropped.
            Assert.Equal(cradle.TeddyPos.Position, Assert.Single(Scene.FindAllWithTag("teddy")).Position);
        });

    /// <summary>
    /// Runs a plan through Persist and fails if the count of catches has changed, so a plan that
    /// got through only after a catch does not pass.
    /// </summary>
    private void Play(Action plan)
    {
        var catches = game.Catches;
        game.Persist(plan);
        Assert.Equal(catches, game.Catches);
    }

    /// <summary>
    /// Walks to the edge, pushes forward and waits for a drop of more than 6.5, nearly a whole
    /// storey of 7. Only the walk goes through Play; the fall is steered directly. Six seconds
    /// later he must not count as caught, so a fall alone does not end the day.
    /// </summary>
    private void FallThrough(Vector3 from, Vector3 towards)
    {
        Play(() =>
        {
            Legs.WalkTo(from);
            Pilot.LookAt(towards + Vector3.UnitY * 3);
        });
        Pilot.WaitUntil(() => Pilot.Feet.Y < from.Y - 6.5f, 4, "the fall", new() { Stick = Vector2.UnitY });
        Pilot.Wait(6);
        Assert.False(game.Player.playerCaught);
    }

    /// <summary>
    /// Looks towards the place at eye height, so that the thing held is let go level in that
    /// direction and not thrown at the floor.
    /// </summary>
    private void DropOn(Vector3 place, Vector3 from)
    {
        Legs.WalkTo(place + from);
        Pilot.LookAt(place with { Y = Pilot.Eye.Position.Y });
        Pilot.Press(Keys.Drop);
    }

    private void Take(SceneObject prize, HandItem kind)
    {
        game.Planner.Work(prize);
        Assert.True(Inventory.Holds(kind));
    }
}

/// <summary>The traps, with those about whom they concern.</summary>
public class OldHouseTrapTests
{
    [Fact]
    public void The_teddy_in_the_cradle_sends_the_old_woman_back_to_her_start()
    {
        var hunt = Hunt.InOldHouse();
        var cradle = hunt.Scene.Only<teddyInVagga>();
        hunt.Stand(cradle.Owner.Position - Vector3.UnitZ * 1.7f);
        hunt.Scene.Only<InventoryController>().Take(PuzzleItems.teddy);
        hunt.Post(cradle.hagwen, new(60, 14, 20), yaw: 90);
        hunt.Wait(0.2f);
        hunt.Pilot.Press(Keys.Drop);
        hunt.Until(() => cradle.teddyMusicHolder.startFade, 2, "the cradle to take it");
        // Being within one unit of her first start position shows that she was moved there at
        // once, since she was posted well away in the house just before.
        Assert.True(Vector3.Distance(cradle.hagwen.Owner.Position, cradle.restart.startPos[0].Position) < 1);
    }

    /// <summary>
    /// Both rows raise the alarm and wait for her to switch it off. Only then do the eight seconds
    /// begin in which the grate may open. TryUntil answers true or false instead of failing, so for
    /// the hidden player the full wait without an opening is the pass.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_alarm_brings_her_and_she_unlocks_the_grate_only_for_a_player_she_has_seen(bool hides)
    {
        var hunt = Hunt.InOldHouse();
        var grate = hunt.Scene.Only<prisonDoorOpenClose>();
        hunt.Post(hunt.Scene.Only<EnemyAIHagwen>(), new(52, 14, 21), yaw: 270);
        hunt.Stand(new(82, 14, hides ? 21.6f : 17.4f), yaw: 270);
        hunt.Wait(0.2f);
        hunt.Pilot.Legs.Crouch(hides);
        hunt.Until(() => grate.camSound.soundOff, 30, "her to come");
        Assert.Equal(!hides, hunt.Pilot.TryUntil(() => grate.DoorOpen, 8));
    }
}
