using Quorvale.Engine.Animation;

namespace Quorvale.Game.Tactics.Figures;

/// <summary>Turns the spine away from its animated pose, fading in while there is a reason to and out afterwards.</summary>
public abstract class SpineCorrection(Skeleton skeleton, float blendPerSecond) : Component
{
    private const float FollowRate = 10;

    private float blendFactor;
    private Quaternion targetRotation;
    private Quaternion previousRotation;

    protected Skeleton Skeleton => skeleton;

    /// <summary>The turn to add, in world space, if any.</summary>
    protected abstract Quaternion? Wanted { get; }

    protected override int UpdateOrder => UpperBodyTwist.Order + 1;

    protected override void OnLateUpdate()
    {
        var wanted = Wanted;
        if (wanted is null && blendFactor == 0)
            return;

        var animated = skeleton.Spine.Rotation;
        if (blendFactor == 0)
            previousRotation = animated;
        if (wanted is { } turn)
            targetRotation = Rotations.Slerp(previousRotation, turn * animated, FollowRate * Time.Delta);
        blendFactor = Scalar.MoveTowards(blendFactor, wanted is null ? 0 : 1, blendPerSecond * Time.Delta);
        skeleton.Spine.Rotation = previousRotation = Rotations.Slerp(animated, targetRotation, blendFactor);
    }
}

/// <summary>Bends the spine down, never up, towards what is aimed at.</summary>
public sealed class CharacterVerticalAim(Skeleton skeleton) : SpineCorrection(skeleton, blendPerSecond: 1)
{
    private SceneObject? target;

    protected override Quaternion? Wanted
    {
        get
        {
            if (target is null)
                return null;
            var (root, direction) = (Skeleton.Root, (target.Position - Skeleton.Chest.Position).Normalized());
            var dip = Scalar.Clamp01(Vector3.Dot(Vector3.Cross(root.Forward, direction), root.Right));
            return Quaternion.CreateFromAxisAngle(root.Right, MathF.Asin(dip));
        }
    }

    public void StartAiming(SceneObject aimTarget) => target = aimTarget;

    public void StopAiming() => target = null;
}

/// <summary>Swings a carried box aside while its bearer walks, so that it clears his knees.</summary>
public sealed class BoxCarrySpineFix(Skeleton skeleton, Animator animator)
    : SpineCorrection(skeleton, blendPerSecond: 5)
{
    private const float RotationAngle = 30;

    protected override Quaternion? Wanted =>
        animator.State.Tag == StateTags.Moving && animator.GetBool(AnimatorParameters.IsHoldingBox)
            ? Rotations.FromYaw(RotationAngle)
            : null;
}

/// <summary>Twists the upper body from the cover that it leans out of towards the target.</summary>
public sealed class UpperBodyTwist(Skeleton skeleton) : Component
{
    public const int Order = FigurePoser.Order + 1;

    private const float BlendSeconds = 0.5f;

    private float blend;

    /// <summary>Degrees to the right.</summary>
    public float Angle { get; set; }
    public bool IsOnTarget { get; set; }

    protected override int UpdateOrder => Order;

    protected override void OnLateUpdate()
    {
        blend = Scalar.MoveTowards(blend, IsOnTarget ? 1 : 0, Time.Delta / BlendSeconds);
        if (blend > 0)
            skeleton.Spine.Rotation = Rotations.FromYaw(blend * Angle) * skeleton.Spine.Rotation;
    }
}
