using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.UI;

namespace Quorvale.Game.Map.Dispatch;

public static class DispatchWindows
{
    /// <summary>
    /// The window of the town's own that takes a kind of call; the calls of a side quest and of a battle name their own.
    /// </summary>
    public static DispatchWindow? For(CallKinds kind) =>
        kind switch
        {
            CallKinds.Crime or CallKinds.DayZero => CrimeDispatchWindow.Instance,
            CallKinds.Investigation => InvestigationDispatchWindow.Instance,
            CallKinds.Arrest => ArrestDispatchWindow.Instance,
            CallKinds.Assault => AssaultObjectiveDispatchWindow.Instance,

            CallKinds.Friend => FriendDispatchWindow.Instance,
            CallKinds.Cure => CureAlcoholismDispatchWindow.Instance,
            _ => null,
        };
}
