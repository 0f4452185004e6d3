/*
 * Finishes the favour for good whether the squad won or lost, and unlocks the friend only once the
 * report has been closed.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Friends;

namespace Quorvale.Game.Quests.SideQuests.Favours;

/// <summary>Zofia's customer, whose leaving frees the back booth.</summary>
internal sealed class PSIDE02(SideQuestData data, Action<bool> finish) : PlatinumSideQuest(data, finish)
{
    protected override void Conclude() => ShowReport();

    protected override void AfterReport() => UnlockFriend(FriendAssignment.BackBoothId);
}
