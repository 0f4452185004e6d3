using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Tactics.View.Previews;

/// <summary>What the previewed move will spend, in words, under the ghost at its end.</summary>
public sealed class MoveCostTag : InkPanel
{
    // Below the cell, clear of the ghost and of the cursor's own pips.
    private const float UnderTheCell = -46;

    private readonly Label cost = new(TextStyles.Label) { Color = Palette.Paper, Wrap = false };
    private Vector3 spot;

    public MoveCostTag(Battle battle)
    {
        (Visible, BlocksPointer, TakesHits) = (false, false, false);
        Padding = new(Space.Tight, Space.Hair);
        Add(cost);
        battle.TacticsUI.OverlayRoot.Add(this);
        AddComponent(new WorldAnchor(() => battle.CameraController.ToScreen(spot)) { Offset = new(0, UnderTheCell) });
    }

    /// <summary>What it says, while it says anything.</summary>
    public string? Text => Visible ? cost.Text : null;

    /// <param name="actionPoints">None hides it.</param>
    public void Show(int actionPoints, CellData? end)
    {
        Visible = actionPoints > 0 && end is not null;
        if (!Visible)
            return;
        spot = end!.PositionWorldSpace3D;
        cost.Text = actionPoints == 1 ? Texts.Get("TacticsMoveOneAction") : Texts.Get("TacticsMoveTwoActions");
    }
}
