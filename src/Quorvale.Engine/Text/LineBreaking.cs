namespace Quorvale.Engine.Text;

/// <summary>The letters that decide where a line of Chinese or Japanese may end.</summary>
internal static class LineBreaking
{
    // Punctuation that belongs to what it follows, with the small kana and the lengthening mark.
    private const string Closing =
        "、。，．：；？！）」』】〉》〕〗〙〛｝］｠・ー‐–〜～…‥々〻ゝゞヽヾぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ"
        + ",.:;?!)]}\u201D\u2019%";

    // Punctuation that belongs to what comes after it.
    private const string Opening = "（「『【〈《〔〖〘〚｛［｟([{\u201C\u2018";

    /// <summary>Written without spaces between words: the ideographs, kana and their punctuation. Korean keeps its spaces, and breaks at them.</summary>
    public static bool IsIdeographic(char letter) =>
        letter is (>= '\u2E80' and < '\uA000') or (>= '\uF900' and < '\uFB00') or (>= '\uFF00' and < '\uFFA0')
        && letter is not (>= '\u3130' and < '\u3190');

    public static bool IsClosing(char letter) => Closing.Contains(letter);

    public static bool IsOpening(char letter) => Opening.Contains(letter);
}
