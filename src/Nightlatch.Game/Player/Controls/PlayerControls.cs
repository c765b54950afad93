namespace Nightlatch.Game.Player;

/// <summary>
/// Takes the controls away and gives them back. Each group hangs under a holder of its own, so the rules that switch
/// single buttons can neither undo a sequence's hiding nor be undone by its showing.
/// </summary>
public sealed class PlayerControls : Component
{
    private readonly List<(Controls Group, SceneObject Holder)> holders = [];

    public void Register(Controls group, SceneObject holder) => holders.Add((group, holder));

    public void Hide(Controls groups) => Switch(groups, false);

    public void Show(Controls groups) => Switch(groups, true);

    /// <summary>Whether every one of the groups is on the screen.</summary>
    public bool AreShown(Controls groups)
    {
        foreach (var (group, holder) in holders)
            if (groups.HasFlag(group) && !holder.ActiveInScene)
                return false;
        return true;
    }

    private void Switch(Controls groups, bool shown)
    {
        foreach (var (group, holder) in holders)
            if (groups.HasFlag(group))
                holder.Active = shown;
    }
}
