using Quorvale.Engine.Drawing2D;
using Quorvale.Engine.Text;

namespace Quorvale.Engine.Widgets;

/// <summary>A text. It wraps at the width it is given and is as high as its lines.</summary>
public class Label(TextStyle style, string text = "") : Widget
{
    private const float ShrinkStep = 0.04f;
    private const float Slack = 0.5f;

    private ShapedText? shaped;
    private (TextLayout Lines, Vector2 Room)? fitted;

    /// <summary>May hold the tags of <see cref="Markup"/>.</summary>
    public string Text
    {
        get;
        set => SetForShape(ref field, value);
    } = text;

    public TextStyle Style
    {
        get;
        set => SetForShape(ref field, value);
    } = style;

    /// <summary>Off, tags are shown as written: for what the player typed.</summary>
    public bool RichText
    {
        get;
        set => SetForShape(ref field, value);
    } = true;

    /// <summary>Unless set, the ink of whatever it stands on.</summary>
    public Color? Color { get; set; }

    public TextAlign Align
    {
        get;
        set => SetForShape(ref field, value);
    }

    /// <summary>Where the lines sit in a label that is higher than they are.</summary>
    public Align VerticalAlign { get; set; } = Engine.Widgets.Align.Start;

    public bool Wrap
    {
        get;
        set => SetForShape(ref field, value);
    } = true;

    /// <summary>The type size down to which it may shrink to fit its rectangle.</summary>
    public float? ShrinkTo
    {
        get;
        set => SetForShape(ref field, value);
    }

    /// <summary>Fades, moves and turns each letter as it is drawn, without setting the text again.</summary>
    public Func<Glyph, GlyphPose>? GlyphEffect { get; set; }

    /// <summary>The text as it is set now.</summary>
    public TextLayout Lines
    {
        get
        {
            var room = Size - Padding.Size;
            if (fitted?.Room != room)
                fitted = (SetToFit(room), room);
            return fitted.Value.Lines;
        }
    }

    public bool Overflows => !Fits(Lines, Size - Padding.Size);

    /// <summary>The least width in which its text fits on one line, shrunk as far as it may be.</summary>
    public float NarrowestOneLine =>
        Shaped.Layout(float.PositiveInfinity, Align, ShrinkTo / Style.Size ?? 1).Size.X + Padding.Size.X;

    protected internal override bool IsFlat => true;

    private ShapedText Shaped =>
        shaped ??= new ShapedText(Text, Style with { Font = Style.Font.For(Typography.Current.Language) }, RichText);

    protected override void OnEnable()
    {
        Typography.Current.LanguageChanged += Reshape;
        if (shaped != null && shaped.Style.Font != Style.Font.For(Typography.Current.Language))
            Reshape();
    }

    protected override void OnDisable() => Typography.Current.LanguageChanged -= Reshape;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var size = SetToFit(new Vector2(availableWidth, (Height ?? MaxHeight) - Padding.Size.Y)).Size;
        return size with { X = Math.Min(size.X, availableWidth) };
    }

    protected internal override void Paint(Painter painter)
    {
        var lines = Lines;
        var room = ContentRect;
        var spare = new Vector2(room.Width, room.Height) - lines.Size;
        var corner = new Vector2(room.Left + spare.X * Align.Share(), room.Top + spare.Y * VerticalAlign.Share());
        painter.Text(lines, corner, Color ?? (Style.Muted ? painter.Inks.Muted : painter.Inks.Main), GlyphEffect);
    }

    private static bool Fits(TextLayout lines, Vector2 room) =>
        !lines.SplitsWord && lines.Size.X <= room.X + Slack && lines.Size.Y <= room.Y + Slack;

    private TextLayout SetToFit(Vector2 room)
    {
        float least = ShrinkTo / Style.Size ?? 1;
        for (float scale = 1; ; scale = Math.Max(least, scale - ShrinkStep))
        {
            var lines = Shaped.Layout(Wrap ? room.X : float.PositiveInfinity, Align, scale);
            if (scale <= least || Fits(lines, room))
                return lines;
        }
    }

    private void SetForShape<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        Reshape();
    }

    private void Reshape()
    {
        (shaped, fitted) = (null, null);
        InvalidateLayout();
    }
}
