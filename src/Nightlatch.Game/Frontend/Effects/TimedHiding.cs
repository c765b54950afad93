namespace Nightlatch.Game.Frontend;

/// <summary>Switches its object off a while after each time that it is switched on.</summary>
public abstract class TimedHiding : Component
{
    protected abstract float Seconds { get; }

    protected override void OnEnable() => RunAfter(Seconds, Hide);

    protected virtual void Hide() => Owner.Active = false;
}

/// <summary>Shown for two seconds.</summary>
public sealed class disableScript : TimedHiding
{
    protected override float Seconds => 2;
}

/// <summary>Shown for ten seconds.</summary>
public sealed class disableScript2 : TimedHiding
{
    protected override float Seconds => 10;
}

/// <summary>Shown for as long as the scene says.</summary>
public sealed class disablescript3 : TimedHiding
{
    public float time;

    protected override float Seconds => time;
}

/// <summary>The sound of the radio, or of another such thing, which stops after as long as the scene says.</summary>
public sealed class PlayingRadioDisable : TimedHiding
{
    public float time;

    protected override float Seconds => time;
}

/// <summary>Steam that blows for half a minute.</summary>
public sealed class SteamTimer : TimedHiding
{
    protected override float Seconds => 30;
}

/// <summary>The yard clock's chime, after which the clock can be used again.</summary>
public sealed class disableClockSound : TimedHiding
{
    public const string ClockTag = "backyardclock";

    public SceneObject clock;

    protected override float Seconds => 2;

    protected override void Hide()
    {
        clock.Tag = ClockTag;
        base.Hide();
    }
}
