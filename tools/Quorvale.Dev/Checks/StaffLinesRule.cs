/*
 * Checks the staff texts whose keys are built from a number, a preset or an enum value, which no
 * plain search for the key would find. Check calls CheckExcuses for the numbered day-off reasons,
 * then CheckCharacter for each cop with a character preset, which asks LinesOf for the message
 * numbers. The remaining keys come from enum names.
 */
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.Events;

namespace Quorvale.Dev.Checks;

/// <summary>The excuses, the characters' lines, and the staff texts whose keys are put together in code.</summary>
public sealed class StaffLinesRule : IContentRule
{
    private static readonly string[] PleaParts = ["TEXT", "QUESTION", "TRUTH", "LIE"];

    public void Check(CheckContext check)
    {
        CheckExcuses(check);
        foreach (var cop in EmployeeDatabase.Instance.Items.Where(cop => cop.CharacterPreset > 0))
            CheckCharacter(check, cop);

        check.RequireTexts<Characteristics>(characteristic => $"{characteristic}");
        check.RequireTexts<Characteristics>(characteristic => $"{characteristic}Description");
        check.RequireTexts<FoodCategories>(category => $"{category}");
        check.RequireTexts<GenderTypes>(gender => $"Gender{gender}");
        check.RequireTexts<GenderTypes>(gender => $"InjuryKillOfferMessage{gender}");
        check.RequireTexts<GenderTypes>(gender => $"InjuryKillOfferMessage{gender}OneDay");
        check.RequireTexts<GenderTypes>(gender => $"InjuryKillDoneMessage{gender}");
        check.RequirePicture(nameof(Hospital), AssetCategory.Messages, "Injury", "InjuryDeath", "DeadCop");
    }

    private static void CheckExcuses(CheckContext check)
    {
        var table = DayOffReasonDatabase.Instance;
        // The table may hold more excuses than this, but the running story needs its last one to
        // exist.
        check.Require(
            table,
            table.Items.Count >= EmployeeCollection.LastNeptuneReason,
            "the running story is cut short"
        );
        // The index starts at 0 and the ids at 1, so the first row must be REASON0001. Inserting
        // or moving a row shifts every later one away from its id.
        foreach (var (index, reason) in table.Items.Index())
        {
            check.Require(
                reason,
                reason.Id == $"REASON{index + 1:0000}",
                "excuses are found by position, which the id must match"
            );
            check.RequireText(reason, reason.Id + "_TEXT");
        }
    }

    private static void CheckCharacter(CheckContext check, EmployeeData cop)
    {
        // Preset 7 gives UREASON0007, and from it keys such as UREASON0007_MESSAGE1 and, for the
        // first plea, UREASON0007_1_TEXT.
        var prefix = $"UREASON{cop.CharacterPreset:0000}";
        check.RequireText(cop, LinesOf(cop.CharacterPreset).Select(line => $"{prefix}_MESSAGE{line}"));
        for (var reason = 1; reason <= Employee.UniqueReasonCount; reason++)
            check.RequireText(cop, PleaParts.Select(part => $"{prefix}_{reason}_{part}"));
    }

    /// <summary>
    /// Gives the numbers of the messages that a preset must have, which need not start at 1: the
    /// darts player has only number 6. Where a constant sets the count, raising it demands more
    /// texts. A preset without its own case needs message 1.
    /// </summary>
    private static IEnumerable<int> LinesOf(int preset) =>
        preset switch
        {
            CharacterPresets.DartsPlayer => [6],
            CharacterPresets.Stinky => [1, 2],
            CharacterPresets.Pacifist or CharacterPresets.Feminist => [1, 2, 3],
            CharacterPresets.Dandy => [1, 2, 3, 4],
            CharacterPresets.Musician => Enumerable.Range(1, Musician.Visits),
            CharacterPresets.Idler => Enumerable.Range(1, Employee.IdlerLineCount),
            CharacterPresets.LosesThings => Enumerable.Range(1, LostProperty.Stories),
            _ => [1],
        };
}
