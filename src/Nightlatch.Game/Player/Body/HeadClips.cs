namespace Nightlatch.Game.Player;

/// <summary>The names of the clips that move the player's head.</summary>
public static class HeadClips
{
    public const string Bob = "HeadBobAnimation";
    public const string HurtBob = "HeadBobAnimation2";
    public const string MoreHurtBob = "HeadBobAnimation3";
    public const string Land = "playerLand";
    public const string Fall = "PlayerFall";
    public const string Rise = "PlayerRise";
    public const string Wake = "babyBite";
    public const string WakeInCage = "PlayerRiseBur";

    /// <summary>A flinch that walking does not interrupt.</summary>
    public const string Flinch = "playerHurt";

    /// <summary>The event at which a foot meets the ground.</summary>
    public const string StepEvent = "step";
}
