namespace Nightlatch.Game.Flow;

/// <summary>Somebody who can catch the player, as the catch state sees him.</summary>
/// <param name="Eye">Where the player's view is turned.</param>
/// <param name="Grip">How he lifts the player, if he does.</param>
public sealed record Captor(SceneObject Eye, Grip? Grip = null);

/// <param name="HoldingHand">The player's neck is drawn to it.</param>
/// <param name="Pelvis">The player's body hangs level with it.</param>
/// <param name="PlayerHeadInHand">The view from the hand, which replaces the player's own for the rest of the day.</param>
public sealed record Grip(SceneObject HoldingHand, SceneObject Pelvis, SceneObject PlayerHeadInHand);
