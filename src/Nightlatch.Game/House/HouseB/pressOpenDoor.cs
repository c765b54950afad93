/*
 * Raises a flag on a click, which the use ray consumes in its OnFrame.
 */
using Nightlatch.Game.Common;

namespace Nightlatch.Game.House;

/// <summary>The open button.</summary>
public sealed class pressOpenDoor : ButtonAction
{
    [FromScene]
    public OpenDoorsSystem doorScriptHolder;

    public override void TaskOnClick() => doorScriptHolder.openTheDoor = true;
}
