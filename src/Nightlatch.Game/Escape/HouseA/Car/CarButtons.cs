using Nightlatch.Game.Common;

namespace Nightlatch.Game.Escape;

/// <summary>The driver's seat. Getting out stops the engine.</summary>
public sealed class insideCarButton : VehicleSeat
{
    [FromScene]
    public checkTheCar gameController;

    protected override void OnHidingChanged()
    {
        base.OnHidingChanged();
        gameController.StopEngine();
    }
}

/// <summary>The ignition.</summary>
public sealed class startTheCar : ButtonAction
{
    [FromScene]
    public checkTheCar gameController;

    public override void TaskOnClick() => gameController.startCar();
}

/// <summary>Drives at the garage door, at the wall behind it, or through that wall once it is weak enough.</summary>
public sealed class forwardCar : ButtonAction
{
    public AudioClip carForwardSound;

    [FromScene]
    public checkTheCar gameController;

    [FromScene]
    public carFrontSensor carSensorFront;

    public override void TaskOnClick()
    {
        var clip =
            carSensorFront.WallWillGive ? "CarEscape"
            : carSensorFront.garagedoorOpen ? "CarForward"
            : "CarForwardPort";
        gameController.Drive(clip, carForwardSound);
        if (carSensorFront.WallWillGive)
            carSensorFront.exits.PlayEscapeMusic();
    }
}

/// <summary>Backs the car to the far end of the garage, from wherever it last stopped.</summary>
public sealed class reverseCar : ButtonAction
{
    public AudioClip carReverseSound1;

    [FromScene]
    public checkTheCar gameController;

    [FromScene]
    public carFrontSensor carSensorFront;

    private bool reverse1Played;

    public override void TaskOnClick()
    {
        var clip =
            !reverse1Played ? "CarReverse"
            : carSensorFront.hitGaragedoorCounter > 0 ? "CarReverse2"
            : "CarReversePort";
        reverse1Played = true;
        gameController.Drive(clip, carReverseSound1);
    }
}
