using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Quests.SideQuests.Favours;

/// <summary>A sorter for the postmaster, who is grateful for any, and keeps a good one.</summary>
internal sealed class PSIDE12(SideQuestData data, Action<bool> finish) : PlatinumSideQuest(data, finish)
{
    private const float FewestHours = 2;
    private const float MostHours = 3;

    protected override void Conclude() =>
        UnlockMerchantAfter(GameUtilities.GameHoursToSeconds(Rng.Rules.Range(FewestHours, MostHours)));

    protected override void OnMerchantUnlocked()
    {
        if (IsSuccessfull)
            LoseToTheTown(FirstSent);
    }
}
