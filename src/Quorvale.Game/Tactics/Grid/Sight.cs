using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Grid;

/// <summary>Who sees whom, and what the player is shown.</summary>
public sealed class Sight : ISurroundings
{
    private const int EnemyViewDistanceInDark = 1;

    private readonly Battle battle;
    private readonly Battleground battleground;
    private readonly BattleGrid grid;
    private readonly GridRayCaster rayCaster;
    private readonly SightLines lines;

    public Sight(Battle battle, Battleground battleground)
    {
        this.battle = battle;
        this.battleground = battleground;
        grid = battleground.Grid;
        rayCaster = new(grid);
        lines = new(grid, this);
    }

    private bool AlarmIsRaised => battle.PhaseController.AlarmIsRaised;

    public bool IsInDarkRoom(GridPoint cell) => battleground.Rooms.IsInDarkRoom(cell);

    public bool IsOccupied(GridPoint cell) => battleground.GetObjectInCell(cell) is not null;

    public bool CopCanSee(Cop cop, GridPoint target) =>
        cop.IsConscious && lines.CanCopSeeOptimized(cop.Cover, cop.Cell, target, cop.ViewDistance);

    /// <summary>Leaves the field of view to the enemy. Before the alarm he does not look over low cover.</summary>
    public bool EnemyCanSee(Enemy enemy, TacticsObject target)
    {
        if (
            enemy.GetCellDistanceTo(target) > (IsInDarkRoom(target.Cell) ? EnemyViewDistanceInDark : enemy.ViewDistance)
        )
            return false;
        var edges = rayCaster.RayCast(enemy.Cell, target.Cell);
        if (!lines.UnitCanSee(edges, enemy.Cell, target.Cell, seesOverLowCover: AlarmIsRaised))
            return false;
        return target is not TacticsUnit unit
            || (
                HasLineOfSight(enemy, unit, edges) && (enemy.CheckingSuspicious || !unit.Cover.BlocksVision(enemy.Cell))
            );
    }

    /// <summary>After the alarm an enemy who can fire at a cop shows himself.</summary>
    public bool IsEnemyVisible(Enemy enemy) =>
        battleground.FogOfWar.IsCellVisible(enemy.Cell)
        || (
            AlarmIsRaised
            && battleground.Cops.Exists(cop =>
                cop.IsConscious && battleground.Targeting.CanShoot(enemy, cop, enemy.CurrentShotRange)
            )
        );

    public bool IsObjectVisible(TacticsObject target) =>
        battleground.FogOfWar.IsCellVisible(target.Cell)
        || (AlarmIsRaised && battleground.Cops.Exists(cop => CopCanSee(cop, target.Cell)));

    /// <summary>Returns what has just come into view and deserves a look, with the traps that the cop has spotted.</summary>
    public List<TacticsObject> UpdateObjectVisibility(Cop? cop) =>
        [
            .. battleground.Enemies.Where(enemy => enemy.UpdateVisibility() && enemy.IsConscious),
            .. battleground.Hostages.Where(hostage => hostage.UpdateVisibility() && !hostage.IsDead),
            .. battleground.Bombs.Where(bomb => bomb.UpdateVisibility() && !bomb.IsDefused),
            .. battleground.LootBoxes.Where(box => box.UpdateVisibility() && !box.IsDamaged && !box.IsInSafeZone),
            .. cop is null ? [] : DisarmTrapsSeenBy(cop),
        ];

    public List<TacticsTrap> DisarmTrapsSeenBy(Cop cop)
    {
        var spotted = battleground.Traps.FindAll(trap =>
            cop.CanSeeAndDisarmTraps && trap.IsActive && CopCanSee(cop, trap.Cell)
        );
        spotted.ForEach(trap => trap.Disarm());
        return spotted;
    }

    // Low cover hides whoever crouches behind it, and a body on the floor from all but those who stand right at it.
    private bool HasLineOfSight(TacticsUnit viewer, TacticsUnit target, ReadOnlySpan<int> edges)
    {
        var isLying = target is { IsDead: true } or { Injury: InjuryBodyParts.Torso } or Enemy { IsArrested: true };
        foreach (var edgeIndex in edges)
        {
            if (grid.GetCoverOnEdge(edgeIndex) != CoverTypes.Half)
                continue;
            if (target.Cover.GetCoverEdgeIndex(edgeIndex) != BattleGrid.NoEdge)
                return false;
            if (isLying && !grid.IsEdgeAroundCell(edgeIndex, viewer.Cell))
                return false;
        }
        return true;
    }
}
