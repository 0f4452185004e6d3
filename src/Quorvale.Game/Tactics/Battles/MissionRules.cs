using Quorvale.Game.Data.Localization;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Battles;

/// <summary>The ways to win and lose, from the most pressing down.</summary>
public static class MissionRules
{
    /// <summary>True for a victory, false for a defeat, and none while the battle goes on.</summary>
    public static bool? Decide(Battle battle)
    {
        var (field, phases) = (battle.Battleground, battle.PhaseController);
        if (field.ExplodedBombs > 0)
            return false;
        if (field.Bombs.Count > 0 && field.ActiveBombs == 0)
            return true;
        if (field.HostagesKilled > 0)
            return false;
        if (phases is { HasTurnLimit: true, TurnsLeft: 0 })
        {
            field.Bombs.FindAll(bomb => !bomb.IsDefused).ForEach(bomb => bomb.Exploded());
            return false;
        }
        return DecideByWhoIsLeft(battle.Mission.Id, phases.PlayerPhase, phases.EnemyPhase);
    }

    /// <summary>
    /// What the battle still waits for, once the player has made a start on it and might think it done: said without
    /// giving away how many are left, or where.
    /// </summary>
    public static string? WhatIsLeft(Battle battle)
    {
        var (field, enemies) = (battle.Battleground, battle.PhaseController.EnemyPhase);
        if (battle.IsTutorialLevel || battle.GameEnded || field.Bombs.Count > 0)
            return null;
        if (enemies.Leader is { } leader)
            return battle.Mission.Id == MissionIds.Woodsmen && leader is { IsArrested: true, IsInSafeZone: false }
                ? Texts.Get("TacticsObjectiveCarryOut")
                : null;
        var someAreDown = enemies.Units.Any(enemy => !enemy.IsStanding());
        var someAreNot = enemies.NumLeftToSpawn > 0 || enemies.Units.Any(IsStanding);
        return someAreDown && someAreNot ? Texts.Get("TacticsObjectiveNotAllDown") : null;
    }

    /// <summary>
    /// Why a lost battle was lost, read from the field as the defeat left it and in the order the rules are weighed;
    /// a defeat that none of them explains was the squad's own retreat.
    /// </summary>
    public static string WhyLost(Battle battle)
    {
        var (field, phases) = (battle.Battleground, battle.PhaseController);
        var key =
            battle.CircusMission is not null && phases.AlarmIsRaised ? "TacticsLostAlarm"
            // The clock is only read at the turn's end, so a deadline that has come is what ended it; the bombs it
            // set off came after.
            : phases is { HasTurnLimit: true, TurnsLeft: 0 } ? "TacticsLostTime"
            : field.ExplodedBombs > 0 ? "TacticsLostBomb"
            : field.HostagesKilled > 0 ? "TacticsLostHostage"
            : phases.EnemyPhase.Leader is { IsDead: true } ? "TacticsLostLeader"
            : !phases.PlayerPhase.Units.Any(IsStanding) ? "TacticsLostSquad"
            : "TacticsLostRetreat";
        return Texts.Get(key);
    }

    public static bool IsStanding(this TacticsUnit unit) =>
        unit is { IsOnField: true, Injury: not InjuryBodyParts.Torso } and not Enemy { IsArrested: true };

    private static bool? DecideByWhoIsLeft(string? missionId, PlayerBattlePhase squad, EnemyBattlePhase enemies)
    {
        var leader = enemies.Leader;
        if (leader is { IsDead: true })
            return false;
        if (leader is not null && (missionId == MissionIds.Woodsmen ? leader.IsInSafeZone : leader.IsArrested))
            return true;
        if (!squad.Units.Any(IsStanding))
            return false;
        return leader is null && enemies.NumLeftToSpawn == 0 && !enemies.Units.Any(IsStanding) ? true : null;
    }
}
