namespace Quorvale.Game.Tactics.Figures;

/// <summary>
/// Turns and climbs are keyed as they look from the ground, travel and all. The unit's own object already makes that
/// travel, so it is taken out of the pose.
/// </summary>
public static class CancelRootTransformRotation
{
    public static Pose Apply(Pose pose, Clip clip, float phase)
    {
        if (clip.Tag == StateTags.Turning)
            pose[Channel.Face] -= Vector3.UnitY * (clip.Turn * phase);
        else if (clip.Tag == StateTags.Climbing)
            pose[Channel.At] -= Vector3.UnitZ * (clip.Move * phase);
        return pose;
    }
}
