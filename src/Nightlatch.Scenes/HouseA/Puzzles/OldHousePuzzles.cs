using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

/// <summary>The Old House's traps and side puzzles. Each pays with something of use, and no way out needs any of them.</summary>
public sealed partial class OldHousePuzzles
{
    private static readonly Color Danger = new(1, 0.12f, 0.08f);

    private readonly OldHouse house;
    private readonly PlayerRig player;
    private readonly OldHouseHands hands;

    public OldHousePuzzles(OldHouse house, PlayerRig player, OldHouseHands hands)
    {
        (this.house, this.player, this.hands) = (house, player, hands);

        Trapdoor();
        FallingFloor();
        FreezePlate();
        Cell();
        Guillotine();
        Well();
        Shed();
        ColdStore();
        Cradle();
        Tiles();
        NailedDoor();
        Shrine();
    }

    private SceneObject Spot(string name) => house.Spots[name].Object;

    /// <param name="from">In the device's own space, as is <paramref name="to"/>.</param>
    private static void View(string name, SceneObject device, Vector3 from, Vector3 to, Action? prepare = null)
    {
        var camera = device.AddChild(name, from);
        camera.LookAt(device.ToWorld(to));
        camera.Add(new Viewpoint { Prepare = prepare });
    }
}
