using Nightlatch.Art.Building;
using Nightlatch.Game.Enemies;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

/// <summary>Everything in the Old House that is locked or worked by hand, and the items that it takes.</summary>
public sealed partial class OldHouseLocks
{
    private readonly OldHouse house;
    private readonly PlayerRig player;
    private readonly OldHouseHands hands;

    /// <summary>The place in each device where it keeps an item.</summary>
    private readonly Dictionary<string, SceneObject> hideaways = [];

    public OldHouseLocks(OldHouse house, PlayerRig player, OldHouseHands hands)
    {
        (this.house, this.player, this.hands) = (house, player, hands);
        WingAwake = Hidden(house.WingLanding.Root.AddChild("NOS"));
        ExitDoor();
        Doors();
        Cupboards();
        Sewer();
        Parlour();
        Household();
        IronLady();
        Range();
        LayoutTable.Lay(hands, player, name => hideaways.GetValueOrDefault(name) ?? house.Spots[name].Object);
    }

    /// <summary>Switched on when the chains before the old wing have been cut.</summary>
    public SceneObject WingAwake { get; }

    internal static SceneObject Hidden(SceneObject thing)
    {
        thing.Active = false;
        return thing;
    }

    /// <summary>Holds a thing in its place until a rule lets it fall, which she will hear.</summary>
    internal static SceneObject Held(SceneObject thing, AudioClip falling)
    {
        thing.Add(new PlanksMakesSound { ObjectLjud = falling });
        return thing.Add(new RigidBody { IsKinematic = true }).Owner;
    }

    /// <summary>Makes the hunters plan their ways round an opening for as long as it is switched on.</summary>
    internal static SceneObject Carve(SceneObject parent, Opening opening)
    {
        var carve = parent.AddChild("Carve");
        carve.SetPose(opening.Box.Center, Quaternion.Identity);
        return carve.Add(new NavObstacle(Bounds.Around(default, opening.Box.Size)) { Carving = true }).Owner;
    }
}
