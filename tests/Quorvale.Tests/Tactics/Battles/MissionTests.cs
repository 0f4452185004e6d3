/*
 * Checks what ends a battle, who has won it and which reason is given for a loss. Each test sets
 * up the few units that matter, brings about one ending through orders, wounds or passing turns,
 * and compares Outcome with the word it expects. "On" is tested as carefully as the endings, since
 * a battle that stops too early is the likelier slip. Orders that hang on chance run inside
 * WithLuck, or are repeated until the wanted result comes. Enemies keeps its dead, so an index
 * goes on meaning the same man throughout a test.
 */
using Quorvale.Dev.Harness;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Units;
using static Quorvale.Game.Data.Tables.TacticsActions;

namespace Quorvale.Tests.Tactics.Battles;

public sealed class MissionTests : BattleTest
{
    private static string Outcome =>
        Battle.MissionSuccessfull ? "won"
        : Battle.MissionFailed ? "lost"
        : "on";

    [Fact]
    public void TheLastEnemyKilledCuffedOrDownedWins()
    {
        Fight("2,5 cop; 3,5+6,5+8,5 enemy face=e");
        // Counts the endings, because LoseTheGame after the victory must neither raise the event
        // again nor turn the result.
        var endings = 0;
        Battle.OnGameEnded += () => endings++;
        Cop.ActionPoints = 4;
        WithLuck(() =>
        {
            Do(Arrest, Enemies[0]);
            Do(Gun, Enemies[1], ShootHead);
            Assert.True(Battle.Playing);
            Do(Gun, Enemies[2], ShootTorso);
        });
        Battle.LoseTheGame();
        Assert.Equal(("won", 1, false), (Outcome, endings, Battle.Playing));
    }

    [Fact]
    public void ASquadThatIsDeadDownedOrGoneLoses()
    {
        // One cop dies of the head wound, one is downed by the torso wound, and the one with the
        // hurt hand can still fight. The battle is lost only when he walks into the safe zone and
        // leaves nobody on the field.
        Fight("2,5+2,6+2,7 cop; 0,5 safe" + Lurker);
        Wound(Cops[1], InjuryBodyParts.Head);
        Wound(Cops[2], InjuryBodyParts.Torso);
        Wound(Cop, InjuryBodyParts.Hand);
        Assert.Equal("on", Outcome);
        Walk((0, 5));
        Assert.Equal("lost", Outcome);
        Assert.Equal(Texts.Get("TacticsLostSquad"), MissionRules.WhyLost(Battle));
    }

    [Theory]
    [InlineData(Arrest, "won")]
    [InlineData(Knife, "lost")]
    public void TheLeaderMustBeTakenAlive(TacticsActions action, string outcome)
    {
        Fight("2,5 cop; 3,5 enemy leader face=e" + Lurker);
        WithLuck(() => Do(action, Enemy));
        Assert.Equal(outcome, Outcome);
        if (outcome == "lost")
            Assert.Equal(Texts.Get("TacticsLostLeader"), MissionRules.WhyLost(Battle));
    }

    /// <summary>
    /// None stands for no wound at all: that leader walks into the safe zone instead. In both cases
    /// the last other enemy dies and the battle must still go on.
    /// </summary>
    [Theory]
    [InlineData(InjuryBodyParts.Torso)]
    [InlineData(InjuryBodyParts.None)]
    public void ALeaderWhoIsNeitherCuffedNorDeadKeepsTheBattleGoing(InjuryBodyParts injury)
    {
        Fight("2,5 cop; 3,5 enemy face=e; 12,5 enemy leader face=e");
        var leader = Enemies[1];
        if (injury == InjuryBodyParts.None)
            leader.EnterSafeZone();
        else
            Wound(leader, injury);
        Do(Knife, Enemy);
        Assert.Equal("on", Outcome);
    }

    /// <summary>The orders send the squad to carry her out, and the field shows a woman among her men.</summary>
    [Fact]
    public void TheWoodsmensLeaderIsTheOneWomanAmongThem()
    {
        Game.OpenBattle(MissionIds.Woodsmen);
        // Picks out the women and asks whether each is the leader. A single true means there is
        // one woman and she leads; a second woman would make the list longer.
        Assert.Equal(
            [true],
            Enemies.Where(enemy => enemy.AnimationLibrary.Skeleton.Dress.Build.IsWoman).Select(enemy => enemy.IsLeader)
        );
    }

    [Fact]
    public void TheWoodsmensLeaderMustBeCarriedOutAsWell()
    {
        // Elsewhere the cuffs alone win, but in this mission the leader has to be put down on a
        // safe cell too.
        Fight("2,5 cop; 3,5 enemy leader face=e; 1,5 safe", mission: MissionIds.Woodsmen);
        Cop.ActionPoints = 3;
        WithLuck(() => Do(Arrest, Enemy));
        Do(Carry, cell: (3, 5));
        Assert.Equal("on", Outcome);
        Do(PutDown, cell: (1, 5));
        Assert.Equal("won", Outcome);
    }

    [Fact]
    public void ADeadHostageOutweighsTheLastEnemy()
    {
        Fight("2,5 cop; 3,5 enemy face=e; 5,5 hostage");
        Field.Hostages[0].Kill();
        Do(Knife, Enemy);
        Assert.Equal("lost", Outcome);
    }

    [Fact]
    public void TheLastBombDefusedWinsWithEnemiesLeft()
    {
        Fight("2,5 cop; 3,5+4,5 bomb" + Lurker);
        // Without this skill a defusal succeeds half the time, and this test does not run under
        // WithLuck.
        Cop.Skills.Add(TacticsSkills.SeeAndDisarmTraps);
        Cop.ActionPoints = 4;
        Walk((3, 5));
        Do(DiffuseBomb);
        // One of two bombs is done: the battle goes on, and the dead bomb is not offered again.
        Assert.Equal(("on", false), (Outcome, Offer(DiffuseBomb).IsAvailable));
        Walk((4, 5));
        Do(DiffuseBomb);
        Assert.Equal("won", Outcome);
    }

    [Fact]
    public void ABotchedBombLosesTheBattleAndTheDefuser()
    {
        // The chance is 0.5, so a defusal that works means a fresh battle and another try until
        // the bomb goes off.
        do
        {
            Fight("2,5 cop; 3,5 bomb" + Reserve + Lurker);
            Walk((3, 5));
            Assert.Equal(0.5f, Offer(DiffuseBomb).Chance);
            Do(DiffuseBomb);
        } while (Outcome == "won");

        Phases.PlayerPhase.ApplyChangesToMainGame();
        Assert.Equal(("lost", true), (Outcome, Cop.EmployeeData.IsDead));
        Assert.Equal(Texts.Get("TacticsLostBomb"), MissionRules.WhyLost(Battle));
        // Only the survivor's professionalism changes; the defuser is dead and gets no entry.
        Assert.Equal([Cops[1].EmployeeData.Id], Phases.PlayerPhase.ProfessionalismChanges.Keys);
    }

    [Fact]
    public void TheClockSetsOffTheBombWhichTakesNoCop()
    {
        Fight("2,5 cop; 3,5 bomb" + Lurker, "turns 2");
        NextTurn();
        Assert.Equal(("on", 1), (Outcome, Phases.TurnsLeft));
        NextTurn();
        Phases.PlayerPhase.ApplyChangesToMainGame();
        // The bomb goes off when the 2 turns are up, but the cop was not the one defusing it and
        // lives.
        Assert.Equal(("lost", 1, false), (Outcome, Field.ExplodedBombs, Cop.EmployeeData.IsDead));
        Assert.Equal(Texts.Get("TacticsLostTime"), MissionRules.WhyLost(Battle));
    }

    [Theory]
    [InlineData(false, "lost")]
    [InlineData(true, "on")]
    public void TheDeadlineLosesTheBattleUnlessItIsPostponed(bool postpones, string outcome)
    {
        Fight("2,5 cop" + Lurker, "turns 1");
        if (postpones)
        {
            Cop.Skills.Add(TacticsSkills.PostponeTheEnd);
            Do(PostponeTheEnd);
        }
        NextTurn();
        // The turn that passes takes 1 and the skill adds 5, so 1 + 5 - 1 leaves 5. Without it the
        // last turn runs out.
        Assert.Equal((outcome, postpones ? 5 : 0), (Outcome, Phases.TurnsLeft));
    }

    [Fact]
    public void ReinforcementsComeOneATurnToAFreeCellAndHoldOffTheVictory()
    {
        // The cupboard is a single cell, so its two riflemen cannot both stand in it.
        Fight("2,5 cop; 3,5 enemy face=e; 26,10 room cupboard; 26,10 spawn rifle count=2");
        Do(Knife, Enemy);
        Assert.Equal("on", Outcome);
        NextTurn();
        NextTurn();
        // Two turns have passed but the second rifleman still waits, as the first holds the cell.
        // The count of 2 is the knifed man and the newcomer.
        Assert.Equal((2, 1, true), (Enemies.Count, Phases.EnemyPhase.NumLeftToSpawn, Enemies[1].IsUsingRifle));

        Enemies[1].Kill();
        // With the cell free again the last one comes, and his death wins because nobody is left
        // to spawn.
        NextTurn();
        NextTurn();
        Enemies[2].Kill();
        Assert.Equal("won", Outcome);
    }

    [Fact]
    public void ASpawnPointThatIsStoodOnKeepsItsReinforcementsForLater()
    {
        Fight("2,5 cop; 3,5 enemy face=e; 24,10-27,10 room cupboard; 25,10 cop; 26,10 spawn count=1");
        Do(Knife, Enemy);
        // The cop stands on the spawn point itself, so the turn brings nobody and the
        // reinforcement stays owed.
        Walk((26, 10), by: Cops[1]);
        NextTurn();
        Assert.Equal(("on", 1, 1), (Outcome, Enemies.Count, Phases.EnemyPhase.NumLeftToSpawn));

        Walk((24, 10), by: Cops[1]);
        NextTurn();
        Assert.Equal(((26, 10), 0), (Enemies[1].Cell, Phases.EnemyPhase.NumLeftToSpawn));
    }

    [Fact]
    public void TheSirenCowsOnlyTheLastFewAndOtherwiseRaisesTheAlarm()
    {
        // The row 26,11-28,11 holds three enemies, too many for the siren to cow, so twenty blasts
        // only raise the alarm.
        Fight("2,5 cop; 26,10-28,12 room cellar; 26,11-28,11 enemy");
        for (var i = 0; i < 20; i++)
            Battle.UseSiren();
        Assert.Equal(("on", true), (Outcome, Phases.AlarmIsRaised));

        Enemy.Kill();
        // Two are left, few enough to give up. One blast may not do it, hence the many tries, and
        // those after the victory must not undo it.
        for (var i = 0; i < 50; i++)
            Battle.UseSiren();
        Assert.Equal("won", Outcome);
    }
}
