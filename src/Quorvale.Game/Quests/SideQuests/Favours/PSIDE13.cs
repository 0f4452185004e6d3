using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Quests.SideQuests.Favours;

/// <summary>Gold for Dr. Finch, who will then do whatever is asked of a doctor, and some things that are not.</summary>
internal sealed class PSIDE13(SideQuestData data, Action<bool> finish) : LootDelivery(data, finish, "LOOT_GOLD")
{
    protected override void AfterReport()
    {
        State.Chief.KillingPatientsAvailable |= IsSuccessfull;
        State.Gangs.DoctorIsUnlocked |= IsSuccessfull;
    }
}
