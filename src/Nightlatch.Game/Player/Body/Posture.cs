namespace Nightlatch.Game.Player;

/// <summary>The body's size, before the player object's scale, and its speeds in units a second.</summary>
public sealed record Posture(float Height, float HeadHeight, float Forward, float Backward, float Sideways)
{
    public static readonly Posture Standing = new(2.55f, 1.356f, 7.5f, 5.5f, 7.5f);
    public static readonly Posture Crouching = new(1.3f, 0.506f, 2.5f, 2.5f, 2.5f);
}
