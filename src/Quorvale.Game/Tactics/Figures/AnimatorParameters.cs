/*
 * Holds the strings and the layer number shared between code and a character's animation graph, so
 * that callers need not repeat literals. AnimatorParameters names what is sent to the animator,
 * and StateTags names what is read back from its states. The two sets are separate vocabularies,
 * even where their members share a name. A string that no longer matches the graph still compiles,
 * so a change here has to be made there as well.
 */
namespace Quorvale.Game.Tactics.Figures;

/// <summary>What a character's animator is told. A trigger starts the clip of its own name unless the graph knows better.</summary>
public static class AnimatorParameters
{
    /// <summary>The layer whose weight shows a wounded hand.</summary>
    public const int HandInjuryLayer = 1;

    /// <summary>
    /// With nameof the string is the identifier itself, so renaming such a constant also changes
    /// the name that the animator receives. An automatic rename is therefore not harmless here.
    /// </summary>
    public const string StartLooking = nameof(StartLooking);
    public const string StopLooking = nameof(StopLooking);
    public const string Shoot = nameof(Shoot);
    public const string Reload = nameof(Reload);
    public const string StartAiming = nameof(StartAiming);
    public const string StopAiming = nameof(StopAiming);
    public const string KnifeAttack = nameof(KnifeAttack);
    public const string KnifeAttackBack = nameof(KnifeAttackBack);
    public const string BatonAttack = nameof(BatonAttack);
    public const string ShockerAttack = nameof(ShockerAttack);
    public const string PepperSprayAttack = nameof(PepperSprayAttack);
    public const string TaserAttack = nameof(TaserAttack);
    public const string GrenadeAttack = nameof(GrenadeAttack);
    public const string ClimbLow = nameof(ClimbLow);
    public const string ClimbMid = nameof(ClimbMid);
    public const string InjuryHand = nameof(InjuryHand);
    public const string InjuryLeg = nameof(InjuryLeg);
    public const string InjuryTorso = nameof(InjuryTorso);
    /// <summary>
    /// BeginStun and EndStun mark the two ends of a stun, whereas IsStunned below names the
    /// condition between them; they are distinct strings and setting one does not stand for
    /// another.
    /// </summary>
    public const string BeginStun = nameof(BeginStun);
    public const string EndStun = nameof(EndStun);
    public const string Arrest = nameof(Arrest);
    public const string FinishArrest = nameof(FinishArrest);
    public const string Surrender = nameof(Surrender);
    public const string Death = nameof(Death);
    public const string Headshot = nameof(Headshot);
    public const string StandUp = nameof(StandUp);
    public const string SitDown = nameof(SitDown);
    public const string ThrowBody = nameof(ThrowBody);
    public const string ThrowBodyInPlace = nameof(ThrowBodyInPlace);
    public const string Interact = nameof(Interact);
    public const string BreakWindow = nameof(BreakWindow);
    public const string BreakDoor = nameof(BreakDoor);
    public const string OpenDoor = nameof(OpenDoor);
    public const string Radio = nameof(Radio);
    public const string PickUpBox = nameof(PickUpBox);
    public const string PutDownBox = nameof(PutDownBox);
    /// <summary>
    /// The string differs from the identifier, so nameof would send the wrong name. Searching the
    /// graph for "ThrowBox" will not find it.
    /// </summary>
    public const string ThrowBox = "DropBox";
    public const string PlayIdle = nameof(PlayIdle);
    public const string ChangeCover = nameof(ChangeCover);
    public const string ShoulderBody = nameof(ShoulderBody);
    public const string UnshoulderBody = nameof(UnshoulderBody);
    /// <summary>
    /// Spelled "Lift" with a capital, while the state tag of the same name is "lift". C# compares
    /// strings by case, so the two cannot be exchanged.
    /// </summary>
    public const string Lift = nameof(Lift);
    public const string Lower = nameof(Lower);

    /// <summary>
    /// From here on the names describe a condition or carry a value, rather than ordering a single
    /// action as those above do.
    /// </summary>
    public const string IsInLowCover = nameof(IsInLowCover);
    public const string IsMultipleShots = nameof(IsMultipleShots);
    public const string IsCarryingBody = nameof(IsCarryingBody);
    public const string IsBeingCarried = nameof(IsBeingCarried);
    public const string IsOnFreeze = nameof(IsOnFreeze);
    public const string IsHoldingBox = nameof(IsHoldingBox);
    public const string IsStunned = nameof(IsStunned);
    public const string IsSitting = nameof(IsSitting);
    public const string IsCuffed = nameof(IsCuffed);
    public const string IsSurrendered = nameof(IsSurrendered);
    public const string IsUnconscious = nameof(IsUnconscious);
    public const string IsDead = nameof(IsDead);

    /// <summary>The figure was on the ground before what is happening to it now.</summary>
    public const string WasGrounded = nameof(WasGrounded);

    /// <summary>
    /// The Index names pick among variants, so they go with a number rather than a yes or no.
    /// </summary>
    public const string CoverIndex = nameof(CoverIndex);
    public const string ShootAnimIndex = nameof(ShootAnimIndex);
    public const string TurnIndex = nameof(TurnIndex);
    public const string IdleIndex = nameof(IdleIndex);
    /// <summary>
    /// Another literal that departs from its identifier: the animator knows it as plain "Speed".
    /// </summary>
    public const string RootMotionSpeed = "Speed";
}

/// <summary>The tags by which code recognises a character's state.</summary>
public static class StateTags
{
    /// <summary>
    /// Tags are written out as literals, so renaming a constant here leaves its tag as it was,
    /// unlike the nameof parameters above. The spelling is not uniform: this one has an underscore
    /// and "putdown" has none, so copy the value instead of deriving it from the identifier.
    /// </summary>
    public const string ChangingCover = "changing_cover";
    public const string Idling = "idling";
    public const string Lift = "lift";
    public const string PutDown = "putdown";
    public const string Climbing = "climbing";
    public const string Turning = "turning";
    public const string Moving = "moving";
}
