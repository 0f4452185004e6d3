using System.Runtime.CompilerServices;
using Quorvale.Engine.Drawing2D;

namespace Quorvale.Engine;

/// <summary>
/// One running game. Every static entry point keeps its state here, so a new world is a fresh process as far as the
/// game can tell, and worlds on different threads never meet.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private static int slotCount;

    private readonly List<IStepSystem>[] systems =
    [
        .. Enum.GetValues<StepPhase>().Select(_ => new List<IStepSystem>()),
    ];
    private object?[] states = new object?[64];

    /// <summary>Creates a world and binds it to the calling thread.</summary>
    public World(int seed = 1)
    {
        Seed = seed;
        Bind();
        DrawingLibraries.StartPreparing();
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is bound to this thread.");

    public static bool IsBound => current is not null;

    public int Seed { get; }

    /// <summary>The current world's one <typeparamref name="T"/>, made on first use.</summary>
    public static T Get<T>()
        where T : class, new() => Find<T>() ?? Provide(new T());

    // Asked hundreds of times a step from all over the game, so it is inlined, and casts nothing: only Provide<T> fills
    // the slot of T, and with a T.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T? Find<T>()
        where T : class
    {
        var states = Current.states;
        var index = Slot<T>.Index;
        return index < states.Length ? Unsafe.As<T>(states[index]) : null;
    }

    /// <summary>A service that the host must have provided.</summary>
    public static T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public static T Provide<T>(T state)
        where T : class
    {
        var world = Current;
        var index = Slot<T>.Index;
        if (index >= world.states.Length)
            Array.Resize(ref world.states, index * 2);

        if (world.states[index] is IStepSystem replaced)
            world.systems[(int)replaced.Phase].Remove(replaced);
        if (state is IStepSystem system)
            world.systems[(int)system.Phase].Add(system);

        world.states[index] = state;
        return state;
    }

    public void Bind() => current = this;

    /// <summary>Advances the game by <see cref="Time.StepSeconds"/>.</summary>
    public void Step()
    {
        Bind();
        Time.Advance();
        foreach (var phase in systems)
        {
            // By index: a system may bring another into being.
            for (var i = 0; i < phase.Count; i++)
                Run(phase[i]);
        }
    }

    public void Dispose()
    {
        var previous = current;
        Bind();
        foreach (var state in states.OfType<IDisposable>().Distinct().ToList())
            state.Dispose();
        current = previous == this ? null : previous;
    }

    private static void Run(IStepSystem system)
    {
        try
        {
            system.Step();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, system);
        }
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
