/*
 * Turns what a character does in battle into animator triggers, flags and armed callbacks.
 * Attacks, injuries and the handling of things go through Play, which arms the end callback,
 * clears the hands and sets the trigger; its longer overload also arms the callback for the moment
 * of action. Suffer, LetGo and ReleaseBox add to Play the flags that outlast the clip. Aiming,
 * climbing, idling, stuns and changes of cover bypass Play, as they have no end callback.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.UI.Sound;
using Parameters = Quorvale.Game.Tactics.Figures.AnimatorParameters;

namespace Quorvale.Game.Tactics.Figures;

/// <summary>
/// How the battle plays a character's animations. Each operation starts a clip, whose events then run the callbacks:
/// one at the moment that the thing is done, and one at the end.
/// </summary>
public sealed partial class CharacterAnimation : Component
{
    public const float PlaybackSpeed = 1.2f;

    private const float Audible = 10;
    /// <summary>
    /// The number of action moments that GunAttack arms for when a burst is fired.
    /// </summary>
    private const int ShotsInBurst = 3;

    private readonly SceneObject muzzleFlash;
    private readonly UpperBodyTwist twist;
    private readonly SceneObject boxProp = BoxProp.Build();

    /// <param name="gun">None for a civilian.</param>
    public CharacterAnimation(Firearm? gun)
    {
        IsUsingRifle = gun == Firearm.Rifle;
        var clips = ClipLibrary.Load(IsUsingRifle);
        Animator = new(CharacterGraph.Build(clips, Bind)) { Speed = PlaybackSpeed };
        Animator.Advanced += ApplyRootMotion;
        // The order is fixed by need: the poser takes the animator and the clips, the hand items
        // take the poser, and the flash hangs on the muzzle that the hand items provide.
        Poser = new(Skeleton, Animator, clips);
        HandItems = new(Poser, gun);
        twist = new(Skeleton);
        muzzleFlash = HandItems.Muzzle.Add(Particles.MuzzleFlash());
    }

    public Skeleton Skeleton { get; } = new();
    public Animator Animator { get; }
    public FigurePoser Poser { get; }
    public HandItems HandItems { get; }
    public bool IsUsingRifle { get; }

    /// <summary>The character's object, with all that this needs on it and whatever else is given.</summary>
    public SceneObject Assemble(string name, params Component[] others) =>
        new(name)
        {
            Components = [this, Animator, Poser, HandItems, twist, new BoxCarrySpineFix(Skeleton, Animator), .. others],
            Children = [Skeleton.Root, boxProp],
        };

    /// <summary>
    /// A direction, if given, is reached through TurnWithCoverChange even when the height stays the
    /// same and no clip plays. Null drops a turn that is still pending.
    /// </summary>
    public void ChangeCover(bool isLow, Vector3? finalDirection = null)
    {
        (finalCoverDirection, framesWaitingForCoverChange) = (finalDirection, 0);
        // The old flag must be read before it is overwritten below, since only a change of height
        // has a clip to play.
        if (Animator.GetBool(Parameters.IsInLowCover) != isLow)
            Animator.SetTrigger(Parameters.ChangeCover);
        Animator.SetBool(Parameters.IsInLowCover, isLow);
    }

    public void SetShootAnimIndex(int value) => Animator.SetInt(Parameters.ShootAnimIndex, value);

    public void GunAttack(
        CoverDirections lean,
        float angleDiff,
        bool multipleGunshots,
        Action gunshotCallback,
        Action? endCallback
    )
    {
        // A burst counts three action moments and a single shot one. Play arms only the end here,
        // so this slot has to be armed separately.
        actionCallback.Arm(Fire, multipleGunshots ? ShotsInBurst : 1);
        Play(Parameters.Shoot, endCallback);
        Lean(lean, angleDiff);
        // The flag may follow the trigger, because the graph tests both together when it next
        // steps. It is written for single shots too, or the flag of an earlier burst would choose
        // the burst clip again.
        Animator.SetBool(Parameters.IsMultipleShots, multipleGunshots);

        void Fire()
        {
            muzzleFlash.Active = true;
            gunshotCallback();
        }
    }

    public void TaserAttack(CoverDirections lean, float angleDiff, Action attackCallback, Action? endCallback)
    {
        Play(Parameters.TaserAttack, attackCallback, endCallback);
        Lean(lean, angleDiff);
    }

    public void PepperSprayAttack(CoverDirections lean, float angleDiff, Action attackCallback, Action? endCallback)
    {
        Play(Parameters.PepperSprayAttack, attackCallback, endCallback);
        Lean(lean, angleDiff);
    }

    /// <summary>The grenade may burst before or after the throw has ended.</summary>
    public void GrenadeAttack(
        CoverDirections lean,
        Vector3 target,
        float angleDiff,
        Action explosionCallback,
        Action? endCallback
    )
    {
        // Two sources answer here: the flight is handed the explosion callback, while the clip's
        // end runs the other.
        Play(Parameters.GrenadeAttack, Release, endCallback);
        Lean(lean, angleDiff);

        void Release()
        {
            HandItems.Hide(HandItem.Grenade);
            StartRoutine(Grenade.Fly(HandItems[HandItem.Grenade], target, explosionCallback));
        }
    }

    public void KnifeAttack(bool fromBack, Action? attackCallback, Action? endCallback)
    {
        // Set for each stab, so that the tilt of 70 left by an attack from behind is undone by the
        // next one from the front.
        HandItems[HandItem.Knife].LocalRotation = Rotations.Euler(fromBack ? 70 : 0, 0, 0);
        Play(fromBack ? Parameters.KnifeAttackBack : Parameters.KnifeAttack, attackCallback, endCallback);
    }

    public void BatonAttack(Action? attackCallback, Action? endCallback) =>
        Play(Parameters.BatonAttack, attackCallback, endCallback);

    public void ShockerAttack(Action? attackCallback, Action? endCallback) =>
        Play(Parameters.ShockerAttack, attackCallback, endCallback);

    public void Reload(Action? callback) => Play(Parameters.Reload, callback);

    public void StartAiming(CoverDirections lean, float angleDiff, Action? callback)
    {
        // Aiming has no end of its own, so the callback waits for the loop moment instead. Going
        // around Play also leaves the hand items and the twist as they are.
        actionLoopCallback.Arm(callback);
        Lean(lean, angleDiff);
        Animator.SetTrigger(Parameters.StartAiming);
    }

    public void StopAiming(Action? callback) => Play(Parameters.StopAiming, callback);

    public void StartLooking(CoverDirections lean, Action? callback)
    {
        Play(Parameters.StartLooking, callback);
        // Looking needs only the side to lean to, so the angle is zero and clears the one left by
        // an earlier attack.
        Lean(lean, 0);
    }

    public void StopLooking(Action? callback) => Play(Parameters.StopLooking, callback);

    /// <summary>
    /// The body part decides both the clip and the posture that remains: a leg leaves the figure
    /// sitting, a torso unconscious, and a value not listed falls to the headshot, which leaves it
    /// dead. A hand changes no posture.
    /// </summary>
    public void GetInjured(InjuryBodyParts bodyPart, bool gunshot, Action? callback)
    {
        switch (bodyPart)
        {
            case InjuryBodyParts.Hand:
                Suffer(Parameters.InjuryHand, null, NurseHand);
                break;
            case InjuryBodyParts.Leg:
                Suffer(Parameters.InjuryLeg, Parameters.IsSitting, callback);
                break;
            case InjuryBodyParts.Torso:
                Suffer(Parameters.InjuryTorso, Parameters.IsUnconscious, callback);
                break;
            default:
                Suffer(Parameters.Headshot, Parameters.IsDead, callback);
                break;
        }
        PlayHit(gunshot);

        void NurseHand()
        {
            // The layer is built with weight 0 and is raised only once the injury clip has ended,
            // before the caller hears of it.
            Animator.Layers[Parameters.HandInjuryLayer].Weight = 1;
            callback?.Invoke();
        }
    }

    public void Death(bool gunshot, Action? callback)
    {
        Suffer(Parameters.Death, Parameters.IsDead, callback);
        PlayHit(gunshot);
    }

    /// <summary>
    /// A stun has no callback, and its trigger is one of those that interrupt loose clips only. The
    /// flag is set at once, even if the clip has to wait.
    /// </summary>
    public void BeginStun() => Change(Parameters.IsStunned, true, Parameters.BeginStun);

    public void EndStun() => Change(Parameters.IsStunned, false, Parameters.EndStun);

    public void SetFreeze(bool value) => Animator.SetBool(Parameters.IsOnFreeze, value);

    public void Arrest(Action? kneelCallback, Action? endCallback)
    {
        // Armed here because Suffer uses the short Play, which arms nothing but the end.
        actionCallback.Arm(kneelCallback);
        Suffer(Parameters.Arrest, Parameters.IsCuffed, endCallback);
    }

    public void Surrender(Action? callback) => Suffer(Parameters.Surrender, Parameters.IsSurrendered, callback);

    public void FinishArrest(Action? callback)
    {
        Play(Parameters.FinishArrest, callback);
        // From now on ApplyRootMotion moves the object along with the clip, until OnActionEnded
        // stops it.
        updatePosition = true;
    }

    public void StandUp(Action? callback)
    {
        Play(Parameters.StandUp, callback);
        // The flag changes as the clip starts and not as it ends, so a check of the posture
        // already sees the figure on its feet.
        Animator.SetBool(Parameters.IsSitting, false);
    }

    public void SitDown(Action? callback)
    {
        Play(Parameters.SitDown, callback);
        Animator.SetBool(Parameters.IsSitting, true);
    }

    /// <summary>
    /// The caller is told when to blend rotation and position, and there is no callback for the
    /// end. WaitForStateWithoutTag can serve a caller who needs to know that the climb is over.
    /// </summary>
    public void StartClimbing(bool mid, Action onRotationBlend, Action onPositionBlend)
    {
        rotationBlendCallback.Arm(onRotationBlend);
        positionBlendCallback.Arm(onPositionBlend);
        Animator.SetTrigger(mid ? Parameters.ClimbMid : Parameters.ClimbLow);
    }

    public void Interact(Action? callback, Action? endCallback) => Play(Parameters.Interact, callback, endCallback);

    public void BreakWindow(Action? callback, Action? endCallback) =>
        Play(Parameters.BreakWindow, callback, endCallback);

    public void BreakDoor(Action? callback, Action? endCallback) => Play(Parameters.BreakDoor, callback, endCallback);

    public void OpenDoor(Action? callback, Action? endCallback) => Play(Parameters.OpenDoor, callback, endCallback);

    public void DoRadio(Action? callback) => Play(Parameters.Radio, callback);

    /// <summary>
    /// The index runs from 1 to CharacterGraph.IdleCount. An idle starts only from Rest, and index
    /// 0 leads back there, which is all that CancelIdleAnimation needs to set.
    /// </summary>
    public void PlayIdleAnimation(int index)
    {
        Animator.SetInt(Parameters.IdleIndex, index);
        Animator.SetTrigger(Parameters.PlayIdle);
    }

    public void CancelIdleAnimation() => Animator.SetInt(Parameters.IdleIndex, 0);

    /// <summary>With nobody waiting, the body has gone some other way and there is nothing to play.</summary>
    public void SetCarryingBody(bool value, Action? touchCallback, Action? endCallback)
    {
        if (touchCallback is not null || endCallback is not null)
            Play(value ? Parameters.ShoulderBody : Parameters.UnshoulderBody, touchCallback, endCallback);
        // Set even if no clip was played, since the graph chooses between hauling and plain
        // walking by this flag.
        Animator.SetBool(Parameters.IsCarryingBody, value);
    }

    public void SetBeingCarried(bool value) =>
        Change(Parameters.IsBeingCarried, value, value ? Parameters.Lift : Parameters.Lower);

    /// <summary>Both the carrier and the corpse play it.</summary>
    public void ThrowBody(Action? callback) => LetGo(Parameters.ThrowBody, callback);

    public void ThrowBodyInPlace(Action? callback) => LetGo(Parameters.ThrowBodyInPlace, callback);

    /// <summary>
    /// The box passes through two objects. At the touch the prop appears and glides from the next
    /// cell to the arms; at the end it gives way to the box among the hand items, and only then
    /// does the figure count as holding one.
    /// </summary>
    public void PickUpBox(Action? touchCallback, Action? endCallback)
    {
        Play(Parameters.PickUpBox, Touch, Hold);

        void Touch()
        {
            MoveBoxProp(Parameters.PickUpBox);
            touchCallback?.Invoke();
        }

        void Hold()
        {
            boxProp.Active = false;
            HandItems.Show(HandItem.Box);
            Animator.SetBool(Parameters.IsHoldingBox, true);
            endCallback?.Invoke();
        }
    }

    /// <summary>
    /// The trigger goes to the figure and to the prop alike, so both animators must have a state of
    /// that name.
    /// </summary>
    public void PutDownBox(Action? callback) => ReleaseBox(Parameters.PutDownBox, callback);

    /// <summary>The callback is shown where the box has come to lie.</summary>
    public void ThrowBox(Action<SceneObject> callback) => ReleaseBox(Parameters.ThrowBox, () => callback(boxProp));

    /// <summary>
    /// For clips with a moment of action as well as an end. Callers that need another count, or a
    /// slot of another kind, arm it themselves and use the short overload.
    /// </summary>
    private void Play(string trigger, Action? onAction, Action? endCallback)
    {
        actionCallback.Arm(onAction);
        Play(trigger, endCallback);
    }

    private void Play(string trigger, Action? endCallback)
    {
        actionEndCallback.Arm(endCallback);
        HandItems.PutAway();
        // Off at the start of each clip; a clip that aims brings it back with its OnLookAtTarget
        // moment. Lean may therefore set the angle before or after Play.
        twist.IsOnTarget = false;
        Animator.SetTrigger(trigger);
    }

    private void Lean(CoverDirections lean, float angleDiff)
    {
        twist.Angle = angleDiff;
        Animator.SetInt(Parameters.CoverIndex, (int)lean);
    }

    private void Change(string flag, bool value, string trigger)
    {
        Animator.SetBool(flag, value);
        Animator.SetTrigger(trigger);
    }

    /// <param name="downfall">The posture that the figure is left in, if it does not stay on its feet.</param>
    private void Suffer(string trigger, string? downfall, Action? callback)
    {
        Play(trigger, callback);
        // Must be read before the downfall flag is set below. Otherwise a figure felled by this
        // very blow would count as grounded already and would flinch instead of falling.
        Animator.SetBool(Parameters.WasGrounded, Posture.Of(Animator).IsGrounded);
        if (downfall is null)
            return;
        // Low cover is a posture of its own, so it gives way to the one the figure falls into. A
        // blow without a downfall returns above and keeps it.
        Animator.SetBool(Parameters.IsInLowCover, false);
        Animator.SetBool(downfall, true);
    }

    private void PlayHit(bool gunshot)
    {
        if (gunshot)
            SoundEffectManager.PlaySound3D("TacticsBulletHit", Object.Position, Audible);
    }

    private void LetGo(string trigger, Action? callback)
    {
        Play(trigger, callback);
        // Carrier and body share this method, and only the body has this flag. Marking it dead in
        // the same step as the trigger makes the graph choose the Thrown clip for it, while the
        // carrier plays ThrowBody. The flag has to be read before it is cleared below.
        if (Animator.GetBool(Parameters.IsBeingCarried))
            Animator.SetBool(Parameters.IsDead, true);
        Animator.SetBool(Parameters.IsBeingCarried, false);
        Animator.SetBool(Parameters.IsCarryingBody, false);
    }

    /// <summary>
    /// Unlike in PickUpBox, the prop is shown at once, since the box is already in the arms when
    /// the clip begins.
    /// </summary>
    private void ReleaseBox(string trigger, Action? callback)
    {
        Play(trigger, Land);
        MoveBoxProp(trigger);
        Animator.SetBool(Parameters.IsHoldingBox, false);

        void Land()
        {
            // The prop is hidden but keeps its place, so the callback of ThrowBox can still read
            // where it lies.
            boxProp.Active = false;
            callback?.Invoke();
        }
    }

    private void MoveBoxProp(string trigger)
    {
        boxProp.Active = true;
        boxProp.Require<Animator>().SetTrigger(trigger);
    }
}
