using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.SideQuests.Variants;

/// <summary>A test of the ski jump. When it goes wrong, it is a colleague who rings from the hospital.</summary>
internal sealed class SIDE05(SideQuestData data) : SideQuest(data)
{
    protected override Ending GetFailResult(List<Employee> cops)
    {
        var colleagues = GetCurrentShiftCops().FindAll(cop => cop != cops[0]);
        Name = colleagues.GetRandomItem()?.FullName ?? Name;
        cops[0].GetInjured(1);
        return base.GetFailResult(cops);
    }
}
