using Nightlatch.Game.Common;
using Nightlatch.Tools.Walkthrough;

namespace Nightlatch.Tools.Soak;

/// <summary>Game after game by a <see cref="RestlessPlayer"/> under a <see cref="Watchdog"/>. A fault ends its game.</summary>
/// <param name="pictures">Where a picture of each fault is put, if anywhere.</param>
public sealed class SoakRun(
    House house,
    Difficulty difficulty,
    int seed,
    Action<string> report,
    DirectoryInfo? pictures = null
)
{
    private readonly Dice dice = new(seed);
    private double played;

    public int Faults { get; private set; }
    public int Catches { get; private set; }
    public int Games { get; private set; }

    /// <summary>How often the house was looked over for what can still be had.</summary>
    public int Checks { get; private set; }

    public void Play(double seconds)
    {
        while (played < seconds)
            PlayOneGame(seconds - played);
    }

    private void PlayOneGame(double mostSeconds)
    {
        Games++;
        var setup = new GameSetup(dice.Range(0, house.Layouts) + 1, difficulty, dice.Range(0, int.MaxValue));
        var game = house.Start(setup);
        var (player, watchdog) = (new RestlessPlayer(game, house.Routes, dice), new Watchdog(game));
        game.Pilot.AfterFrame += watchdog.Look;
        try
        {
            player.Play(mostSeconds);
        }
        catch (Exception fault)
        {
            Faults++;
            var name = $"soak-{difficulty}-{seed}-{Games}-{setup.Layout}-{setup.Seed}";
            report(
                $"fault: seed {seed}, game {Games} (layout {setup.Layout}, game seed {setup.Seed}), "
                    + $"at {played + game.Pilot.Seconds:F1} s, {game.Pilot.Seconds:F1} s into the game, while {player.Doing}: "
                    + (fault is FaultException ? fault.Message : fault.ToString())
            );
            if (pictures is not null)
                report($"  picture: {Picture.Take(game, pictures, name)}");
        }
        Catches += watchdog.Catches;
        Checks += watchdog.Checks;
        played += game.Pilot.Seconds;
    }
}
