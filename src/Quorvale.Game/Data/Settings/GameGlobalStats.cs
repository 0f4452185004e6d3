namespace Quorvale.Game.Data.Settings;

/// <summary>Totals over every game played. They reach the disk with the next save of the settings.</summary>
public sealed class GameGlobalStats
{
    public int MoneyEarned { get; set; }
    public int TabsEarned { get; set; }
    public int BestCop { get; set; }
}
