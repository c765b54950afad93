using Nightlatch.Art.Building;
using Nightlatch.Game.Enemies;

namespace Nightlatch.Scenes.Rigs;

public static class FloorZones
{
    /// <summary>Tells those who bring hunters back which floor the player is on. The first floor lies at height 0.</summary>
    public static void MarkFloors(this Scene scene)
    {
        foreach (var floor in Enum.GetValues<HouseFloor>())
        {
            // A thin slice at waist height, which a player on the stairs passes through once.
            var waist = (floor - HouseFloor.First) * Site.StoreyHeight + 1.5f;
            var zone = scene.Add($"PlayerIsOn{floor}Floor", Vector3.UnitY * waist);
            zone.Add(new BoxCollider { Size = new(250, 1, 250), IsTrigger = true });
            zone.Add(new PlayerIsOnFloor { floor = floor });
        }
    }
}
