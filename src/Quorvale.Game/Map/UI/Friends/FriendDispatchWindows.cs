/*
 * Builds the two folders from which staff are sent on a friend's job, one with the general officer
 * slots and one with a driver and a passenger. Both override ShouldBeSent to put the chosen staff
 * to the friend's CanHelp, and an Objection with the friend's refusal is raised when somebody does
 * not pass.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.Dispatch;
using Quorvale.Game.Map.Friends;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Game.Map.UI;

public sealed class FriendDispatchWindow : DispatchWindowSingletone<FriendDispatchWindow>
{
    [Template(nameof(FriendDispatchWindow))]
    public static FriendDispatchWindow Build() =>
        new FriendDispatchWindow().AsDispatch(Texts.Get("FriendDispatchTab"), DispatchLayouts.OfficerSlots());

    protected override void OnInitialize(Assignment call)
    {
        // Seats count from 0, so a MaxCops of 2 enables seats 0 and 1 and disables the rest.
        foreach (var (seat, slot) in Slots.Index())
            slot.IsSlotEnabled = seat < ((FriendAssignment)call).MaxCops;
    }

    protected override bool ShouldBeSent()
    {
        var friend = ((FriendAssignment)Assignment!).Friend;
        // Resources that are not employees are left out of the check. With nobody refused, Objects
        // is not called at all; otherwise a true answer from it holds the squad back.
        var refusing = Resources.OfType<Employee>().Where(cop => !friend.CanHelp(cop)).ToList();
        return refusing.Count == 0 || !Objects(new Objection(refusing, friend.RefuseMessage));
    }
}

public sealed class CureAlcoholismDispatchWindow : DispatchWindowSingletone<CureAlcoholismDispatchWindow>
{
    public ResourceSlot DriverSlot { get; } = new(Texts.Get("DriverSlot")) { IsMandatory = true };
    public ResourceSlot PassengerSlot { get; } = new(Texts.Get("PassengerSlot")) { IsMandatory = true };

    [Template(nameof(CureAlcoholismDispatchWindow))]
    public static CureAlcoholismDispatchWindow Build()
    {
        var window = new CureAlcoholismDispatchWindow();
        return window.AsDispatch(Texts.Get("FriendDispatchTab"), [window.DriverSlot, window.PassengerSlot]);
    }

    protected override bool ShouldBeSent()
    {
        // An empty slot, or one holding something other than an employee, stops here before the
        // assignment is touched.
        if (DriverSlot.Card?.Resource is not Employee driver || PassengerSlot.Card?.Resource is not Employee passenger)
            return false;

        // The pair is written before the objection is put, so it stays on the assignment even if
        // the answer is no. Only the passenger has to pass CanHelp.
        var cure = (CureAlcoholismAssignment)Assignment!;
        (cure.Driver, cure.Passenger) = (driver, passenger);
        return cure.Friend.CanHelp(passenger) || !Objects(new Objection([passenger], cure.Friend.RefuseMessage));
    }
}
