/*
 * Draws a playing card from vector outlines, text and, for court cards, a loaded portrait. Of is
 * the way in: it asks the shared content store for the picture under a key made from the card.
 * Draw lays down the sheet, calls DrawHalf twice, the second time turned half a circle, and then
 * fills the middle with a large ace or number pips. DrawPip paints the suit's shape for all of
 * them.
 */
using Quorvale.Engine.Assets;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using SkiaSharp;

namespace Quorvale.Game.Story.BlackJack;

/// <summary>The face of a card of the station's deck, whose jacks, queens and kings are people of the town.</summary>
public sealed class PlayingCardFace : Picture
{
    public const float Corner = 16;

    public static readonly Vector2 Extent = new(264, 370);

    private const string Honours = "JQKA";
    private const float PipSize = 50;
    private const float AceSize = 150;

    /// <summary>
    /// Distance from the card's middle to its outermost pips; the places from PipPlaces are
    /// multiplied by it. Pips therefore lie between 89 and 175 across, and between 73 and 297 down.
    /// </summary>
    private static readonly Vector2 PipReach = new(43, 112);
    /// <summary>
    /// Ends at half the card's height, so that the turned copy from the second DrawHalf meets it
    /// along the middle.
    /// </summary>
    private static readonly SKRect Court = new(54, 36, Extent.X - 54, Extent.Y / 2);

    // Each in a square of 100 about the origin.
    private static readonly Dictionary<Suit, string> Outlines = new()
    {
        [Suit.Clubs] =
            "M-6 8Q-6 36-18 48H18Q6 36 6 8ZM0-50a23 23 0 1 0 .1 0ZM-25-14a23 23 0 1 0 .1 0ZM25-14a23 23 0 1 0 .1 0ZM0-14a14 14 0 1 0 .1 0Z",
        [Suit.Diamonds] = "M0-52Q16-22 40 0Q16 22 0 52Q-16 22-40 0Q-16-22 0-52Z",
        [Suit.Hearts] = "M0 48C-14 24-46 6-46-22C-46-50-8-56 0-26C8-56 46-50 46-22C46 6 14 24 0 48Z",
        [Suit.Spades] =
            "M0-50C14-28 44-14 44 10C44 34 14 38 5 20Q6 38 18 48H-18Q-6 38-5 20C-14 38-44 34-44 10C-44-14-14-28 0-50Z",
    };

    private readonly DeckCards card;
    private readonly Picture? portrait;

    /// <summary>
    /// Only court cards load a portrait, and a null one is how Draw and DrawHalf recognise the
    /// rest.
    /// </summary>
    private PlayingCardFace(DeckCards card) =>
        (this.card, portrait) = (card, card.IsCourt() ? AssetCategory.BlackJack.LoadPicture(PortraitName(card)) : null);

    public override Vector2 Size => Extent;

    private Color Ink => card.GetSuit() is Suit.Diamonds or Suit.Hearts ? Palette.Red : Palette.Ink;

    /// <summary>
    /// Numbers from 11 index Honours from 0, so a queen, 12, gives Honours[1], the Q.
    /// </summary>
    private string Index =>
        card.GetNumber() is var number and <= 10 ? $"{number}" : $"{Honours[card.GetNumber() - 11]}";

    public static Picture Of(DeckCards card) =>
        ContentStore.Current.Shared($"blackjack/{card}", () => new PlayingCardFace(card));

    public static string PortraitName(DeckCards card) => $"{card}Portrait";

    public override void Draw(SKCanvas canvas)
    {
        using var painter = new Painter(canvas);
        var sheet = SKRect.Create(Size.X, Size.Y);
        painter.Fill(sheet, Palette.Manila, Corner);
        painter.Fill(sheet.Inset(2), Palette.Paper, Corner);

        DrawHalf(painter);
        using (painter.Save())
        {
            // The turn has to end with this saved state, or the ace and pips drawn afterwards
            // would be turned as well.
            canvas.RotateDegrees(180, sheet.MidX, sheet.MidY);
            DrawHalf(painter);
        }

        if (card.IsAce())
            DrawPip(painter, Size / 2, AceSize);
        else if (portrait is null)
            foreach (var place in PipPlaces(card.GetNumber()))
                DrawPip(painter, Size / 2 + place * PipReach, PipSize, upsideDown: place.Y > 0);
    }

    /// <summary>From -1 to 1 both ways: two columns, and what is left over down the middle.</summary>
    private static IEnumerable<Vector2> PipPlaces(int number)
    {
        // Each row here makes two pips, and the middle column makes up the number. Ten is four
        // rows and two in the middle; seven is three rows and one, set between the top and middle
        // rows.
        float[] sides = number switch
        {
            <= 3 => [],
            <= 5 => [-1, 1],
            <= 8 => [-1, 0, 1],
            _ => [-1, -1 / 3f, 1 / 3f, 1],
        };
        // Four and six are complete with their side rows, so they fall through to the empty
        // column.
        float[] middle = number switch
        {
            2 => [-1, 1],
            3 => [-1, 0, 1],
            5 or 9 => [0],
            7 => [-0.5f],
            8 => [-0.5f, 0.5f],
            10 => [-2 / 3f, 2 / 3f],
            _ => [],
        };
        return sides.SelectMany(y => (Vector2[])[new(-1, y), new(1, y)]).Concat(middle.Select(y => new Vector2(0, y)));
    }

    /// <summary>What reads the same from either side of the table.</summary>
    private void DrawHalf(Painter painter)
    {
        using var font = Fonts.Head.At(44);
        using var ink = new SKPaint { IsAntialias = true, Color = Ink.ToSkia() };
        painter.Canvas.DrawText(Index, 29, 56, SKTextAlign.Center, font, ink);
        DrawPip(painter, new(29, 84), 32);
        if (portrait is null)
            return;

        using (painter.Save())
        {
            painter.Translate(Court.Left, Court.Top);
            // Each axis is scaled on its own to fill the 156 by 149 court, so a portrait of other
            // proportions is stretched.
            painter.Scale(Court.Width / portrait.Size.X, Court.Height / portrait.Size.Y);
            portrait.Draw(painter.Canvas);
        }
        painter.Outline(Court, Ink, 3);
    }

    private void DrawPip(Painter painter, Vector2 center, float size, bool upsideDown = false)
    {
        using var saved = painter.Save();
        using var outline = SKPath.ParseSvgPathData(Outlines[card.GetSuit()]);
        // Moving comes before scaling, so that the centre stays in card units instead of shrinking
        // with the outline.
        painter.Translate(center.X, center.Y);
        // Outlines are drawn to a size of about 100, so a pip of 50 is scaled by 0.5. The minus
        // sign turns those below the middle upside down.
        painter.Scale(size / 100 * (upsideDown ? -1 : 1));
        painter.Fill(outline, Ink);
    }
}
