/*
 * Gathers the colours that the model builders share, so that a change here recolours each model
 * that uses the name. A Color is a single tone; a Paint is built from three, or from one through
 * Paint.Flat. The fields are initialised from top to bottom, so one that uses another of this
 * class, as Houses and Cars do, must stand below it, or it would read a value that is not set yet.
 * Palette is a class of its own and does not depend on this order.
 */
using Quorvale.Engine.Drawing3D;

namespace Quorvale.Game.Art.Models;

/// <summary>The short list of paints that buildings and props add to the palette, as they look at dusk.</summary>
public static class Paints
{
    public static readonly Color Ground = Color.Rgb(0x8094C4);
    public static readonly Color Trodden = Color.Rgb(0xA8B8D8);
    public static readonly Color Road = Color.Rgb(0x34446B);
    public static readonly Color Yard = Color.Rgb(0x52628C);
    public static readonly Color Mud = Color.Rgb(0x5E4A52);
    public static readonly Color Water = Color.Rgb(0x14405A);
    public static readonly Color Ice = Color.Rgb(0x8ACACC);

    public static readonly Color Brick = Color.Rgb(0xB5443A);
    public static readonly Color Brown = Color.Rgb(0x8A4F44);
    public static readonly Color Ochre = Color.Rgb(0xD19A45);
    public static readonly Color Cream = Color.Rgb(0xCBBFA8);
    public static readonly Color Spruce = Color.Rgb(0x2E8583);
    public static readonly Color Blue = Color.Rgb(0x566C9A);
    public static readonly Color Stone = Color.Rgb(0x9A93A0);
    public static readonly Color Steel = Color.Rgb(0x7F90AC);
    public static readonly Color Timber = Color.Rgb(0x6B4636);
    public static readonly Color Tar = Color.Rgb(0x2A2A3A);
    public static readonly Color Plum = Color.Rgb(0x5A3452);

    /// <summary>The colour of everything that the water company owns, or means to.</summary>
    public static readonly Color Company = Color.Rgb(0x2F7FD6);

    public static readonly Color Lamplight = Color.Rgb(0xFFC95C);
    public static readonly Color NeonPink = Color.Rgb(0xFF6FA0);
    public static readonly Color NeonTeal = Color.Rgb(0x6FF0DC);

    public static readonly Paint Snow = new(Color.Rgb(0xFBE3CB), Color.Rgb(0xC9D3EA), Color.Rgb(0x8FA5D3));
    public static readonly Paint Drift = new(Color.Rgb(0xB4BCCE), Color.Rgb(0x8FA2CE), Color.Rgb(0x7C90C2));
    public static readonly Paint Whitewash = new(Color.Rgb(0xF7E6CC), Palette.Paper, Color.Rgb(0x7F8BB3));
    /// <summary>
    /// The first two tones are equal here, and in Glass too; only the third differs.
    /// </summary>
    public static readonly Paint Needles = new(Color.Rgb(0x1B5560), Color.Rgb(0x1B5560), Color.Rgb(0x0F2740));
    public static readonly Paint Glass = new(Palette.Slate, Palette.Slate, Color.Rgb(0x5C7398));
    public static readonly Paint Iron = Paint.Flat(Palette.Ink);

    /// <summary>
    /// Brick stands at both ends, so an even pick from the seven entries gives it two chances in
    /// seven.
    /// </summary>
    public static readonly IReadOnlyList<Color> Houses = [Brick, Spruce, Ochre, Cream, Blue, Brown, Brick];
    public static readonly IReadOnlyList<Color> Cars =
    [
        Palette.Manila,
        Palette.Red,
        Palette.Amber,
        Spruce,
        Blue,
        Cream,
    ];
}
