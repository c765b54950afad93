/*
 * Checks what the old couple hear, see and suffer in the old house, and what becomes of the
 * security key that the old man carries. Tests post a hunter at a chosen spot, set off a noise, a
 * hit or a waypoint, and wait with a time limit for the state that should follow. Hits and wakings
 * are often set straight on the hunter's flags, so that only the reaction is under test. The
 * player is parked at OutOfTheWay whenever his presence would spoil the result.
 */
using Nightlatch.Game.Enemies;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;

namespace Nightlatch.Tests.Scenes;

public sealed class OldCoupleSensesTests
{
    private static readonly Vector3 Hall = new(57, 0, 14);
    /// <summary>
    /// On the floor at height 7 and about 40 units from Hall.
    /// </summary>
    private static readonly Vector3 OutOfTheWay = new(90, 7, 35);

    private readonly Hunt game = Hunt.InOldHouse();

    [Fact]
    public void Every_loose_prop_falls_when_brushed_and_is_heard_by_whom_it_should_be()
    {
        var (her, him) = (game.Named("Hagwen"), game.Named("Grandpa"));
        var props = game.Scene.All<LooseProp>().ToList();
        foreach (var prop in props)
        {
            var where = prop.Owner.Path;
            // Both are put back where they already stand before each prop, because a hearObject
            // still set by the last one would fail a prop that should go unheard.
            her.PutBack(her.Owner.Position);
            him.PutBack(him.Owner.Position);
            game.KnockDown(prop, OutOfTheWay);

            // The kind of lure decides who hears: NoiceObjectGranpa only him, onlySound neither,
            // noiceObjectHagwenGranpa both, and the rest only her. The path is in both tuples
            // merely to name the prop on failure.
            Assert.Equal(
                (
                    where,
                    prop.lure is not (NoiceObjectGranpa or onlySound),
                    prop.lure is NoiceObjectGranpa or noiceObjectHagwenGranpa
                ),
                (where, her.Hearing.hearObject, him.Hearing.hearObject)
            );
        }

        game.Wait(15);
        var furniture = game.Scene.Only<furnitureControlls>();
        // The clean-up is started by hand. It must remove at least one fallen prop, and those that
        // remain must have a working collider.
        furniture.Run(furniture.cleanUp());
        game.Wait(1);
        Assert.Contains(props, prop => prop.Owner.IsDestroyed);
        Assert.All(
            props.Where(prop => !prop.Owner.IsDestroyed),
            prop => Assert.True(prop.Owner.Get<Collider>().Enabled)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bell_calls_her_unless_the_player_ducks_under_it(bool ducks)
    {
        var bell = game.Scene.Only<klockaTrigger>().Owner.Position;
        game.Stand(bell - Vector3.UnitX * 2);
        game.Wait(0.2f);
        // The posture is set before the walk, which leads from 2 units on one side of the bell to
        // 2 on the other.
        game.Pilot.Legs.Crouch(ducks);
        game.Pilot.Legs.WalkStraight(bell + Vector3.UnitX * 2);

        Assert.Equal(!ducks, game.Named("Hagwen").Hearing.hearObject);
    }

    [Theory]
    [InlineData("asleep")]
    [InlineData("shot")]
    [InlineData("arrow")]
    public void The_security_key_can_be_taken_once_from_the_old_man_asleep_or_felled(string how)
    {
        game.Stand(OutOfTheWay);
        // For "asleep" both hit flags stay false and he starts upstairs, so only the walk to
        // waypoint 5 can make him lie down.
        var felled = how != "asleep";
        var him = (EnemyAIGrandpa)game.Post(game.Named("Grandpa"), felled ? Hall : new(71, 7, 26));
        (him.hitByGun, him.hitByArrow) = (how == "shot", how == "arrow");
        Hunt.Send(him, 5);
        // An inactive body is the common sign of lying down, whether he sleeps or was felled.
        game.Until(() => !him.body.Active, 20, "him to lie down");
        game.Wait(3);

        // Single fails if no key is live, and also if two are at once.
        var key = game.Scene.All<GranpaKey>().Single(each => each.IsLive).Owner;
        game.Stand(felled ? Hall + Vector3.UnitX * 5 : new(73, 7, 32));
        game.Pilot.Legs.Approach(key);
        game.Pilot.Press(Keys.Use);
        Assert.True(game.Scene.Only<InventoryController>().Holds(HandItem.securityKey));

        game.Stand(OutOfTheWay);
        game.Until(() => him.body.Active, 130, "him to get up");
        game.Wait(0.1f);
        // Once he is up again, the key on him must stay hidden, or it could be taken a second
        // time.
        Assert.False(him.SecurityKey.Active);
    }

    [Fact]
    public void The_security_key_can_be_picked_off_the_old_man_s_belt_behind_his_back_unnoticed()
    {
        var him = (EnemyAIGrandpa)game.Post(game.Named("Grandpa"), new(52, 0, 20));
        // Behind him and off to his left, where the key hangs: not so near that he turns to the player.
        var behind = him.Owner.Position - 4.2f * him.Owner.Forward - 1.2f * him.Owner.Right;
        // The computed point may lie off the walkable floor, so the nearest navigation point is
        // used.
        game.Stand(game.Scene.Navigation.Sample(behind)!.Value);
        game.Wait(0.5f);
        game.Pilot.LookAt(him.SecurityKey.Position);
        game.Until(() => game.Pilot.Sight.IsAimedAt(him.SecurityKey), 1, "the hand to be on the key");
        game.Pilot.Press(Keys.Use);
        game.Wait(1);

        Assert.True(game.Scene.Only<InventoryController>().Holds(HandItem.securityKey));
        Assert.False(him.SecurityKey.Active);
        // Unnoticed means all three: not seen, not followed and not caught, a second after the key
        // was taken.
        Assert.False(him.seePlayer || him.Pursuit.isFollow || game.Player.playerCaught);
    }

    [Theory]
    [InlineData("Hagwen", true)]
    [InlineData("Hagwen", false)]
    [InlineData("Grandpa", true)]
    [InlineData("Grandpa", false)]
    public void Felled_by_an_arrow_or_the_iron_lady_each_comes_back_whole_and_hunting(string name, bool arrow)
    {
        game.Stand(OutOfTheWay);
        var hunter = (OldHouseHunter)game.Post(game.Named(name), Hall);
        // Noted before the hit, so that a tag changed while he or she is down must be restored on
        // return.
        var tag = hunter.Owner.Tag;

        (hunter.hitByArrow, hunter.hitByIronLady) = (arrow, !arrow);
        game.Wait(2.8f);
        // At 2.8 seconds the body is still there after an arrow but already gone after the iron
        // lady. By 3.2 seconds the message must stand in both cases.
        Assert.Equal(arrow, hunter.body.Active);
        game.Wait(0.4f);
        Assert.Equal($"{name} is gone for 60 seconds.", hunter.goneText.label.Text);

        game.Until(() => hunter.body.Active && hunter.Moving, 62, "the return");
        Assert.Equal(tag, hunter.Owner.Tag);
    }

    [Fact]
    public void The_spider_s_death_wakes_the_old_man_and_sends_him_to_a_player_he_cannot_see()
    {
        game.Stand(Hall);
        var him = (EnemyAIGrandpa)game.Post(game.Named("Grandpa"), new(71, 7, 26));
        Hunt.Send(him, 5);
        // He has to be asleep first, otherwise the flag below would have nobody to wake.
        game.Until(() => him.granpaSleeping, 20, "him to lie down");

        him.babyIsShot = true;

        game.Until(() => him.redEyes.ActiveInScene, 0.2f, "his red eyes");
        game.Until(() => him.playerGetCaught, 40, "the catch");
    }

    [Fact]
    public void She_tears_down_the_attic_planks_on_her_way_to_a_noise()
    {
        game.Stand(OutOfTheWay);
        var planks = game.Scene.Only<stopHagwen>().planka;
        var her = game.Post(game.Named("Hagwen"), new(45, 14, 21));

        her.HearPlayer(new(54, 14, 21));

        // Both parts must hold at the same poll: she is searching, and every plank has come down
        // below 16.
        game.Until(() => her.Pursuit.searching && planks.All(plank => plank.Owner.Position.Y < 16), 8, "them to fall");
    }

    [Fact]
    public void A_door_that_the_player_has_locked_is_rattled_and_given_up()
    {
        game.Stand(OutOfTheWay);
        var door = game.Scene.Only<OpenCloseSecDoor>();
        door.Owner.Tag = "playerLockedDoor";
        var him = game.Post(game.Named("Grandpa"), new(70.5f, 0, 18));
        Hunt.Send(him, 3);

        game.Until(() => door.source.IsPlaying, 6, "the rattle");
        // The rattle shows that he reached the door, so a distance over 8 afterwards means that he
        // left it and not that he never came.
        game.Until(() => Vector3.Distance(him.Owner.Position, door.Owner.Position) > 8, 45, "him to give up");
        Assert.False(door.DoorOpen);
    }
}
