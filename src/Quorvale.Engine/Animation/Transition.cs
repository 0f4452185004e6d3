namespace Quorvale.Engine.Animation;

/// <summary>A way from one state to another, taken as soon as all its conditions hold. The first one listed wins.</summary>
public sealed class Transition(string? from, string to, params When[] conditions)
{
    /// <summary>None stands for any state.</summary>
    public string? From => from;

    public string To => to;

    /// <summary>How far the state must have played first.</summary>
    public float ExitTime { get; init; }

    /// <summary>For how long the state left behind still shows through; see <see cref="LayerPlayback.Blend"/>.</summary>
    public float BlendSeconds { get; init; }

    /// <summary>Narrows "any state" to those that pass. It reads only the state, which it is asked about again only
    /// when the layer enters another.</summary>
    public Func<AnimatorState, bool>? Interrupts { get; init; }

    internal When[] Conditions => conditions;

    /// <summary>From every other state; and from the target itself, which restarts, if a trigger leads there.</summary>
    public static Transition FromAny(string to, params When[] conditions) => new(null, to, conditions);
}

/// <summary>A condition on one animator parameter. Its test reads only the value, and is asked again only when that
/// or the state changes.</summary>
public sealed record When(string Parameter, Func<float, bool> Test, bool IsTrigger = false)
{
    public static When True(string parameter) => new(parameter, value => value != 0);

    public static When False(string parameter) => new(parameter, value => value == 0);

    /// <summary>Taking the transition uses the trigger up.</summary>
    public static When Triggered(string trigger) => True(trigger) with { IsTrigger = true };

    public static When Is(string parameter, int expected) => new(parameter, value => value == expected);

    public static When Above(string parameter, float limit) => new(parameter, value => value > limit);
}
