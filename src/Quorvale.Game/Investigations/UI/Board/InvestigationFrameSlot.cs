using Quorvale.Game.Art;

namespace Quorvale.Game.Investigations.UI;

/// <summary>The place for one card, in the row or in a suspect's panel. A card dropped on another changes places with it.</summary>
public sealed class InvestigationFrameSlot : Widget, IDropHandler
{
    private const float IdleInk = 0.45f;

    /// <param name="place">Its number in the row, if it is in the row.</param>
    public InvestigationFrameSlot(int? place = null)
    {
        (FixedSize, IsSequenceSlot) = (InvestigationFrame.CardSize, place is not null);
        if (IsSequenceSlot)
            Add(new Label(TextStyles.Display, $"{place}") { Alpha = IdleInk, Color = Palette.Frost });
    }

    public bool IsSequenceSlot { get; }
    public InvestigationFrame? Frame => Children is [.., InvestigationFrame frame] ? frame : null;

    private bool IsInviting =>
        WidgetEvents.Current is { Dragged: InvestigationFrame { IsDragged: true }, Hovered: var under } && Holds(under);

    /// <summary>Throws away the card that was here, and lays down a fresh one, if any.</summary>
    public void Deal(InvestigationFrame? frame)
    {
        if (Frame is { } old)
        {
            old.SetParent(null);
            old.Destroy();
        }
        if (frame is null)
            return;

        PutFrameOnThisSlot(frame);
        frame.EnterFast();
    }

    public void PutFrameOnThisSlot(InvestigationFrame frame)
    {
        if (Frame is not null)
            Log.Warning("This slot is not empty!");
        frame.Slot = this;
        frame.SetParent(this);
    }

    public void OnDrop(PointerEvent pointer)
    {
        if (!pointer.IsPrimary || pointer.Dragged is not InvestigationFrame { IsDragged: true } dropped)
            return;
        if (Frame is { CanBeMoved: false })
            return;

        Frame?.GlideTo(dropped.Slot!);
        dropped.GlideTo(this);
    }

    protected override void Paint(Painter painter)
    {
        var ink = IsInviting ? Palette.Amber : painter.Inks.Main.WithAlpha(IdleInk);
        painter.Fill(painter.Rect, Palette.Ink.WithAlpha(IsSequenceSlot ? 0.55f : 0.1f), Space.Corner);
        painter.DashedOutline(painter.Rect.Inset(1), ink, 2, 8, 7);
    }
}
