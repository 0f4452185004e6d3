/*
 * Adapts the points dispatch window to an arrest, taking the gauge's target and the suspect's
 * portrait from the call.
 */
using Quorvale.Game.Map.Calls;

namespace Quorvale.Game.Map.Dispatch;

public sealed class ArrestDispatchWindow : PointsDispatchWindow<ArrestDispatchWindow>
{
    internal Image SuspectPortrait { get; } = new() { FixedSize = new Vector2(160, 176), Fit = ImageFit.Cover };

    protected override void OnInitialize(Assignment call)
    {
        base.OnInitialize(call);
        // Null means that the call's colour is not mixed into the gauge.
        Gauge.Initialize(call.Professionalism, null);
        SuspectPortrait.Picture = call.SuspectPortrait;
    }
}
