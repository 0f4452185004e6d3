using Quorvale.Engine.Platform;

namespace Quorvale.Engine.Routines;

/// <summary>
/// What a routine yields. A wait for time always lasts at least until the next step; a wait for something that is
/// already so does not wait at all.
/// </summary>
public readonly struct Wait
{
    // Sixty steps make a second, whatever rounding says.
    private const double Tolerance = 1e-5;

    private readonly Kind kind;
    private readonly double deadline;
    private readonly long notBeforeStep;
    private readonly object? subject;

    private Wait(Kind kind, double deadline) =>
        (this.kind, this.deadline, notBeforeStep) = (kind, deadline - Tolerance, Time.Step + 1);

    private Wait(Kind kind, object subject) => (this.kind, this.subject) = (kind, subject);

    private enum Kind
    {
        RealTime,
        ScaledTime,
        Until,
        While,
        Nested,
    }

    public static Wait Frame => RealSeconds(0);

    internal IEnumerable<Wait>? Nested => kind == Kind.Nested ? (IEnumerable<Wait>?)subject : null;

    internal bool IsOver =>
        kind switch
        {
            Kind.RealTime => Time.Step >= notBeforeStep && Time.PreciseUnscaledNow >= deadline,
            Kind.ScaledTime => Time.Step >= notBeforeStep && Time.PreciseNow >= deadline,
            Kind.Until => ((Func<bool>)subject!)(),
            Kind.While => !((Func<bool>)subject!)(),
            _ => true,
        };

    public static Wait Frames(int count) => RealSeconds(count * Time.StepSeconds);

    public static Wait Seconds(float seconds) => new(Kind.ScaledTime, Time.PreciseNow + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Time.PreciseUnscaledNow + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Until, condition);

    public static Wait While(Func<bool> condition) => new(Kind.While, condition);

    /// <summary>
    /// Until the host has drawn this many frames more, or for at most this long in steps, since a window out of sight
    /// draws nothing. Where no host draws, until the next step.
    /// </summary>
    public static Wait FramesDrawn(int count, float longest)
    {
        if (World.Find<IFrameMeter>() is not { } meter)
            return Frame;
        var due = meter.Reading.Frames + count;
        var giveUp = Time.UnscaledNow + longest;
        return Until(() => meter.Reading.Frames >= due || Time.UnscaledNow >= giveUp);
    }

    /// <summary>Runs the steps as a part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(Kind.Nested, steps);

    public static Wait For(Routine routine) => While(() => routine.IsRunning);

    /// <summary>Starts something that reports back, and waits for the report: <c>Wait.ForCallback(ScreenFade.FadeOut)</c>.</summary>
    public static Wait ForCallback(Action<Action> start)
    {
        var done = false;
        start(() => done = true);
        return Until(() => done);
    }

    /// <summary>Calls <paramref name="apply"/> each step with a progress that runs from 0 to exactly 1.</summary>
    public static Wait Tween(float seconds, Action<float> apply, bool unscaled = false) =>
        For(TweenSteps(seconds, apply, unscaled));

    private static IEnumerable<Wait> TweenSteps(float seconds, Action<float> apply, bool unscaled)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += unscaled ? Time.UnscaledDelta : Time.Delta)
        {
            apply(elapsed / seconds);
            yield return Frame;
        }
        apply(1);
    }
}
