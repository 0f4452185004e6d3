/*
 * Turns a unit about the vertical axis to a wanted yaw and calls back when its caller may go on.
 * LookAtDirection chooses between a snap, a turning clip and a plain turn at constant speed;
 * OnLateUpdate carries it out, and the next OnUpdate makes the call. What remains of the turn can
 * outlast that call. Rotation and root motion speed are passed on to the carried unit.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Tactics.Figures;

namespace Quorvale.Game.Tactics.Units;

/// <summary>Turns a unit on the spot, and with it the body that it carries.</summary>
public sealed class TacticsUnitLookAt(Animator animator) : Component
{
    private const float TurnSpeed = 180;
    private const float BucketDegrees = 45;
    private const float BlendStart = 0.8f;

    /// <summary>With no more than this left, a turn that need not be complete lets its caller go on.</summary>
    private const float MinRotation = 45;

    private Stage stage;
    private Action? callback;
    private float targetYaw;
    private bool finishCompletely;
    /// <summary>
    /// Runs beside the stage, both for small turns without a clip and for the rest of a turn that
    /// has already been reported as finished.
    /// </summary>
    private bool isTurningInPlace;
    private bool turnAnimationStarted;
    private float maxBlend;

    private enum Stage
    {
        Idle,
        Snapping,
        Turning,
        Finished,
    }

    /// <summary>
    /// Can still be true after the callback, until the remaining degrees are gone.
    /// </summary>
    public bool DoingLookAt => stage != Stage.Idle || isTurningInPlace;
    public TacticsUnitLookAt? CarryingUnit { get; set; }

    private float RemainingAngle => Scalar.DeltaAngle(Object.Rotation.Yaw(), targetYaw);

    /// <summary>An angle on the boundary between two turns belongs to the smaller.</summary>
    public static TurnIndices GetTurnIndex(float angle)
    {
        // 67.5 degrees gives 1 and 100 gives 2, while 10 is raised to 1. The result counts up from
        // Right45 or down from Left45, so the order of the enum matters.
        var eighths = Math.Clamp(Scalar.CeilToInt(Math.Abs(angle) / BucketDegrees - 0.5f), 1, 4);
        return angle < 0 ? TurnIndices.Left45 + 1 - eighths : TurnIndices.Right45 - 1 + eighths;
    }

    public void LookAt(Vector3 target, bool rotateFast, bool finishCompletely, Action? callback) =>
        LookAtDirection(target - Object.Position, rotateFast, finishCompletely, callback);

    /// <summary>Takes the place of a turn that is still running, whose callback is then never called.</summary>
    public void LookAtDirection(Vector3 direction, bool rotateFast, bool finishCompletely, Action? callback)
    {
        (this.callback, this.finishCompletely) = (callback, finishCompletely);
        // A direction with no horizontal part, such as straight up, keeps the present yaw.
        targetYaw = direction.WithY(0).Normalized() == Vector3.Zero ? Object.Rotation.Yaw() : direction.Yaw();
        (stage, turnAnimationStarted, maxBlend) = (rotateFast ? Stage.Snapping : Stage.Turning, false, 0);

        // Up to 22.5 degrees no clip is played, and TurnInPlace does the work.
        var isAnimated = !rotateFast && Math.Abs(RemainingAngle) > BucketDegrees / 2;
        isTurningInPlace = !rotateFast && !isAnimated;
        SetTurnIndex(isAnimated ? GetTurnIndex(RemainingAngle) : TurnIndices.None);
        if (isAnimated)
            SetRootMotionSpeed(0);
    }

    public void SetRootMotionSpeed(float value)
    {
        animator.SetFloat(AnimatorParameters.RootMotionSpeed, value);
        CarryingUnit?.SetRootMotionSpeed(value);
    }

    public void SetRotation(Quaternion rotation)
    {
        Object.Rotation = rotation;
        CarryingUnit?.SetRotation(rotation);
    }

    protected override void OnUpdate()
    {
        if (stage != Stage.Finished)
            return;
        // Emptied before the call, because the callback may start a new turn whose state would
        // otherwise be wiped.
        var due = callback;
        (stage, callback) = (Stage.Idle, null);
        due?.Invoke();
    }

    protected override void OnLateUpdate()
    {
        if (isTurningInPlace)
            TurnInPlace();
        if (stage == Stage.Snapping)
        {
            TurnBy(RemainingAngle);
            stage = Stage.Finished;
        }
        else if (stage == Stage.Turning)
        {
            FollowAnimation();
        }
    }

    private void SetTurnIndex(TurnIndices index) => animator.SetInt(AnimatorParameters.TurnIndex, (int)index);

    private void TurnBy(float degrees) => SetRotation(Rotations.FromYaw(Object.Rotation.Yaw() + degrees));

    private void TurnInPlace()
    {
        var (remaining, step) = (RemainingAngle, TurnSpeed * Time.Delta);
        TurnBy(Math.Clamp(remaining, -step, step));
        // The angle was measured before the step, so once it fits into one step the turn is
        // complete.
        isTurningInPlace = Math.Abs(remaining) > step;
    }

    private void FollowAnimation()
    {
        // Stays set once the turning state has been seen; before that, the animator's yaw is not
        // part of this turn.
        turnAnimationStarted |= !isTurningInPlace && animator.State.Tag == StateTags.Turning;
        if (turnAnimationStarted)
        {
            // The clip turns by a round angle, so its last fifth blends into the exact one.
            var remaining = RemainingAngle;
            // Keeps the clip from turning further than the target.
            var animated = Math.Abs(animator.DeltaYaw) < Math.Abs(remaining) ? animator.DeltaYaw : remaining;
            // Only rises, so a phase that falls back cannot loosen the hold on the exact angle. At
            // phase 0.9 it is one half.
            maxBlend = Math.Max(maxBlend, Scalar.InverseLerp(BlendStart, 1, animator.Layers[0].Phase));
            TurnBy(Scalar.Lerp(animated, remaining, maxBlend));
        }

        // A complete turn has to come within one frame's step, 3.6 degrees at 0.02 seconds.
        if (Math.Abs(RemainingAngle) > (finishCompletely ? TurnSpeed * Time.Delta : MinRotation))
            return;
        // Hands the rest to TurnInPlace.
        SetTurnIndex(TurnIndices.None);
        (stage, isTurningInPlace) = (Stage.Finished, true);
    }
}
