/*
 * Checks how a cop turns and walks: the choice of turn animation, the timing of the turn callback,
 * the smoothing of a path, and the reports made from cell to cell. The walking tests hand
 * FollowPath delegates that say whether a step is unseen, decide on entering a cell whether to go
 * on, and end the wait when the walk is over.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Figures;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Tests.Tactics.Units;

public sealed class MovementTests : FieldTest
{
    /// <summary>
    /// Turns come in steps of 45 degrees, and the borders lie halfway between them. At exactly 67.5
    /// the 45-degree turn wins over the 90-degree one, while 112.6 is just past its border and
    /// takes 135.
    /// </summary>
    [Theory]
    [InlineData(-157.6f, TurnIndices.Left180)]
    [InlineData(-157.5f, TurnIndices.Left135)]
    [InlineData(-90, TurnIndices.Left90)]
    [InlineData(-67.5f, TurnIndices.Left45)]
    [InlineData(67.5f, TurnIndices.Right45)]
    [InlineData(112.6f, TurnIndices.Right135)]
    [InlineData(180, TurnIndices.Right180)]
    public void ABoundaryAngleTakesTheSmallerTurn(float angle, TurnIndices expected) =>
        Assert.Equal(expected, TacticsUnitLookAt.GetTurnIndex(angle));

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 45)]
    public void EveryTurnCallsBackInTimeAndEndsOnTarget(bool completely, float mostLeft)
    {
        Lay("5,5 cop");
        // Each turn starts from where the last one ended. The 0 case makes sure that he calls back
        // even when there is nothing to turn.
        foreach (var angle in new[] { 0, 20, -23, 66, -112, 157, 170, 180 })
        {
            var direction = Rotations.FromYaw(angle).Rotate(Cop.Object.Forward);
            // NaN fails the range check below, so a callback that never comes is caught.
            var left = float.NaN;
            Cop.LookAtPosition(
                Cop.Object.Position + direction,
                false,
                completely,
                () => left = Vectors.Angle(Cop.Object.Forward, direction)
            );
            StepUntil(() => !Cop.IsRotating, 1);
            // Measures what was left to turn when the callback came: at most 3 degrees for a
            // complete turn, up to 45 otherwise. In both cases the rotation itself must then
            // finish on the target.
            Assert.InRange(left, 0, mostLeft + 0.01f);
            Assert.Equal(0, Vectors.Angle(Cop.Object.Forward, direction), 0.1f);
        }
    }

    [Fact]
    public void SmoothingCutsCornersAndMarksEachCellOnce()
    {
        CellData[] cells = [new(0, 0), new(1, 0), new(2, 0), new(2, 1), new(3, 2)];
        var path = new SmoothPath();
        path.Initialize(cells, iterations: 2);
        // Nodes added by the smoothing have no cell and are dropped by OfType, leaving each cell
        // once and in walking order.
        Assert.Equal(cells, Enumerable.Range(0, path.Count).Select(path.GetCellForIndex).OfType<CellData>());
        Assert.Equal(cells[1].PositionWorldSpace3D, path[1]);
        Assert.Equal(cells[3], path.GetNextCellForIndex(4));
        // The route bends at this cell, so its centre must have been cut away, unlike that of the
        // cell before it on the straight.
        Assert.DoesNotContain(cells[2].PositionWorldSpace3D, path.GetNodes());

        path.Initialize(cells, iterations: 1, startIndex: 1, endIndex: 3);
        // The path now begins at cells[1], so index 1 is the rounded corner at cells[2], about
        // 0.41 from its centre.
        Assert.Equal(0.4100505f, Vector3.Distance(path[1], cells[2].PositionWorldSpace3D), 0.0001f);
    }

    [Theory]
    [InlineData("0,0-0,11 lowwall side=e", false)]
    [InlineData("2,0-2,11 midfence side=e; 3,0-3,11 lowfence side=e", false)]
    [InlineData("4,0-4,11 lowwall side=e", true)]
    public void AWalkReportsEachCellFromThatCellWhateverItClimbs(string obstacles, bool unseen)
    {
        Lay("0,0 cop;" + obstacles);
        // Must come before the path is asked for, since the obstacles run the full height of the
        // field and the route has to climb them.
        Cop.Skills.Add(TacticsSkills.CrossFences);
        var path = PathOf(Cop, (5, 3));
        List<CellData> entered = [];
        var start = Time.Step;
        Await(done => Cop.FollowPath(path, canRun: true, (_, _) => unseen, Enter, (_, _) => done()));

        Assert.Equal(path.Skip(1), entered);
        Assert.Equal(path[^1].PositionWorldSpace3D, Cop.Object.Position);
        // An unseen walk is cut to less than half a second, and a seen one must take at least that
        // long.
        Assert.Equal(unseen, Time.Step - start < Time.StepsPerSecond / 2);

        PathActions Enter(CellData previous, CellData cell)
        {
            // The report may come only once he is really inside the cell, since whoever is told
            // may stop him there.
            Assert.Same(cell, Grid.GetCellByWorldCoords(Cop.Object.Position));
            entered.Add(cell);
            return PathActions.Continue;
        }
    }

    [Fact]
    public void AStoppedRunStandsOnItsCellAndGoesOnRunning()
    {
        Lay("0,0 cop");
        var path = PathOf(Cop, (9, 0));
        Await(done =>
            Cop.FollowPath(
                path,
                canRun: true,
                (_, _) => false,
                (_, cell) => cell == path[6] ? PathActions.AbruptStop : PathActions.Continue,
                (_, _) => done()
            )
        );
        Assert.Equal(
            (path[6].PositionWorldSpace3D, "Rest"),
            (Cop.Object.Position, Cop.AnimationLibrary.Animator.State.Name)
        );

        // The remaining path starts with the cell he stands on. Although canRun is false,
        // continuing makes him take up the run he was stopped in.
        Cop.FollowPath(
            path[6..],
            canRun: false,
            (_, _) => false,
            (_, _) => PathActions.Continue,
            (_, _) => { },
            continuing: true
        );
        Step(3);
        Assert.Equal("Run", Cop.AnimationLibrary.Animator.State.Name);
    }
}
