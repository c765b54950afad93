/*
 * Plays the game over once EndDay finds no life left, and ends with the return to the menu.
 * randomGameOverScene chooses a routine; the two staged ones call Open, which has Finale black the
 * screen and place the men, then fade in and follow a fixed timeline of waits. All three routines
 * finish in Close. The waits are matched by hand to clips and moves, so changing one shifts
 * everything after it.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.House;

namespace Nightlatch.Game.Flow;

/// <summary>The Gaol's game over: the pillory in the yard and the beetle in the cave take turns from game to game.</summary>
public sealed class playerDead : Component
{
    private const float BeetleWalkAnimSpeed = 3.5f;

    [FromScene]
    public Finale finale;

    /// <summary>It has a black ground of its own, so the scene is cut off as it appears.</summary>
    public SceneObject GameOverText;
    public SceneObject GameOverMusic;

    public StagedScene gameOverScene1;
    public SceneObject bobStandPointBackyard;
    public SceneObject buckStandPointBackyard;
    public AnimationPlayer grillLock;
    public SceneObject grillFire;
    public AnimationPlayer skamPole;

    public StagedScene gameOverScene2;
    public SceneObject bobStandPointGrotta;
    public SceneObject buckStandPointGrotta;
    public AnimationPlayer GrottaLucka;
    public SceneObject GrottaLuckaLjud;
    public AnimationPlayer litetKugg;
    public AnimationPlayer stortKugg;
    public SceneObject SkalbaggeStandPoint;

    [FromScene]
    public skalbaggeController Skalbagge;

    public void randomGameOverScene()
    {
        // Practice returns before the stored turn is touched, so it does not use up a scene.
        if (Preferences.Difficulty() == Difficulty.Practice)
        {
            Run(gameOverPractice());
            return;
        }
        var inCave = Preferences[PreferenceKeys.NextGameOverScene] == 1;
        // The next turn is stored before the scene plays, so leaving halfway still moves it on. A
        // stored 1 plays the cave and writes 0; anything else plays the yard and writes 1.
        Preferences[PreferenceKeys.NextGameOverScene] = inCave ? 0 : 1;
        Run(inCave ? startGameOverScene2() : startGameOverScene1());
    }

    private IEnumerator<Wait> gameOverPractice()
    {
        // No scene is opened here: the screen is still black from the end of the day, and the text
        // follows directly.
        yield return Wait.Seconds(2f);
        yield return Wait.For(Close());
    }

    private IEnumerator<Wait> startGameOverScene1()
    {
        Open(gameOverScene1);
        grillLock.Play(LeafClips.GrillLidOpen);
        grillFire.Active = true;
        skamPole.Play(LeafClips.PilloryClose);
        finale.FadeIn(3f);
        yield return Wait.Seconds(2.5f);
        // Finale first put both men on the scene's own stand points with their hunter components
        // disabled; these timed moves bring them to their second marks, Buck after 2.5 seconds and
        // Bob after 9.5.
        finale.Buck.Owner.MoveTo(buckStandPointBackyard);
        yield return Wait.Seconds(7f);
        finale.Bob.Owner.MoveTo(bobStandPointBackyard);
        finale.Bob.animationHolder.CrossFade("BobHitPlayerEndScene1");
        yield return Wait.Seconds(9.1f);
        grillFire.Active = false;
        yield return Wait.For(Close());
    }

    private IEnumerator<Wait> startGameOverScene2()
    {
        Open(gameOverScene2);
        GrottaLucka.CrossFade(LeafClips.DenHatchClose);
        Skalbagge.animationHolder.CrossFade("idle");
        Skalbagge.Owner.MoveTo(SkalbaggeStandPoint);
        // Hatch and beetle get a second under black to settle into their poses before the fade
        // shows them.
        yield return Wait.Seconds(1f);
        finale.FadeIn(3f);
        yield return Wait.Seconds(3f);
        finale.Buck.Owner.MoveTo(buckStandPointGrotta);
        finale.Bob.Owner.MoveTo(bobStandPointGrotta);
        yield return Wait.Seconds(5.5f);
        GrottaLucka.CrossFade(LeafClips.DenHatchOpen);
        litetKugg.CrossFade("LitetKugg");
        stortKugg.CrossFade("StortKugg");
        yield return Wait.Seconds(0.5f);
        GrottaLuckaLjud.Active = true;
        yield return Wait.Seconds(7.5f);
        // Two animation players work together: the one on the beetle's own object plays the
        // forward move, while animationHolder plays the walk. The speed is set before the walk is
        // faded in.
        Skalbagge.Owner.Get<AnimationPlayer>().Play("skalbaggeMoveForward");
        Skalbagge.animationHolder["walk"].Speed = BeetleWalkAnimSpeed;
        Skalbagge.animationHolder.CrossFade("walk");
        Skalbagge.Sound1();
        yield return Wait.Seconds(2.4f);
        Skalbagge.Owner.Active = false;
        yield return Wait.For(Close());
    }

    /// <summary>
    /// The beetle is told first, then Finale begins the scene; the screen stays black until the
    /// caller fades it in.
    /// </summary>
    private void Open(StagedScene scene)
    {
        Skalbagge.PlayerIsDead();
        finale.Begin(scene, GameOverMusic, withMen: true);
    }

    private IEnumerator<Wait> Close()
    {
        GameOverText.Active = true;
        yield return Wait.Seconds(6f);
        // The black screen was faded out for the scene, so it must return before the text and its
        // ground go, or the set would show again until the menu loads.
        finale.BlackOut();
        GameOverText.Active = false;
        if (Host.Ads.IsInterstitialReady())
            Host.Ads.ShowInterstitial();
        yield return Wait.Seconds(2f);
        finale.fetchAds.toMainMenu();
    }
}
