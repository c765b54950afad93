using Nightlatch.Game.Frontend;

namespace Nightlatch.Game.Items;

/// <summary>
/// A text that hides itself three seconds after each time that it is shown. It does not sink as it goes: the hints
/// stand where the screen's stack of them puts them.
/// </summary>
public sealed class TextInactivate : TimedHiding
{
    protected override float Seconds => 3;
}
