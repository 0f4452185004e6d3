using Quorvale.Game.Data.Tables;
using Quorvale.Game.Quests.Merchants;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.SideQuests.Variants;

/// <summary>An escort for Auntie Frost, who shuts her shutter if nobody comes.</summary>
internal sealed class SIDE14(SideQuestData data) : SideQuest(data)
{
    private const int DaysOfSulking = 3;

    protected override void FailBecauseNoCopsArrived() =>
        State.Merchants.Merchants.OfType<MerchantOne>().FirstOrDefault()?.DaysClosed = DaysOfSulking;

    protected override Ending GetSuccessResult(List<Employee> cops) =>
        SuccessRow(cops.TrueForAll(cop => cop.Stats.Shooting > 0) ? 1 : 2);
}
