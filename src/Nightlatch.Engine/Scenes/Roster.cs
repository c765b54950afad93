using System.Collections;
using System.Collections.Concurrent;

namespace Nightlatch.Engine.Scenes;

/// <summary>
/// The components of a scene, in the order of their creation, listed by type and by hook. While a scene loads, its
/// renderer reads it from more than one thread, and each may be the first to ask for a type: lists are started under a
/// lock, and looked up without one.
/// </summary>
internal sealed class Roster
{
    private static readonly Hook[] RegularHooks = [Hook.Step, Hook.Frame, Hook.LateFrame];

    private readonly ConcurrentDictionary<Type, IList> byType = new() { [typeof(Component)] = new List<Component>() };
    private readonly List<Component>[] byHook =
    [
        [],
        [],
        [],
    ];
    private readonly Dictionary<Type, List<IList>> memberships = [];

    /// <summary>The components of each kind, each with the number of its admission, so that kinds can be merged in order.</summary>
    private readonly Dictionary<Type, List<(long Order, Component Component)>> byKind = [];
    private long admitted;
    private readonly Lock changing = new();

    public List<T> Of<T>() => (List<T>)(byType.GetValueOrDefault(typeof(T)) ?? StartList<T>());

    public void Add(Component component)
    {
        lock (changing)
        {
            var kind = component.GetType();
            foreach (var list in ListsOf(kind))
                list.Add(component);
            byKind[kind].Add((admitted++, component));
        }
    }

    public void Remove(Component component)
    {
        lock (changing)
        {
            var kind = component.GetType();
            foreach (var list in ListsOf(kind))
                list.Remove(component);
            var ofKind = byKind[kind];
            ofKind.RemoveAt(ofKind.FindIndex(entry => entry.Component == component));
        }
    }

    public void CallAll(Hook hook)
    {
        var list = byHook[hook - Hook.Step];
        for (var i = 0; i < list.Count; i++)
            if (list[i] is { IsLive: true, HasStarted: true } component)
                component.Call(hook);
    }

    private List<T> StartList<T>()
    {
        lock (changing)
        {
            if (byType.GetValueOrDefault(typeof(T)) is List<T> started)
                return started;
            // A house holds thousands of components of a few hundred kinds: each kind is asked whether it is a T, not
            // each component, and the kinds that are are merged in the order of their admission.
            var kinds = memberships.Keys.Where(kind => kind.IsAssignableTo(typeof(T))).ToArray();
            var entries = kinds.Length == 1 ? [.. byKind[kinds[0]]] : kinds.SelectMany(kind => byKind[kind]).ToArray();
            if (kinds.Length > 1)
                Array.Sort(entries, (a, b) => a.Order.CompareTo(b.Order));
            var list = new List<T>(entries.Length);
            foreach (var (_, component) in entries)
                list.Add((T)(object)component);
            foreach (var kind in kinds)
                memberships[kind].Add(list);
            byType[typeof(T)] = list;
            return list;
        }
    }

    private List<IList> ListsOf(Type type)
    {
        if (memberships.GetValueOrDefault(type) is { } known)
            return known;
        byKind[type] = [];
        return memberships[type] = FindLists(type);
    }

    private List<IList> FindLists(Type type) =>
        [
            .. byType.Where(entry => type.IsAssignableTo(entry.Key)).Select(entry => entry.Value),
            .. RegularHooks.Where(hook => Component.Overrides(type, hook)).Select(hook => byHook[hook - Hook.Step]),
        ];
}
