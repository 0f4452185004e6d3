/*
 * Runs the cure as two calls in turn. The first takes driver and passenger to the friend; on
 * arrival it drops the passenger from its squad, hands him to a second call and finishes. The
 * second begins his stay as it is constructed, counts it down, and at the end decides whether he
 * is cured.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Game.Map.Friends;

/// <summary>One cop drives another to the cure, leaves him there and comes back.</summary>
public sealed class CureAlcoholismAssignment(Friend friend) : FriendCall(friend)
{
    public Employee Driver { get; set; } = null!;
    public Employee Passenger { get; set; } = null!;

    public override CallKinds Kind => CallKinds.Cure;
    /// <summary>
    /// The driver doesn't wait; the second call keeps FriendCall's duration for the stay.
    /// </summary>
    public override float ExecutionDuration => 0;

    /// <summary>The passenger shares the driver's fate.</summary>
    public override void OnOfficerGotIntoAccident(Employee employee)
    {
        base.OnOfficerGotIntoAccident(employee);
        // The passenger's state is set before the base handler runs for him, and he is out for as
        // many days as the driver.
        if (employee.IsDead)
            Passenger.Kill();
        else
            Passenger.GetInjured(employee.InjuredDays);
        base.OnOfficerGotIntoAccident(Passenger);
    }

    /// <summary>
    /// The passenger is left out because his death follows from the driver's.
    /// </summary>
    protected override bool CanDieOnTheRoad(Resource resource) => Driver.Equals(resource);

    protected override void OnOfficersArrived()
    {
        AllocatedResources.Remove(Passenger);
        // Friend.IsActive stays false here, since the service ends only with the second call's
        // EndStay.
        TheShift.AddAssignmentForUpdate(new CureAlcoholismSecondAssignment(this));
        FinishCall();
    }
}

/// <summary>The passenger's stay, and his own way home.</summary>
public sealed class CureAlcoholismSecondAssignment : FriendCall
{
    private const int DaysToFormAHabit = 7;
    private const float HabitCurePercent = 30;

    private readonly Employee alcoholic;

    public CureAlcoholismSecondAssignment(CureAlcoholismAssignment drive)
        : base(drive.Friend)
    {
        Location = drive.Location;
        // Has to come before BeginStay, which finds its guests in AllocatedResources.
        AllocatedResources.Add(alcoholic = drive.Passenger);
        BeginStay();
        InitializeReturnAssignment(drive.TravelDuration);
    }

    protected override void OnUpdate(float deltaTime) => CountDownStay();

    protected override void OnOfficersArrived()
    {
        var stats = alcoholic.Stats;
        // At 6 days the cure is certain and nothing is rolled; from 7 days on it works 30 times in
        // 100.
        if (stats.DaysBeingAnAlcoholic < DaysToFormAHabit || Rng.Rules.Percent(HabitCurePercent))
            stats.CureAlcoholism();
        EmployeeMessageWindow.Say(
            alcoholic,
            stats.CuredFromAlcoholism
                ? Texts.Get("CuredAlcoholismMorningMessage")
                : Texts.Get("DontCuredAlcoholismMorningMessage")
        );
        EndStay();
    }
}
