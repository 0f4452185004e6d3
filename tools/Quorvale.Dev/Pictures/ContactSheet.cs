/*
 * Lays labelled pictures out in a grid and saves it as PNG pages. Write derives one cell size from
 * the pictures' shapes, then hands WritePage a chunk at a time. Write is an iterator: a page is
 * saved when the caller asks for its path, so a result that is not enumerated leaves no files.
 */
using Quorvale.Game.Art;
using SkiaSharp;

namespace Quorvale.Dev.Pictures;

internal sealed record Labelled(string Label, Picture Picture);

/// <summary>Labelled pictures in a grid, on as many pages as they need.</summary>
internal static class ContactSheet
{
    private const int PageWidth = 1920;
    private const int PageHeight = 1320;
    private const int Gap = 8;
    private const int LabelHeight = 24;

    public static IEnumerable<string> Write(string stem, IReadOnlyList<Labelled> pictures, SKTypeface typeface)
    {
        // The median shapes the grid, so a few odd pictures do not distort it. The list must not
        // be empty, or ElementAt throws.
        var aspect = pictures
            .Select(each => each.Picture.Size.X / each.Picture.Size.Y)
            .Order()
            .ElementAt(pictures.Count / 2);
        var columns = (aspect > 1.2f ? 2 : 5) * (pictures.Count > (aspect > 1.2f ? 4 : 15) ? 2 : 1);
        var cell = new SKSizeI(PageWidth / columns, (int)(PageWidth / columns / aspect) + LabelHeight);
        // Half a cell is added to round to the nearest row, so a page may outgrow PageHeight:
        // cells 664 high give (1320 + 332) / 664 = 2 rows, or 1328 pixels.
        var pages = pictures.Chunk(columns * Math.Max(1, (PageHeight + cell.Height / 2) / cell.Height)).ToList();
        using var font = new SKFont(typeface, 17);
        foreach (var (index, page) in pages.Index())
        {
            var path = pages.Count == 1 ? $"{stem}.png" : $"{stem}-{index + 1}.png";
            WritePage(path, page, columns, cell, font);
            yield return path;
        }
    }

    private static void WritePage(string path, Labelled[] page, int columns, SKSizeI cell, SKFont font)
    {
        // Rows round up: five pictures in four columns need (5 - 1) / 4 + 1 = 2.
        using var surface = SKSurface.Create(
            new SKImageInfo(PageWidth, cell.Height * ((page.Length - 1) / columns + 1))
        );
        using var ink = new SKPaint { Color = Palette.Paper.ToSkia(), IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(Palette.Slate.ToSkia());
        foreach (var (i, (label, picture)) in page.Index())
        {
            var (x, y) = (i % columns * cell.Width + Gap / 2, i / columns * cell.Height + Gap / 2);
            var scale = Math.Min(
                (cell.Width - Gap) / picture.Size.X,
                (cell.Height - LabelHeight - Gap / 2) / picture.Size.Y
            );
            using var image = picture.Rasterise(
                Math.Max(1, (int)(picture.Size.X * scale)),
                Math.Max(1, (int)(picture.Size.Y * scale))
            );
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            canvas.DrawText(label, x, y + cell.Height - Gap - 2, SKTextAlign.Left, font, ink);
        }
        using var snapshot = surface.Snapshot();
        using var png = snapshot.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
