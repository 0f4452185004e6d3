/*
 * Reads one side quest row: when and where it takes place, what it asks of the cops, what it pays
 * and how it can end. LoadFromJson needs Id to be set beforehand, because the platinum flag and
 * the search for result texts depend on it. Each ending is a SideQuestResult that reads its own
 * columns, told apart by a number or by "fail".
 */
using Quorvale.Game.Story;

namespace Quorvale.Game.Data.Tables;

public sealed class SideQuestData : BaseData
{
    private const int MaxLoot = 3;
    private const int MaxSuccessResults = 5;
    /// <summary>
    /// Compared exactly, so any other text in the two "who" columns leaves the flag false.
    /// </summary>
    private const string Everyone = "AllCops";

    public bool IsPlatinum { get; set; }
    public string LocationId { get; set; } = "";
    public int Day { get; set; }
    public float Time { get; set; }
    public float Duration { get; set; }
    public int NumCops { get; set; }
    public SideQuestCharacteristics Characteristics { get; set; }
    public bool AllShouldHaveCharacteristics { get; set; }
    public TacticsItems Item { get; set; }
    public bool AllShouldHaveItem { get; set; }
    public int Money { get; set; }
    public List<string> Loot { get; set; } = [];
    public List<SideQuestResult> SuccessResults { get; set; } = [];
    public SideQuestResult FailResult { get; set; } = new();

    public override void LoadFromJson(JsonRow row)
    {
        IsPlatinum = Id.StartsWith('P');
        LocationId = GetCleanedUpId(row, "location");
        Day = row.GetInt("day");
        Time = GetTime(row, "time");
        Duration = row.GetFloat("duration");
        NumCops = row.GetInt("num_cops");
        Characteristics = row.GetEnum<SideQuestCharacteristics>("characteristics");
        AllShouldHaveCharacteristics = row.GetText("characteristics_who") == Everyone;
        Item = row.GetEnum<TacticsItems>("item");
        AllShouldHaveItem = row.GetText("item_who") == Everyone;
        Money = row.TryGetMoney("money", out var money) ? money : 0;
        // Columns without a value are skipped, so the list closes up and may hold fewer than
        // MaxLoot entries.
        Loot = [.. Numbered("loot", MaxLoot).Where(row.Has).Select(row.GetText)];
        ReadSuccessResults(row);
        FailResult.LoadFromJson(row, "fail");
    }

    private void ReadSuccessResults(JsonRow row)
    {
        for (var number = 1; number <= MaxSuccessResults; number++)
        {
            var result = new SideQuestResult();
            result.LoadFromJson(row, $"{number}");
            // CheckEmpty has to run first for each result, because it also sets HasText. The first
            // result is kept even when empty, so the list ends up with at least one entry. If only
            // results 1 and 3 are filled in, result 3 lands at index 1.
            if (!result.CheckEmpty(Id, number) || SuccessResults.Count == 0)
                SuccessResults.Add(result);
        }
    }
}
