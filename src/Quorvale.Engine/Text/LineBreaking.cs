namespace Quorvale.Engine.Text;

/// <summary>The letters that decide where a line of Chinese or Japanese may end, and how wide a letter is set.</summary>
public static class LineBreaking
{
    // Punctuation that belongs to what it follows, with the small kana and the lengthening mark.
    private const string Closing =
        "、。，．：；？！）」』】〉》〕〗〙〛｝］｠・ー‐–〜～…‥々〻ゝゞヽヾぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ"
        + ",.:;?!)]}\u201D\u2019%";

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

    internal static bool IsClosing(char letter) => Closing.Contains(letter);

    internal static bool IsOpening(char letter) => Opening.Contains(letter);
}
