using Quorvale.Game.Art;

namespace Quorvale.Game.UI.Kit;

/// <summary>The pictogram and the ink that a call goes by, in the list, on its pin and on its folder.</summary>
public readonly record struct CallLook(string Icon, Color Color)
{
    public static readonly CallLook Crime = new("siren", Palette.Red);
    public static readonly CallLook Investigation = new("magnifier", Palette.Manila);
    public static readonly CallLook Arrest = new("arrest", Palette.Manila);
    public static readonly CallLook SideQuest = new("talk", Palette.Teal);
    public static readonly CallLook SilverSideQuest = new("briefcase", Palette.Frost);
    public static readonly CallLook PlatinumSideQuest = new("star", Palette.Snow);
    public static readonly CallLook Tactics = new("gun", Palette.Red);
    public static readonly CallLook Assault = new("raid", Palette.Amber);
    public static readonly CallLook Friend = new("heart", Palette.Teal);
}
