using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Grid;

/// <summary>The questions that a unit thinking for itself asks about its opponents: whom to shoot, and whom to fear.</summary>
public sealed class Threats(Battle battle, Battleground battleground)
{
    private readonly BattleGrid grid = battleground.Grid;
    private readonly GridRayCaster rayCaster = new(battleground.Grid);
    private readonly UnitCover unitTempCover = new(null, battle);
    private readonly List<CellData> path = [];

    /// <summary>Of the unit's opponents, how many could shoot at the cell, see it without cover, and be shot from it.</summary>
    /// <remarks>Asked of every cell in reach, so it counts without a query and works out the cell's cover once a side.</remarks>
    public (int Shooters, int Onlookers, int Targets) WeighPosition(TacticsUnit unit, GridPoint cell)
    {
        var opponents = battleground.GetOpponents(unit);
        var (shooters, onlookers, targets) = (0, 0, 0);
        if (opponents.Count == 0)
            return (shooters, onlookers, targets);

        var theirCover = CoverAt(cell, opponents[0]);
        for (var i = 0; i < opponents.Count; i++)
        {
            var other = opponents[i];
            if (other.CanShootAtAll && CanShootPositionWithoutCover(other, cell, theirCover, other.CurrentShotRange))
                shooters++;
            if (other.CanShootAtAll && CanSeePositionWithoutCover(other.Cell, cell))
                onlookers++;
        }

        var ownCover = CoverAt(cell, unit);
        for (var i = 0; i < opponents.Count; i++)
        {
            var other = opponents[i];
            if (other.IsConscious && CanShootUnitFromPosition(unit, other, cell, ownCover))
                targets++;
        }
        return (shooters, onlookers, targets);
    }

    public bool CanShootUnitFromPosition(TacticsUnit shooter, TacticsUnit target, GridPoint cell) =>
        CanShootUnitFromPosition(shooter, target, cell, CoverAt(cell, shooter));

    public bool CanShootPositionWithoutCover(TacticsUnit shooter, GridPoint cell, bool unlimitedRange) =>
        CanShootPositionWithoutCover(
            shooter,
            cell,
            CoverAt(cell, shooter),
            unlimitedRange ? Targeting.UnlimitedRange : shooter.CurrentShotRange
        );

    public bool CanSeePositionWithoutCover(GridPoint viewer, GridPoint cell)
    {
        foreach (
            var edgeIndex in rayCaster.RayCast(viewer, cell, RayOptions.IncludeLowCover | RayOptions.IncludeFences)
        )
        {
            var cover = grid.GetCoverOnEdge(edgeIndex);
            if (cover == CoverTypes.Full || (cover == CoverTypes.Half && IsInLineWithCoverOf(cell, edgeIndex)))
                return false;
        }
        return true;
    }

    /// <summary>The first in the list of those at the least distance.</summary>
    public TacticsUnit? GetNearestOpponent(TacticsUnit unit, GridPoint cell, bool ignoreUnconcious)
    {
        var opponents = battleground.GetOpponents(unit);
        var (nearest, distance) = (default(TacticsUnit), float.MaxValue);
        for (var i = 0; i < opponents.Count; i++)
        {
            var other = opponents[i];
            if (IsCandidate(other, ignoreUnconcious) && other.Cell.DistanceTo(cell) is var to && to < distance)
                (nearest, distance) = (other, to);
        }
        return nearest;
    }

    /// <summary>Whether the unit could walk up to a conscious opponent this turn.</summary>
    public bool HasOpponetsNearby(TacticsUnit unit) =>
        Candidates(unit, ignoreUnconcious: true)
            .Any(other => CanWalkTo(unit, other, unit.ActionPoints * unit.MaxMoveDistance));

    /// <summary>The destination is the shooter's own cell when he need not move, or has nobody to go for.</summary>
    public TacticsUnit? GetBestTargetToShoot(TacticsUnit shooter, bool ignoreUnconcious, out GridPoint destination)
    {
        destination = shooter.Cell;
        return GetBestTargetWithoutMoving(shooter, ignoreUnconcious)
            ?? GetBestTargetInMovingRange(shooter, ignoreUnconcious, out destination);
    }

    public TacticsUnit? GetBestTargetWithoutMoving(TacticsUnit shooter, bool ignoreUnconcious) =>
        NearestFirst(shooter, ignoreUnconcious)
            .FirstOrDefault(other => battleground.Targeting.CanShoot(shooter, other, shooter.CurrentShotRange));

    /// <summary>Heads for the nearest opponent, as far as the first cell with a shot, or else as far as he can get.</summary>
    public TacticsUnit? GetBestTargetInMovingRange(
        TacticsUnit shooter,
        bool ignoreUnconcious,
        out GridPoint destination
    )
    {
        destination = shooter.Cell;
        var target = NearestFirst(shooter, ignoreUnconcious)
            .FirstOrDefault(other => CanWalkTo(shooter, other, PathFinder.Unlimited));
        if (target is null)
            return null;

        battleground.PathFinder.SearchLimitedPath(
            shooter.Cell,
            target.Cell,
            shooter.MaxMoveDistance * shooter.ActionPoints,
            path
        );
        var stops = path.Skip(1).Where(cell => battleground.CanUnitStopOnCell(cell)).ToList();
        if (stops.Count == 0)
            return null;
        destination = stops.Find(cell => CanShootUnitFromPosition(shooter, target, cell)) ?? stops[^1];
        return target;
    }

    private static bool IsCandidate(TacticsUnit other, bool ignoreUnconcious) =>
        ignoreUnconcious ? other.IsConscious : other.IsOnField;

    private IEnumerable<TacticsUnit> Candidates(TacticsUnit unit, bool ignoreUnconcious) =>
        battleground.GetOpponents(unit).Where(other => IsCandidate(other, ignoreUnconcious));

    private bool CanShootUnitFromPosition(TacticsUnit shooter, TacticsUnit target, GridPoint cell, UnitCover cover) =>
        battleground.Targeting.DoTargeting(cell, target.Cell, cover, target.Cover, shooter.CurrentShotRange, out _);

    private bool CanShootPositionWithoutCover(TacticsUnit shooter, GridPoint cell, UnitCover cover, float range) =>
        battleground.Targeting.DoTargeting(shooter.Cell, cell, shooter.Cover, cover, range, out var line)
        && line.TargetCoverEdge == BattleGrid.NoEdge;

    // Of two at the same distance, the later in the list is the target.
    private IEnumerable<TacticsUnit> NearestFirst(TacticsUnit shooter, bool ignoreUnconcious) =>
        Candidates(shooter, ignoreUnconcious).Reverse().OrderBy(shooter.GetCellDistanceTo);

    private bool CanWalkTo(TacticsUnit unit, TacticsUnit other, int maxDistanceInCells) =>
        battleground.PathFinder.Search(unit.Cell, other.Cell, maxDistanceInCells, pathToOccupiedCell: true, path) > 0;

    private UnitCover CoverAt(GridPoint cell, TacticsUnit ofKind)
    {
        unitTempCover.UpdateForPosition(cell, Vector3.UnitZ, ofKind is Cop, calculateSuggestedDirection: false);
        return unitTempCover;
    }

    private bool IsInLineWithCoverOf(GridPoint cell, int edgeIndex)
    {
        var hit = grid.GetEdgeByIndex(edgeIndex);
        for (var i = 0; i < GridPoint.Sides.Count; i++)
        {
            var side = GridPoint.Sides[i];
            if (
                EdgePosition.AreOnTheSameLine(hit, EdgePosition.OnSide(cell, side))
                && grid.GetCoverOnEdge(grid.GetEdgeIndexOnSide(cell, side)) != CoverTypes.None
            )
                return true;
        }
        return false;
    }
}
