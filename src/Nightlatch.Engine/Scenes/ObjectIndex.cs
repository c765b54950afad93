/*
 * Keeps one list per key, sorted by rising Id, with inactive objects left in and filtered out at
 * each lookup.
 */
namespace Nightlatch.Engine.Scenes;

/// <summary>Objects by name or by tag, the oldest first.</summary>
internal sealed class ObjectIndex
{
    private readonly Dictionary<string, List<SceneObject>> lists = [];

    public void Add(string key, SceneObject entry)
    {
        if (key == SceneObject.Untagged || entry.IsDestroyed)
            return;
        if (!lists.TryGetValue(key, out var list))
            lists[key] = list = [];
        // Searches from the end, as an object given a new key may have a lower Id than those
        // listed: 5 goes between 3 and 7.
        var at = list.Count;
        while (at > 0 && list[at - 1].Id > entry.Id)
            at--;
        list.Insert(at, entry);
    }

    public void Remove(string key, SceneObject entry) => lists.GetValueOrDefault(key)?.Remove(entry);

    public void Move(ref string key, string newKey, SceneObject entry)
    {
        if (key == newKey)
            return;
        // Must come first: key is the caller's own variable, and the next line overwrites it.
        Remove(key, entry);
        Add(key = newKey, entry);
    }

    public SceneObject? FirstActive(string key) =>
        lists.GetValueOrDefault(key)?.Find(static entry => entry.ActiveInScene);

    public SceneObject[] AllActive(string key) =>
        lists.TryGetValue(key, out var list) ? [.. list.Where(entry => entry.ActiveInScene)] : [];
}
