using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Pausing;

namespace Quorvale.Game.UI.Effects;

/// <summary>How much of the picture is blurred, from the least to the most.</summary>
public enum BlurLayer
{
    None,
    Map,
    MapUI,
    Screen,
    Overlay,
}

/// <summary>Blurs what lies behind a level's windows. Only the topmost layer asked for is blurred: it covers the rest.</summary>
public sealed class CameraBlurController : Component
{
    private readonly Dictionary<BlurLayer, ScreenBlurEffect> effects = [];
    private bool wasBlurred;

    /// <summary>The options switch it off, so that their effect can be seen.</summary>
    public static bool IsBlurEnabled
    {
        get => World.Get<Switch>().IsOn;
        set => World.Get<Switch>().IsOn = value;
    }

    public static bool IsBlurVisible => PauseMenu.IsVisible || Blurred != BlurLayer.None;

    /// <summary>Whether a blur lies over the map's own widgets, not only over the town under them.</summary>
    public static bool IsBlurOverMapWidgets => PauseMenu.IsVisible || Blurred > BlurLayer.Map;

    private static BlurLayer Blurred =>
        IsBlurEnabled && !PauseMenu.IsVisible ? WindowManager.WantedBlur : BlurLayer.None;

    protected override void OnStart()
    {
        Object.Add(new ScreenCanvas { Order = CanvasOrder.OverScene, Children = [effects[BlurLayer.Map] = new()] });
        PutBehind(WindowsLayers.Map, BlurLayer.MapUI);
        PutBehind(WindowsLayers.Overlay, BlurLayer.Screen);
        PutBehind(WindowsLayers.ExtraLayer, BlurLayer.Overlay);
    }

    protected override void OnUpdate()
    {
        var blurred = Blurred;
        foreach (var (layer, effect) in effects)
            effect.IsBlurred = layer == blurred;

        if (wasBlurred != (wasBlurred = IsBlurVisible))
            GraphicsQualityManager.OnGraphicsQualityChanged();
    }

    private void PutBehind(WindowsLayers windows, BlurLayer layer) =>
        MapWindowManager.RootOf(windows).Add(effects[layer] = new()).MoveToBack();

    private sealed class Switch
    {
        public bool IsOn = true;
    }
}
