namespace Quorvale.Engine.Text;

/// <summary>A text turned into glyphs, ready to be broken into lines of any width. Needs no window.</summary>
public sealed class ShapedText
{
    /// <param name="language">The <see cref="Typography.Language"/> whose rules break the lines; the current one unless given.</param>
    public ShapedText(string text, TextStyle style, bool markup = true, string? language = null)
    {
        Language = language ?? (World.IsBound ? Typography.Current.Language : "");
        var (plain, formats) = markup ? Markup.Parse(text) : (text, [.. text.Select(_ => RunFormat.Plain)]);
        Style = style;
        Text = style.Capitals ? plain.ToUpperInvariant() : plain;

        // The second half of a letter outside the first plane goes with the first.
        FontFace FaceAt(int i) =>
            char.IsLowSurrogate(Text[i]) && i > 0
                ? FaceAt(i - 1)
                : (formats[i].Bold ? style.Font.Bold ?? style.Font : style.Font).FaceWith(LetterAt(Text, i));

        for (int start = 0, end; start < Text.Length; start = end)
        {
            var face = FaceAt(start);
            for (end = start + 1; end < Text.Length && formats[end] == formats[start] && FaceAt(end) == face; )
                end++;
            face.Shape(Text, start, end - start, formats[start], Glyphs);
        }
    }

    private static int LetterAt(string text, int i) =>
        i + 1 < text.Length && char.IsSurrogatePair(text[i], text[i + 1])
            ? char.ConvertToUtf32(text[i], text[i + 1])
            : text[i];

    /// <summary>The text as it reads, without tags.</summary>
    public string Text { get; }

    public TextStyle Style { get; }

    public string Language { get; }

    internal List<ShapedGlyph> Glyphs { get; } = [];

    public TextLayout Layout(
        float maxWidth = float.PositiveInfinity,
        TextAlign align = TextAlign.Left,
        float scale = 1
    ) => new(this, maxWidth, align, scale);
}
