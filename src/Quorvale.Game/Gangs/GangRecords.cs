using Quorvale.Game.Data;
using Quorvale.Game.Gangs.Raids;
using Quorvale.Game.Staff;
using Quorvale.Game.Tactics.Battles;

namespace Quorvale.Game.Gangs;

/// <summary>What the gangs and the raids read of the running game, which the game's state keeps.</summary>
public interface IGangRecords : IDayClock, IStation, IBattleRecords
{
    GangCollection Gangs { get; }
    AssaultManager Assaults { get; }

    /// <summary>The cases that lead up the gangs.</summary>
    IGangCases GangCases { get; }
}

/// <summary>Where the gangs and the raids read the running game.</summary>
public static class GangRecords
{
    public static IGangRecords InPlay => TheDay.Records<IGangRecords>();
}
