/*
 * Walks an enemy towards a cell and lets what happens on the way interrupt him. MoveToPosition
 * plans the route, hands it to Walk, charges the action points and weighs what he last saw; if
 * that was something and the alarm is up, he goes on to combat. Walk has EnterCell check for
 * overwatch and suspicious sights, and plans again from where he stands when overwatch stopped him
 * without a shot.
 */
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Units;

// Getting about, with his eyes open and under the guns of the cops on watch.
public sealed partial class Enemy
{
    /// <summary>
    /// Cells entered unseen since he last came into view, when UpdateVisibility zeroes it.
    /// ShouldMoveFast wants more than 0, so starting at 1 lets an unseen man hurry from his first
    /// step.
    /// </summary>
    private int numMovesInvisible = 1;

    /// <summary>Goes as far towards the cell as his action points take him.</summary>
    public IEnumerable<Wait> MoveToPosition(GridPoint goal, bool stopOnSuspiciousObject)
    {
        if (!IsConscious || Cell == goal)
            yield break;
        var sighting = default(Sighting);
        var (path, cost) = PlanMove(goal);
        if (path.Count > 1)
        {
            // LookAround stands first so that he looks even when he is not to stop for it;
            // sighting keeps only the latest look.
            yield return Wait.For(Walk(path, () => LookAround() && stopOnSuspiciousObject));
        }
        else
        {
            yield return TurnTowards(goal.WorldPosition3D, IsHiddenEnemy, finishCompletely: false);
            LookAround();
        }
        if (Cover.IsInHalfCover)
            yield return Wait.Seconds(ShortPause);
        // The whole planned cost is charged, even if the walk was cut short.
        ActionPoints = Math.Max(0, ActionPoints - cost);
        if (!IsConscious)
            yield break;

        yield return Wait.For(Consider(sighting with { IsAlarming = sighting.IsAlarming || seenCop }));
        if (sighting.Object is null || !AlarmIsRaised)
            yield break;

        // Whoever walks into the police gets a shot in.
        ActionPoints = Math.Max(ActionPoints, 1);
        yield return Wait.For(CombatCoroutine());

        bool LookAround() => (sighting = GetSuspiciousObject(longRange: false)).Object is not null;
    }

    /// <param name="stopsHere">Asked on every cell.</param>
    private IEnumerable<Wait> Walk(List<CellData> path, Func<bool> stopsHere)
    {
        var goal = path[^1];
        bool? wasShotAt = null;
        for (var continuing = false; path.Count > 1; continuing = true)
        {
            (wasShotAt, var ending) = (null, PathActions.Continue);
            yield return Wait.ForCallback(done =>
                FollowPath(path, AlarmIsRaised, ShouldMoveFast, EnterCell, (_, action) => End(action, done), continuing)
            );
            if (ending != PathActions.AbruptStop)
                yield break;

            // The walk can end before overwatch has answered; null means no answer yet.
            yield return Wait.Until(() => wasShotAt is not null);
            yield return Wait.For(RaiseAlarm(wasShotAt == true && IsConscious, doSoundAndMarker: true));
            if (wasShotAt == true || Cell == goal)
                break;
            // Overwatch kept EnterCell from looking on this cell, so the look is made up for here
            // and its result dropped.
            stopsHere();
            Battleground.PathFinder.SearchLimitedPath(Cell, goal, MaxMoveDistance, path);

            void End(PathActions action, Action done)
            {
                ending = action;
                done();
            }
        }
        yield return Wait.ForCallback(done => FinishFollowPath(ShouldMoveFast(goal, Battle.Grid[Cell]), done));

        PathActions EnterCell(CellData previous, CellData cell)
        {
            UpdateVisibility();
            if (!IsVisible)
                numMovesInvisible++;
            return Battle.PhaseController.RegisterEnemyForOverwatch(this, null, shotAt => wasShotAt = shotAt)
                    ? PathActions.AbruptStop
                : stopsHere() ? PathActions.Stop
                : PathActions.Continue;
        }
    }

    /// <summary>What nobody sees need not be waited for.</summary>
    private bool ShouldMoveFast(CellData from, CellData to) =>
        overrideVisibility is null
        && !IsVisible
        && numMovesInvisible > 0
        && !Battleground.FogOfWar.IsCellVisible(from)
        && !Battleground.FogOfWar.IsCellVisible(to);
}
