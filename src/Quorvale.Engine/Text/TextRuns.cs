/*
 * Groups visible glyphs by face, size and colour and builds one text blob for each group at
 * construction, with the glyphs placed in the layout's coordinates.
 */
using SkiaSharp;

namespace Quorvale.Engine.Text;

/// <summary>The glyphs of a layout, gathered into as few draws as their fonts and colours allow.</summary>
internal sealed class TextRuns(IEnumerable<Glyph> glyphs)
{
    public (SKTextBlob Blob, Color? Color)[] All { get; } =
    [
        .. glyphs
            .Where(glyph => glyph.Visible)
            .GroupBy(glyph => (glyph.Shape.Face, glyph.Size, glyph.Shape.Format.Color))
            .Select(run => (Blob([.. run]), run.Key.Color)),
    ];

    /// <summary>
    /// The first glyph supplies the font for the whole run, so the run must not be empty and its
    /// glyphs must share face and size.
    /// </summary>
    public static SKTextBlob Blob(params ReadOnlySpan<Glyph> run)
    {
        using var font = run[0].Shape.Face.At(run[0].Size);
        using var builder = new SKTextBlobBuilder();
        var ids = new ushort[run.Length];
        var points = new SKPoint[run.Length];
        for (int i = 0; i < run.Length; i++)
        {
            // Offsets are in ems: 0.1 at size 20 moves a glyph by 2.
            var at = run[i].Origin + run[i].Shape.Offset * run[i].Size;
            (ids[i], points[i]) = (run[i].Shape.Id, new SKPoint(at.X, at.Y));
        }
        builder.AddPositionedRun(ids, font, points);
        return builder.Build()!;
    }
}
