namespace Nightlatch.Game.Enemies;

/// <summary>A limb or a weapon that hits the floor when a body falls. It brings nobody.</summary>
public sealed class ragdollFallSound() : FallingLure(new() { CallsHagwen = false, Repeats = true });
