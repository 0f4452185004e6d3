using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Quests.SideQuests.Favours;

/// <summary>The makings of Igor Plum's rub, for the use of his cold room.</summary>
internal sealed class PSIDE09(SideQuestData data, Action<bool> finish)
    : LootDelivery(data, finish, "LOOT_COCAINE", "LOOT_COFFEE", "LOOT_PAPRIKA")
{
    protected override void Conclude()
    {
        State.Gangs.MorgueUnlocked |= IsSuccessfull;
        ShowReportMessage();
    }
}
