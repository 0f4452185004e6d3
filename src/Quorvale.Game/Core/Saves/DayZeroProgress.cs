/*
 * Records the prologue stages reached as three independent flags, any one of which counts as
 * progress.
 */
namespace Quorvale.Game.Core.Saves;

/// <summary>How far the prologue has got.</summary>
public sealed class DayZeroProgress
{
    public bool ReachedInterrogation { get; set; }
    public bool ReachedInvestigation { get; set; }
    public bool ReachedAssault { get; set; }

    public bool HasProgress => ReachedInterrogation || ReachedInvestigation || ReachedAssault;
}
