using Nightlatch.Game.Common;

namespace Nightlatch.Game.House;

/// <summary>The space round the security door: the old people shut the door behind them as they leave it.</summary>
public sealed class closeSecDoor : Component
{
    public Door securityDoor;

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag is Tags.Hagwen or Tags.Granpa && securityDoor.Owner.Tag == securityDoor.Kind.Open.Tag)
            securityDoor.Close();
    }
}
