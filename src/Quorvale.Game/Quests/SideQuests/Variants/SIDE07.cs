/*
 * Chooses the success row by how many of the first two cops have the Fat body type: one gives row
 * 1, two give row 2, none gives row 3.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.SideQuests.Variants;

/// <summary>The supermarket's Santa and elf, cast by build.</summary>
internal sealed class SIDE07(SideQuestData data) : SideQuest(data)
{
    protected override Ending GetSuccessResult(List<Employee> cops) =>
        SuccessRow(
            cops.Take(2).Count(cop => cop.Body == BodyTypes.Fat) switch
            {
                1 => 1,
                2 => 2,
                _ => 3,
            }
        );
}
