using Nightlatch.Game.Frontend;

namespace Nightlatch.Game.Items;

/// <summary>A text that is shown once, for three seconds.</summary>
public sealed class DestroyText : TimedRemoval
{
    protected override float Seconds => 3;
}
