namespace Quorvale.Engine;

/// <summary>The step clock. "Unscaled" time ignores <see cref="Scale"/>; nothing here reads the wall clock.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    public static long Step => State.Step;

    public static float Delta => State.Delta;

    public static float UnscaledDelta => StepSeconds;

    public static float Now => (float)State.Seconds;

    public static float UnscaledNow => (float)PreciseUnscaledNow;

    /// <summary>How fast scaled time runs, from the next step on; 0 stops it.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = Math.Max(0, value);
    }

    internal static double PreciseNow => State.Seconds;

    internal static double PreciseUnscaledNow => (double)State.Step / StepsPerSecond;

    private static Clock State => World.Get<Clock>();

    internal static void Advance()
    {
        var clock = State;
        clock.Step++;
        clock.Delta = StepSeconds * clock.Scale;
        clock.Seconds += (double)clock.Scale / StepsPerSecond;
    }

    private sealed class Clock
    {
        public long Step;
        public double Seconds;
        public float Delta = StepSeconds;
        public float Scale = 1;
    }
}
