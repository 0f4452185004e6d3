namespace Quorvale.Game.Art;

/// <summary>
/// The theme's faces. Each has companions of its own character for the scripts it lacks: Courier Prime writes no
/// Cyrillic, and none of them Chinese, Japanese or Korean, whose faces are cut down to the letters that the texts use.
/// </summary>
public static class Fonts
{
    public static readonly Font BodyBold = new("PTSans_700Bold") { Companions = EastAsian("NotoSans", "700Bold") };
    public static readonly Font Body = new("PTSans_400Regular")
    {
        Bold = BodyBold,
        Companions = EastAsian("NotoSans", "400Regular"),
    };
    public static readonly Font Head = new("Oswald_700Bold")
    {
        Companions = EastAsian("NotoSans", "900Black"),
        Fallback = BodyBold,
    };
    public static readonly Font Label = new("Oswald_500Medium")
    {
        Bold = Head,
        // The ideographs have no weight between the body's and the bold that a label's capitals could tell apart.
        Companions = Body.Companions,
        Fallback = Body,
    };
    public static readonly Font TypedBold = new("CourierPrime_700Bold")
    {
        Companions = [new("IBMPlexMono_700Bold"), .. EastAsian("NotoSerif", "700Bold")],
        Fallback = BodyBold,
    };
    public static readonly Font Typed = new("CourierPrime_400Regular")
    {
        Bold = TypedBold,
        Companions = [new("IBMPlexMono_400Regular"), .. EastAsian("NotoSerif", "400Regular")],
        Fallback = Body,
    };
    public static readonly Font Hand = new("Caveat_700Bold")
    {
        Companions =
        [
            new("MaShanZheng_400Regular") { Language = "Chinese" },
            new("KleeOne_600SemiBold") { Language = "Japanese" },
            new("NanumPenScript_400Regular") { Language = "Korean" },
        ],
        Fallback = Body,
    };

    /// <summary>Every face that the theme sets texts in.</summary>
    public static IReadOnlyList<Font> All => [Body, BodyBold, Head, Label, Typed, TypedBold, Hand, DayCounter];

    /// <summary>
    /// The day counter's face. In the languages written in ideographs the whole leaf, figures too, is set in the heavy
    /// companion, so that it reads as one print rather than Latin figures under a month of another make.
    /// </summary>
    public static readonly Font DayCounter = new(Head.FileName)
    {
        Companions = Head.Companions,
        Fallback = BodyBold,
        // A name on the leaf in letters that the heavy face lacks still comes out in the counter's own.
        ByLanguage = Head.Companions.ToDictionary(
            face => face.Language,
            face => new Font(face.FileName) { Companions = [Head], Fallback = BodyBold }
        ),
    };

    private static Font[] EastAsian(string family, string style) =>
        [
            new($"{family}SC_{style}") { Language = "Chinese" },
            new($"{family}JP_{style}") { Language = "Japanese" },
            new($"{family}KR_{style}") { Language = "Korean" },
        ];
}
