using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Tactics.Battles;

namespace Quorvale.Game.Tactics.View;

/// <summary>Shows a faint silhouette of whoever can be seen by the squad but not by the camera.</summary>
public sealed class ObjectHighlightEffect(Battle battle) : Component
{
    public Color HighlightColor { get; set; } = Color.White.WithAlpha(0.25f);

    protected override void OnLateUpdate()
    {
        // A figure's first outline is its keyline.
        foreach (var unit in battle.Battleground.Units)
            unit.Require<Outline>().HiddenFill = HighlightColor;
    }
}
