/*
 * Times a run of the security cameras and decides which one is on. StartRun shows the first,
 * NextCamera steps on at the button or after ten seconds, and EndRun puts the room back when the
 * time is up or a camera raises the alarm. Outside a run AllCamsOn is false, and stepping, timing
 * and ending do nothing.
 */
using Nightlatch.Game.Common;

namespace Nightlatch.Game.House;

/// <summary>The camera room: a run shows the five cameras in turn, until its time is up or one sees the player.</summary>
public sealed class cameraController : Component
{
    public const float RunSeconds = 50f;
    public const string StartTag = "cambutton";
    public const string StepTag = "camchange";

    private const float SecondsEach = 10f;

    public SceneObject camButton;
    public SceneObject camChangeButton;
    public AnimationPlayer camSwitchButton;
    public SecurityCamSee[] securityCam = [];

    private int shown;
    private float Camtimer;
    private float Guardingtimer;

    public bool AllCamsOn { get; private set; }

    public void StartRun()
    {
        EndRun();
        (AllCamsOn, Guardingtimer) = (true, RunSeconds);
        camButton.Tag = Tags.Untagged;
        camChangeButton.Active = true;
        camSwitchButton.Play("camSwitchUP");
        Show(0);
    }

    public void NextCamera()
    {
        if (!AllCamsOn)
            return;
        securityCam[shown].turnOffCamera();
        // Wraps round: with five cameras, the last at 4 goes to (4 + 1) % 5 = 0.
        Show((shown + 1) % securityCam.Length);
    }

    public void EndRun()
    {
        // StartRun also calls this when no run is on, and then there is nothing to undo.
        if (!AllCamsOn)
            return;
        AllCamsOn = false;
        camButton.Tag = StartTag;
        camChangeButton.Active = false;
        camSwitchButton.Play("camSwitchDown");
        securityCam[shown].turnOffCamera();
    }

    protected override void OnFrame()
    {
        if (!AllCamsOn)
            return;
        // The end is tested first, so the frame that uses up the time does not also light another
        // camera.
        if ((Guardingtimer -= DeltaTime) <= 0)
            EndRun();
        else if ((Camtimer += DeltaTime) > SecondsEach)
            NextCamera();
    }

    private void Show(int camera)
    {
        (shown, Camtimer) = (camera, 0);
        securityCam[camera].TurnOn();
    }
}
