using Quorvale.Game.Art.Drawings;
using Quorvale.Game.Art.Ink;
using Quorvale.Game.Art.Recipes;
using SkiaSharp;

namespace Quorvale.Game.Art.Illustrations;

/// <summary>The first clause of a recipe: where, when, and how it is framed.</summary>
internal sealed record Setting(Drawing Backdrop)
{
    /// <summary>Every picture is this tall. Its origin is the middle of its bottom edge.</summary>
    public const float Height = 180;

    private static readonly SKColor PowerCut = 0xFF5A68A4;

    public Hour Hour { get; init; } = Hour.Night;
    public Locale Locale { get; init; }
    public Framing Framing { get; init; } = Framing.Middle;
    public Weather Weather { get; init; }
    public Effects Effects { get; init; }
    public float Aspect { get; init; } = 1.6f;
    public SKColor? Colour { get; init; }
    public string? Sign { get; init; }

    public float Width => Height * Aspect;

    /// <summary>The same for every picture of one place, so that the frames of a case match.</summary>
    public Dice Dice => Dice.Of(Backdrop.Name).With(Sign ?? "").With((int)(uint)(Colour ?? default));

    public bool IsUnlit => Has(Effects.Dark | Effects.Torch);

    /// <summary>What the backdrop is seen by.</summary>
    public SKColor Light =>
        IsUnlit ? PowerCut
        : Locale == Locale.Outdoors ? Hour.Light
        : SKColors.White;

    public bool Has(Effects effects) => (Effects & effects) != 0;

    public Look Look(Dice dice, SKColor? colour, string? sign) =>
        new(dice, colour, sign) { Hour = IsUnlit ? Hour with { LampsOn = false } : Hour, IsPowered = !IsUnlit };

    public Setting With(IEnumerable<string> words) => words.Aggregate(this, (setting, word) => setting.With(word));

    private Setting With(string word) =>
        word switch
        {
            _ when Hour.Named(word) is { } hour => this with { Hour = hour },
            _ when word.AsName<Locale>() is { } locale => this with { Locale = locale },
            _ when word.AsName<Framing>() is { } framing => this with { Framing = framing },
            _ when word.AsName<Weather>() is { } weather => this with { Weather = weather },
            _ when word.AsName<Effects>() is { } effect => this with { Effects = Effects | effect },
            _ when word.AsPair(':') is { X: > 0, Y: > 0 } shape => this with { Aspect = shape.X / shape.Y },
            _ when word.AsQuote() is { } sign => this with { Sign = sign },
            _ when Paints.Named.TryGetValue(word, out var colour) => this with { Colour = colour },
            _ => throw new RecipeException(word, "is not a time, weather, light, framing, shape, colour or \"sign\""),
        };
}

internal enum Locale
{
    Indoors,
    Outdoors,

    /// <summary>No ground to stand on and no sky.</summary>
    Studio,
}

internal enum Framing
{
    Wide,
    Middle,
    Near,
    Close,
}

internal enum Weather
{
    Clear,
    Snow,
    Blizzard,
    Fog,
}

[Flags]
internal enum Effects
{
    Dark = 1,
    Torch = 2,
    Lamplight = 4,
    Siren = 8,
    Firelight = 16,
    Blinds = 32,
    Sepia = 64,
    Mirrored = 128,
}
