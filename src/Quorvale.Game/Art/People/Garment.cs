using Quorvale.Game.Art.Drawings;
using Quorvale.Game.Art.Ink;
using Quorvale.Game.Art.Recipes;
using SkiaSharp;

namespace Quorvale.Game.Art.People;

/// <summary>A haircut, hat, outfit or trinket, drawn round a face whose origin lies between the eyes.</summary>
internal sealed class Garment
{
    private readonly Swatch? legs;
    private readonly Swatch? sleeves;

    public Garment(Drawing drawing)
    {
        Drawing = drawing;
        var facts = drawing.Facts;
        Part = facts.Name<BodyPart>("worn") ?? throw new RecipeException("worn", "is missing");
        Hem = facts.Number("hem") ?? 3;
        HasBareLegs = facts.Word("legs") == "bare";
        legs = HasBareLegs ? null : Swatch.Read(facts.Word("legs") ?? "slate|navy|black|brown-2|grey-3");
        sleeves = Swatch.Read(facts.Word("sleeves") ?? "main");
        if (Part != BodyPart.Hair)
            return;
        Front = Outlines.Merged(drawing.Draw(new Look(default)).Shapes());
        Back = Outlines.Merged(drawing.Draw(new Look(default), behind: true).Shapes());
    }

    public Drawing Drawing { get; }
    public BodyPart Part { get; }

    /// <summary>How far below the hip an outfit ends.</summary>
    public float Hem { get; }
    public bool HasBareLegs { get; }

    /// <summary>A haircut's outline over the forehead.</summary>
    public SKPath Front { get; } = new();

    /// <summary>A haircut's outline behind the head.</summary>
    public SKPath Back { get; } = new();

    public SKColor Legs(Person wearer) => legs?.Pick(LookOf(wearer)).Colour ?? wearer.Skin.Lit;

    public SKColor Sleeves(Person wearer) => sleeves!.Pick(LookOf(wearer)).Colour;

    private static Look LookOf(Person wearer) => new(wearer.Dice, wearer.Outfit.Colour);
}

internal enum BodyPart
{
    Hair,
    Hat,

    /// <summary>Over the hair without hiding it, like earmuffs.</summary>
    Head,
    Eyes,
    Face,
    Neck,
    Body,
}
