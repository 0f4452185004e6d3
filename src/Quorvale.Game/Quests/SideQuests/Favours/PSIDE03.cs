using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Quests.SideQuests.Favours;

/// <summary>Auntie Frost's chimes. The wrong cop only takes longer to find them.</summary>
internal sealed class PSIDE03(SideQuestData data, Action<bool> finish) : PlatinumSideQuest(data, finish)
{
    private const float SecondsOfSearching = 10;

    protected override void Conclude()
    {
        if (IsSuccessfull)
            UnlockMerchant();
        else
            UnlockMerchantAfter(SecondsOfSearching);
    }
}
