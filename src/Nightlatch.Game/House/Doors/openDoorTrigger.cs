using Nightlatch.Game.Common;

namespace Nightlatch.Game.House;

/// <summary>The space on either side of a shut door: Bob or Buck opens the door by walking into it.</summary>
public sealed class openDoorTrigger : Component
{
    public Door door;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag is Tags.Bob or Tags.Buck && door.Owner.Tag == door.Kind.Close.Tag)
            door.Open();
    }
}
