using Nightlatch.Game.Frontend;
using Nightlatch.Game.Items;

namespace Nightlatch.Game.House;

/// <summary>A control on the camera desk, which clicks and tells the cameras what to do.</summary>
public abstract class CameraButton(string tag) : Usable(tag)
{
    [FromScene]
    public cameraController cameras;
    public CameraSounds sounds;
}

/// <summary>The switch that starts the security cameras' run.</summary>
public sealed class CameraSwitch() : CameraButton(cameraController.StartTag)
{
    public override Prompt Says => Prompt.Press("Switch on the cameras");

    protected override void Use()
    {
        sounds.TurnOnCam();
        cameras.StartRun();
    }
}

/// <summary>The button that steps to the next camera.</summary>
public sealed class CameraStepButton() : CameraButton(cameraController.StepTag)
{
    public override Prompt Says => Prompt.Press("Show the next camera");

    protected override void Use()
    {
        sounds.SwitchCam();
        cameras.NextCamera();
    }
}
