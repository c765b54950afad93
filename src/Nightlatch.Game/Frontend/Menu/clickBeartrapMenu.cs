using Nightlatch.Game.Common;

namespace Nightlatch.Game.Frontend;

/// <summary>The bear trap in the menu, which snaps shut on the first click.</summary>
public sealed class clickBeartrapMenu : ButtonAction
{
    public SceneObject beartrapOpen;
    public SceneObject beartrapClose;

    public override void TaskOnClick() => (beartrapOpen.Active, beartrapClose.Active) = (false, true);
}
