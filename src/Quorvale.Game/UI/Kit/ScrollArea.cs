using SkiaSharp;

namespace Quorvale.Game.UI.Kit;

/// <summary>A scroll view with a bar, which shows only when there is something to scroll to.</summary>
public class ScrollArea : ScrollView
{
    private const float BarRoom = 20;

    // Keeps the clip clear of the focus frames and the shadows of what is inside.
    private const float Clearance = 8;

    public ScrollArea(bool horizontal = false)
    {
        Horizontal = horizontal;
        Padding = horizontal
            ? new Edges(Clearance, Clearance, Clearance, Clearance + BarRoom)
            : new Edges(Clearance, Clearance, Clearance + BarRoom, Clearance);
        Add(new Bar(this));
    }

    private sealed class Bar : Widget, IPressHandler, IDragHandler
    {
        private const float Thickness = 10;
        private const float ShortestThumb = 40;

        private readonly ScrollView view;
        private float grip;

        public Bar(ScrollView view)
        {
            (this.view, Floating) = (view, true);
            Anchor = view.Horizontal ? Anchor.BottomEdge : Anchor.RightEdge;
            (MinWidth, MinHeight) = (BarRoom, BarRoom);
        }

        private float Length => view.Horizontal ? Size.X : Size.Y;

        private float ThumbLength =>
            Math.Min(Length - 1, Math.Max(ShortestThumb, Length * view.ViewLength / view.ContentLength));

        private float ThumbStart => (Length - ThumbLength) * view.Scroll / view.Range;

        public void OnPointerDown(PointerEvent pointer)
        {
            float into = Along(pointer) - ThumbStart;
            grip = into >= 0 && into <= ThumbLength ? into : ThumbLength / 2;
            OnDrag(pointer);
        }

        public void OnPointerUp(PointerEvent pointer) { }

        public void OnBeginDrag(PointerEvent pointer) { }

        public void OnDrag(PointerEvent pointer)
        {
            if (pointer.IsPrimary && view.Range > 0 && IsInteractable)
                view.Scroll = (Along(pointer) - grip) / (Length - ThumbLength) * view.Range;
        }

        public void OnEndDrag(PointerEvent pointer) { }

        protected override void Paint(Painter painter)
        {
            if (view.Range < 1)
                return;
            painter.Fill(Stretch(0, Length), painter.Inks.Muted.WithAlpha(0.22f), Space.Corner);
            painter.Fill(Stretch(ThumbStart, ThumbLength), painter.Inks.Muted, Space.Corner);
        }

        private float Along(PointerEvent pointer)
        {
            var local = FromCanvas(pointer.Position);
            return Length / 2 + (view.Horizontal ? local.X : -local.Y);
        }

        private SKRect Stretch(float start, float length) =>
            view.Horizontal
                ? SKRect.Create(start, (BarRoom - Thickness) / 2, length, Thickness)
                : SKRect.Create((BarRoom - Thickness) / 2, start, Thickness, length);
    }
}
