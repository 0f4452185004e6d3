using Quorvale.Game.Investigations.UI;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Dev.Harness;

/// <summary>Works the investigation board on any device. A gamepad has no selection there, and steers the cursor.</summary>
public sealed class BoardHands(HeadlessGame game, InvestigationScreen board)
{
    private const int MostNudges = 20;
    private const float SettleSeconds = 0.25f;

    /// <summary>A push of the stick lasts this much longer than it is held.</summary>
    private const float SecondsOfAStroke = 2 * Time.StepSeconds;

    /// <summary>The card of the present suspect, in the row or in the panel.</summary>
    public InvestigationFrame Card(int frameId) =>
        board
            .SequenceSlots.Concat(board.FramesManager.CurrentPanel.FramesSlots)
            .Select(slot => slot.Frame)
            .Single(frame => frame?.FrameId == frameId)!;

    public void Send(int frameId) => Use(Card(frameId), InputActions.Action2);

    public void Press(Button control) => Use(control, InputActions.Submit);

    public void SwitchSuspect()
    {
        game.Hands.Press(board.SwitchButton);
        game.WaitUntil(() => !board.IsBusy);
    }

    private void Use(Button control, InputActions gamepadAction)
    {
        if (game.Hands is GamepadHands gamepad)
        {
            SteerTo(control, gamepad);
            gamepad.Tap(gamepadAction);
        }
        else
        {
            game.Hands.Press(control);
        }
        game.Wait(SettleSeconds);
    }

    private void SteerTo(Button control, GamepadHands gamepad)
    {
        for (var nudges = 0; board.Cursor.Target != control; nudges++)
        {
            if (nudges == MostNudges)
                throw new StallException($"The gamepad cannot steer the cursor to {control}.");

            var way = control.CanvasPosition - board.Cursor.CanvasPosition;
            var (axis, distance) =
                Math.Abs(way.X) > Math.Abs(way.Y) ? (InputActions.Horizontal, way.X) : (InputActions.Vertical, way.Y);
            var seconds = Math.Abs(distance) / InvestigationCursor.CursorSpeed - SecondsOfAStroke;
            gamepad.Push(axis, distance < 0 ? -1 : 1, Math.Max(0, seconds));
        }
    }
}
