namespace Nightlatch.Game.Items;

/// <summary>How one kind of item shows itself: in the hand, when it is taken, and dropped into the world.</summary>
public sealed record HandItemForms(HandItem Kind, SceneObject HandModel, AudioClip PickUpSound, Template Dropped)
{
    /// <summary>Buttons and the like, which are on for as long as the item is in the hand.</summary>
    public List<SceneObject> Controls { get; } = [];

    public void Show(bool held)
    {
        HandModel.Active = held;
        foreach (var control in Controls)
            control.Active = held;
    }
}
