using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvale.Game.Tactics.Battles;

/// <summary>
/// Compiles the battle's own code on a few workers, once, from the moment that the first battle is asked for. Left to
/// itself, every rule, figure and screen of the battle is compiled as it is first used: the first cop to be built
/// waits a seventh of a second for it, and the enemies' first shots and walks each stall a step by several
/// milliseconds. Compiling runs none of the code, so nothing in the battle depends on how far the workers have got.
/// </summary>
internal static class BattleWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    // Enough to keep ahead of the building, and never every core: the building has one of its own.
    private static readonly int Workers = Math.Clamp(Environment.ProcessorCount - 1, 1, 3);

    private static readonly string Root = typeof(Battle).Namespace![..typeof(Battle).Namespace!.LastIndexOf('.')];

    /// <summary>In the order that the level's building needs them. The scenery comes last: it is built at once.</summary>
    private static readonly string[] Order = ["Figures", "Units", "Grid", "Battles", "View", "Missions", "Models"];

    private static readonly Lazy<Task> Compilation = new(() => Task.Run(CompileAll));

    /// <summary>Calling it again changes nothing.</summary>
    public static Task Start() => Compilation.Value;

    private static void CompileAll()
    {
        var methods = typeof(Battle).Assembly.GetTypes().Where(IsBattleCode).OrderBy(Rank).SelectMany(MethodsOf);
        Parallel.ForEach(
            Partitioner.Create(methods, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Workers },
            method => RuntimeHelpers.PrepareMethod(method.MethodHandle)
        );
    }

    private static bool IsBattleCode(Type type) =>
        type.Namespace?.StartsWith(Root, StringComparison.Ordinal) == true
        && !type.ContainsGenericParameters
        && !type.IsSubclassOf(typeof(Delegate));

    private static int Rank(Type type)
    {
        var rank = Array.FindIndex(
            Order,
            part => type.Namespace!.StartsWith($"{Root}.{part}", StringComparison.Ordinal)
        );
        return rank < 0 ? Order.Length : rank;
    }

    private static IEnumerable<MethodBase> MethodsOf(Type type)
    {
        // The runtime compiles a method that implements an interface only once the type's interfaces have been mapped.
        foreach (var contract in type.GetInterfaces())
            _ = type.GetInterfaceMap(contract);
        return type.GetConstructors(Declared)
            .Concat<MethodBase>(type.GetMethods(Declared))
            .Where(method => method is { IsAbstract: false, ContainsGenericParameters: false } && HasBody(method));
    }

    private static bool HasBody(MethodBase method) =>
        (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0;
}
