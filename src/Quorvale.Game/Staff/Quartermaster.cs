using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;

namespace Quorvale.Game.Staff;

/// <summary>The rules of the equipment counter, where the shift lines up after roll call.</summary>
internal static class Quartermaster
{
    private const int HurtRefusal = 2;
    private const int LastRefusal = 3;
    private const int HappinessLostToInsistence = 3;

    private static IStation State => Station.InPlay;

    /// <summary>Best first, except for those whom the first morning introduces.</summary>
    public static void LineUp(EmployeeCollection roster) =>
        roster.LineUpShift(
            State.Day == CampaignCalendar.FirstDay
                ? [CopIds.TutorialDrunk, CopIds.TutorialSober, StreamerWindowActivator.StreamerCopId]
                : []
        );

    public static bool Refuses(Employee cop, TacticsItems item) =>
        cop.CharacterPreset == CharacterPresets.Pacifist && item == TacticsItems.Baton;

    public static void Issue(Employee cop, TacticsItems item)
    {
        if (State.Inventory.Items.Remove(item))
            cop.Items.Add(item);
    }

    public static void DealAfresh()
    {
        State.Employees.TakeBackItesm();
        State.Employees.AutoAssignItems(forAssault: false);
    }

    /// <summary>Counts one more refusal, and gives the words for it.</summary>
    public static string NextRefusal(Employee cop) =>
        cop.CharacterPresetMessage(Math.Clamp(++cop.CharacterMessagesShown, 1, LastRefusal));

    public static void TakeOffence(Employee cop)
    {
        if (cop.CharacterMessagesShown == HurtRefusal)
            cop.Stats.ChangeHappiness(-HappinessLostToInsistence);
        else if (cop.CharacterMessagesShown == LastRefusal)
            cop.Stats.MakeDisloyalForever();
    }
}
