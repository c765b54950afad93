/*
 * A click only raises the request flag; PickUpSystem consumes it once its ray offers something.
 */
using Nightlatch.Game.Common;

namespace Nightlatch.Game.Items;

/// <summary>The pick-up button.</summary>
public sealed class SeeObjects : ButtonAction
{
    [FromScene]
    public PickUpSystem handHolder;

    public override void TaskOnClick() => handHolder.pickUp = true;
}
