using Quorvale.Game.Data;
using Quorvale.Game.Gangs;

namespace Quorvale.Game.Investigations;

/// <summary>What the cases read of the running game, which the game's state keeps.</summary>
public interface ICaseRecords : IGangRecords
{
    InvestigationCollection Investigations { get; }
}

/// <summary>Where the cases read the running game.</summary>
public static class CaseRecords
{
    public static ICaseRecords InPlay => TheDay.Records<ICaseRecords>();
}
