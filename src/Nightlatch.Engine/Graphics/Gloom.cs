namespace Nightlatch.Engine.Graphics;

/// <summary>
/// A corner that the light does not reach, as dark to the eye as it is to whoever is looking for the player there.
/// The box is in its object's space. It is wholly dark, and the light comes back over <see cref="Edge"/> units beyond it.
/// </summary>
public sealed class Gloom(Bounds box) : Component
{
    public Bounds Box => box;

    /// <summary>The share of the light that is left in the heart of it.</summary>
    public float Kept { get; init; } = 0.12f;

    public float Edge { get; init; } = 1f;
}
