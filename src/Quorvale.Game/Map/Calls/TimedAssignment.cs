/*
 * Runs a call's countdown: OnUpdate drains RemainingTime until officers are sent or it reaches
 * zero, and the colours, sprite and deadline flags are worked out from what is left.
 */
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Map.Calls;

/// <summary>A call that fails unless somebody is sent before its countdown ends.</summary>
public abstract class TimedAssignment : Assignment
{
    private float longestTime;

    /// <summary>
    /// The setter also keeps the largest value seen, as the whole for RemainingShare: 60 and then
    /// 45 gives 0.75, while a later 80 becomes the new whole.
    /// </summary>
    public float RemainingTime
    {
        get;
        set => (field, longestTime) = (value, Math.Max(longestTime, value));
    }

    /// <summary>From 1, when the call comes up, to 0.</summary>
    public float RemainingShare => longestTime > 0 ? RemainingTime / longestTime : 0;

    public override Color Color => Parameters.CrimeColors[Urgency];
    public override Color TextColor => Parameters.CrimeTextColors[Urgency];
    public override bool IsCritical => RemainingTime <= Parameters.CrimeCriticalTime;
    public override bool TimedOut => RemainingTime <= 0;
    /// <summary>
    /// The cast comes before the division, so 125.9 shows as 2:05.
    /// </summary>
    public virtual string RemainingTimeText => $"{(int)RemainingTime / 60}:{(int)RemainingTime % 60:00}";

    private static GameParametersDatabase Parameters => GameParametersDatabase.Instance;

    private int Urgency =>
        RemainingTime > Parameters.CrimeWarningTime ? 0
        : RemainingTime > Parameters.CrimeCriticalTime ? 1
        : 2;

    public virtual int GetCrimeSpriteIndex() => Urgency;

    protected override void OnUpdate(float deltaTime)
    {
        if (!OfficersSent && !TimedOut)
            RemainingTime = Math.Max(RemainingTime - deltaTime, 0);
    }
}
