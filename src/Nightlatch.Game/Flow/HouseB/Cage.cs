using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;

namespace Nightlatch.Game.Flow;

/// <summary>The cage that the player sometimes wakes in. Its key hangs on Buck's belt, or in practice lies within reach.</summary>
public sealed class Cage : Component
{
    /// <summary>A key that the player took and let go of, or that fell from his hand when he was caught.</summary>
    private const string DroppedKey = "BurKey(Clone)";
    private static readonly string[] LooseKeys = [DroppedKey, "BurKeySpawnCellar(Clone)"];

    public AnimationPlayer burDoor;

    /// <summary>The can bell that calls Buck to the bars.</summary>
    public SceneObject BurkKlockaCellar;
    public Template cageKeySpawn;
    public SceneObject cageKeySpawnPos;

    [FromScene]
    public EnemyAIBuck Buck;

    [FromScene]
    public InventorySystem inventory;

    [FromScene]
    public OpenDoorsSystem DoorHolder;

    [FromScene]
    public disableText texts;

    [FromScene]
    public GaolHouse house;

    /// <summary>Counts the nights, each of which puts the house back for a new morning.</summary>
    private int nights;

    public void TakeKeysAway()
    {
        nights++;
        var dropped = Scene.Find(DroppedKey);
        foreach (var name in LooseKeys)
            Scene.Find(name)?.Destroy();
        var fromAPocket = inventory.removeBurKey();
        if (fromAPocket || dropped is not null)
            house.TookTheCageKey();
        Buck.burKey.Active = false;
    }

    public void LockPlayerIn()
    {
        // The door is shut on him until he opens it, or until a night puts him elsewhere.
        var night = nights;
        bool HoldsHim() => burDoor.Owner.Tag == Tags.CageDoor && nights == night;
        if (Preferences.Difficulty() == Difficulty.Practice)
        {
            BurkKlockaCellar.Active = false;
            Scene.Spawn(cageKeySpawn, cageKeySpawnPos);
            texts.WayOutOfTheCage(HintTexts.KeyInTheCageText, HoldsHim);
        }
        else
        {
            Buck.burKey.Active = true;
            texts.WayOutOfTheCage(HintTexts.LockedInTheCageText, HoldsHim);
        }
        burDoor.Play(LeafClips.CageDoorClose);
        burDoor.Owner.Tag = Tags.CageDoor;
        DoorHolder.playerBurTrigger.Active = true;
    }
}
