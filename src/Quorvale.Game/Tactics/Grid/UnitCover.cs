/*
 * Keeps a unit's cover and the direction it should face, and tells how it leans out to act. Update
 * starts from the unit's present cell, and UpdateForPosition does the same work for a given cell:
 * it clears the old cover, adds the new and may turn the unit to an adjacent opponent.
 * GetCoverDirection then sorts an opening and a cover edge into one of the CoverDirections.
 */
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Grid;

/// <summary>How a unit leans out of cover to act.</summary>
public enum CoverDirections
{
    Straight,
    OutLeft,
    OutRight,
    UpLeft,
    UpRight,
}

/// <summary>The cover that a unit takes on its cell. A spare one, without a unit, tries out other cells.</summary>
public sealed class UnitCover(TacticsUnit? unit, Battle battle) : CellCover(battle.Grid)
{
    /// <summary>
    /// Compared with the sine of the angle between two flat unit vectors, so 0.1 is about 6
    /// degrees.
    /// </summary>
    private const float SquareOnTolerance = 0.1f;

    private static readonly GridPoint[] NeighborOrder =
    [
        (1, 0),
        (0, 1),
        (1, 1),
        (0, -1),
        (-1, 0),
        (-1, -1),
        (1, -1),
        (-1, 1),
    ];

    public Vector3 SuggestedDirection { get; private set; }

    /// <summary>
    /// Update, GetCoverDirection and GetUnitToCoverDirection go through here and throw on a spare
    /// cover, which can only use UpdateForPosition.
    /// </summary>
    private TacticsUnit Unit => unit ?? throw new InvalidOperationException("A spare cover belongs to no unit.");

    public void Update()
    {
        if (Unit.CanTakeCover)
            UpdateForPosition(Unit.Cell, Unit.Object.Forward, Unit is Cop, calculateSuggestedDirection: true);
        else
            Expose(Unit.Cell, Unit.Object.Forward);
        (unit as Cop)?.UpdateCoverMesh(atEndOfMovement: false);
    }

    /// <summary>Enemies see no reason to hide before the alarm.</summary>
    public void UpdateForPosition(
        GridPoint cell,
        Vector3 currentDirection,
        bool isCop,
        bool calculateSuggestedDirection
    )
    {
        // Clearing comes before the alarm test, so that a unit which may not hide yet is left with
        // no cover and its current direction, not with the cover of an earlier cell.
        Expose(cell, currentDirection);
        if (!isCop && !battle.PhaseController.AlarmIsRaised)
            return;
        AddCovers(cell);
        if (calculateSuggestedDirection)
            SuggestedDirection = TurnToAdjacentOpponent(GetSuggestedDirection(currentDirection), isCop);
    }

    /// <summary>How the unit gets at an opening, and which way it must face to do so.</summary>
    public CoverDirections GetCoverDirection(GridPoint opening, int coverEdge, out Vector3 neededDirection)
    {
        Cell = Unit.Cell;
        neededDirection = opening == Cell ? Unit.Object.Forward : (opening - Cell).Direction;
        if (coverEdge == BattleGrid.NoEdge)
            return CoverDirections.Straight;

        var toCover = GetUnitToCoverDirection(coverEdge);
        // Facing straight at the cover or away from it, the cross product is near zero and its
        // sign says nothing about the side, so a better direction is taken first.
        if (opening == Cell && Math.Abs(Vector3.Cross(neededDirection, toCover).Y) < SquareOnTolerance)
            neededDirection = GetBestDirectionForCover(coverEdge);
        // Facing +Z with cover towards +X gives Y = 1, so the cover is on the right; towards -X it
        // gives -1, on the left.
        var isCoverOnLeft = Vector3.Cross(neededDirection, toCover).Y < 0;
        if (opening == Cell)
            return isCoverOnLeft ? CoverDirections.UpLeft : CoverDirections.UpRight;
        return isCoverOnLeft ? CoverDirections.OutLeft : CoverDirections.OutRight;
    }

    public Vector3 GetUnitToCoverDirection(int coverEdgeIndex) =>
        Grid.GetCellToEdgeDirection(Unit.Cell, coverEdgeIndex);

    private void Expose(GridPoint cell, Vector3 direction)
    {
        Clear();
        (Cell, SuggestedDirection) = (cell, direction);
    }

    /// <summary>
    /// Reads Cell, which Expose must have set. With no opponent in the eight cells around, the
    /// direction stays as it was.
    /// </summary>
    private Vector3 TurnToAdjacentOpponent(Vector3 direction, bool isCop)
    {
        return Nearest(NeighborOrder.Where(HoldsOpponent), direction) ?? direction;

        bool HoldsOpponent(GridPoint step) =>
            Grid.AreClearConnected(Cell, Cell + step)
            && battle.Battleground.GetObjectInCell(Cell + step)
                is TacticsUnit { IsOnField: true, IsVisible: true, Injury: not InjuryBodyParts.Torso } other
            && other is Cop != isCop;
    }
}
