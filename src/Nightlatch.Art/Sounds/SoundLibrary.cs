/*
 * Finds clips by reflection, so a new one is listed without registration if it sits in a public
 * static field of a public type in this namespace.
 */
using System.Reflection;

namespace Nightlatch.Art.Sounds;

/// <summary>Every clip of every catalogue in this folder.</summary>
public static class SoundLibrary
{
    public static IEnumerable<(string Family, AudioClip Clip)> All =>
        from family in typeof(SoundLibrary).Assembly.GetExportedTypes()
        where family.Namespace == typeof(SoundLibrary).Namespace
        from member in family.GetFields(BindingFlags.Public | BindingFlags.Static)
        from clip in ClipsIn(member.GetValue(null))
        select (family.Name, clip);

    /// <summary>
    /// Null and values of other types yield nothing.
    /// </summary>
    private static AudioClip[] ClipsIn(object? value) =>
        value switch
        {
            AudioClip clip => [clip],
            AudioClip[] takes => takes,
            _ => [],
        };
}
