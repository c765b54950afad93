using Nightlatch.Game.Frontend;

namespace Nightlatch.Game.House;

/// <summary>The switch that starts the security cameras' run.</summary>
public sealed class CameraSwitch() : Usable(cameraController.StartTag)
{
    [FromScene]
    public cameraController cameras;
    public CameraSounds sounds;

    protected override void Use()
    {
        sounds.TurnOnCam();
        cameras.StartRun();
    }
}

/// <summary>The button that steps to the next camera.</summary>
public sealed class CameraStepButton() : Usable(cameraController.StepTag)
{
    [FromScene]
    public cameraController cameras;
    public CameraSounds sounds;

    protected override void Use()
    {
        sounds.SwitchCam();
        cameras.NextCamera();
    }
}
