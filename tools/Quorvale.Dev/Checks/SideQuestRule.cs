/*
 * Checks that each side quest is complete, comes at a possible time and can be won with the cops
 * of a new game. Check starts that game first, then puts every row through CheckWords and
 * CheckSchedule, and creates the quest from it so that CheckCanBeWon can test the real class. A
 * last pass compares the days of quests that must follow one another.
 */
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Dispatch;
using Quorvale.Game.Map.UI;
using Quorvale.Game.Quests.SideQuests;
using Quorvale.Game.Quests.SideQuests.Favours;
using Quorvale.Game.Quests.SideQuests.Variants;
using Quorvale.Game.Staff;

namespace Quorvale.Dev.Checks;

/// <summary>Every side quest can come up, can be won by the starting force, and has words for each way that it can end.</summary>
internal sealed class SideQuestRule : IContentRule
{
    /// <summary>
    /// CheckWords asks this quest for neither a failure row nor a failure text.
    /// </summary>
    private const string NeverUsesItsFailRow = "PSIDE0019";

    /// <summary>How many success rows the quests that choose one by number can reach.</summary>
    private static readonly Dictionary<string, int> RowsChosenFrom = new()
    {
        ["SIDE0007"] = 3,
        ["SIDE0010"] = 2,
        ["SIDE0011"] = 3,
        ["SIDE0013"] = 3,
        ["SIDE0014"] = 2,
        ["SIDE0015"] = 3,
        ["PSIDE0016"] = 3,
        ["PSIDE0018"] = 2,
        ["PSIDE0019"] = 4,
    };

    /// <summary>These judge one cop by the order of the slots and by professionalism, so there must be only one.</summary>
    private static readonly string[] ForOneCop =
    [
        "SIDE0010",
        "SIDE0011",
        "SIDE0013",
        "SIDE0015",
        "PSIDE0016",
        "PSIDE0019",
    ];

    /// <summary>Cast by the builds of the first two cops in the squad.</summary>
    private const string ForTwoCops = "SIDE0007";

    /// <summary>
    /// The pairs form chains, such as PSIDE0006 before PSIDE0003 before SIDE0014. Two quests of a
    /// pair on the same day break the order too.
    /// </summary>
    private static readonly (string Earlier, string Later)[] Order =
    [
        ("SIDE0018", "SIDE0019"),
        ("SIDE0019", "SIDE0020"),
        ("PSIDE0003", "SIDE0014"),
        ("PSIDE0006", "PSIDE0003"),
        ("PSIDE0006", "PSIDE0011"),
        ("PSIDE0006", "PSIDE0012"),
    ];

    private static SideQuestDatabase Table => SideQuestDatabase.Instance;

    public void Check(CheckContext check)
    {
        // Quests are created from GameManager.State, and CheckCanBeWon counts the cops in it, so
        // the new game must come before the loop. Its cops are the starting force.
        GameManager.NewGame();
        foreach (var row in Table.Items)
        {
            CheckWords(check, row);
            CheckSchedule(check, row);
            if (GameManager.State.SideQuests.Create(row) is { } quest)
                CheckCanBeWon(check, quest);
            else
                check.Report(row, "no class is written for this favour");
        }

        foreach (var (earlier, later) in Order)
        {
            if (
                check.RequireRow(Table, Table, earlier) is { } first
                && check.RequireRow(Table, Table, later) is { } second
            )
                check.Require(second, first.Day < second.Day, $"must come after {earlier}");
        }
    }

    private static void CheckWords(CheckContext check, SideQuestData row)
    {
        var (id, rows) = (row.Id, row.SuccessResults);
        check.RequireText(row, id + "_NAME", id + "_TEXT");
        // Rows are counted from 0 but their texts from 1, so three success rows need _RESULT1,
        // _RESULT2 and _RESULT3.
        check.RequireText(row, rows.Select((_, at) => $"{id}_RESULT{at + 1}"));
        check.RequirePicture(row, AssetCategory.SideQuests, id, SideQuestDatabase.GetPortraitPath(id));
        // A text about the money is optional, so it is allowed and not required.
        if (row.Money > 0)
            check.AllowText(id + "_MONEY");
        // The order matters: the exempt quest stops at the first test, and a row without a failure
        // result is reported once, without a second report for its missing text.
        if (
            id != NeverUsesItsFailRow
            && check.Require(row, !row.FailResult.IsEmpty, "a failure would be told as a success")
        )
            check.RequireText(row, id + "_RESULTFAIL");

        // A quest that picks its row by number needs exactly that many. For the others only the
        // first row may go without a condition.
        if (RowsChosenFrom.TryGetValue(id, out var needed))
            check.Require(row, rows.Count == needed, $"needs {needed} success rows");
        else
            check.Require(
                row,
                rows.Skip(1).All(result => result.Condition != SideQuestConditions.None),
                "a later success row has no condition, and is never chosen"
            );
    }

    private static void CheckSchedule(CheckContext check, SideQuestData row)
    {
        var shift = ShiftTiming.Of(row.Day);
        check.RequireRow(row, LocationDatabase.Instance, row.LocationId);
        check.Require(
            row,
            row.Day is > CampaignCalendar.PrologueDay and < CampaignCalendar.SiegeDay,
            "is on a day without side quests"
        );
        // The closing hour is already too late: in a shift that starts at 9 and lasts 8 hours, 16
        // passes and 17 does not.
        check.Require(
            row,
            row.Time >= shift.StartHour && row.Time < shift.StartHour + shift.Hours,
            "is outside the shift"
        );
        check.Require(row, row.Duration > 0, "has no time to be answered in");
        foreach (var loot in row.Loot)
            check.RequireRow(row, LootDatabase.Instance, loot);
    }

    private static void CheckCanBeWon(CheckContext check, SideQuest quest)
    {
        var row = quest.Data;
        // A quest for one cop and the forced call get one seat; any other may fill a car.
        var seats = ForOneCop.Contains(row.Id) || row.Id == CityMap.ForcedCallId ? 1 : DispatchLayouts.SeatsInACar;
        check.Require(row, row.NumCops > 0 && row.NumCops <= seats, $"must take from 1 to {seats} cops");
        if (row.Id == ForTwoCops)
            check.Require(row, row.NumCops == 2, "must take two cops");
        // The goods are matched to the grades, so one too many is as wrong as one too few.
        if (quest is GradedSideQuest)
            check.Require(
                row,
                row.Loot.Count == UnitStats.MaxCharacteristic,
                $"must yield a good for each of the {UnitStats.MaxCharacteristic} grades"
            );

        // The call gives both the characteristic and, through level, the least value that passes.
        // When it is None, any loyal cop that suits the quest counts as able.
        var tested = row.Characteristics.GetCopCharacteristic(out var level);
        var able = GameManager.State.Employees.Employees.Count(cop =>
            cop.Stats.IsLoyal && quest.Suits(cop) && (tested == Characteristics.None || cop.Stats[tested] >= level)
        );
        // A quest for 3 cops needs 3 able ones if all must have the characteristic, and otherwise
        // just 1.
        check.Require(
            row,
            able >= (row.AllShouldHaveCharacteristics ? row.NumCops : 1),
            "the starting force cannot win it"
        );

        // Other kinds of quest, and a delivery with no list, give an empty loop. A job on the same
        // day does not count as earlier.
        foreach (var loot in (quest as LootDelivery)?.NeedLoot ?? [])
            check.Require(
                row,
                Table.Items.Any(job => job.Day < row.Day && job.Loot.Contains(loot)),
                $"no earlier job yields {loot}"
            );
    }
}
