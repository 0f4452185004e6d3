using Quorvale.Game.Art.Drawings;
using Quorvale.Game.Art.Ink;
using Quorvale.Game.Art.Recipes;
using SkiaSharp;

namespace Quorvale.Game.Tactics.Sets;

/// <summary>One recipe of the scenery kit: a prop, or a cell's worth of floor, wall, roof or fence.</summary>
internal sealed class Model
{
    public const float Centimetre = 0.01f;

    private static readonly string[] FactNames = ["paint", "cells", "fit", "row", "hung", "loose", "rise", "stripe"];

    private readonly string name;
    private readonly Swatch paint;
    private readonly Shape[] shapes;

    public Model(Recipe recipe, Func<string, Model> findPart)
    {
        name = recipe.Id;
        var facts = new Facts(recipe.Clauses.Where(IsFact));
        paint = Swatch.Read(facts.Word("paint") ?? "grey");
        Stripe = facts.Word("stripe") is { } stripe ? Swatch.Read(stripe).Pick(new(default)).Colour.ToColor() : null;
        Cells = facts.Point("cells") is { } cells ? Vector2.Abs(cells) : Vector2.One;
        Rise = (facts.Number("rise") ?? 0) * Centimetre;
        Stretches = facts.Word("fit") == "stretch";
        (IsRow, IsHung, IsLoose) = (facts.Has("row"), facts.Has("hung"), facts.Has("loose"));
        shapes = [.. recipe.Clauses.Where(words => !IsFact(words)).Select(words => ShapeWords.Read(words, findPart))];
    }

    /// <summary>The width and depth that it was drawn for.</summary>
    public Vector2 Cells { get; }

    /// <summary>One copy fills a prop's cells, where others are repeated.</summary>
    public bool Stretches { get; }

    /// <summary>Copies join side by side, so it turns to lie along a prop's longer side.</summary>
    public bool IsRow { get; }

    public bool IsHung { get; }

    /// <summary>Grown rather than made: every copy has its own turn and size.</summary>
    public bool IsLoose { get; }

    /// <summary>How much a roof climbs in one cell.</summary>
    public float Rise { get; }

    public Color? Stripe { get; }

    public Color Color => PaintFor(new(default)).ToColor();

    /// <summary>Whether it would lie across a footprint of this width and depth rather than along it.</summary>
    public bool LiesAcross(Vector2 footprint) => (IsRow ? 1 : Cells.X - Cells.Y) * (footprint.X - footprint.Y) < 0;

    public Casting Cast(Cut cut, int variant)
    {
        var casting = new Casting(cut);
        var look = new Look(Dice.Of(name).With(variant));
        using var inCentimetres = casting.Mesh.At(default, scale: Centimetre);
        Draw(casting, look with { Main = cut.Paint ?? PaintFor(look) });
        return casting;
    }

    public void Draw(Casting casting, Look look)
    {
        foreach (var (index, shape) in shapes.Index())
            shape(casting, look with { Dice = look.Dice.With(index) });
    }

    private static bool IsFact(string[] words) => FactNames.Contains(words[0]) && words.Length <= 3;

    private SKColor PaintFor(Look look) => paint.Pick(look).Colour;
}

internal static class SetColors
{
    public static Color ToColor(this SKColor color) => Color.Rgb((uint)color);
}
