/*
 * Shows what a move to the cell under the cursor would be. ShowPathTo checks that the selected cop
 * can act, then Preview lifts the roof, searches for a path into pathNodes, draws it, sets the
 * cost and places a ghost at its end. Once the move is ordered, DestinationSelected lets go of
 * ghost and roof, the walker is noted, and UpdatePath shortens the line behind him. The path list,
 * the line and the cost are shared by these steps, so their order matters.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.View.Previews;

/// <summary>Previews a move: the path, its cost, and a ghost of the cop where it ends, with the roof there lifted.</summary>
public sealed class PathVisualizer(Battle battle, SelectedCell cursor) : Component
{
    private const float Lift = 0.06f;

    private readonly MeshRenderer line = new(new(), Material.Overlay with { HiddenAlpha = 0.5f })
    {
        Enabled = false,
        Order = 2,
    };
    /// <summary>
    /// Runs from the cop's end of the path to its goal. The search fills it and UpdatePath trims
    /// its front.
    /// </summary>
    private readonly List<CellData> pathNodes = [];
    private readonly MoveCostTag costTag = new(battle);

    public MoveCostTag CostTag => costTag;
    private readonly UnitCover cover = new(null, battle);
    private readonly Dictionary<string, PathVisualizerHead> ghosts = [];
    /// <summary>
    /// The last cell and cop previewed, kept so that an unchanged cursor does not start another
    /// search.
    /// </summary>
    private (CellData Cell, Cop Cop)? request;
    private Cop? walker;
    /// <summary>
    /// The roof that this component has hidden and must put back, or null.
    /// </summary>
    private TacticsRoof? roof;

    /// <summary>What the cursor shows: 0 without a path.</summary>
    public int ActionPoints
    {
        get;
        // The tag depends on the line being enabled and on the last path node, so a new path must
        // be drawn before its cost is set.
        private set
        {
            cursor.SetActionPoints(field = value);
            costTag.Show(walker is null && line.Enabled ? value : 0, pathNodes.Count > 0 ? pathNodes[^1] : null);
        }
    }

    private Battleground Field => battle.Battleground;

    public void ShowPathTo(CellData? cell)
    {
        // If the selected cop cannot act now, a preview already on show is left alone.
        if (cell is null)
            HidePath();
        else if (
            battle.PhaseController.PlayerPhase.SelectedUnit
                is { HasActionPoints: true, IsMoving: false, IsExecutingAction: false } cop
            && request != (cell, cop)
        )
            Preview(cop, cell);
    }

    public void HidePath()
    {
        (request, ActionPoints, line.Enabled) = (null, 0, false);
        HideGhosts();
        LiftRoof(null);
    }

    /// <summary>The move has been ordered, so the roof over its end stays off.</summary>
    public void DestinationSelected()
    {
        HideGhosts();
        // LiftRoof restores just the roof held here, so forgetting it leaves it hidden.
        roof = null;
    }

    public void OnCopStartedMoving(Cop cop)
    {
        walker = cop;
        costTag.Show(0, null);
    }

    /// <summary>
    /// Clearing the request lets the same cell be previewed again from the cop's new place.
    /// </summary>
    public void OnCopFinishedMoving() => (walker, request) = (null, null);

    /// <summary>Takes the line in behind the walking cop.</summary>
    public void UpdatePath(Vector3 position)
    {
        var reached = pathNodes.FindIndex(cell => cell == battle.Grid.GetCellByWorldCoords(position));
        // An index of -1 is off the path and 0 is its first cell, so neither shortens it. At index
        // 2 of five cells, two are dropped and three stay.
        if (reached <= 0 || !line.Enabled)
            return;
        pathNodes.RemoveRange(0, reached);
        if (pathNodes.Count < 2)
            HidePath();
        else
            DrawLine();
    }

    protected override void OnCreate() => Object.AddComponent(line);

    protected override void OnUpdate()
    {
        // On a move of two actions, the cursor drops to one once the walker has covered the length
        // of a single move.
        if (
            ActionPoints > 1
            && walker is not null
            && walker.UnitController.DistanceMoved >= walker.MaxMoveDistance * CellData.CellSize
        )
            ActionPoints = 1;
    }

    // The roof over the cell comes off whether or not there is a way there: under a roof, whoever or whatever the
    // cursor is on must be seen, and the next click must fall on the floor that the player sees.
    private void Preview(Cop cop, CellData cell)
    {
        LiftRoof(Field.Rooms.GetRoof(battle.Grid.GetRoofId(cell)));
        if (CostOf(cop, cell) is > 0 and var cost)
        {
            DrawLine();
            ActionPoints = PathFinder.GetActionPoints(cost, cop.MaxMoveDistance);
            ShowGhost(cop);
        }
        else
        {
            (ActionPoints, line.Enabled) = (0, false);
            HideGhosts();
        }
        // Noted even when there is no way, so that a cell out of reach is not searched again on
        // each call.
        request = (cell, cop);
    }

    private float CostOf(Cop cop, CellData cell)
    {
        if (!Field.SeemsFree(cell))
            return 0;
        Field.UpdateGridForCharacter(cop);
        // At most two moves are previewed: with 3 action points and a move of 6, the reach is 12.
        var reach = cop.MaxMoveDistance * Math.Min(cop.ActionPoints, 2);
        return Field.PathFinder.Search(cop.Cell, cell, reach, pathToOccupiedCell: false, pathNodes);
    }

    private void LiftRoof(TacticsRoof? next)
    {
        if (next == roof)
            return;
        roof?.Show();
        // A roof that is already hidden is not taken over, so this component will not later show
        // what something else hid.
        roof = next is { IsVisible: true } ? next : null;
        roof?.Hide();
    }

    private void DrawLine()
    {
        Vector3[] points = [.. pathNodes.Select(cell => cell.PositionWorldSpace3D.WithY(Lift))];
        var mesh = line.Mesh!.Rebuild();
        // Ink goes down first and the narrower paper second, leaving a dark rim of 0.045 on each
        // side of the line. The first point, where the path starts, gets no disc.
        foreach (var (color, width) in (ReadOnlySpan<(Color, float)>)[(Palette.Ink, 0.19f), (Palette.Paper, 0.1f)])
        {
            mesh.Ribbon(points, width, Paint.Flat(color));
            foreach (var point in points.AsSpan(1))
                mesh.Disc(point, width / 2 + 0.08f, Paint.Flat(color), sides: 12);
        }
        line.Enabled = true;
    }

    private void ShowGhost(Cop cop)
    {
        // Needs two nodes or more, since the last step gives the direction passed to the cover.
        GridPoint end = pathNodes[^1];
        cover.UpdateForPosition(
            end,
            (end - pathNodes[^2]).Direction.Normalized(),
            isCop: true,
            calculateSuggestedDirection: true
        );
        // Must match a template name in PathVisualizerHead, such as "CopMale HalfCover". Whatever
        // is not half cover takes the standing figure.
        var name = $"Cop{cop.EmployeeData.Gender} {(cover.IsInHalfCover ? "Half" : "Full")}Cover";
        if (!ghosts.TryGetValue(name, out var ghost))
        {
            ghost = ghosts[name] = AssetCategory.TacticsShared.LoadTemplate(name).Instantiate<PathVisualizerHead>();
            ghost.Object.SetParent(Object);
        }
        // Hiding only lowers a flag, so the ghost shown next does not flicker if it was already
        // up, while the others fade out.
        HideGhosts();
        ghost.Show(cover, cop.Has(TacticsSkills.AllCoversFull));
    }

    private void HideGhosts()
    {
        foreach (var ghost in ghosts.Values)
            ghost.Hide();
    }
}
