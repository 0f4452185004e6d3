/*
 * Runs a unit's ranged actions as coroutines on the battle. DoAction finds a line of fire, then
 * Attack has the target lean out, brings the shooter into his stance and plays the clip, whose hit
 * moment rolls the dice. Shots, spray and taser return to rest through FinishAction by themselves,
 * while arrest, surrender and freeze orders stop at the aim and are ended by a later call. The two
 * last-edge fields carry the cover edges across that gap, so one attack has to be finished before
 * the next starts. Throw takes similar steps but leaves the target alone.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Tactics.Units;

// Acting at a distance: coming out of cover, the attack itself, and going back.
public abstract partial class TacticsUnit
{
    public const int PepperSprayRange = 2;
    private const float GunshotSoundRange = 50;
    private const float RicochetSoundRange = 15;

    /// <summary>
    /// Both edges are written by Attack once the target has leaned out, and read when the pair goes
    /// back. NoEdge means that no cover was used.
    /// </summary>
    private int lastCoverEdgeUsed = BattleGrid.NoEdge;
    private int lastTargetCoverEdgeUsed = BattleGrid.NoEdge;

    protected virtual string GunshotSound => "TacticsGunshot";

    /// <summary>
    /// Attacks a target that can be shot. <paramref name="actionCallback"/> hears of each hit or miss; by answering
    /// more than 0 it earns a second try, at that share of the chance. The actions that only take aim never reach
    /// <paramref name="finishCallback"/>: they end with <see cref="FinishAction"/>.
    /// </summary>
    public void DoAction(
        TacticsActions action,
        TacticsUnit target,
        Func<bool, float> actionCallback,
        Action? finishCallback
    )
    {
        var range = action == TacticsActions.PepperSpray ? PepperSprayRange : CurrentShotRange;
        // Without a line of fire the attack still runs, from cell to cell, so the callbacks are
        // not left waiting.
        var line = Battleground.Targeting.FindLineOfFire(this, target, range) ?? new(Cell, target.Cell);
        // The finish callback goes into the coroutine and not to Run, because Attack ends before
        // the units are back at rest, or without calling it at all.
        Battle.Run(Attack(action, target, line, actionCallback, finishCallback));
    }

    /// <summary>Throws a grenade at a cell within reach. It may burst before or after the throw is finished.</summary>
    public void DoThrow(GridPoint target, float minRange, float maxRange, Action actionCallback, Action? finishCallback)
    {
        var line = Battleground.Throwing.FindThrow(this, target, minRange, maxRange) ?? new(Cell, target);
        Battle.Run(Throw(line, actionCallback), finishCallback);
    }

    /// <summary>Has the target lean out of the cover that he is attacked around.</summary>
    public void StartLooking(TacticsUnit target, GridPoint opening, int coverEdge, Action? callback) =>
        Battle.Run(target.LookOut(opening, coverEdge), callback);

    /// <summary>A target that was hit has something else to play.</summary>
    public static void StopLooking(TacticsUnit target, int coverEdge, bool gotHit, Action? callback)
    {
        if (coverEdge == BattleGrid.NoEdge || gotHit)
            callback?.Invoke();
        else
            target.AnimationLibrary.StopLooking(callback);
    }

    public void StopEnemyLooking(TacticsUnit target, Action? callback)
    {
        lastCoverEdgeUsed = BattleGrid.NoEdge;
        StopLooking(target, lastTargetCoverEdgeUsed, gotHit: false, callback);
    }

    /// <summary>Puts both back as they were before the last attack.</summary>
    public void FinishAction(TacticsUnit target, bool success, Action? callback)
    {
        // Copied first, since the field is reset before the value is used. The target's edge is
        // read later, inside the lambda, once the shooter has settled, so it must not be
        // overwritten until then.
        var coverEdge = lastCoverEdgeUsed;
        lastCoverEdgeUsed = BattleGrid.NoEdge;
        SitDownIfNeeded(coverEdge, () => StopLooking(target, lastTargetCoverEdgeUsed, success, callback));
    }

    /// <summary>A unit that acts around its cover needs no standing up: the clip does that.</summary>
    public void StandUpIfNeeded(Vector3? targetPosition, int coverEdgeUsed, Action? callback)
    {
        if (Injury == InjuryBodyParts.Leg)
        {
            AnimationLibrary.StandUp(callback);
            return;
        }
        // The change of cover is started but not waited for: the callback follows at once. A null
        // target position gives a null direction.
        if (coverEdgeUsed == BattleGrid.NoEdge && Cover.IsInHalfCover)
            AnimationLibrary.ChangeCover(isLow: false, (targetPosition - Object.Position)?.Normalized());
        callback?.Invoke();
    }

    public void SitDownIfNeeded(int coverEdgeUsed, Action? callback)
    {
        if (Injury == InjuryBodyParts.Leg)
        {
            AnimationLibrary.SitDown(callback);
        }
        else if (coverEdgeUsed != BattleGrid.NoEdge || !Cover.IsInCover)
        {
            // A unit that acted around an edge did not leave its cover for it, and one without
            // cover has nothing to settle into.
            callback?.Invoke();
        }
        else
        {
            Cover.Update();
            Battle.Run(SettleIntoCover(IsHiddenEnemy), callback);
        }
    }

    /// <summary>Only a leg wound needs it: the unit has been sitting on the ground.</summary>
    public void StandIfNeeded(Action callback)
    {
        if (Injury == InjuryBodyParts.Leg)
            AnimationLibrary.StandUp(callback);
        else
            callback();
    }

    public void SitIfNeeded(Action callback)
    {
        if (Injury == InjuryBodyParts.Leg)
            AnimationLibrary.SitDown(callback);
        else
            callback();
    }

    /// <summary>What every shot sounds and feels like, whatever it then does.</summary>
    public void SoundGunshot(bool hits, bool isSilenced = false)
    {
        VerticalAim.StopAiming();
        SoundEffectManager.PlaySound3D(
            isSilenced ? "TacticsSilencedGunshot" : GunshotSound,
            Object.Position,
            GunshotSoundRange
        );
        if (!hits)
            SoundEffectManager.PlaySound3D("TacticsRicochet", Object.Position, RicochetSoundRange);
        VibrationManager.PlayVibration(hits ? VibrationTypes.SmallHit2 : VibrationTypes.SmallHit);
    }

    protected virtual void OnStartRotationForLooking() { }

    protected virtual void OnStopRotationForLooking() { }

    private IEnumerable<Wait> Attack(
        TacticsActions action,
        TacticsUnit target,
        LineOfFire line,
        Func<bool, float> actionCallback,
        Action? finishCallback
    )
    {
        yield return Wait.For(target.LookOut(line.To, line.TargetCoverEdge));
        (lastCoverEdgeUsed, lastTargetCoverEdgeUsed) = (line.ShooterCoverEdge, line.TargetCoverEdge);
        var stance = ChooseStance(line, aimFrom: line.From.WorldPosition3D);
        yield return Wait.For(TakeStance(stance, line, IsHiddenEnemy, finishCompletely: false));

        if (action is TacticsActions.Arrest or TacticsActions.OrderToSurrender or TacticsActions.MisterFreeze)
        {
            TakeAim(action, target, stance, () => actionCallback(GetActionSuccess(action, target, line)));
            // The finish callback is not used on this path, and both edges stay in their fields
            // for FinishAction.
            yield break;
        }

        var anySuccess = false;
        var retryFactor = 0f;
        // Strike ends when the clip is done, and the clip calls Roll at its hit moment, so
        // retryFactor is set by the time it is tested. If the callback answers 0.5 and the chance
        // was 0.6, the second roll is made at 0.3. The answer to that roll is ignored, so there is
        // no third.
        yield return Strike(action, target, stance, () => retryFactor = Roll(1, breaksWindows: action.IsGunshot()));
        if (retryFactor > 0)
            yield return Strike(action, target, stance, () => Roll(retryFactor, breaksWindows: false));
        // Not waited for: this coroutine ends while the units go back, and finishCallback tells
        // when they are done. One success in two tries is enough to spare the target the clip of
        // leaning back.
        FinishAction(target, anySuccess, finishCallback);

        float Roll(float multiplier, bool breaksWindows)
        {
            var success = GetActionSuccess(action, target, line, multiplier);
            anySuccess |= success;
            // Windows go with the first gunshot, before the callback hears the result, so a second
            // try has none left to break.
            if (breaksWindows)
                Battleground.Targeting.BreakClosedWindowsInLineOfShot(line.From, line.To);
            return actionCallback(success);
        }
    }

    private IEnumerable<Wait> Throw(LineOfFire line, Action onBurst)
    {
        var stance = ChooseStance(line, aimFrom: Object.Position);
        yield return Wait.For(TakeStance(stance, line, rotateFast: false, finishCompletely: true));
        yield return Wait.ForCallback(done =>
            AnimationLibrary.GrenadeAttack(stance.Lean, line.To.WorldPosition3D, stance.Twist, onBurst, done)
        );
        yield return Wait.ForCallback(done => SitDownIfNeeded(line.ShooterCoverEdge, done));
    }

    /// <summary>
    /// Picks how the body stands for a line. Without a lean the unit faces the target and twists by
    /// 0. Around an edge the body takes the facing that the cover gives, and the upper body makes
    /// up the difference: a target square to the cover direction needs 90 degrees one way or the
    /// other.
    /// </summary>
    private Stance ChooseStance(LineOfFire line, Vector3 aimFrom)
    {
        var toTarget = (line.To.WorldPosition3D - aimFrom).Normalized();
        var lean = Cover.GetCoverDirection(line.From, line.ShooterCoverEdge, out var facing);
        if (lean == CoverDirections.Straight)
            return new(lean, toTarget, 0);
        var toCover = Cover.GetUnitToCoverDirection(line.ShooterCoverEdge);
        return new(lean, facing, Vectors.SignedAngle(toCover, toTarget, Vector3.UnitY));
    }

    private IEnumerable<Wait> TakeStance(Stance stance, LineOfFire line, bool rotateFast, bool finishCompletely)
    {
        var focus = Object.Position + stance.Facing;
        yield return Wait.ForCallback(done => StandUpIfNeeded(focus, line.ShooterCoverEdge, done));
        yield return TurnTowards(focus, rotateFast, finishCompletely);
    }

    /// <summary>
    /// Turns a clip into a wait. The hit moment comes from within the clip and done from its end;
    /// without the first nothing would be rolled, and without the second the attack would not go
    /// on.
    /// </summary>
    private Wait Strike(TacticsActions action, TacticsUnit target, Stance stance, Action onHitMoment) =>
        Wait.ForCallback(done =>
        {
            switch (action)
            {
                case TacticsActions.PepperSpray:
                    AnimationLibrary.PepperSprayAttack(stance.Lean, stance.Twist, onHitMoment, done);
                    break;
                case TacticsActions.Taser:
                    AnimationLibrary.TaserAttack(stance.Lean, stance.Twist, onHitMoment, done);
                    break;
                default:
                    // Reached by every action but spray and taser that got past the aim-only exit
                    // in Attack. The aim started here is ended by SoundGunshot.
                    VerticalAim.StartAiming(target.AimTarget);
                    var isBurst = this is Cop { IsDoingMultipleShots: true };
                    AnimationLibrary.GunAttack(stance.Lean, stance.Twist, isBurst, onHitMoment, done);
                    break;
            }
        });

    private void TakeAim(TacticsActions action, TacticsUnit target, Stance stance, Action onAimed)
    {
        if (action == TacticsActions.MisterFreeze)
            TacticsCallOuts.Freeze(this as Cop);
        else
            TacticsCallOuts.OrderToSurrender(this as Cop);
        VerticalAim.StartAiming(target.AimTarget);
        AnimationLibrary.StartAiming(stance.Lean, stance.Twist, onAimed);
    }

    /// <summary>
    /// Runs on the target, so the cover, position and clips are his. Without an edge it ends at
    /// once and the attack goes straight on.
    /// </summary>
    private IEnumerable<Wait> LookOut(GridPoint opening, int coverEdge)
    {
        if (coverEdge == BattleGrid.NoEdge)
            yield break;
        var lean = Cover.GetCoverDirection(opening, coverEdge, out var facing);
        OnStartRotationForLooking();
        yield return TurnTowards(Object.Position + facing, rotateFast: false, finishCompletely: true);
        OnStopRotationForLooking();
        yield return Wait.ForCallback(done => AnimationLibrary.StartLooking(lean, done));
    }

    /// <param name="Twist">How far the upper body turns from the cover towards the target, in degrees.</param>
    private readonly record struct Stance(CoverDirections Lean, Vector3 Facing, float Twist);
}
