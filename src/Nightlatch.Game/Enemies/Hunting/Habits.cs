namespace Nightlatch.Game.Enemies;

/// <summary>The fixed things in which one hunter differs from the next.</summary>
/// <param name="Name">What the player is told he is called.</param>
/// <param name="LoseSightSeconds">How long he keeps after a player he no longer sees.</param>
/// <param name="Doors">The doors he knows how to open.</param>
public sealed record Habits(string Name, float LoseSightSeconds, float SearchSeconds, DoorHabit[] Doors)
{
    public string WalkClip { get; init; } = "Walk";
    public string SearchClip { get; init; } = "Look";

    /// <summary>The draw after a wait or a search.</summary>
    public Draw Round { get; init; } = Draw.Any;

    /// <summary>He moves on ten seconds after reaching a waypoint. Otherwise he stays until he is overdue.</summary>
    public bool WaitsBriefly { get; init; }

    /// <summary>He puts back what was knocked over.</summary>
    public bool TidiesUp { get; init; } = true;
    public NoiseMarker Marker { get; init; } = NoiseMarker.Objects;
}

/// <summary>The range of a waypoint draw, both ends included. Two numbers go to each waypoint: 1 and 2 to the first.</summary>
public readonly record struct Draw(int From, int To)
{
    public static Draw Any => new(1, 32);
    public static Draw FirstNine => new(1, 18);
}
