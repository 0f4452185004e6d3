using Quorvale.Game.Art;
using Quorvale.Game.UI.Navigating;
using SkiaSharp;

namespace Quorvale.Game.UI.Kit;

/// <summary>A scroll view with a bar, which shows only when there is something to scroll to.</summary>
public class ScrollArea : ScrollView
{
    private const float BarRoom = 20;

    // Keeps the clip clear of the focus frames and the shadows of what is inside.
    private const float Clearance = 8;

    private readonly Bar bar;

    public ScrollArea(bool horizontal = false)
    {
        Horizontal = horizontal;
        Padding = horizontal
            ? new Edges(Clearance, Clearance, Clearance, Clearance + BarRoom)
            : new Edges(Clearance, Clearance, Clearance + BarRoom, Clearance);
        bar = Add(new Bar(this));
    }

    /// <summary>How much the bar and the arrows to its start and its end show, from 0 to 1.</summary>
    internal (float Bar, float Start, float End) BarVisibility => bar.Visibility;

    /// <summary>
    /// Comes into view while its window has just got the focus, while the list moves and under the pointer, and fades
    /// when the list rests. Its arrows show, while the window has the focus, on the sides that have more to see.
    /// </summary>
    private sealed class Bar : Widget, IHoverHandler, IPressHandler, IDragHandler
    {
        private const float Thickness = 10;
        private const float ShortestThumb = 40;
        private const float ArrowRoom = 16;
        private const float FadeSpeed = 2;
        private const float ShownSeconds = 1;

        private readonly ScrollView view;
        private float grip;
        private float focusedFor;
        private float stillFor;
        private float lastScroll;
        private bool isHovered;
        private bool isDragged;
        private (float Bar, float Start, float End) alpha;

        public Bar(ScrollView view)
        {
            (this.view, Floating) = (view, true);
            Anchor = view.Horizontal ? Anchor.BottomEdge : Anchor.RightEdge;
            (MinWidth, MinHeight) = (BarRoom, BarRoom);
        }

        public (float Bar, float Start, float End) Visibility => alpha;

        private float Length => view.Horizontal ? Size.X : Size.Y;

        private float Track => Length - 2 * ArrowRoom;

        private float ThumbLength =>
            Math.Min(Track - 1, Math.Max(ShortestThumb, Track * view.ViewLength / view.ContentLength));

        private float ThumbStart => ArrowRoom + (Track - ThumbLength) * view.Scroll / view.Range;

        public void OnPointerEnter(PointerEvent pointer) => isHovered = true;

        public void OnPointerExit(PointerEvent pointer) => isHovered = false;

        public void OnPointerDown(PointerEvent pointer)
        {
            isDragged = true;
            float into = Along(pointer) - ThumbStart;
            grip = into >= 0 && into <= ThumbLength ? into : ThumbLength / 2;
            OnDrag(pointer);
        }

        public void OnPointerUp(PointerEvent pointer) => isDragged = false;

        public void OnBeginDrag(PointerEvent pointer) { }

        public void OnDrag(PointerEvent pointer)
        {
            if (pointer.IsPrimary && view.Range > 0 && IsInteractable)
                view.Scroll = (Along(pointer) - grip - ArrowRoom) / (Track - ThumbLength) * view.Range;
        }

        public void OnEndDrag(PointerEvent pointer) => isDragged = false;

        // Unscaled, for the lists of windows that stand over a stopped clock.
        protected override void OnUpdate()
        {
            var seconds = Time.UnscaledDelta;
            var focused = FindAbove<UIFocusGroup>().GrantsFocus();
            focusedFor = focused ? focusedFor + seconds : 0;
            stillFor = view.Scroll == lastScroll ? stillFor + seconds : 0;
            lastScroll = view.Scroll;

            var canScroll = view.Range >= 1;
            var justMoved = focused && (focusedFor < ShownSeconds || stillFor < ShownSeconds);
            var step = FadeSpeed * seconds;
            alpha = (
                Toward(alpha.Bar, canScroll && (justMoved || isHovered || isDragged), step),
                Toward(alpha.Start, focused && canScroll && view.Scroll > 0, step),
                Toward(alpha.End, focused && canScroll && view.Scroll < view.Range, step)
            );
        }

        protected override void Paint(Painter painter)
        {
            if (view.Range < 1)
                return;
            var ink = painter.Inks.Muted;
            painter.Fill(Stretch(ArrowRoom, Track), ink.WithAlpha(0.22f * alpha.Bar), Space.Corner);
            painter.Fill(Stretch(ThumbStart, ThumbLength), ink.WithAlpha(alpha.Bar), Space.Corner);
            using var start = Arrow(ArrowRoom / 2, -1);
            using var end = Arrow(Length - ArrowRoom / 2, 1);
            painter.Fill(start, ink.WithAlpha(alpha.Start));
            painter.Fill(end, ink.WithAlpha(alpha.End));
        }

        private static float Toward(float value, bool shown, float step) =>
            Scalar.MoveTowards(value, shown ? 1 : 0, step);

        private float Along(PointerEvent pointer)
        {
            var local = FromCanvas(pointer.Position);
            return Length / 2 + (view.Horizontal ? local.X : -local.Y);
        }

        /// <summary>A small triangle at a point along the bar, pointing to its start (-1) or its end (1).</summary>
        private SKPath Arrow(float along, int toward)
        {
            const float reach = 5,
                spread = 6;
            SKPoint At(float alongBy, float across) =>
                view.Horizontal
                    ? new(along + alongBy, BarRoom / 2 + across)
                    : new(BarRoom / 2 + across, along + alongBy);

            using var outline = new SKPathBuilder();
            outline.MoveTo(At(toward * reach, 0));
            outline.LineTo(At(-toward * reach, -spread));
            outline.LineTo(At(-toward * reach, spread));
            outline.Close();
            return outline.Detach();
        }

        private SKRect Stretch(float start, float length) =>
            view.Horizontal
                ? SKRect.Create(start, (BarRoom - Thickness) / 2, length, Thickness)
                : SKRect.Create((BarRoom - Thickness) / 2, start, Thickness, length);
    }
}
