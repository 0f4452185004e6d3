using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Friends;

namespace Quorvale.Game.Quests.SideQuests.Favours;

/// <summary>The bear in the sauna. It leaves either way, but a cop who wakes it does not last the night.</summary>
internal sealed class PSIDE01(SideQuestData data, Action<bool> finish) : PlatinumSideQuest(data, finish)
{
    protected override void Conclude() => ShowReport();

    protected override void AfterReport()
    {
        if (!IsSuccessfull)
            State.SideQuests.Platinum1CopId = FirstSent.Id;
        UnlockFriend(FriendAssignment.SaunaId);
    }
}
