using Nightlatch.Game.Items;

namespace Nightlatch.Game.Player;

/// <summary>Offers a button while the player stands in the zone, such as that by a vehicle's door, and looks at it.</summary>
public sealed class bedTrigger : AimedZone
{
    public SceneObject button;

    /// <summary>Once he is in, the seat shows its own button, to get out again.</summary>
    public HideButton? seat;

    protected override SceneObject Offered => button;

    protected override bool Elsewhere => seat is { PlayerHiding: true };
}
