/*
 * Holds one callback slot for each kind of moment that an operation can wait for, and counts it
 * when that moment comes. The operations arm a slot; Bind turns the moments named in the clips
 * into actions, several of which count one. OnLateUpdate looks after what no clip reports: a wait
 * on the state's tag, the last turn after a change of cover, and the time-outs.
 */
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Tactics.Figures;

// What comes back from the clips, and what is watched for from step to step.
public sealed partial class CharacterAnimation
{
    private const int CoverChangePatience = 10;
    private const float CoverTurnRate = 3;

    private readonly AnimationEvent tagCallback = new(nameof(tagCallback), 3);
    private readonly AnimationEvent rotationBlendCallback = new(nameof(rotationBlendCallback), 4);
    private readonly AnimationEvent positionBlendCallback = new(nameof(positionBlendCallback), 4);
    private readonly AnimationEvent actionCallback = new(nameof(actionCallback), 3);
    private readonly AnimationEvent actionLoopCallback = new(nameof(actionLoopCallback), 3);
    private readonly AnimationEvent actionEndCallback = new(nameof(actionEndCallback), 6);

    /// <summary>
    /// Null while nobody waits. There is one slot for both kinds of wait, so a new request takes
    /// the place of the last.
    /// </summary>
    private (string Tag, bool Present)? awaitedTag;
    private Vector3? finalCoverDirection;
    private int framesWaitingForCoverChange;
    private bool updatePosition;

    public bool IsPlayingAnimationWithTag(string tag) => Animator.State.Tag == tag;

    public void WaitForStateWithTag(string tag, Action callback) => AwaitTag(tag, present: true, callback);

    public void WaitForStateWithoutTag(string tag, Action callback) => AwaitTag(tag, present: false, callback);

    protected override void OnLateUpdate()
    {
        if (awaitedTag is var (tag, present) && IsPlayingAnimationWithTag(tag) == present)
        {
            // Cleared before the count, so that a new wait set up by the callback would not be
            // wiped out.
            awaitedTag = null;
            tagCallback.Count();
        }
        if (finalCoverDirection is { } direction)
            TurnWithCoverChange(Rotations.Looking(direction));

        tagCallback.CheckTimeOut();
        rotationBlendCallback.CheckTimeOut();
        positionBlendCallback.CheckTimeOut();
        actionCallback.CheckTimeOut();
        actionLoopCallback.CheckTimeOut();
        actionEndCallback.CheckTimeOut();
    }

    /// <summary>
    /// Runs for each clip moment while the constructor builds the graph, so an unknown name throws
    /// there and not in mid-battle. HandItems and twist are not yet assigned at that time, so they
    /// may be touched only inside the lambdas. The item names are parsed there too, and a bad one
    /// throws only when its moment comes.
    /// </summary>
    private Action Bind(ClipEvent moment) =>
        moment.Name switch
        {
            "OnAction" => actionCallback.Count,
            "OnActionLoop" => actionLoopCallback.Count,
            "OnActionEnded" or "OnLookEnded" => OnActionEnded,
            "OnRotationBlend" => rotationBlendCallback.Count,
            "OnPositionBlend" => positionBlendCallback.Count,
            "OnLookAtTarget" => () => twist.IsOnTarget = !IsUsingRifle,
            "OnLookToInitialDirection" => () => twist.IsOnTarget = false,
            "OnLeftStep" => () => Require<CharacterFootStep>().OnLeftStep(),
            "OnRightStep" => () => Require<CharacterFootStep>().OnRightStep(),
            "StartPepper" => () => Require<CharacterEffectManager>().StartPepper(),
            "StopPepper" => () => Require<CharacterEffectManager>().StopPepper(),
            "ShootTaserWire" => () => Require<CharacterEffectManager>().ShootTaserWire(),
            "show" => () => HandItems.Show(Enum.Parse<HandItem>(moment.Argument)),
            "hide" => () => HandItems.Hide(Enum.Parse<HandItem>(moment.Argument)),
            "sound" => () => SoundEffectManager.PlaySound3D(moment.Argument, Object.Position, Audible),
            _ => throw new FormatException($"A clip raises the unknown event '{moment.Name}'."),
        };

    private void OnActionEnded()
    {
        // Ends the root motion that FinishArrest switched on, before the end callback can start
        // something else.
        updatePosition = false;
        actionEndCallback.Count();
    }

    private void AwaitTag(string tag, bool present, Action callback)
    {
        tagCallback.Arm(callback);
        awaitedTag = (tag, present);
    }

    private void ApplyRootMotion()
    {
        if (updatePosition)
            Object.Position += Animator.DeltaPosition;
    }

    /// <summary>The turn is finished off as the change of cover ends, or soon if none begins.</summary>
    private void TurnWithCoverChange(Quaternion facing)
    {
        if (IsPlayingAnimationWithTag(StateTags.ChangingCover))
        {
            // Full patience here makes the first step after the clip snap to the facing: 10
            // becomes 11, which is over the limit. If no clip begins, the count climbs from 0 and
            // the snap comes on the 11th step.
            framesWaitingForCoverChange = CoverChangePatience;
            Object.Rotation = Rotations.Slerp(Object.Rotation, facing, Time.Delta * CoverTurnRate);
        }
        else if (++framesWaitingForCoverChange > CoverChangePatience)
        {
            (Object.Rotation, finalCoverDirection) = (facing, null);
        }
    }
}
