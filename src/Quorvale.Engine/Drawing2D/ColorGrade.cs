using SkiaSharp;

namespace Quorvale.Engine.Drawing2D;

/// <summary>A change made to every colour of a drawing: dye first, then saturation, contrast and tint.</summary>
internal readonly record struct ColorGrade(Color Tint, float Alpha, float Saturation, float Contrast)
{
    public static readonly ColorGrade Neutral = new(Color.White, 1, 1, 1);

    /// <summary>The colour given to a white picture, which is graded as if it had been drawn in it.</summary>
    public Color Dye { get; init; } = Color.White;

    public bool IsNeutral => this == Neutral;

    public float Opacity => Math.Clamp(Alpha * Tint.A * Dye.A, 0, 1);

    /// <summary>Everything but the opacity; none if that leaves nothing to do.</summary>
    public SKColorFilter? ToFilter()
    {
        if (this is { Saturation: 1, Contrast: 1 } && (Dye * Tint).WithAlpha(1) == Color.White)
            return null;
        Span<float> matrix = stackalloc float[20];
        var tint = new Vector3(Tint.R, Tint.G, Tint.B);
        var dye = new Vector3(Dye.R, Dye.G, Dye.B);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                matrix[row * 5 + column] =
                    float.Lerp(Color.LumaWeights[column], row == column ? 1 : 0, Saturation)
                    * dye[column]
                    * Contrast
                    * tint[row];
            matrix[row * 5 + 4] = (1 - Contrast) / 2 * tint[row];
        }
        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
