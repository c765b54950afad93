/*
 * Plays an ending once Check, or the testEscape setting, has called Escape with a way out. Escape
 * marks the game as won, has the finale set up the matching scene, and picks a coroutine for what
 * is seen there. PlayOut wraps that coroutine and adds the shared close: congratulations, fade-out
 * and menu. The waits in the coroutines are what keep animation, picture and ragdolls in step.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Flow;
using Nightlatch.Game.House;

namespace Nightlatch.Game.Escape;

// The three escapes, from the door to the menu.
public sealed partial class CheckExitDoors
{
    private const string DoorOpenClip = LeafClips.ExitDoorOpen;
    private const float DarkSeconds = 2.5f;

    [FromScene]
    public Finale finale;
    public Graphic[] CongratulationsText;
    public SceneObject EscapeMusic;
    public StagedScene EntreEscapeScene;
    public StagedScene CellarEscapeScene;
    public StagedScene RoofEscapeScene;
    public AnimationPlayer ExitDoorHall;
    public AnimationPlayer ExitDoorCellar;
    public Template bobRagdoll;
    public Template buckRagdoll;
    public SceneObject electricSparkle;

    /// <summary>A developer aid: set it to play that escape at once.</summary>
    public WayOut? testEscape;

    /// <summary>
    /// Setting playerWon first shuts out further door checks and stops OnFrame from starting
    /// testEscape again. Hints still on show are cleared so that they do not hang over the scene.
    /// </summary>
    private void Escape(WayOut way)
    {
        playerWon = true;
        textTimer();
        // The roof is the default case and has no door to pose, hence the null.
        var (scene, door) = way switch
        {
            WayOut.Entrance => (EntreEscapeScene, ExitDoorHall),
            WayOut.Cellar => (CellarEscapeScene, ExitDoorCellar),
            _ => (RoofEscapeScene, null),
        };
        var practice = Preferences.Difficulty() == Difficulty.Practice;
        finale.Begin(scene, EscapeMusic, withMen: !practice);
        door?.Pose(DoorOpenClip, 1);
        // The practice case stands first and so wins over the way taken: the entrance then gets 7
        // seconds of WatchThief, not playerEscapeEntre, which would animate men who are not in the
        // scene. The last case is the cellar with the men present.
        Run(
            PlayOut(
                way switch
                {
                    _ when practice => WatchThief(seconds: way == WayOut.Cellar ? 9f : 7f),
                    WayOut.Entrance => playerEscapeEntre(),
                    WayOut.Roof => playerEscapeRoof(),
                    _ => WatchThief(seconds: 11f),
                }
            )
        );
    }

    /// <summary>
    /// The escape passed in has not begun yet: an iterator runs nothing until it is waited for
    /// here.
    /// </summary>
    private IEnumerator<Wait> PlayOut(IEnumerator<Wait> escape)
    {
        yield return Wait.For(escape);
        foreach (var part in CongratulationsText)
        {
            part.Owner.Active = true;
            // Made transparent before the fade, so that the text rises from nothing.
            part.Alpha = 0;
            part.CrossFadeAlpha(1, 0.8f);
        }
        yield return Wait.Seconds(10f);
        finale.FadeOut(1f);
        yield return Wait.Seconds(3f);
        finale.fetchAds.toMainMenu();
    }

    /// <summary>The men, if they are there at all, only stand and notice nothing.</summary>
    private IEnumerator<Wait> WatchThief(float seconds)
    {
        yield return Wait.Seconds(DarkSeconds);
        finale.FadeIn(1f);
        yield return Wait.Seconds(seconds);
    }

    private IEnumerator<Wait> playerEscapeEntre()
    {
        yield return Wait.Seconds(DarkSeconds);
        finale.Bob.animationHolder.CrossFade("BobHitBuck");
        finale.Buck.animationHolder.CrossFade("BuckHitBob");
        finale.FadeIn(1f);
        yield return Wait.Seconds(11f);
        Fell(finale.Buck, buckRagdoll);
        yield return Wait.Seconds(3f);
    }

    /// <summary>
    /// The clips start at 1.5 seconds and the picture comes at 2.5, the same moment as in the other
    /// escapes, so the men are already moving when they are first seen.
    /// </summary>
    private IEnumerator<Wait> playerEscapeRoof()
    {
        yield return Wait.Seconds(1.5f);
        finale.Bob.animationHolder.CrossFade("BobGetElectric");
        finale.Buck.animationHolder.CrossFade("BuckElectricBob");
        yield return Wait.Seconds(1f);
        finale.FadeIn(1f);
        yield return Wait.Seconds(1f);
        electricSparkle.Active = true;
        yield return Wait.Seconds(5f);
        Fell(finale.Bob, bobRagdoll);
        electricSparkle.Active = false;
        yield return Wait.Seconds(3f);
    }

    /// <summary>
    /// The man is switched off and a ragdoll takes over at his position and rotation in the same
    /// step, so the two are not seen together.
    /// </summary>
    private void Fell(Hunter man, Template ragdoll)
    {
        man.Owner.Active = false;
        Scene.Spawn(ragdoll, man.Owner.Position, man.Owner.Rotation);
    }
}
