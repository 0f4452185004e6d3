using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Quests.SideQuests.Favours;

/// <summary>A television for the librarian, in plain wrapping.</summary>
internal sealed class PSIDE14(SideQuestData data, Action<bool> finish) : LootDelivery(data, finish, "LOOT_PORTABLETV")
{
    protected override void AfterReport()
    {
        if (IsSuccessfull)
            UnlockFriend("FRIEND0005");
    }
}
