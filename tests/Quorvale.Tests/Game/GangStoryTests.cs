using Quorvale.Game.Core.UI;
using Quorvale.Game.Gangs;
using Quorvale.Game.Investigations;
using Quorvale.Game.Map.Calls;

namespace Quorvale.Tests.Game;

/// <summary>Gangs climbed through the real screens, a night's save and load between each two days.</summary>
public class GangStoryTests : GameTest
{
    private const int FirstCaseDay = 5;
    private const int MostDays = 30;

    private static GameState State => GameManager.State;
    private static Gang? Woodsmen => State.Gangs[Gang.Woodsmen];

    private static bool CaseWorkIsUnderWay =>
        WindowManager.AnyWindowOpen
        || Levels.Current != LevelNames.Map
        || DayManager.AssignmentsOnTheMap.Any(call =>
            call is InvestigationAssignment or InvestigationArrest or GangTacticsArrest
            && !call.IsCallFinished
            && !call.TimedOut
        );

    [Fact]
    public void AGangIsClimbedFromItsFirstArrestToItsBossAndPaysItsReward()
    {
        var player = AnswerTheFirstCall();
        var (reward, isReadyForTheBoss) = (0, false);

        for (var days = 0; days < MostDays && reward == 0; days++)
        {
            Game.SleepAndReload();
            Game.PlayTheMorning(player);
            if (!isReadyForTheBoss && Woodsmen is { Boss.Case: not null })
            {
                CampaignSquad.Prepare(State.Employees.CurrentShift);
                isReadyForTheBoss = true;
            }

            if (Woodsmen is { Boss.IsArrested: true } gang && State.Day == gang.DayGangDestroyed + Gang.DaysUntilReward)
            {
                Game.StartShift(quiet: false);
                reward = HearTheReward(player);
                continue;
            }
            Game.StartShift();
            PlayTheCaseWork(player);
        }

        var woodsmen = Woodsmen!;
        Assert.True(woodsmen.IsEliminated);
        Assert.All(woodsmen.Members.SkipLast(1), member => Assert.True(member.IsCooperating));
        Assert.Equal((1, woodsmen.MoneyReward), (State.DayStats.GangsDestroyed, reward));
    }

    /// <summary>The reward is the day's first news, and is paid when the chief has read it.</summary>
    private static int HearTheReward(AutoPlayer player)
    {
        var stats = GameSettings.Current.GlobalStats;
        player.PlayUntil(() => MoneyRecievedWindow.AnyIsOpen);
        var earned = stats.MoneyEarned;
        player.PlayUntil(() => !MoneyRecievedWindow.AnyIsOpen);
        return stats.MoneyEarned - earned;
    }

    private AutoPlayer AnswerTheFirstCall()
    {
        Game.OpenQuietShift(FirstCaseDay);
        var player = new AutoPlayer(Game);
        Game.AddCall(new InvestigationAssignment(InvestigationDatabase.Instance["INV0004"]!));
        PlayTheCaseWork(player);
        return player;
    }

    private void PlayTheCaseWork(AutoPlayer player)
    {
        player.PlayUntil(() => !CaseWorkIsUnderWay);
        if (Levels.Current == LevelNames.Map)
            Game.PlayOutTheShift(player);
    }
}
