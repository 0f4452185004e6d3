using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Quests.SideQuests.Variants;

/// <summary>Kincaid's first test, on the range. Passing it earns the second.</summary>
internal sealed class SIDE18 : SideQuest
{
    public SIDE18(SideQuestData data)
        : base(data) => IsSilver = true;

    protected override void OnOfficersArrived()
    {
        base.OnOfficersArrived();
        State.SideQuests.Side18IsSuccessful |= IsSuccessfull;
    }
}
