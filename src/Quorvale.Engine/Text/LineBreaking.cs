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

    internal static bool IsClosing(char letter) => Closing.Contains(letter);

    internal static bool IsOpening(char letter) => Opening.Contains(letter);
}
