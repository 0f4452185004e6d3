using SkiaSharp;

namespace Quorvale.Game.Map.Crimes.UI;

/// <summary>A picture that is uncovered from the left, along a slanting edge.</summary>
public sealed class CrimeMaskedImage : Image
{
    private const float Slant = 90;

    /// <summary>0 hides all of it and 1 none.</summary>
    public float MaskOffset { get; set; } = 1;

    protected override void Paint(Painter painter)
    {
        var reach = MaskOffset * (Size.X + Slant);
        using var outline = new SKPathBuilder();
        outline.AddPoly([new(-Slant, 0), new(reach, 0), new(reach - Slant, Size.Y), new(-Slant, Size.Y)]);
        using var mask = outline.Detach();
        using var saved = painter.Save();
        painter.ClipPath(mask);
        base.Paint(painter);
    }
}
