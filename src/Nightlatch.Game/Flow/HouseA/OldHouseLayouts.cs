using Nightlatch.Game.Common;
using Nightlatch.Game.Escape;

namespace Nightlatch.Game.Flow;

/// <summary>One way of laying the Old House's items out. Everything in it starts switched off.</summary>
/// <param name="SecKey">A security key, for when the old man is not there to carry one.</param>
/// <param name="Extreme">The key of the extra grate.</param>
public sealed record ItemLayout(SceneObject[] Items, SceneObject SecKey, SceneObject Extreme);

/// <summary>Lays the Old House's items out when a game starts: the layouts take turns, the grenade box is drawn.</summary>
public sealed class OldHouseLayouts : Component
{
    public ItemLayout[] OP;

    /// <summary>The grenade box at each of its places, all switched off.</summary>
    public SceneObject[] granatBox;

    /// <summary>This game's layout, counted from 1.</summary>
    public int Layout { get; private set; }

    protected override void OnStart()
    {
        Random.Pick(granatBox).Active = true;

        var stored = Preferences[PreferenceKeys.NextLayout];
        Layout = stored >= 1 && stored <= OP.Length ? stored : Random.Range(1, OP.Length + 1);
        Preferences[PreferenceKeys.NextLayout] = Layout % OP.Length + 1;

        var (items, secKey, extreme) = OP[Layout - 1];
        foreach (var item in items)
            item.Active = true;
        secKey.Active =
            Preferences.EnemyMode() == EnemyMode.OldWomanOnly || Preferences.HouseADifficulty() == Difficulty.Practice;
        extreme.Active = CheckExitDoor.HasExtremeLock(Preferences);
    }
}
