using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Player;

namespace Nightlatch.Tests.Scenes;

/// <summary>Whether a man a few strides behind the player, round a corner, is heard over the player's own feet.</summary>
public class StepCarryTests
{
    // How a wall reaches the ear: it takes 0.4 off the gain, and the mixer's two poles (0.1 a sample) take the highs.
    private const float WallGain = 0.4f;
    private const float WallPole = 0.1f;

    // Six units is further than the usual reach of the sound's full volume (4), which falls off as the 0.8th power.
    private const float Behind = 6;

    [Theory]
    [InlineData("b")]
    [InlineData("a")]
    public void Round_a_corner_six_units_behind_every_man_is_louder_than_the_players_own_steps_on_every_floor(
        string house
    )
    {
        var game = house == "b" ? Hunt.InGaol() : Hunt.InOldHouse();
        var own = game.Scene.Only<Footsteps>();
        Assert.False(own.source.Positional);
        var distance = MathF.Pow(4 / Behind, 0.8f);
        var lost = new List<string>();
        foreach (var man in game.Scene.All<Hunter>())
        {
            var feet = man.footsteps;
            foreach (var (floor, his, mine) in Floors(feet, own))
            {
                var heard = Level(his, walled: true) + Db(feet.source.Volume * distance * WallGain);
                var under = Level(mine, walled: false) + Db(own.source.Volume);
                if (heard < under + 1)
                    lost.Add($"{man.Habits.Name} on {floor}: {heard:0.0} dB against the player's {under:0.0} dB");
            }
        }

        Assert.Empty(lost);
    }

    private static IEnumerable<(string, AudioClip[], AudioClip[])> Floors(HunterFootsteps his, Footsteps mine)
    {
        yield return ("concrete", his.footstep, mine.footstepConcrete);
        if (his.floors is { } floors && mine.floors is { } own)
        {
            yield return ("boards", floors.Boards, own.Boards);
            yield return ("stone", floors.Stone, own.Stone);
            yield return ("carpet", floors.Carpet, own.Carpet);
        }
    }

    private static double Db(double gain) => 20 * Math.Log10(Math.Max(gain, 1e-9));

    /// <summary>The average over the takes of each one's loudest 50 ms, in dB.</summary>
    private static double Level(AudioClip[] takes, bool walled) => takes.Average(take => Db(Loudest(take, walled)));

    private static double Loudest(AudioClip clip, bool walled)
    {
        var samples = clip.Samples;
        if (walled)
        {
            var (once, twice) = (0f, 0f);
            for (var i = 0; i < samples.Length; i++)
            {
                once += (samples[i] - once) * WallPole;
                twice += (once - twice) * WallPole;
                samples[i] = twice;
            }
        }
        var window = clip.Rate / 20;
        var loudest = 0.0;
        for (var start = 0; start + window <= samples.Length; start += window / 4)
        {
            var sum = 0.0;
            for (var i = start; i < start + window; i++)
                sum += samples[i] * samples[i];
            loudest = Math.Max(loudest, Math.Sqrt(sum / window));
        }
        return loudest;
    }
}
