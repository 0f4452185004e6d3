namespace Quorvale.Game.UI.Kit;

/// <summary>Makes anything clickable, and frames it while it is highlighted.</summary>
public class FramedButton : Button
{
    protected override void PaintOver(Painter painter) => painter.FocusFrame(this);
}
