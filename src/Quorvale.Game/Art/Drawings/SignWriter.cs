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
        var typeface = source.Typeface(style == "text" ? Lettering.Text : Lettering.Script);
        return look =>
        {
            if ((fixedWords ?? look.Sign) is not { Length: > 0 } words)
                return Mark.None;
            var letters = Trace(words.Split('|'), typeface, size, width);
            var colour = swatch.Pick(look).Colour;
            return new LetteringMark(style == "neon" ? Neon(letters, colour, size) : Marks.Fill(letters, colour)).At(
                x,
                -y
            );
        };
    }

    private static SKPath Trace(string[] lines, SKTypeface typeface, float size, float width)
    {
        using var font = new SKFont(typeface, TraceSize);
        using var block = new SKPathBuilder();
        foreach (var (row, line) in lines.Index())
            block.AddPath(font.GetTextPath(line, new SKPoint(-font.MeasureText(line) / 2, row * TraceSize * Leading)));
        var letters = block.Detach();
        var box = letters.TightBounds;
        var scale = Math.Min(size / TraceSize / MathF.Sqrt(lines.Length), width / Math.Max(box.Width, 1));
        return letters.Moved(
            SKMatrix.CreateTranslation(-box.MidX, -box.MidY).PostConcat(SKMatrix.CreateScale(scale, scale))
        );
    }

    private static Mark Neon(SKPath letters, SKColor colour, float size) =>
        (
            Marks.Stroke(letters, colour.Faded(0.2f), size * 0.36f)
            + Marks.Stroke(letters, colour.Faded(0.8f), size * 0.12f)
            + Marks.Fill(letters, colour.Mix(Paints.Paper, 0.8f))
        ).Glowing();
}
