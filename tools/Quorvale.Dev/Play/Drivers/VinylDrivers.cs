/*
 * Picks records in the vinyl room and plays whichever cover opens. With a gamepad there is a
 * cursor to bring over the button first, so VinylRoomDriver steers it there; other hands press
 * directly. VinylBrowserDriver then presses play and waits until no window is left.
 */
using Quorvale.Dev.Harness;
using Quorvale.Game.Story.Rooms;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Dev.Play.Drivers;

internal sealed class VinylRoomDriver : Driver<VinylRoom>
{
    protected override void Act(VinylRoom room, AutoPlayer player)
    {
        var button = player.Decides(careful: true) ? player.Dice.Pick(room.Covers) : room.GoToMapButton;
        if (player.Hands is GamepadHands pad)
            SteerAndPress(pad, room.Cursor, button);
        else
            player.Hands.Press(button);
    }

    private static void SteerAndPress(GamepadHands pad, Widget cursor, Button button)
    {
        var way = button.CanvasPosition - cursor.CanvasPosition;
        Steer(InputActions.Horizontal, way.X);
        Steer(InputActions.Vertical, way.Y);
        // If the pushes fell short, nothing is pressed; the next call of Act steers again, perhaps
        // to another cover.
        if (button.IsHovered)
            pad.Proceed();

        // A push lasts two steps longer than it is held.
        void Steer(InputActions axis, float distance)
        {
            var seconds = Math.Abs(distance) / VinylRoomCursor.CursorSpeed;
            // A distance worth five steps is held for three, one of a step and a half for zero,
            // and one of a single step or less is not pushed.
            if (seconds > Time.StepSeconds)
                pad.Push(axis, Math.Sign(distance), Math.Max(0, seconds - 2 * Time.StepSeconds));
        }
    }
}

internal sealed class VinylBrowserDriver : Driver<VinylCoverWindow>
{
    protected override void Act(VinylCoverWindow window, AutoPlayer player)
    {
        player.Hands.Press(window.PlayButton);
        player.Game.WaitUntilNoWindow();
    }
}
