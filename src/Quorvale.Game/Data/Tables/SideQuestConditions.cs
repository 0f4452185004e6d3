namespace Quorvale.Game.Data.Tables;

/// <summary>The kind of cop that a side quest's result is written for.</summary>
public enum SideQuestConditions
{
    None,
    Man,
    Woman,
    Young,
    Old,
    Skinny,
    Average,
    Fat,
}
