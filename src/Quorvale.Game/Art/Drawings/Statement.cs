/*
 * Splits a statement into its leading prefixes and the shape after them, which ShapeReader turns
 * into a drawing function. Modifiers wrap that function once, on construction. Flags change
 * nothing in it: they are kept for the drawing that owns the statement, which asks about them
 * before it calls Draw.
 */
using Quorvale.Game.Art.Ink;
using Quorvale.Game.Art.Recipes;

namespace Quorvale.Game.Art.Drawings;

/// <summary>One shape of a drawing, with the words before it that repeat, mirror or hide it.</summary>
internal sealed class Statement
{
    private static readonly string[] Flags = ["in", "back", "night", "day", "wired"];

    private readonly Func<Look, Mark> drawAll;
    private readonly string[] prefixes;

    public Statement(string[] words, IDrawingSource source)
    {
        prefixes = [.. words.TakeWhile(word => Flags.Contains(word) || Modifier(word) is not null)];
        if (prefixes.Length == words.Length)
            throw new RecipeException(words[^1], "must be followed by a shape");
        // Reversed so that the word nearest the shape is applied first: "3x10 vary" varies each of
        // three copies by itself, while "vary 3x10" varies the whole row as one. Flags have no
        // modifier and pass the function through.
        drawAll = Enumerable
            .Reverse(prefixes)
            .Aggregate(
                ShapeReader.Read(words[prefixes.Length..], source),
                (draw, prefix) => Modifier(prefix)?.Invoke(draw) ?? draw
            );
    }

    public bool IsInside => prefixes.Contains("in");
    public bool IsBehind => prefixes.Contains("back");

    /// <summary>
    /// With the lamps on, day statements are hidden, otherwise night ones. Those marked neither
    /// show at any hour.
    /// </summary>
    public bool Shows(Look look) =>
        !prefixes.Contains(look.Hour.LampsOn ? "day" : "night") && (look.IsPowered || !prefixes.Contains("wired"));

    public Mark Draw(Look look) => drawAll(look);

    private static Func<Func<Look, Mark>, Func<Look, Mark>>? Modifier(string word) =>
        word switch
        {
            "lit" => draw => look => draw(look).Glowing(),
            "mirror" => draw => look => Marks.BothSides(side => draw(Copy(look, side)).Stretched(side, 1)),
            "vary" => draw => look => Varied(draw(look), look.Dice),
            _ when word.Split('x') is [var times, var step] && times.AsNumber() is { } count => draw =>
                Row(draw, (int)count, step.AsPair(',') ?? new Vector2(step.ToNumber(), 0)),
            _ when word.Split('@') is [var times, var hub] && times.AsNumber() is { } count => draw =>
                Ring(
                    draw,
                    (int)count,
                    hub.AsPair(',') ?? throw new RecipeException(word, "needs a centre, as in 12@0,30")
                ),
            _ => null,
        };

    private static Func<Look, Mark> Row(Func<Look, Mark> draw, int count, Vector2 step) =>
        look => Marks.Times(count, i => draw(Copy(look, i)).At(i * step.X, -i * step.Y));

    /// <summary>
    /// Each copy is turned by an equal share of the circle, so 12@0,30 steps by 30 degrees around a
    /// hub 30 above the ground.
    /// </summary>
    private static Func<Look, Mark> Ring(Func<Look, Mark> draw, int count, Vector2 hub) =>
        look => Marks.Times(count, i => draw(Copy(look, i)).At(hub.X, -hub.Y, turn: i * 360f / count));

    private static Look Copy(Look look, int index) => look with { Dice = look.Dice.With(index) };

    /// <summary>
    /// Moves the foot to the axis before stretching and back afterwards, so that only the top rises
    /// or sinks.
    /// </summary>
    private static Mark Varied(Mark mark, Dice dice)
    {
        var foot = mark.Bounds.Bottom;
        return mark.At(0, -foot).Stretched(1, dice.With("height").Between(0.6f, 1.1f)).At(0, foot);
    }
}
