/*
 * Lays out one newspaper page in its constructor and fills in dateline and headline when Print is
 * called. The number given at the start picks the name, headline, photograph and masthead colour,
 * and also varies the grey columns that PaintColumns draws. The page starts invisible, and Print
 * does not change that.
 */
using System.Text;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Kit;
using SkiaSharp;

namespace Quorvale.Game.UI.Windows;

/// <summary>A newspaper from above: masthead, dateline, headline, photograph, and columns too small to read.</summary>
internal sealed class FrontPage : PaperCard
{
    // A headline's lines stand as close as the type allows, unless a capital wears a mark that would touch the
    // line above: É, Ż, Й.
    private const float CrowdedLines = 1;
    private const float AccentedLines = 1.12f;

    private readonly int number;
    private readonly Label date = new(TextStyles.Report) { Align = TextAlign.Center };
    /// <summary>
    /// The height is fixed, so a long headline shrinks, down to the card size, and does not push
    /// the photograph and columns down.
    /// </summary>
    private readonly Label title = new(TextStyles.Banner) { Height = 185, ShrinkTo = TextStyles.Card.Size };

    public FrontPage(int number)
    {
        this.number = number;
        (FixedSize, Padding, Visible) = (new Vector2(580, 820), Space.Screen, false);
        (title.Align, title.VerticalAlign) = (TextAlign.Center, Align.Center);
        Children =
        [
            new Label(TextStyles.Window with { Tracking = 3 }, Texts.Get($"NewspaperName{number}"))
            {
                Align = TextAlign.Center,
                Color = number % 2 == 0 ? Palette.Red : Palette.Ink,
            },
            new Rule(5),
            date,
            new Rule(2),
            title,
            new Photograph { Height = 290, Picture = AssetCategory.UI.LoadPicture($"NewspaperPhoto{number}") },
            new Sketch(PaintColumns) { Grow = 1 },
        ];
    }

    public void Print(string dateline)
    {
        (date.Text, title.Text) = (dateline, Texts.Get($"NewspaperTitle{number}"));
        // É splits into a letter and a mark under FormD and so asks for the wider lines. East
        // Asian text skips the test, as Hangul syllables and kana such as が split as well without
        // being marked capitals.
        title.Style = TextDatabase.Instance.IsEastAsianLanguage
            ? TextStyles.Banner
            : TextStyles.Banner with
            {
                LineHeight = HasMarkedCapital(title.Text) ? AccentedLines : CrowdedLines,
            };
    }

    // The banner sets its text in capitals.
    private static bool HasMarkedCapital(string text) =>
        text.ToUpperInvariant().Any(letter => letter.ToString().Normalize(NormalizationForm.FormD).Length > 1);

    private void PaintColumns(Painter painter)
    {
        const int columns = 3;
        const float leading = 13;
        // One gap is added to the width because the last column has none after it. With a width of
        // 480 and a gap of 30 the pitch is 170, and columns 140 wide start at 0, 170 and 340, the
        // last ending at 480.
        var pitch = (painter.Rect.Width + Space.Gap) / columns;
        for (var column = 0; column < columns; column++)
        for (var line = 0; (line + 1) * leading < painter.Rect.Height; line++)
        {
            // Each number gets three column keys of its own, 6 to 8 for number 2 and 9 to 11 for
            // number 3, so pages do not share a pattern of short lines.
            var endsParagraph = Grain.Scatter(column + number * columns, line) < 0.25f;
            var length = (pitch - Space.Gap) * (endsParagraph ? 0.55f : 1);
            painter.Fill(SKRect.Create(column * pitch, (line + 0.5f) * leading, length, 5), Theme.RuledLine);
        }
    }
}
