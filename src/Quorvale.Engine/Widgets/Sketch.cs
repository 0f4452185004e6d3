using Quorvale.Engine.Drawing2D;

namespace Quorvale.Engine.Widgets;

/// <summary>A widget painted by a delegate, for a shape that is wanted in one place only.</summary>
public sealed class Sketch(Action<Painter> paint) : Widget
{
    protected internal override void Paint(Painter painter) => paint(painter);
}
