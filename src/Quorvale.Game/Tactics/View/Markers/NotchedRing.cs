/*
 * Paints a round countdown badge in layers: an ink disc, a paper face, the picture, and then an
 * arc for each notch. Set turns a count of turns into Notches and Fill, and Paint spreads that one
 * Fill over the notches in order.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Tactics.View.Markers;

/// <summary>A pictogram on a paper disc, inside a ring with one notch for each turn.</summary>
public sealed class NotchedRing : Widget
{
    private const float Diameter = 54;
    private const float Keyline = 3.5f;
    private const float RingWidth = 6;
    private const float GapDegrees = 12;

    public NotchedRing(Picture? icon = null) => (Icon, FixedSize) = (icon, new Vector2(Diameter));

    public Picture? Icon { get; set; }
    public Color Color { get; init; } = Palette.Amber;

    /// <summary>0 for no ring.</summary>
    public int Notches { get; set; }

    public float Fill { get; set; } = 1;

    public static NotchedRing Bloodloss() => new(Icons.Get("heart")) { Color = Palette.Red };

    public static NotchedRing Stun() => new(IconOf(OverlayMarkers.Stun));

    public static Picture IconOf(OverlayMarkers marker) => TacticsDatabase.Instance.Markers[(int)marker];

    /// <summary>
    /// With 0 turns Math.Max avoids a division by zero, and no ring is drawn.
    /// </summary>
    public void Set(int turnsLeft, int turns) => (Notches, Fill) = (turns, (float)turnsLeft / Math.Max(1, turns));

    protected override void Paint(Painter painter)
    {
        var (center, radius) = (painter.Rect.Center(), Diameter / 2);
        // The face takes up the ring's room when there is none: 27 - 3.5 = 23.5, against 17.5 with
        // a ring.
        var face = radius - Keyline - (Notches > 0 ? RingWidth : 0);
        painter.Disc(center, radius, Palette.Ink);
        painter.Disc(center, face, Palette.Paper);
        if (Icon is not null)
            painter.Picture(Icon, Shapes.Square(center, face * 0.72f), Palette.Ink);
        for (var notch = 0; notch < Notches; notch++)
        {
            // Half the gap goes on each side of a notch: with 4 notches the first starts at 6
            // degrees and sweeps 90 - 12 = 78.
            var (start, sweep) = (notch * 360f / Notches + GapDegrees / 2, 360f / Notches - GapDegrees);
            var middle = radius - (Keyline + RingWidth) / 2;
            painter.Arc(center, middle, start, sweep, Palette.Slate, RingWidth);
            // Fill * Notches is the number of notches still lit. With 4 notches and a Fill of
            // 0.625 that is 2.5: two are full, the third is half and the last shows only slate.
            painter.Arc(center, middle, start, sweep * Scalar.Clamp01(Fill * Notches - notch), Color, RingWidth);
        }
    }
}
