using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.SideQuests.Favours;

/// <summary>The wolverine in the cookhouse, which goes more quietly for pepper spray.</summary>
internal sealed class PSIDE18(SideQuestData data, Action<bool> finish) : PlatinumSideQuest(data, finish)
{
    protected override Ending GetSuccessResult(List<Employee> cops) =>
        SuccessRow(cops[0].Items.Contains(TacticsItems.PepperSpray) ? 1 : 2);

    protected override void AfterReport()
    {
        if (IsSuccessfull)
            UnlockFriend("FRIEND0008");
    }
}
