namespace Quorvale.Game.Data.Tables;

/// <summary>What a choice on a call costs the cop who acts: Injury34 is three or four days in hospital.</summary>
public enum CrimeResultInjury
{
    None,
    Injury12,
    Injury34,
    Injury56,
    Dead,
}
