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
        var name = string.IsNullOrEmpty(widget.Name) ? widget.GetType().Name : $"{widget.GetType().Name} {widget.Name}";
        return text is null ? name : $"{name} \"{Shorten(text.Text)}\"";
    }

    private static string Shorten(string text) => text.Length <= 40 ? text : text[..39] + "…";
}
