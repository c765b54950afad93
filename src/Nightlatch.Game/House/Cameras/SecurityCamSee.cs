/*
 * Takes one camera through three states: off, watching and alarm. cameraController turns it on and
 * off; while it is on, a routine blinks the lamp and each step tests whether the player is in
 * sight. A sighting swaps the blink for the alarm routine, which ends the room's run, keeps the
 * noise object active for four seconds and then turns the camera off. While seePlayer marks the
 * alarm, TurnOn and turnOffCamera do nothing.
 */
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.House;

/// <summary>One security camera. While it is on it pans and blinks, and if it sees the player it sounds the alarm.</summary>
public sealed class SecurityCamSee : Component
{
    /// <summary>
    /// Compared with a squared distance, so the reach is about 12.6 units: a player 12 away gives
    /// 144 and is in range, one 13 away gives 169 and is not.
    /// </summary>
    private const float SquaredRange = 160f;
    private const float BlinkSeconds = 0.5f;
    private const float AlarmSeconds = 4f;
    private const string PanClip = "SecCamAnim";

    private static readonly Color Red = new(1, 0, 0);

    public Camera cam;
    public AnimationPlayer camAnim;
    public SceneObject camScreen;
    public ModelView lamp;
    public AudioSource source;
    public AudioClip pipLjud;
    public AudioClip varningLjud;

    /// <summary>On during the alarm: what calls the hunters.</summary>
    public SceneObject noiceObject;

    [FromScene]
    public cameraController room;

    [FromScene]
    public EnemyAIGrandpa? Granpa;

    [FromScene]
    public FPSControllerNEW target;

    /// <summary>The alarm is sounding.</summary>
    public bool seePlayer { get; private set; }

    internal void TurnOn()
    {
        if (seePlayer)
            return;
        cam.Enabled = camScreen.Active = true;
        camAnim.Play(PanClip);
        Run(LamStartBlink());
    }

    /// <summary>A camera whose alarm is sounding goes dark only when that is over.</summary>
    internal void turnOffCamera()
    {
        if (seePlayer)
            return;
        StopRoutines();
        cam.Enabled = camScreen.Active = false;
        camAnim.Stop();
        lamp.Tint = Color.Black;
    }

    protected override void OnStart() => turnOffCamera();

    protected override void OnStep()
    {
        if (!cam.Enabled || seePlayer || !target.Owner.ActiveInScene || !Sees(target.Owner.Position))
            return;
        // Ends the blink, which would otherwise turn the lamp black again during the alarm.
        StopRoutines();
        Run(LamStartLightRed());
    }

    private bool Sees(Vector3 point) =>
        Vector3.DistanceSquared(cam.Owner.Position, point) < SquaredRange
        && cam.ToViewport(point) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 }
        && Sight.IsClear(Scene, cam.Owner.Position, point);

    private IEnumerator<Wait> LamStartBlink()
    {
        while (true)
        {
            lamp.Tint = Color.Black;
            yield return Wait.Seconds(BlinkSeconds);
            lamp.Tint = Red;
            source.PlayOneShot(pipLjud);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    private IEnumerator<Wait> LamStartLightRed()
    {
        // Set before EndRun, which calls turnOffCamera on the shown camera: without the flag that
        // call would stop this very routine.
        seePlayer = true;
        room.EndRun();
        Granpa?.turnOffCamSystem();
        camAnim.Stop();
        lamp.Tint = Red;
        source.Play(varningLjud);
        noiceObject.Active = true;
        yield return Wait.Seconds(AlarmSeconds);
        source.Stop();
        // Cleared first, or turnOffCamera would return early and leave the camera on.
        seePlayer = noiceObject.Active = false;
        turnOffCamera();
    }
}
