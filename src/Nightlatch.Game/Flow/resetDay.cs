using Nightlatch.Game.House;

namespace Nightlatch.Game.Flow;

/// <summary>Shuts every door, grate, cupboard and drawer, so that a day begins with the house in order.</summary>
public sealed class resetDay : Component
{
    [FromScene]
    public Door[] doors;

    public void resetDays()
    {
        foreach (var door in doors)
            door.Close();
    }
}
