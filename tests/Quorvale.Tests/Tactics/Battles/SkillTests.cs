/*
 * Plays small scripted battles to pin down what each skill changes: action points, stride, sight,
 * odds, revealed enemies and shots fired during the enemies' move. A test lays out the field with
 * Fight, which has to come first, and then adds skills to cops already standing on it. Do and Walk
 * carry out orders, Offer only asks whether an action is open and at what chance, and NextTurn
 * takes the battle to the squad's next orders, where saved points arrive and markers run out.
 */
using Quorvale.Dev.Harness;
using Quorvale.Game.Core;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Units;
using static Quorvale.Game.Data.Tables.TacticsActions;

namespace Quorvale.Tests.Tactics.Battles;

public sealed class SkillTests : BattleTest
{
    /// <summary>
    /// Reserve adds another cop and Lurker another enemy. Both are appended bare, so each must
    /// bring its own separator.
    /// </summary>
    private const string Alone = "2,5 cop" + Reserve + Lurker;

    [Fact]
    public void PatienceTradesAWholeTurnForAThirdPointOnce()
    {
        Fight(Alone);
        Cop.Skills.Add(TacticsSkills.Patience);
        Do(Patience);
        Assert.Equal(0, Cop.ActionPoints);
        Assert.Equal([OverlayMarkers.Patience], Cop.PermanentMarkers);

        NextTurn();
        // The usual two points plus the one saved. The turn after that is back to two, so the
        // extra point is not kept.
        Assert.Equal(3, Cop.ActionPoints);
        Assert.Empty(Cop.PermanentMarkers);
        Walk((3, 5));
        Assert.False(Offer(Patience).IsEnabled);
        NextTurn();
        Assert.Equal(2, Cop.ActionPoints);
    }

    [Fact]
    public void TheDrillBookAddsAPointOverTheCap()
    {
        Fight(Alone, adjust: _ => GameManager.State.SideQuests.IsAdditionalActionUnlocked = true);
        Assert.Equal(3, Cop.ActionPoints);

        Cop.Skills.Add(TacticsSkills.Ninja);
        // Set directly, so that no turn has to be spent on the action itself.
        Cop.UsedPatience = true;
        NextTurn();
        Assert.Equal(4, Cop.ActionPoints);
    }

    [Fact]
    public void TheDeadlineIsPostponedOnceForTheWholeSquad()
    {
        Fight(Alone, "turns 10");
        Cops.ForEach(cop => cop.Skills.Add(TacticsSkills.PostponeTheEnd));
        NextTurn();
        Do(PostponeTheEnd);
        Assert.Equal((14, 1), (Phases.TurnsLeft, Cop.ActionPoints));
        // The second cop has the skill too and has not used it, so his refusal shows that the use
        // is counted for the squad and not for each cop.
        Assert.True(Offer(PostponeTheEnd, by: Cops[1]) is { IsEnabled: false, ShouldBeRed: true });
    }

    [Fact]
    public void AHiddenCopWalksPastAnEnemyUntilHeDoesSomethingElse()
    {
        Fight("2,5 cop; 5,7 enemy face=s; 9,5 wall side=n" + Reserve + Lurker);
        Cop.Skills.Add(TacticsSkills.MoveHidden);
        (Cop.ActionPoints, Cop.NumBulletsInGun) = (5, 1);
        // Five points leave enough for every order below, and the single bullet leaves room for a
        // reload. The second order shows that asking again while hidden does not bring him out.
        Do(MoveHidden);
        Do(MoveHidden);
        Walk((8, 6));
        Assert.Equal((true, false), (Cop.IsMovingHidden, Enemy.CheckingSuspicious));

        Do(Reload);
        Assert.False(Cop.IsMovingHidden);
        Assert.Empty(Cop.PermanentMarkers);
        // Once the reload has given him away, the same order no longer hides him.
        Do(MoveHidden);
        Assert.False(Cop.IsMovingHidden);
    }

    [Fact]
    public void PassiveSkillsLengthenTheStrideTheSightAndTheQuietTurn()
    {
        Fight("2,5 cop; 16,5 enemy face=e; 2,8 midfence side=nesw" + Reserve + Lurker);
        Assert.False(Enemy.IsVisible);
        Cop.Skills.AddRange([
            TacticsSkills.Ninja,
            TacticsSkills.MoveFar,
            TacticsSkills.SeeFar,
            TacticsSkills.CrossFences,
        ]);
        NextTurn();
        Walk((2, 6));
        Assert.True(Enemy.IsVisible);
        Walk((2, 8));
        // Three points, one of them from Ninja, less two walks leave one. The cell is fenced on
        // all four sides, so standing on it proves that he crossed a fence.
        Assert.Equal(((2, 8), 1, 7), (Cop.Cell, Cop.ActionPoints, Cop.MaxMoveDistance));

        Enemy.Kill();
        Phases.RaiseAlarm();
        NextTurn();
        // Ninja's extra point is gone once the alarm is raised.
        Assert.Equal(2, Cop.ActionPoints);
    }

    [Fact]
    public void DefensiveSkillsCutTheEnemysOdds()
    {
        Fight("2,5 cop; 2,5 lowwall side=e; 7,5 enemy face=e" + Reserve);
        var odds = Odds();
        foreach (var skill in new[] { TacticsSkills.AllCoversFull, TacticsSkills.Evasion })
        {
            Cop.Skills.Add(skill);
            // The left operand is read before the assignment on the right, so each skill is
            // compared with the odds left by the one before it and has to lower them further.
            Assert.True(odds > (odds = Odds()), $"{skill}");
        }

        static float Odds() =>
            Enemy.GetActionChance(ShootTorso, Cop, Field.Targeting.FindLineOfFire(Enemy, Cop, 8)!.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATrapCatchesOnlyWhoeverCannotSpotIt(bool hasSkill)
    {
        // The trap lies on the straight way from 2,5 to 7,5. A cop without the skill is stopped on
        // its cell.
        Fight("2,5 cop; 5,5 trap" + Reserve + Lurker);
        if (hasSkill)
            Cop.Skills.Add(TacticsSkills.SeeAndDisarmTraps);
        Walk((7, 5));
        Assert.Equal(
            hasSkill ? ((7, 5), InjuryBodyParts.None) : ((5, 5), InjuryBodyParts.Leg),
            ((Cop.GridX, Cop.GridY), Cop.Injury)
        );
    }

    [Fact]
    public void TriangulationOutlinesTheUnseenForOnePhaseAndOneBattle()
    {
        Fight("2,5 cop; 6,5 enemy face=e" + Reserve + Lurker);
        Cops.ForEach(cop => cop.Skills.Add(TacticsSkills.Triangulation));
        Do(Triangulation);
        // The enemy at 6,5 is not outlined; only the one out of sight is.
        Assert.Equal([Enemies[1]], Revealed);
        Assert.False(Battle.CameraController.IsZoomedOut);
        Assert.True(Offer(Triangulation, by: Cops[1]) is { IsEnabled: false, ShouldBeRed: true });

        Phases.PlayerPhase.EndPhase();
        Assert.Empty(Revealed);
    }

    [Theory]
    [InlineData("pistol", true)]
    [InlineData("rifle", false)]
    public void OnlyACuffedEnemyWithoutARifleTalksAndOnlyOnce(string weapon, bool talks)
    {
        Fight($"2,5 cop; 3,5 enemy {weapon} face=e" + Reserve + Lurker);
        Cop.Skills.Add(TacticsSkills.Interrogate);
        Assert.False(Offer(Interrogate, Enemy).IsEnabled);
        Enemy.Arrest();
        Assert.Equal(talks ? 1 : 0, Offer(Interrogate, Enemy).Chance);

        Do(Interrogate, Enemy);
        Assert.Equal(talks ? [Enemies[1]] : [], Revealed);
        // Against the rifle the order goes through at a chance of 0: it costs the same point,
        // reveals nobody and stays on offer. Once a man has talked it is closed.
        Assert.Equal((!talks, 1), (Offer(Interrogate, Enemy).IsEnabled, Cop.ActionPoints));
    }

    [Fact]
    public void WatchesFireInTurnOnceEachAndADeclinedOneIsSpent()
    {
        Fight("2,5+2,4 cop; 9,5+12,5 enemy face=e" + Reserve);
        // The third cop, from Reserve, keeps his points, so the phase does not end when the two
        // watchers have spent theirs.
        foreach (var cop in Cops[..2])
        {
            cop.Skills.Add(TacticsSkills.Overwatch);
            Do(TacticsActions.Overwatch, by: cop);
            Assert.Equal(0, cop.ActionPoints);
        }
        Assert.False(Phases.RegisterEnemyForOverwatch(Enemies[1], null, _ => Assert.Fail("He is out of range.")));

        bool? wasShotAt = null;
        var menu = Battle.TacticsUI.RadialMenu;
        Assert.True(Phases.RegisterEnemyForOverwatch(Enemy, null, shotAt => wasShotAt = shotAt));
        StepUntil(() => menu.IsVisible);
        menu.Cancel();
        // Both watches use the same menu, so its being visible does not tell whose turn it is. The
        // second cop's marker goes when his watch comes up, which sets his menu apart from the
        // cancelled one.
        StepUntil(() => menu.IsVisible && Cops[1].PermanentMarkers.Count == 0);
        WithLuck(() =>
        {
            menu.Pick(menu.Actions.Single(part => part.ActionType == ShootLeg));
            StepUntil(() => wasShotAt is not null);
        });

        Assert.Equal((true, InjuryBodyParts.Leg), (wasShotAt, Enemy.Injury));
        // Only the second cop fired. The first lost his watch by declining but kept his bullet.
        Assert.Equal([6, 5, 6], Cops.Select(cop => cop.NumBulletsInGun));
        Assert.False(Phases.RegisterEnemyForOverwatch(Enemy, Cop, _ => Assert.Fail("Both watches are spent.")));
    }

    [Fact]
    public void APatrolThatWalksIntoRangeIsStoppedByTheWatch()
    {
        Fight("2,5 cop; 12,5 enemy face=w patrol=7,5" + Lurker);
        Cop.Skills.Add(TacticsSkills.Overwatch);
        // He is the only cop, so spending his last points here also hands the phase to the
        // enemies.
        Do(TacticsActions.Overwatch);
        var menu = Battle.TacticsUI.RadialMenu;
        StepUntil(() => menu.IsVisible);

        // The enemies' move stops for the player, and the screen says so.
        Game.Step();
        Assert.True(Battle.TacticsUI.ModeBar.IsShown);
        Assert.Equal(Texts.Get("TacticsOverwatchPrompt"), menu.Prompt);
        WithLuck(() =>
        {
            menu.Pick(menu.Actions.Single(part => part.ActionType == ShootHead));
            StepUntil(() => Enemy.IsDead);
        });

        Game.PlayUntilOrders();
        // The patrol set out from 12,5 and fell two cells on, eight cells from the cop.
        Assert.Equal(((10, 5), 2), (Enemy.Cell, Phases.TurnNumber));
    }

    [Fact]
    public void AnUnusedWatchEndsWithTheEnemiesPhase()
    {
        Fight(Alone);
        Cop.Skills.Add(TacticsSkills.Overwatch);
        Do(TacticsActions.Overwatch);
        Assert.Equal([OverlayMarkers.Overwatch], Cop.PermanentMarkers);
        NextTurn();
        Assert.Empty(Cop.PermanentMarkers);
    }
}
