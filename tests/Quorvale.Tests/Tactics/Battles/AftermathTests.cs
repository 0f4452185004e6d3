/*
 * Checks what a finished battle leaves behind in the campaign and where the player goes next. Each
 * test starts the same small yard under some mission and ends it by a wound, a victory or a
 * retreat. After a defeat a window asks what to do: its Yes button starts the mission again, its
 * No button accepts the loss. Only then are the mission, the employee and the day's statistics
 * compared.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Engine.Assets;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Plans;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Tests.Tactics.Battles;

public sealed class AftermathTests : BattleTest
{
    /// <summary>
    /// The cop has no reserve beside him, so losing him loses the whole squad.
    /// </summary>
    private const string Yard = "2,5 cop" + Lurker;

    [Fact]
    public void ARetryLoadsAFreshLevelAndWritesNothingBack()
    {
        var folder = Directory.CreateTempSubdirectory();
        folder.CreateSubdirectory(MissionIds.Bank.ToLowerInvariant());
        // The retry reads the level from the content by its mission id, so the yard has to lie
        // there under the path of the bank.
        File.WriteAllText(Path.Combine(folder.FullName, TacticsLevel.PathOf(MissionIds.Bank)), LevelText(Yard));
        World.Provide(new ContentStore(ContentStore.Shipped.Root, folder.FullName));
        // The skill is saved with the mission, which lets the test see whether the second battle
        // restores it.
        Fight(Yard, mission: MissionIds.Bank, adjust: mission => mission.SavedSkills.Add([TacticsSkills.Evasion]));
        var (first, employee) = (Battle, Cop.EmployeeData);

        Wound(Cop, InjuryBodyParts.Head);
        var box = Game.WaitFor<ConfirmationWithImageWindow>();
        Assert.Contains(box.AllBelow<Label>(), text => text.IsShown && text.Text == Texts.Get("TacticsLostSquad"));
        Hands.Press(box.YesButton);
        // The first battle stays current until the new one replaces it, hence the comparison. The
        // folder can be deleted only after this, when the level has been read again.
        Game.WaitUntil(() => Battle.Current is { Initialized: true } second && second != first);
        folder.Delete(recursive: true);

        Assert.Equal((employee, false, false), (Cop.EmployeeData, Cop.IsDead, employee.IsDead));
        Assert.Contains(TacticsSkills.Evasion, Cop.Skills);
        Assert.Equal((0, false), (GameManager.State.DayStats.TacticsFailed, Battle.Mission.IsFinished));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOrdinaryMissionIsWrittenBackOnceAndReturnsToTheMap(bool won)
    {
        Fight(Yard);
        var employee = Cop.EmployeeData;
        if (won)
        {
            Battle.WinTheGame();
        }
        else
        {
            // A retreat counts as a defeat and has to be accepted in the window, while a victory
            // asks nothing.
            Battle.Retreat();
            var box = Game.WaitFor<ConfirmationWithImageWindow>();
            Assert.Contains(
                box.AllBelow<Label>(),
                text => text.IsShown && text.Text == Texts.Get("TacticsLostRetreat")
            );
            Hands.Press(box.NoButton);
        }
        new AutoPlayer(Game).PlayUntil(() => Levels.Current == LevelNames.Map);

        var mission = GameManager.State.Tactics;
        Assert.Equal((true, won), (mission.IsFinished, mission.MissionSuccessful));
        // The sum is 1 in both cases, so the mission is counted once, as a success or as a
        // failure.
        Assert.Equal(1, employee.SuccessfulAssignments + employee.FailedAssignments);
    }

    [Fact]
    public void WinningTheSiegeSavesTheDayAndGoesOnToTheNextMorning()
    {
        Fight(Yard, mission: MissionIds.Siege);
        Battle.WinTheGame();
        new AutoPlayer(Game).PlayUntil(() => Levels.Current == LevelNames.DayStart);
        // LastDay is the day of the siege itself, which shows that it was saved before the next
        // morning began.
        Assert.Equal(
            (CampaignCalendar.SiegeDay, 1),
            (GameManager.GameSave.LastDay!.Day, GameManager.GameSave.LastDay.Stats.NumTacticsWithoutDeath)
        );
    }

    [Theory]
    [InlineData(MissionIds.Siege)]
    [InlineData(MissionIds.Circus)]
    public void SomeDefeatsThatAreAcceptedEndTheGame(string mission)
    {
        Fight(Yard, mission: mission);
        Battle.Retreat();
        Hands.Press(Game.WaitFor<ConfirmationWithImageWindow>().NoButton);
        Game.WaitFor<GameOverWindow>();
        // The game ends here without the defeat being added to the day's statistics.
        Assert.Equal(0, GameManager.State.DayStats.TacticsFailed);
    }
}
