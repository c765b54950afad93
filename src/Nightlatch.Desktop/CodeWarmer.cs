using System.Reflection;
using System.Runtime.CompilerServices;

namespace Nightlatch.Desktop;

/// <summary>
/// Building a house runs thousands of methods once each, and most of the wait is for the compiler. This compiles them
/// beforehand on the idle cores, which also spares play a stumble the first time anything happens.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>In the order in which a load comes to need them.</summary>
    private static readonly string[] Projects = ["Art", "Engine", "Scenes", "Game", "Desktop"];

    public static void Start()
    {
        var types = new Lazy<Type[]>(() =>
            [.. Projects.SelectMany(name => Assembly.Load($"Nightlatch.{name}").GetTypes())]
        );
        var taken = -1;
        for (var core = 2; core < Math.Min(Environment.ProcessorCount, 8); core++)
            new Thread(CompileSome) { IsBackground = true }.Start();

        void CompileSome()
        {
            while (Interlocked.Increment(ref taken) is var index && index < types.Value.Length)
                Compile(types.Value[index]);
        }
    }

    private static void Compile(Type type)
    {
        if (type.ContainsGenericParameters || type.IsSubclassOf(typeof(Delegate)))
            return;
        foreach (var method in (MethodBase[])[.. type.GetConstructors(Declared), .. type.GetMethods(Declared)])
        {
            // What the compiler writes for a record is hardly ever called, and small accessors are inlined.
            var needed =
                method.IsConstructor || !method.IsDefined(typeof(CompilerGeneratedAttribute)) || method.Name[0] == '<';
            if (needed && !method.ContainsGenericParameters && method.GetMethodBody() is not null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
