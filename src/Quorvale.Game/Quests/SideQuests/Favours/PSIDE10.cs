using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Quests.SideQuests.Favours;

/// <summary>The rest home's still, whose finding earns Sister Bernadette's cure.</summary>
internal sealed class PSIDE10(SideQuestData data, Action<bool> finish) : PlatinumSideQuest(data, finish)
{
    protected override void AfterReport()
    {
        if (IsSuccessfull)
            UnlockFriend("FRIEND0001");
    }
}
