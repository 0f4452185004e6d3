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

    /// <summary>Asked once a step.</summary>
    public bool IsOn(Widget column)
    {
        var pointer = Devices.Pointer;
        stillFor = pointer.Position == lastPosition ? stillFor + Time.UnscaledDelta : 0;
        lastPosition = pointer.Position;
        if (pointer.IsTouch ? !pointer.AnyHeld : stillFor > AimingSeconds)
            return false;

        // A window over the column takes the pointer from it.
        var under = WidgetEvents.Current.Hovered;
        return (under is null || column.Holds(under)) && column.Bounds.Contains(Canvas.FromScreen(pointer.Position));
    }
}
