/*
 * Checks what a finished battle brings back into the game state: wounds, deaths, kit, loot,
 * professionalism and statistics. Each test fights a short battle and then calls Conclude, which
 * ends it as a victory or a retreat and applies the changes. The assertions come after that call,
 * because they read the main game and not the battlefield.
 */
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Units;
using static Quorvale.Game.Data.Tables.TacticsActions;

namespace Quorvale.Tests.Tactics.Battles;

public sealed class ResultsTests : BattleTest
{
    private static GameState State => GameManager.State;
    private static PlayerBattlePhase Squad => Phases.PlayerPhase;

    [Theory]
    [InlineData(false, true, 50)]
    [InlineData(true, true, 100)]
    [InlineData(false, false, -20)]
    public void SurvivorsComeHomeWithTheirWoundsKitAndCredit(bool isAssault, bool won, int change)
    {
        // Four enemies would blur the count, so there are three: one shocked, one killed and the
        // Lurker untouched. A victory books the first and last as arrested, which makes 2, while a
        // retreat books none and still counts the kill.
        Fight("2,5+2,6+2,7 cop; 3,5+9,9 enemy face=e" + Lurker, adjust: mission => mission.IsAssault = isAssault);
        var (hero, wounded, fallen) = (Cops[0].EmployeeData, Cops[1].EmployeeData, Cops[2].EmployeeData);
        var before = hero.Stats.Professionalism;
        Cop.Items.AddRange([TacticsItems.Shocker, TacticsItems.Baton]);
        Do(Shocker, Enemy);
        Wound(Enemies[1], InjuryBodyParts.Head);
        Wound(Cops[1], InjuryBodyParts.Torso);
        Wound(Cops[2], InjuryBodyParts.Head);
        Conclude(won);

        // The shocker was used up in the fight, so only the baton comes home.
        Assert.Equal([TacticsItems.Baton], hero.Items);
        Assert.Equal((before + change, 6, true), (hero.Stats.Professionalism, wounded.InjuredDays, fallen.IsDead));
        // All of the squad's survivors share the sight of a dead colleague; the other two memories
        // come only with a defeat.
        Assert.Equal((true, !won, !won), (hero.WatchedCopDie, hero.WatchedCivilianDie, hero.WatchedSuspectEscape));
        Assert.False(fallen.WatchedCopDie || Squad.ProfessionalismChanges.ContainsKey(fallen.Id));
        Assert.Equal(
            (won ? 2 : 0, 1, won ? 0 : 1),
            (State.DayStats.CriminalsArrested, State.DayStats.CriminalsKilled, State.DayStats.TacticsFailed)
        );
        Assert.Equal(0, State.Stats.NumTacticsWithoutDeath);
    }

    [Theory]
    [InlineData(true, false, "LOOT_SAFE LOOT_GOLD LOOT_HELD")]
    [InlineData(true, true, "LOOT_SAFE LOOT_HELD")]
    [InlineData(false, false, "LOOT_SAFE")]
    public void WhatIsStillCarriedAndTheBanksGoldTakeAVictory(bool won, bool alarm, string loot)
    {
        // LOOT_SAFE is put down in the safe zone and comes home either way. LOOT_HELD is still in
        // the cop's arms at the end and needs a victory, as does LOOT_GOLD, which the bank adds
        // only if no alarm was raised.
        Fight(
            "2,5 cop; 3,5 loot LOOT_SAFE item=Baton; 2,6 loot LOOT_HELD; 1,5 safe" + Lurker,
            mission: MissionIds.Bank
        );
        // Counted beforehand, as the inventory may already hold some; the baton from the safe box
        // adds 1 even after a retreat.
        var batons = State.Inventory.GetItemCount(TacticsItems.Baton);
        Cop.ActionPoints = 4;
        Do(Carry, cell: (3, 5));
        Do(PutDown, cell: (1, 5));
        Do(Carry, cell: (2, 6));
        if (alarm)
            Phases.RaiseAlarm();
        Conclude(won);

        Assert.Equal(loot, string.Join(' ', State.Loot));
        Assert.Equal(batons + 1, State.Inventory.GetItemCount(TacticsItems.Baton));
        Assert.Equal(won ? 1 : 0, State.Stats.NumTacticsWithoutDeath);
    }

    /// <summary>
    /// The battle has to be ended first, since the result decides what is applied.
    /// </summary>
    private static void Conclude(bool won)
    {
        if (won)
            Battle.WinTheGame();
        else
            Battle.Retreat();
        Squad.ApplyChangesToMainGame();
    }
}
