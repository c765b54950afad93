/*
 * Tests the hiding places of both houses in two ways. The first test plays the game: it aims at
 * each place, goes in and out with the use key, and checks the hideout, the hunters, the camera
 * and the body at each step, with AimPoint choosing where to look and AssertInTheOpen testing for
 * solids. The second builds only the house, with no game running, and poses the leaves of
 * cupboards and doors to compare where they reach. It samples points on each leaf, and reports
 * those that enter a doorway or crowd an open door.
 */
using Nightlatch.Art.Building;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.House;
using Nightlatch.Game.Player;
using Nightlatch.Scenes.HouseA;
using Nightlatch.Scenes.HouseB;
using Nightlatch.Scenes.Rigs;
using static Nightlatch.Tests.Scenes.Survey;

namespace Nightlatch.Tests.Scenes;

public sealed class HidingTests
{
    [Theory]
    [InlineData("a", 4, 2, 9)]
    [InlineData("b", 0, 0, 13)]
    public void Every_hiding_place_is_gone_into_and_come_out_of_by_aiming_and_the_use_key(
        string house,
        int beds,
        int coffins,
        int cupboards
    )
    {
        var game = house == "a" ? Hunt.InOldHouse() : Hunt.InGaol();
        var (scene, player) = (game.Scene, game.Player);
        // The counts are checked first because the loop below tries only the offers it finds, and
        // would pass over a lost one in silence.
        var offers = scene.All<HideOffer>().ToList();
        Assert.Equal(
            (beds, coffins, cupboards),
            (
                offers.Count(offer => offer.hideout is bedButton),
                offers.Count(offer => offer.hideout is coffinButton),
                offers.Count(offer => offer.hideout is CupboardButton or ArmoireButton)
            )
        );
        // Every cupboard that hides somebody standing in it can be gone into.
        Assert.All(
            scene.All<HidingPlace>().Where(volume => volume is gardeTrigger or hideTrigger),
            volume => Assert.Contains(offers, offer => volume.Owner.IsWithin(offer.Owner))
        );

        // A cupboard is left with its doors open, which must shut behind him the second time.
        foreach (var offer in offers.Concat(offers))
        {
            var (hideout, where) = (offer.hideout, offer.Owner.Path);
            // The spot's own yaw turns the player away from the hiding place, so the button must
            // stay inactive until he looks round.
            game.Stand(hideout.playerPosition.Position, hideout.playerPosition.Euler.Y);
            game.Wait(0.2f);
            Assert.False(hideout.Owner.Active, $"{where} is offered to a player who looks away from it");
            game.Pilot.LookAt(AimPoint(offer));
            if (hideout is CupboardButton { front.Enabled: false } full && !full.leaves.Any(leaf => leaf.DoorOpen))
            {
                // Something lies in it: a player opens it to see, and then may hide.
                game.Pilot.Press(Keys.Use);
                game.Wait(1);
                game.Pilot.LookAt(AimPoint(offer));
            }
            // Being active is not enough: the use key has to belong to this hideout, and not to
            // something else in reach.
            Assert.True(scene.Ui.ButtonFor(Keys.Use)?.Owner == hideout.Owner, $"{where} is not offered");
            Assert.StartsWith(Hideout.HideText, hideout.caption!.Text);

            game.Pilot.Press(Keys.Use);
            game.Wait(1);
            Assert.True(hideout.PlayerHiding, where);
            Assert.Equal("Come out", hideout.caption.Text);
            Assert.True(scene.Ui.ButtonFor(Keys.Use)?.Owner == hideout.Owner, $"{where} offers no way out");
            AssertInTheOpen(scene, scene.MainCamera!.Owner.Position, 0.05f, $"the eye in {where}");
            if (hideout is CupboardButton cupboard)
                Assert.All(cupboard.leaves, leaf => Assert.False(leaf.DoorOpen || leaf.DoorMoving, where));
            if (hideout is ArmoireButton armoire)
                Assert.True(armoire.inside.playerInLocker, where);
            // Hunters are asked about playerHiding only for cupboards and armoires; for beds and
            // coffins the test demands nothing of that flag while he is inside. Outside it must be
            // false for all of them.
            if (hideout is CupboardButton or ArmoireButton)
                Assert.All(scene.All<Hunter>(), hunter => Assert.True(hunter.playerHiding, where));

            // The same key leads out, and half a second is all that the camera, the controls and
            // the body get to return to normal.
            game.Pilot.Press(Keys.Use);
            game.Wait(0.5f);
            Assert.False(hideout.PlayerHiding, where);
            Assert.Same(game.Catch.MainCam, scene.MainCamera);
            Assert.True(player.controls.AreShown(Controls.Play), where);
            Assert.True(player.PlayerIsGrounded, $"{where}: the body does not stand");
            Assert.InRange(Vector3.Distance(player.Feet, hideout.playerPosition.Position), 0, 0.2f);
            var body = player.character.Bounds;
            // The body is tested as a stack of overlapping spheres. They are 0.02 narrower than
            // it, so that brushing a wall is no fault, and the lowest ends 0.05 above the feet,
            // clear of the floor. A body 1 wide gives a radius of 0.48 and centres from 0.53
            // upwards, 0.48 apart.
            var radius = body.Size.X / 2 - 0.02f;
            for (var y = body.Min.Y + radius + 0.05f; y < body.Max.Y - radius; y += radius)
                AssertInTheOpen(scene, body.Center with { Y = y }, radius, $"the body in front of {where}");
            AssertInTheOpen(scene, scene.MainCamera!.Owner.Position, 0.05f, $"the eye in front of {where}");
            Assert.All(scene.All<Hunter>(), hunter => Assert.False(hunter.playerHiding, where));

            // Nor is he penned in: he can walk on the way he faces, and back again.
            var outside = player.Feet;
            // The way he faces on coming out is kept, so this also fails if he is left facing
            // something solid.
            game.Pilot.Wait(1, new() { Stick = Vector2.UnitY });
            Assert.True(Vector3.Distance(player.Feet, outside) > 1.5f, $"{where}: walking on from it goes nowhere");
            game.Pilot.Wait(1, new() { Stick = -Vector2.UnitY });

            // Backing away from it with its doors open does not take him into it.
            if (hideout is not CupboardButton { front: var outline })
                continue;
            // Together with the step before, he has now gone back for 2.5 seconds after one second
            // forward, which presses him against the cupboard and does not merely return him to
            // his spot.
            game.Pilot.Wait(1.5f, new() { Stick = -Vector2.UnitY });
            Assert.False(outline.Bounds.Contains(player.Feet + Vector3.UnitY * 0.1f), $"the body backed into {where}");
            Assert.False(outline.Bounds.Contains(scene.MainCamera.Owner.Position), $"the eye backed into {where}");
        }
    }

    [Theory]
    [InlineData("a")]
    [InlineData("b")]
    public void No_open_leaf_of_a_hiding_place_stands_in_the_way_through_a_doorway(string house)
    {
        // Far enough out from the wall to take a body walking through.
        const float Approach = 1.5f;
        Site? site = null;
        // The site is caught while the scene is being built, as it holds the rooms, openings and
        // furniture that the queries below need. It is set once the load returns.
        new Host(scene => site = house == "a" ? new OldHouse(scene).Site : new Gaol(scene).Site, 0).LoadSceneNow(
            house == "a" ? "OldHouse" : "Gaol"
        );
        // Only openings taller than 4, with a portal and with their foot at the floor of their
        // room, count as ways to walk through; a window set higher in the wall drops out.
        var doorways = site!.Openings.Where(opening =>
            opening is { Height: > 4, Portal: not null } && opening.Pose.Position.Y == opening.Room.Plot.Min.Y
        );
        // The hole in the wall, carried out on either side as far as one comes up to it.
        var passages = doorways.Select(doorway =>
            (
                doorway,
                way: new Bounds(
                    doorway.Box.Min - Vector3.Abs(doorway.Pose.Forward) * Approach,
                    doorway.Box.Max + Vector3.Abs(doorway.Pose.Forward) * Approach
                )
            )
        );
        // Every door standing open, which leaves a way past it no narrower than its doorway.
        var doors = (
            from doorway in doorways
            from door in doorway.Pose.InChildren<AnimationPlayer>()
            select (doorway, door, open: Posed(door, door.ClipNames.First(), 1).Get<BoxCollider>().Bounds)
        ).ToList();
        // A piece with an Inside is taken for one that can hide somebody.
        var cupboards = site.Rooms.SelectMany(room => room.Furniture).Where(placed => placed.Piece.Inside is not null);
        // Each leaf is tried at 0.35, 0.7 and 1 of its opening clip, so one that only crosses a
        // doorway in mid-swing is caught too. Each point is turned into world space right after
        // its pose, and the list is made at once, because the next pose moves the same leaf.
        var leaves = (
            from cupboard in cupboards
            from leaf in cupboard.Piece.Leaves.Zip(cupboard.Leaves)
            let player = leaf.Second.Object.Get<AnimationPlayer>()
            from share in (float[])[0.35f, 0.7f, 1]
            from point in Panel(leaf.First.Panel)
            select (cupboard, share, at: Posed(player, LeafRig.Of(leaf.First.Kind).Open.Clip, share).ToWorld(point))
        ).ToList();
        // A passage is the doorway's box grown by 1.5 both ways along its forward axis. Forward is
        // made absolute, as a negative one would shrink the box: a box from 10 to 10.4 in Z
        // reaches from 8.5 to 11.9.
        var inPassages =
            from leaf in leaves
            from passage in passages
            where passage.way.Contains(leaf.at)
            select $"{leaf.cupboard.Root.Path} into {passage.doorway.Room.Name} {passage.doorway.Pose.LocalPosition}";
        // The gap from a point to the open door's box is taken axis by axis, and is zero where
        // they overlap. With no gap in height, its length is the distance across the floor: a box
        // ending at X 2.2 and a point at X 3 level with it in Z are 0.8 apart, too near for a
        // doorway 2 wide. Only leaves fully open are compared.
        var byDoors =
            from leaf in leaves
            where leaf.share == 1
            from door in doors
            let apart = Vector3.Max(Vector3.Max(door.open.Min - leaf.at, leaf.at - door.open.Max), Vector3.Zero)
            where apart.Y == 0 && apart.Length() < door.doorway.Width
            select $"{leaf.cupboard.Root.Path} by {door.door.Owner.Path}";
        // Many points of one leaf give the same text, so repeats are dropped.
        AssertNone(inPassages.Concat(byDoors).Distinct());

        // Nine points across and three up, halfway through the thickness: 27 in the leaf's own
        // space, including both its side edges.
        static IEnumerable<Vector3> Panel(Bounds panel) =>
            from x in Enumerable.Range(0, 9)
            from y in (float[])[0.2f, 0.5f, 0.8f]
            select panel.Min + panel.Size * new Vector3(x / 8f, y, 0.5f);

        // Returns the owner so that a caller can read its place in the same expression. The object
        // stays in that pose until it is posed again.
        static SceneObject Posed(AnimationPlayer player, string clip, float share)
        {
            player.Pose(clip, share);
            return player.Owner;
        }
    }

    /// <summary>The middle of a cupboard's front, or of its back if it is open, or the top of a bed or a coffin.</summary>
    private static Vector3 AimPoint(HideOffer offer) =>
        offer.hideout switch
        {
            CupboardButton { front.Enabled: true } shut => shut.front.Bounds.Center,
            CupboardButton or ArmoireButton => offer.Owner.ToWorld(new(0, 3, -1)),
            _ => offer.Owner.ToWorld(new(0, 1.6f, 0.5f)),
        };

    private static void AssertInTheOpen(Scene scene, Vector3 point, float radius, string what)
    {
        // Triggers and disabled colliders do not block anybody and are passed over. The paths of
        // the rest go into the message.
        var solids = scene
            .Physics.OverlapSphere(point, radius, Layers.World)
            .Where(collider => !collider.IsTrigger && collider.Enabled)
            .Select(collider => collider.Owner.Path);
        Assert.True(!solids.Any(), $"{what} is inside {string.Join(", ", solids)}");
    }
}
