using Quorvale.Game.Art.Drawings;
using Quorvale.Game.Art.People;
using Quorvale.Game.Art.Recipes;
using SkiaSharp;

namespace Quorvale.Game.Art.Illustrations;

/// <summary>One clause of a recipe: somebody or something in the picture.</summary>
internal abstract record Subject(string Name, Placement Placement);

internal sealed record Thing(Prop Prop, SKColor? Colour, string? Sign, Placement Placement)
    : Subject(Prop.Name, Placement);

/// <param name="Seat">What the pose sits on when the recipe offers nothing.</param>
internal sealed record Actor(
    string Name,
    Person Person,
    Pose Pose,
    IReadOnlyList<Thing> Holding,
    Prop? Seat,
    Placement Placement
) : Subject(Name, Placement);

internal sealed record Placement
{
    /// <summary>Per cent of the picture's width from the left.</summary>
    public float? X { get; init; }

    /// <summary>Per cent of the picture's height from the top to the subject's foot.</summary>
    public float? Y { get; init; }
    public Depth? Depth { get; init; }
    public float Scale { get; init; } = 1;
    public float Turn { get; init; }
    public bool IsFlipped { get; init; }
    public Facing? Facing { get; init; }
    public bool IsShadow { get; init; }
    public Relation Relation { get; init; }

    /// <summary>The name of the subject that this one is on, in or behind.</summary>
    public string? Host { get; init; }

    /// <summary>The placement changed by a word, or null when the word is not about placing.</summary>
    public Placement? With(string word) =>
        word switch
        {
            "left" => this with { X = 22 },
            "centre" or "center" => this with { X = 50 },
            "right" => this with { X = 78 },
            "big" => this with { Scale = Scale * 1.4f },
            "small" => this with { Scale = Scale * 0.7f },
            "flip" => this with { IsFlipped = true },
            "faces-left" => this with { Facing = People.Facing.Left },
            "faces-right" => this with { Facing = People.Facing.Right },
            "shadow" => this with { IsShadow = true },
            ['@', .. var spot] when spot.AsPair(',') is { } point => this with { X = point.X, Y = point.Y },
            _ when word.NumberAfter("@") is { } x => this with { X = x },
            _ when word.NumberAfter("x") is > 0 and var scale => this with { Scale = Scale * scale },
            _ when word.NumberAfter("turn") is { } degrees => this with { Turn = degrees },
            _ when word.AsName<Depth>() is { } depth => this with { Depth = depth },
            _ => null,
        };
}

internal enum Depth
{
    Far,
    Back,
    Mid,
    Front,
}

internal enum Relation
{
    On,
    In,
    Behind,
}
