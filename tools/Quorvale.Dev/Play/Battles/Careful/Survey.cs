using Quorvale.Dev.Play.Door;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Play.Battles.Careful;

/// <summary>
/// The field as the screen shows it between two orders, with what it has shown before. What is worked out about it is
/// kept until the next.
/// </summary>
internal sealed class Survey(Battle battle, Sightings sightings)
{
    private readonly Dictionary<GridPoint, CellCover> covers = [];
    private readonly Dictionary<Cop, Dictionary<GridPoint, int>> reaches = [];
    private readonly Dictionary<(Cop, GridPoint), float> openness = [];
    private List<GridPoint>? fog;

    public Battle Battle => battle;
    public Battleground Field => battle.Ground;
    public BattleGrid Grid => battle.Plan;
    public Sightings Sightings => sightings;
    public bool IsQuiet => !battle.Clock.IsAlarmUp;

    /// <summary>Everybody in view who has yet to be dealt with.</summary>
    public List<Enemy> Enemies { get; } =
    [.. Door.Field.EnemiesInView(battle.Ground).Where(enemy => enemy.IsStandingFree)];

    /// <summary>Where those who have gone out of view were last seen.</summary>
    public List<GridPoint> LastSeen { get; } = [.. sightings.LastSeen()];

    public bool KnowsOfEnemies => Enemies.Count > 0 || LastSeen.Count > 0;

    /// <summary>
    /// How openly the cell lies to the fog: the odds that a man in the fog would hit a cop standing there, added up over
    /// every cell of it within a gun's reach. What a gunman makes of a line of fire is judged by the ring's odds for the
    /// cop's own shots along it.
    /// </summary>
    public float OpennessToTheFog(Cop cop, GridPoint cell)
    {
        if (openness.TryGetValue((cop, cell), out var sum))
            return sum;
        var cover = CoverAt(cell);
        foreach (var spot in Fog.Where(spot => spot.DistanceTo(cell) <= cop.Reach + 1))
        {
            if (Sights.LineOfFire(battle, spot, cell, CoverAt(spot), cover, cop.Reach) is { } line)
                sum += Ring.ShotOdds(cop, cop, line, InjuryBodyParts.Hand);
        }
        return openness[(cop, cell)] = sum;
    }

    public bool IsRefused(Order order) => sightings.WasRefused(order, battle.Clock.Turn);

    public static bool ActsNextTurn(Enemy enemy) => enemy is { DazedTurnsLeft: <= 1, FrozenTurnsLeft: <= 1 };

    public CellCover CoverAt(GridPoint cell)
    {
        if (!covers.TryGetValue(cell, out var cover))
            covers[cell] = cover = Sights.CoverAt(battle, cell);
        return cover;
    }

    public LineOfFire? LineOfFire(GridPoint from, Enemy enemy, float range) =>
        from.DistanceTo(enemy.Spot) > range + 1
            ? null
            : Sights.LineOfFire(battle, from, enemy.Spot, CoverAt(from), enemy.CoverShown, range);

    /// <summary>The cells that the cop can stand on this turn, his own first, with the points that he would have left.</summary>
    public Dictionary<GridPoint, int> Reach(Cop cop)
    {
        if (reaches.TryGetValue(cop, out var reach))
            return reach;
        reach = reaches[cop] = new() { [cop.Spot] = cop.Pips };
        for (var cost = 1; cost <= Math.Min(2, cop.Pips); cost++)
        {
            foreach (var cell in BattleHands.Destinations(cop, cost).Where(cell => !IsRefused(new(cop, cell))))
                reach.TryAdd(cell, cop.Pips - cost);
        }
        return reach;
    }

    /// <summary>
    /// The move range shows the fog's cells as free, whoever stands on them, and a man waiting there would see the cop
    /// walk up, unless the room is dark.
    /// </summary>
    public bool MayHideSomebody(GridPoint cell) => !Field.Fog.ShowsCell(cell) && !Field.IsDark(cell);

    /// <summary>The floor that the fog covers, where a man could stand unseen.</summary>
    private List<GridPoint> Fog =>
        fog ??= [
            .. Grid
                .FloorCells.Select(floor => floor.CellPoint)
                .Where(cell => Grid.IsOpenFloor(cell) && !battle.IsFurniture(cell) && MayHideSomebody(cell)),
        ];

    /// <summary>The steps that the game would choose for a move; none if they lead into a known trap or wire, or into somebody.</summary>
    public List<GridPoint>? SafeSteps(Cop cop, GridPoint cell)
    {
        var path = Path(cop, cell);
        var isSafe =
            path.Count > 0
            && path.Zip(path.Skip(1)).All(step => IsSafeStep(step.First, step.Second) && !HoldsEnemy(step.Second));
        return isSafe ? path[1..] : null;
    }

    /// <summary>The path ghost from the cop's own cell, however far, and ending beside the goal if somebody is on it.</summary>
    public static List<GridPoint> Path(Cop cop, GridPoint goal) => goal == cop.Spot ? [goal] : Moves.Ghost(cop, goal);

    /// <summary>A trap that the plan marked still lies there until it is seen sprung or found.</summary>
    public bool IsSafeStep(GridPoint from, GridPoint to) =>
        !sightings.KnowsOfTrapAt(to)
        && !(
            IsQuiet
            && from.SharesSideWith(to)
            && Grid.Wires[Grid.EdgeIndexBetween(from, to)]
            && sightings.KnowsOfWire(from, to)
        );

    private bool HoldsEnemy(GridPoint cell) => Enemies.Exists(enemy => enemy.Spot == cell) || LastSeen.Contains(cell);
}
