/*
 * Draws a form's text field as a recessed panel with a coloured line along its foot, in a static
 * method that takes the control as a parameter so that it is not tied to this class.
 */
using Quorvale.Game.Art;

namespace Quorvale.Game.UI.Kit;

/// <summary>A blank on a form, to type in.</summary>
public sealed class TextField : TextInput
{
    public TextField()
        : base(TextStyles.Report)
    {
        (MinWidth, Inks) = (200, Theme.OnLight with { Muted = Theme.Shade(Palette.Manila, 0.4f) });
        Padding = Edges.Symmetric(Space.Gap, Space.Tight);
    }

    internal static void PaintBlank(Painter painter, Selectable control)
    {
        painter.FocusFrame(control);
        painter.Fill(painter.Rect, KeyButton.FaceColor(Theme.Recess, control.State), Space.Corner);
        painter.Fill(
            painter.Rect with
            {
                Top = painter.Rect.Bottom - 3,
            },
            control.IsSelected ? Palette.Amber : Palette.Slate
        );
    }

    protected override void Paint(Painter painter)
    {
        // The blank's fill would cover whatever the base class paints, so it has to go down first.
        PaintBlank(painter, this);
        base.Paint(painter);
    }
}
