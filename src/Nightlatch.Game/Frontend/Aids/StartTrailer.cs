namespace Nightlatch.Game.Frontend;

/// <summary>For filming: a long shot in slow motion from one camera, then a cut to another.</summary>
public sealed class StartTrailer : Component
{
    private const float SlowTimeScale = 0.13f;
    private const float ScaledSeconds = 5f;

    public SceneObject Cam1;
    public SceneObject Cam2;

    protected override void OnStart()
    {
        Host.TimeScale = SlowTimeScale;
        RunAfter(ScaledSeconds, () => (Host.TimeScale, Cam2.Active, Cam1.Active) = (1, true, false));
    }
}
