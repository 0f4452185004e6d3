using Quorvale.Engine.Animation;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Figures;

/// <summary>Shows what the animator plays. Every clip starts from the pose that the last one left, so none can jump.</summary>
public sealed class FigurePoser(Skeleton skeleton, Animator animator, ClipLibrary clips) : Component
{
    /// <summary>After whatever moves and turns the unit, and before whatever corrects the pose.</summary>
    public const int Order = 10;

    private const float FadeSeconds = 0.2f;
    private const float FastestTurn = 720;

    private readonly PoseEdit[][] leans = [.. Enum.GetNames<CoverDirections>().Select(clips.GetPose)];
    private readonly PoseEdit[] hurtHand = clips.GetPose("hurt");

    // Nobody breathes in step with anybody else.
    private float clock = Rng.Decor.Range(0f, 10f);
    private Clip? playing;
    private float playedTo;
    private Pose shown;
    private Pose entry;
    private Pose fadingFrom;
    private float fade = 1;
    private float shownYaw;

    public Skeleton Skeleton => skeleton;
    public Posture Posture { get; private set; } = Posture.Standing;
    public bool ShowsHandInjury => Posture.IsArmed && animator.Layers[AnimatorParameters.HandInjuryLayer].Weight > 0;

    protected override int UpdateOrder => Order;

    protected override void OnStart() => (shown, shownYaw) = (SamplePosture(), Object.Rotation.Yaw());

    protected override void OnLateUpdate()
    {
        var clip = ((ClipState)animator.State).Clip;
        var phase = animator.Layers[0].Phase;
        NoticeChanges(clip);
        clock += Time.Delta;
        fade = Math.Min(1, fade + Time.Delta / FadeSeconds);

        var pose = clip.Sample(phase, SamplePosture(), entry, leans[animator.GetInt(AnimatorParameters.CoverIndex)]);
        shown = Pose.Lerp(fadingFrom, CancelRootTransformRotation.Apply(pose, clip, phase), Ease.Smooth(fade));
        skeleton.Strike(shown.With([new(Channel.Face, new(0, CatchUpYaw(), 0), Adds: true)]));
    }

    private void NoticeChanges(Clip clip)
    {
        var posture = Posture.Of(animator);
        if (clip.Name != playing?.Name || animator.NormalizedTime < playedTo)
        {
            // A body that has been put down is moved to where its clip left it.
            if (playing?.Tag == StateTags.PutDown)
                shown[Channel.At] = default;
            (entry, fadingFrom, fade) = (shown, shown, clip.Loops ? 0 : 1);
        }
        else if (posture != Posture)
        {
            (fadingFrom, fade) = (shown, 0);
        }
        (playing, playedTo, Posture) = (clip, animator.NormalizedTime, posture);
    }

    private Pose SamplePosture()
    {
        var clip = clips[Posture.Clip];
        var pose = clip.Sample(Scalar.Repeat(clock / clip.Seconds, 1), default, default, []);
        return ShowsHandInjury ? pose.With(hurtHand) : pose;
    }

    /// <summary>The rules snap a unit's facing, which the figure follows quickly instead. Returns how far it lags.</summary>
    private float CatchUpYaw()
    {
        var yaw = Object.Rotation.Yaw();
        var lag = Scalar.MoveTowards(Scalar.DeltaAngle(yaw, shownYaw), 0, FastestTurn * Time.Delta);
        shownYaw = yaw + lag;
        return lag;
    }
}
