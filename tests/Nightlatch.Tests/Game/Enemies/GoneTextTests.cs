/*
 * Pins the wording of the notice that an enemy is gone: only poison and the laser trap are named
 * as causes, while the other four give the plain sentence.
 */
using Nightlatch.Game.Enemies;

namespace Nightlatch.Tests.Game.Enemies;

public class GoneTextTests
{
    /// <summary>
    /// Seconds are shown as a whole number, rounded and not cut off: 89.6 reads as 90.
    /// </summary>
    [Theory]
    [InlineData("Buck", 35, KnockOutCause.Shot, "Buck is gone for 35 seconds.")]
    [InlineData("Bob", 90, KnockOutCause.Blast, "Bob is gone for 90 seconds.")]
    [InlineData("Hagwen", 60, KnockOutCause.Arrow, "Hagwen is gone for 60 seconds.")]
    [InlineData("Grandpa", 60, KnockOutCause.IronLady, "Grandpa is gone for 60 seconds.")]
    [InlineData("Bob", 90, KnockOutCause.Poison, "Bob drank the poisoned coffee, and is gone for 90 seconds.")]
    [InlineData("Buck", 89.6f, KnockOutCause.LaserTrap, "Buck was caught by a laser trap, and is gone for 90 seconds.")]
    public void What_the_player_did_himself_goes_unsaid_and_what_he_may_not_have_seen_is_named(
        string name,
        float seconds,
        KnockOutCause cause,
        string text
    ) => Assert.Equal(text, HagwenGoneText.Says(name, seconds, cause));
}
