namespace Quorvale.Engine.Platform;

/// <summary>What passes between the game and its host about the process as a whole.</summary>
public static class Application
{
    public static event Action LowMemory
    {
        add => Current.LowMemory += value;
        remove => Current.LowMemory -= value;
    }

    public static bool IsQuitting => Current.IsQuitting;

    private static State Current => World.Get<State>();

    /// <summary>The host stops after the current step.</summary>
    public static void Quit() => Current.IsQuitting = true;

    public static void ReportLowMemory() => Current.LowMemory?.Invoke();

    private sealed class State
    {
        public bool IsQuitting;
        public Action? LowMemory;
    }
}
