/*
 * Lays out a caption, a dotted leader and a value in one row, where the leader grows to take up
 * the spare width.
 */
using Quorvale.Game.Art;

namespace Quorvale.Game.UI.Kit;

/// <summary>A typed line of a report: a name, a run of dots and a value.</summary>
public sealed class ReportRow : Row
{
    public ReportRow(string caption = "", string value = "")
    {
        Align = Align.End;
        Caption = Add(new Label(TextStyles.Report with { Muted = true }, caption));
        Add(
            new Sketch(PaintDots)
            {
                Grow = 1,
                MinWidth = Space.Gap,
                Height = Space.Screen,
            }
        );
        Value = Add(new Label(TextStyles.ReportBold, value) { Align = TextAlign.Right });
    }

    public Label Caption { get; }

    public Label Value { get; }

    private static void PaintDots(Painter painter)
    {
        const float pitch = 14.4f;
        const float aboveFoot = 10;
        // Half a pitch is kept free at both ends: a width of 60 gives four dots, at 7.2, 21.6, 36
        // and 50.4.
        for (float x = pitch / 2; x < painter.Rect.Width - pitch / 2; x += pitch)
            painter.Disc(new Vector2(x, painter.Rect.Height - aboveFoot), 1.9f, painter.Inks.Muted);
    }
}
