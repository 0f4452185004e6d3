using Quorvale.Engine.Platform;

namespace Quorvale.Engine.Widgets;

/// <summary>
/// The root of a tree of widgets, covering the window. It is at least 1920x1080 units and grows on one axis to match
/// the window's shape. Switch it off with <see cref="Widget.Visible"/>.
/// </summary>
public class Canvas : Widget
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    public Canvas() => (Anchor, IsNavigationScope) = (Anchor.Fill, true);

    /// <summary>Every live canvas, back to front.</summary>
    public static IReadOnlyList<Canvas> All => World.Get<CanvasStack>().Canvases;

    /// <summary>Window pixels to a canvas unit.</summary>
    public static float PixelsPerUnit => Math.Min(Display.Size.X / ReferenceSize.X, Display.Size.Y / ReferenceSize.Y);

    public static Area ScreenArea => Area.Around(Vector2.Zero, Display.Size / PixelsPerUnit);

    /// <summary>Higher is in front; among equals, the one switched on later.</summary>
    public int Order { get; init; }

    /// <summary>
    /// A veil, such as the black between levels, changes as a whole when it changes at all. While it does, it and the
    /// canvases in front of it are drawn over the widgets' kept layer instead of on it, which spares mending all of it.
    /// </summary>
    public bool IsVeil { get; init; }

    /// <summary>Stays on when a full-screen window switches the other canvases off.</summary>
    public bool VisibleOnFullscreen { get; init; }

    private protected override Vector2 SizeAsRoot => ScreenArea.Size;

    /// <summary>From window pixels (origin at the bottom left) to the canvas.</summary>
    public static Vector2 FromScreen(Vector2 pixel) => (pixel - Display.Size / 2) / PixelsPerUnit;

    public static Vector2 ToScreen(Vector2 point) => point * PixelsPerUnit + Display.Size / 2;

    protected override void OnEnable() => World.Get<CanvasStack>().Add(this);

    protected override void OnDisable() => World.Get<CanvasStack>().Canvases.Remove(this);
}

/// <summary>Lays every canvas out once all else in the step has moved.</summary>
internal sealed class CanvasStack : IStepSystem
{
    public List<Canvas> Canvases { get; } = [];

    public List<WorldAnchor> Anchors { get; } = [];

    public StepPhase Phase => StepPhase.Layout;

    public void Add(Canvas canvas)
    {
        Canvases.Insert(Canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

        // The first canvas is what gives the pointer anything to do.
        World.Get<WidgetEvents>();
    }

    public void Step()
    {
        foreach (var canvas in Canvases)
            canvas.UpdateLayout();
        foreach (var anchor in Anchors)
            anchor.Follow();
    }
}
