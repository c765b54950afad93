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

    public void TakeKeysAway()
    {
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
        if (Preferences.Difficulty() == Difficulty.Practice)
        {
            BurkKlockaCellar.Active = false;
            Scene.Spawn(cageKeySpawn, cageKeySpawnPos);
            texts.WayOutOfTheCage(HintTexts.KeyInTheCageText);
        }
        else
        {
            Buck.burKey.Active = true;
            texts.WayOutOfTheCage(HintTexts.LockedInTheCageText);
        }
        burDoor.Play(LeafClips.CageDoorClose);
        burDoor.Owner.Tag = Tags.CageDoor;
        DoorHolder.playerBurTrigger.Active = true;
    }
}
