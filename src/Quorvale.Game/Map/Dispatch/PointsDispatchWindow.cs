using Quorvale.Game.Map.Calls;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Map.Dispatch;

/// <summary>For police work proper: the squad must reach the call's points, and have one loyal cop in it.</summary>
public abstract class PointsDispatchWindow<T> : DispatchWindowSingletone<T>
    where T : PointsDispatchWindow<T>
{
    public AssignmentGauge Gauge { get; } = new();

    protected override bool CanSend => CurrentPoints >= Assignment?.Professionalism;

    protected override bool ShouldBeSent() => !Objects(new Squad(Resources).FindMutiny());

    protected override void OnInitialize(Assignment call) =>
        GetFirstSlot(ResourceTypes.Sniper)?.IsSlotEnabled = MapRecords.InPlay.Sniper.IsUnlocked;

    protected override void OnCardsChanged() => Gauge.SetCurrentPoints(CurrentPoints);
}
