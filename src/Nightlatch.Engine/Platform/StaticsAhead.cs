using System.Reflection;
using System.Runtime.CompilerServices;

namespace Nightlatch.Engine.Platform;

/// <summary>
/// Runs chosen static initializers of an assembly on another core as a program starts. The art kit's materials, shapes
/// and pieces are set up the first time each is named, which the first house would otherwise do, one after another, on
/// the one thread that builds it.
/// </summary>
/// <remarks>
/// Sound only while no two initializers need each other: were each of such a pair begun on a thread of its own, the
/// runtime would let one of them go on with the other half done. The tests hold the kit to that.
/// </remarks>
public static class StaticsAhead
{
    /// <remarks>
    /// On a thread of its own, which ends with the work. Run on one of the pool's, which live on and take later work, the
    /// game kept 12 to 50 MB more of the C library's memory after twenty games, by the way it shares its heaps among
    /// threads.
    /// </remarks>
    public static void Begin(Assembly assembly, Func<Type, bool> wanted) =>
        new Thread(() => Run(Initialized(assembly).Where(wanted)))
        {
            IsBackground = true,
            Name = "Statics ahead",
        }.Start();

    /// <summary>Each type that has a static initializer of its own, in the order the assembly lists them.</summary>
    public static IEnumerable<Type> Initialized(Assembly assembly) =>
        assembly.GetTypes().Where(type => type.TypeInitializer is not null && !type.ContainsGenericParameters);

    private static void Run(IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            try
            {
                RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            }
            catch (TypeInitializationException)
            {
                // The thread that first needs the type meets the same fault, where it can be reported.
            }
        }
    }
}
