using Quorvale.Engine.Drawing3D;

namespace Quorvale.Game.DevTools.Aids;

/// <summary>Makes its camera show how many faces lie over each pixel: from black through red and amber to white.</summary>
public sealed class OverdrawVisualizer : Component
{
    private static readonly Color Layer = new(0.16f, 0.06f, 0.025f);

    private Camera camera = null!;
    private Color background;

    public static void Toggle()
    {
        if (Camera.Main?.Get<OverdrawVisualizer>() is { } visualizer)
            visualizer.Enabled = !visualizer.Enabled;
        else
            Camera.Main?.Object.AddComponent(new OverdrawVisualizer());
    }

    protected override void OnEnable()
    {
        camera = Require<Camera>();
        (background, camera.Background, camera.OverdrawLayer) = (camera.Background, Color.Black, Layer);
    }

    protected override void OnDisable() => (camera.Background, camera.OverdrawLayer) = (background, null);
}
