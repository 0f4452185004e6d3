/*
 * Moves a card by five numbers: sunk, hop, lean, turn and lift. The animation cues and the public
 * methods change them, and OnLateUpdate combines them into one offset, angle and scale, so that
 * several motions can overlap without overwriting each other. Exit and TurnOver also store a
 * callback, which runs once when its cue reaches the right moment.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.UI;

namespace Quorvale.Game.Staff.UI;

/// <summary>How a card moves on the spot: it rises into the strip and sinks out of it, hops, leans and turns over.</summary>
public sealed class CardMotion : Widget
{
    private const string Enters = "Enter";
    private const string Exits = "Exit";
    private const string Jumps = "Jump";
    private const string Brakes = "ZipStop";
    private const string TurnsOver = "LoyaltyChange";
    private const float HopHeight = 26;
    private const float LiftHeight = 8;
    private const float LeanDegrees = -9;

    private readonly Animator animator;
    private Action? exitCallback;
    private Action? edgeOnCallback;
    private float sunk;
    private float hop;
    private float lean;
    private float turn;
    private float lift;

    public CardMotion()
    {
        ChildAnchor = Anchor.Fill;
        animator = AddComponent(
            Animations.Of(
                Animations.Cue(Exits, t => sunk = Ease.In(t), Animations.Brisk, TimedEvent.AtEnd(OnExitAnimationEnded)),
                Animations.Cue(Enters, t => sunk = 1 - Ease.OutBack(t), 0.35f, TimedEvent.AtEnd(OnEnterAnimationEnded)),
                Animations.Cue(Jumps, t => hop = Ease.Pulse(t), 0.3f),
                Animations.Cue(Brakes, t => lean = (1 - t) * MathF.Cos(t * 1.5f * MathF.Tau), Animations.Slow),
                Animations.Cue(TurnsOver, t => turn = Ease.Pulse(t), Animations.Slow, new TimedEvent(0.5f, PassEdgeOn))
            )
        );
        animator.Unscaled = true;
    }

    public bool IsLifted { get; set; }

    // Without the snap the strip would be laid out again in every step, for ever.
    public static float Settle(float value, float target, float blend) =>
        Math.Abs(target - value) < 0.002f ? target : Scalar.Lerp(value, target, blend);

    public void Enter()
    {
        // Set at once, so that the card is already out of sight before the cue takes its first
        // step.
        sunk = 1;
        animator.SetTrigger(Enters);
    }

    public void Exit(Action? callback)
    {
        // Added rather than assigned, so a second Exit before the end keeps the first caller's
        // callback.
        exitCallback += callback;
        animator.SetTrigger(Exits);
    }

    public void Jump() => animator.SetTrigger(Jumps);

    public void Lean() => lean = 1;

    /// <summary>
    /// The cue starts at (1 - 0) * cos 0 = 1, the value that Lean sets, so the card rocks on from
    /// its lean without a jump. It makes one and a half swings while they shrink to 0.
    /// </summary>
    public void Brake() => animator.SetTrigger(Brakes);

    /// <summary>The callback runs while the card is edge on, which is when its face can be changed unseen.</summary>
    public void TurnOver(Action whenEdgeOn)
    {
        edgeOnCallback = whenEdgeOn;
        animator.SetTrigger(TurnsOver);
    }

    protected override void OnLateUpdate()
    {
        // The steps add up to 1 after Animations.Quick seconds of unscaled time, whichever way the
        // card is going.
        lift = Scalar.MoveTowards(lift, IsLifted ? 1 : 0, Time.UnscaledDelta / Animations.Quick);
        Offset = new Vector2(0, hop * HopHeight + Ease.Smooth(lift) * LiftHeight - sunk * Space.CardStrip);
        Angle = lean * LeanDegrees;
        LocalScale = new Vector3(1 - turn, 1, 1);
    }

    protected override void OnDisable()
    {
        sunk = hop = lean = turn = lift = 0;
        // A turn that is cut short does not reach its halfway event, so the waiting callback runs
        // here and the face still changes.
        PassEdgeOn();
    }

    private void OnEnterAnimationEnded() => sunk = 0;

    private void OnExitAnimationEnded() => Callback.RunOnce(ref exitCallback);

    private void PassEdgeOn() => Callback.RunOnce(ref edgeOnCallback);
}
