namespace Quorvale.Engine.Text;

/// <summary>One letter in its place, measured from the top left of its text with y running down.</summary>
/// <param name="Character">Its index in the text without tags.</param>
/// <param name="Origin">The left end of its baseline.</param>
/// <param name="Visible">False for spaces and line ends.</param>
public readonly record struct Glyph(int Character, int Line, Vector2 Origin, float Width, bool Visible)
{
    public Vector2 Center => Origin + new Vector2(Width, -Shape.Face.CapHeight * Size) / 2;

    internal ShapedGlyph Shape { get; init; }

    internal float Size { get; init; }
}

/// <summary>What an effect does to one letter. The offset has y up and the rotation is anticlockwise, in degrees.</summary>
public readonly record struct GlyphPose(float Alpha, Vector2 Offset = default, float Rotation = 0)
{
    public static readonly GlyphPose Rest = new(1);
}
