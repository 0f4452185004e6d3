/*
 * Reads one option of a text quest from a table row whose columns share a prefix. LoadFromJson
 * takes what is tested first, then the two outcomes with their injuries. GetOutcome splits an
 * outcome cell into a quest id or a result, and GetExactEnum gives the enum's zero value for a
 * column the row lacks.
 */
namespace Quorvale.Game.Data.Tables;

/// <summary>What an option tests, and where success and failure lead: on to another quest, or to an outcome.</summary>
public sealed class TextQuestOptionData
{
    public Characteristics Characteristic { get; set; }
    public bool Sniper { get; set; }
    public TacticsItems Item { get; set; }
    public string? SuccessQuestId { get; set; }
    public CrimeResults SuccessResult { get; set; }
    public CrimeResultInjury SuccessInjury { get; set; }
    public string? FailQuestId { get; set; }
    public CrimeResults FailResult { get; set; }
    public CrimeResultInjury FailInjury { get; set; }

    public void LoadFromJson(JsonRow row, string prefix)
    {
        // This column holds either the word Sniper or a Characteristics name, so the word is
        // tested first; when it matches, Characteristic is not assigned.
        Sniper = row.GetText(prefix + "_characteristic") == "Sniper";
        if (!Sniper)
            Characteristic = GetExactEnum<Characteristics>(row, prefix + "_characteristic");
        Item = GetExactEnum<TacticsItems>(row, prefix + "_item");
        (SuccessQuestId, SuccessResult) = GetOutcome(row, prefix + "_success");
        SuccessInjury = GetExactEnum<CrimeResultInjury>(row, prefix + "_success_damage");
        (FailQuestId, FailResult) = GetOutcome(row, prefix + "_fail");
        FailInjury = GetExactEnum<CrimeResultInjury>(row, prefix + "_fail_damage");
    }

    private static (string? QuestId, CrimeResults Result) GetOutcome(JsonRow row, string key)
    {
        var text = row.GetText(key);
        // "QUEST_A" gives ("QUEST_A", None); text without that exact, case-sensitive start gives a
        // null id and is read as a result.
        return text.StartsWith("QUEST", StringComparison.Ordinal)
            ? (text, CrimeResults.None)
            : (null, GetExactEnum<CrimeResults>(row, key));
    }

    private static T GetExactEnum<T>(JsonRow row, string key)
        where T : struct, Enum => row.Has(key) ? row.RequireEnum<T>(key) : default;
}
