using Quorvale.Engine.Input;

namespace Quorvale.Game.Map.UI;

/// <summary>
/// Whether a pointer rests on a column of cards, or is on its way to one, about to press a card. A mouse left still
/// for long is not aiming, and a finger rests only while it is down.
/// </summary>
internal sealed class PointerRest
{
    private const float AimingSeconds = 5;

    // How far back the pointer's heading is read, and how fast it must go to be heading anywhere, in canvas units a
    // second: a hand that drifts is not reaching.
    private const int TrailSteps = 6;
    private const float ReachingSpeed = 300;

    // A hand that lands a little beside the card it aimed at was still aiming at it.
    private const float AimSlack = 40;

    private readonly Vector2[] trail = new Vector2[TrailSteps];
    private long trailStep = -1;
    private Vector2 lastPosition;
    private float stillFor;

    /// <summary>Asked once a step. The column may stretch far beyond its cards; the pointer must be on one of them.</summary>
    public bool IsOn(Widget column, ReadOnlySpan<Widget> cards)
    {
        var pointer = Devices.Pointer;
        stillFor = pointer.Position == lastPosition ? stillFor + Time.UnscaledDelta : 0;
        lastPosition = pointer.Position;
        var point = Canvas.FromScreen(pointer.Position);
        var heading = Follow(point);
        if (pointer.IsTouch ? !pointer.AnyHeld : stillFor > AimingSeconds)
            return false;

        // A window over the column takes the pointer from it; a hand on its way may pass over anything.
        var under = WidgetEvents.Current.Hovered;
        var isOver = under is null || column.Holds(under);
        Area? reach = null;
        foreach (var card in cards)
        {
            if (isOver && card.Bounds.Contains(point))
                return true;
            reach = reach is { } area ? Around(area, card.Bounds) : card.Bounds;
        }
        return !pointer.IsTouch
            && reach is { } all
            && !all.Contains(point)
            && IsHeadingInto(point, heading, all.Grown(AimSlack));
    }

    /// <summary>The pointer's velocity over the last few steps, in canvas units a second.</summary>
    private Vector2 Follow(Vector2 point)
    {
        var step = Time.Step;
        if (trailStep < 0 || step - trailStep > 1)
            Array.Fill(trail, point);
        trailStep = step;
        var oldest = trail[step % TrailSteps];
        trail[step % TrailSteps] = point;
        return (point - oldest) / (TrailSteps * Time.StepSeconds);
    }

    // Whether the line the pointer is moving along runs into the cards ahead of it.
    private static bool IsHeadingInto(Vector2 from, Vector2 velocity, Area cards)
    {
        if (velocity.Length() < ReachingSpeed)
            return false;
        var (near, far) = (0f, float.MaxValue);
        for (var axis = 0; axis < 2; axis++)
        {
            var (start, speed) = (from[axis], velocity[axis]);
            var (low, high) = (cards.Min[axis], cards.Max[axis]);
            if (Math.Abs(speed) < 1e-3f)
            {
                if (start < low || start > high)
                    return false;
                continue;
            }
            var (t1, t2) = ((low - start) / speed, (high - start) / speed);
            (near, far) = (Math.Max(near, Math.Min(t1, t2)), Math.Min(far, Math.Max(t1, t2)));
        }
        return near <= far;
    }

    private static Area Around(Area a, Area b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
