using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Quests.SideQuests.Variants;

/// <summary>Kincaid's assault course, which breaks the slow. Passing it earns her lesson.</summary>
internal sealed class SIDE19 : SideQuest
{
    public SIDE19(SideQuestData data)
        : base(data) => IsSilver = true;

    protected override void OnOfficersArrived()
    {
        base.OnOfficersArrived();
        if (IsSuccessfull)
            State.SideQuests.Side19IsSuccessful = true;
        else
            Injure(FirstSent, 5, 6);
    }
}
