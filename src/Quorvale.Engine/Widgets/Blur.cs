using Quorvale.Engine.Drawing2D;
using SkiaSharp;

namespace Quorvale.Engine.Widgets;

/// <summary>Blurs all that was drawn before it, the 3D scene included. Fade it by its radius, not by an alpha.</summary>
public sealed class Blur : Widget
{
    // Blurring a quarter-size copy looks the same and costs a sixteenth.
    private const float Reduction = 4;
    private const float LeastRadius = 0.5f;

    public Blur() => (Anchor, Floating) = (Anchor.Fill, true);

    /// <summary>In canvas units; 0 costs nothing.</summary>
    public float Radius { get; set; }

    protected internal override void Paint(Painter painter)
    {
        if (Radius < LeastRadius)
            return;
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        using var reduced = SKImageFilter.CreateMatrix(SKMatrix.CreateScale(1 / Reduction, 1 / Reduction), smooth);
        var small = SKRect.Create(painter.Rect.Width / Reduction, painter.Rect.Height / Reduction);
        using var blurred = SKImageFilter.CreateBlur(
            Radius / Reduction,
            Radius / Reduction,
            SKShaderTileMode.Clamp,
            reduced,
            small
        );
        using var enlarged = SKImageFilter.CreateMatrix(SKMatrix.CreateScale(Reduction, Reduction), smooth, blurred);
        painter.Refilter(enlarged, blur: Radius);
    }
}
