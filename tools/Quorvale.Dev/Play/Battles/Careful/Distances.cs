using Quorvale.Dev.Play.Door;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Dev.Play.Battles.Careful;

/// <summary>
/// How far every cell is from the nearest goal, in steps, over the floor as it is drawn: round the furniture, and as if
/// nobody stood in the way.
/// </summary>
internal sealed class Distances
{
    private const float Unreachable = 500;
    private const float DoorOpening = 3;

    private readonly Survey survey;
    private readonly BattleGrid grid;
    private readonly float[] distances;
    private readonly GridPoint?[] nextSteps;
    private readonly bool mayClimb;
    private readonly bool isSquad;

    /// <param name="toll">What is added for setting foot on a cell.</param>
    /// <param name="isSquad">A cop keeps off the traps and wires that he knows of, and may go by a back door.</param>
    public Distances(
        Survey survey,
        IEnumerable<GridPoint> goals,
        bool mayClimb = true,
        Func<GridPoint, float>? toll = null,
        bool isSquad = true
    )
    {
        (this.survey, grid, this.mayClimb, this.isSquad) = (survey, survey.Grid, mayClimb, isSquad);
        distances = [.. grid.FloorCells.Select(_ => Unreachable)];
        nextSteps = new GridPoint?[distances.Length];
        Spread(goals, toll ?? (_ => 0));
    }

    public float this[GridPoint cell] => distances[grid.IndexOfCell(cell)];

    /// <summary>The cells from this one to the goal.</summary>
    public IEnumerable<GridPoint> WayFrom(GridPoint start)
    {
        for (GridPoint? step = start; step is { } cell; step = nextSteps[grid.IndexOfCell(cell)])
            yield return cell;
    }

    public bool LeadsThroughBackDoor(GridPoint cell) =>
        nextSteps[grid.IndexOfCell(cell)] is { } next && BeyondBackDoor(cell) == next;

    /// <summary>The cell that a back door leads to, if it is shut and opens from this one.</summary>
    private GridPoint? BeyondBackDoor(GridPoint cell)
    {
        if (!isSquad || survey.Field.BackDoorAt(cell) is not { } door || !door.OpensFrom(cell))
            return null;
        var edge = survey.Grid.EdgeAt(door.EdgeNumber);
        return edge.Owner == cell ? edge.Opposite : edge.Owner;
    }

    private void Spread(IEnumerable<GridPoint> goals, Func<GridPoint, float> toll)
    {
        PriorityQueue<GridPoint, float> frontier = new();
        foreach (var goal in goals)
            frontier.Enqueue(goal, distances[grid.IndexOfCell(goal)] = 0);

        while (frontier.TryDequeue(out var to, out var distance))
        {
            if (distance > this[to])
                continue;
            var onward = distance + toll(to);
            foreach (var from in Ground.Around(to))
            {
                if (!grid.HoldsCell(from) || this[from] <= onward || survey.Battle.IsFurniture(from))
                    continue;
                var total = onward + StepCost(from, to);
                if (total >= this[from])
                    continue;
                frontier.Enqueue(from, distances[grid.IndexOfCell(from)] = total);
                nextSteps[grid.IndexOfCell(from)] = to;
            }
        }
    }

    private float StepCost(GridPoint from, GridPoint to) =>
        isSquad && !survey.IsSafeStep(from, to) ? Unreachable
        : grid.AreOpenlyJoined(from, to) ? from.DistanceTo(to)
        : mayClimb && grid.IsLowWallBetween(from, to) ? 2
        : BeyondBackDoor(from) == to ? DoorOpening
        : Unreachable;
}
