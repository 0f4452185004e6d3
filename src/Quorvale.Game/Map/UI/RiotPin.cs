using Quorvale.Engine.Animation;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Map.Calls;

namespace Quorvale.Game.Map.UI;

/// <summary>Pins a call to a flat plan that fills the parent. It cannot be clicked, and no camera moves it.</summary>
public sealed class RiotPin(Assignment call) : Component
{
    private static readonly Vector2 PlanSize = new(4000, 3200);

    private bool isRemoving;

    protected override void OnUpdate()
    {
        var (marker, animator) = (Require<PinMarker>(), Require<Animator>());
        var fromMiddle = (call.Location?.Position.XY() ?? PlanSize / 2) / PlanSize - new Vector2(0.5f);
        marker.Stand(fromMiddle with { Y = -fromMiddle.Y } * marker.ParentWidget!.Size, 1);
        animator.SetBool(MapPin.Ending, call.IsCritical);
        if (isRemoving || !(call.OfficersSent || call.ShouldRemoveCall))
            return;

        isRemoving = true;
        animator.SetBool(MapPin.Exit, true);
        this.InvokeAction(Object.Destroy, MapPin.ExitSeconds);
    }
}
