using Nightlatch.Game.Flow;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Frontend;

/// <summary>Tells the paused player where he stands: in the Old House the day and how many are left, elsewhere his life.</summary>
public sealed class WhereHeStands : Component
{
    public Label line;

    [FromScene]
    public startNewDay? days;

    [FromScene]
    public playerCaught? catchState;

    public static string Day(int day, int of) => $"Day {day} of {of}";

    /// <summary>The days after this one, which is the one that a catch would cost.</summary>
    public static string DaysLeft(int day, int of) =>
        (of - day) switch
        {
            <= 0 => $"{Day(day, of)} — the last day",
            1 => $"{Day(day, of)} — 1 more after this one",
            var left => $"{Day(day, of)} — {left} more after this one",
        };

    protected override void OnFrame() =>
        line.Text =
            days is not null ? DaysLeft(days.daysCounter, days.days.Length)
            : catchState is not null
                ? $"Life: {MathF.Ceiling(catchState.playerLife):0} of {FPSControllerNEW.FullLife:0}"
            : "";
}

/// <summary>Keeps the Old House's day in a corner of the screen, beside the life that a fall takes.</summary>
public sealed class DayCount : Component
{
    public Label line;

    [FromScene]
    public startNewDay days;

    private (int Day, int Of) shown = (-1, -1);

    /// <summary>Written again only when the day changes, not each frame.</summary>
    protected override void OnLateFrame()
    {
        var now = (days.daysCounter, days.days.Length);
        if (now == shown)
            return;
        shown = now;
        line.Text = WhereHeStands.Day(now.Item1, now.Item2);
    }
}
