using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Quests.SideQuests.Favours;

/// <summary>Vic Zelenko's overdue tapes. He opens the back room once they are all rewound.</summary>
internal sealed class PSIDE11(SideQuestData data, Action<bool> finish) : PlatinumSideQuest(data, finish)
{
    private const float HoursOfRewinding = 1;

    protected override void Conclude()
    {
        if (IsSuccessfull)
            UnlockMerchantAfter(GameUtilities.GameHoursToSeconds(HoursOfRewinding));
        else
            ShowReportMessage();
    }
}
