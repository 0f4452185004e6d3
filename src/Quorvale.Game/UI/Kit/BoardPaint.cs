/*
 * Draws a felt board in a wooden frame, and the pins and red string that go on it. Everything is
 * made of flat shapes laid over each other, so the order of the calls makes the picture. Here y
 * grows downwards.
 */
using Quorvale.Game.Art;
using SkiaSharp;

namespace Quorvale.Game.UI.Kit;

/// <summary>The felt, the pins and the string.</summary>
internal static class BoardPaint
{
    private const float FrameWidth = 18;
    private const int Pinholes = 420;
    private const int LightSteps = 3;

    private static readonly Color Felt = Color.Lerp(Palette.Night, Palette.Teal, 0.1f);
    private static readonly Color Wood = Theme.Shade(Color.Lerp(Palette.Manila, Palette.Amber, 0.5f), 0.62f);

    public static void Board(Painter painter)
    {
        var rect = painter.Rect;
        var size = new Vector2(rect.Width, rect.Height);
        painter.Fill(rect, Felt);
        // Each oval is smaller than the one beneath, by factors of 0.82, 0.64 and 0.46, and takes
        // 17, 34 and 51 percent of the lighter colour. The largest goes first, or it would cover
        // the others.
        for (var step = 1; step <= LightSteps; step++)
        {
            var lit = Color.Lerp(Felt, Color.Lerp(Palette.Slate, Palette.Teal, 0.3f), 0.17f * step);
            painter.Oval(size * new Vector2(0.5f, 0.1f), size * new Vector2(0.72f, 1) * (1 - 0.18f * step), lit);
        }
        for (var i = 0; i < Pinholes; i++)
            painter.Disc(size * new Vector2(Grain.Scatter(i, 0), Grain.Scatter(i, 1)), 1.7f, Theme.Shadow);

        painter.Outline(rect.Inset(FrameWidth), Theme.Shadow, Space.Tight);
        painter.Outline(rect.Inset(FrameWidth / 2), Wood, FrameWidth);
        painter.Outline(rect.Inset(FrameWidth - 1), Color.Lerp(Wood, Palette.Amber, 0.45f), 3);
    }

    public static void Pin(this Painter painter, Vector2 at)
    {
        painter.Disc(at + Theme.ShadowOffset * 0.7f, 10, Theme.Shadow);
        painter.Disc(at, 10, Theme.Shade(Palette.Red));
        painter.Disc(at - Vector2.One, 8, Palette.Red);
        painter.Disc(at - new Vector2(3), 2.5f, Palette.Paper);
    }

    public static void String(this Painter painter, Vector2 from, Vector2 to, float sag)
    {
        // A quadratic curve passes halfway between the middle of its ends and its control point,
        // hence the doubled sag: from (0, 0) to (100, 0) with a sag of 10, the control point is
        // (50, 20) and the string hangs down to (50, 10).
        var slack = (from + to) / 2 + new Vector2(0, 2 * sag);
        using var builder = new SKPathBuilder();
        builder.MoveTo(from.X, from.Y);
        builder.QuadTo(slack.X, slack.Y, to.X, to.Y);
        using var path = builder.Detach();
        painter.Stroke(path, Palette.Red, 3.5f);
    }
}
