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

    /// <summary>The lock on the door, while there is one, and the face of the door that it is on.</summary>
    private SceneObject? release;
    private SceneObject? lockedSide;
    private string tagName = "";
    private float doorLockTimer;

    public override Prompt? Says => Prompt.Fit("Fit the lock");

    public override bool IsOffered =>
        Inventory.Holds(HandItem.doorlock) && (door.Tag == DoorKinds.OldInner.Close.Tag || door.Tag == Door.LockedTag);

    private float time =>
        Preferences.HouseADifficulty() switch
        {
            Difficulty.Hard => 20,
            Difficulty.Extreme => 10,
            _ => 45,
        };

    protected override void Use()
    {
        placeLock();
        Inventory.Tell($"The lock is on. It holds this door for {time:0} seconds, or until you take it off.");
    }

    /// <summary>What a player is told who tries the locked door from there.</summary>
    public string TriedFrom(Vector3 eye) =>
        release is null ? "It is locked."
        : NearestSide(eye) == lockedSide
            ? $"Your lock holds it for {MathF.Ceiling(time - doorLockTimer):0} seconds more. Take the lock to open it."
        : "It is locked from the other side.";

    protected override void OnFrame()
    {
        // Otherwise the hasp would be a spot on the door by which it cannot be opened.
        Owner.Get<Collider>().Enabled = IsOffered;
        if (release is null)
            return;
        doorLockTimer += DeltaTime;
        if (Inventory.Holds(HandItem.doorlock))
        {
            Inventory.Tell(NeedTexts.LockTakenOffText);
            Unlock();
        }
        else if (!release.Active)
            Unlock();
        else if (doorLockTimer >= time)
            releaseLock();
    }

    private void placeLock()
    {
        Inventory.ClearHand();
        doorLockTimer = 0;
        lockedSide = NearestSide(driver.SeeRay.Position);
        release = Scene.Spawn(doorLockInPlace, lockedSide);
        (tagName, door.Tag) = (door.Tag, openDoors.PlayerLockedTag);
    }

    private SceneObject NearestSide(Vector3 eye) => doorLockSP.MinBy(place => Vector3.Distance(place.Position, eye))!;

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
