using Quorvale.Game.UI;

namespace Quorvale.Dev.Harness.Pacing;

/// <summary>What a press is for: a widget, or else a thing of the scene such as a cell, or nothing at all.</summary>
public readonly record struct Target(Widget? Widget, object? Thing)
{
    /// <summary>What a press at a point of the canvas goes to: the widget that listens for it, or the one in the way.</summary>
    public static Target Under(Vector2 canvasPoint, IPressScene? scene)
    {
        var hit = HitTest.Top(canvasPoint);
        return Of(hit, TakerOf(hit), scene, Canvas.ToScreen(canvasPoint));
    }

    public static Target Of(Widget? hit, Widget? taker, IPressScene? scene, Vector2 screenPoint) =>
        new(taker ?? hit, hit is null && scene is { IsShown: true } ? scene.At(screenPoint) : null);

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
        var name = string.IsNullOrEmpty(widget.Name) ? widget.GetType().Name : $"{widget.GetType().Name} {widget.Name}";
        return text is null ? name : $"{name} \"{Shorten(text.Text)}\"";
    }

    private static string Shorten(string text) => text.Length <= 40 ? text : text[..39] + "…";
}
