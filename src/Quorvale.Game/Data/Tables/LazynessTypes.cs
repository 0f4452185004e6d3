namespace Quorvale.Game.Data.Tables;

public enum LazynessTypes
{
    Common,
    Medium,
    Lazy,
}

public static class LazinessExtensions
{
    /// <summary>The percent chance that the cop asks for a day off.</summary>
    public static int GetDayOffChance(this LazynessTypes laziness) =>
        laziness switch
        {
            LazynessTypes.Common => 5,
            LazynessTypes.Medium => 10,
            LazynessTypes.Lazy => 20,
            _ => throw new ArgumentException($"Invalid laziness: {laziness}"),
        };
}
