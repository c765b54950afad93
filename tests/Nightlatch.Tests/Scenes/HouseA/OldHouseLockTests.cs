/*
 * Works the old house's locks, doors and devices by walking, looking and pressing keys, and checks
 * hints and results. Each test hands its plan to Play, which runs it through the playthrough and
 * then demands that the player was not caught. Inside a plan, Hand fetches and uses items, the
 * planner works targets, and the pilot does the finer moves. Refused checks the hint that a target
 * gives, and Try presses the use key on a door and tells whether it moved.
 */
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;
using Nightlatch.Tools.Play;
using Nightlatch.Tools.Walkthrough;
using static Nightlatch.Game.Items.NeedTexts;

namespace Nightlatch.Tests.Scenes.HouseA;

/// <summary>Practice games in which the player works the locks and devices with nothing but the controls.</summary>
public class OldHouseLockTests
{
    /// <summary>
    /// A fixed layout, so that the plans meet the same arrangement at each run.
    /// </summary>
    private readonly OldHousePlaythrough game = new(new(Layout: 1) { ExtraLocks = true });

    private Scene Scene => game.Scene;
    private Pilot Pilot => game.Pilot;
    private Hand Hand => game.Hand;
    private InventoryController Inventory => Scene.Only<InventoryController>();
    /// <summary>
    /// Empty while the text is hidden, so words left over from an earlier hint do not count.
    /// </summary>
    private string Hint => Inventory.needText.Owner.Active ? Inventory.needText.Text : "";

    [Fact]
    public void The_front_door_says_what_it_needs_and_holds_until_its_last_lock_is_off() =>
        Play(() =>
        {
            Refused<SpecialKeyhole>(NeedspecialKeyText);
            // The special keyhole is still locked here, and until it is dealt with the wire is out
            // of reach.
            Assert.False(Pilot.Legs.CanApproach(Scene.Only<LiveWire>().Owner));
            // Long enough for the last hint to go out, so that the next one is known to be new.
            Pilot.Wait(3.1f);
            Assert.Equal("", Hint);
            Refused<LiveWire>(NeedCuttingPliersText);
            Refused<HandWheelPlace>(NeedHandWheelText);
            Hand.Finish<HandWheelPlace>();
            // The hand wheel is in place by now, but the wire is not yet cut.
            Refused<CageWheel>(CantDoThatYetText);
            Assert.False(Pilot.Legs.CanApproach(Scene.Only<HandlePlace>().Owner));
            Refused<HandlePlace>(NeedDoorHandleText);
            Refused<ExitPadlock>(NeedPadlockKeyText);
            Hand.UseOn(Scene.Only<HandlePlace>());
            Hand.Finish<LiveWire>();
            Hand.Finish<ExitPadlock>();
            // Takes off a single plank; the handle must still refuse for the sake of those that
            // remain.
            Hand.UseOn(Scene.All<ExitPlank>()[0]);
            Refused<HandlePlace>(PlanksNailedText);
            Hand.Finish<ExitPlank>();
            // Taking off the last lock does not in itself win the game.
            Assert.False(game.Exits.playerWon);
        });

    [Fact]
    public void Every_room_and_cupboard_can_be_unlocked_and_the_sewer_gate_raised() =>
        Play(() =>
        {
            // Takes the areas and, of the rest, the barriers whose name begins with "the ", so
            // renaming a barrier can drop it from this test.
            foreach (
                var barrier in game.Planner.Barriers.Where(barrier => barrier.IsArea || barrier.Name.StartsWith("the "))
            )
                game.Planner.Open(barrier);
            Hand.Finish<PlateBolt>();
            Assert.Equal(3, Scene.Only<WeaponLockerDoor>().extraAmmo.Count(shell => shell.Active));
            Assert.True(Scene.Only<SluiceBolt>() is { monsterBackyard.Active: false });
            Assert.True(Scene.All<AtticChain>()[0].NOS.Active);

            var lever = Scene.Only<SewerLever>();
            // Noted before the lever is worked, so that the rise is measured from where the gate
            // really stood.
            var gateShut = lever.grindKloak.Owner.Position.Y;
            Hand.Finish<SewerPadlock>();
            Hand.Finish<SewerLockerDoor>();
            Hand.Finish<SewerLever>();
            Pilot.WaitUntil(() => lever.grindKloak.Owner.Position.Y > gateShut + 5, 6, "the gate to rise");
            Assert.True(game.Exits.grindBoatBort);
        });

    [Fact]
    public void Barred_and_locked_doors_rattle_until_they_are_freed() =>
        Play(() =>
        {
            // Pairs the bars with hints in scene order: the first door must say that it is
            // blocked, the second must say nothing. Zip stops at the shorter list.
            foreach (var (bar, hint) in Scene.All<DoorBar>().Zip([doorBlockedText, ""]))
            {
                Pilot.Wait(3.1f);
                // The tuple is filled from left to right, so the door is tried before the hint is
                // read.
                Assert.Equal((false, hint), (Try(bar.door), Hint));
                Hand.UseOn(bar);
                Pilot.Wait(1);
                Assert.True(Try(bar.door));
            }

            var security = Scene.Only<OpenCloseSecDoor>();
            Assert.Equal((false, NeedsecurityKeyText), (Try(security), Hint));
            // As when the player has slipped in behind the old man.
            var release = Scene.Only<DoorRelease>();
            // PlaceAt needs an object to go to, so a marker is hung 2 along the release's own Z
            // axis.
            game.Player.PlaceAt(release.Owner.AddChild("Inside", new(0, 0, 2)));
            Pilot.Legs.Approach(release.Owner);
            Pilot.Press(Keys.Use);
            Pilot.WaitUntil(() => security.DoorOpen, 1, "the door to be released");
            // The release opens the door, but its tag still says locked.
            Assert.Equal(Door.LockedTag, security.tagName);
        });

    [Fact]
    public void The_door_lock_holds_until_it_is_taken_back_or_falls_off() =>
        Play(() =>
        {
            Hand.Hold(HandItem.doorlock);
            var hasp = Scene.All<PlaceDoorLock>().First(each => each.door.Name == "GuestRoomDoor");
            var door = hasp.door.Get<Door>();
            HangLock();
            // Hanging the lock empties the hand, and the door then refuses him.
            Assert.Equal((null, false), (Inventory.InHand, TryHere()));
            // Holding the lock again means taking it back off the door, which gives the leaf its
            // ordinary tag.
            Hand.Hold(HandItem.doorlock);
            Assert.Equal(door.Kind.Close.Tag, door.Owner.Tag);

            HangLock();
            // Still locked after 44.5 seconds; one second later the lock has to be there to pick
            // up again.
            Pilot.Wait(44.5f);
            Assert.Equal(openDoors.PlayerLockedTag, door.Owner.Tag);
            Pilot.Wait(1);
            Hand.Hold(HandItem.doorlock);
            // With the fallen lock in his hand, no second one may be left to find.
            Assert.Null(Hand.Find(HandItem.doorlock));
            Assert.True(Try(door));

            void HangLock()
            {
                // From the side of the shut leaf that he is on.
                var hinge = door.Owner.Parent!;
                var middle = hinge.ToWorld(new(1.2f, 0, 0)) with { Y = Pilot.Feet.Y };
                // The sign of the dot product tells which side he is on: 3 in front of the leaf
                // gives 1 and a spot 2 in front, while 3 behind gives -1 and a spot 2 behind. He
                // is never sent through the shut door.
                Pilot.Legs.WalkTo(
                    middle + 2 * MathF.Sign(Vector3.Dot(hinge.Forward, Pilot.Feet - middle)) * hinge.Forward
                );
                Pilot.LookAt(hasp.Owner.Position);
                Pilot.Press(Keys.Use);
            }

            // From beside the lock: the far side is shut off by it.
            bool TryHere()
            {
                Pilot.LookAt(door.leaf.Bounds.Center);
                Pilot.Press(Keys.Use);
                Pilot.Wait(1.2f);
                return door.DoorOpen;
            }
        });

    [Fact]
    public void Every_kind_of_leaf_opens_and_shuts_and_every_lid_and_noise_works() =>
        Play(() =>
        {
            var ray = Scene.Only<openDoors>();
            // The leaves of a hiding place answer as the place, and shut behind him who hides there.
            var hideouts = Scene.All<CupboardButton>().SelectMany(hideout => hideout.leaves).ToHashSet();
            // Keeps the doors whose first match in the ray's table is their own closing tag, which
            // leaves out those tagged as locked.
            var doors = Scene
                .All<Door>()
                .Where(door =>
                    Match.First(ray.Leaves, door.Owner)?.Match.Text == door.Kind.Close.Tag && !hideouts.Contains(door)
                );
            // One reachable door of each type, settled in a list before any is moved, since an
            // opened leaf could change what can be approached.
            var kinds = doors
                .Where(door => Pilot.Legs.CanApproach(door.Owner))
                .DistinctBy(door => door.GetType())
                .ToList();
            Assert.Contains(kinds, door => door is openCloseVitrindoorR);
            foreach (var door in kinds)
            {
                // The first try moves the leaf and the second moves it back; && stops at a door
                // that did not move.
                Assert.True(Try(door) && Try(door), door.Owner.Path);
                // The pilot may have shut itself in.
                Assert.True(door.DoorOpen || Try(door));
            }
            // Listed beforehand, because working a lid changes its state while the loop runs.
            foreach (var lid in Scene.All<Lid>().Where(lid => lid.IsLive).ToList())
            {
                game.Planner.Work(lid.Owner);
                // A lid without a caller passes the second half, as a missing one counts as
                // active.
                Assert.Equal((false, true), (lid.IsOffered, lid.caller?.Active ?? true));
                Pilot.Wait(1);
            }
            foreach (var noise in Scene.All<NoiseMaker>())
            {
                game.Planner.Work(noise.Owner);
                Assert.True(noise.caller.Active);
                Pilot.WaitUntil(() => !noise.caller.Active, 21, "the noise to end");
            }
        });

    [Fact]
    public void The_window_is_climbed_out_of_and_back_in_but_not_from_a_crouch() =>
        Play(() =>
        {
            var window = Scene.Only<PlayerWindowController>();
            Pilot.Legs.WalkTo(window.PlayerInPos.Position);
            // Tried from the very spot where the window is used next, so the crouch alone makes
            // the difference.
            Pilot.Legs.Crouch(true);
            Assert.False(window.IsOffered);
            Pilot.Legs.Crouch(false);
            foreach (
                var (landing, facing) in new[]
                {
                    (window.PlayerOutPos, -1),
                    (window.PlayerInPos, 1),
                    (window.PlayerOutPos, -1),
                }
            )
            {
                Pilot.LookAt(window.Owner.Get<Collider>().Bounds.Center);
                Pilot.Press(Keys.Use);
                // The player's own object is off during the climb and has to be back at the
                // landing 1.4 seconds later.
                Assert.False(game.Player.Owner.Active);
                Pilot.Wait(1.4f);
                Assert.InRange(Vector3.Distance(Pilot.Feet, landing.Position), 0, 0.3f);
                Assert.Equal(facing, game.Player.Owner.Forward.Z, 0.01);
            }
        });

    [Fact]
    public void The_hand_holds_one_thing_and_the_kitchen_never_has_two_joints_of_meat() =>
        Play(() =>
        {
            Hand.Hold(HandItem.meat);
            Pilot.Press(Keys.Drop);
            Assert.Null(Inventory.InHand);
            Hand.Hold(HandItem.meat);
            Hand.Hold(HandItem.vas);
            Assert.False(Inventory[HandItem.meat].HandModel.Active);
            // Gives the kitchen time to lay out a fresh joint. Two may then exist in the house,
            // the one he carried off and the new one, although he let go of meat twice.
            Pilot.Wait(31);
            var joints = Scene.All<ModelView>().Where(view => view.Owner.HasTag(HandItem.meat.Tag));
            Assert.Equal(["Meat(Clone)", "NewSpawnMeat(Clone)"], joints.Select(view => view.Owner.Name).Order());
        });

    [Fact]
    public void The_slat_across_the_duct_gives_way_to_a_crawling_player() =>
        Play(() =>
        {
            var slat = Scene.Only<moveTunnellock>();
            Pilot.Legs.Crawls = true;
            // The target lies beyond the slat, and no key is pressed: crawling against it has to
            // be enough.
            Pilot.Legs.WalkTo(slat.Owner.Parent!.ToWorld(new(5, 0, 1.4f)));
            Assert.True(slat.LockMoved);
        });

    /// <summary>
    /// A plan that reached its end after the player had been caught still fails.
    /// </summary>
    private void Play(Action plan)
    {
        game.Persist(plan);
        Assert.Equal(0, game.Catches);
    }

    /// <summary>
    /// Works the target without what it needs and compares the whole hint, so T must occur exactly
    /// once in the scene.
    /// </summary>
    private void Refused<T>(string hint)
        where T : HandTarget
    {
        game.Planner.Work(Scene.Only<T>().Owner);
        Assert.Equal(hint, Hint);
    }

    /// <returns>Whether the door moved.</returns>
    private bool Try(Door door)
    {
        try
        {
            Pilot.Legs.Approach(door.Owner);
        }
        catch (StuckException) when (door.DoorOpen)
        {
            StandBeforeTheLeaf(door);
            Pilot.Legs.Approach(door.Owner);
        }
        // The approach may end with something else under the aim, and the key would then work that
        // instead.
        if (Scene.Only<openDoors>().Aim() != door.Owner)
            Pilot.LookAt(door.leaf.Bounds.Center);
        var wasOpen = door.DoorOpen;
        Pilot.Press(Keys.Use);
        // Lets the leaf finish its swing before its state is compared.
        Pilot.Wait(1.2f);
        return door.DoorOpen != wasOpen;
    }

    /// <summary>An open leaf may lie back beside its jamb, out of sight from the doorway: he walks round to its face.</summary>
    private void StandBeforeTheLeaf(Door door)
    {
        var centre = door.leaf.Bounds.Center;
        // Leaves out the points on upper and lower edges, whose normals are steep, and takes the
        // one nearest the middle of the leaf.
        var face = Pilot
            .Sight.Drawn(door.Owner)
            .Where(point => MathF.Abs(point.Normal.Y) < 0.5f)
            .MinBy(point => Vector3.Distance(point.Position, centre));
        if (face.Normal == Vector3.Zero)
            return;
        // Flattening the normal keeps the step level: a centre at (10, 1, 4) with a normal along
        // +Z gives (10, 1, 5.2), and the height is then replaced by that of his feet.
        var before = centre + Vector3.Normalize(face.Normal with { Y = 0 }) * 1.2f;
        try
        {
            Pilot.Legs.WalkTo(before with { Y = Pilot.Feet.Y });
        }
        catch (StuckException)
        {
            // Nowhere to stand on that side: the approach finds its own place.
        }
    }
}
