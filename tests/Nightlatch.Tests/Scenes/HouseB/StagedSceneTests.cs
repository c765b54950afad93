/*
 * Each test builds a Rehearsal of one set piece at one difficulty, plays it with PlayTo, and then
 * reads the scene and the host. The scene tells which camera, hunters and game-over set are live;
 * the host tells the next scene, the stored preferences and the time scale. Tests share no state,
 * but within one the order matters: a value such as the player's life has to be set before the
 * PlayTo that is to act on it. The test of traps and boards calls no PlayTo and reads the house as
 * it was laid out.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Escape;
using Nightlatch.Game.Flow;
using Nightlatch.Game.Player;
using Nightlatch.Tools.Film;

namespace Nightlatch.Tests.Scenes;

public class StagedSceneTests
{
    [Theory]
    [InlineData(SetPiece.Entrance, Difficulty.Normal, 29.5f)]
    [InlineData(SetPiece.Cellar, Difficulty.Easy, 26.5f)]
    [InlineData(SetPiece.Roof, Difficulty.Extreme, 24.5f)]
    [InlineData(SetPiece.Entrance, Difficulty.Practice, 22.5f)]
    [InlineData(SetPiece.Cellar, Difficulty.Practice, 24.5f)]
    [InlineData(SetPiece.Roof, Difficulty.Practice, 22.5f)]
    [InlineData(SetPiece.Pillory, Difficulty.Normal, 26.6f)]
    [InlineData(SetPiece.Cave, Difficulty.Hard, 27.9f)]
    public void A_staged_scene_is_seen_and_leads_to_the_menu(SetPiece piece, Difficulty difficulty, float seconds)
    {
        var game = new Rehearsal(piece, difficulty);

        game.PlayTo(4.5f);
        Assert.Equal(0, game.Scene.Only<Finale>().blackScreen.Alpha);
        Assert.NotNull(game.Scene.MainCamera?.Owner.InParents<StagedScene>());
        Assert.False(game.Scene.Only<PlayerControls>().AreShown(Controls.Options));
        // The expected value turns with the difficulty: on Practice each hunter's body must be
        // inactive, on the others active.
        Assert.All(
            game.Scene.All<Hunter>(),
            man => Assert.Equal(difficulty != Difficulty.Practice, man.body.ActiveInScene)
        );

        // Sixty is a ceiling above every row: the play has to end by itself once the menu is due,
        // because Seconds is then held against the row's own length, within a quarter of a second.
        game.PlayTo(60);
        Assert.Equal(SceneNames.Menu, game.Host.NextScene);
        Assert.Equal(seconds, game.Seconds, tolerance: 0.25f);
    }

    [Theory]
    [InlineData(Difficulty.Easy, 0, "GameOverScene1", 1)]
    [InlineData(Difficulty.Easy, 1, "GameOverScene2", 0)]
    [InlineData(Difficulty.Easy, 7, "GameOverScene1", 1)]
    [InlineData(Difficulty.Practice, 1, null, 1)]
    public void The_game_overs_take_turns_when_life_runs_out(Difficulty difficulty, int stored, string? set, int next)
    {
        var game = new Rehearsal(SetPiece.Beetle, difficulty);
        game.Host.Preferences[PreferenceKeys.NextGameOverScene] = stored;
        // With a single point of life left, the set piece has next to nothing to use up before the
        // game is over.
        game.Scene.Only<playerCaught>().playerLife = 1;

        game.PlayTo(90);

        Assert.Equal(SceneNames.Menu, game.Host.NextScene);
        // A stored 0 shows GameOverScene1 and leaves 1, and a stored 1 shows GameOverScene2 and
        // leaves 0. The out-of-range 7 is treated like 0. On Practice no set may be live, so the
        // name is null, and the stored 1 stays. Two live sets at once would make SingleOrDefault
        // throw.
        Assert.Equal(set, game.Scene.All<StagedScene>().SingleOrDefault(scene => scene.IsLive)?.Owner.Name);
        Assert.Equal(next, game.Host.Preferences[PreferenceKeys.NextGameOverScene]);
    }

    [Fact]
    public void A_trailer_opens_slowly_on_its_own_camera_and_cuts_to_the_usual_view_at_full_speed()
    {
        var game = new Rehearsal(SetPiece.Bob, Difficulty.Easy, new(Slow: false, (new(36, 3.5f, 2), new(15, -35, 0))));
        var start = game.Scene.Time;
        game.PlayTo(30);
        Assert.Equal("TrailerCamera", game.Scene.MainCamera?.Owner.Name);
        // At 0.13 of full speed, 30 seconds of playing move the scene's clock by 3.9. The start is
        // subtracted so that time already on that clock does not count.
        Assert.Equal(30 * 0.13, game.Scene.Time - start, 0.1);

        game.PlayTo(40);
        Assert.NotEqual("TrailerCamera", game.Scene.MainCamera?.Owner.Name);
        Assert.Equal(1, game.Host.TimeScale);
    }

    [Theory]
    [InlineData(SetPiece.Bob, "PlayerHeadInBobHand")]
    [InlineData(SetPiece.Buck, "PlayerHeadInBuckHand")]
    public void A_caught_player_is_lifted_and_dropped_and_sees_it_with_his_own_eyes(SetPiece man, string view)
    {
        var game = new Rehearsal(man, Difficulty.Easy);

        game.PlayTo(3.5f);
        Assert.Equal(view, game.Scene.MainCamera?.Owner.Name);
        // The camera's height shows the lift: about 4 while he is held up, and below 1 after the
        // drop, with the same camera still in use.
        Assert.InRange(game.Scene.MainCamera!.Owner.Position.Y, 3.8f, 4.5f);

        game.PlayTo(7.5f);
        Assert.Equal(view, game.Scene.MainCamera?.Owner.Name);
        Assert.InRange(game.Scene.MainCamera!.Owner.Position.Y, 0.2f, 1);
    }

    [Theory]
    [InlineData(Difficulty.Easy, 1, false, false)]
    [InlineData(Difficulty.Hard, 5, true, false)]
    [InlineData(Difficulty.Extreme, 7, false, true)]
    [InlineData(Difficulty.Practice, 3, true, false)]
    public void The_difficulty_lays_out_traps_and_creaking_boards(Difficulty difficulty, int traps, bool few, bool many)
    {
        var exits = new Rehearsal(SetPiece.Beetle, difficulty).Scene.Only<CheckExitDoors>();

        Assert.Equal(traps, exits.laserTrap.Count(trap => trap.Active));
        Assert.Equal((few, many), (exits.KnarrGolv!.Active, exits.KnarrGolvExtreme!.Active));
    }

    [Fact]
    public void A_man_who_was_shot_is_back_on_his_feet_for_the_escape()
    {
        var game = new Rehearsal(SetPiece.Bob, Difficulty.Easy);
        var bob = game.Scene.Only<EnemyAIBob>();
        // The flag alone brings him down, with no weapon fired. His ragdoll copy must be seen now,
        // or its absence after the escape would prove nothing.
        bob.hitByGun = true;
        game.PlayTo(1);
        Assert.NotNull(game.Scene.Find(bob.forceRagdoll.CopyName));

        game.Scene.Only<CheckExitDoors>().testEscape = WayOut.Entrance;
        game.PlayTo(8);

        Assert.Null(game.Scene.Find(bob.forceRagdoll.CopyName));
        Assert.True(bob.animationHolder.IsPlaying("BobHitBuck"));
    }
}
