using Nightlatch.Game.Enemies;

namespace Nightlatch.Game.Player;

/// <summary>The view from under a bed: once somebody has found the player there, he can look at nothing else.</summary>
public sealed class bedEyes : Component
{
    private const float DegreesPerSecond = 400f;

    /// <summary>The bedstead is in the way of anything higher.</summary>
    private const float HighestRise = 0.2f;

    public HidingBed bed;
    public CameraFollowExample playerStopscript;

    protected override void OnFrame()
    {
        if (bed.foundBy is not { } finder)
            return;
        playerStopscript.Enabled = false;
        var toFace = finder.eye.Position - Owner.Position;
        toFace.Y = MathF.Min(toFace.Y, toFace.Flat().Length() * HighestRise);
        Owner.Rotation = Rotations.RotateTowards(Owner.Rotation, Rotations.Look(toFace), DegreesPerSecond * DeltaTime);
    }
}
