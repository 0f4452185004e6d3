using SkiaSharp;

namespace Quorvale.Engine.Drawing2D;

/// <summary>A change made to every colour of a drawing: saturation first, then contrast, then tint.</summary>
internal readonly record struct ColorGrade(Color Tint, float Alpha, float Saturation, float Contrast)
{
    public static readonly ColorGrade Neutral = new(Color.White, 1, 1, 1);

    private static readonly Vector3 Luminance = new(0.299f, 0.587f, 0.114f);

    public bool IsNeutral => this == Neutral;

    public float Opacity => Math.Clamp(Alpha * Tint.A, 0, 1);

    /// <summary>Everything but the opacity; none if that leaves nothing to do.</summary>
    public SKColorFilter? ToFilter()
    {
        if (this is { Tint: { R: 1, G: 1, B: 1 }, Saturation: 1, Contrast: 1 })
            return null;
        Span<float> matrix = stackalloc float[20];
        var tint = new Vector3(Tint.R, Tint.G, Tint.B);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                matrix[row * 5 + column] =
                    float.Lerp(Luminance[column], row == column ? 1 : 0, Saturation) * Contrast * tint[row];
            matrix[row * 5 + 4] = (1 - Contrast) / 2 * tint[row];
        }
        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
