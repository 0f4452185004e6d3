/*
 * Builds the animator graph for characters, with one state for each clip and one shared list of
 * transitions. Awaited transitions start from any state; stuns, changes of cover, gaits and turns
 * go through WhenLoose and interrupt only clips marked as loose; idles begin only from Rest. A
 * clip that does not loop moves on to its Next, or to Rest if it names none.
 */
using Quorvale.Engine.Animation;
using static Quorvale.Engine.Animation.When;
using static Quorvale.Game.Tactics.Figures.AnimatorParameters;

namespace Quorvale.Game.Tactics.Figures;

/// <summary>An animator state that shows a clip.</summary>
public sealed class ClipState(Clip clip) : AnimatorState(clip.Name, clip.Seconds)
{
    public Clip Clip => clip;
}

/// <summary>
/// The state machine of every character. A clip that somebody waits for starts at once from any state and is cut short
/// only by another such clip; all the others wait their turn. No wait can therefore go unanswered.
/// </summary>
public static class CharacterGraph
{
    public const int IdleCount = 4;

    private const string Rest = "Rest";
    private const float RunningSpeed = 3;

    /// <summary>
    /// Each blow appears twice in Awaited: first as Flinch, for a figure already on the ground, and
    /// then as its own clip.
    /// </summary>
    private static readonly string[] Blows = [Arrest, Surrender, InjuryHand, InjuryLeg, InjuryTorso, Headshot, Death];
    /// <summary>
    /// Static fields are initialized in the order they are written, so this must stay below Blows,
    /// which Awaited reads.
    /// </summary>
    private static readonly Transition[] Transitions = [.. Awaited(), .. Casual(), .. Locomotion(), .. Turns()];

    /// <summary>
    /// False sorts before true, so Rest becomes the first state, and the stable sort leaves the
    /// others in the library's order. The hand injury layer starts without weight until
    /// CharacterAnimation raises it.
    /// </summary>
    public static AnimatorGraph Build(ClipLibrary clips, Func<ClipEvent, Action> bind) =>
        new()
        {
            States = [.. clips.Clips.OrderBy(clip => clip.Name != Rest).Select(clip => ToState(clip, bind))],
            Transitions = Transitions,
            Layers = [new() { States = [new("HandInjury")], Weight = 0 }],
            Parameters = [CoverIndex, .. Posture.Flags],
        };

    /// <summary>
    /// For a paced clip Move is used as a speed and is scaled by RootMotionSpeed. For the others it
    /// is the whole distance, so a Move of 2 over 0.5 seconds gives a velocity of 4. A looping clip
    /// has no Next and leaves only by a transition.
    /// </summary>
    private static ClipState ToState(Clip clip, Func<ClipEvent, Action> bind) =>
        new(clip)
        {
            Tag = clip.Tag,
            Loop = clip.Loops,
            Next = clip.Loops ? null : clip.Next ?? Rest,
            SpeedParameter = clip.IsPaced ? RootMotionSpeed : null,
            RootVelocity = Vector3.UnitZ * (clip.IsPaced ? clip.Move : clip.Move / clip.Seconds),
            RootTurn = clip.Turn / clip.Seconds,
            Events = [.. clip.Events.Select(moment => new TimedEvent(moment.Time, bind(moment)))],
        };

    // Of two triggers set in one step both are taken, in this order, so the later one is what plays.
    private static IEnumerable<Transition> Awaited() =>
        [
            .. Named(StopAiming, StopLooking, StartAiming, StartLooking, StandUp, SitDown, ClimbLow, ClimbMid),
            .. Named(Reload, Radio, Interact, OpenDoor, BreakDoor, BreakWindow, FinishArrest),
            .. Named(KnifeAttack, KnifeAttackBack, BatonAttack, ShockerAttack),
            .. Named(TaserAttack, PepperSprayAttack, GrenadeAttack),
            Transition.FromAny("Burst", Triggered(Shoot), True(IsMultipleShots)),
            Transition.FromAny("ShootOneHanded", Triggered(Shoot), Is(ShootAnimIndex, 1)),
            Transition.FromAny("Thrown", Triggered(ThrowBody), True(IsDead)),
            Transition.FromAny("Dropped", Triggered(ThrowBodyInPlace)),
            .. Named(Shoot, ShoulderBody, UnshoulderBody, ThrowBody, Lift, Lower, PickUpBox, PutDownBox, ThrowBox),
            .. Blows.Select(blow => Transition.FromAny("Flinch", Triggered(blow), True(WasGrounded))),
            .. Named(Blows),
        ];

    private static IEnumerable<Transition> Casual()
    {
        foreach (var trigger in new[] { BeginStun, EndStun, ChangeCover })
            yield return WhenLoose(trigger, Triggered(trigger));
        // Counting starts at 1 because index 0 is the condition for going back to Rest.
        for (var index = 1; index <= IdleCount; index++)
        {
            yield return new(Rest, $"Idle{index}", Triggered(PlayIdle), Is(IdleIndex, index));
            yield return new($"Idle{index}", Rest, Is(IdleIndex, 0));
        }
    }

    private static IEnumerable<Transition> Locomotion()
    {
        var moving = Above(RootMotionSpeed, 0);
        var running = Above(RootMotionSpeed, RunningSpeed);
        // A speed of exactly 3 still walks, and 0 belongs to no gait but leads back to Rest.
        var walking = new When(RootMotionSpeed, speed => speed is > 0 and <= RunningSpeed);
        // Without these, a figure that carries or is carried would also match Walk or Run, not
        // just Haul or Dangle.
        When[] unladen = [False(IsBeingCarried), False(IsCarryingBody), False(IsHoldingBox)];
        // The conditions of one transition must all hold, so hauling a body or a box takes two
        // entries.
        return
        [
            WhenLoose("Walk", [walking, .. unladen]),
            WhenLoose("Run", [running, .. unladen]),
            WhenLoose("Haul", moving, True(IsCarryingBody)),
            WhenLoose("Haul", moving, True(IsHoldingBox)),
            WhenLoose("Dangle", moving, True(IsBeingCarried)),
            .. new[] { "Walk", "Run", "Haul", "Dangle" }.Select(gait => new Transition(
                gait,
                Rest,
                Is(RootMotionSpeed, 0)
            )),
        ];
    }

    private static IEnumerable<Transition> Turns()
    {
        foreach (var turn in Enum.GetValues<TurnIndices>().Where(turn => turn != TurnIndices.None))
        {
            // The enum's member name is the name of the state. A turn begins only when the figure
            // stands still and is not carried, and it lasts until TurnIndex returns to None.
            yield return WhenLoose($"{turn}", Is(TurnIndex, (int)turn), Is(RootMotionSpeed, 0), False(IsBeingCarried));
            yield return new($"{turn}", Rest, Is(TurnIndex, (int)TurnIndices.None));
        }
    }

    /// <summary>
    /// One string serves as trigger and as state, so a name listed in Awaited needs a clip of the
    /// same name.
    /// </summary>
    private static IEnumerable<Transition> Named(params string[] triggers) =>
        triggers.Select(trigger => Transition.FromAny(trigger, Triggered(trigger)));

    /// <summary>
    /// The null source stands for any state, which Interrupts then narrows to loose clips. The cast
    /// holds because ToState makes each state beside the Rest state a ClipState too.
    /// </summary>
    private static Transition WhenLoose(string to, params When[] conditions) =>
        new(null, to, conditions) { Interrupts = state => ((ClipState)state).Clip.IsLoose };
}

/// <summary>
/// Renaming a member breaks its link to the clip of that name, because Turns builds its state names
/// from these. None has no state.
/// </summary>
public enum TurnIndices
{
    None,
    Left180,
    Left135,
    Left90,
    Left45,
    Right45,
    Right90,
    Right135,
    Right180,
}
