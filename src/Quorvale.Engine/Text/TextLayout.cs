namespace Quorvale.Engine.Text;

/// <summary>A shaped text broken into lines.</summary>
public sealed class TextLayout
{
    // Lets a text be set again in exactly the width that it was measured to need.
    private const float Slack = 0.01f;

    private readonly ShapedText source;
    private readonly float scale;
    private readonly List<Glyph> glyphs = [];
    private readonly List<float> lineWidths = [];
    private float height;

    internal TextLayout(ShapedText source, float maxWidth, TextAlign align, float scale)
    {
        this.source = source;
        this.scale = scale;
        int start = 0;
        do
        {
            int end = LineEnd(start, maxWidth + Slack);
            SetLine(start, end);
            start = end;
        } while (start < source.Glyphs.Count);

        Size = new Vector2(lineWidths.Max(), height);
        AlignLines(align);
    }

    public Vector2 Size { get; }

    public int LineCount => lineWidths.Count;

    /// <summary>A word was too long for a line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    public IReadOnlyList<Glyph> Glyphs => glyphs;

    internal TextRuns Runs => field ??= new TextRuns(glyphs);

    private float FontSize => source.Style.Size * scale;

    private float Tracking => source.Style.Tracking * scale;

    private char LetterAt(int index) => source.Text[source.Glyphs[index].Character];

    private float WidthAt(int index) =>
        LetterAt(index) == '\n' ? 0 : source.Glyphs[index].Advance * source.Glyphs[index].Format.Scale * FontSize;

    private int LineEnd(int start, float maxWidth)
    {
        float x = 0;
        int lastBreak = start;
        for (int i = start; i < source.Glyphs.Count; i++)
        {
            char letter = LetterAt(i);
            if (letter == '\n')
                return i + 1;
            if (letter != ' ' && i > start && x + WidthAt(i) > maxWidth)
            {
                SplitsWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
            x += WidthAt(i) + Tracking;
            if (MayBreakAfter(i, start))
                lastBreak = i + 1;
        }
        return source.Glyphs.Count;
    }

    /// <summary>
    /// Words of the alphabets break at spaces, dashes and their own hyphens; the ideographs and kana between any two
    /// letters, except that no line starts with closing punctuation or ends with opening punctuation.
    /// </summary>
    private bool MayBreakAfter(int i, int start)
    {
        char letter = LetterAt(i);
        if (letter is ' ' or '—')
            return true;
        if (letter == '-')
            return i > start && char.IsLetter(LetterAt(i - 1));
        if (i + 1 >= source.Glyphs.Count)
            return false;
        char next = LetterAt(i + 1);
        return (LineBreaking.IsIdeographic(letter) || LineBreaking.IsIdeographic(next))
            && !LineBreaking.IsOpening(letter)
            && !LineBreaking.IsClosing(next)
            && next != ' ';
    }

    private void SetLine(int start, int end)
    {
        float lineScale = start == end ? 1 : 0;
        float largest = lineScale;
        for (int i = start; i < end; i++)
        {
            var format = source.Glyphs[i].Format;
            largest = Math.Max(largest, format.Scale);
            lineScale = Math.Max(lineScale, format.Scale * format.LineScale);
        }

        // Capitals are centred in the line, so that a label centred in a button looks it in every font.
        float lineHeight = FontSize * source.Style.LineHeight * lineScale;
        float baseline = height + (lineHeight + source.Style.Font.Face.CapHeight * FontSize * largest) / 2;
        float x = 0;
        float width = 0;
        for (int i = start; i < end; i++)
        {
            var shape = source.Glyphs[i];
            bool visible = !char.IsWhiteSpace(LetterAt(i));
            glyphs.Add(
                new Glyph(shape.Character, LineCount, new Vector2(x, baseline), WidthAt(i), visible)
                {
                    Shape = shape,
                    Size = FontSize * shape.Format.Scale,
                }
            );
            if (visible)
                width = x + WidthAt(i);
            x += WidthAt(i) + Tracking;
        }
        lineWidths.Add(width);
        height += lineHeight;
    }

    private void AlignLines(TextAlign align)
    {
        for (int i = 0; i < glyphs.Count; i++)
        {
            float shift = (Size.X - lineWidths[glyphs[i].Line]) * align.Share();
            glyphs[i] = glyphs[i] with { Origin = glyphs[i].Origin + new Vector2(shift, 0) };
        }
    }
}

internal static class TextAlignExtensions
{
    /// <summary>How much of the spare width goes before the text.</summary>
    public static float Share(this TextAlign align) => (int)align / 2f;
}
