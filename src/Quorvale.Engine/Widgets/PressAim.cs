namespace Quorvale.Engine.Widgets;

/// <summary>
/// What a press means: what the player saw under the pointer, not what came over it just before. Something that comes
/// over (<see cref="Widget.ComesOver"/>) and appeared within <see cref="WidgetEvents.NewSeconds"/> takes no press from
/// a pointer that was already on its way, or at rest, when it came. The press goes to what was there, if it still is;
/// if that has gone, it goes nowhere, since nothing the player aimed at is left to take it.
/// </summary>
internal sealed class PressAim
{
    private const int NewSteps = (int)(WidgetEvents.NewSeconds * Time.StepsPerSecond);

    // What was under the pointer for less than this, the player had no time to aim at.
    private const int AimSteps = Time.StepsPerSecond / 4;

    // Still for this long between two moves, the hand has arrived, and the next move is a new reach.
    private const int PauseSteps = 3;

    private const long Never = -(1L << 40);

    private readonly (long Step, Widget? Hit)[] seen = new (long, Widget?)[NewSteps + AimSteps + 1];
    private Vector2 lastPosition;
    private long movedAt = Never;
    private long setOffAt = Never;

    // A hand that has come to rest presses only a moment later, once it has seen that it is there: until then it is
    // still reaching.
    private const int ReactSteps = (int)(0.3f * Time.StepsPerSecond);

    /// <summary>The pointer is on its way somewhere, or has only just come to rest there and is about to press.</summary>
    public bool IsReaching => Time.Step - movedAt <= ReactSteps;

    /// <summary>What the press in hand passes through, as if it were not there.</summary>
    public List<Widget> Passed { get; } = [];

    /// <summary>The press in hand came down on something new, and what the player saw there has gone.</summary>
    public bool Drops { get; private set; }

    /// <summary>
    /// Asked once a step, with the pointer's position in window pixels and what lies at the top there. A finger is not
    /// seen on its way: it sets off as it comes down.
    /// </summary>
    public void Follow(Vector2 position, Widget? hit, bool fingerDown)
    {
        var now = Time.Step;
        if (fingerDown)
            (movedAt, setOffAt, lastPosition) = (now, now, position);
        else if (position != lastPosition)
        {
            if (now - movedAt > PauseSteps)
                setOffAt = now;
            (movedAt, lastPosition) = (now, position);
        }
        seen[now % seen.Length] = (now, hit);
    }

    /// <summary>What the press in hand means at a point of the canvas where the hit lies at the top.</summary>
    public Widget? Aim(Widget? top, Vector2 point)
    {
        if (Drops)
            return top;
        var hit = Passed.Count > 0 ? HitTest.Top(point, Passed) : top;
        while (hit is not null && Newcomer(hit) is { } newcomer)
        {
            Passed.Add(newcomer);
            var beneath = HitTest.Top(point, Passed);
            if (!WasThere(beneath, newcomer.LastShownStep))
            {
                Drops = true;
                return top;
            }
            hit = beneath;
        }
        return hit;
    }

    /// <summary>The press in hand has ended.</summary>
    public void Forget()
    {
        Drops = false;
        Passed.Clear();
    }

    // The outermost of what holds the hit that came over it after the pointer set off, not long ago.
    private Widget? Newcomer(Widget hit)
    {
        Widget? found = null;
        for (var widget = hit; widget is not null; widget = widget.ParentWidget)
        {
            if (!widget.ComesOver || Passed.Contains(widget))
                continue;
            var came = widget.LastShownStep;
            if (Time.Step - came < NewSteps && setOffAt <= came)
                found = widget;
        }
        return found;
    }

    // Whether the player saw this under the pointer, long enough to aim at it, before the newcomer came over it: what lay
    // at the top there then, if the pointer had come to rest well before; otherwise, for a pointer that was on its way,
    // whether a widget there was shown when it set off.
    private bool WasThere(Widget? beneath, long came)
    {
        // A hand that had only just arrived is still the hand that set off.
        if (movedAt < came - AimSteps)
            return IsSteadilySeen(beneath, came) && (beneath?.IsShown ?? true);

        // A hand on its way may have aimed at whatever was shown when it set off. Over the scene, it may have been heading
        // for a widget that went as this came: what lies under the widgets takes only a press that was resting on it.
        return beneath is not null && beneath.LastShownStep <= setOffAt;
    }

    // The pointer's events are read before anything else moves in a step, so the hit of the step the newcomer came in
    // is still from before it.
    private bool IsSteadilySeen(Widget? hit, long came)
    {
        for (var step = Math.Max(0, came - AimSteps); step <= came; step++)
            if (seen[step % seen.Length] is var record && record.Step == step && record.Hit != hit)
                return false;
        return true;
    }
}
