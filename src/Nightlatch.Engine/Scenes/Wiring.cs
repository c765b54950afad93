using System.Reflection;

namespace Nightlatch.Engine.Scenes;

/// <summary>Fills in the references marked <see cref="FromSceneAttribute"/>, and finds those that nobody set.</summary>
public sealed class Wiring
{
    private readonly Dictionary<Type, FieldInfo[]> markedFields = [];

    /// <summary>One line for each reference of a component that may not be null and is, or holds a null.</summary>
    public static IEnumerable<string> Faults(Scene scene)
    {
        var nullability = new NullabilityInfoContext();
        return from component in scene.All<Component>()
            from field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
            where !field.FieldType.IsValueType && IsUnset(field.GetValue(component), nullability.Create(field))
            select $"{component.Owner.Path}: {component.GetType().Name}.{field.Name} is not set";

        static bool IsUnset(object? value, NullabilityInfo declared) =>
            value is null
                ? declared.ReadState == NullabilityState.NotNull
                : value is object?[] items && items.Any(item => IsUnset(item, declared.ElementType ?? declared));
    }

    internal void Connect(List<Component> newcomers, List<Component> everyone)
    {
        var found = new Dictionary<Type, object?>();
        Dictionary<Type, List<int>>? byKind = null;
        foreach (var component in newcomers)
        foreach (var field in MarkedFields(component.GetType()))
        {
            if (field.GetValue(component) is not (null or Array { Length: 0 }))
                continue;
            if (!found.TryGetValue(field.FieldType, out var value))
            {
                byKind ??= Kinds(everyone);
                found[field.FieldType] = value = Resolve(field.FieldType, everyone, byKind);
            }
            field.SetValue(component, value);
        }
    }

    /// <summary>Where each kind of component stands among them all, in order.</summary>
    private static Dictionary<Type, List<int>> Kinds(List<Component> everyone)
    {
        var byKind = new Dictionary<Type, List<int>>();
        for (var i = 0; i < everyone.Count; i++)
        {
            var kind = everyone[i].GetType();
            if (!byKind.TryGetValue(kind, out var places))
                byKind[kind] = places = [];
            places.Add(i);
        }
        return byKind;
    }

    /// <summary>
    /// Asks of each kind of component in the scene, not of each component, whether it is of the type, and takes the
    /// components of the kinds that are in the order they came: a house holds thousands of components of a few hundred
    /// kinds.
    /// </summary>
    private static object? Resolve(Type type, List<Component> everyone, Dictionary<Type, List<int>> byKind)
    {
        var wanted = type.GetElementType() ?? type;
        List<int>? single = null;
        List<int>? merged = null;
        foreach (var (kind, places) in byKind)
        {
            if (!wanted.IsAssignableFrom(kind))
                continue;
            if (single is null)
                single = places;
            else
                (merged ??= [.. single]).AddRange(places);
        }
        if (merged is not null)
            merged.Sort();
        var chosen = merged ?? single;
        var count = chosen?.Count ?? 0;
        if (!type.IsArray)
            return count == 1 ? everyone[chosen![0]] : null;
        var all = Array.CreateInstanceFromArrayType(type, count);
        for (var i = 0; i < count; i++)
            all.SetValue(everyone[chosen![i]], i);
        return all;
    }

    private FieldInfo[] MarkedFields(Type type) =>
        markedFields.GetValueOrDefault(type)
        ?? (markedFields[type] = [.. type.GetFields().Where(field => field.IsDefined(typeof(FromSceneAttribute)))]);
}
