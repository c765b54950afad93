using Nightlatch.Game.Common;

namespace Nightlatch.Game.Escape;

/// <summary>
/// What follows the front door: the old woman watches the player go, or, if he has brought the teddy home, she keeps
/// watch by the cradle while the ghost girl fades. Every set starts switched off.
/// </summary>
public sealed class startEndScene : Component
{
    public const string CameraClip = "HagwenMoveCamera";
    private const float FadeSeconds = 3f;
    private const float FogUnitsPerSecond = 9f;
    private const float GhostFadePerSecond = 0.3f;

    /// <summary>With nobody to close in on, the picture is held this much longer.</summary>
    private const float PracticeSeconds = 6f;

    public Image blackScreen;
    public SceneObject theEndText1;
    public SceneObject theEndText2;
    public Button menuButton;

    // Before the house.
    public SceneObject cam1;
    public SceneObject hagwen1;
    public AnimationPlayer hagwen1Anim;
    public AnimationPlayer hagwenAnim;
    public SceneObject soundEffects;

    /// <summary>In practice she has been out all day, and is only now coming home.</summary>
    public SceneObject hagwen3Home;

    // In the nursery.
    public SceneObject cam2;
    public SceneObject hagwen2;
    public SceneObject teddy;
    public SceneObject HagwenGoneTeddy;
    public ModelView morvalineTexture;

    private bool fog;
    private bool morvalineFade;

    private bool Practice => Preferences.HouseADifficulty() == Difficulty.Practice;

    public void readyToMainMenu()
    {
        Host.TimeScale = 1;
        Host.LoadScene(SceneNames.Menu);
    }

    protected override void OnStart()
    {
        menuButton.Clicked += readyToMainMenu;
        (theEndText1.Active, theEndText2.Active) = (!Practice, Practice);
        blackScreen.Alpha = 1;
        blackScreen.CrossFadeAlpha(0, FadeSeconds);
        Run(Preferences[PreferenceKeys.TeddyInPlace] == 1 ? startTheEnd2() : startTheEnd1());
    }

    protected override void OnFrame()
    {
        if (fog)
            Scene.Atmosphere.FogDistance = Maths.MoveTowards(
                Scene.Atmosphere.FogDistance,
                0,
                FogUnitsPerSecond * DeltaTime
            );
        if (morvalineFade)
            morvalineTexture.Tint = morvalineTexture.Tint.WithAlpha(
                Maths.MoveTowards(morvalineTexture.Tint.A, 0, GhostFadePerSecond * DeltaTime)
            );
    }

    private IEnumerator<Wait> startTheEnd1()
    {
        (cam1.Active, hagwen1.Active, hagwen3Home.Active) = (true, !Practice, Practice);
        yield return Wait.Seconds(7f);
        fog = !Practice;
        yield return Wait.Seconds(2f);
        if (!Practice)
        {
            hagwen1Anim.Play(CameraClip);
            hagwenAnim.CrossFade("idle");
        }
        yield return Wait.Seconds(1f);
        soundEffects.Active = !Practice;
        yield return Wait.For(Close());
    }

    private IEnumerator<Wait> startTheEnd2()
    {
        cam2.Active = true;
        (hagwen2.Active, teddy.Active, HagwenGoneTeddy.Active) = (!Practice, !Practice, Practice);
        yield return Wait.Seconds(7f);
        (morvalineFade, fog) = (true, !Practice);
        yield return Wait.Seconds(3f);
        Preferences[PreferenceKeys.TeddyInPlace] = 0;
        yield return Wait.For(Close());
    }

    private IEnumerator<Wait> Close()
    {
        if (Practice)
            yield return Wait.Seconds(PracticeSeconds);
        blackScreen.CrossFadeAlpha(1, FadeSeconds);
        yield return Wait.Seconds(7f);
        if (Preferences[PreferenceKeys.EndSceneReturns] == 1)
            readyToMainMenu();
        else
            menuButton.Owner.Active = true;
    }
}
