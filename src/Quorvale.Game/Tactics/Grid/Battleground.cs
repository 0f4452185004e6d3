using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.Tactics.View;

namespace Quorvale.Game.Tactics.Grid;

/// <summary>
/// One battle's field: who stands where, and so which cells can be walked. Sight, shots, throws, noise, doors and
/// carrying each have a collaborator of their own.
/// </summary>
public sealed class Battleground
{
    private const float FootstepRange = 1.5f;

    private readonly Battle battle;
    private readonly List<TacticsObject> objects = [];
    private readonly HashSet<int> enemyZone;
    private bool lastUnitWasCop;

    public Battleground(
        Battle battle,
        IReadOnlyList<TacticsRoof> roofs,
        IReadOnlyDictionary<int, TacticsDoor> doors,
        IReadOnlyDictionary<int, TacticsDoorWindow> windows,
        TacticsFogOfWar fogOfWar,
        TacticsRoomLighting roomLighting
    )
    {
        this.battle = battle;
        Grid = battle.Grid;
        FogOfWar = fogOfWar;
        enemyZone = [.. Grid.EnemyZoneCells];
        PathFinder = new(Grid);
        Rooms = new(this, roofs, roomLighting);
        Sight = new(battle, this);
        Targeting = new(this);
        Threats = new(battle, this);
        Throwing = new(this);
        Noise = new(battle, this);
        Doorways = new(this, doors, windows);
        Carrying = new(this);
        CoverSystem = new(this);
        fogOfWar.Initialize(this);
        roomLighting.Initialize(Grid);
    }

    public BattleGrid Grid { get; }
    public PathFinder PathFinder { get; }
    public CoverSystem CoverSystem { get; }
    public TacticsFogOfWar FogOfWar { get; }
    public Rooms Rooms { get; }
    public Sight Sight { get; }
    public Targeting Targeting { get; }
    public Threats Threats { get; }
    public Throwing Throwing { get; }
    public Hearing Noise { get; }
    public Doorways Doorways { get; }
    public Carrying Carrying { get; }

    /// <summary>What is on the field now, in the order it was placed. Whatever is being carried is not.</summary>
    public IReadOnlyList<TacticsObject> Objects => objects;

    public List<Enemy> Enemies { get; } = [];
    public List<Cop> Cops { get; } = [];

    /// <summary>Every unit that was ever placed. Like the lists below, it never shrinks.</summary>
    public List<TacticsUnit> Units { get; } = [];

    public List<Hostage> Hostages { get; } = [];
    public List<TacticsBomb> Bombs { get; } = [];
    public List<TacticsLootBox> LootBoxes { get; } = [];
    public List<TacticsTrap> Traps { get; } = [];
    public HashSet<string> SwitchesUsed { get; } = [];
    public HashSet<string> DisabledSwitches { get; } = [];

    /// <summary>Otherwise only the injured may leave the field.</summary>
    public bool AnyCopCanEnterSafeZone { get; set; }

    public int ActiveBombs => Bombs.Count(bomb => !bomb.IsDefused);
    public int ExplodedBombs => Bombs.Count(bomb => bomb.IsExploded);
    public int HostagesKilled => Hostages.Count(hostage => hostage.IsDead);
    public int HostagesAlive => Hostages.Count - HostagesKilled;

    public IReadOnlyList<TacticsUnit> GetOpponents(TacticsUnit unit) => unit is Cop ? Enemies : Cops;

    public void AddObject(TacticsObject placed)
    {
        objects.Add(placed);
        switch (placed)
        {
            case TacticsUnit unit:
                AddUnit(unit);
                break;
            case TacticsLootBox { IsDamaged: false } box:
                AddLootBox(box);
                break;
            case Hostage hostage:
                Hostages.Add(hostage);
                break;
            case TacticsBomb bomb:
                Bombs.Add(bomb);
                break;
            case TacticsTrap trap:
                Traps.Add(trap);
                break;
        }
        RefreshCell(placed.Cell);
    }

    public void RemoveObject(TacticsObject removed)
    {
        objects.Remove(removed);
        Enemies.RemoveAll(enemy => enemy == removed);
        Cops.RemoveAll(cop => cop == removed);
        RefreshCell(removed.Cell);
    }

    public void MoveObjectToNewCell(TacticsObject moved, GridPoint cell)
    {
        var oldCell = moved.Cell;
        if (cell == oldCell)
            return;
        moved.Cell = cell;
        RefreshCell(oldCell);
        RefreshCell(cell);
        (moved as TacticsUnit)?.Cover.Update();
    }

    /// <summary>Call once a unit has gone down. Its cell stays closed if somebody else is standing on it.</summary>
    public void MakeCellPassable(GridPoint cell) => RefreshCell(cell);

    public bool CanUnitStopOnCell(GridPoint cell) => CanUnitStopOnCell(null, cell);

    /// <remarks>Asked of every cell in reach when a unit looks for cover, so it makes no closure.</remarks>
    public bool CanUnitStopOnCell(TacticsUnit? unit, GridPoint cell)
    {
        foreach (var other in objects)
        {
            if (other.Cell == cell && other != unit && !other.CanUnitStopOnCell)
                return false;
        }
        return true;
    }

    /// <summary>As far as the player knows: a hole in his plans would give a hidden enemy away.</summary>
    public bool SeemsFree(GridPoint cell) => CanUnitStopOnCell(cell) || GetObjectInCell(cell) is { IsVisible: false };

    /// <summary>Of several, a living unit comes first.</summary>
    public TacticsObject? GetObjectInCell(GridPoint cell)
    {
        TacticsObject? first = null;
        foreach (var candidate in objects)
        {
            if (candidate.Cell != cell)
                continue;
            if (candidate is TacticsUnit { IsDead: false })
                return candidate;
            first ??= candidate;
        }
        return first;
    }

    public TacticsBomb? GetBomb(GridPoint cell) => Bombs.Find(bomb => bomb.Cell == cell);

    public TacticsTrap? GetActiveTrap(GridPoint cell) => Traps.Find(trap => trap.IsActive && trap.Cell == cell);

    public bool IsSafeZone(GridPoint cell) => Grid[cell].Content == CellContent.SafeZone;

    public Hostage? GetClosestAliveHostage(Enemy enemy) =>
        Hostages.Where(hostage => !hostage.IsDead).MinBy(enemy.GetCellDistanceTo);

    /// <summary>Sets the grid up for the unit's next search: what it can climb, and what it knows to be in its way.</summary>
    public void UpdateGridForCharacter(TacticsUnit unit)
    {
        var sideChanged = lastUnitWasCop != unit is Cop;
        lastUnitWasCop = unit is Cop;
        foreach (var enemy in Enemies)
            RefreshCell(enemy.Cell);
        foreach (var cellIndex in sideChanged ? Grid.EnemyZoneCells : [])
            RefreshCell(Grid.Cells[cellIndex]);
        var climbsFences =
            unit is Cop { IsInjured: false, IsCarrying: false } cop && cop.Has(TacticsSkills.CrossFences);
        Grid.UpdateForCharacter(canJumpLowCover: !unit.IsCarrying, climbsFences);
    }

    /// <summary>Lets the field take note of a cop on a new cell, and returns the trap that he has stepped in.</summary>
    public TacticsTrap? RegisterCopMovement(Cop cop)
    {
        Rooms.UpdateAllRoofs();
        if (!cop.IsMovingHidden)
        {
            Noise.RegisterNoise(cop.Cell, NoiseTypes.Quiet, FootstepRange);
            foreach (var enemy in Enemies.Where(enemy => enemy.IsConscious))
                enemy.RegisterCop(cop);
        }
        return GetActiveTrap(cop.Cell);
    }

    public void CheckForTripWire(GridPoint from, GridPoint to)
    {
        var edgeIndex = Grid.GetEdgeIndexBetweenCells(from, to);
        if (edgeIndex != BattleGrid.NoEdge && Grid.EdgesTripwired[edgeIndex])
            battle.PhaseController.RaiseAlarm();
    }

    public void OnSwitchUsed(string id)
    {
        SwitchesUsed.Add(id);
        battle.CheckMissionState();
    }

    public bool CanSwitchBeUsed(GridPoint cell)
    {
        var lever = battle.StartData.GetSwitchData(cell);
        return !DisabledSwitches.Contains(lever.Id) && !(lever.OneUse && SwitchesUsed.Contains(lever.Id));
    }

    /// <summary>Takes a fresh look at everything, as the battle starts and when the weather turns.</summary>
    public void UpdateAll()
    {
        FogOfWar.UpdateFogOfWarEverywhere();
        Rooms.TurnAllLightsOn();
        Sight.UpdateObjectVisibility(null);
        foreach (var cop in Cops)
            Sight.DisarmTrapsSeenBy(cop);
    }

    private void AddUnit(TacticsUnit unit)
    {
        if (unit is Enemy enemy)
            Enemies.Add(enemy);
        if (unit is Cop cop)
            Cops.Add(cop);
        if (!Units.Contains(unit))
            Units.Add(unit);

        unit.Cover.Update();
        if (unit.Cover.IsInHalfCover)
            unit.AnimationLibrary.ChangeCover(isLow: true, unit.Cover.SuggestedDirection);
        var mayLeave = unit.IsInjured || unit is Enemy { IsArrested: true } || (unit is Cop && AnyCopCanEnterSafeZone);
        if (mayLeave && !unit.IsDead && IsSafeZone(unit.Cell))
            unit.EnterSafeZone();
    }

    private void AddLootBox(TacticsLootBox box)
    {
        if (!LootBoxes.Contains(box))
            LootBoxes.Add(box);
        if (IsSafeZone(box.Cell))
            box.OnEnterSafeZone();
    }

    // Worked out from everything on the cell, so that a corpse never frees a cell that someone stands on.
    private void RefreshCell(GridPoint cell)
    {
        var isClosed = lastUnitWasCop && enemyZone.Contains(Grid.GetCellIndex(cell));
        var isPassable = !isClosed && !objects.Exists(other => other.Cell == cell && IsInMoversWay(other));
        if (Grid.IsCellPassable(cell) == isPassable)
            return;
        Grid.ChangeCellStatus(cell, isPassable);
        Grid.UpdateNeighborsAroundCell(cell);
    }

    // A cop's path that bent around an unseen enemy would give him away.
    private bool IsInMoversWay(TacticsObject other) =>
        other.BlocksCell && !(lastUnitWasCop && other is Enemy { IsVisible: false });
}
