namespace Quorvale.Game.Staff;

/// <summary>
/// What Fenwick asked for and what he was told: the plot's record, which reads and writes it through its own records.
/// The file has always kept it in the roster's part, and so the roster carries it there and reads nothing of it.
/// </summary>
public sealed class PercyBrotherLeave
{
    public bool RequestedLeave { get; set; }
    public bool ShouldBringNewspapers { get; set; }
}
