/*
 * Finds the ways into a raid and builds the names of the pictures and texts that belong to them.
 * The text methods return keys, not the texts themselves, so the caller still has to look them up.
 */
using Quorvale.Game.Data.Bundles;

namespace Quorvale.Game.Data.Tables;

public sealed class AssaultEntryDatabase : BaseDatabase<AssaultEntryDatabase, AssaultEntryData>
{
    /// <summary>
    /// Matches by prefix and case: "R" finds "R_1" and "R_2", but not "r_1".
    /// </summary>
    public List<AssaultEntryData> GetEntries(string id) =>
        FindAll(entry => entry.Id.StartsWith(id, StringComparison.Ordinal));

    /// <summary>
    /// Has no word between id and index, unlike the text keys: "R_1" and 2 give "R_12" here, but
    /// "R_1_NAME2" for the name.
    /// </summary>
    public static Picture GetInformantPortrait(string id, int index) =>
        AssetCategory.Assaults.LoadPicture($"{id}{index}");

    public static string GetInformantNameId(string id, int index) => $"{id}_NAME{index}";

    public static string GetInformantDescriptionId(string id, int index) => $"{id}_DESC{index}";

    public static string GetInformantPreludeId(string id, int index) => $"{id}_PRELUDE{index}";

    public static string GetInformantPropositionId(string id, int index) => $"{id}_PROP{index}";

    public static string GetInformantInfoId(string id, int index) => $"{id}_INFO{index}";

    public static string GetInformantWiretapId(string id, int index) => $"{id}_WIRE{index}";

    public static string GetSlotNameId(string id, int index) => $"{id}_SLOT{index}";
}
