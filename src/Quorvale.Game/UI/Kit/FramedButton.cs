using Quorvale.Game.Art;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.UI.Kit;

/// <summary>Makes anything clickable, and frames it while it is highlighted.</summary>
public class FramedButton : Button
{
    public FramedButton() => AddComponent(new ButtonClickSound());

    protected override void PaintOver(Painter painter) => painter.FocusFrame(this);
}
