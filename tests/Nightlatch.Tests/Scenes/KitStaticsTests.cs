using System.Reflection;
using System.Reflection.Emit;
using Nightlatch.Scenes;

namespace Nightlatch.Tests.Scenes;

/// <summary>
/// The kit's static initializers are run on another core while the first house is built on its own thread, which is
/// sound only while no initializer needs, however indirectly, one that needs it back.
/// </summary>
public sealed class KitStaticsTests
{
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    [Fact]
    public void No_two_static_initializers_of_the_kit_need_each_other()
    {
        var (rings, needs) = Rings(
            StaticsAhead.Initialized(SceneBook.Kit).Where(SceneBook.IsSetUpAhead),
            [SceneBook.Kit]
        );
        // Most initializers name others, which makes sure that the code below reads them.
        Assert.True(needs > 200);
        Assert.Empty(rings);
    }

    [Fact]
    public void Two_initializers_that_need_each_other_through_a_call_are_found()
    {
        var (rings, _) = Rings([typeof(Hen), typeof(Egg), typeof(Nest)], [typeof(Hen).Assembly]);
        Assert.Equal([$"{typeof(Egg).FullName} and {typeof(Hen).FullName}"], rings);
    }

    private static (List<string> Rings, int Needs) Rings(IEnumerable<Type> types, HashSet<Assembly> kit)
    {
        var initialized = types.ToHashSet();
        var reached = new Dictionary<MethodBase, HashSet<Type>>();
        var needs = initialized.ToDictionary(
            type => type,
            type =>
                Reach(type.TypeInitializer!, kit, reached)
                    .Where(other => other != type && initialized.Contains(other))
                    .ToHashSet()
        );
        var rings =
            from type in needs.Keys
            from other in needs[type]
            where string.CompareOrdinal(type.FullName, other.FullName) < 0 && Closure(other, needs).Contains(type)
            select $"{type.FullName} and {other.FullName}";
        return ([.. rings], needs.Values.Sum(others => others.Count));
    }

    private static HashSet<Type> Closure(Type start, Dictionary<Type, HashSet<Type>> needs)
    {
        var seen = new HashSet<Type>();
        var waiting = new Stack<Type>(needs[start]);
        while (waiting.TryPop(out var type))
        {
            if (seen.Add(type))
                foreach (var next in needs[type])
                    waiting.Push(next);
        }
        return seen;
    }

    /// <summary>
    /// Every type of the kit that a method, or anything of the kit that it calls, names: one that it touches may be set
    /// up on the way. Calls made through an interface or an override are not followed.
    /// </summary>
    private static HashSet<Type> Reach(
        MethodBase method,
        HashSet<Assembly> kit,
        Dictionary<MethodBase, HashSet<Type>> reached
    )
    {
        if (reached.TryGetValue(method, out var known))
            return known;
        var found = reached[method] = [];
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length; )
        {
            var opCode = code[at] == 0xFE ? OpCodesByValue[(short)(0xFE00 | code[at + 1])] : OpCodesByValue[code[at]];
            at += opCode.Size;
            if (
                opCode.OperandType
                is OperandType.InlineField
                    or OperandType.InlineMethod
                    or OperandType.InlineTok
                    or OperandType.InlineType
            )
            {
                var member = Resolve(method.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments);
                if ((member as Type ?? member?.DeclaringType) is { } type && kit.Contains(type.Assembly))
                {
                    found.Add(type);
                    if (member is MethodBase { IsAbstract: false } callee)
                        found.UnionWith(Reach(callee, kit, reached));
                }
            }
            at += OperandSize(opCode.OperandType, code, at);
        }
        return found;
    }

    private static MemberInfo? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMember(token, typeArguments, methodArguments);
        }
        catch (ArgumentException)
        {
            // A member of an open generic, named from within its own definition.
            return null;
        }
    }

    private static int OperandSize(OperandType type, byte[] code, int at) =>
        type switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
            _ => 4,
        };

    private static class Hen
    {
        public static readonly int Eggs = Egg.Weight / 60;
    }

    private static class Egg
    {
        public static readonly int Weight = Laid() * 60;

        private static int Laid() => Hen.Eggs + 1;
    }

    private static class Nest
    {
        public static readonly int Straw = Egg.Weight;
    }
}
