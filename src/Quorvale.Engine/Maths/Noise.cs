/*
 * Blends the slopes of the four surrounding grid corners, each pointing where a hash of its own
 * coordinates says, so equal inputs give equal noise.
 */
namespace Quorvale.Engine.Maths;

public static class Noise
{
    /// <summary>Smooth gradient noise in 0..1, which is 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        var (column, row) = (Scalar.FloorToInt(x), Scalar.FloorToInt(y));
        var (dx, dy) = (x - column, y - row);

        var near = Scalar.Lerp(Slope(column, row, dx, dy), Slope(column + 1, row, dx - 1, dy), Fade(dx));
        var far = Scalar.Lerp(Slope(column, row + 1, dx, dy - 1), Slope(column + 1, row + 1, dx - 1, dy - 1), Fade(dx));
        // Unit slopes keep the blend within about 0.707 of zero, so dividing by 1.414 leaves at
        // most 0.5 either side of the middle.
        return Scalar.Clamp01(0.5f + Scalar.Lerp(near, far, Fade(dy)) / MathF.Sqrt(2));
    }

    /// <summary>A number in 0..1 that depends on the two coordinates alone.</summary>
    public static float Hash(int x, int y) => new Rng(((ulong)(uint)x << 32) | (uint)y).Value;

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float dx, float dy)
    {
        var (sin, cos) = MathF.SinCos(Hash(column, row) * MathF.Tau);
        return cos * dx + sin * dy;
    }
}
