using Nightlatch.Game.Common;
using Nightlatch.Tools.Walkthrough;

namespace Nightlatch.Tools.Soak;

/// <summary>Game after game by a <see cref="RestlessPlayer"/> under a <see cref="Watchdog"/>. A fault ends its game.</summary>
public sealed class SoakRun(House house, Difficulty difficulty, int seed, Action<string> report)
{
    private readonly Dice dice = new(seed);
    private double played;

    public int Faults { get; private set; }
    public int Catches { get; private set; }
    public int Games { get; private set; }

    public void Play(double seconds)
    {
        while (played < seconds)
            PlayOneGame(seconds - played);
    }

    private void PlayOneGame(double mostSeconds)
    {
        Games++;
        var game = house.Start(new(dice.Range(0, house.Layouts) + 1, difficulty, dice.Range(0, int.MaxValue)));
        var (player, watchdog) = (new RestlessPlayer(game, house.Routes, dice), new Watchdog(game));
        game.Pilot.AfterFrame += watchdog.Look;
        try
        {
            player.Play(mostSeconds);
        }
        catch (Exception fault)
        {
            Faults++;
            report(
                $"fault: seed {seed}, game {Games}, at {played + game.Pilot.Seconds:F1} s, while {player.Doing}: {(fault is FaultException ? fault.Message : fault)}"
            );
        }
        Catches += watchdog.Catches;
        played += game.Pilot.Seconds;
    }
}
