/*
 * Lays out and paints one toggle: a square with a tick when it stands alone, a circle with a dot
 * when it has a Group. Paint and OnLateUpdate read the state afresh, so a change to Interactable
 * needs no call here.
 */
using Quorvale.Game.Art;

namespace Quorvale.Game.UI.Kit;

/// <summary>A box on a form, ticked by hand. In a group it is round, and filled instead.</summary>
public sealed class CheckBox : Toggle
{
    private const float BoxSize = 32;

    public CheckBox(string text = "")
    {
        (MinHeight, ChildAnchor) = (Space.TabHeight, Anchor.Left);
        // Keeps the label clear of the box, which Paint draws from Hair to Hair + 32; change the
        // two together.
        Padding = new Edges(Left: BoxSize + Space.Hair, Right: Space.Hair);
        Label = Add(new Label(TextStyles.Body, text) { Margin = new(Left: text == "" ? 0 : Space.Gap) });
    }

    public Label Label { get; }

    protected override void OnLateUpdate() => Label.Alpha = Interactable ? 1 : 0.5f;

    protected override void Paint(Painter painter)
    {
        var center = new Vector2(Space.Hair + BoxSize / 2, Size.Y / 2);
        var box = Shapes.Square(center, BoxSize / 2);
        // A corner of 16 on a square of 32 rounds it into a full circle.
        float corner = Group == null ? Space.Corner : BoxSize / 2;
        painter.FocusFrame(this);
        painter.Fill(box, KeyButton.FaceColor(Palette.Paper, State), corner);
        painter.Outline(box, Interactable ? Palette.Ink : Theme.DisabledInk, 2.5f, corner);
        if (!IsOn)
            return;

        var ink = Interactable ? Palette.Red : Theme.DisabledInk;
        if (Group == null)
            painter.Stroke(
                [center + new Vector2(-9, -1), center + new Vector2(-2, 9), center + new Vector2(15, -16)],
                ink,
                5
            );
        else
            painter.Disc(center, BoxSize / 4, ink);
    }
}
