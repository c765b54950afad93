/*
 * Follows the old couple through their day in the old house: rounds, pastimes, chases, catches,
 * traps, cameras and the iron lady. The constructor first moves the player out of the way, and a
 * test that needs him brings him back with Stand. Hunters are then posted at exact spots and sent
 * to waypoints, lured or shown the player, and each wait has a limit in game seconds. Many checks
 * compare a position with one noted earlier, so the moment at which a value is read is part of the
 * test.
 */
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;

namespace Nightlatch.Tests.Scenes;

public sealed class OldCoupleTests
{
    private static readonly Vector3 Hall = new(57, 0, 14);
    private static readonly Vector3 OutOfTheWay = new(90, 7, 35);

    private readonly Hunt game = Hunt.InOldHouse();

    /// <summary>
    /// Runs before each test, so that no hunter meets the player by chance during a round or a
    /// pastime.
    /// </summary>
    public OldCoupleTests() => game.Stand(OutOfTheWay);

    /// <summary>On the way his steps sound of each floor that he crosses.</summary>
    [Theory]
    [InlineData("Hagwen", "boards,carpet,concrete,gravel,stone")]
    [InlineData("Grandpa", "boards,carpet,concrete,stone")]
    public void Each_reaches_every_waypoint_through_the_doors_in_the_way(string name, string grounds) =>
        Assert.Equal(grounds, string.Join(",", game.WalkEveryRound(game.Named(name))));

    [Fact]
    public void He_splashes_when_he_wades_in_the_sewer()
    {
        var channel = game.Scene.Find("Channel")!;
        // The collider's centre is an offset from the channel; its height is dropped, so he is
        // posted at the height of the channel itself.
        var him = game.Post(
            game.Named("Grandpa"),
            channel.Position + (channel.Get<BoxCollider>().Center with { Y = 0 })
        );
        game.Wait(0.5f);
        // Called by hand just before the last voice is read, so that the clip checked belongs to
        // this step.
        him.footsteps.step();
        Assert.Contains(game.Scene.Audio.Voices[^1].Clip, Steps.OldManWater);
    }

    [Fact]
    public void He_walks_round_a_shut_wardrobe_beside_his_way()
    {
        // The back landing's wardrobe stands by the doorway to the west, and its leaf is never his to open.
        var him = game.Post(game.Named("Grandpa"), new(74, 7, 9), yaw: -90);
        // He starts at height 7, so coming below 1 proves that he got past the wardrobe and down.
        Hunt.Send(him, 4);
        game.Until(() => him.Owner.Position.Y < 1, 40, "the way down to the kitchen");
    }

    /// <summary>
    /// A yaw is given only where the pastime has a fixed heading; null leaves the heading open.
    /// </summary>
    [Theory]
    [InlineData("Hagwen", 1, typeof(WashingUp), "Dishes", 0f)]
    [InlineData("Hagwen", 7, typeof(PlayingPiano), "Piano", 180f)]
    [InlineData("Grandpa", 2, typeof(Dancing), "Radio", null)]
    [InlineData("Grandpa", 3, typeof(Guarding), "Pip", 90f)]
    [InlineData("Grandpa", 5, typeof(Sleeping), "Snoring", null)]
    public void Each_pastime_is_reached_heard_and_left_again(
        string name,
        int waypoint,
        Type pastime,
        string sound,
        float? yaw
    )
    {
        var hunter = game.Post(game.Named(name), Hall);
        Hunt.Send(hunter, waypoint);
        game.Until(() => hunter.Activity is not null, 70, "the pastime");
        // Gives the hunter time to settle into place before the sound and the heading are checked.
        game.Wait(2);
        game.Until(() => game.Scene.Audio.Voices.Any(voice => voice.Clip.Name.Contains(sound)), 2, sound);
        Assert.IsType(pastime, hunter.Activity);
        // With a null yaw the hunter's own angle is compared with itself, which gives 0 and
        // passes. DeltaAngle wraps round, so 359.6 against 0 is 0.4 off and within the tolerance
        // of 1.
        Assert.Equal(0, Maths.DeltaAngle(yaw ?? hunter.Owner.Euler.Y, hunter.Owner.Euler.Y), 1f);

        var place = hunter.Owner.Position;
        // A distance over 12 from the place of the pastime shows that it ended and the round went
        // on.
        game.Until(() => Vector3.Distance(place, hunter.Owner.Position) > 12, 80, "the walk onward");
    }

    [Theory]
    [InlineData("Hagwen")]
    [InlineData("Grandpa")]
    public void Each_catches_a_player_in_plain_sight_who_is_told_when_he_is_up_where_his_thing_went(string name)
    {
        var (inventory, caughtAt) = (game.Scene.Only<InventoryController>(), Hall + Vector3.UnitX * 7);
        game.Stand(caughtAt);
        inventory.Take(HandItem.crowbar);
        inventory.Take(HandItem.doorlock);
        // Taking the door lock puts the crowbar down, so the lock is the thing he loses when
        // caught.
        Assert.Equal("You put the crowbar down.", Told(inventory));

        game.Post(game.Named(name), Hall, yaw: 90);
        game.Until(() => game.Catch.DayOver, 15, "the end of the day");
        // The lock must lie within 4 units of where he was standing, while he himself wakes
        // elsewhere or later.
        Assert.Contains(
            game.Scene.FindAllWithTag(HandItem.doorlock.Tag),
            thing => Vector3.Distance(thing.Position, caughtAt) < 4
        );
        game.Until(() => !game.Player.playerCaught, 60, "the next morning");
        game.Wait(0.1f);
        Assert.Equal("You dropped the door lock where you went down.", Told(inventory));
    }

    /// <summary>
    /// Counts a message only while its label is active, so old text in a hidden label reads as
    /// empty.
    /// </summary>
    private static string Told(InventoryController inventory) =>
        inventory.needText.Owner.Active ? inventory.needText.Text : "";

    [Fact]
    public void She_comes_to_a_dropped_thing_and_leaves_a_trap_that_must_be_prised_open()
    {
        var her = game.Post(game.Named("Hagwen"), new(76, -7, 23));
        game.Stand(Hall);
        game.Scene.Only<InventoryController>().Take(HandItem.crowbar);
        game.Pilot.Press(Keys.Drop);
        // He leaves at once after dropping the crowbar, so that what draws her up from height -7
        // is the thing and not the player.
        game.Stand(OutOfTheWay);
        game.Until(() => Vector3.Distance(her.Owner.Position, Hall) < 4, 60, "her to come");
        game.Until(() => game.Scene.All<BearTrap>().Count > 0, 30, "a trap");

        var trap = game.Scene.Only<BearTrap>();
        // She is sent back down, as she might otherwise catch him while he is stuck.
        her.PutBack(new(76, -7, 23));
        game.Stand(trap.Owner.Position);
        game.Until(() => trap.playerStuck, 1, "the snap");
        game.Pilot.LookAt(trap.Owner.Position);
        // Holding Use for 2.8 seconds must not be enough, while 0.5 more must be, which puts the
        // opening between 2.8 and 3.3 seconds.
        Assert.False(game.Pilot.TryUntil(() => trap.Owner.IsDestroyed, 2.8f, new() { Held = Keys.Use }));
        Assert.True(game.Pilot.TryUntil(() => trap.Owner.IsDestroyed, 0.5f, new() { Held = Keys.Use }));
        // Once free, he must have his forward speed of 5 back.
        Assert.Equal(5, game.Player.forwardSpeed);
    }

    /// <summary>
    /// On open ground in the yard a player who runs straight away from either of them at full stick, from a lead a
    /// little beyond their reach, gets away: they are after him at once, but he draws away all the time.
    /// </summary>
    [Theory]
    [InlineData("Hagwen", 6f)]
    [InlineData("Grandpa", 6f)]
    [InlineData("Hagwen", 8f)]
    public void A_runner_with_a_lead_draws_away_from_a_chase(string name, float lead)
    {
        var start = new Vector3(60, 0, -20);
        game.Stand(start, yaw: -90);
        game.Pilot.LookAt(start + new Vector3(-20, 1.4f, 0));
        // The hunter is posted behind him, since he faces along negative X and the lead is added
        // on the positive side.
        var hunter = game.Post(game.Named(name), start + Vector3.UnitX * lead, yaw: -90);
        var nearest = float.MaxValue;
        // Kept up after each frame, so that a brief approach counts even if he has drawn away by
        // the end.
        game.Pilot.AfterFrame += () => nearest = MathF.Min(nearest, hunter.distance);
        // The chase must have begun before he runs, or getting away would prove nothing.
        game.Wait(0.2f);
        Assert.True(hunter.Pursuit.isFollow, "no chase");

        game.Pilot.Wait(3.5f, new() { Stick = Vector2.UnitY });
        Assert.False(game.Player.playerCaught);
        Assert.True(nearest > hunter.attackDistance, $"came within {nearest:0.00}");
        // With a lead of 6 they must end more than 14 apart after 3.5 seconds, a gain of about 2.3
        // a second.
        Assert.True(hunter.Pursuit.isFollow && hunter.distance > lead + 8, $"{hunter.distance:0.00} apart");
    }

    /// <summary>
    /// The great stair comes up beside the gallery's landing, with a rail between the landing and the well over the top
    /// treads, and open only at the stair's head. A player standing on those treads is within her reach over the rail,
    /// from the landing or from across the well, but she takes hold of him only once she has come round the rail's end.
    /// </summary>
    [Theory]
    [InlineData(62f, 15.74f, 17.5f)]
    [InlineData(64.25f, 18f, 17.2f)]
    public void Over_the_rail_at_the_stair_head_she_must_come_round_to_the_player(float x, float z, float treadZ)
    {
        const float RailEnd = 59.63f;
        // The height is worked out along the stair, which climbs from 0 at Z 25.5 to 7 at Z 16.5.
        // For Z 17.5 that is 7 * 8 / 9, about 6.22, and Sample then finds the tread near it.
        var tread = game.Scene.Navigation.Sample(new(58.74f, 7 * (25.5f - treadZ) / 9, treadZ), 1)!.Value;
        game.Stand(tread, yaw: 90);
        var her = game.Post(game.Named("Hagwen"), new(x, 7, z), yaw: -90);
        game.Until(() => her.playerGetCaught, 4, "the catch");
        // The limit is X 61.03, and she starts at 62 or 64.25, so a hold taken from where she was
        // posted fails.
        Assert.True(her.Owner.Position.X < RailEnd + 1.4f, $"took hold from {her.Owner.Position}, over the rail");
    }

    [Fact]
    public void A_camera_that_sees_the_player_calls_them_both()
    {
        game.Stand(new(75.5f, 0, 24), yaw: 90);
        var room = game.Scene.Only<cameraController>();
        game.Pilot.Legs.Approach(room.camButton);
        game.Pilot.Press(Keys.Use);
        Assert.True(room.securityCam[0].camScreen.Active);

        // ToList makes the Post calls happen here; Select alone would put them off until the final
        // check. Both hunters wait at height -7, far below the player, so the camera is what
        // alerts them.
        var hunters = game.Scene.All<OldHouseHunter>().Select(hunter => game.Post(hunter, new(76, -7, 23))).ToList();
        game.Stand(new(56, 0, 33));
        game.Until(() => room.securityCam[0].seePlayer, 8, "the alarm");
        // Leaves a moment for the alarm to pass from the camera to the hunters' hearing.
        game.Wait(0.1f);
        Assert.All(hunters, hunter => Assert.True(hunter.Hearing.Alerted));
    }

    [Fact]
    public void Out_of_the_iron_lady_she_falls_to_pieces_and_comes_back_whole()
    {
        var her = (OldHouseHunter)game.Post(game.Named("Hagwen"), new(78, -7, 22), yaw: 270);
        her.hitByIronLady = true;
        game.Wait(0.1f);
        var remains = game.Scene.Only<HagwenBreak>();
        // The places of the seams must be noted before the crash, because they are the measure of
        // how far each piece has moved.
        var joined = Array.ConvertAll(remains.seams, seam => seam.Owner.LocalPosition);
        // She has to break no later than fadeStartTime, the component's own figure, so the test
        // follows if that is tuned.
        game.Until(() => remains.haveBreaked, remains.fadeStartTime, "the crash");
        game.Wait(2);
        // Each seam is held against its own earlier place, so a single piece that stays within 0.3
        // fails the test.
        Assert.All(
            remains.seams,
            (seam, i) => Assert.True(Vector3.Distance(seam.Owner.LocalPosition, joined[i]) > 0.3f)
        );
        game.Until(() => !her.KnockedOut, remains.SecondsGone, "her return");
    }
}
