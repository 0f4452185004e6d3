/*
 * Paints a sideboard along the foot of a room from plain shapes: the body, then the top with its
 * grain, the front edge and the drawers. Other layouts stand things on it by using Surface as
 * their bottom margin.
 */
using Quorvale.Game.Art;
using SkiaSharp;

namespace Quorvale.Game.Story.Rooms;

/// <summary>The top and drawers of the furniture along the foot of a room, as wide as any window.</summary>
internal sealed class Sideboard : Widget
{
    /// <summary>How far above the foot of the screen things stand on it.</summary>
    public const float Surface = 150;

    public static readonly Color Walnut = Color.Rgb(0x8A4A2E);

    private const float TopDepth = 110;
    private const float EdgeDepth = 20;
    private const float DrawerWidth = 480;

    /// <summary>
    /// Comes to 230, so the front of the top lies 120 above the foot, and things at 150 stand 30
    /// behind it.
    /// </summary>
    public Sideboard() => (Anchor, Floating, Height) = (Anchor.BottomEdge, true, Surface + TopDepth - 30);

    protected override void Paint(Painter painter)
    {
        var rect = painter.Rect;
        painter.Fill(rect, Theme.Shade(Walnut, 0.55f));
        painter.Fill(rect with { Bottom = TopDepth }, Walnut);
        painter.Fill(rect with { Bottom = Space.Hair }, Palette.Ink);
        foreach (var grain in (ReadOnlySpan<float>)[26, 58, 88])
            painter.Fill(SKRect.Create(0, grain, rect.Width, 2), Theme.Shade(Walnut, 0.15f));
        painter.Fill(SKRect.Create(0, TopDepth, rect.Width, EdgeDepth), Theme.Shade(Walnut, 0.3f));
        painter.Fill(SKRect.Create(0, TopDepth, rect.Width, Space.Hair), Palette.Amber);

        // Starts at or left of the edge, so that a seam falls in the middle: a width of 1600 gives
        // -160, 320, 800 and so on.
        for (var left = rect.MidX % DrawerWidth - DrawerWidth; left < rect.Width; left += DrawerWidth)
        {
            // As tall as the whole widget although it starts lower, so the drawer runs on past the
            // foot.
            var drawer = SKRect.Create(left, TopDepth + EdgeDepth, DrawerWidth, rect.Height).Inset(Space.Gap);
            painter.Outline(drawer, Theme.Shade(Walnut, 0.8f), Space.Hair);
            painter.Fill(SKRect.Create(drawer.MidX - 44, drawer.Top + 40, 88, 12), Palette.Manila, 6);
        }
    }
}
