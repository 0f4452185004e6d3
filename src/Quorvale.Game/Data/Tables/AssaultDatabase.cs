/*
 * Holds the raids, each a call with a deadline added, and finds the one for a given day. A raid's
 * pictures and texts are not stored in its row: their names are made from its id and a fixed
 * suffix.
 */
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.Data.Tables;

public sealed class AssaultData : CallData
{
    public int Deadline { get; set; }

    public override void LoadFromJson(JsonRow row)
    {
        // Reads the place, day and time that GetTodaysAssault and the map rely on.
        base.LoadFromJson(row);
        Deadline = row.GetInt("deadline");
    }
}

public sealed class AssaultDatabase : BaseDatabase<AssaultDatabase, AssaultData>
{
    /// <summary>
    /// Gives the first match if several raids share a day, and null if none has it.
    /// </summary>
    public AssaultData? GetTodaysAssault(int day) => Items.FirstOrDefault(assault => assault.Day == day);

    public static Picture GetBlueprint(string id) => AssetCategory.Assaults.LoadPicture(id + "_BLUEPRINT");

    public static Picture GetSpecialObjectiveImage(string id) => AssetCategory.Assaults.LoadPicture(id + "_SPECIAL");

    public static Picture GetStartImage(string id) => AssetCategory.Assaults.LoadPicture(id + "_START");

    /// <summary>
    /// Uses the same name as the special objective's picture: for an id "R" both are "R_SPECIAL",
    /// one among the texts and one among the assets.
    /// </summary>
    public static string GetObjectiveDescription(string id) => Texts.Get(id + "_SPECIAL");

    public static string GetObjectiveShortText(string id) => Texts.Get(id + "_SPECIALSHORT");

    public static string GetObjectiveFailMessage(string id) => Texts.Get(id + "_SPECIALFAIL");

    public static string GetObjectiveSuccessMessage(string id) => Texts.Get(id + "_SPECIALSUCCESS");
}
