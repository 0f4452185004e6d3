namespace Quorvale.Engine.Text;

/// <summary>
/// The letters that decide where a line may end, by the script's rules and those of the <see cref="Typography.Language"/>
/// that the text is set in, and how wide a letter is set.
/// </summary>
public static class LineBreaking
{
    // Words of one letter that Polish and Russian keep on the line of the word that they lead.
    private const string PolishLoneWords = "aiouwzAIOUWZ";
    private const string RussianLoneWords = "авиксоуАВИКСОУ";

    // Kanji of a Japanese word are kept together up to this many; a longer run is several words.
    private const int LongestKanjiWord = 4;

    // Punctuation that belongs to what it follows, with the small kana, the lengthening mark and the dot between the
    // parts of a name.
    private const string Closing =
        "、。，．：；？！）」』】〉》〕〗〙〛｝］｠・ー‐–〜～…‥々〻ゝゞヽヾぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ"
        + ",.:;?!)]}\u201D\u2019%\u00B7";

    // Punctuation that belongs to what comes after it.
    private const string Opening = "（「『【〈《〔〖〘〚｛［｟([{\u201C\u2018";

    /// <summary>An ideograph, a kana, a Korean syllable or their punctuation, each set a full square wide.</summary>
    public static bool IsFullWidth(char letter) => letter is >= '\u2E80' and < '\uFFA0';

    /// <summary>Written without spaces between words: the ideographs, kana and their punctuation. Korean keeps its spaces, and breaks at them.</summary>
    internal static bool IsIdeographic(char letter) =>
        letter is (>= '\u2E80' and < '\uA000') or (>= '\uF900' and < '\uFB00') or (>= '\uFF00' and < '\uFFA0')
        && letter is not (>= '\u3130' and < '\u3190');

    /// <summary>
    /// Where an ASCII comma, colon, semicolon, question or exclamation mark or bracket stands beside an ideograph or a
    /// kana, spaces between, as a text joined in the alphabets' way sets them; -1 where none does.
    /// </summary>
    public static int StrayAsciiMark(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] is not (',' or ':' or ';' or '?' or '!' or '(' or ')'))
                continue;
            int before = i - 1,
                after = i + 1;
            while (before >= 0 && text[before] == ' ')
                before--;
            while (after < text.Length && text[after] == ' ')
                after++;
            if ((before >= 0 && IsIdeographic(text[before])) || (after < text.Length && IsIdeographic(text[after])))
                return i;
        }
        return -1;
    }

    /// <summary>Whether a line should not end after the word that ends with the letter: a word of one letter in Polish and Russian.</summary>
    internal static bool EndsNoLine(string language, char letter, char before) =>
        !char.IsLetterOrDigit(before)
        && language switch
        {
            "Polish" => PolishLoneWords.Contains(letter),
            "Russian" => RussianLoneWords.Contains(letter),
            _ => false,
        };

    /// <summary>Portuguese words joined by a hyphen, as terça-feira, are not broken at it.</summary>
    internal static bool KeepsHyphens(string language) => language == "Portuguese";

    /// <summary>
    /// Whether the letter at the index and the next belong to one unit that a line should end inside only where it has
    /// nowhere else to end: a word in katakana, as a name between its dots, a figure and its counter or a date, as 1つ
    /// and 4月9日, and in Japanese a word of kanji, as 全員.
    /// </summary>
    internal static bool HoldsTogether(string language, string text, int index)
    {
        char letter = text[index];
        char next = text[index + 1];
        if (IsKatakana(letter) && IsKatakana(next))
            return true;
        if (IsFigure(letter) && IsIdeographic(next) || letter is '年' or '月' && IsFigure(next))
            return true;
        if (language != "Japanese" || !IsKanji(letter) || !IsKanji(next))
            return false;
        int first = index,
            last = index + 1;
        while (first > 0 && IsKanji(text[first - 1]))
            first--;
        while (last + 1 < text.Length && IsKanji(text[last + 1]))
            last++;
        return last - first + 1 <= LongestKanjiWord;
    }

    private static bool IsKatakana(char letter) =>
        letter
            is (>= '\u30A1' and <= '\u30FA')
                or '\u30FC'
                or (>= '\u31F0' and <= '\u31FF')
                or (>= '\uFF66' and <= '\uFF9F');

    private static bool IsKanji(char letter) =>
        letter
            is (>= '\u4E00' and <= '\u9FFF')
                or (>= '\u3400' and <= '\u4DBF')
                or (>= '\uF900' and <= '\uFAFF')
                or '々';

    private static bool IsFigure(char letter) => char.IsAsciiDigit(letter) || letter is >= '０' and <= '９';

    internal static bool IsClosing(char letter) => Closing.Contains(letter);

    internal static bool IsOpening(char letter) => Opening.Contains(letter);
}
