using Quorvale.Game.Art.Ink;
using SkiaSharp;

namespace Quorvale.Game.Art.Drawings;

/// <summary>The colours of a time of day.</summary>
/// <param name="Far">Hills and roofs on the skyline.</param>
/// <param name="Light">What everything out of doors is seen by.</param>
/// <param name="Rim">The bright edge on a figure.</param>
internal sealed record Hour(SKColor Sky, SKColor Haze, SKColor Far, SKColor Light, SKColor Rim, bool LampsOn)
{
    public static readonly Hour Day = new(0xFF6FA9CB, 0xFFD9E8EC, 0xFF8CA4C8, SKColors.White, Paints.Paper, false);
    public static readonly Hour Dawn = new(Paints.Red, Paints.Amber, 0xFF7F3038, 0xFFFAEAEC, Paints.Amber, false);
    public static readonly Hour Dusk = new(0xFF45356B, 0xFFF08A6C, 0xFF56406F, 0xFFCDB9DA, Paints.Rose, true);
    public static readonly Hour Night = new(Paints.Night, Paints.Slate, 0xFF2B3E60, 0xFF90A3CE, Paints.Glow, true);

    public static Hour? Named(string word) =>
        word switch
        {
            "day" => Day,
            "dawn" => Dawn,
            "dusk" => Dusk,
            "night" => Night,
            _ => null,
        };
}
