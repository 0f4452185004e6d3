namespace Quorvale.Game.Data.Tables;

/// <summary>What an informant can show on the plan.</summary>
public enum ClueTopics
{
    None,

    /// <summary>Everybody who is armed, and the rounds that they walk.</summary>
    Enemies,

    /// <summary>Windows left open in an outer wall, and doors that open from one side.</summary>
    WaysIn,

    /// <summary>Bombs, traps, tripwires, hostages and whoever would shoot them.</summary>
    Dangers,

    Switches,
    Loot,
}
