/*
 * Holds somebody's looks as an immutable record: face measures, tones, mood and a list of clothes.
 * Without and PutOn return changed copies and leave the person they are called on as it was. The
 * order of Clothes matters, since Wearing returns the first match and Draw paints a part's
 * garments in list order.
 */
using System.Collections.Immutable;
using Quorvale.Game.Art.Drawings;
using Quorvale.Game.Art.Ink;
using SkiaSharp;

namespace Quorvale.Game.Art.People;

/// <summary>Somebody's looks. Face measures are in units of which crown to chin is about 112.</summary>
internal sealed record Person
{
    /// <summary>
    /// The first age that is no longer a child's.
    /// </summary>
    private const int GrownUp = 17;

    public required Dice Dice { get; init; }
    public required Tones Skin { get; init; }
    public required Tones Dye { get; init; }
    public bool IsWoman { get; init; }
    public float Age { get; init; }

    /// <summary>Width of the body against an average one.</summary>
    public float Build { get; init; } = 1;
    public float Stature { get; init; } = 1;

    public float HalfSkull { get; init; }
    public float HalfJaw { get; init; }
    public float HalfChin { get; init; }
    public float EyesToChin { get; init; }
    public float HalfNose { get; init; }
    public float NoseLength { get; init; }
    public float EyeSize { get; init; }
    public float BrowWeight { get; init; }
    public Whiskers Whiskers { get; init; }
    public Mood Mood { get; init; } = new();

    /// <summary>How far the features slide sideways as the head turns.</summary>
    public float Turn { get; init; }

    /// <summary>Where the pupils sit.</summary>
    public float Gaze { get; init; }

    /// <summary>The wall behind the portrait.</summary>
    public SKColor Wall { get; init; }

    public ImmutableList<Worn> Clothes { get; init; } = [];

    public bool IsChild => Age < GrownUp;
    /// <summary>
    /// Every person who is drawn must wear a Body and a Hair garment, because the null check is
    /// waived here and on Haircut.
    /// </summary>
    public Worn Outfit => Wearing(BodyPart.Body)!;
    public Worn Haircut => Wearing(BodyPart.Hair)!;

    /// <summary>Height against a figure of 100.</summary>
    public float Height =>
        Stature
        * (
            IsChild ? 0.4f + Age * 0.033f
            : IsWoman ? 0.96f
            : 1
        );

    public Worn? Wearing(BodyPart part) => Clothes.Find(worn => worn.Garment.Part == part);

    public Person Without(BodyPart part) =>
        this with
        {
            Clothes = Clothes.RemoveAll(worn => worn.Garment.Part == part),
        };

    public Person PutOn(Garment garment, SKColor? colour = null)
    {
        // Face and Head garments pile up, while any other part holds one garment, so a new hat
        // replaces the old.
        var rest = garment.Part is BodyPart.Face or BodyPart.Head ? this : Without(garment.Part);
        // The garment goes last and so is painted over others on its part. Without a given colour,
        // one is rolled from dice marked with the garment's name.
        return this with
        {
            Clothes = rest.Clothes.Add(
                new Worn(garment, colour ?? garment.Drawing.DefaultPaint(Dice.With(garment.Drawing.Name)))
            ),
        };
    }

    public Mark Draw(BodyPart part, bool behind = false) =>
        Marks.All(
            Clothes
                .Where(worn => worn.Garment.Part == part)
                .Select(worn => worn.Garment.Drawing.Draw(new Look(Dice, worn.Colour), behind))
        );
}

internal sealed record Worn(Garment Garment, SKColor Colour);

internal readonly record struct Tones(SKColor Lit, SKColor Dark);

internal enum Whiskers
{
    /// <summary>
    /// Stands first, so it is the value of a person whose whiskers were never set.
    /// </summary>
    Shaven,
    Stubble,
    Pencil,
    Moustache,
    Walrus,
    Handlebar,
    Goatee,
    Sideburns,
    Beard,
    Bushy,
}
