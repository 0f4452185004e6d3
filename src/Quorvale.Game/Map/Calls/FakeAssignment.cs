using Quorvale.Game.Staff;

namespace Quorvale.Game.Map.Calls;

/// <summary>An errand of a story event: a safe drive there and back, with no card in the list of calls.</summary>
public sealed class FakeAssignment : Assignment
{
    private readonly Action? arrivedCallback;
    private readonly Action? returnedCallback;

    public FakeAssignment(Location location, Action? onArrived, Action? onReturned) =>
        (Location, arrivedCallback, returnedCallback) = (location, onArrived, onReturned);

    protected override bool CanDieOnTheRoad(Resource resource) => false;

    protected override void OnOfficersArrived()
    {
        arrivedCallback?.Invoke();
        foreach (var cop in AllocatedResources.OfType<Employee>())
            cop.ConsumeEnergy(1);
        FinishCall();
    }

    protected override void OnOfficersCameBack() => returnedCallback?.Invoke();
}
