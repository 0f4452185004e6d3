/*
 * Paints a dark disc, a dim full ring and, over that, a coloured arc for Remaining, around an icon
 * added as a child.
 */
using Quorvale.Game.Art;

namespace Quorvale.Game.UI.Kit;

/// <summary>A pictogram inside a ring that empties clockwise.</summary>
public sealed class RingTimer : Widget
{
    private const float RingShare = 1 / 12f;

    public RingTimer(string? icon = null, float diameter = 72)
    {
        (FixedSize, Inks) = (new Vector2(diameter), Theme.OnDark);
        Icon = Add(new Icon(icon, diameter * 0.48f));
    }

    public Icon Icon { get; }

    /// <summary>From 1, a full ring, to 0.</summary>
    public float Remaining { get; set; } = 1;

    public Color Color { get; set; } = Palette.Amber;

    protected override void Paint(Painter painter)
    {
        var center = painter.Rect.Center();
        float width = Size.X * RingShare;
        // At a diameter of 72 the ring is 6 wide with radius 29.4, so its outer edge, 32.4, stays
        // inside the disc.
        float radius = Size.X / 2 - width * 1.1f;
        float sweep = 360 * Scalar.Clamp01(Remaining);
        painter.Disc(center, Size.X / 2, Palette.Ink);
        painter.Arc(center, radius, 0, 360, Color.Lerp(Palette.Ink, Palette.Frost, 0.25f), width);
        // The arc's end stays at 360 while its start advances: at 0.25 it spans 270 to 360.
        painter.Arc(center, radius, 360 - sweep, sweep, Color, width);
    }
}
