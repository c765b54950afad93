using Nightlatch.Game.Common;
using Nightlatch.Game.Items;

namespace Nightlatch.Game.House;

/// <summary>A hasp for the door lock, which keeps a shut door shut until it works loose or is taken back.</summary>
public sealed class PlaceDoorLock() : HandTarget("placedoorlock", needText: "", HandItem.doorlock)
{
    private const float FallsClear = 0.6f;

    public SceneObject door;
    public Template doorLockInPlace;

    /// <summary>On either face of the door.</summary>
    public SceneObject[] doorLockSP;

    /// <summary>The lock on the door, while there is one.</summary>
    private SceneObject? release;
    private string tagName = "";
    private float doorLockTimer;

    public override bool IsOffered =>
        Inventory.Holds(HandItem.doorlock) && door.Tag is "innerdoorClosed" or Door.LockedTag;

    private float time =>
        Preferences.HouseADifficulty() switch
        {
            Difficulty.Hard => 20,
            Difficulty.Extreme => 10,
            _ => 45,
        };

    protected override void Use() => placeLock();

    protected override void OnFrame()
    {
        // Otherwise the hasp would be a spot on the door by which it cannot be opened.
        Owner.Get<Collider>().Enabled = IsOffered;
        if (release is null)
            return;
        doorLockTimer += DeltaTime;
        if (Inventory.Holds(HandItem.doorlock) || !release.Active)
            Unlock();
        else if (doorLockTimer >= time)
            releaseLock();
    }

    private void placeLock()
    {
        Inventory.ClearHand();
        doorLockTimer = 0;
        var playersSide = doorLockSP.MinBy(place => Vector3.Distance(place.Position, driver.SeeRay.Position))!;
        release = Scene.Spawn(doorLockInPlace, playersSide);
        (tagName, door.Tag) = (door.Tag, openDoors.PlayerLockedTag);
    }

    private void releaseLock()
    {
        Scene.Spawn(
            Inventory[HandItem.doorlock].Dropped,
            release!.Position + release.Forward * FallsClear,
            release.Rotation
        );
        release.Destroy();
        Unlock();
    }

    private void Unlock()
    {
        release = null;
        if (door.Tag == openDoors.PlayerLockedTag)
            door.Tag = tagName;
    }
}
