using Quorvale.Engine.Input;
using Quorvale.Game.Art;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;
using SkiaSharp;

namespace Quorvale.Game.Investigations.UI;

/// <summary>
/// One picture of a story, as a card on the board. A click sends it between the row and the panel; a right click, or
/// the lens in its corner, holds it up to be read.
/// </summary>
public sealed class InvestigationFrame : Button, IDragHandler
{
    public static readonly Vector2 CardSize = new(248, 200);

    private const float Border = 8;
    private const float Foot = 18;
    private const float DragTilt = -5;
    private const float DropZoom = 1.5f;

    private readonly Widget lens;
    private Routine? movement;

    private InvestigationFrame(Picture picture, string description, int frameId)
    {
        (Picture, Description, FrameId, Name) = (picture, description, frameId, $"Frame {frameId}");
        (FixedSize, Anchor, Padding) = (CardSize, Anchor.Center, new Edges(Border, Border, Border, Foot));
        Add(new Photograph { Picture = picture });
        lens = Add(new Lens(ZoomIn));
    }

    public Picture Picture { get; }
    public string Description { get; }

    /// <summary>Zero for the two fixed ends of the story.</summary>
    public int FrameId { get; }
    public bool CanBeMoved => FrameId != SuspectInvestigation.NoFrame;

    /// <summary>Kept through a drag, as the place to go back to.</summary>
    public InvestigationFrameSlot? Slot { get; internal set; }
    public bool IsDragged => Board?.CarriedFrame == this;

    // None for a frame held up in a lesson, over the board rather than on it.
    private InvestigationScreen? Board => field ??= FindAbove<InvestigationScreen>();

    public static InvestigationFrame Fixed(Picture picture, string description) =>
        new(picture, description, SuspectInvestigation.NoFrame);

    public static InvestigationFrame Of(SuspectInvestigation suspect, int frameId) =>
        new(suspect.GetFrameImage(frameId), suspect.GetFrameDescription(frameId), frameId);

    /// <summary>Drops onto the board from above, as news.</summary>
    public void Enter()
    {
        SoundEffectManager.PlaySound("UICardEnter");
        Move(Animations.Slow, t => (Alpha, Zoom) = (t, Scalar.Lerp(DropZoom, 1, t)));
    }

    public void EnterFast() => Move(Animations.Quick, t => Alpha = t);

    public void GlideTo(InvestigationFrameSlot slot)
    {
        var from = slot.FromCanvas(CanvasPosition);
        slot.PutFrameOnThisSlot(this);
        Move(Animations.Brisk, t => Offset = from * (1 - t));
    }

    public void SendToOtherList() => Board?.SendFrameToOtherList(Slot!);

    public void ZoomIn()
    {
        if (Board is { HasFocus: true, CarriedFrame: null } board)
            board.FrameZoom.ZoomIn(this);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == MouseButton.Right)
            ZoomIn();
        else
            base.OnPointerClick(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!pointer.IsPrimary || !CanBeMoved || Board is not { HasFocus: true, IsBusy: false } board)
            return;

        Settle();
        board.CarriedFrame = this;
        SetParent(board.Surface, keepWorldPose: true);
        Angle = DragTilt;
        SoundEffectManager.PlaySound("UICardPick");
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.IsPrimary && IsDragged)
            CanvasPosition = pointer.Position;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer.IsPrimary)
            LetGo();
    }

    /// <summary>Ends a drag. A card that no slot has taken goes back where it came from.</summary>
    public void LetGo()
    {
        if (!IsDragged)
            return;

        (Board!.CarriedFrame, Angle) = (null, 0);
        if (Parent != Slot)
            GlideTo(Slot!);
        SoundEffectManager.PlaySound("UICardPut");
    }

    protected override void OnClicked()
    {
        if (CanBeMoved)
            SendToOtherList();
        else
            ZoomIn();
    }

    protected override void OnLateUpdate()
    {
        // The release may never be reported: another program took the pointer, say.
        if (IsDragged && !InputManager.GetMouseButton(0))
            LetGo();

        lens.Active = !IsDragged && (InputManager.HasTouchScreen || (IsHovered && !InputManager.IsNavigating));
    }

    protected override void Paint(Painter painter) =>
        painter.Sheet(painter.Rect, IsHighlighted ? Palette.Amber : Palette.Paper);

    protected override void PaintOver(Painter painter)
    {
        if (!CanBeMoved)
            PaintTapes(painter);
        else if (Parent is InvestigationFrameSlot { IsSequenceSlot: true })
            painter.Pin(new Vector2(CardSize.X / 2, Space.Hair));
    }

    private static void PaintTapes(Painter painter)
    {
        foreach (var (x, tilt) in (ReadOnlySpan<(float, float)>)[(Foot, -38), (CardSize.X - Foot, 38)])
        {
            using var saved = painter.Save();
            painter.Translate(x, Space.Tight);
            painter.Rotate(tilt);
            painter.Fill(SKRect.Create(-34, -11, 68, 22), Palette.Manila.WithAlpha(0.9f));
        }
    }

    private void Move(float seconds, Action<float> apply)
    {
        Settle();
        apply(0);
        movement = StartRoutine([Wait.Tween(seconds, t => apply(Ease.Out(t)), unscaled: true)]);
    }

    private void Settle()
    {
        movement?.Stop();
        (Alpha, Zoom, Offset) = (1, 1, Vector2.Zero);
    }

    /// <summary>Not a control of its own: keys and gamepads have an action for it.</summary>
    private sealed class Lens : Box, IClickHandler
    {
        private readonly Action open;

        public Lens(Action open)
            : base(Palette.Ink)
        {
            (this.open, Floating, Anchor, Active) = (open, true, Anchor.BottomRight, false);
            (Padding, CornerRadius) = (Space.Tight, Space.Corner);
            Add(new Icon("magnifier") { Color = Palette.Amber });
        }

        public void OnPointerClick(PointerEvent pointer) => open();
    }
}
