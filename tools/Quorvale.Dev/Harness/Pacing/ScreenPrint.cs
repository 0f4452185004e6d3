using Quorvale.Game.UI;

namespace Quorvale.Dev.Harness.Pacing;

/// <summary>What a player sees on the screen, part by part: each widget by what it shows, and the scene's own state.</summary>
public sealed class ScreenPrint
{
    public const string Selection = "selection";

    private readonly Dictionary<object, int> parts = [];

    private ScreenPrint() { }

    public static ScreenPrint Take(IPressScene? scene)
    {
        var print = new ScreenPrint();
        foreach (var canvas in Canvas.All)
            if (canvas.ParentWidget is null)
                print.Add(canvas);
        print.parts["level"] = Levels.Current.GetHashCode();
        print.parts["focus"] = WindowManager.FocusHolder?.GetHashCode() ?? 0;
        print.parts[Selection] = Engine.Widgets.Selection.Current?.GetHashCode() ?? 0;
        if (scene is { IsShown: true })
            print.parts["scene"] = scene.Print();
        return print;
    }

    /// <summary>The parts that differ in a later print, or are in only one of the two.</summary>
    public HashSet<object> Changes(ScreenPrint later)
    {
        HashSet<object> changed = [.. parts.Keys.Where(part => !later.parts.ContainsKey(part))];
        foreach (var (part, look) in later.parts)
            if (!parts.TryGetValue(part, out var before) || before != look)
                changed.Add(part);
        return changed;
    }

    private void Add(Widget widget)
    {
        if (!widget.Visible || !widget.IsActiveInHierarchy)
            return;
        parts[widget] = HashCode.Combine(
            (widget as Label)?.Text,
            (widget as Selectable)?.IsInteractable,
            (widget as Toggle)?.IsOn,
            (widget as Image)?.Picture,
            widget.Alpha > 0.05f
        );
        foreach (var child in widget.Widgets)
            Add(child);
    }
}
