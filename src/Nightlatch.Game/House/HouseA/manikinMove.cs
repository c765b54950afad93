/*
 * Entering the zone turns the mannequin towards the player for five seconds, and thirty seconds
 * after that the zone's own object is destroyed.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.House;

/// <summary>The space round a mannequin, which turns to look at whoever comes into it, and later is not there.</summary>
public sealed class manikinMove : PlayerZone
{
    private const float damping = 2;
    private const float TurningSeconds = 5;
    private const float LingeringSeconds = 30;

    [FromScene]
    public FPSControllerNEW player;

    [FromScene]
    public soundEffects soundHolder;
    public SceneObject manikin;

    private bool startStopMoving;
    private bool soundPlayed;

    protected override void OnPlayerEnter()
    {
        if (!soundPlayed)
            soundHolder.manakinLook();
        startStopMoving = soundPlayed = true;
        // Started at each entry, but the first timer to finish ends it all, 35 seconds after the
        // first entry.
        Run(Timer());
    }

    protected override void OnFrame()
    {
        if (!startStopMoving)
            return;
        var facing = Rotations.Yaw((player.Owner.Position - manikin.Position).Yaw());
        // Covers a share of the remaining angle each frame, 4% for a frame of 0.02 seconds, so the
        // turn slows as it nears the player.
        manikin.Rotation = Quaternion.Slerp(manikin.Rotation, facing, damping * DeltaTime);
    }

    private IEnumerator<Wait> Timer()
    {
        yield return Wait.Seconds(TurningSeconds);
        startStopMoving = false;
        yield return Wait.Seconds(LingeringSeconds);
        Owner.Destroy();
    }
}
