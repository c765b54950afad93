namespace Nightlatch.Game.Items;

/// <summary>The three forms of one kind of item: in the hand, on the inventory bar and dropped into the world.</summary>
public sealed record ItemForms(SceneObject HandModel, Texture Picture, Template Dropped);
