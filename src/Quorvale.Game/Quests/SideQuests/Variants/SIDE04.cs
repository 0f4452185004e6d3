using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.SideQuests.Variants;

/// <summary>The hypnotist's volunteer. A weak mind walks off the stage, and wakes up knowing nothing.</summary>
internal sealed class SIDE04(SideQuestData data) : SideQuest(data)
{
    private const int DaysInHospital = 2;

    protected override Ending GetFailResult(List<Employee> cops)
    {
        cops[0].GetInjured(DaysInHospital);
        foreach (var characteristic in CharacteristicsExtensions.All)
            cops[0].Stats[characteristic] = 0;
        return base.GetFailResult(cops);
    }
}
