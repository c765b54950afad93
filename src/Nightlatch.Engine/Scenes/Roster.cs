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
    private readonly Lock changing = new();

    public List<T> Of<T>() => (List<T>)(byType.GetValueOrDefault(typeof(T)) ?? StartList<T>());

    public void Add(Component component)
    {
        lock (changing)
        {
            foreach (var list in ListsOf(component.GetType()))
                list.Add(component);
        }
    }

    public void Remove(Component component)
    {
        lock (changing)
        {
            foreach (var list in ListsOf(component.GetType()))
                list.Remove(component);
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
            List<T> list = [.. Of<Component>().OfType<T>()];
            foreach (var (type, lists) in memberships)
                if (type.IsAssignableTo(typeof(T)))
                    lists.Add(list);
            byType[typeof(T)] = list;
            return list;
        }
    }

    private List<IList> ListsOf(Type type) =>
        memberships.GetValueOrDefault(type) ?? (memberships[type] = FindLists(type));

    private List<IList> FindLists(Type type) =>
        [
            .. byType.Where(entry => type.IsAssignableTo(entry.Key)).Select(entry => entry.Value),
            .. RegularHooks.Where(hook => Component.Overrides(type, hook)).Select(hook => byHook[hook - Hook.Step]),
        ];
}
