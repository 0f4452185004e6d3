/*
 * Runs an enemy's turn, from the radio call at its start to patrol, errand or execution.
 * OnTurnStarted reports a cop noticed earlier; TurnCoroutine then picks the turn, and for most men
 * that is Act, which looks around, patrols or follows up something suspicious, and goes over to
 * combat if the alarm is raised on the way. The steps share ActionPoints, CheckingSuspicious and
 * goingBack, and a step sets the points to 0 to end the turn. Since shots and sightings can change
 * everything during a wait, the alarm and his consciousness are tested again after it.
 */
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Units;

// His turn until the shooting starts: the patrol, the look at something suspicious, the radio.
public sealed partial class Enemy
{
    private const float ShortPause = 0.5f;
    private const float LongPause = 1;
    private const float SightingCameraWeight = 0.1f;

    /// <summary>
    /// The stretch of data.Actions to walk next. It moves on only when TakeNextRoute accepts a
    /// stretch, so a blocked one is not skipped.
    /// </summary>
    private int actionIndex;
    private bool goingBack;
    private bool killedTheHostage;

    /// <summary>The next stretch of his patrol, from where he should be standing. Empty if he is to stay put.</summary>
    public List<GridPoint> NextRoute => data.Actions.Count == 0 ? [] : data.Actions[actionIndex];

    /// <summary>Where he is bound while he checks something suspicious: to it, and then back to his post.</summary>
    public GridPoint Errand => goingBack ? originalCell : suspiciousCell;

    public override void OnTurnStarted(Action callback) =>
        base.OnTurnStarted(() =>
        {
            // The count falls before the radio is considered. With 1 turn left he thaws and can
            // report at once; with 2 he stays frozen, and seenCop waits.
            if (FreezeTurns > 0 && --FreezeTurns == 0)
                CancelFreeze();
            Battle.Run(RaiseAlarm(IsConscious && FreezeTurns == 0 && seenCop, doSoundAndMarker: true), callback);
        });

    public IEnumerable<Wait> TurnCoroutine()
    {
        AnimationLibrary.CancelIdleAnimation();
        if (!IsVisible)
            numMovesInvisible++;
        yield return Wait.For(
            IsStunned ? Linger(LongPause)
            : data.KillsHostage ? KillHostageCoroutine()
            : Act()
        );
    }

    private IEnumerable<Wait> Act()
    {
        var wasShotAt = false;
        // Overwatch comes before anything else he does. If he is shot at and stays conscious, that
        // alone is enough for him to raise the alarm.
        yield return BraveOverwatch(null, shotAt => wasShotAt = shotAt);
        if (!IsConscious)
            yield break;
        yield return Wait.For(RaiseAlarm(wasShotAt));
        yield return Wait.For(Consider(GetSuspiciousObject(longRange: true)));

        // Consider may just have given him an errand, which then takes the place of the patrol.
        if (!AlarmIsRaised && !CheckingSuspicious)
            yield return Wait.For(Patrol());
        while (!AlarmIsRaised && CheckingSuspicious && CanExecuteActions)
            yield return Wait.For(goingBack ? ReturnToPost() : CheckSuspicious());
        // Not an else: an alarm raised by any step above sends him into combat in the same turn.
        if (AlarmIsRaised)
            yield return Wait.For(CombatCoroutine());
        // Left set, it would keep IsCalm false, and he would ignore new noises and sightings.
        seenCop = false;
    }

    /// <summary>Over at once unless a cop on watch takes the shot.</summary>
    private Wait BraveOverwatch(Cop? possibleTarget, Action<bool>? onShots = null) =>
        Wait.ForCallback(done =>
        {
            // Exactly one path calls done: this one if nobody takes the shot, otherwise the
            // handler joined to onShots. The caller's handler runs first, so wasShotAt is already
            // set when Act goes on.
            if (!Battle.PhaseController.RegisterEnemyForOverwatch(this, possibleTarget, onShots + (_ => done())))
                done();
        });

    private IEnumerable<Wait> RaiseAlarm(bool raise, bool doSoundAndMarker = false)
    {
        if (!raise || AlarmIsRaised)
            yield break;
        if (doSoundAndMarker)
            DoAlertSoundAndMarker();
        yield return Wait.ForCallback(StandIfNeeded);
        yield return Wait.ForCallback(AnimationLibrary.DoRadio);
        // The alarm counts only when the radio animation is over. He stands up for it if need be,
        // and sits down again afterwards.
        Battle.PhaseController.RaiseAlarm();
        yield return Wait.ForCallback(SitIfNeeded);
    }

    /// <summary>Shows the player what he has seen, and then radios it or resolves to go and look.</summary>
    private IEnumerable<Wait> Consider(Sighting sighting)
    {
        if (sighting.Object is { } seen && !AlarmIsRaised)
            yield return Wait.For(HighlightSuspiciousObject(seen, sighting.IsAlarming));
        yield return Wait.For(RaiseAlarm(sighting.IsAlarming));
        // After an alarm this call returns at once, because he is no longer calm. Otherwise it
        // sets the errand, or alerts him directly if the find is within one cell.
        if (sighting.Object is not null)
            RegisterSuspiciousActivity(sighting.Object.Cell, doSoundAndMarker: false);
    }

    private IEnumerable<Wait> HighlightSuspiciousObject(TacticsObject seen, bool isAlarming)
    {
        if (isAlarming)
            DoAlertSoundAndMarker();
        else
            DoSuspiciousSoundAndMarker();
        // A man whom the player cannot see does not draw the view his way.
        yield return Wait.ForCallback(done =>
            Camera.Watch(
                seen.Object,
                IsVisible ? Object : null,
                SightingCameraWeight,
                Vector2.Zero,
                autoReset: false,
                done
            )
        );
        yield return Wait.For(seen.ShowBlinkingOutline(OutlineColor));
        if (IsVisible)
            yield return Wait.ForCallback(done => Camera.Watch(Object, null, 0, Vector2.Zero, autoReset: false, done));
    }

    /// <summary>Lets the player see that he does nothing.</summary>
    private IEnumerable<Wait> Linger(float seconds)
    {
        if (FollowWithCamera(autoReset: true))
            yield return Wait.Seconds(seconds);
    }

    private IEnumerable<Wait> Patrol()
    {
        // A blocked route, an empty one and one of a single cell all mean that he stays where he
        // is for this turn.
        if (TakeNextRoute() is not { Count: > 1 } route)
        {
            yield return Wait.For(Linger(data.Actions.Count == 0 ? ShortPause : LongPause));
            yield break;
        }

        var sighting = default(Sighting);
        FollowWithCamera();
        yield return Wait.For(Walk(route, () => (sighting = GetSuspiciousObject(longRange: true)).Object is not null));
        // A whole stretch costs one point, however many cells it has, and also when a sighting
        // cuts it short.
        ActionPoints--;
        if (!IsConscious)
            yield break;
        yield return Wait.For(Consider(sighting));
        if (AlarmIsRaised)
            yield break;
        if (sighting.Object is null)
            Camera.ResetTarget();
        else
            ActionPoints = 0;
    }

    /// <summary>None if it cannot be walked now. It is then tried again next turn.</summary>
    private List<CellData>? TakeNextRoute()
    {
        if (data.Actions.Count == 0 || Injury == InjuryBodyParts.Leg)
            return null;
        List<CellData> path = [];
        // An empty stretch is a planned halt: it gives an empty path and still moves the index on.
        // A blocked one returns before that.
        if (NextRoute is { Count: > 0 } route && !GetPatrolPath(route, out path))
            return null;
        // After the last stretch comes the first again: with three of them, index 2 is followed by
        // 0.
        actionIndex = (actionIndex + 1) % data.Actions.Count;
        return path;
    }

    /// <summary>False, with an empty walk, while the route is blocked or does not start where he stands.</summary>
    private bool GetPatrolPath(List<GridPoint> route, out List<CellData> path)
    {
        // The route must have at least one cell, which TakeNextRoute checks. He has to be able to
        // stop on the last cell, while the others need only be passable; his own is left out of
        // that test, since he is standing on it.
        path = [];
        if (route[0] != Cell)
            Log.Info("Start point for patrol path is not the same as current unit position. End of path?");
        else if (!Battleground.CanUnitStopOnCell(this, route[^1]))
            Log.Warning($"End of the current patrol path is blocked by something. Waiting for next turn. ({Object})");
        else if (!route.All(cell => cell == Cell || Battle.Grid.IsCellPassable(cell)))
            Log.Warning($"Current patrol path is blocked by something. Waiting for next turn. ({Object})");
        else
            path = route.ConvertAll(cell => Battle.Grid[cell]);
        return path.Count > 0;
    }

    /// <summary>He approaches warily, one move a turn.</summary>
    private IEnumerable<Wait> CheckSuspicious()
    {
        ActionPoints = 1;
        yield return Wait.For(HeadFor(Errand));
        if (AlarmIsRaised)
            yield break;
        // Once he has got there, Errand points to originalCell, and the next round of the loop in
        // Act takes him back.
        goingBack = HasReached(suspiciousCell);
        Camera.ResetTarget();
    }

    private IEnumerable<Wait> ReturnToPost()
    {
        yield return Wait.For(HeadFor(Errand));
        // The three are reset together: the errand is over, so later turns patrol again, and this
        // one ends at his post.
        if (!AlarmIsRaised && HasReached(originalCell))
            (CheckingSuspicious, goingBack, ActionPoints) = (false, false, 0);
    }

    /// <summary>Getting no further ends the turn, or he would try for ever.</summary>
    private IEnumerable<Wait> HeadFor(GridPoint goal)
    {
        var start = Cell;
        FollowWithCamera();
        yield return Wait.For(MoveToPosition(goal, stopOnSuspiciousObject: true));
        if (Cell == start && !AlarmIsRaised)
            ActionPoints = 0;
    }

    /// <summary>
    /// Standing next to the goal is enough only if it cannot be walked on, as when something blocks
    /// it. If it is free he has to step on it.
    /// </summary>
    private bool HasReached(GridPoint goal) =>
        Cell == goal || (Cell.IsWithin(1, goal) && !Battle.Grid.IsCellPassable(goal));

    /// <summary>
    /// A man with this task neither patrols nor looks around; he waits for the alarm and acts once.
    /// With a wounded hand he fights like the others instead.
    /// </summary>
    private IEnumerable<Wait> KillHostageCoroutine()
    {
        if (!AlarmIsRaised || killedTheHostage)
            yield break;
        if (Injury == InjuryBodyParts.Hand)
            yield return Wait.For(CombatCoroutine());
        else if (Battleground.GetClosestAliveHostage(this) is { } hostage)
            yield return Wait.For(Execute(hostage));
        else
            Log.Error("Couldn't find any hostage");
    }

    private IEnumerable<Wait> Execute(Hostage hostage)
    {
        // The roof comes off and both are made visible before the camera and the shot, so that the
        // player sees what happens even where he has no one watching.
        Battleground.Rooms.GetRoof(Battle.Grid.GetRoofId(Cell))?.SetVisibility(false);
        OverrideVisibility(true);
        hostage.OverrideVisibility(true);
        FollowWithCamera();
        yield return TurnTowards(hostage.GridWorldPosition3D, rotateFast: false, finishCompletely: false);
        yield return Wait.ForCallback(done =>
            AnimationLibrary.GunAttack(CoverDirections.Straight, 0, multipleGunshots: false, Fire, done)
        );
        killedTheHostage = true;
        // Checked after the attack has played out, when the hostage's death can count towards the
        // state of the mission.
        Battle.CheckMissionState();

        void Fire()
        {
            SoundGunshot(hits: true);
            hostage.Kill();
        }
    }
}
