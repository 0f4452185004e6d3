using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.Tactics.View.Steering;

namespace Quorvale.Game.Tactics.View;

/// <summary>Everything that the player's input draws on the field. Passing none hides a thing.</summary>
public sealed class FieldOverlays
{
    private static readonly Color PickUpColor = new(0, 1, 0);

    private readonly Battle battle;

    public FieldOverlays(Battle battle)
    {
        this.battle = battle;
        // TODO(view): make and initialise CellCursor, SelectedCopCell (both SetSize 1.4), WalkableVisualizer, PathVisualizer, ThrowVisualizer, ThrowEffectVisualizer, CarryVisualizer, SafeZoneVisualizer, InteractiveObjects and the UnitOverlayInfoManager (on battle.TacticsUI.OverlayRoot, which exists by now).
    }

    private Battleground Field => battle.Battleground;

    // TODO(view): CellCursor.Show(cell.PositionWorldSpace3D) or Hide().
    public void ShowCursor(CellData? cell) { }

    // TODO(view): SelectedCopCell.Hide(), or Show at cop.Object.Position with PathVisualizer.UpdatePath(it) while he IsMoving, else at cop.GridWorldPosition3D.
    public void MarkSelectedCop(Cop? cop) { }

    // TODO(view): WalkableVisualizer.CanShow = isShown.
    public void ShowWalkableArea(bool isShown) { }

    // TODO(view): PathVisualizer.ShowPathTo(cell) or HidePath().
    public void ShowPathTo(CellData? cell) { }

    // TODO(view): PathVisualizer.DestinationSelected() and OnCopStartedMoving(cop).
    public void OnCopStartedMoving(Cop cop) { }

    // TODO(view): PathVisualizer.OnCopFinishedMoving().
    public void OnCopFinishedMoving() { }

    // TODO(view): InteractiveObjects.Set(cop) or Clear().
    public void MarkUsables(Cop? cop) { }

    // TODO(view): UnitOverlayInfo.Show(subject) or Hide().
    public void Describe(TacticsObject? subject) { }

    // TODO(view): OutlineEffectManager.ClearAllAutoOutlines().
    public void ClearOutlines() { }

    /// <summary>The battle is over.</summary>
    // TODO(view): OutlineEffectManager.FadeOutAllOutlines(), the highlight colour cleared, UnitOverlayInfo.Hide() and HidePermanentMarkers().
    public void FadeOut() { }

    /// <summary>Describes what is under the cursor, and outlines it if the cop could do something with it.</summary>
    public void Highlight(Cop cop, CellData? cell, bool isPickingUp)
    {
        var subject = cell is null ? null : Field.GetObjectInCell(cell);
        Describe(subject);
        if (subject is not null && HighlightColor(cop, subject, isPickingUp) is { } color)
            Outline(subject, color, exclusive: true);
        else
            ClearOutlines();
    }

    /// <summary>For as long as the unit list is open.</summary>
    public void OutlineEverybody()
    {
        foreach (var cop in Field.Cops.Where(cop => cop.IsOnField))
        {
            var color = cop.IsSelected ? Color.White : Cop.OutlineColor;
            Outline(cop, cop.HasActionPoints ? color : Cop.DoneOutlineColor, exclusive: false);
        }
        foreach (var enemy in Field.Enemies.Where(enemy => enemy.IsVisible))
            Outline(enemy, Enemy.OutlineColor, exclusive: false);
    }

    // TODO(view): for a ThrowQuestion, ThrowVisualizer.ShowThrowArea(Cop, MinRange, MaxRange); else CarryVisualizer.Show(Cop.Cell).
    internal void ShowQuestion(CellQuestion question) { }

    // TODO(view): ThrowEffectVisualizer.ShowEffectArea(aim.Cop, cell, aim.MinRange, aim.MaxRange, aim.EffectRange) or HideEffectArea().
    internal void ShowBlast(ThrowQuestion aim, CellData? cell) { }

    internal void HideQuestion()
    {
        // TODO(view): ThrowVisualizer.HideThrowArea(), ThrowEffectVisualizer.HideEffectArea(), CarryVisualizer.Hide().
        ClearOutlines();
        Describe(null);
    }

    // TODO(view): OutlineEffectManager.SetOutlineExclusive, or an automatic SetOutline, with (subject as TacticsUnit)?.CarriedSceneObject.
    private static void Outline(TacticsObject subject, Color color, bool exclusive) { }

    private Color? HighlightColor(Cop cop, TacticsObject subject, bool isPickingUp) =>
        subject switch
        {
            _ when isPickingUp => Field.Carrying.CanPickup(cop.Cell, subject.Cell) ? PickUpColor : null,
            Cop other when (cop.IsCarrying ? other.IsOnField : other.CanExecuteActions) => Color.White,
            Enemy { IsVisible: true, IsDead: false } enemy
                when !cop.IsCarrying && Field.Targeting.CanShoot(cop, enemy, cop.CurrentShotRange) =>
                Enemy.OutlineColor,
            _ => null,
        };
}
