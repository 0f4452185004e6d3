using System.Text;
using Quorvale.Game.Art.Ink;
using Quorvale.Game.Art.Recipes;
using SkiaSharp;

namespace Quorvale.Game.Art.Drawings;

/// <summary>Lettering centred on a point and shrunk to fit a width. A <c>|</c> starts a new line.</summary>
internal static class SignWriter
{
    private const float TraceSize = 100;
    private const float Leading = 1.12f;

    public static Func<Look, Mark> Read(string style, Swatch swatch, string[] values, IDrawingSource source)
    {
        var fixedWords = values[^1].AsQuote();
        if (
            Array.ConvertAll(fixedWords is null ? values : values[..^1], Words.ToNumber)
            is not [var x, var y, var size, var width]
        )
            throw new RecipeException(style, "needs x, y, a letter size and a width");
        var lettering = source.Font(style == "text" ? Lettering.Text : Lettering.Script);
        return look =>
        {
            if ((fixedWords ?? look.Sign) is not { Length: > 0 } words)
                return Mark.None;
            var letters = Trace(words.Split('|'), lettering.For(Language), size, width);
            var colour = swatch.Pick(look).Colour;
            return new LetteringMark(style == "neon" ? Neon(letters, colour, size) : Marks.Fill(letters, colour)).At(
                x,
                -y
            );
        };
    }

    // A picture drawn away from a game, as the contact sheets are, has no language to prefer among the ideographs.
    private static string Language => World.IsBound ? Typography.Current.Language : "";

    internal static SKPath Trace(string[] lines, Font lettering, float size, float width)
    {
        using var block = new SKPathBuilder();
        foreach (var (row, line) in lines.Index())
            Write(block, line, lettering, row * TraceSize * Leading);
        var letters = block.Detach();
        var box = letters.TightBounds;
        var scale = Math.Min(size / TraceSize / MathF.Sqrt(lines.Length), width / Math.Max(box.Width, 1));
        return letters.Moved(
            SKMatrix.CreateTranslation(-box.MidX, -box.MidY).PostConcat(SKMatrix.CreateScale(scale, scale))
        );
    }

    /// <summary>
    /// One line centred on the middle, each run of letters in the face that has them, so that a sign in Japanese is
    /// written by the companion that has its kana.
    /// </summary>
    private static void Write(SKPathBuilder block, string line, Font lettering, float baseline)
    {
        var runs = Runs(line, lettering).Select(run => (run.Text, Font: new SKFont(run.Typeface, TraceSize))).ToList();
        var pen = -runs.Sum(run => run.Font.MeasureText(run.Text)) / 2;
        foreach (var (text, font) in runs)
        {
            using (font)
            {
                block.AddPath(font.GetTextPath(text, new SKPoint(pen, baseline)));
                pen += font.MeasureText(text);
            }
        }
    }

    private static IEnumerable<(string Text, SKTypeface Typeface)> Runs(string line, Font lettering)
    {
        var run = new StringBuilder();
        SKTypeface? face = null;
        foreach (var letter in line.EnumerateRunes())
        {
            var next = lettering.TypefaceWith(letter.Value);
            if (next != face && run.Length > 0)
            {
                yield return (run.ToString(), face!);
                run.Clear();
            }
            face = next;
            run.Append(letter.ToString());
        }
        if (run.Length > 0)
            yield return (run.ToString(), face!);
    }

    private static Mark Neon(SKPath letters, SKColor colour, float size) =>
        (
            Marks.Stroke(letters, colour.Faded(0.2f), size * 0.36f)
            + Marks.Stroke(letters, colour.Faded(0.8f), size * 0.12f)
            + Marks.Fill(letters, colour.Mix(Paints.Paper, 0.8f))
        ).Glowing();
}
