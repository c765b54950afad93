using Nightlatch.Game.Common;
using Nightlatch.Game.Items;

namespace Nightlatch.Game.House;

/// <summary>A hasp for the door lock, which keeps a shut door shut until it works loose or is taken back.</summary>
public sealed class PlaceDoorLock() : HandTarget("placedoorlock", needText: "", HandItem.doorlock)
{
    public SceneObject door;
    public Template doorLockInPlace;
    public SceneObject doorLockSP;

    /// <summary>The lock on the door, while there is one.</summary>
    private SceneObject? release;
    private string tagName = "";
    private float doorLockTimer;

    public override bool IsOffered => base.IsOffered && Inventory.Holds(HandItem.doorlock);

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
        release = Scene.Spawn(doorLockInPlace, doorLockSP);
        (tagName, door.Tag) = (door.Tag, openDoors.PlayerLockedTag);
    }

    private void releaseLock()
    {
        release!.Destroy();
        Unlock();
        Scene.Spawn(Inventory[HandItem.doorlock].Dropped, doorLockSP);
    }

    private void Unlock()
    {
        release = null;
        if (door.Tag == openDoors.PlayerLockedTag)
            door.Tag = tagName;
    }
}
