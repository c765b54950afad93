namespace Nightlatch.Game.Player;

/// <summary>The look: turns the body and pitches the head from the look pad. Disabling it freezes the view.</summary>
public sealed class CameraFollowExample : Component
{
    /// <summary>A thumb is less sure up and down than sideways.</summary>
    public const float PitchShare = 0.5f;
    private const float DegreesPerSensitivity = 5f;
    private const float PitchLimit = 80f;

    [FromScene]
    public TouchPad RotateJoystick;

    [FromScene]
    public saveSensitivityData SensData;
    public SceneObject player;
    public SceneObject playerHead;

    /// <summary>Degrees above the level.</summary>
    public float rotationx;

    public void Level()
    {
        rotationx = 0;
        playerHead.LocalRotation = Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        var degrees = SensData.sliderValue * DegreesPerSensitivity * DeltaTime;
        if (RotateJoystick.Horizontal != 0)
            player.Rotate(0, RotateJoystick.Horizontal * degrees, 0);
        rotationx += RotateJoystick.Vertical * degrees * PitchShare;
        rotationx = Math.Clamp(rotationx, -PitchLimit, PitchLimit);
        playerHead.LocalEuler = new(-rotationx, 0, 0);
    }
}
