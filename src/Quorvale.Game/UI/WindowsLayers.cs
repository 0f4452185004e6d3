namespace Quorvale.Game.UI;

/// <summary>Where a window is drawn, from the back to the front.</summary>
public enum WindowsLayers
{
    None,
    Map,
    Dispatch,
    Default,
    Affairs,
    Top,
    Overlay,
    OverlayTop,
    ExtraLayer,
}

/// <summary>Who gets the focus; the higher wins. A window's priority is that of its layer.</summary>
public enum UIElementPriority
{
    None,
    Map,
    Dispatch,
    Default,
    Affairs,
    Top,
    Overlay,
    OverlayTop,
    ExtraLayer,
    ExclusiveFocusHolder,
    StoryScenes,
    PauseMenu,
    DebugOverlay,
    SystemFullScreenMessage,
}
