using Quorvale.Game.Art;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.UI.Navigating;

/// <summary>Frames a bare control, which has no look of its own, so that the selection is never invisible.</summary>
internal sealed class FallbackFocusFrame(Selectable control) : Widget
{
    public static void Fit(Selectable control)
    {
        var isBare = control.GetType().Assembly == typeof(Selectable).Assembly;
        if (isBare && !control.Children.Any(child => child is FallbackFocusFrame))
            control.Add(
                new FallbackFocusFrame(control)
                {
                    Anchor = Anchor.Fill,
                    Floating = true,
                    BlocksPointer = false,
                }
            );
    }

    protected override void Paint(Painter painter)
    {
        if (InputManager.IsNavigating)
            painter.FocusFrame(control);
    }
}
