namespace Nightlatch.Game.Enemies;

/// <summary>What felled a hunter.</summary>
public enum KnockOutCause
{
    Shot,
    Blast,
    Arrow,
    IronLady,

    /// <summary>Bob's coffee, which he may drink far from the player's eyes.</summary>
    Poison,

    /// <summary>One of the traps, which any of the men may set off where the player is not.</summary>
    LaserTrap,
}

/// <summary>
/// Tells the player, for a few seconds, how long a fallen hunter will be gone, and what felled him if it may have
/// happened out of the player's sight.
/// </summary>
public sealed class HagwenGoneText : Component
{
    private const float ShownSeconds = 5f;

    public Label label;

    private float timer;

    public static string Says(string name, float secondsGone, KnockOutCause cause)
    {
        var gone = $"gone for {secondsGone:0} seconds.";
        return cause switch
        {
            KnockOutCause.Poison => $"{name} drank the poisoned coffee, and is {gone}",
            KnockOutCause.LaserTrap => $"{name} was caught by a laser trap, and is {gone}",
            _ => $"{name} is {gone}",
        };
    }

    public void Show(string name, float secondsGone, KnockOutCause cause)
    {
        label.Text = Says(name, secondsGone, cause);
        timer = 0;
        Owner.Active = true;
    }

    protected override void OnFrame()
    {
        if ((timer += DeltaTime) > ShownSeconds)
            Owner.Active = false;
    }
}
