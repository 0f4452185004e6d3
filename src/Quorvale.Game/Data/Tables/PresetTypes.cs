namespace Quorvale.Game.Data.Tables;

/// <summary>How a cop of the employee table enters the game.</summary>
public enum PresetTypes
{
    None,
    Initial,
    InitialBoss,
    Hire,
    HireBoss,
    ColdOpen,
}
