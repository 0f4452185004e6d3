/*
 * Stacks a fixed-height head, with the title and an optional icon, above the card's content, and
 * paints the red line and the blue rules to match. Typing's line height and the zero Spacing
 * follow the same pitch as the rules, so changing one without the others puts text off its lines.
 */
using Quorvale.Game.Art;
using SkiaSharp;

namespace Quorvale.Game.UI.Kit;

/// <summary>A ruled card: a title over a red line, then whatever is typed on the blue ones.</summary>
public class IndexCard : PaperCard
{
    private const float HeadHeight = 50;
    private const float LinePitch = 32;

    /// <summary>Keeps to the card's lines.</summary>
    public static readonly TextStyle Typing = TextStyles.Report with
    {
        LineHeight = LinePitch / TextStyles.Report.Size,
    };

    public IndexCard(string title = "", string? icon = null)
    {
        (Padding, Spacing) = (new Edges(Space.Gap, 0, Space.Gap, Space.Tight), 0);
        Title = new Label(TextStyles.Card, title) { Wrap = false, ShrinkTo = TextStyles.Smallest };
        var head = Add(
            new Row
            {
                Height = HeadHeight,
                Spacing = Space.Tight,
                Margin = new(Bottom: Space.Hair),
            }
        );
        if (icon != null)
            head.Add(new Icon(icon));
        head.Add(Title);
    }

    public Label Title { get; }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        painter.Fill(SKRect.Create(0, HeadHeight, Size.X, 2), Palette.Red);
        // The first rule lies a full pitch below the head's bottom margin, at the foot of the
        // first typed line.
        for (float y = HeadHeight + Space.Hair + LinePitch; y < Size.Y - Space.Hair; y += LinePitch)
            painter.Fill(SKRect.Create(0, y - 1, Size.X, 1.2f), Theme.RuledLine);
    }
}
