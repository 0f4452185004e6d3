using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Quests.SideQuests.Variants;

/// <summary>A search that is meant to find nothing. The gardener cannot afford not to pay.</summary>
internal sealed class SIDE09(SideQuestData data) : SideQuest(data)
{
    public override bool ShouldReceiveReward => true;
}
