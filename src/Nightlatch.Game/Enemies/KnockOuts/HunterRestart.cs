using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

public enum HouseFloor
{
    Cellar,
    First,
    Second,
    Third,
    Fourth,
}

/// <summary>Brings a knocked-out hunter back when his time is up, on some other floor than the player's.</summary>
public abstract class HunterRestart : Component
{
    private const int Floors = 5;

    // From easy to extreme.
    private static readonly float[] ShortSeconds = [90, 30, 0, 0];
    private static readonly float[] LongSeconds = [120, 60, 30, 15];

    public Hunter hunter;
    public SceneObject[] startPos = [];
    public HouseFloor playerFloor = HouseFloor.First;

    /// <summary>The player is down: the hunter comes back at once.</summary>
    public bool playerDead;

    /// <summary>The player has escaped: nobody comes back any more.</summary>
    public bool playerWon;

    private bool startTimer;
    private float timerCount;

    /// <summary>The floors he may be drawn to.</summary>
    protected abstract HouseFloor[] Draws { get; }

    /// <summary>For each floor from the cellar up, the number of its start place, counted from 1.</summary>
    protected abstract int[] StartOfFloor { get; }

    /// <summary>The short countdown, after a fall.</summary>
    public void setTime() => CountDown(Countdown(shot: false));

    /// <summary>The long countdown, after a shot.</summary>
    public void setTime2() => CountDown(Countdown(shot: true));

    public float Countdown(bool shot) =>
        Preferences.Difficulty() is var difficulty and >= Difficulty.Easy and <= Difficulty.Extreme
            ? (shot ? LongSeconds : ShortSeconds)[(int)difficulty]
            : 0;

    protected override void OnFrame()
    {
        // A new day may have put him back on his feet meanwhile.
        startTimer &= hunter.KnockedOut;
        if (startTimer)
            timerCount -= DeltaTime;
        if (!playerWon && (playerDead || (startTimer && timerCount < 0)))
            noArrow();
    }

    private void CountDown(float seconds) => (startTimer, timerCount) = (true, seconds);

    private void noArrow()
    {
        startTimer = playerDead = false;
        if (hunter.PlayerEscaped)
            return;
        var floor = Random.Pick(Draws);
        // Some floors share a start place, so it is the place that must differ from the player's.
        while (StartOfFloor[(int)floor] == StartOfFloor[(int)playerFloor])
            floor = (HouseFloor)(((int)floor + 1) % Floors);
        hunter.ComeBack(startPos[StartOfFloor[(int)floor] - 1].Position);
    }
}

/// <summary>Brings back Bob, or the old woman.</summary>
public sealed class hagwenRestart : HunterRestart
{
    protected override HouseFloor[] Draws { get; } =
    [HouseFloor.Cellar, HouseFloor.Fourth, HouseFloor.Third, HouseFloor.Second];
    protected override int[] StartOfFloor { get; } = [2, 4, 3, 4, 1];
}

/// <summary>Brings back Buck, or the old man.</summary>
public sealed class granpaRestart : HunterRestart
{
    protected override HouseFloor[] Draws { get; } =
    [HouseFloor.Fourth, HouseFloor.Third, HouseFloor.Second, HouseFloor.First];
    protected override int[] StartOfFloor { get; } = [2, 3, 1, 4, 1];
}
