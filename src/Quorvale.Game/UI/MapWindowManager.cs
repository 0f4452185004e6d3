using Quorvale.Game.Art;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.UI;

/// <summary>The canvas that holds a level's windows, layer over layer. Every level that shows windows has one.</summary>
public sealed class MapWindowManager : ScreenCanvas
{
    private readonly Dictionary<WindowsLayers, Widget> roots = [];

    public MapWindowManager()
    {
        Order = CanvasOrder.Windows;
        foreach (var layer in Enum.GetValues<WindowsLayers>().Where(layer => layer != WindowsLayers.None))
            roots[layer] = Add(new Widget { Name = $"{layer}", Anchor = Anchor.Fill });

        // Registered while still dormant, so that a level's creation hooks can already ask for windows.
        Singleton<MapWindowManager>.Instance = this;
    }

    public static bool IsReady => Singleton<MapWindowManager>.Instance is { IsActiveInHierarchy: true };

    public static Widget RootOf(WindowsLayers layer) =>
        Singleton<MapWindowManager>.Required.roots.GetValueOrDefault(layer)
        ?? throw new ArgumentException($"Invalid layer: {layer}");

    /// <summary>Where to put what is lifted off a widget, such as a tooltip, so that it lies over every window.</summary>
    public static Widget FrontOf(Widget widget) =>
        Singleton<MapWindowManager>.Instance is { IsShown: true } windows
        && widget.RootWidget is not Canvas { Order: > CanvasOrder.Windows }
            ? windows
            : widget.RootWidget;

    public static void AddWindow(BaseWindow window, WindowsLayers layer)
    {
        if (!IsReady)
        {
            Log.Error($"Trying to create window '{window.Object.Name}' when the Window manager is still not ready!");
            return;
        }

        window.Rect.Anchor = Anchor.Fill;
        window.Rect.Margin = new Edges(Bottom: window.IsCentered ? 0 : Space.CardStrip);
        RootOf(layer).Add(window.Rect);
    }
}
