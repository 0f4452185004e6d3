/*
 * Plays the opening of a record as one cue of 2.6 seconds. StartPlaying keeps the callback and
 * fires the cue; Pose then places the record and the arm from the cue's progress alone, and
 * PlaybackStarted runs the callback at the end. The disc's spin is separate and goes on in
 * OnUpdate.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Story.Rooms;

/// <summary>The turntable. The record comes down, the platter turns, the arm swings over, and then there is music.</summary>
internal sealed class VinylPlayer : Image
{
    private const string Play = nameof(Play);
    private const float PlaySeconds = 2.6f;
    /// <summary>
    /// Pose reads this and ArmOver as shares of the cue, not as seconds: the record is down after
    /// 0.3 * 2.6 = 0.78 seconds, and the arm is over after 1.56.
    /// </summary>
    private const float RecordLanded = 0.3f;
    private const float ArmOver = 0.6f;
    private const float DegreesPerSecond = 200;
    private const float DropHeight = 240;
    private const float ArmSwing = -34;

    // The deck is seen from a low angle, so whatever lies on it is squashed.
    private static readonly Vector3 Foreshortening = new(1, 0.36f, 1);
    private static readonly Vector2 Spindle = new(-60, 44);
    private static readonly Vector2 ArmPivot = new(200, 86);

    private readonly Widget record;
    private readonly Widget arm = new Image(AssetCategory.UI.LoadPicture("rooms/tone-arm"));
    private readonly Animator animator;
    private Action? callback;

    public VinylPlayer()
        : base(AssetCategory.UI.LoadPicture("rooms/turntable"))
    {
        record = Add(OnDeck(Vinyl, Spindle));
        record.Visible = false;
        // Added after the record, so that the arm passes above it.
        Add(OnDeck(arm, ArmPivot));
        animator = AddComponent(
            Animations.Of(
                Animations.Cue(
                    Play,
                    Pose,
                    PlaySeconds,
                    new TimedEvent(RecordLanded, () => SoundEffectManager.PlaySound("VinylNeedle")),
                    TimedEvent.AtEnd(PlaybackStarted)
                )
            )
        );
    }

    public VinylDisc Vinyl { get; } = new() { FixedSize = new(380) };

    public void StartPlaying(Action callback)
    {
        this.callback = callback;
        animator.SetTrigger(Play);
    }

    /// <summary>
    /// One full turn takes 360 / 200 = 1.8 seconds.
    /// </summary>
    protected override void OnUpdate() => Vinyl.Angle -= DegreesPerSecond * Time.Delta;

    /// <summary>
    /// The wrapper holds the squash and the thing inside holds the angle. The disc thus turns as a
    /// circle and is flattened afterwards, instead of wobbling as a turning ellipse.
    /// </summary>
    private static Widget OnDeck(Widget thing, Vector2 center) =>
        new()
        {
            Floating = true,
            Anchor = Anchor.Center,
            Offset = center,
            LocalScale = Foreshortening,
            FixedSize = new(400),
            Children = [thing],
        };

    private void Pose(float progress)
    {
        var lowered = Ease.Out(Scalar.InverseLerp(0, RecordLanded, progress));
        Animations.Fade(record)(lowered);
        record.Offset = Spindle + new Vector2(0, DropHeight * (1 - lowered));
        // The arm waits for the record to land. At progress 0.45 it is halfway, at -17 degrees.
        arm.Angle = Scalar.SmoothStep(0, ArmSwing, Scalar.InverseLerp(RecordLanded, ArmOver, progress));
    }

    private void PlaybackStarted() => Callback.RunOnce(ref callback);
}
