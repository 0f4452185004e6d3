namespace Quorvale.Game.Art;

/// <summary>The ten inks of the game. The world is blue and the paperwork cream, so that they never compete.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Rgb(0x0D1524);
    public static readonly Color Night = Color.Rgb(0x182742);
    public static readonly Color Slate = Color.Rgb(0x3C5278);
    public static readonly Color Frost = Color.Rgb(0x8CA4C8);
    public static readonly Color Snow = Color.Rgb(0xDFEAF4);
    public static readonly Color Paper = Color.Rgb(0xF3E9D0);
    public static readonly Color Manila = Color.Rgb(0xD8BC86);
    public static readonly Color Amber = Color.Rgb(0xF7A833);
    public static readonly Color Red = Color.Rgb(0xD5382F);
    public static readonly Color Teal = Color.Rgb(0x23A39B);
}
