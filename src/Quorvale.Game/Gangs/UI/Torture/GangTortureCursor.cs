namespace Quorvale.Game.Gangs.UI;

/// <summary>The gamepad's finger: it roams the screen, and whatever button it is over is the selected one.</summary>
public sealed class GangTortureCursor : CursorRing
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

    private void Steer()
    {
        var reach = Canvas.ScreenArea.Max - new Vector2(EdgeClearance);
        position = Vector2.Clamp(position + InputManager.GetAxis2D() * Speed * Time.UnscaledDelta, -reach, reach);
        Rest(PointAt(position));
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
