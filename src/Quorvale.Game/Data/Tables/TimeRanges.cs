namespace Quorvale.Game.Data.Tables;

/// <summary>The part of a shift in which a random call may come up.</summary>
public enum TimeRanges
{
    NotRandom,
    AllDay,
    Work,
    AfterWork,
}
