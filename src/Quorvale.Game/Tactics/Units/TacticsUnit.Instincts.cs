using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.View;

namespace Quorvale.Game.Tactics.Units;

// What the units that take no orders have in common: criminals, and cops who have stopped listening.
public abstract partial class TacticsUnit
{
    /// <summary>That a careful unit fires from the cover it has before it looks for better.</summary>
    protected const float CarefulShotChance = 0.5f;

    private const float DuelCameraWeight = 0.5f;

    protected static InjuryBodyParts DrawBodyPart() =>
        (InjuryBodyParts)Rng.Rules.Range((int)InjuryBodyParts.Hand, (int)InjuryBodyParts.Head + 1);

    /// <summary>One who cannot shoot hides, and one who cannot walk shoots.</summary>
    protected AIBehaviours BehaviourDespiteWounds(AIBehaviours wanted) =>
        Injury switch
        {
            InjuryBodyParts.Hand => AIBehaviours.Passive,
            InjuryBodyParts.Leg => AIBehaviours.Offensive,
            _ => wanted,
        };

    /// <summary>Takes steps until the points are gone. A step that finds nothing to spend them on forfeits the rest.</summary>
    protected IEnumerable<Wait> SpendActionPoints(Func<IEnumerable<Wait>> step)
    {
        for (var before = int.MaxValue; CanExecuteActions && ActionPoints < before && !Battle.GameEnded; )
        {
            before = ActionPoints;
            yield return Wait.For(step());
        }
        ActionPoints = 0;
    }

    /// <summary>As much of the way to a cell as the unit's points pay for, and how many that takes.</summary>
    protected (List<CellData> Path, int Cost) PlanMove(GridPoint goal)
    {
        List<CellData> path = [];
        var cells = CanMove
            ? Battleground.PathFinder.SearchLimitedPath(Cell, goal, MaxMoveDistance * ActionPoints, path)
            : 0;
        return (path, Scalar.CeilToInt((float)cells / MaxMoveDistance));
    }

    /// <summary>
    /// Nobody gave the order, so a view that shows both of them already will do. A man out of sight draws the view to
    /// whom he shoots at, and not to himself.
    /// </summary>
    protected void FrameDuelWith(TacticsUnit target, Action? onArrival, float smoothTime = 0)
    {
        var (subject, other) = IsHiddenEnemy ? (target, null) : (this, target);
        Battle.CameraController.Watch(
            subject.Object,
            other?.Object,
            DuelCameraWeight,
            -RadialMenu.CenterOffset,
            autoReset: false,
            onArrival,
            smoothTime
        );
    }
}
