/*
 * Fades a caption in and out beside a card and words its hints for the device in use. Show is
 * meant to be called every frame, with null when no card is pointed at, since each call moves the
 * fade by one step only. Given a frame, it sets the caption, has ShowHints choose the texts and
 * icons, and places the panel.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Investigations.UI;

/// <summary>The caption of the frame that is pointed at, and what can be done with it on the device in use.</summary>
public sealed class FrameTooltip : InkPanel
{
    private const float TipWidth = 540;
    private const float Distance = 100;
    private const float FlipsBeyond = 300;

    private readonly Label caption = new(TextStyles.Dialogue);
    private readonly Label sendHint = new(TextStyles.Hint) { Wrap = false };
    private readonly Label zoomHint = new(TextStyles.Hint) { Wrap = false };
    private readonly InputIcon sendIcon = new();
    private readonly InputIcon zoomIcon = new();

    public FrameTooltip()
    {
        (Width, Floating, BlocksPointer, Alpha) = (TipWidth, true, false, 0);
        Children = [caption, new Row { Spacing = Space.Tight, Children = [sendIcon, sendHint, zoomIcon, zoomHint] }];
        sendHint.Margin = new(Right: Space.Gap);
    }

    public string Text => caption.Text;

    public void Show(InvestigationFrame? frame, float pointerX)
    {
        Alpha = Scalar.MoveTowards(Alpha, frame is null ? 0 : 1, Time.UnscaledDelta / Animations.Quick);
        // The old caption and place are left alone, so that the panel fades out where it was.
        if (frame is null)
            return;

        caption.Text = frame.Description;
        ShowHints(frame);
        // Past 300 the panel goes to the left: at pointerX 400 its centre is 400 - 370 = 30, while
        // at 0 it is 370. Either way the near edge is 100 from pointerX.
        var side = pointerX > FlipsBeyond ? -1 : 1;

        // Above the card's row, so that its neighbours can be compared with it.
        CanvasPosition = new Vector2(
            pointerX + side * (Distance + TipWidth / 2),
            frame.Bounds.Max.Y + Size.Y / 2 + Space.Tight
        );
    }

    private static void SetIcon(InputIcon icon, InputActions action)
    {
        if (icon.Action != action)
            icon.SetIcon(action);
    }

    private void ShowHints(InvestigationFrame frame)
    {
        var (hasKeys, hasGamepad) = (InputManager.IsNavigating, InputManager.UsingGamepad);
        var send = Texts.Get(frame.Slot is { IsSequenceSlot: true } ? "FrameToFolder" : "FrameToRow");
        var zoom = Texts.Get("FrameCloser");
        sendHint.ShowIfAny(
            !frame.CanBeMoved ? null
            : hasKeys ? send
            : Texts.Format("OnClickHint", send)
        );
        zoomHint.Text = hasKeys ? zoom : Texts.Format("OnRightClickHint", zoom);
        (sendIcon.Active, zoomIcon.Active) = (hasKeys && frame.CanBeMoved, hasKeys);
        // These pairs must agree with InvestigationCursor, where a gamepad sends a frame with
        // Action2 and zooms with Submit, and Tooltip zooms otherwise.
        SetIcon(sendIcon, hasGamepad ? InputActions.Action2 : InputActions.Submit);
        SetIcon(zoomIcon, hasGamepad ? InputActions.Submit : InputActions.Tooltip);
    }
}
