using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.House;

/// <summary>The parlour window, through which the player climbs out to the yard and back in. Nobody can follow.</summary>
public sealed class PlayerWindowController() : Usable("window")
{
    private const float ClimbSeconds = 1.2f;
    private const Controls Withheld = Controls.Crouch | Controls.Actions | Controls.Items;

    public AnimationPlayer window;
    public AnimationPlayer camIndoor;
    public AnimationPlayer camOutdoor;

    /// <summary>Where the player lands, facing away from the window.</summary>
    public SceneObject PlayerOutPos;
    public SceneObject PlayerInPos;

    [FromScene]
    public FPSControllerNEW player;

    [FromScene]
    public Hunter[] hunters = [];

    public override bool IsOffered => !player.playerCrouch && (ray.canJumpOut || ray.canJumpIn);

    public override Prompt Says =>
        new(ray.canJumpOut ? "Climb out of the window" : "Climb in through the window", Gesture.Open);

    protected override void Use()
    {
        if (ray.canJumpOut)
            jumpOut();
        else
            jumpIn();
    }

    private void jumpOut() => Run(Climb(camIndoor, "CamInToOut", PlayerOutPos));

    private void jumpIn() => Run(Climb(camOutdoor, "CamOutToIn", PlayerInPos));

    private IEnumerator<Wait> Climb(AnimationPlayer camera, string move, SceneObject landing)
    {
        // A body that is switched off leaves no zone, so the zones cannot say this themselves.
        ray.canJumpOut = ray.canJumpIn = false;
        foreach (var hunter in hunters)
            hunter.seePlayer = false;
        player.Owner.Active = false;
        player.controls.Hide(Withheld);
        camera.Owner.Active = true;
        camera.Play(move);
        window.Play(LeafClips.WindowOpen);
        yield return Wait.Seconds(ClimbSeconds);
        player.PlaceAt(landing);
        player.Owner.Active = true;
        camera.Owner.Active = false;
        if (!player.playerCaught)
            player.controls.Show(Withheld);
    }
}

/// <summary>The floor before the window, inside.</summary>
public sealed class CanJumpOut : PlayerZone
{
    [FromScene]
    public openDoors player;

    protected override void OnPlayerEnter() => player.canJumpOut = true;

    protected override void OnPlayerExit() => player.canJumpOut = false;
}

/// <summary>The ground before the window, outside.</summary>
public sealed class CanJumpIn : PlayerZone
{
    [FromScene]
    public openDoors player;

    protected override void OnPlayerEnter() => player.canJumpIn = true;

    protected override void OnPlayerExit() => player.canJumpIn = false;
}
