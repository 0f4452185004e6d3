using Quorvale.Game.Map.Calls;
using Quorvale.Game.Quests.SideQuests.UI;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.Tactics.Missions;

namespace Quorvale.Game.Map.Dispatch;

public static class DispatchWindows
{
    /// <summary>The window that takes a kind of call; none for a job that nobody dispatches.</summary>
    public static DispatchWindow? For(CallKinds kind) =>
        kind switch
        {
            CallKinds.Crime or CallKinds.DayZero => CrimeDispatchWindow.Instance,
            CallKinds.Investigation => InvestigationDispatchWindow.Instance,
            CallKinds.Arrest => ArrestDispatchWindow.Instance,
            CallKinds.SideQuest or CallKinds.SilverSideQuest or CallKinds.PlatinumSideQuest =>
                SideQuestDispatchWindow.Instance,
            CallKinds.Assault => AssaultObjectiveDispatchWindow.Instance,
            CallKinds.Tactics or CallKinds.GangArrest => TacticsDispatchWindow.Instance,

            CallKinds.Friend => FriendDispatchWindow.Instance,
            CallKinds.Cure => CureAlcoholismDispatchWindow.Instance,
            _ => null,
        };
}
