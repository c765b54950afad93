using Nightlatch.Game.Common;

namespace Nightlatch.Game.Flow;

/// <summary>Lays the Gaol's items out when a game starts: the layouts take turns, the note and the ammunition are drawn.</summary>
public sealed class ItemLayouts : Component
{
    /// <summary>For each layout, the objects that make it up. All start switched off.</summary>
    public SceneObject[][] objectsPlace;
    public SceneObject safeCode;
    public SceneObject[] safeCodeSP;

    /// <summary>One box of ammunition at each of its places, all switched off.</summary>
    public SceneObject[] ammoPlace;

    /// <summary>This game's layout, counted from 1.</summary>
    public int Layout { get; private set; }

    protected override void OnStart()
    {
        var stored = Preferences[PreferenceKeys.NextLayout];
        var inTurn = stored >= 0 && stored < objectsPlace.Length;
        Layout = inTurn ? stored + 1 : Random.Range(1, objectsPlace.Length + 1);
        Preferences[PreferenceKeys.NextLayout] = inTurn ? Layout % objectsPlace.Length : 0;

        foreach (var group in objectsPlace[Layout - 1])
            group.Active = true;
        safeCode.MoveTo(Random.Pick(safeCodeSP));
        Random.Pick(ammoPlace).Active = true;
    }
}
