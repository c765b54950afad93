namespace Nightlatch.Game.Items;

/// <summary>
/// How far a blast reaches, as the player is told when he takes up the dynamite or the grenade. A second's walk is a
/// little more than the blast's reach, so a thrower who walks on for a second after it lands is safe.
/// </summary>
public static class BlastReach
{
    public const string Told =
        "Throw it, and walk on: its blast fells anyone within a second's walk whom no wall shelters, you too.";
}
