namespace Quorvale.Game.Data.Tables;

/// <summary>What a friend does for a cop. The six trainings are numbered like <see cref="Characteristics"/>.</summary>
public enum FriendServices
{
    None,
    Strength,
    Intelligence,
    Speed,
    Stealth,
    Shooting,
    Negotiation,
    Alcoholism,
    Energy,
}
