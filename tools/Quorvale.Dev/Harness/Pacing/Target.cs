using Quorvale.Game.UI;

namespace Quorvale.Dev.Harness.Pacing;

/// <summary>What a press is for: a widget, or else a thing of the scene such as a cell, or nothing at all.</summary>
public readonly record struct Target(Widget? Widget, object? Thing)
{
    /// <summary>What a press at a point of the screen goes to: the widget that listens for it, the one in the way, or
    /// what the scene shows there.</summary>
    public static Target Under(Vector2 screenPoint, IPressScene? scene, object? meaning = null)
    {
        var hit = HitTest.Top(Canvas.FromScreen(screenPoint));
        return new(
            TakerOf(hit) ?? hit,
            hit is null && scene is { IsShown: true } ? meaning ?? scene.At(screenPoint) : null
        );
    }

    public static Widget? TakerOf(Widget? hit) =>
        hit?.NearestListener<IClickHandler>()
        ?? hit?.NearestListener<IPressHandler>()
        ?? hit?.NearestListener<IDragHandler>();

    public override string ToString() =>
        Widget is { } widget ? Describe(widget)
        : Thing is BaseWindow window ? window.GetType().Name
        : Thing?.ToString() ?? "nothing";

    /// <summary>A widget by its kind and what it says.</summary>
    public static string Describe(Widget widget)
    {
        var text =
            widget as Label ?? widget.AllBelow<Label>().FirstOrDefault(label => label.IsShown && label.Text != "");
        var kind = widget.GetType().Name;
        var name = widget.Name == kind || string.IsNullOrEmpty(widget.Name) ? kind : $"{kind} {widget.Name}";
        var holder = Around(widget).FirstOrDefault(parent => parent.GetType().Namespace != typeof(Widget).Namespace);
        var where = holder is null ? "" : $" in {holder.GetType().Name}";
        return text is null ? name + where : $"{name} \"{Shorten(text.Text)}\"{where}";
    }

    /// <summary>The widgets that hold this one, the nearest first.</summary>
    private static IEnumerable<Widget> Around(Widget widget)
    {
        for (var parent = widget.ParentWidget; parent is not null; parent = parent.ParentWidget)
            yield return parent;
    }

    private static string Shorten(string text) => text.Length <= 40 ? text : text[..39] + "…";
}
