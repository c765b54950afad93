using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>The ghost girl's floating head, which watches the player while it comes and goes four times.</summary>
public sealed class MorvalineLookAtPlayer : Component
{
    private const float FadePerSecond = 0.05f;

    /// <summary>Seconds of fading in and of fading out, by turns.</summary>
    private static readonly float[] Phases = [5, 4, 4, 5, 4, 3, 5, 8.5f];

    public SceneObject target;
    public SceneObject ParentHead;
    public ModelView morvalineTexture;
    public ModelView morvalineHairTexture;
    public float fadeSpeed = 3f;

    private bool fadeUpDown;
    private float alpha;

    protected override void OnEnable() => Run(startMorvalineHead());

    protected override void OnDisable() => StopRoutines();

    protected override void OnFrame()
    {
        Owner.Rotation = Rotations.Look(target.Position - Owner.Position);
        Show(alpha + (fadeUpDown ? -1 : 1) * FadePerSecond * fadeSpeed * DeltaTime);
    }

    private IEnumerator<Wait> startMorvalineHead()
    {
        Show(0);
        for (var phase = 0; phase < Phases.Length; phase++)
        {
            fadeUpDown = phase % 2 == 1;
            yield return Wait.Seconds(Phases[phase]);
        }
        ParentHead.Active = false;
    }

    private void Show(float share)
    {
        alpha = share;
        morvalineTexture.Tint = morvalineHairTexture.Tint = morvalineTexture.Tint.WithAlpha(Maths.Clamp01(alpha));
    }
}

/// <summary>The ghost girl at the cradle: she stays for ten seconds, looks away, and fades for good.</summary>
public sealed class morvalineAppear : Component
{
    private const float FadePerSecond = 0.04f;

    public ModelView NosTexture;

    /// <summary>Keeps her eyes on the player.</summary>
    public HeadLook eyeLock;
    public float fadeSpeed = 5f;

    private bool fadeUpDown;

    protected override void OnStart() => Run(Visit());

    protected override void OnFrame()
    {
        if (fadeUpDown)
            NosTexture.Tint = NosTexture.Tint.WithAlpha(
                Maths.Clamp01(NosTexture.Tint.A - FadePerSecond * fadeSpeed * DeltaTime)
            );
    }

    private IEnumerator<Wait> Visit()
    {
        yield return Wait.Seconds(10);
        (fadeUpDown, eyeLock.Enabled) = (true, false);
        yield return Wait.Seconds(5);
        Owner.Destroy();
    }
}

/// <summary>Come this near to the ghost girl, and she is not there.</summary>
public sealed class deactivateMorvaline : PlayerZone
{
    public SceneObject morvaline;
    public AudioClip giggle;

    protected override void OnPlayerEnter()
    {
        Scene.Audio.PlayAt(giggle, morvaline.Position);
        morvaline.Active = false;
        Owner.Destroy();
    }
}
