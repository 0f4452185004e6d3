/*
 * Moves a ring with the stick and reports to the buttons beneath it as a mouse pointer would. Each
 * update steers, then hovers, then looks for a press, so a press goes to the button now under the
 * ring. While the ring is hidden it hovers over nothing and cannot click.
 */
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.Story.Rooms;

/// <summary>A pointer for the gamepad, which the stick moves freely over the wall.</summary>
public sealed class VinylRoomCursor : CursorRing
{
    public const float CursorSpeed = 1000;

    private const float CursorHalfSize = 50;

    private Button? currentButton;

    protected override void OnUpdate()
    {
        var isShown = InputManager.UsingGamepad && FocusGroup.GrantsFocus();
        Hover(isShown ? PointAt(Steered()) : null);
        if (currentButton is not null && InputManager.GetButtonDown(InputActions.Submit) && TryPress())
            currentButton.Click();
        Animate(isShown);
    }

    private Vector2 Steered()
    {
        var reach = Canvas.ScreenArea.Grown(-CursorHalfSize);
        // Unscaled time keeps the speed the same when the game's time is slowed.
        var move = InputManager.GetAxis2D() * CursorSpeed * Time.UnscaledDelta;
        return Vector2.Clamp(CanvasPosition + move, reach.Min, reach.Max);
    }

    private void Hover(Button? button)
    {
        if (button == currentButton)
            return;

        var pointer = new PointerEvent(CanvasPosition);
        currentButton?.OnPointerExit(pointer);
        button?.OnPointerEnter(pointer);
        currentButton = button;
    }
}
