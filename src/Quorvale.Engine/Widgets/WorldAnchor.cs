namespace Quorvale.Engine.Widgets;

/// <summary>Keeps its widget over a point of the 3D scene.</summary>
/// <param name="screenPoint">Where that point is now, in window pixels: usually a camera's projection of it.</param>
public sealed class WorldAnchor(Func<Vector2> screenPoint) : Component
{
    /// <summary>From the point to the widget's centre, in canvas units.</summary>
    public Vector2 Offset { get; set; }

    protected override void OnEnable() => World.Get<CanvasStack>().Anchors.Add(this);

    protected override void OnDisable() => World.Get<CanvasStack>().Anchors.Remove(this);

    internal void Follow() => ((Widget)Object).CanvasPosition = Canvas.FromScreen(screenPoint()) + Offset;
}
