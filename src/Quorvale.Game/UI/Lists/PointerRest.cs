using Quorvale.Engine.Input;

namespace Quorvale.Game.UI.Lists;

/// <summary>
/// Whether a pointer rests on a column of cards, or is on its way to one, about to press a card. A mouse left still
/// for long is not aiming, and a finger rests only while it is down.
/// </summary>
internal sealed class PointerRest
{
    private const float AimingSeconds = 5;

    // How far back the pointer's heading is read, and how fast it must go to be heading anywhere, in canvas units a
    // second: a hand that only drifts is not reaching.
    private const int TrailSteps = 4;
    private const float ReachingSpeed = 40;

    // A hand's path bows, and it sets off well aside from where it will land: any way but away from the cards may end
    // on them.
    private static readonly float AimCone = MathF.Cos(float.DegreesToRadians(100));

    // A hand that slows or wavers for a moment near the end is still on its way; one that makes off elsewhere is not.
    private const float HeadingHoldSeconds = 0.3f;

    private readonly Vector2[] trail = new Vector2[TrailSteps];
    private long trailStep = -1;
    private Vector2 lastPosition;
    private float stillFor;
    private float headingFor;
    private long askedAt = -1;
    private bool answer;

    /// <summary>
    /// Asked at least once a step; the first answer holds for the rest of it. The column may stretch far beyond its
    /// cards; the pointer must be on one of them, or between two.
    /// </summary>
    public bool IsOn(Widget column, ReadOnlySpan<Widget> cards)
    {
        if (askedAt != Time.Step)
            (askedAt, answer) = (Time.Step, Read(column, cards));
        return answer;
    }

    private bool Read(Widget column, ReadOnlySpan<Widget> cards)
    {
        var pointer = Devices.Pointer;
        stillFor = pointer.Position == lastPosition ? stillFor + Time.UnscaledDelta : 0;
        lastPosition = pointer.Position;
        var point = Canvas.FromScreen(pointer.Position);
        var heading = Follow(point);
        if (pointer.IsTouch ? !pointer.AnyHeld : stillFor > AimingSeconds)
            return false;

        // A window over the column takes the pointer from it; a hand on its way may pass over anything. What is drawn
        // beneath the column, such as a pin where a card has stood aside, does not: the card would come back over it.
        var under = WidgetEvents.Current.Hovered;
        var isOver = under is null || column.Holds(under) || under.RootWidget == column.RootWidget;
        Area? reach = null;
        foreach (var card in cards)
        {
            if (isOver && card.Bounds.Contains(point))
                return true;
            reach = reach is { } area ? Around(area, card.Bounds) : card.Bounds;
        }

        // The gap between two cards is on the column too: a hand that crosses it is on its way to one of them.
        if (isOver && reach is { } cardsArea && cardsArea.Contains(point))
            return true;
        // A hand that was at the cards or on its way to them may turn to whatever they would slide over as they move
        // again: they wait until it has settled.
        if (answer && WidgetEvents.Current.PointerMayBeReaching)
            return true;
        var isHeading = !pointer.IsTouch && reach is { } all && IsHeadingInto(point, heading, all);
        headingFor =
            isHeading ? HeadingHoldSeconds
            : heading.Length() >= ReachingSpeed ? 0
            : Math.Max(0, headingFor - Time.UnscaledDelta);
        return headingFor > 0;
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

    // Whether the pointer moves towards the cards, or across the way to them, rather than away.
    private static bool IsHeadingInto(Vector2 from, Vector2 velocity, Area cards)
    {
        var speed = velocity.Length();
        var toward = Vector2.Clamp(from, cards.Min, cards.Max) - from;
        if (speed < ReachingSpeed || toward == Vector2.Zero)
            return false;
        return Vector2.Dot(velocity / speed, Vector2.Normalize(toward)) >= AimCone;
    }

    private static Area Around(Area a, Area b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
