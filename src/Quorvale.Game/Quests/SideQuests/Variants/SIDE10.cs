using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.SideQuests.Variants;

/// <summary>A frozen fuel pump, to be started with a shocker. The shocker never survives, and a fool gets the charge.</summary>
internal sealed class SIDE10(SideQuestData data) : SideQuest(data)
{
    private const TacticsItems NeedItem = TacticsItems.Shocker;

    protected override void OnOfficersArrived()
    {
        base.OnOfficersArrived();
        if (FirstSent.Items.Remove(NeedItem) && !IsSuccessfull)
            Injure(FirstSent, 1, 2);
    }

    protected override string GetResultText(Ending ending, List<Employee> cops) => ending.Text;

    protected override Ending GetFailResult(List<Employee> cops) =>
        cops[0].Items.Contains(NeedItem) ? SuccessRow(2) : base.GetFailResult(cops);
}
