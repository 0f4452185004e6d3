using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Grid;

/// <summary>
/// The way a shot goes. Its ends are the units' own cells, or the openings that they lean out to; each cover edge is
/// the one that the unit acts around, or <see cref="BattleGrid.NoEdge"/>.
/// </summary>
public readonly record struct LineOfFire(
    GridPoint From,
    GridPoint To,
    int ShooterCoverEdge = BattleGrid.NoEdge,
    int TargetCoverEdge = BattleGrid.NoEdge
)
{
    /// <summary>In cells.</summary>
    public float Length => From.DistanceTo(To);
}

/// <summary>Who can shoot whom, and from where. Ranges are in cells.</summary>
public sealed class Targeting(Battleground battleground)
{
    public const float UnlimitedRange = float.MaxValue;

    private readonly BattleGrid grid = battleground.Grid;
    private readonly GridRayCaster rayCaster = new(battleground.Grid);
    private readonly List<GridPoint> shooterOpenings = [];
    private readonly List<GridPoint> targetOpenings = [];

    public bool CanShoot(TacticsUnit shooter, TacticsUnit target, float range) =>
        FindLineOfFire(shooter, target, range) is not null;

    public LineOfFire? FindLineOfFire(TacticsUnit shooter, TacticsUnit target, float range) =>
        FindLineOfFire(shooter.Cell, target.Cell, shooter.Cover, target.Cover, range);

    /// <summary>From the shooter's own cell if it can be done, or else from the better end of his cover.</summary>
    public LineOfFire? FindLineOfFire(
        GridPoint from,
        GridPoint to,
        CellCover shooterCover,
        CellCover targetCover,
        float range
    )
    {
        if (CanGetShotAt(from, to, shooterCover, targetCover, range) is { } direct)
            return direct;
        DoTargeting(from, to, shooterCover, targetCover, UnlimitedRange, out var blocked);
        if (blocked.ShooterCoverEdge == BattleGrid.NoEdge)
            return null;

        LineOfFire? best = null;
        shooterCover.GetOpeningShooting(blocked.ShooterCoverEdge, shooterOpenings);
        foreach (var opening in shooterOpenings)
        {
            if (CanGetShotAt(opening, to, shooterCover, targetCover, range) is { } line)
                best = Shorter(best, line with { ShooterCoverEdge = blocked.ShooterCoverEdge });
        }
        return best;
    }

    /// <summary>At the target's own cell if it can be done, or else at the nearer end of his cover.</summary>
    public LineOfFire? CanGetShotAt(
        GridPoint from,
        GridPoint to,
        CellCover shooterCover,
        CellCover targetCover,
        float range
    )
    {
        if (DoTargeting(from, to, shooterCover, targetCover, range, out var direct))
            return direct;
        if (direct.TargetCoverEdge == BattleGrid.NoEdge)
            return null;

        LineOfFire? best = null;
        targetCover.GetOpeningGettingShot(direct.TargetCoverEdge, targetOpenings);
        foreach (var opening in targetOpenings)
        {
            if (DoTargeting(from, opening, shooterCover, targetCover, range, out var line))
                best = Shorter(best, line with { TargetCoverEdge = direct.TargetCoverEdge });
        }
        return best;
    }

    /// <summary>Whether a bullet gets along the straight line. The covers that it meets are noted either way.</summary>
    public bool DoTargeting(
        GridPoint from,
        GridPoint to,
        CellCover shooterCover,
        CellCover targetCover,
        float range,
        out LineOfFire line
    )
    {
        line = new(from, to);
        if (line.Length > range)
            return false;

        var isClear = true;
        foreach (var edgeIndex in rayCaster.RayCast(from, to))
        {
            var cover = grid.GetCoverOnEdge(edgeIndex);
            isClear &= cover != CoverTypes.Full && grid.Edges[edgeIndex] != EdgeTypes.WindowFence;
            if (cover == CoverTypes.None)
                continue;
            if (shooterCover.GetCoverEdgeIndex(edgeIndex) is not BattleGrid.NoEdge and var shooterEdge)
                line = line with { ShooterCoverEdge = shooterEdge };
            if (targetCover.GetCoverEdgeIndex(edgeIndex) is not BattleGrid.NoEdge and var targetEdge)
                line = line with { TargetCoverEdge = targetEdge };
        }
        return isClear;
    }

    /// <summary>A fence that the shooter stands right at does not count: he puts his gun through it.</summary>
    public int CountFencesCrossed(LineOfFire line, GridPoint shooter)
    {
        var fences = 0;
        foreach (
            var edgeIndex in rayCaster.RayCast(
                line.From,
                line.To,
                RayOptions.IncludeFences | RayOptions.IncludeOpenDoors
            )
        )
        {
            if (
                grid.Edges[edgeIndex] is EdgeTypes.LowFence or EdgeTypes.HighFence
                && !grid.IsEdgeAroundCell(edgeIndex, shooter)
            )
                fences++;
        }
        return fences;
    }

    public void BreakClosedWindowsInLineOfShot(GridPoint from, GridPoint to)
    {
        foreach (var edgeIndex in rayCaster.RayCast(from, to, RayOptions.IncludeLowCover).ToArray())
        {
            if (grid.Edges[edgeIndex] == EdgeTypes.WindowClosed)
                battleground.Doorways.BreakWindow(edgeIndex);
        }
    }

    private static LineOfFire Shorter(LineOfFire? first, LineOfFire second) =>
        first is { } line && line.Length < second.Length ? line : second;
}
