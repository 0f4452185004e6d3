using SkiaSharp;

namespace Quorvale.Game.Art.Ink;

/// <summary>A piece of a drawing. Marks never change, and <c>a + b</c> prints b over a. Y runs down.</summary>
internal abstract class Mark
{
    public static readonly Mark None = new GroupMark([]);

    /// <summary>The box round the solid ink; glows and clipped details do not count.</summary>
    public abstract SKRect Bounds { get; }

    public abstract void Paint(SKCanvas canvas, Brush brush);

    /// <summary>The filled shapes, for merging into one outline.</summary>
    public virtual IEnumerable<SKPath> Shapes() => [];

    /// <summary>The boxes round the words lettered in it, such as a sign.</summary>
    public virtual IEnumerable<SKRect> Lettering() => [];

    public static Mark operator +(Mark under, Mark over) =>
        under == None ? over
        : over == None ? under
        : new GroupMark([under, over]);

    public Mark Transformed(SKMatrix matrix) => this == None ? this : new PlacedMark(this, matrix);

    public Mark At(float x, float y, float scale = 1, float turn = 0, bool flip = false) =>
        Transformed(
            SKMatrix
                .CreateScale(flip ? -scale : scale, scale)
                .PostConcat(SKMatrix.CreateRotationDegrees(turn))
                .PostConcat(SKMatrix.CreateTranslation(x, y))
        );

    public Mark At(Vector2 point, float scale = 1, float turn = 0, bool flip = false) =>
        At(point.X, point.Y, scale, turn, flip);

    public Mark Stretched(float x, float y) => Transformed(SKMatrix.CreateScale(x, y));

    /// <summary>A detail printed only inside a shape that is already there.</summary>
    public Mark Inside(SKPath shape) => new ClippedMark(this, shape, isDetail: true);

    public Mark Cropped(SKPath shape) => new ClippedMark(this, shape, isDetail: false);

    /// <summary>Seen by light of this colour.</summary>
    public Mark Under(SKColor light) => new LitMark(this, light);

    /// <summary>Keeps its own colours however dark the picture is.</summary>
    public Mark Glowing() => Under(SKColors.White);

    /// <summary>The whole mark in one flat ink, which may be translucent.</summary>
    public Mark Silhouette(SKColor ink, float grow = 0) => new SilhouetteMark(this, ink, grow);

    public Mark Keylined(float width) => Silhouette(Paints.Ink, width) + this;
}
