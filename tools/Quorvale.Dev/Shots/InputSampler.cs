/*
 * Builds a canvas with two copies of one table of input icons, on a paper card and on an ink
 * panel. Table fills whichever card it is given with a row per action, and Cell gives each icon a
 * fixed width.
 */
using Quorvale.Game.Art;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Dev.Shots;

/// <summary>Every action's icon on every device, on paper and on night.</summary>
public static class InputSampler
{
    public static Canvas Build() =>
        new ScreenCanvas
        {
            Children =
            [
                new Box(Palette.Night) { Anchor = Anchor.Fill },
                new Row { Spacing = Space.Section, Children = [Table(new PaperCard()), Table(new InkPanel())] },
            ],
        };

    /// <summary>
    /// Adds to the card passed in and returns the same one, so the caller can create and fill it in
    /// one expression.
    /// </summary>
    private static PaperCard Table(PaperCard card)
    {
        card.Spacing = Space.Hair;
        foreach (var action in Enum.GetValues<InputActions>())
        {
            // OfType drops the nulls of devices without an icon, so later icons move left and a
            // column need not stand for one device.
            var glyphs = Enum.GetValues<InputDevices>().Select(device => action.GetIcon(device)).OfType<InputGlyph>();
            // Actions without an icon on any device get no row.
            if (glyphs.Any())
                card.Add(
                    new Row
                    {
                        Children =
                        [
                            new Label(TextStyles.Body, action.GetName()) { Width = 240 },
                            .. glyphs.Select(Cell),
                        ],
                    }
                );
        }
        return card;
    }

    private static Widget Cell(InputGlyph glyph) =>
        new() { Width = 90, Children = [new InputGlyphView { Glyph = glyph }] };
}
