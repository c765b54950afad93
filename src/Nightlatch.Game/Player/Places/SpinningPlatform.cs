using Nightlatch.Game.Common;

namespace Nightlatch.Game.Player;

/// <summary>Carries whoever stands on it, by making him part of itself. Something else moves it.</summary>
public class SpinningPlatform : Component
{
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Name == Names.Player && other.Owner.Parent != Owner)
            other.Owner.SetParent(Owner);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Name == Names.Player && other.Owner.Parent == Owner)
            other.Owner.SetParent(null);
    }
}
