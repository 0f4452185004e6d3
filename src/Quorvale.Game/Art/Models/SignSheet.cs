using Quorvale.Engine.Drawing3D;
using SkiaSharp;

namespace Quorvale.Game.Art.Models;

/// <summary>All the lettering of a scene on one texture, in white, for signs to colour.</summary>
public sealed class SignSheet
{
    private const int Side = 1024;
    private const int RowHeight = 48;
    private const int Gap = 8;
    private const float FontSize = 42;

    private readonly Dictionary<string, SKRectI> cells = [];
    private readonly SKFont font = Fonts.Head.At(FontSize);
    private SKPointI next;

    /// <summary>Where a text is on the sheet, and how many times wider it is than high.</summary>
    public (TextureRegion Region, float Aspect) Place(string text)
    {
        if (!cells.TryGetValue(text, out var cell))
        {
            var width = (int)font.MeasureText(text) + Gap;
            if (next.X + width > Side)
                next = new(0, next.Y + RowHeight);
            if (next.Y + RowHeight > Side)
                throw new InvalidOperationException($"The sign sheet has no room for \"{text}\".");
            cells[text] = cell = SKRectI.Create(next.X, next.Y, width, RowHeight);
            next.X += width;
        }
        var region = new TextureRegion(
            new Vector2(cell.Left, Side - cell.Bottom) / Side,
            new Vector2(cell.Right, Side - cell.Top) / Side
        );
        return (region, (float)cell.Width / RowHeight);
    }

    public Material ToMaterial() => Material.Translucent with { Texture = Texture.Draw(Side, Side, Draw) };

    private void Draw(SKCanvas canvas)
    {
        // Clear white, or the black between the letters would bleed into their edges.
        canvas.Clear(SKColors.White.WithAlpha(1));
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (var (text, cell) in cells)
            canvas.DrawText(text, cell.MidX, cell.MidY + font.Metrics.CapHeight / 2, SKTextAlign.Center, font, ink);
    }
}
