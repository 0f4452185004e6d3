/*
 * Turns the rules for throwing and carrying into sets of cells, and hands each set to a grid mesh
 * visualizer to draw. The grenade's view also remembers the target and range it last drew, so that
 * a repeated call does no work, and it holds a marker on the cursor from the first valid target
 * until it is hidden.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.Tactics.View.Markers;

namespace Quorvale.Game.Tactics.View.Previews;

/// <summary>Every cell that a unit can throw to.</summary>
public sealed class ThrowVisualizer(GridMeshVisualizer visualizer)
{
    public void ShowThrowArea(TacticsUnit unit, int minRange, int maxRange)
    {
        // The bounds only narrow the search to cells near the unit and on the grid; CanThrowTo
        // decides on each of them.
        var (field, reach) = (unit.Battle.Battleground, GridBounds.Around(unit.Cell, maxRange));
        visualizer.Generate(
            reach
                .Intersect(field.Grid.Bounds)
                .Cells.Where(cell => field.Throwing.CanThrowTo(unit, cell, minRange, maxRange))
        );
    }

    public void HideThrowArea() => visualizer.Hide();
}

/// <summary>The cells that a grenade would catch if it landed on the cursor.</summary>
public sealed class ThrowEffectVisualizer(GridMeshVisualizer visualizer, SceneObject cellCursor)
{
    private const float IconOffset = -50;

    private (GridPoint Target, int EffectRange)? shown;
    private UnitMarker? marker;

    public void ShowEffectArea(TacticsUnit unit, GridPoint target, int minRange, int maxRange, int effectRange)
    {
        if (shown == (target, effectRange))
            return;
        var field = unit.Battle.Battleground;
        // Hiding also clears what was shown, so a target out of reach is tested again on the next
        // call.
        if (!field.Throwing.CanThrowTo(unit, target, minRange, maxRange))
        {
            HideEffectArea();
            return;
        }
        shown = (target, effectRange);
        var reach = GridBounds.Around(target, effectRange).Intersect(field.Grid.Bounds);
        visualizer.Generate(reach.Cells.Where(cell => field.Throwing.CanGrenadeAffect(target, cell, effectRange)));
        // Kept while the target moves from one valid cell to another, and made anew only after a
        // hide.
        marker ??= UnitOverlayInfoManager.AddPermanentMarker(cellCursor, OverlayMarkers.Grenade, IconOffset);
    }

    public void HideEffectArea()
    {
        visualizer.Hide();
        marker?.Hide();
        (shown, marker) = (null, null);
    }
}

/// <summary>The four cells within a carrier's reach.</summary>
public sealed class CarryingAreaVisualizer(GridMeshVisualizer visualizer)
{
    public void Show(GridPoint center) => visualizer.Generate(GridPoint.Sides.Select(side => center + side));

    public void Hide() => visualizer.Hide();
}
