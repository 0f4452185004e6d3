/*
 * Gathers the markers, areas, paths and outlines that answer the player's input, so that callers
 * need not know the separate visualizers. The constructor creates them, most under the given root,
 * and the methods pass on what to show, with null standing for nothing. Highlight deals with the
 * object under the cursor, while ShowQuestion, ShowBlast and HideQuestion serve a pending choice
 * of cell. Outlines are kept by the shared OutlineEffectManager, not here, so these methods can
 * replace or clear each other's.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.Tactics.View.Markers;
using Quorvale.Game.Tactics.View.Previews;
using Quorvale.Game.Tactics.View.Steering;

namespace Quorvale.Game.Tactics.View;

/// <summary>Everything that the player's input draws on the field. Passing none hides a thing.</summary>
public sealed class FieldOverlays
{
    private static readonly Color PickUpColor = new(0, 1, 0);
    private static readonly Color BlastColor = Color.Rgb(0xFF2E3A);

    private readonly Battle battle;
    private readonly SelectedCell selectedCopCell = SelectedCell.UnderCop();
    private readonly ThrowVisualizer throwArea;
    private readonly ThrowEffectVisualizer blast;
    private readonly CarryingAreaVisualizer carryArea;

    /// <param name="root">Must stand at the origin, where the grid does.</param>
    public FieldOverlays(Battle battle, SceneObject root)
    {
        this.battle = battle;
        root.Add(CellCursor);
        root.Add(selectedCopCell);
        // The cursor is created with this object and shared by the wall fade, the path and the
        // blast, so it must remain the same instance.
        root.AddComponent(new TacticsWallFade(CellCursor));
        WalkableVisualizer = root.AddComponent(new GridWalkableVisualizer(battle));
        PathVisualizer = root.AddComponent(new PathVisualizer(battle, CellCursor));
        SafeZoneVisualizer = root.AddComponent(new SafeZoneVisulizer(battle.Grid));
        throwArea = new(AreaIn(Palette.Paper));
        blast = new(root.AddComponent(new GridMeshVisualizer(BlastColor) { Order = 0 }), CellCursor);
        carryArea = new(AreaIn(Palette.Amber));
        InteractiveObjects = new(battle);
        // Lives under the overlay root of the UI, not under the field's root, so it does not go
        // away with the latter.
        UnitOverlayInfo = battle.TacticsUI.OverlayRoot.AddComponent(new UnitOverlayInfoManager(battle));

        // Makes a new visualizer on each call, so that the throwing and carrying areas can be
        // shown and hidden independently.
        GridMeshVisualizer AreaIn(Color color) => root.AddComponent(new GridMeshVisualizer(color));
    }

    public SelectedCell CellCursor { get; } = SelectedCell.Cursor();
    public GridWalkableVisualizer WalkableVisualizer { get; }
    public PathVisualizer PathVisualizer { get; }
    public SafeZoneVisulizer SafeZoneVisualizer { get; }
    public InteractiveObjectManager InteractiveObjects { get; }
    public UnitOverlayInfoManager UnitOverlayInfo { get; }

    private Battleground Field => battle.Battleground;

    public void ShowCursor(CellData? cell)
    {
        if (cell is null)
            CellCursor.Hide();
        else
            CellCursor.Show(cell.PositionWorldSpace3D);
    }

    /// <summary>
    /// Has to be called again while the cop walks: his marker and path then follow the figure
    /// itself, and otherwise the marker rests on his cell.
    /// </summary>
    public void MarkSelectedCop(Cop? cop)
    {
        if (cop is null)
            selectedCopCell.Hide();
        else
            selectedCopCell.Show(cop.IsMoving ? cop.Object.Position : cop.GridWorldPosition3D);
        if (cop is { IsMoving: true })
            PathVisualizer.UpdatePath(cop.Object.Position);
    }

    public void ShowWalkableArea(bool isShown) => WalkableVisualizer.CanShow = isShown;

    public void ShowPathTo(CellData? cell) => PathVisualizer.ShowPathTo(cell);

    public void OnCopStartedMoving(Cop cop)
    {
        PathVisualizer.DestinationSelected();
        PathVisualizer.OnCopStartedMoving(cop);
    }

    public void OnCopFinishedMoving() => PathVisualizer.OnCopFinishedMoving();

    public void MarkUsables(Cop? cop)
    {
        if (cop is null)
            InteractiveObjects.Clear();
        else
            InteractiveObjects.Set(cop);
    }

    public void Describe(TacticsObject? subject) => UnitOverlayInfo.Show(subject);

    public void ClearOutlines() => OutlineEffectManager.ClearAllAutoOutlines();

    /// <summary>The battle is over.</summary>
    public void FadeOut()
    {
        // Permanent markers need a call of their own, apart from the description of a single
        // subject.
        OutlineEffectManager.FadeOutAllOutlines();
        battle.CameraController.Highlight.HighlightColor = Color.Clear;
        UnitOverlayInfo.Hide();
        UnitOverlayInfo.HidePermanentMarkers();
    }

    /// <summary>Describes what is under the cursor, and outlines it if the cop could do something with it.</summary>
    public void Highlight(Cop cop, CellData? cell, bool isPickingUp)
    {
        // An empty or missing cell gives no subject, which takes away both the description and the
        // outlines.
        var subject = cell is null ? null : Field.GetObjectInCell(cell);
        Describe(subject);
        // The subject has been described by now, even if the cop can do nothing with it; only the
        // outline depends on that.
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
            // White marks the selected cop, but only while he has points left: without any, he
            // gets the done colour, selected or not.
            var color = cop.IsSelected ? Color.White : Cop.OutlineColor;
            Outline(cop, cop.HasActionPoints ? color : Cop.DoneOutlineColor, exclusive: false);
        }
        foreach (var enemy in Field.Enemies.Where(enemy => enemy.IsVisible))
            Outline(enemy, Enemy.OutlineColor, exclusive: false);
    }

    /// <summary>
    /// A question that is not about a throw is shown as the area for carrying around the cop's
    /// cell.
    /// </summary>
    internal void ShowQuestion(CellQuestion question)
    {
        if (question is ThrowQuestion aim)
            throwArea.ShowThrowArea(aim.Cop, aim.MinRange, aim.MaxRange);
        else
            carryArea.Show(question.Cop.Cell);
    }

    /// <summary>
    /// Meant to follow the cursor while aiming. The ranges go along with the cell, so the blast is
    /// shown with the same limits as the throwing area.
    /// </summary>
    internal void ShowBlast(ThrowQuestion aim, CellData? cell)
    {
        if (cell is null)
            blast.HideEffectArea();
        else
            blast.ShowEffectArea(aim.Cop, cell, aim.MinRange, aim.MaxRange, aim.EffectRange);
    }

    /// <summary>
    /// Is not told which question was open, so it hides the areas of both kinds, along with the
    /// outline and description that the cursor left.
    /// </summary>
    internal void HideQuestion()
    {
        throwArea.HideThrowArea();
        blast.HideEffectArea();
        carryArea.Hide();
        ClearOutlines();
        Describe(null);
    }

    private static void Outline(TacticsObject subject, Color color, bool exclusive)
    {
        // A body that the unit carries is outlined with it. A subject that is not a unit carries
        // none.
        var carried = (subject as TacticsUnit)?.CarriedSceneObject;
        if (exclusive)
            OutlineEffectManager.SetOutlineExclusive(subject.Object, carried, color);
        else
            OutlineEffectManager.SetOutline(subject.Object, carried, color, handledManually: false);
    }

    /// <summary>
    /// Null means no outline. The order counts: while picking up, only that question is asked,
    /// whatever the subject is. Otherwise a cop with his hands full may pick out another who is
    /// merely on the field, even stunned, while one with free hands needs a cop who can still act.
    /// An enemy must be visible, alive and within a possible shot, and is left out while the cop
    /// carries somebody.
    /// </summary>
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
