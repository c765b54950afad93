using Nightlatch.Game.Common;

namespace Nightlatch.Game.Escape;

// What the difficulty puts between the thief and the doors.
public sealed partial class CheckExitDoors
{
    /// <summary>Hidden until placed. The harder the game, the more of them are, from the first on.</summary>
    public SceneObject[] laserTrap = [];
    public SceneObject? KnarrGolv;
    public SceneObject? KnarrGolvExtreme;

    protected override void OnStart()
    {
        var difficulty = Preferences.Difficulty();
        var (traps, creakingFloor) = difficulty switch
        {
            Difficulty.Easy => (1, null),
            Difficulty.Normal or Difficulty.Practice => (3, KnarrGolv),
            Difficulty.Hard => (5, KnarrGolv),
            Difficulty.Extreme => (7, KnarrGolvExtreme),
            _ => (0, null),
        };
        foreach (var trap in laserTrap.Take(traps))
            trap.Active = true;
        creakingFloor?.Active = true;

        if (difficulty != Difficulty.Practice)
            return;
        finale.Bob.TakeOutOfPlay();
        finale.Buck.TakeOutOfPlay();
    }
}
