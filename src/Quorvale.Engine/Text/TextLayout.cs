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
        // The last place where a line may end well, the last where it may only if there is no such place, and the place
        // before each, for when ending there would leave a letter alone on the paragraph's last line.
        int good = start,
            weak = start,
            beforeGood = start,
            beforeWeak = start,
            last = start;
        for (int i = start; i < source.Glyphs.Count; i++)
        {
            char letter = LetterAt(i);
            if (letter == '\n')
                return i + 1;
            if (letter != ' ' && i > start && x + WidthAt(i) > maxWidth)
            {
                var (end, before) = good > start ? (good, beforeGood) : (weak, beforeWeak);
                if (end == start)
                {
                    SplitsWord = true;
                    return i;
                }
                return before > start && LeavesLoneLetter(end) ? before : end;
            }
            x += WidthAt(i) + Tracking;
            switch (BreakAfter(i, start))
            {
                case LineBreak.Good:
                    (beforeGood, good, last) = (last, i + 1, i + 1);
                    break;
                case LineBreak.Weak:
                    (beforeWeak, weak, last) = (last, i + 1, i + 1);
                    break;
            }
        }
        return source.Glyphs.Count;
    }

    /// <summary>
    /// Words of the alphabets break at spaces, dashes and their own hyphens; the ideographs and kana between any two
    /// letters, except that no line starts with closing punctuation or ends with opening punctuation. What the script
    /// keeps together breaks only where nothing else on the line may: see <see cref="LineBreaking"/>.
    /// </summary>
    private LineBreak BreakAfter(int i, int start)
    {
        char letter = LetterAt(i);
        char next = i + 1 < source.Glyphs.Count ? LetterAt(i + 1) : '\0';
        if (letter == ' ')
            return LineBreaking.IsClosing(next) && next is not ('–' or '—') ? LineBreak.None
                : i > start && LineBreaking.EndsNoLine(source.Language, LetterAt(i - 1), i > 1 ? LetterAt(i - 2) : ' ')
                    ? LineBreak.Weak
                : LineBreak.Good;
        if (letter == '—')
            return LineBreak.Good;
        if (letter == '-')
            return i <= start || !char.IsLetter(LetterAt(i - 1)) ? LineBreak.None
                : LineBreaking.KeepsHyphens(source.Language) ? LineBreak.Weak
                : LineBreak.Good;
        if (next == '\0' || !(LineBreaking.IsIdeographic(letter) || LineBreaking.IsIdeographic(next)))
            return LineBreak.None;
        if (LineBreaking.IsOpening(letter) || LineBreaking.IsClosing(next) || next == ' ')
            return LineBreak.None;
        return LineBreaking.HoldsTogether(source.Language, source.Text, source.Glyphs[i].Character)
            ? LineBreak.Weak
            : LineBreak.Good;
    }

    /// <summary>Whether ending a line there leaves one ideograph or kana, with its closing marks, as the paragraph's last line.</summary>
    private bool LeavesLoneLetter(int end)
    {
        int letters = 0;
        bool ideographic = false;
        for (int i = end; i < source.Glyphs.Count && LetterAt(i) != '\n'; i++)
        {
            char letter = LetterAt(i);
            if (letter == ' ' || LineBreaking.IsClosing(letter) || char.IsLowSurrogate(letter))
                continue;
            if (++letters > 1)
                return false;
            ideographic = LineBreaking.IsIdeographic(letter);
        }
        return letters == 1 && ideographic;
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

internal enum LineBreak
{
    None,
    Weak,
    Good,
}

internal static class TextAlignExtensions
{
    /// <summary>How much of the spare width goes before the text.</summary>
    public static float Share(this TextAlign align) => (int)align / 2f;
}
