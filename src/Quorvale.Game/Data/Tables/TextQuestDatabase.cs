/*
 * Finds the text quests of a crime call, chooses their pictures and checks the table's rows. The
 * checks in DoPostProcess only write to the log, so a row that fails one stays in the table.
 */
using Quorvale.Game.Data.Bundles;

namespace Quorvale.Game.Data.Tables;

public sealed class TextQuestDatabase : BaseDatabase<TextQuestDatabase, TextQuestData>
{
    public List<TextQuestData> GetTextQuestsForCall(string callId) => FindAll(quest => quest.CrimeId == callId);

    public bool HasTextQuestForCall(string callId) => Items.Any(quest => quest.CrimeId == callId);

    /// <summary>
    /// The "_CEN" picture is used only if the build censors and that asset exists; otherwise the
    /// plain id is returned without a check.
    /// </summary>
    public static string GetQuestImagePath(string id) =>
        BuildInfo.Instance.CensorSexualContent && GameAssetBundleManager.HasAsset(AssetCategory.TextQuests, id + "_CEN")
            ? id + "_CEN"
            : id;

    public static Picture GetQuestImage(string id) => AssetCategory.TextQuests.LoadPicture(GetQuestImagePath(id));

    protected override void DoPostProcess()
    {
        foreach (var quest in Items)
        {
            foreach (var (letter, option) in quest.Options)
                CheckDeath(quest, $"{letter} FAIL", option.FailResult, option.FailInjury);
            foreach (var (letter, option) in quest.Options)
                CheckDeath(quest, $"{letter} SUCCESS", option.SuccessResult, option.SuccessInjury);
            // Checks ImageId, not Id, since a quest may borrow another picture.
            if (!GameAssetBundleManager.HasAsset(AssetCategory.TextQuests, quest.ImageId))
                Log.Warning($"There is no image for text quest: {quest.Id}");
        }
    }

    // The report and the roster must agree on whether a cop died.
    private static void CheckDeath(TextQuestData quest, string outcome, CrimeResults result, CrimeResultInjury injury)
    {
        // Logs when just one of the two says that a cop died; both or neither is consistent.
        if (result.Has(CrimeResults.CopsDead) != (injury == CrimeResultInjury.Dead))
            Log.Error($"Error in OPTION {outcome}: {quest.Id}");
    }
}
