/*
 * Parses a colour word once into one function per choice, and settles the colour only when Pick is
 * given a look, whose dice choose among them. This lets words such as main and sky follow the
 * picture that uses the drawing.
 */
using System.Text.RegularExpressions;
using Quorvale.Game.Art.Ink;
using Quorvale.Game.Art.Recipes;
using SkiaSharp;

namespace Quorvale.Game.Art.Drawings;

/// <summary>
/// A colour as a drawing writes it: <c>red-3</c> is darker, <c>red+3</c> lighter, <c>red/40</c> a glaze,
/// <c>red*</c> has a shadow side, and <c>red|teal</c> is either.
/// </summary>
internal sealed partial class Swatch
{
    private readonly Func<Look, SKColor>[] choices;
    private readonly bool isShaded;

    private Swatch(string word)
    {
        // The * is cut off before the split, so it covers all the choices: red|teal* is shaded
        // whichever is picked.
        isShaded = word.EndsWith('*');
        choices = [.. word.TrimEnd('*').Split('|').Select(ReadChoice)];
    }

    public static Swatch Read(string word) => new(word);

    public (SKColor Colour, bool IsShaded) Pick(Look look) => (look.Dice.Pick(choices)(look), isShaded);

    private static Func<Look, SKColor> ReadChoice(string word)
    {
        var parts = Choice().Match(word).Groups;
        var pure = Pure(parts["name"].Value) ?? throw new RecipeException(word, "is not a colour");
        // Steps are tenths and opacities hundredths: red-3 shades by 0.3, and red/40 is faded to
        // 0.4. Without them the step is 0 and the opacity full.
        var step = (parts["step"].Value.AsNumber() ?? 0) / 10;
        var opacity = (parts["opacity"].Value.AsNumber() ?? 100) / 100;
        return look => (step < 0 ? pure(look).Shade(-step) : pure(look).Tint(step)).Faded(opacity);
    }

    private static Func<Look, SKColor>? Pure(string name) =>
        name switch
        {
            "main" => look => look.Main ?? Paints.Slate,
            "contrast" => look => (look.Main ?? Paints.Slate).Lettering(),
            "sky" => look => look.Hour.Sky,
            "haze" => look => look.Hour.Haze,
            "far" => look => look.Hour.Far,
            _ when Paints.Named.TryGetValue(name, out var colour) => _ => colour,
            _ => null,
        };

    [GeneratedRegex(@"^(?<name>[a-z]+)(?<step>[+-]\d)?(/(?<opacity>\d\d?))?$")]
    private static partial Regex Choice();
}
