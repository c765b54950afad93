using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>Lays the mother's scare, five seconds after her wing has been opened.</summary>
public sealed class startMomHead : Component
{
    public SceneObject head;

    protected override void OnStart() => RunAfter(5, () => head.Active = true);
}

/// <summary>Whoever steps up to the mother's mirror sees her face for a tenth of a second, once.</summary>
public sealed class MomHead : PlayerZone
{
    public SceneObject momFaceScare;
    public AudioClip shriek;

    private bool faceNot;

    protected override void OnPlayerEnter()
    {
        if (!faceNot)
            Run(faceScare());
    }

    private IEnumerator<Wait> faceScare()
    {
        faceNot = momFaceScare.Active = true;
        Scene.Audio.PlayAt(shriek, Owner.Position);
        yield return Wait.Seconds(0.1f);
        momFaceScare.Active = false;
    }
}

/// <summary>A picture of a head that leans to the right and to the left, ten seconds each.</summary>
public sealed class movHead : Component
{
    private const float TurnSeconds = 10f;

    public Texture headR;
    public Texture headL;
    public Image head;

    private float seconds;

    protected override void OnFrame()
    {
        seconds = (seconds + DeltaTime) % (2 * TurnSeconds);
        head.Sprite = seconds < TurnSeconds ? headR : headL;
    }
}
