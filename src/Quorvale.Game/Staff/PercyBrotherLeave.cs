namespace Quorvale.Game.Staff;

/// <summary>
/// What Fenwick asked for and what he was told. The story of his leave is the plot's; the roster keeps only the answer,
/// where the save has always had it, so that a funeral does not ask a man on leave to mourn as well.
/// </summary>
public sealed class PercyBrotherLeave
{
    public bool RequestedLeave { get; set; }
    public bool ShouldBringNewspapers { get; set; }
}
