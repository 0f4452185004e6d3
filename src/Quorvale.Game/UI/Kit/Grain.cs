using Quorvale.Game.Art;
using SkiaSharp;

namespace Quorvale.Game.UI.Kit;

/// <summary>Pale and dark paper flecks, printed over everything else.</summary>
public sealed class Grain : Widget
{
    private const int TileSize = 256;
    private const float FleckShare = 0.13f;

    private static readonly Lazy<SKShader> Flecks = new(MakeFlecks);

    public Grain() => (Anchor, Floating) = (Anchor.Fill, true);

    /// <summary>A fixed value from 0 to 1 for each pair of numbers: wear that is the same in every frame.</summary>
    public static float Scatter(int x, int y)
    {
        uint bits = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + 1;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return (bits >> 8) / (float)(1 << 24);
    }

    // A fleck to a whole number of pixels, or the tile would shimmer into bands.
    protected override void Paint(Painter painter) =>
        painter.Fill(
            painter.Rect,
            Flecks.Value,
            MathF.Max(1, MathF.Round(painter.PixelsPerUnit)) / painter.PixelsPerUnit
        );

    private static SKShader MakeFlecks()
    {
        var pale = Palette.Paper.WithAlpha(0.045f).ToSkia();
        var dark = new Color(0.2f, 0.15f, 0.15f, 0.06f).ToSkia();
        using var tile = new SKBitmap(TileSize, TileSize);
        tile.Pixels =
        [
            .. Enumerable
                .Range(0, TileSize * TileSize)
                .Select(i => Scatter(i % TileSize, i / TileSize))
                .Select(draw =>
                    draw < FleckShare ? pale
                    : draw > 1 - FleckShare ? dark
                    : SKColors.Transparent
                ),
        ];
        return SKImage.FromBitmap(tile).ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
    }
}
