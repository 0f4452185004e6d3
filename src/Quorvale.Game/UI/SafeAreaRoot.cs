using Quorvale.Engine.Platform;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.UI;

/// <summary>Gives a canvas the zoom and pan of a pinch. A window has no cut-outs, so all of it is safe.</summary>
public sealed class SafeAreaRoot : Component
{
    public static Area CurrentSafeArea => new(Vector2.Zero, Display.Size);

    protected override void OnUpdate()
    {
        if (
            Singleton<MobileUiController>.Instance is { } touch
            && Object is Canvas { Order: < CanvasOrder.PauseMenu } canvas
        )
            (canvas.Zoom, canvas.Offset) = (touch.UiScale, touch.UiOffset);
    }
}
