/*
 * Tries the revolver, dynamite, blasts and laser beams on the real Gaol, mostly by way of a Visit;
 * the blast test uses a Hunt, where nobody hunts until let loose. Holding puts an item straight
 * into the inventory, and Shoot aims and fires it, which for dynamite means a throw. Results are
 * read from the player's life, the ammunition, the beams and objects found by name, so a renamed
 * object in the scene breaks these tests.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Tests.Scenes.HouseB;

public sealed class WeaponTests
{
    [Fact]
    public void The_revolver_fells_a_man_within_its_range_and_clicks_when_it_is_empty()
    {
        var game = Holding(ItemKind.gun, Difficulty.Easy);
        var (bob, cartridges) = (game.Scene.Only<EnemyAIBob>(), game.Scene.Only<checkShotgun>());
        // Two cartridges serve three pulls of the trigger: a miss leaves 1, the hit leaves 0, and
        // the third pull must click.
        cartridges.HowMuchAmmo = 2;
        bob.PlaceAt(new(30, 0, 15));
        bob.StartHunting();
        game.StandAt(8, 0, 15, yaw: 90);

        // Bob stands at x = 30 and the player at x = 8, so this shot is fired from 22 away and
        // must not fell him, though it costs a cartridge. The second waits until he is within 10.
        Shoot(game, bob.Owner.Position + Vector3.UnitY * 3);
        Assert.Equal((1, false), (cartridges.HowMuchAmmo, bob.KnockedOut));
        game.Pilot.WaitUntil(
            () => Vector3.Distance(bob.Owner.Position, game.Feet) < 10,
            10,
            "Bob to come to the noise"
        );
        Shoot(game, bob.Owner.Position + Vector3.UnitY * 3);
        game.Pilot.WaitUntil(() => game.Scene.Find("BobParentRagdoll(Clone)") is not null, 1, "his body");

        Shoot(game, default);
        Assert.Equal("0", cartridges.ammoText.Text);
        Assert.Contains(game.Scene.Audio.Voices, voice => voice.Clip.Name.Contains("EmptyClick"));
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 60)]
    public void Dynamite_opens_the_crypt_and_blows_up_a_thrower_who_stays(bool runs, float lifeLeft)
    {
        var game = Holding(ItemKind.dynamite);
        var crypt = new Vector3(53, -7, 6);
        game.StandAt(47, -7, 6, yaw: 90);
        // The crypt has to be out of reach beforehand, or walking into it at the end would not
        // show that the blast opened it.
        Assert.False(game.Pilot.Legs.CanReach(crypt));

        // The throw lands 3 ahead of him. If he stays, the blast costs him 40 of his 100; if he
        // runs, it must cost nothing.
        Shoot(game, new(50, -6.5f, 6));
        if (runs)
            game.Pilot.Legs.WalkTo(new(38, -7, 15));
        game.Pilot.WaitUntil(() => game.Scene.Find("Explosion") is not null, 4.1f, "the blast");
        game.Pilot.Wait(1);

        Assert.Equal(lifeLeft, game.Catch.playerLife);
        if (runs)
            game.Pilot.Legs.WalkTo(crypt);
    }

    /// <summary>As the dynamite and the grenade say when they are taken up: a second's walk from the blast is clear.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(0.5f, true)]
    public void A_blast_fells_a_player_within_a_seconds_walk_of_it(float seconds, bool felled)
    {
        var game = Hunt.InGaol();
        var feet = new Vector3(20, 0, 60);
        game.Stand(feet);
        // The distance is his standing forward speed times the seconds, so the 1 in the first row
        // puts the blast exactly one second's walk away, and 0.5 half of that.
        var blast = feet + new Vector3(Posture.Standing.Forward * seconds, 1.5f, 0);
        // A wall in between could shield him and make the harmless row pass for the wrong reason.
        Assert.True(Sight.IsClear(game.Scene, blast, game.Pilot.Eye.Position));
        game.Scene.Add("Here", blast).Explosion(lures: false).Active = true;
        game.Wait(1);

        Assert.Equal(felled, game.Catch.playerLife < FPSControllerNEW.FullLife);
        Assert.Contains("a second's walk", BlastReach.Told);
        Assert.Equal(BlastReach.Told, HandItem.handgranat.Taken);
    }

    [Fact]
    public void Taking_up_the_dynamite_tells_how_far_its_blast_reaches()
    {
        var game = new Visit(Difficulty.Practice);
        var stick = game.Scene.FindWithTag(nameof(ItemKind.dynamite))!;
        game.StandAt(stick.Position.X, 0, stick.Position.Z - 3.5f);
        game.Pilot.Legs.Approach(stick);
        game.Pilot.LookAt(stick.Get<Collider>().Bounds.Center);
        game.Pilot.Press(Keys.Use);
        // One more frame lets the pick-up reach the inventory and the text before they are read.
        game.Pilot.Frame();

        Assert.Equal(ItemKind.dynamite, game.Scene.Only<InventorySystem>().InHand);
        var told = game.Scene.Only<disableText>().needText;
        Assert.Equal((true, BlastReach.Told), (told.Owner.Active, told.Text));
    }

    [Fact]
    public void Every_beam_spans_its_room_and_can_be_ducked_shot_or_walked_into()
    {
        var game = Holding(ItemKind.gun, Difficulty.Extreme);
        var beams = game.Scene.All<laser>();
        Assert.Equal(7, beams.Count(beam => beam.IsLive));
        Assert.All(beams, beam => Assert.InRange(Vector3.Distance(beam.lr.From, beam.lr.To), 6, 10));

        // A crouching player passes under each, then the one beyond the gap in the loft is shot from afar, and the one
        // in cell 3 walked into.
        foreach (var beam in beams)
        {
            // The beam's midpoint lowered by 2.7 gives the height at which his feet are placed.
            var middle = (beam.lr.From + beam.lr.To) / 2 - Vector3.UnitY * 2.7f;
            // The cross product with the vertical gives a level direction square to the beam: one
            // running along x yields (0, 0, 1.2). He starts 1.2 on one side and ends 1.2 on the
            // other, passing under the middle.
            var across = Vector3.Normalize(Vector3.Cross(beam.lr.To - beam.lr.From, Vector3.UnitY)) * 1.2f;
            game.StandAt(middle.X - across.X, middle.Y, middle.Z - across.Z);
            game.Pilot.Legs.WalkTo(middle + across);
            Assert.True(beam.IsLive, beam.trap.Owner.Path);
        }

        game.StandAt(47, 21, 32);
        // The beams are picked by their place in the list, so this test depends on the order in
        // which the scene gives them.
        var trap = beams[3].trap.Owner;
        Shoot(game, trap.Position + trap.Forward * 0.3f);
        game.Pilot.Wait(1);
        Assert.Equal((false, 100), (beams[3].IsLive, game.Catch.playerLife));

        game.StandAt(38, 0, 32, yaw: 180);
        // He must stand up first, since crouching would take him under the beam. Walking into it
        // puts it out and costs 60 life.
        game.Pilot.Legs.Crouch(false);
        game.Walk(1);
        Assert.Equal((false, 40), (beams[2].IsLive, game.Catch.playerLife));
    }

    private static Visit Holding(ItemKind kind, Difficulty difficulty = Difficulty.Practice)
    {
        var game = new Visit(difficulty);
        game.Scene.Only<InventorySystem>().Take(kind);
        return game;
    }

    private static void Shoot(Visit game, Vector3 target)
    {
        game.Pilot.LookAt(target);
        game.Pilot.Press(Keys.Fire);
    }
}
