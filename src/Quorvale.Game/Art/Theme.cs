using SkiaSharp;

namespace Quorvale.Game.Art;

/// <summary>The colours mixed from the <see cref="Palette"/> for paperwork, and the marks all of it shares.</summary>
public static class Theme
{
    public static readonly Color Pencil = Color.Lerp(Palette.Slate, Palette.Ink, 0.15f);
    public static readonly Color RuledLine = Color.Lerp(Palette.Paper, Palette.Slate, 0.24f);
    public static readonly Color DeepTeal = Shade(Palette.Teal, 0.42f);
    public static readonly Color Recess = Color.Lerp(Palette.Paper, Palette.Manila, 0.32f);
    public static readonly Color Disabled = Color.Lerp(Palette.Slate, Palette.Night, 0.45f);
    public static readonly Color DisabledInk = Color.Lerp(Palette.Frost, Palette.Slate, 0.2f);
    public static readonly Color Shadow = Color.Rgb(0x050912).WithAlpha(0.55f);
    public static readonly Color Dimmer = Palette.Ink.WithAlpha(0.62f);

    public static readonly Inks OnLight = new(Palette.Ink, Pencil);
    public static readonly Inks OnDark = new(Palette.Paper, Palette.Frost);

    public static readonly Vector2 ShadowOffset = new(5, 6);

    private const float FocusGap = 5;
    private const float FocusWidth = 3;

    /// <summary>Cool colours darken towards blue and warm ones towards wine, never towards grey.</summary>
    public static Color Shade(Color color, float amount = 0.4f) =>
        Color.Lerp(color, Color.Rgb(color.R > color.B + 60 / 255f ? 0x4A1024u : 0x141C40u), amount);

    public static Inks InksOn(Color ground) => IsLight(ground) ? OnLight : OnDark;

    public static bool IsLight(Color color) => color.Luma > 0.46f;

    /// <summary>Paper always throws the same hard shadow, down and to the right.</summary>
    public static void Sheet(this Painter painter, SKRect rect, Color color)
    {
        painter.Fill(rect.Shifted(ShadowOffset.X, ShadowOffset.Y), Shadow, Space.Corner);
        painter.Fill(rect, color, Space.Corner);
    }

    /// <summary>The frame around a highlighted control, in whichever ink shows on what the control stands on.</summary>
    public static void FocusFrame(this Painter painter, Selectable control)
    {
        if (!control.IsHighlighted)
            return;
        var frame = painter.Rect.Inset(-FocusGap);

        // The keyline keeps a pale frame from vanishing over snow.
        if (IsLight(painter.Inks.Main))
            painter.Outline(frame, Palette.Ink, FocusWidth + 3, 1);
        painter.Outline(frame, painter.Inks.Main, FocusWidth, 1);
    }
}
