using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>A fallen hunter: he lies a while, fades away, and starts the countdown to his return.</summary>
public abstract class FadingRagdoll<TRestart> : FadingRagdoll
    where TRestart : HunterRestart
{
    [FromScene]
    public TRestart restart;

    protected override HunterRestart Restart => restart;
}

/// <inheritdoc cref="FadingRagdoll{TRestart}"/>
public abstract class FadingRagdoll : Component
{
    private const float FadeSeconds = 5f;
    private const float ExtremeWaitSeconds = 15f;

    public ModelView[] ragdollTexture = [];

    /// <summary>Hidden when the fade begins.</summary>
    public SceneObject? weapon;
    public float fadeStartTime = 25f;

    private float lain;
    private float timerCount = FadeSeconds;

    /// <summary>From his fall until he is back.</summary>
    public float SecondsGone => WaitSeconds + FadeSeconds + Restart.Countdown(Shot);
    protected abstract HunterRestart Restart { get; }
    protected virtual bool Shot => true;
    protected virtual Difficulty Difficulty => Preferences.HouseADifficulty();
    private float WaitSeconds => Difficulty == Difficulty.Extreme ? ExtremeWaitSeconds : fadeStartTime;

    /// <summary>Each frame of the fade.</summary>
    protected virtual void OnFade() { }

    protected override void OnFrame()
    {
        lain = Restart.playerDead ? WaitSeconds : lain + DeltaTime;
        if (lain < WaitSeconds)
            return;

        timerCount -= DeltaTime;
        weapon?.Active = false;
        OnFade();
        foreach (var view in ragdollTexture)
            view.Tint = view.Tint.WithAlpha(Maths.Clamp01(timerCount / FadeSeconds));
        if (timerCount >= 0)
            return;

        if (Shot)
            Restart.setTime2();
        else
            Restart.setTime();
        Owner.Destroy();
    }
}

/// <summary>Bob, shot or poisoned.</summary>
public sealed class bobRestart : FadingRagdoll<hagwenRestart>
{
    protected override Difficulty Difficulty => Preferences.Difficulty();
}

/// <summary>Buck, shot.</summary>
public sealed class buckRestart : FadingRagdoll<granpaRestart>
{
    protected override Difficulty Difficulty => Preferences.Difficulty();
}

/// <summary>The old woman, felled by an arrow or the iron lady.</summary>
public sealed class RagdollFade : FadingRagdoll<hagwenRestart>
{
    protected override bool Shot => false;
}

/// <summary>The old woman, shot.</summary>
public sealed class RagdollShotFade : FadingRagdoll<hagwenRestart>;

/// <summary>The old man, felled by an arrow or the iron lady.</summary>
public sealed class GranpaRagdollFade : FadingRagdoll<granpaRestart>
{
    protected override bool Shot => false;
}

/// <summary>The old man, shot.</summary>
public sealed class GranpaRagdollShotFade : FadingRagdoll<granpaRestart>;
