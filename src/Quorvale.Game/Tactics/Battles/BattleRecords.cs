using Quorvale.Game.Data;
using Quorvale.Game.Tactics.Missions;

namespace Quorvale.Game.Tactics.Battles;

/// <summary>What the battles read of the running game, which the game's state keeps.</summary>
public interface IBattleRecords
{
    /// <summary>The mission pending or being fought.</summary>
    TacticsState Tactics { get; }

    /// <summary>The squad has been drilled, and has an action more in each turn.</summary>
    bool SquadIsDrilled { get; }

    /// <summary>The plan of the raid, which a raid's battle opens over itself.</summary>
    IRaidPlan RaidPlan { get; }
    bool EveryGangEliminated { get; }
}

/// <summary>Where the battles read the running game.</summary>
public static class BattleRecords
{
    public static IBattleRecords InPlay => TheDay.Records<IBattleRecords>();
}
