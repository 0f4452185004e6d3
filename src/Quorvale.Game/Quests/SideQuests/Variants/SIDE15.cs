using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.SideQuests.Variants;

/// <summary>A grocery truck to unload by hand. Whatever can be carried home may be kept.</summary>
internal sealed class SIDE15(SideQuestData data) : GradedSideQuest(data, Characteristics.Strength)
{
    protected override Ending GetFailResult(List<Employee> cops)
    {
        Injure(cops[0], 1, 2);
        return base.GetFailResult(cops);
    }
}
