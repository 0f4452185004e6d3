using Quorvale.Engine.Input;

namespace Quorvale.Game.Map.UI;

/// <summary>
/// Whether a pointer rests on a column of cards, about to press one. A mouse left still for long is not aiming, and a
/// finger rests only while it is down.
/// </summary>
internal sealed class PointerRest
{
    private const float AimingSeconds = 5;

    private Vector2 lastPosition;
    private float stillFor;

    /// <summary>Asked once a step. The column may stretch far beyond its cards; the pointer must be on one of them.</summary>
    public bool IsOn(Widget column, ReadOnlySpan<Widget> cards)
    {
        var pointer = Devices.Pointer;
        stillFor = pointer.Position == lastPosition ? stillFor + Time.UnscaledDelta : 0;
        lastPosition = pointer.Position;
        if (pointer.IsTouch ? !pointer.AnyHeld : stillFor > AimingSeconds)
            return false;

        // A window over the column takes the pointer from it.
        var (under, point) = (WidgetEvents.Current.Hovered, Canvas.FromScreen(pointer.Position));
        if (under is not null && !column.Holds(under))
            return false;
        foreach (var card in cards)
            if (card.Bounds.Contains(point))
                return true;
        return false;
    }
}
