/*
 * Gives a dropdown its look on paper: the closed field, the list and the options in it. Dropdown
 * gets these parts through ShowChoice, MakeOption and MakeList. The padding keeps room on the
 * right, where Paint puts the arrow.
 */
using Quorvale.Game.Art;

namespace Quorvale.Game.UI.Kit;

/// <summary>A blank on a form that is filled from a list.</summary>
public sealed class ChoiceField : Dropdown
{
    private const float ArrowRoom = 48;
    private const float LongestList = 420;

    /// <summary>
    /// Field initialisers run before the base constructor, so the label exists even if ShowChoice
    /// is called that early.
    /// </summary>
    private readonly Label choice = new(TextStyles.Body) { Wrap = false };

    public ChoiceField()
    {
        (Height, MinWidth, Inks, ChildAnchor) = (Space.SmallButton, 200, Theme.OnLight, Anchor.Left);
        Padding = new Edges(Left: Space.Gap, Right: ArrowRoom);
        Add(choice);
    }

    protected override void ShowChoice(string text) => choice.Text = text;

    protected override Button MakeOption(string text, bool chosen) =>
        new Option
        {
            Children = [new Label(chosen ? TextStyles.Body with { Font = Fonts.BodyBold } : TextStyles.Body, text)],
        };

    protected override Widget MakeList(IReadOnlyList<Button> options) =>
        new PaperCard
        {
            Color = Color.Lerp(Palette.Paper, Color.White, 0.5f),
            Padding = Space.Hair,
            Children =
            [
                new ScrollArea
                {
                    MaxHeight = LongestList,
                    Padding = 0,
                    Children = [new Column { Children = options }],
                },
            ],
        };

    protected override void Paint(Painter painter)
    {
        TextField.PaintBlank(painter, this);
        var at = new Vector2(Size.X - ArrowRoom / 2, Size.Y / 2);
        // The sign turns the arrow over: at 5 its tip lies below the middle and points down, at -5
        // it lies above and points up while the list is open.
        float drop = IsOpen ? -5 : 5;
        painter.Polygon(
            [at + new Vector2(-9, -drop), at + new Vector2(9, -drop), at + new Vector2(0, drop)],
            Palette.Ink
        );
    }

    private sealed class Option : Button
    {
        public Option() => Padding = Edges.Symmetric(Space.Gap - Space.Hair, Space.Hair * 2);

        public override void OnPointerEnter(PointerEvent pointer)
        {
            base.OnPointerEnter(pointer);
            // Hovering selects, so that the pointer and the keys share the one highlight that
            // Paint gives the selected option.
            Select();
        }

        protected override void Paint(Painter painter)
        {
            if (IsSelected)
                painter.Fill(painter.Rect, Palette.Amber, Space.Corner);
        }
    }
}
