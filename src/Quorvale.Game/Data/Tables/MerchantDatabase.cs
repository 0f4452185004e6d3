/*
 * Finds what a merchant sells and links each merchant to the side quest that introduces him.
 * GetSideQuestId goes from number to quest and GetMerchantBySideQuest goes back, both through
 * SideQuestIds. A merchant has no name of his own here: it is the name of that quest's sender.
 */
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.Data.Tables;

/// <summary>The stock of the three merchants, who are numbered from 1 and each met through a platinum side quest.</summary>
public sealed class MerchantDatabase : BaseDatabase<MerchantDatabase, MerchantData>
{
    /// <summary>
    /// The position fixes the merchant's number, which stock rows, picture names and message keys
    /// also use, so reordering these ids would mix the merchants up.
    /// </summary>
    private static readonly string[] SideQuestIds = ["PSIDE0003", "PSIDE0011", "PSIDE0012"];

    public List<MerchantData> GetMerchantItems(int index) => FindAll(line => line.MerchantIndex == index);

    /// <summary>
    /// Merchant 1 is element 0. Numbers such as 0 or 4 fall outside the array, come back as null
    /// and throw.
    /// </summary>
    public static string GetSideQuestId(int index) =>
        SideQuestIds.ElementAtOrDefault(index - 1) ?? throw new ArgumentException($"Invalid merchant index: {index}");

    /// <summary>Zero when the quest introduces no merchant.</summary>
    public static int GetMerchantBySideQuest(string sideQuestId) => Array.IndexOf(SideQuestIds, sideQuestId) + 1;

    public static string GetName(int index) => SideQuestDatabase.GetSenderName(GetSideQuestId(index));

    public static Picture GetPortrait(int index) => AssetCategory.Loots.LoadPicture($"Merchant{index}");

    public static Picture GetButtonPortrait(int index) => AssetCategory.Loots.LoadPicture($"Merchant{index}Button");

    public static Picture GetButtonBackground(int index) =>
        AssetCategory.Loots.LoadPicture($"MerchantButtonBackground{index}");

    public static string GetEventMessage(int merchantIndex, int eventIndex) =>
        Texts.Get($"MERCHANT{merchantIndex}_MESSAGE{eventIndex}");
}
