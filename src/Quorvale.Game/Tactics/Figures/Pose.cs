using System.Runtime.CompilerServices;

namespace Quorvale.Game.Tactics.Figures;

/// <summary>What a pose sets. Turns are pitch, yaw and roll. Elbows and knees are solved.</summary>
public enum Channel
{
    /// <summary>Where the whole figure stands, from its object.</summary>
    At,

    /// <summary>The turn of the whole figure.</summary>
    Face,
    Hips,

    /// <summary>The turn of the hips.</summary>
    Body,
    Spine,
    Head,

    /// <summary>Hands are placed from between the shoulders, and so follow the spine.</summary>
    LeftHand,
    RightHand,

    /// <summary>The turn of whatever the right hand holds.</summary>
    Grip,
    LeftFoot,
    RightFoot,
}

public struct Pose
{
    private const int ChannelCount = (int)Channel.RightFoot + 1;

    private Values values;

    public Vector3 this[Channel channel]
    {
        readonly get => values[(int)channel];
        set => values[(int)channel] = value;
    }

    public static Pose Lerp(in Pose from, in Pose to, float t)
    {
        var pose = new Pose();
        for (var i = 0; i < ChannelCount; i++)
            pose.values[i] = Vector3.Lerp(from.values[i], to.values[i], t);
        return pose;
    }

    public readonly Pose With(ReadOnlySpan<PoseEdit> edits)
    {
        var pose = this;
        foreach (var edit in edits)
            pose[edit.Channel] = edit.Adds ? pose[edit.Channel] + edit.Value : edit.Value;
        return pose;
    }

    [InlineArray(ChannelCount)]
    private struct Values
    {
        private Vector3 first;
    }
}

/// <summary>Sets one channel of a pose, or adds to it.</summary>
public readonly record struct PoseEdit(Channel Channel, Vector3 Value, bool Adds)
{
    public PoseEdit Mirrored()
    {
        var isTurn = Channel is Channel.Face or Channel.Body or Channel.Spine or Channel.Head or Channel.Grip;
        var opposite = Channel switch
        {
            Channel.LeftHand => Channel.RightHand,
            Channel.RightHand => Channel.LeftHand,
            Channel.LeftFoot => Channel.RightFoot,
            Channel.RightFoot => Channel.LeftFoot,
            _ => Channel,
        };
        return new(opposite, Value * (isTurn ? new Vector3(1, -1, -1) : new Vector3(-1, 1, 1)), Adds);
    }
}
