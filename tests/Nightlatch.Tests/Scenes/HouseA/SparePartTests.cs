/*
 * Checks three small pieces of the old house that make sound: a fallen hunter's dropped weapon,
 * the hunt music and the forest noise by the graves. Each test gets its own Hunt, sets its piece
 * going directly or by moving the player, and reads the clips, loop flags or active state that
 * result.
 */
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Frontend;

namespace Nightlatch.Tests.Scenes.HouseA;

public class SparePartTests
{
    private readonly Hunt hunt = Hunt.InOldHouse();

    [Fact]
    public void A_fallen_hunters_weapon_clatters_on_the_floor_and_brings_nobody()
    {
        var her = hunt.Named("Hagwen");
        // On the hall's boards: a stone floor would take the clatter.
        her.PlaceAt(new(57, 0, 14));
        // Only the ragdoll is spawned, one unit above her, so she stays up and her own hearing can
        // be checked after the clatter.
        hunt.Scene.Spawn(((EnemyAIHagwen)her).hagwenRagdoll, her.Owner.Position + Vector3.UnitY, her.Owner.Rotation);
        Assert.True(
            hunt.Pilot.TryUntil(() => hunt.Scene.Audio.Voices.Any(voice => voice.Clip == ItemSounds.DropWood), 3)
        );
        Assert.False(her.Hearing.Alerted);
    }

    [Fact]
    public void The_hunt_tune_loops_again_after_one_that_plays_once()
    {
        var music = hunt.Scene.Only<FadeHuntMusic>();
        var usual = music.source.Clip;
        music.bookMusic = Music.Cradle;

        music.bookMusicStarts();
        Assert.Equal((Music.Cradle, false), (music.source.Clip, music.source.Loop));
        music.NotfightMorvaline();
        Assert.Equal((usual, true), (music.source.Clip, music.source.Loop));
    }

    [Fact]
    public void The_woods_are_heard_for_half_a_minute_from_the_first_visit_among_the_graves()
    {
        var woods = hunt.Scene.Only<triggerForestSound>().soundHolder;
        var (graves, lawn) = (new Vector3(30, 0, -40), new Vector3(70, 0, -15));
        hunt.Stand(lawn);
        hunt.Wait(1);
        Assert.False(woods.Active);

        hunt.Stand(graves);
        hunt.Wait(1);
        Assert.True(woods.Active);
        Assert.Contains(hunt.Scene.Audio.Voices, voice => voice.Clip == Ambiences.Forest);
        hunt.Stand(lawn);
        // The visits add up to 1 + 19 + 9 = 29 seconds, when the woods still sound, and two more
        // make 31, when they are silent. Coming back to the graves does not start the half minute
        // afresh.
        hunt.Wait(19);
        hunt.Stand(graves);
        hunt.Wait(9);
        Assert.True(woods.Active);
        hunt.Wait(2);
        Assert.False(woods.Active);
    }
}
