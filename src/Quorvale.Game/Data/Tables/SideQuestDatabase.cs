/*
 * Selects side quests by day and derives their picture names and sender's name from the id. Normal
 * quests match a single day, while platinum quests keep coming back from their day onwards.
 */
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.Data.Tables;

public sealed class SideQuestDatabase : BaseDatabase<SideQuestDatabase, SideQuestData>
{
    public List<SideQuestData> GetNormalQuestsForDay(int day) =>
        FindAll(quest => !quest.IsPlatinum && quest.Day == day);

    /// <summary>
    /// A platinum quest of day 3 is returned for day 3 and each later day; one with day 0 is left
    /// out.
    /// </summary>
    public List<SideQuestData> GetPlatinumQuestsTillThisDay(int day) =>
        FindAll(quest => quest.IsPlatinum && quest.Day != 0 && quest.Day <= day);

    public static string GetMainImagePath(string id) => id;

    public static string GetPortraitPath(string id) => id + "_PORTRAIT";

    public static Picture GetMainImage(string id) => AssetCategory.SideQuests.LoadPicture(GetMainImagePath(id));

    public static Picture GetPortrait(string id) => AssetCategory.SideQuests.LoadPicture(GetPortraitPath(id));

    public static string GetSenderName(string id) => Texts.Get(id + "_NAME");
}
