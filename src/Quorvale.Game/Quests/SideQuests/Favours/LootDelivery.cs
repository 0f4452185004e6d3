using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Quests.SideQuests.Favours;

/// <summary>A delivery of one of each of some goods from the evidence room.</summary>
public abstract class LootDelivery(SideQuestData data, Action<bool> finish, params List<string> needLoot)
    : Delivery(data, finish)
{
    public IReadOnlyList<string> NeedLoot => needLoot;

    public override bool HasGoods => needLoot.TrueForAll(State.Loot.Contains);

    protected override void RemoveGoods() => needLoot.ForEach(loot => State.Loot.Remove(loot));

    protected override void ReturnGoods() => State.Loot.AddRange(needLoot);
}
