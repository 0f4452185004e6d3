using System.Globalization;
using System.Text;

namespace Quorvale.Game.Data.Localization;

/// <summary>
/// The marks that the game puts between texts that it joins, in each language's own forms: Chinese and Japanese take
/// their full-width marks, without the spaces that the alphabets set around them, and French sets a space that does not
/// break before its high marks and inside its quotation marks. Every text joined in code goes through here.
/// </summary>
public static class Punctuation
{
    // French sets a thin space before ; ! ? and before a percent sign, a word space before the colon and inside
    // quotation marks, none of which may end a line.
    public const char NoBreakSpace = '\u00A0';
    public const char ThinNoBreakSpace = '\u202F';

    private const string HighMarks = "?!;:»%";

    private static LanguageId Language => TextDatabase.Instance.CurrentLanguage;

    /// <summary>A caption and what it captions: "Patient: Petra Dunnock".</summary>
    public static string Labelled(string label, string value) =>
        Language switch
        {
            LanguageId.Chinese or LanguageId.Japanese => $"{label}：{value}",
            LanguageId.French => $"{label}{NoBreakSpace}: {value}",
            _ => $"{label}: {value}",
        };

    /// <summary>A caption before what it captions, which follows apart: "Patient:".</summary>
    public static string Caption(string label) =>
        Language switch
        {
            LanguageId.Chinese or LanguageId.Japanese => $"{label}：",
            LanguageId.French => $"{label}{NoBreakSpace}:",
            _ => $"{label}:",
        };

    /// <summary>A name and what it is: "Ines Varga, barmaid".</summary>
    public static string Apposition(string name, string description) =>
        Language switch
        {
            LanguageId.Chinese => $"{name}，{description}",
            LanguageId.Japanese => $"{name}、{description}",
            _ => $"{name}, {description}",
        };

    /// <summary>A name that what follows apart describes: "Laszlo Finch,".</summary>
    public static string Apart(string name) =>
        Language switch
        {
            LanguageId.Chinese => $"{name}，",
            LanguageId.Japanese => $"{name}、",
            _ => $"{name},",
        };

    /// <summary>A text with an aside in brackets: "Shots fired (5-25)".</summary>
    public static string Aside(string text, string aside) =>
        Language switch
        {
            LanguageId.Chinese or LanguageId.Japanese => $"{text}（{aside}）",
            _ => $"{text} ({aside})",
        };

    /// <summary>A heading run into its text: "<b>Crowbar.</b> Opens doors."</summary>
    public static string RunIn(string heading, string text) =>
        Language switch
        {
            LanguageId.Chinese or LanguageId.Japanese => $"<b>{heading}。</b>{text}",
            _ => $"<b>{heading}.</b> {text}",
        };

    /// <summary>A whole number of hundredths: "99%", in French "99 %".</summary>
    public static string Percent(int value) =>
        Language == LanguageId.French
            ? $"{value.ToString(CultureInfo.InvariantCulture)}{ThinNoBreakSpace}%"
            : $"{value.ToString(CultureInfo.InvariantCulture)}%";

    /// <summary>A text of the language as it is set: in French, with its spaces before the high marks.</summary>
    public static string Typeset(LanguageId language, string text) =>
        language == LanguageId.French && text.AsSpan().IndexOfAny("?!;:«»%") >= 0 ? French(text) : text;

    /// <summary>
    /// Puts the space that French sets before ? ! ; : » and % and after «, in the form that may not end a line: an
    /// ordinary space that stands there is changed, and one that is missing after a word is put in. Tags and format
    /// items are left as they are, and so is a colon between figures, as in 11:40.
    /// </summary>
    private static string French(string text)
    {
        var typeset = new StringBuilder(text.Length + 8);
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i];
            if (FixtureEnd(text, i) is var close and > 0)
            {
                typeset.Append(text, i, close - i + 1);
                i = close;
                continue;
            }
            if (HighMarks.Contains(letter))
                SpaceBefore(typeset, letter);
            typeset.Append(letter);
            if (letter == '«')
            {
                if (i + 1 < text.Length && text[i + 1] == ' ')
                    i++;
                if (i + 1 < text.Length && text[i + 1] is not (NoBreakSpace or ThinNoBreakSpace))
                    typeset.Append(NoBreakSpace);
            }
        }
        return typeset.ToString();
    }

    /// <summary>Where a tag or a format item that starts at the letter ends; -1 if none does.</summary>
    private static int FixtureEnd(string text, int start)
    {
        if (start + 1 >= text.Length)
            return -1;
        var (letter, next) = (text[start], text[start + 1]);
        var closing =
            letter == '<' && (next == '/' || char.IsAsciiLetter(next)) ? '>'
            : letter == '{' && char.IsAsciiDigit(next) ? '}'
            : '\0';
        var end = closing == '\0' ? -1 : text.IndexOfAny([closing, '\n', '<'], start + 1);
        return end > 0 && text[end] == closing ? end : -1;
    }

    private static void SpaceBefore(StringBuilder typeset, char mark)
    {
        var space = mark is ':' or '»' ? NoBreakSpace : ThinNoBreakSpace;
        var end = typeset.Length;
        if (end == 0)
            return;
        if (typeset[end - 1] == ' ')
        {
            typeset[end - 1] = space;
            return;
        }
        // What the mark follows, past any tags that close before it.
        var before = end - 1;
        while (before > 0 && typeset[before] == '>' && LastIndexOf(typeset, '<', before) is var open and >= 0)
            before = open - 1;
        if (before < 0)
            return;
        var previous = typeset[before];
        var follows = mark switch
        {
            '%' => false,
            ':' => char.IsLetter(previous) || previous is ')' or '»' or '…',
            _ => char.IsLetterOrDigit(previous) || previous is ')' or '»' or '…' or '"' or '\u2019',
        };
        if (follows)
            typeset.Insert(before + 1, space);
    }

    private static int LastIndexOf(StringBuilder text, char letter, int from)
    {
        for (var i = from; i >= 0; i--)
            if (text[i] == letter)
                return i;
        return -1;
    }
}
