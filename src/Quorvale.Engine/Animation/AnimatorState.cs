namespace Quorvale.Engine.Animation;

/// <summary>One state of an animator and what it plays. Times within it run from 0 to 1 over its length.</summary>
public class AnimatorState(string name, float seconds = 0)
{
    public string Name => name;

    /// <summary>A state of no length is a pose: it is at its end as soon as it is entered.</summary>
    public float Seconds => seconds;

    public string? Tag { get; init; }

    public bool Loop { get; init; }

    /// <summary>The state that follows when this one has played to its end.</summary>
    public string? Next { get; init; }

    public float Speed { get; init; } = 1;

    /// <summary>A float parameter that multiplies <see cref="Speed"/>.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>Applied in every step that the state is current, also after its end.</summary>
    public IReadOnlyList<Tween> Tweens
    {
        get => TweenArray;
        init => TweenArray = [.. value];
    }

    public IReadOnlyList<TimedEvent> Events
    {
        get => EventArray;
        init => EventArray = [.. value.OrderBy(timed => timed.At)];
    }

    // Read by the layer in every step, as arrays rather than through the lists' interface.
    internal Tween[] TweenArray { get; private init; } = [];

    internal TimedEvent[] EventArray { get; private init; } = [];

    /// <summary>Root motion: units a second, in the object's own space.</summary>
    public Vector3 RootVelocity { get; init; }

    /// <summary>Root motion: degrees of yaw a second.</summary>
    public float RootTurn { get; init; }
}

/// <summary>Writes a value that moves between two ends during a state, or during a stretch of it.</summary>
public sealed class Tween(Action<float> set, float from = 0, float to = 1, Func<float, float>? ease = null)
{
    public float Start { get; init; }

    public float End { get; init; } = 1;

    public static Tween Hold(Action<float> set, float value) => new(set, value, value);

    internal void Apply(float time)
    {
        var progress = time >= End ? 1 : Scalar.InverseLerp(Start, End, time);
        set(Scalar.LerpUnclamped(from, to, ease?.Invoke(progress) ?? progress));
    }
}

/// <summary>Fires exactly once each time its state passes <paramref name="At"/>, however fast it is played.</summary>
public readonly record struct TimedEvent(float At, Action Fire)
{
    public static TimedEvent AtStart(Action fire) => new(0, fire);

    public static TimedEvent AtEnd(Action fire) => new(1, fire);
}
