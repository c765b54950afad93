using System.Collections;

namespace Nightlatch.Engine.Scenes;

/// <summary>The components of a scene, in the order of their creation, listed by type and by hook.</summary>
internal sealed class Roster
{
    private static readonly Hook[] RegularHooks = [Hook.Step, Hook.Frame, Hook.LateFrame];

    private readonly Dictionary<Type, IList> byType = new() { [typeof(Component)] = new List<Component>() };
    private readonly List<Component>[] byHook =
    [
        [],
        [],
        [],
    ];
    private readonly Dictionary<Type, List<IList>> memberships = [];

    public List<T> Of<T>() => (List<T>)(byType.GetValueOrDefault(typeof(T)) ?? StartList<T>());

    public void Add(Component component)
    {
        foreach (var list in ListsOf(component.GetType()))
            list.Add(component);
    }

    public void Remove(Component component)
    {
        foreach (var list in ListsOf(component.GetType()))
            list.Remove(component);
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
        List<T> list = [.. Of<Component>().OfType<T>()];
        byType[typeof(T)] = list;
        foreach (var (type, lists) in memberships)
            if (type.IsAssignableTo(typeof(T)))
                lists.Add(list);
        return list;
    }

    private List<IList> ListsOf(Type type) =>
        memberships.GetValueOrDefault(type) ?? (memberships[type] = FindLists(type));

    private List<IList> FindLists(Type type) =>
        [
            .. byType.Where(entry => type.IsAssignableTo(entry.Key)).Select(entry => entry.Value),
            .. RegularHooks.Where(hook => Component.Overrides(type, hook)).Select(hook => byHook[hook - Hook.Step]),
        ];
}
