/*
 * Supplies the colours for pictures and the arithmetic that derives further ones from them. Mix is
 * the base step: Shade and Tint both call it, after IsWarm has chosen the colour they move
 * towards. Under works differently, multiplying a paint by a light as a lamp would. Methods return
 * new colours and keep no state, so calls can be chained in whatever order the picture needs.
 */
using System.Collections.Frozen;
using SkiaSharp;

namespace Quorvale.Game.Art.Ink;

/// <summary>The colours that pictures are mixed from, and the words that recipes call them by.</summary>
internal static class Paints
{
    public static readonly SKColor Ink = Palette.Ink.ToSkia();
    public static readonly SKColor Night = Palette.Night.ToSkia();
    public static readonly SKColor Slate = Palette.Slate.ToSkia();
    public static readonly SKColor Frost = Palette.Frost.ToSkia();
    public static readonly SKColor Snow = Palette.Snow.ToSkia();
    public static readonly SKColor Paper = Palette.Paper.ToSkia();
    public static readonly SKColor Manila = Palette.Manila.ToSkia();
    public static readonly SKColor Amber = Palette.Amber.ToSkia();
    public static readonly SKColor Red = Palette.Red.ToSkia();
    public static readonly SKColor Teal = Palette.Teal.ToSkia();
    public static readonly SKColor Rose = 0xFFFF8F6B;
    public static readonly SKColor Glow = Amber.Mix(Paper, 0.5f);

    private static readonly SKColor WarmShadow = 0xFF4A1024;
    private static readonly SKColor CoolShadow = 0xFF141C40;

    /// <summary>
    /// Has to stay below the colours it copies, because static fields are set from top to bottom
    /// and a later one would enter as transparent black. The same holds for Glow, which needs Amber
    /// and Paper.
    /// </summary>
    public static readonly FrozenDictionary<string, SKColor> Named = new Dictionary<string, SKColor>
    {
        ["ink"] = Ink,
        ["midnight"] = Night,
        ["slate"] = Slate,
        ["frost"] = Frost,
        ["white"] = Snow,
        ["paper"] = Paper,
        ["manila"] = Manila,
        ["amber"] = Amber,
        ["red"] = Red,
        ["teal"] = Teal,
        ["rose"] = Rose,
        ["glow"] = Glow,
        ["black"] = 0xFF2A324C,
        ["navy"] = 0xFF28466F,
        ["blue"] = 0xFF3F78BE,
        ["ice"] = 0xFFA9D3E2,
        ["grey"] = 0xFF7C869C,
        ["steel"] = 0xFFAEB9CA,
        ["green"] = 0xFF3F8A57,
        ["pine"] = 0xFF1C4A4C,
        ["mint"] = 0xFF8FCDB0,
        ["khaki"] = 0xFF7F8150,
        ["yellow"] = 0xFFF6D04D,
        ["mustard"] = 0xFFCC9A34,
        ["orange"] = 0xFFEA7430,
        ["brick"] = 0xFFA54A3A,
        ["wine"] = 0xFF7C2337,
        ["pink"] = 0xFFEC8FA0,
        ["purple"] = 0xFF6B4788,
        ["brown"] = 0xFF7A4A35,
        ["camel"] = 0xFFC18C52,
    }.ToFrozenDictionary();

    /// <summary>
    /// A share of 0 gives the first colour and 1 the second: a channel going from 200 to 100 at 0.4
    /// becomes 160. The alpha comes from the first colour alone. The share should stay within 0 to
    /// 1, or a channel may leave the range of a byte.
    /// </summary>
    public static SKColor Mix(this SKColor from, SKColor to, float share)
    {
        return new SKColor(Step(from.Red, to.Red), Step(from.Green, to.Green), Step(from.Blue, to.Blue), from.Alpha);

        byte Step(byte a, byte b) => (byte)MathF.Round(a + (b - a) * share);
    }

    /// <summary>Cool colours darken towards blue and warm ones towards wine, never towards grey.</summary>
    public static SKColor Shade(this SKColor colour, float depth = 0.4f) =>
        colour.Mix(colour.IsWarm() ? WarmShadow : CoolShadow, depth);

    public static SKColor Tint(this SKColor colour, float share) => colour.Mix(colour.IsWarm() ? Paper : Snow, share);

    /// <summary>
    /// Replaces the alpha instead of scaling the one already there. The cast cuts off the fraction,
    /// so 0.5 gives 127.
    /// </summary>
    public static SKColor Faded(this SKColor colour, float opacity) => colour.WithAlpha((byte)(opacity * 255));

    /// <summary>Warm colours keep some of their glow, since blue light alone would turn them to mud.</summary>
    public static SKColor Under(this SKColor colour, SKColor light)
    {
        // The redder the paint, the whiter the lamp. The brown in Named has red 122 and blue 53,
        // which moves the light 69 / 200 = 0.345 of the way to white; bluish paints clamp to 0.
        light = light.Mix(SKColors.White, Math.Clamp((colour.Red - colour.Blue) / 200f, 0, 0.45f));
        return new SKColor(
            Lit(colour.Red, light.Red),
            Lit(colour.Green, light.Green),
            Lit(colour.Blue, light.Blue),
            colour.Alpha
        );

        // A lamp channel of 255 leaves the paint as it is, and a lower one darkens it: 200 under
        // 128 gives 100.
        static byte Lit(byte paint, byte lamp) => (byte)(paint * lamp / 255);
    }

    /// <summary>The ink that can be read on this colour.</summary>
    public static SKColor Lettering(this SKColor ground) => ground.Red + ground.Green * 2 > 400 ? Ink : Paper;

    public static bool IsSolid(this SKColor colour) => colour.Alpha == 255;

    /// <summary>
    /// The margin of 60 leaves greys and near-neutral paints on the cool side: khaki, 127 against
    /// 80, is cool, while brown, 122 against 53, is warm.
    /// </summary>
    private static bool IsWarm(this SKColor colour) => colour.Red > colour.Blue + 60;
}
