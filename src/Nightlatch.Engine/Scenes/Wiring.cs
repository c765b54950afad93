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
        Type[]? kinds = null;
        foreach (var component in newcomers)
        foreach (var field in MarkedFields(component.GetType()))
        {
            if (field.GetValue(component) is not (null or Array { Length: 0 }))
                continue;
            if (!found.TryGetValue(field.FieldType, out var value))
            {
                kinds ??= [.. everyone.Select(each => each.GetType()).Distinct()];
                found[field.FieldType] = value = Resolve(field.FieldType, everyone, kinds);
            }
            field.SetValue(component, value);
        }
    }

    /// <summary>
    /// Asks of each kind of component in the scene, not of each component, whether it is of the type: a house holds
    /// thousands of components of a few hundred kinds.
    /// </summary>
    private static object? Resolve(Type type, List<Component> everyone, Type[] kinds)
    {
        var wanted = type.GetElementType() ?? type;
        var fitting = kinds.Where(wanted.IsAssignableFrom).ToHashSet();
        Component[] matches =
            fitting.Count == 0 ? [] : everyone.Where(each => fitting.Contains(each.GetType())).ToArray();
        if (!type.IsArray)
            return matches.Length == 1 ? matches[0] : null;
        var all = Array.CreateInstanceFromArrayType(type, matches.Length);
        Array.Copy(matches, all, matches.Length);
        return all;
    }

    private FieldInfo[] MarkedFields(Type type) =>
        markedFields.GetValueOrDefault(type)
        ?? (markedFields[type] = [.. type.GetFields().Where(field => field.IsDefined(typeof(FromSceneAttribute)))]);
}
