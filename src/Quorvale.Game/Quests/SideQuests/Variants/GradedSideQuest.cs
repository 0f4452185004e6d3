using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.SideQuests.Variants;

/// <summary>A job for one cop that ends the better, and yields the more of its three goods, the abler he is.</summary>
internal abstract class GradedSideQuest(SideQuestData data, Characteristics tested) : SideQuest(data)
{
    public override IReadOnlyList<string> Loot => [.. Data.Loot.Take(Grade(FirstSent))];

    protected int Grade(Employee cop) => Math.Max(cop.Stats[tested], 1);

    protected override Ending GetSuccessResult(List<Employee> cops) =>
        SuccessRow(UnitStats.MaxCharacteristic + 1 - Grade(cops[0]));
}
