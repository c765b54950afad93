using Nightlatch.Game.House;

namespace Nightlatch.Game.Enemies;

/// <summary>The old man sleeps, at his fifth waypoint. His alarm clock gives a few seconds' warning of his getting up.</summary>
public sealed class Sleeping : Activity
{
    private const float AlarmSeconds = 8f;

    public SceneObject SleepingGranpa;
    public AudioSource KlockSignal;
    public float Sleepingtime = 45f;

    private bool rung;

    public override int Waypoint => 5;
    public override float Seconds => Sleepingtime;
    public override Draw Next => new(1, 8);
    public override float? StoppingDistance => 0.2f;
    public override bool Oblivious => true;

    protected override void OnBegin()
    {
        rung = false;
        LieDown(true);
    }

    protected override void OnBusy()
    {
        if (Seconds - Elapsed < AlarmSeconds)
            Ring();
    }

    protected override void OnEnd(Ending why)
    {
        LieDown(false);
        Hunter.Hearing.Forget();
        if (why == Ending.Noise)
            Ring();
    }

    private void LieDown(bool lying)
    {
        SleepingGranpa.Active = lying;
        Hunter.ShowBody(!lying);
    }

    private void Ring()
    {
        if (!rung)
            KlockSignal.Play();
        rung = true;
    }
}

/// <summary>The old man watches the cameras, at his third waypoint.</summary>
public sealed class Guarding : Activity
{
    [FromScene]
    public cameraController cameras;

    public override int Waypoint => 3;
    public override float Seconds => cameraController.RunSeconds;
    public override Draw Next => new(7, 18);
    public override float? StoppingDistance => 0.2f;

    protected override void OnBegin() => cameras.StartRun();

    protected override void OnEnd(Ending why)
    {
        if (Hunter.playerGetCaught || Hunter.otherGetPlayer)
            cameras.EndRun();
    }
}

/// <summary>The old man dances to the radio, at his second waypoint, and leaves it playing.</summary>
public sealed class Dancing : Activity
{
    public SceneObject radioSound;

    public override int Waypoint => 2;
    public override float Seconds => 8f;
    public override Draw Next => new(5, 18);
    protected override string Clip => "dancing";

    protected override void OnBegin() => radioSound.Active = true;
}
