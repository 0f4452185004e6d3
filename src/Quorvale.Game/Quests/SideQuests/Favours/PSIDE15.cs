/*
 * Makes the first cop sent pay for a failure with an injury. Only a win finishes the favour and
 * unlocks the friend; after a loss it is offered again.
 */
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Quests.SideQuests.Favours;

/// <summary>The rink's streaker. A slow cop meets the boards.</summary>
internal sealed class PSIDE15(SideQuestData data, Action<bool> finish) : PlatinumSideQuest(data, finish)
{
    protected override void Conclude()
    {
        if (!IsSuccessfull)
            Injure(FirstSent, 1, 2);
        ShowReportMessage();
    }

    protected override void AfterReport()
    {
        if (IsSuccessfull)
            UnlockFriend("FRIEND0007");
    }
}
