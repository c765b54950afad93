/*
 * Checks how items are carried, made, lost and reached. Each test builds its own game, so none
 * depends on another. Most drive a Visit directly, taking items through InventorySystem and
 * pressing keys through the pilot, and then read the hand, the pockets or the place where a thing
 * came to lie. The layout test uses a full playthrough instead, because it needs the planner's
 * barriers and has to fetch things in earnest.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Items;
using Nightlatch.Tests.Scenes;
using Nightlatch.Tools.Walkthrough;
using static Nightlatch.Game.Items.ItemKind;

namespace Nightlatch.Tests.Scenes.HouseB;

public class ItemTests
{
    /// <summary>
    /// Knocked along the floor against the foot of the office's safe, the screwdriver stops at what is drawn of the foot,
    /// and not under the door, inside the foot, where nothing shows it.
    /// </summary>
    [Fact]
    public void A_thing_knocked_against_the_foot_of_the_safe_lies_before_it()
    {
        var game = Hunt.InGaol(Difficulty.Practice);
        var safe = game.Scene.Find("Safe")!;
        // The front of the foot lies 1.88 from the safe's position along its forward direction.
        // The tool starts 0.6 before that and is thrown back at it.
        var front = safe.Position + safe.Forward * 1.88f;
        var tool = game.Scene.Only<InventorySystem>().items[(int)screwdriver].Dropped;
        var thing = game.Scene.Spawn(tool, front + safe.Forward * 0.6f + Vector3.UnitY * 0.15f, safe.Rotation);
        thing.Get<RigidBody>().Velocity = -safe.Forward * 3;
        game.Wait(2);
        var solid = thing.InChildren<Collider>().First(part => part is { IsLive: true, IsTrigger: false });
        // The dot product is the signed distance from the front of the foot, positive on the
        // room's side. It may be 0.02 inside and no more.
        Assert.True(
            Vector3.Dot(solid.Bounds.Min - front, safe.Forward) > -0.02f,
            $"{thing.Name} lies at {thing.Position:F2}, inside the safe's foot."
        );
    }

    [Fact]
    public void The_hand_and_two_pockets_are_filled_swapped_and_emptied_with_their_keys()
    {
        var game = new Visit();
        var inventory = game.Scene.Only<InventorySystem>();
        // Four things for three places: the burkey and the gun move on into the pockets as more is
        // taken, and the painting pushes the dynamite out onto the floor, where it lies as a
        // clone.
        foreach (var kind in new[] { burkey, gun, dynamite, painting })
            inventory.Take(kind);
        Assert.Equal((painting, burkey, gun), Carried());
        Assert.NotNull(game.Scene.Find("Dynamite(Clone)"));
        Assert.False(game.Pilot.IsOffered(Keys.Fire));

        // A pocket key only takes out, and pressed on an empty pocket says how things go in.
        var need = game.Scene.Only<disableText>().needText;
        (Keys Key, ItemKind? Hand, ItemKind? First, ItemKind? Second, bool Told)[] presses =
        [
            (Keys.Slot2, gun, burkey, painting, false),
            (Keys.Slot1, burkey, gun, painting, false),
            (Keys.Drop, null, gun, painting, false),
            (Keys.Slot1, gun, null, painting, false),
            (Keys.Slot1, gun, null, painting, true),
            (Keys.Slot2, painting, gun, null, false),
        ];
        // Each row starts from where the last one ended. In the second the gun and the burkey
        // change places. In the fourth an empty hand takes the gun out, so the fifth finds that
        // pocket empty, moves nothing and brings the hint. In the last the painting comes out of
        // the second pocket, and the gun goes into the first, which is free, and not into the one
        // just emptied.
        foreach (var (key, hand, first, second, told) in presses)
        {
            // Hidden before each press, so that the hint can only come from this one.
            need.Owner.Active = false;
            game.Pilot.Press(key);
            Assert.Equal((hand, first, second), Carried());
            Assert.Equal(told, need.Owner.Active && need.Text == HintTexts.EmptyPocketText);
            Assert.Equal(
                (hand == gun, hand is not null),
                (game.Pilot.IsOffered(Keys.Fire), game.Pilot.IsOffered(Keys.Drop))
            );
            // The cast to a nullable kind makes the default null for an empty hand, where it would
            // otherwise be the first kind. SingleOrDefault also throws if two hand models show at
            // once.
            Assert.Equal(
                hand,
                Enum.GetValues<ItemKind>()
                    .Cast<ItemKind?>()
                    .SingleOrDefault(kind => inventory.items[(int)kind!].HandModel.Active)
            );
        }
        Assert.Same(inventory.items[(int)gun].Picture, inventory.Place1.Sprite);
        // The day end looks for it under this name.
        Assert.NotNull(game.Scene.Find("BurKey(Clone)"));

        (ItemKind?, ItemKind?, ItemKind?) Carried() => (inventory.InHand, inventory.InPlace1, inventory.InPlace2);
    }

    [Theory]
    [InlineData(Difficulty.Normal, 3)]
    [InlineData(Difficulty.Hard, 2)]
    [InlineData(Difficulty.Extreme, 1)]
    public void Harder_games_make_fewer_bandages_and_none_is_wasted_on_a_whole_skin(Difficulty difficulty, int count)
    {
        var game = new Visit(difficulty);
        var (inventory, blueprint) = (game.Scene.Only<InventorySystem>(), game.Scene.Only<BandageBlueprint>());
        foreach (var part in blueprint.Needs)
        {
            inventory.Take(part);
            blueprint.Work(part);
        }
        Assert.Equal((count, false), (blueprint.CompleteBandage.Count(bandage => bandage.Active), blueprint.IsOffered));

        // Taken directly, so this half does not depend on how many bandages the difficulty gave.
        inventory.Take(cleanbandage2);
        var hint = game.Scene.Only<disableText>().yourLifelineIsFullText;
        game.Pilot.Press(Keys.Fire);
        game.Pilot.Wait(2.8f);
        Assert.Equal((cleanbandage2, true), (inventory.InHand, hint.Active));
        // Half a point short is enough for the bandage to be used, and life stops at exactly 100
        // however much it would heal.
        game.Catch.playerLife = 99.5f;
        game.Pilot.Press(Keys.Fire);
        game.Pilot.Wait(0.3f);
        Assert.Equal((null, 100, false), (inventory.InHand, game.Catch.playerLife, hint.Active));
    }

    [Theory]
    [InlineData(20, 37)] // Into the yard, behind the door that it would open.
    [InlineData(40, 18)] // Onto the leads, behind the blue padlock.
    [InlineData(-8, 20)] // Out of the world.
    public void The_only_tool_comes_back_when_it_goes_over_the_parapet(float x, float z)
    {
        var game = new Visit();
        game.Scene.Only<InventorySystem>().Take(crowbar);
        game.Pilot.Press(Keys.Drop);
        var dropped = game.Scene.Find("Crowbar(Clone)")!;
        // As it leaves the hand, and again as if blown there after lying still.
        for (var time = 0; time < 2; time++)
        {
            // The same object is moved and then measured, so it has to be brought back itself; a
            // new crowbar at the player's feet would not pass.
            dropped.Position = new(x, 30, z);
            game.Pilot.Wait(14);
            Assert.InRange(Vector3.Distance(dropped.Position, game.Feet), 0, 2.5f);
        }
    }

    [Fact]
    public void Nothing_stays_in_the_den_where_the_hatch_could_shut_it_in()
    {
        var game = new Visit();
        var coin = game.Scene.Spawn(
            game.Scene.Only<InventorySystem>().items[(int)goldcoin].Dropped,
            new(49, -4.5f, 53),
            Quaternion.Identity
        );
        game.Pilot.Wait(9);
        // It was spawned at X 49, so it must have been moved at least 4 out of the den.
        Assert.InRange(coin.Position.X, 40, 45);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void No_item_can_be_taken_through_its_lid_and_every_one_can_be_fetched(int layout)
    {
        var game = new GaolPlaythrough(new(layout));
        var hands = game.Scene.Only<PickUpSystem>();
        // Kinds that cannot be found at the start, such as the gun that has yet to be put
        // together, are not among the twenty.
        var lying = Enum.GetValues<ItemKind>().Where(kind => game.Pockets.Find(kind) is not null).ToArray();
        Assert.Equal(20, lying.Length);

        // An item leaks if a ray from some eye to some point of its box returns the item while a
        // barrier that is not an area guards it. The query runs only when Assert.Empty reads it,
        // which must be before the fetching below opens the lids.
        var leaks =
            from kind in lying
            let item = game.Pockets.Find(kind)!
            where game.Planner.Barriers.Any(barrier => barrier.Guards(item) && !barrier.IsArea)
            from eye in Eyes(item)
            where Corners(item).Any(aim => hands.AimFrom(eye, aim - eye) == item)
            select $"{item.Path} from {item.Parent!.Parent!.ToLocal(eye):F1}";
        Assert.Empty(leaks);

        // The crypt takes dynamite, and holds nothing that a win needs.
        var crypt = game.Scene.Find("CryptZone")!;
        // Fixed before anything is fetched, since it goes by where the items lie now.
        var buried = lying.Where(kind => game.Pockets.Find(kind)!.IsWithin(crypt)).ToArray();
        Assert.Subset(
            new HashSet<ItemKind> { gunpart1, gunpart2, gunpart3, desinfectant, dirtyfabric },
            buried.ToHashSet()
        );
        game.Persist(() =>
        {
            // Some are used up on the way to others.
            foreach (var kind in lying.Except(buried).Where(kind => game.Pockets.Find(kind) is not null))
                game.Pockets.Fetch(kind);
        });

        // At most 3 distances by 12 turns of 30 degrees by 3 heights, which is 108 eyes for an
        // item. A spot with no walkable ground within 1 is dropped, and so is one inside the
        // furniture that holds the item.
        IEnumerable<Vector3> Eyes(SceneObject item) =>
            from distance in new[] { 0.8f, 1.5f, 2.5f }
            from turn in Enumerable.Range(0, 12)
            let feet = game.Scene.Navigation.Sample(
                item.Position + Rotations.Yaw(turn * 30).Rotate(Vector3.UnitZ * distance),
                within: 1
            )
            where feet is { } at && !IsInsideTheHolder(item, at)
            from height in new[] { 1.1f, 3.3f, 4.8f }
            select feet.Value + Vector3.UnitY * height;

        // The holder is the nearest drawn model from the item's parent upwards. The point is taken
        // into its own space, so a turned cupboard is measured along its own sides, with 0.2 to
        // spare.
        static bool IsInsideTheHolder(SceneObject item, Vector3 point) =>
            item.Parent!.InParents<ModelView>()! is var holder
            && holder.Model.Bounds.Grown(0.2f).Contains(holder.Owner.ToLocal(point));

        // Gives 27 points, three along each axis. The factor 0.48 instead of 0.5 keeps the outer
        // ones just inside the box, where a ray aimed at them can still strike it.
        static IEnumerable<Vector3> Corners(SceneObject item)
        {
            var grip = item.Get<BoxCollider>();
            float[] steps = [-0.48f, 0, 0.48f];
            return from x in steps
                from y in steps
                from z in steps
                select item.ToWorld(grip.Center + grip.Size * new Vector3(x, y, z));
        }
    }
}
