using System.Reflection;

namespace Nightlatch.Desktop.Sound;

/// <summary>Finds the clips that a scene's components hold, so that they can be made before they are first played.</summary>
internal static class SceneClips
{
    /// <summary>The short ones first: they are quick to make, and it is they that must not be late.</summary>
    public static List<AudioClip> In(Scene scene) =>
        [
            .. scene
                .All<Component>()
                .GroupBy(component => component.GetType())
                .SelectMany(alike => ClipFields(alike.Key).SelectMany(field => alike.Select(field.GetValue)))
                .SelectMany(value => value as IEnumerable<AudioClip?> ?? [value as AudioClip])
                .OfType<AudioClip>()
                .Distinct()
                .OrderBy(clip => clip.Seconds),
        ];

    private static IEnumerable<FieldInfo> ClipFields(Type? type) =>
        type is null
            ? []
            : type.GetFields(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
                .Where(field =>
                    field.FieldType == typeof(AudioClip)
                    || field.FieldType.IsAssignableTo(typeof(IEnumerable<AudioClip>))
                )
                .Concat(ClipFields(type.BaseType));
}
