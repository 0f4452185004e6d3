/*
 * Lists the torture methods and finds their texts. Member names are part of both the text keys and
 * the column names read by GangMemberData, and the values index its array, so they must stay
 * gapless from 0.
 */
using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.Data.Tables;

public enum GangTortureTypes
{
    Stove,
    Gas,
    Headphones,
    FreezerRoom,
    ShitBarrel,
    Battery,
    Injection,
    Toolbox,
    MorgueBox,
}

public static class GangTortureTypesExtensions
{
    public static string GetTitle(this GangTortureTypes type) => Texts.Get($"Torture{type}");

    public static string GetDescription(this GangTortureTypes type) => Texts.Get($"Torture{type}Description");
}
