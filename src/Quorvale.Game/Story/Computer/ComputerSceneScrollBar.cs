using Quorvale.Game.Art;
using SkiaSharp;

namespace Quorvale.Game.Story.Computer;

/// <summary>The terminal's own scroll bar. With nothing to scroll to, its handle fills it and the pointer passes through.</summary>
public sealed class ComputerSceneScrollBar(ScrollView scroll) : Widget, IDragHandler
{
    private float positionAtGrab;

    /// <summary>As a share of the bar's height.</summary>
    public float HandleSize => scroll.Range > 0 ? scroll.ViewLength / scroll.ContentLength : 1;

    private float FreeHeight => Size.Y * (1 - HandleSize);

    public void OnBeginDrag(PointerEvent pointer) => positionAtGrab = scroll.NormalizedPosition;

    public void OnDrag(PointerEvent pointer)
    {
        if (FreeHeight > 0)
            scroll.NormalizedPosition = positionAtGrab + (pointer.Position.Y - pointer.PressPosition.Y) / FreeHeight;
    }

    public void OnEndDrag(PointerEvent pointer) { }

    protected override void OnLateUpdate() => BlocksPointer = scroll.Range > 0;

    protected override void Paint(Painter painter)
    {
        var handle = SKRect.Create(0, FreeHeight * (1 - scroll.NormalizedPosition), Size.X, Size.Y * HandleSize);
        painter.Outline(painter.Rect, painter.Inks.Muted, 2);
        painter.Fill(handle.Inset(Space.Hair), painter.Inks.Muted);
    }
}
