using Quorvale.Game.Art.Ink;
using Quorvale.Game.Art.Recipes;
using SkiaSharp;

namespace Quorvale.Game.Art.Drawings;

/// <summary>A list of shapes from the kit's files, with the facts that say how it is used.</summary>
internal sealed class Drawing
{
    private static readonly string[] FactNames =
    [
        "size",
        "paint",
        "says",
        "grip",
        "hold",
        "top",
        "slot",
        "desk",
        "place",
        "setting",
        "worn",
        "hem",
        "legs",
        "sleeves",
        "bare",
    ];

    private readonly Statement[] statements;
    private readonly Swatch paint;

    public Drawing(Recipe recipe, IDrawingSource source)
    {
        Name = recipe.Id;
        var isFact = recipe.Clauses.ToLookup(clause => FactNames.Contains(clause[0]));
        Facts = new Facts(isFact[true]);
        statements = [.. isFact[false].Select(clause => new Statement(clause, source))];
        paint = Swatch.Read(Facts.Word("paint") ?? "slate");
    }

    public string Name { get; }
    public Facts Facts { get; }

    public SKColor DefaultPaint(Dice dice) => paint.Pick(new Look(dice)).Colour;

    /// <param name="behind">Draws the statements marked <c>back</c>, which go behind the wearer.</param>
    public Mark Draw(Look look, bool behind = false)
    {
        look = look with
        {
            Main = look.Main ?? DefaultPaint(look.Dice),
            Sign = look.Sign ?? Facts.Word("says")?.AsQuote(),
        };
        var marks = new List<Mark>();
        Mark? last = null;
        foreach (var (index, statement) in statements.Index())
        {
            if (statement.IsBehind != behind || !statement.Shows(look))
                continue;
            var mark = statement.Draw(look with { Dice = look.Dice.With(index) });
            if (statement.IsInside && last is not null)
                marks.Add(mark.Inside(Outline(last)));
            else
                marks.Add(last = mark);
        }
        return Marks.All(marks);
    }

    private static SKPath Outline(Mark mark) =>
        mark.Shapes().ToList() switch
        {
            [var only] => only,
            var several => Outlines.Merged(several),
        };
}

/// <summary>What a drawing is told by the picture that uses it.</summary>
internal sealed record Look(Dice Dice, SKColor? Main = null, string? Sign = null)
{
    public Hour Hour { get; init; } = Hour.Day;

    /// <summary>False in a power cut, which puts out every electric light, whatever the hour.</summary>
    public bool IsPowered { get; init; } = true;
}

internal interface IDrawingSource
{
    /// <summary>The prop or part that a <c>use</c> statement names.</summary>
    Func<Look, Mark> Piece(string name);

    /// <summary>The face that signs are lettered in, with companions for the scripts that it lacks.</summary>
    Font Font(Lettering lettering);
}

internal enum Lettering
{
    Text,
    Script,
}
