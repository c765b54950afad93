using Nightlatch.Game.Flow;

namespace Nightlatch.Game.Frontend;

/// <summary>
/// A picture that is left switched on from one morning on, such as the red edge of the last days: it comes up full as
/// the player wakes, and is gone a few seconds after he gets up, so that it marks the day without darkening all of it.
/// </summary>
public sealed class FadesEachMorning : Component
{
    public Graphic picture;

    [FromScene]
    public startNewDay days;

    /// <summary>Seconds at full strength from the first frame of the morning, and then the seconds of the fade.</summary>
    public float hold = startNewDay.WakingSeconds - 3;
    public float seconds = 6;

    private int morning;

    protected override void OnFrame()
    {
        if (days.daysCounter == morning)
            return;
        morning = days.daysCounter;
        picture.Alpha = 1;
        var today = morning;
        RunAfter(
            hold,
            () =>
            {
                if (days.daysCounter == today)
                    picture.CrossFadeAlpha(0, seconds);
            }
        );
    }
}
