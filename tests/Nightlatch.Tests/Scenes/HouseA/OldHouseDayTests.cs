/*
 * Plays the old house through the controls and the scene's own clock, and checks that lost days,
 * mornings, hiding places and the hunters' rounds behave. Tests share the `game` field, and xUnit
 * builds the class afresh for each case, so nothing carries over between them. LoseDay is the
 * backbone: it runs a mishap, waits for the day to end and the next morning to come, then checks
 * what the morning must have restored. HideInSightOf starts a chase and passes the place to Hide,
 * which presses the use key there. Walk measures the path that Way finds on the navigation mesh.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Flow;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;

namespace Nightlatch.Tests.Scenes;

public sealed class OldHouseDayTests
{
    /// <summary>
    /// Fixed points in scene coordinates; Hall also serves as the spot to which tests bring the
    /// player so that he is away from every hiding place.
    /// </summary>
    private static readonly Vector3 Hall = new(57, 0, 14);
    private static readonly Vector3 Duct = new(76, 7, 26.5f);
    private static readonly Vector3 StairFoot = new(57, 0, 24);
    private static readonly Vector3 BackStairLanding = new(80, 0, 5);

    private readonly Hunt game = Hunt.InOldHouse();

    /// <summary>
    /// Read through the hunt at each use, because the test of the lost days ends with the menu in
    /// place of the house.
    /// </summary>
    private Scene Scene => game.Scene;
    private FPSControllerNEW Player => game.Player;
    /// <summary>
    /// Looked up afresh at each call, so a closure that runs frames later sees the day as it is
    /// then.
    /// </summary>
    private int Day => Scene.Only<startNewDay>().daysCounter;

    [Theory]
    [InlineData(57.4f, -6, 32.5f)] // off the quay
    [InlineData(57.4f, -8.5f, 37.3f)] // by a player wading in the channel
    // By a player caught where the channel runs up to its north wall, over which the garden can be walked to once the
    // cage is open.
    [InlineData(81.8f, -6, 40.9f)]
    public void A_thing_dropped_into_the_sewer_channel_comes_back_to_dry_floor(float x, float y, float z)
    {
        // Hides the field of the same name: what follows happens in this hunt.
        var game = Hunt.InOldHouse();
        // Swaps the shut bars for the open ones directly, without working the wheel, so that the
        // garden is open in every case.
        var cage = game.Scene.Only<CageWheel>();
        (cage.burDoorClosed.Active, cage.burDoorOpen.Active) = (false, true);
        // Any thing that returns when lost will do, provided it has a rigid body to fall with.
        var thing = game.Scene.All<ReturnsWhenLost>().First(each => each.Owner.TryGet<RigidBody>() is not null).Owner;
        thing.Active = false;
        thing.Position = new(x, y, z);
        thing.Active = true;
        var body = thing.Get<RigidBody>();
        // A kinematic body ignores gravity and velocity, so it has to be freed before the push
        // along Z can carry it.
        body.IsKinematic = false;
        body.Velocity = new(0, 0, 4);
        game.Wait(1.5f);
        // Proves first that the thing went in; otherwise one that never left the quay would pass
        // the check below. The first case starts at Z 32.5 and Y -6, so it has to travel more than
        // 1 along Z and sink more than 1.5.
        Assert.True(thing.Position.Z > 33.5f && thing.Position.Y < -7.5f, $"into the water: {thing.Position}");

        game.Wait(10);
        // The quay, and not the storey over the channel.
        Assert.True(thing.Position.Y is > -7.3f and < -6, $"back on dry floor: {thing.Position}");
    }

    /// <summary>
    /// What a walker wades through still holds up a key let fall onto it, where it is seen: none is lost inside the
    /// mattress in the den, nor inside a carton in the Gaol's archive.
    /// </summary>
    [Theory]
    [InlineData("a", "DenZone/Mattress", 0.3f)]
    [InlineData("b", "ArchiveZone/Cartons", 1.4f)]
    public void A_key_let_fall_onto_a_mattress_or_a_stack_of_cartons_lies_on_top(string house, string piece, float top)
    {
        // The field is an old house, so the Gaol case needs a hunt of its own.
        var game = house == "a" ? Hunt.InOldHouse() : Hunt.InGaol();
        var under = game
            .Scene.All<ModelView>()
            .Select(view => view.Owner)
            .First(each => each.Path.EndsWith(piece, StringComparison.Ordinal));
        // The two houses keep their items differently: one inventory is indexed by the item
        // itself, the other by the number of its kind.
        var key =
            house == "a"
                ? game.Scene.Only<InventoryController>()[HandItem.padlockkey].Dropped
                : game.Scene.Only<InventorySystem>().items[(int)ItemKind.redkey].Dropped;
        // Let go 1.6 above the piece's origin. The cartons demand a rest above 1.4, so there the
        // key may sink less than 0.2, while on the mattress it may fall up to 1.3.
        var thing = game.Scene.Spawn(key, under.Position + new Vector3(0.1f, 1.6f, 0.1f), Quaternion.Identity);
        game.Wait(3);
        Assert.True(
            thing.Position.Y > under.Position.Y + top,
            $"{thing.Name} lies at {thing.Position:F2} in {piece} at {under.Position:F2}."
        );
    }

    [Fact]
    public void Four_lost_days_each_give_one_whole_morning_and_the_fifth_ends_in_the_menu()
    {
        Assert.Empty(Wiring.Faults(Scene));
        // The last days wake to a red edge, which is gone again a few seconds after he gets up.
        var edge = Scene.Only<startNewDay>().bloodscreenDay4.Get<Image>();
        // Both hold day numbers: those on which the edge was nearly opaque while the day was over,
        // and those on which it could still be seen more than five seconds into the morning.
        var (shown, lingers) = (new SortedSet<int>(), new SortedSet<int>());
        // The pilot's time at which the present day began, or null while a day is over.
        double? up = null;
        // Hooked up before the first loss, since the edge has to be watched on every frame of all
        // four mornings.
        game.Pilot.AfterFrame += () =>
        {
            if (!edge.Owner.ActiveInScene || Scene.Name != SceneNames.Game)
                return;
            if (game.Catch.DayOver)
            {
                // Clears the mark so that the next morning counts its five seconds from its own
                // start.
                up = null;
                if (edge.Alpha > 0.9f)
                    shown.Add(Day);
                return;
            }
            // Sets the time on the first frame after the day-over state ends and keeps it on later
            // ones.
            up ??= game.Pilot.Seconds;
            if (game.Pilot.Seconds - up > 5 && edge.Alpha > 0.05f)
                lingers.Add(Day);
        };
        // The first two days go to each hunter in turn: the player stands 7 along X from the
        // hunter, who is turned by 90 degrees to face him.
        foreach (var name in new[] { "Hagwen", "Grandpa" })
            LoseDay(() =>
            {
                game.Stand(Hall + Vector3.UnitX * 7);
                game.Post(game.Named(name), Hall, yaw: 90);
            });
        // The third day is lost by a fall: he is set down 20 up, with no hunter posted beside him.
        LoseDay(() => game.Stand(new(50, 20, -12)));
        LoseDay(() =>
        {
            // He has to be crouching before he is put into the duct.
            game.Pilot.Legs.Crouch(true);
            game.Stand(Duct);
            game.Post(game.Named("Grandpa"), Hall).Suffer(Harm.Blast);
            game.Wait(0.5f);
            // Her eye is out before the day ends, so LoseDay's demand that each hunter's eye be
            // active shows that the morning put it back.
            Assert.False(game.Named("Hagwen").eye.Active);
            Player.Suffer(Harm.Blast);
        });

        // Four losses take the counter from 1 to 5, and the edge belongs to the last two of those
        // days.
        Assert.Equal([4, 5], shown);
        Assert.Empty(lingers);

        var card = Scene.Only<endDay>().GameOverText;
        // LoseDay would not do here, for it waits for a morning and the fifth day has none.
        game.Catch.GiveOut();
        game.Until(() => card.Active, 8, "the game over");
        // Esc neither pauses the card nor cuts it short.
        game.Pilot.Press(Keys.Menu);
        game.Wait(2);
        Assert.True(card.Active && Scene.Host.TimeScale == 1, "the game over card stays up through Esc");
        game.Until(() => Scene.Name == SceneNames.Menu, 10, "the menu");
    }

    /// <summary>
    /// A waking player keeps to the guest room until he is ready: none of their rounds ends there, and none leads
    /// through it from where they begin the day.
    /// </summary>
    [Fact]
    public void No_round_of_the_old_couple_leads_into_the_guest_room()
    {
        // Collects the names of offending waypoints, so that a failure lists them all and not just
        // the first.
        var (days, inside) = (Scene.Only<endDay>(), new List<string>());
        foreach (var hunter in Scene.All<OldHouseHunter>())
        {
            // The round is measured from where the end of the day puts each hunter, not from where
            // he stands now.
            var morning = hunter is EnemyAIHagwen ? days.HagwenStartPos : days.GranpaStartPos;
            foreach (var waypoint in hunter.nav)
            {
                var way = Way(morning.Position, waypoint.Position);
                // Checking corners alone would miss a leg that crosses the room between two of
                // them. Each leg is sampled at 20 points from its start, so a leg of 10 is tested
                // every 0.5. The last sample stops at 19/20, the next leg supplies the corner
                // after it, and the final corner is appended.
                var through = way.Zip(way.Skip(1))
                    .SelectMany(leg =>
                        Enumerable.Range(0, 20).Select(i => Vector3.Lerp(leg.First, leg.Second, i / 20f))
                    )
                    .Append(way[^1]);
                if (through.Any(InGuestRoom))
                    inside.Add(waypoint.Name);
            }
        }
        Assert.Empty(inside);

        // The room as a box in scene coordinates; the range in Y keeps out paths that pass beneath
        // it.
        static bool InGuestRoom(Vector3 point) =>
            point.Y is > 6 and < 9 && point.X is > 30.25f and < 45.75f && point.Z is > 26.25f and < 39.75f;
    }

    [Fact]
    public void The_old_couple_begin_each_day_downstairs_and_a_long_walk_from_the_guest_room_and_the_hall()
    {
        var door = Scene.Find("GuestRoomDoor")!.Position;
        // Checked once as the scene begins and once more after a lost day.
        InTheirMorningPlaces();
        game.Stand(new(50, 20, -12));
        game.Until(() => game.Catch.DayOver, 20, "the end of the day");
        game.Until(() => !game.Catch.DayOver, 25, "the morning");
        InTheirMorningPlaces();

        void InTheirMorningPlaces()
        {
            foreach (var hunter in Scene.All<OldHouseHunter>())
            {
                var (feet, name) = (hunter.Owner.Position, hunter.Habits.Name);
                // The player's feet stand for the height of the guest room, so this must run while
                // he is still where he woke.
                Assert.True(feet.Y < Player.Feet.Y - 3, $"{name} begins the day at {feet}, not below the guest room");
                // Infinity as the upper bound makes this a minimum of 40, measured along the
                // walkable path and not in a straight line.
                Assert.InRange(Walk(feet, door), 40, float.PositiveInfinity);
                // A quarter of a minute's walk, at the least, from the hall and from the back stair's landing beside
                // it, which a player coming down from the guest room has to cross.
                foreach (var crossing in (Vector3[])[StairFoot, BackStairLanding])
                    Assert.True(Walk(feet, crossing) > 45, $"{name} begins the day at {feet}, near {crossing}");
            }
        }
    }

    [Fact]
    public void The_morning_the_corner_and_the_pause_all_say_which_day_it_is_and_how_many_are_left()
    {
        Assert.True(Shown("Day 1 of 5"), "the day in the corner");
        // The first press pauses and shows the line; the one after the check resumes the game.
        game.Pilot.Press(Keys.Menu);
        Assert.Equal("Day 1 of 5 — 4 more after this one", Scene.Only<WhereHeStands>().line.Text);
        game.Pilot.Press(Keys.Menu);

        game.Stand(new(50, 20, -12));
        game.Until(() => Shown("Day 2 of 5"), 20, "the title of the second day");
        game.Pilot.Press(Keys.Menu);
        game.Wait(0.5f);
        // A time scale of 1 shows that the press did not pause the game behind the title.
        Assert.True(Shown("Day 2 of 5") && Scene.Host.TimeScale == 1, "the title stays up through Esc");
        game.Until(() => !game.Catch.DayOver, 25, "the morning");
        game.Pilot.Press(Keys.Menu);
        Assert.Equal("Day 2 of 5 — 3 more after this one", Scene.Only<WhereHeStands>().line.Text);
        game.Pilot.Press(Keys.Menu);
        game.Wait(0.2f);
        Assert.True(Shown("Day 2 of 5"), "the day in the corner");

        // A label counts when it is active, nearly opaque and has exactly this text. The title and
        // the corner share their wording, so the moment of the call decides which of them is
        // tested.
        bool Shown(string text) =>
            Scene.All<Label>().Any(label => label.Owner.ActiveInScene && label.Alpha > 0.9f && label.Text == text);
    }

    [Fact]
    public void The_last_of_the_life_a_trap_and_the_ice_all_let_go_by_morning()
    {
        LoseDay(() =>
        {
            // With a life of 1 a drop from 7.5 is enough, where other tests drop him from 20 with
            // his life untouched. LoseDay then checks that the life is full again.
            game.Catch.playerLife = 1;
            game.Stand(new(50, 7.5f, -12));
        });
        LoseDay(() =>
        {
            var bed = Scene.All<bedButton>()[0];
            Player.PlaceAt(bed.playerPosition);
            Player.view.Level();
            // Spawned on the very spot where he stands, so that it catches him without a step.
            Scene.Spawn(Scene.Only<EnemyAIHagwen>().bearTrapNightmare, bed.playerPosition);
            game.Until(() => Scene.Only<BearTrap>().playerStuck, 1, "the trap");
            game.Pilot.Press(Keys.Use);
            // A player held by a trap cannot slip under the bed, though he stands at the right
            // spot and presses the key.
            Assert.False(bed.PlayerHiding);
            Scene.Only<PlayerFreeze>().playerFreezeStuck();
            // Ends the day while trap and ice both hold him, so that the morning has both to clear
            // away.
            game.Catch.GiveOut();
        });
        Assert.Empty(Scene.All<BearTrap>());
        Assert.False(Scene.Only<PlayerFreeze>().FreezeScreen.Owner.Active);
    }

    [Fact]
    public void The_ice_holds_for_ten_seconds_and_gives_a_crouching_player_his_own_pace_back()
    {
        // Crouching first makes the pace to be restored differ from the walking one, so a release
        // that simply set the walking pace would fail.
        game.Pilot.Legs.Crouch(true);
        Scene.Only<PlayerFreeze>().playerFreezeStuck();
        game.Wait(9.5f);
        // Still held at 9.5 seconds, with no speed and no stick; the next check, at 10.5, finds
        // him free.
        Assert.Equal((0, false), (Player.forwardSpeed, Player.controls.AreShown(Controls.Stick)));
        game.Wait(1);
        Assert.Equal((Posture.Crouching.Forward, true), (Player.forwardSpeed, Player.controls.AreShown(Controls.Play)));
    }

    [Fact]
    public void Every_bed_and_coffin_is_hidden_in_and_left_by_the_use_key()
    {
        var places = Scene.All<HideButton>().Where(place => place is bedButton or coffinButton).ToList();
        // Pins the number, so that the loop cannot pass by finding too few places.
        Assert.Equal(6, places.Count);
        foreach (var place in places)
        {
            Hide(place);
            Assert.Same(place.underBedCam.Owner, Scene.MainCamera!.Owner);
            // The cast gives null for a coffin, so one line demands that Hagwen be told of the bed
            // he is under, and of none when he lies in a coffin.
            Assert.Equal((place as bedButton)?.bed, Scene.Only<EnemyAIHagwen>().hidingUnderBed);

            game.Pilot.Press(Keys.Use);
            game.Wait(0.5f);
            Assert.Same(game.Catch.MainCam, Scene.MainCamera);
            // He must come out where he went in, to within 0.2.
            Assert.InRange(Vector3.Distance(Player.Feet, place.playerPosition.Position), 0, 0.2f);
            Assert.True(Player.controls.AreShown(Controls.Play));
            Assert.Null(Scene.Only<EnemyAIHagwen>().hidingUnderBed);
        }
        game.Stand(Hall);
        game.Wait(0.2f);
        // The places' buttons are active near the player, so from the hall none may be left on.
        Assert.DoesNotContain(Scene.All<HideButton>(), place => place.Owner.Active);
    }

    [Theory]
    [InlineData("Hagwen", 0, 1)]
    [InlineData("Grandpa", 2, 3)]
    public void A_player_seen_going_under_a_bed_is_found_there(string name, params int[] beds)
    {
        // The numbers index the scene's beds in the order in which it lists them, so reordering
        // the beds changes which ones each hunter is tried on. The second bed is tried a day later
        // in the same house, where anything left over from the first would show.
        foreach (var place in beds.Select(bed => Scene.All<bedButton>()[bed]))
        {
            LoseDay(() =>
            {
                var hunter = HideInSightOf(name, place);
                // LoseDay waits for the end of the day after this, so being found has to cost him
                // the day as well.
                game.Until(() => place.bed.foundBy == hunter, 15, "the look under the bed");
                game.Wait(0.5f);
                Assert.True(hunter.animationHolder.IsPlaying(name == "Hagwen" ? "lookBed" : "underbed"));
            });
            // By now the next morning has come, and both the hiding and the finder must be
            // forgotten.
            Assert.Equal((false, null), (place.PlayerHiding, place.bed.foundBy));
            Assert.DoesNotContain(Scene.All<HideButton>(), other => other.Owner.Active);
        }
    }

    [Fact]
    public void She_gives_up_on_a_player_in_a_coffin()
    {
        var her = HideInSightOf("Hagwen", Scene.All<coffinButton>()[0]);
        // She was chasing him as he climbed in, so moving more than 20 away means that she has
        // dropped the chase.
        game.Until(() => Vector3.Distance(her.Owner.Position, Player.Feet) > 20, 60, "her to go away");
        Assert.False(game.Catch.DayOver);
    }

    [Fact]
    public void Wardrobes_the_hole_and_the_duct_hide_the_player_only_while_he_is_in_them()
    {
        var her = Scene.Only<EnemyAIHagwen>();
        game.Pilot.Legs.Crouch(true);
        // Settles that there are places of both kinds to try before the loop relies on them.
        Assert.Equal(2, Scene.All<crawlHoleTrigger>().Count);
        Assert.NotEmpty(Scene.All<gardeTrigger>());
        foreach (var place in Scene.All<HidingPlace>())
        {
            var inside = place.Owner.Get<Collider>().Bounds;
            // The middle of the trigger, but 0.2 above the owner's origin, so that he starts near
            // the floor and not halfway up the volume.
            game.Stand(inside.Center with { Y = place.Owner.Position.Y + 0.2f });
            game.Wait(0.3f);
            // The path stands on both sides so that a failure names the place.
            Assert.Equal(
                (place.Owner.Path, true, place is crawlHoleTrigger),
                (place.Owner.Path, her.playerHiding, her.playerInHole)
            );
            game.Stand(Hall);
            game.Wait(0.1f);
            // Both flags have to drop between places, or the next one could pass on what this one
            // left behind.
            Assert.False(her.playerHiding || her.playerInHole);
        }
    }

    [Fact]
    public void A_nightmare_trap_breathes_until_it_snaps()
    {
        var trap = Scene.Spawn(Scene.Only<EnemyAIHagwen>().bearTrapNightmare, Hall, Quaternion.Identity);
        // Timed to a moment when the breathing has stretched the trap's height past 1.2.
        game.Wait(2.6f);
        Assert.True(trap.LocalScale.Y > 1.2f);
        // The trap lies at this same point, so standing here springs it; after that its scale must
        // be exactly one again.
        game.Stand(Hall);
        game.Wait(1.6f);
        Assert.Equal(Vector3.One, trap.LocalScale);
    }

    /// <summary>
    /// Leaves the player hidden, or fails with the path of the place. The short wait lets the place
    /// notice him before he looks at it and presses the key.
    /// </summary>
    private void Hide(HideButton place)
    {
        Player.PlaceAt(place.playerPosition);
        game.Wait(0.1f);
        var bed = place.underBedCam.player.Parent!;
        game.Pilot.LookAt(bed.ToWorld(new(0, 1.6f, 0.5f)));
        game.Pilot.Press(Keys.Use);
        Assert.True(place.PlayerHiding, place.playerPosition.Path);
    }

    /// <summary>
    /// Returns the hunter with the chase begun and the player already hidden. The hunter stands 2.8
    /// in front of the spot, turned half round to face it.
    /// </summary>
    private Hunter HideInSightOf(string name, HideButton place)
    {
        var (foot, hunter) = (place.playerPosition, game.Named(name));
        Player.PlaceAt(foot);
        Player.view.Level();
        // Hers stays shut until the player has first left the bedroom.
        hunter.eye.Get<OldHouseEye>().Enabled = true;
        // He is near enough to strike, and is held back until the player has hidden.
        game.Post(hunter, foot.ToWorld(new(0, 0, 2.8f)), foot.Euler.Y + 180).playerBur = true;
        // Hiding before the chase is on would test an unseen player instead.
        game.Until(() => hunter.Pursuit.isFollow, 2, "the chase");
        Hide(place);
        hunter.playerBur = false;
        return hunter;
    }

    /// <summary>
    /// Adds up the legs between neighbouring points of the path; a path of one point gives 0.
    /// </summary>
    private float Walk(Vector3 from, Vector3 to)
    {
        var way = Way(from, to);
        return way.Zip(way.Skip(1), Vector3.Distance).Sum();
    }

    /// <summary>
    /// Fails the test if either end has no place on the mesh or no path joins them. The search runs
    /// between the snapped points, but the list begins with the unsnapped start, so the step onto
    /// the mesh counts as well.
    /// </summary>
    private List<Vector3> Way(Vector3 from, Vector3 to)
    {
        var (mesh, corners) = (Scene.Navigation.Mesh, new List<Vector3>());
        Assert.True(mesh.Snap(from) is { } a && mesh.Snap(to) is { } b && mesh.FindPath(a, b, corners));
        return [from, .. corners];
    }

    /// <summary>And sees that exactly one morning follows, on which everything works.</summary>
    private void LoseDay(Action mishap)
    {
        // Taken before the mishap, because the counter moves on with the loss.
        var tomorrow = Day + 1;
        var inventory = Scene.Only<InventoryController>();
        // Something in the hand, so that the empty hand asked for below shows that the morning
        // took it.
        inventory.Take(HandItem.vas);
        mishap();
        // The end has to be seen first: waiting straight away for the day not to be over would
        // succeed at once.
        game.Until(() => game.Catch.DayOver, 20, "the end of the day");
        game.Until(() => !game.Catch.DayOver, 25, "the morning");
        game.Wait(1);

        // A second loss in the same night would push the counter past `tomorrow` and fail here.
        Assert.Equal((tomorrow, FPSControllerNEW.FullLife, null), (Day, game.Catch.playerLife, inventory.InHand));
        Assert.Same(game.Catch.MainCam, Scene.MainCamera);
        Assert.Equal((60, 0), (game.Catch.MainCam.FieldOfView, Scene.Only<endDay>().blackScreenTexture.Alpha));
        foreach (var hunter in Scene.All<Hunter>())
        {
            Assert.True(hunter is { Enabled: true, KnockedOut: false, eye.Active: true });
            // The old man may have gone straight back to bed.
            Assert.True(hunter.body.Active || hunter.Activity is Sleeping);
            Assert.Contains(hunter.Owner.Tag, new[] { Tags.Hagwen, Tags.Granpa });
            game.Until(() => hunter.Moving || hunter.Activity is not null, 15, $"{hunter.Habits.Name} to set off");
            // Back to his start once he has shown that he can set off, so that his walk does not
            // run on into the door check. Single demands exactly one restart entry for each
            // hunter.
            hunter.PutBack(Scene.All<HunterRestart>().Single(each => each.hunter == hunter).startPos[0].Position);
        }

        // Down and up again leaves him upright, even after a mishap that he met crouching.
        game.Pilot.Legs.Crouch(true);
        game.Pilot.Legs.Crouch(false);
        var door = Scene.Find("GuestRoomDoor")!.Get<Door>();
        // Each call ends with this door open, so from the second call on this also shows that the
        // night shut it.
        Assert.False(door.DoorOpen);
        game.Pilot.Legs.Approach(door.Owner);
        game.Pilot.Press(Keys.Use);
        game.Until(() => door.DoorOpen, 1, "the door to open");
        game.Wait(1);
    }
}
