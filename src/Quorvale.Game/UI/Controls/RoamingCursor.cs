using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.UI.Controls;

/// <summary>The gamepad's finger: it roams the screen, and whatever button it is over is the selected one.</summary>
public abstract class RoamingCursor : CursorRing
{
    private const float Speed = 1000;
    private const float EdgeClearance = 50;

    private Vector2 position;
    private Navigation? borrowedLinks;

    public Button? CurrentButton { get; private set; }

    protected override void OnUpdate()
    {
        var isShown = InputManager.UsingGamepad && FocusGroup.GrantsFocus();
        FindAbove<UINavigation>()?.IsDisabled = InputManager.UsingGamepad;
        if (isShown)
            Steer();
        else
            Rest(null);
        Animate(isShown);
    }

    protected override void OnDisable() => Rest(null);

    /// <summary>Where it stands, given where the stick has put it.</summary>
    protected virtual Vector2 Settle(Vector2 steered) => steered;

    private void Steer()
    {
        var reach = Canvas.ScreenArea.Max - new Vector2(EdgeClearance);
        position = Vector2.Clamp(position + InputManager.GetAxis2D() * Speed * Time.UnscaledDelta, -reach, reach);
        Rest(PointAt(Settle(position)));
        if (Selection.Current != CurrentButton)
            Selection.Current = CurrentButton;
        if (CurrentButton is not null && InputManager.GetButtonDown(InputActions.Submit))
            TryPress();
    }

    // The stick that moves the cursor would also walk the selection, so the button under it gives up its links.
    private void Rest(Button? button)
    {
        if (button == CurrentButton)
            return;

        CurrentButton?.Navigation = borrowedLinks!;
        (CurrentButton, borrowedLinks) = (button, button?.Navigation);
        button?.Navigation = Navigation.None;
    }
}
