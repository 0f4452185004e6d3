/*
 * Reads one statement, less its prefixes, into a function from a look to a mark. Read tries the
 * kinds in turn: a use of another piece, lettering, a filled area, a stroke, and last the effects,
 * which throw for what nothing else knew. Words are parsed and outlines built once, when the
 * recipe is read, while colours wait for the look. Files count y upwards and the canvas downwards,
 * so y is negated on the way in.
 */
using Quorvale.Game.Art.Ink;
using Quorvale.Game.Art.Recipes;
using SkiaSharp;
using static Quorvale.Game.Art.Ink.Marks;
using static Quorvale.Game.Art.Ink.Outlines;

namespace Quorvale.Game.Art.Drawings;

/// <summary>Turns <c>shape colour numbers</c> into marks. Drawings count y upwards from the ground.</summary>
internal static class ShapeReader
{
    private const float HalftonePitch = 3.2f;

    public static Func<Look, Mark> Read(string[] words, IDrawingSource source)
    {
        // The shortest statement that passes is "use name x y". Longer shapes have their own
        // counts checked further on.
        if (words.Length < 4)
            throw new RecipeException(string.Join(' ', words), "is neither a fact nor a whole shape");
        // Comes before the swatch is read, because the second word here names a piece and need not
        // be a colour.
        if (words[0] == "use")
            return Use(words, source);

        var swatch = Swatch.Read(words[1]);
        var values = words[2..];
        if (words[0] is "text" or "script" or "neon")
            return SignWriter.Read(words[0], swatch, values, source);
        if (Area(words[0], values) is { } area)
            return look => Filled(area, swatch.Pick(look));
        // The values become numbers only when Stroked gives null, as it does for a name it does
        // not know. Just the colour is taken from the swatch, so a * shades nothing here.
        var draw = Stroked(words[0], values) ?? Effect(words[0], Array.ConvertAll(values, Words.ToNumber));
        return look => draw(swatch.Pick(look).Colour);
    }

    /// <summary>
    /// Null means that the name is no area and sends Read on to strokes, while a known name with a
    /// wrong count throws. A rect is given by its lower left corner: y 5 and height 20 make a box
    /// from -25 to -5.
    /// </summary>
    private static SKPath? Area(string shape, string[] values) =>
        shape switch
        {
            "poly" => Straight(Knots(values)),
            "blob" => Smooth(Knots(values)),
            "vase" => Smooth(Symmetric(Knots(values))),
            "gable" => Straight(Symmetric(Knots(values))),
            "rect" or "oval" or "star" => (shape, Array.ConvertAll(values, Words.ToNumber)) switch
            {
                ("rect", [var x, var y, var w, var h]) => Box(x, -y - h, w, h),
                ("rect", [var x, var y, var w, var h, var radius]) => Box(x, -y - h, w, h, radius),
                ("oval", [var x, var y, var r]) => Ellipse(x, -y, r, r),
                ("oval", [var x, var y, var rx, var ry]) => Ellipse(x, -y, rx, ry),
                ("star", [var x, var y, var r]) => Star(x, -y, r, 5, 0.46f),
                ("star", [var x, var y, var r, var tips, var inner]) => Star(x, -y, r, (int)tips, inner),
                _ => throw new RecipeException(shape, "has the wrong count of numbers"),
            },
            _ => null,
        };

    private static Func<SKColor, Mark>? Stroked(string shape, string[] values)
    {
        var line = shape switch
        {
            "line" => Straight(Knots(values[1..]), closed: false),
            "curve" => Smooth(Knots(values[1..]), closed: false),
            "frame" => Area("rect", values[1..]),
            "ring" => Area("oval", values[1..]),
            _ => null,
        };
        if (line is null)
            return null;
        var width = values[0].ToNumber();
        return colour => Stroke(line, colour, width);
    }

    /// <summary>
    /// Dots with a negative height hang down from y and are mirrored: y 20 and height -5 are laid
    /// out from 15 to 20, then flipped to -20 to -15 on the canvas. A height of zero matches
    /// neither case and throws. A pool ignores its colour, though the statement must still have
    /// one.
    /// </summary>
    private static Func<SKColor, Mark> Effect(string shape, float[] numbers) =>
        (shape, numbers) switch
        {
            ("dots", [var x, var y, var w, > 0 and var h]) => colour => new HalftoneMark(
                SKRect.Create(x, -y - h, w, h),
                colour,
                HalftonePitch
            ),
            ("dots", [var x, var y, var w, < 0 and var h]) => colour =>
                new HalftoneMark(SKRect.Create(x, y + h, w, -h), colour, HalftonePitch).Stretched(1, -1),
            ("halo", [var x, var y, var r]) => colour => Halo(colour, x, -y, r),
            ("pool", [var x, var y, var r]) => _ => Pool(x, -y, r),
            ("beam", [var x, var y, var from, var to, var reach]) => colour => Beam(colour, x, -y, from, to, reach),
            ("cap", [var x, var y, var w, var h]) => colour => SnowCap(colour, w, h).At(x, -y),
            ("icicles", [var x, var y, var w, var h]) => colour => Icicles(colour, w, h).At(x, -y),
            _ => throw new RecipeException(shape, "is not a shape, or has the wrong count of numbers"),
        };

    private static Mark Filled(SKPath shape, (SKColor Colour, bool IsShaded) paint)
    {
        if (!paint.IsShaded)
            return Fill(shape, paint.Colour);
        // A fifth of the shorter side keeps the shading in proportion: a shape 40 by 20 gets
        // offsets of -4 and -2.4.
        var depth = Math.Min(shape.Bounds.Width, shape.Bounds.Height) * 0.2f;
        return TwoTone(shape, paint.Colour.Shade(0.3f), paint.Colour, -depth, -depth * 0.6f);
    }

    /// <summary>
    /// Works in canvas units, where minus is up, and overhangs by 1 at both ends. The minimums keep
    /// the shoulders apart on a narrow cap: width 40 and height 4 put them at x 6 and 36.
    /// </summary>
    private static Mark SnowCap(SKColor colour, float width, float height) =>
        Blob(
            colour,
            (-1, 0.6f, Sharp),
            (Math.Min(height * 1.5f, width * 0.2f), -height * 0.8f),
            (width * 0.55f, -height),
            (width - Math.Min(height, width * 0.15f), -height * 0.7f),
            (width + 1, 0.6f, Sharp)
        );

    /// <summary>
    /// One icicle for each whole 6 units, so a width of 20 gives three and one under 6 gives none.
    /// The dice are fixed rather than the look's, so the lengths are the same in every picture.
    /// </summary>
    private static Mark Icicles(SKColor colour, float width, float length) =>
        Times(
            (int)(width / 6),
            i =>
                Poly(
                    colour,
                    (i * 6, 0),
                    (i * 6 + 1.7f, new Dice(0).With(i).Between(0.25f, 1) * length),
                    (i * 6 + 3.4f, 0)
                )
        );

    /// <summary>
    /// Needs two pairs or more. A ! after the y sets the knot's last argument: 10 20! becomes 10,
    /// -20, true.
    /// </summary>
    private static Knot[] Knots(string[] values) =>
        values.Length >= 4 && values.Length % 2 == 0
            ?
            [
                .. values
                    .Chunk(2)
                    .Select(pair => new Knot(
                        pair[0].ToNumber(),
                        -pair[1].TrimEnd('!').ToNumber(),
                        pair[1].EndsWith('!')
                    )),
            ]
            : throw new RecipeException(string.Join(' ', values), "is not a list of x y pairs");

    /// <summary>
    /// The words after x and y may come in any order, and the last of a kind wins. What fits
    /// nothing else is read as a colour, so a misspelt word fails there.
    /// </summary>
    private static Func<Look, Mark> Use(string[] words, IDrawingSource source)
    {
        var piece = source.Piece(words[1]);
        var (x, y, scale, turn, flip) = (words[2].ToNumber(), words[3].ToNumber(), 1f, 0f, false);
        Swatch? paint = null;
        Func<Look, string?> sign = _ => null;
        foreach (var word in words[4..])
        {
            if (word == "flip")
                flip = true;
            else if (word == "sign")
                sign = look => look.Sign;
            else if (word.AsQuote() is { } quote)
                sign = _ => quote;
            else if (word.AsNumber() is { } factor)
                scale = factor;
            else if (word.NumberAfter("turn") is { } degrees)
                turn = degrees;
            else
                paint = Swatch.Read(word);
        }
        // Main and Sign are replaced even when null, so that a drawing falls back on its own paint
        // and says facts instead of taking the caller's. The words main and sign pass the caller's
        // on.
        return look =>
            piece(look with { Main = paint?.Pick(look).Colour, Sign = sign(look) }).At(x, -y, scale, turn, flip);
    }
}
