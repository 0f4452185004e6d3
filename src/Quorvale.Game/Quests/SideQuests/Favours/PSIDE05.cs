using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Quests.SideQuests.Favours;

/// <summary>The judge's car. Found or not, he pays for the silence.</summary>
internal sealed class PSIDE05(SideQuestData data, Action<bool> finish) : PlatinumSideQuest(data, finish)
{
    public override bool ShouldReceiveReward => true;

    protected override void Conclude() => ShowReportMessage(overrideSuccess: true);

    protected override void AfterReport() => State.Investigations.MakeFriendsWithJudge();
}
