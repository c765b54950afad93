using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;

namespace Nightlatch.Game.Flow;

/// <summary>Lets Bob and Buck loose when the thief first sets foot in the house.</summary>
public sealed class firstDayTrigger : PlayerZone
{
    [FromScene]
    public Hunter[] men;

    [FromScene]
    public playerCaught catchState;

    protected override void OnPlayerStay()
    {
        // A player who lost a day on the roof wakes indoors, and then it is the morning that lets them loose.
        if (!catchState.DayOver)
            foreach (var man in men)
                man.StartHunting();
        Owner.Active = false;
    }
}
