using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.SideQuests.Variants;

/// <summary>Icicles to be shot off the brewery. A failure is laid at the door of whoever cannot shoot.</summary>
internal sealed class SIDE03(SideQuestData data) : SideQuest(data)
{
    protected override string GetResultText(Ending ending, List<Employee> cops) =>
        IsSuccessfull
            ? base.GetResultText(ending, cops)
            : (ending with { TextKey = Id + "_RESULTFAIL" }).Tell(
                (cops.Find(cop => cop.Stats.Shooting <= 0) ?? cops[0]).FirstName
            );
}
