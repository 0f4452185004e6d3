/*
 * Picks the one posture that a figure takes from the animator flags that are set. Several flags
 * can be set at once, so Of walks Ranked from the top and stops at the first match, falling back
 * to Standing.
 */
using Quorvale.Engine.Animation;
using static Quorvale.Game.Tactics.Figures.AnimatorParameters;

namespace Quorvale.Game.Tactics.Figures;

/// <summary>How a figure holds itself between clips, and the animator flag that asks for it.</summary>
public sealed record Posture(string Clip, string Flag, bool IsGrounded = false, bool IsArmed = false)
{
    /// <summary>
    /// Kept out of Ranked because it is the fallback, so Flags does not list its flag.
    /// </summary>
    public static readonly Posture Standing = new("Stand", "", IsArmed: true);

    /// <summary>The first whose flag is set wins.</summary>
    private static readonly Posture[] Ranked =
    [
        new("Carried", IsBeingCarried, IsGrounded: true),
        new("Dead", IsDead, IsGrounded: true),
        new("Unconscious", IsUnconscious, IsGrounded: true),
        new("Cuffed", IsCuffed, IsGrounded: true),
        new("Surrendered", IsSurrendered, IsGrounded: true),
        new("Sitting", IsSitting, IsGrounded: true, IsArmed: true),
        new("Carrying", IsCarryingBody),
        new("HoldingBox", IsHoldingBox),
        new("Stunned", IsStunned),
        new("Frozen", IsOnFreeze),
        new("Crouch", IsInLowCover, IsArmed: true),
    ];

    public static IEnumerable<string> Flags => Ranked.Select(posture => posture.Flag);

    public static Posture Of(Animator animator)
    {
        // The order matters: a dead body that is being carried matches Carried before Dead, so it
        // takes the carried clip.
        foreach (var posture in Ranked)
        {
            if (animator.GetBool(posture.Flag))
                return posture;
        }
        return Standing;
    }
}
