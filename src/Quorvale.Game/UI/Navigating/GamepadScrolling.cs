using Quorvale.Engine.Input;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.UI.Navigating;

/// <summary>Scrolls a view that has nothing to select, such as a long text, by the right stick or the page keys.</summary>
public sealed class GamepadScrolling : Component
{
    private const float DeadZone = 0.2f;

    public ScrollView? Scroll
    {
        get => field ??= FindBelow<ScrollView>(includeInactive: true);
        set;
    }

    public UIFocusGroup? UIGroup
    {
        get => field ?? FindAbove<UIFocusGroup>();
        set;
    }

    public float PixelsPerSecond { get; init; } = 300;

    /// <summary>The view is left alone while this navigation is switched on.</summary>
    public UIGroupNavigation? ItemsNavigation { get; set; }

    protected override void OnUpdate()
    {
        // The wheel feeds the same action, but goes to the view under the pointer by itself.
        var push = Devices.Mouse.Wheel == Vector2.Zero ? InputManager.GetAxis(InputActions.Scroll) : 0;
        if (
            Math.Abs(push) >= DeadZone
            && UIGroup is not { HasFocus: false }
            && ItemsNavigation is not { IsDisabled: false }
        )
            Scroll?.Scroll -= push * PixelsPerSecond * Time.UnscaledDelta;
    }
}
