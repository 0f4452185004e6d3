/*
 * Answers whether a unit can lift what is on a neighbouring cell or set its load down there, from
 * the grid and the objects on the field, and changes neither. Both checks first ask for direct
 * access between the two cells.
 */
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Grid;

/// <summary>What can be picked up, and where it can be put down.</summary>
public sealed class Carrying(Battleground battleground)
{
    /// <summary>
    /// The order settles ties, because MinBy keeps the first of equal angles: a unit facing midway
    /// between north and east puts its load down to the east.
    /// </summary>
    private static readonly GridPoint[] PutDownOrder =
    [
        GridPoint.East,
        GridPoint.West,
        GridPoint.North,
        GridPoint.South,
    ];

    public bool HasDirectAccess(GridPoint from, GridPoint to) =>
        from.SharesSideWith(to) && battleground.Grid.AreClearConnected(from, to);

    /// <summary>
    /// The order of the arms matters. Enemies that are not leaders are refused before arrest or
    /// injury is looked at, so only an arrested or suitably injured leader passes. An empty cell
    /// gives false.
    /// </summary>
    public bool CanPickup(GridPoint from, GridPoint cell) =>
        HasDirectAccess(from, cell)
        && !battleground.IsSafeZone(cell)
        && battleground.GetObjectInCell(cell) switch
        {
            TacticsLootBox box => !box.IsDamaged,
            TacticsUnit { IsOnField: false } or Enemy { IsLeader: false } => false,
            Enemy { IsArrested: true } => true,
            TacticsUnit unit => unit.Injury is InjuryBodyParts.Leg or InjuryBodyParts.Torso,
            _ => false,
        };

    public bool CanPutDown(GridPoint from, GridPoint cell) =>
        HasDirectAccess(from, cell)
        && battleground.Grid.IsCellPassable(cell)
        && battleground.GetObjectInCell(cell) is null;

    /// <summary>The free cell that needs the least turning, or the unit's own when there is none.</summary>
    public GridPoint GetBestCellToPutDown(TacticsUnit unit) =>
        unit.Cell
        + PutDownOrder
            .Where(side => CanPutDown(unit.Cell, unit.Cell + side))
            .DefaultIfEmpty()
            .MinBy(side => MathF.Round(Vectors.Angle(unit.Object.Forward, side.Direction)));
}
