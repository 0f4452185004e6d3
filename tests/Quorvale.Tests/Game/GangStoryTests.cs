/*
 * Plays one gang's story over many days, once to the boss's arrest and the reward, once to a
 * failed second chance and the revenge. Both stories begin with AnswerTheFirstCall, whose
 * AutoPlayer is carried through the later days. A day runs in a fixed order: SleepAndReload, the
 * morning, StartShift, then PlayTheCaseWork. That last method lets the player act until a test's
 * own move is due, makes the move, and hands control back until the case calls are settled.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Game.Core;
using Quorvale.Game.Core.UI;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Gangs;
using Quorvale.Game.Gangs.UI;
using Quorvale.Game.Investigations;
using Quorvale.Game.Map.Crimes;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Tests.Game;

/// <summary>Gangs climbed through the real screens, a night's save and load between each two days.</summary>
public class GangStoryTests : GameTest
{
    private const int FirstCaseDay = 5;
    /// <summary>
    /// Bounds the day loops, so a story that never reaches its goal ends in a failed assertion
    /// instead of running forever.
    /// </summary>
    private const int MostDays = 30;

    private static GameState State => GameManager.State;
    /// <summary>
    /// Looked up again at each use, because the state is reloaded between days and a kept reference
    /// could belong to the day before. It is null while the state has no such gang.
    /// </summary>
    private static Gang? Woodsmen => State.Gangs[Gang.Woodsmen];

    /// <summary>
    /// Other kinds of call on the map don't count. An open window or a level other than the map
    /// does, since a case may be going on there with no call left to show it.
    /// </summary>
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
        // A reward of 0 also means "not heard yet" and keeps the loop going.
        var (reward, isReadyForTheBoss) = (0, false);

        for (var days = 0; days < MostDays && reward == 0; days++)
        {
            Game.SleepAndReload();
            Game.PlayTheMorning(player);
            // Runs once, on the first morning when the boss's case is among the investigations, so
            // the squad is ready before that day's shift starts.
            if (
                !isReadyForTheBoss
                && Woodsmen?.Boss.InvestigationId is { } bossCase
                && State.Investigations[bossCase] is not null
            )
            {
                CampaignSquad.Prepare(State.Employees.CurrentShift);
                isReadyForTheBoss = true;
            }

            // The test is for equality, so the reward is listened for on that one day alone. After
            // it, a non-zero sum ends the loop.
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

    [Fact]
    public void AGangLetGoIsGivenASecondChanceAndTakesItsRevengeWhenThatFails()
    {
        var player = AnswerTheFirstCall();
        // The first prisoner sent to court uses up the second chance; the next one closes the
        // gang. The revenge must still be outstanding then, as it belongs to a later day.
        PlayDaysUntil(player, () => Woodsmen is { UsedSecondChance: true });
        Assert.True(Woodsmen!.Members[0].SentToCourt);

        PlayDaysUntil(player, () => Woodsmen!.IsClosed);
        Assert.True(Woodsmen is { IsFailed: true, TakenRevenge: false } && Woodsmen.Members[1].SentToCourt);

        Game.SleepAndReload();
        Game.StartShift();
        // First throws if the shift has no woman. She is sent alone to a false alarm, which makes
        // her the officer on whom the revenge can fall.
        var victim = State.Employees.CurrentShift.First(cop => cop.Gender == GenderTypes.Female);
        var dispatch = Game.OpenDispatch(new Crime(CrimeDatabase.Instance.Items.First(row => row.IsFalseAlarm)));
        Game.PlaceCard(victim);
        Hands.Press(dispatch.Folder.SendButton);
        player.PlayUntil(() => Woodsmen!.TakenRevenge);

        Assert.True(victim is { IsFired: true, ShouldBeRemoved: true });
        Assert.DoesNotContain(victim, State.Employees.CurrentShift);
    }

    /// <summary>The reward is the day's first news, and is paid when the chief has read it.</summary>
    private static int HearTheReward(AutoPlayer player)
    {
        var stats = GameSettings.Current.GlobalStats;
        player.PlayUntil(() => MoneyRecievedWindow.AnyIsOpen);
        // Read while the window is open and again once it has closed, so earlier income drops out:
        // 500 before and 800 after would give a reward of 300.
        var earned = stats.MoneyEarned;
        player.PlayUntil(() => !MoneyRecievedWindow.AnyIsOpen);
        return stats.MoneyEarned - earned;
    }

    /// <summary>Each day as the careful player would play it, but that every prisoner is sent to court.</summary>
    private void PlayDaysUntil(AutoPlayer player, Func<bool> goal)
    {
        // The goal is checked before a day begins, so a goal already met costs no day.
        for (var days = 0; days < MostDays && !goal(); days++)
        {
            Game.SleepAndReload();
            Game.PlayTheMorning(player);
            Game.StartShift();
            PlayTheCaseWork(player, SendThePrisonerToCourt);
        }
        Assert.True(goal());
    }

    /// <summary>
    /// Returns the move without making it; null leaves the player in charge. The board counts only
    /// while it takes orders and holds somebody who can go to court, otherwise the menu press would
    /// have no target.
    /// </summary>
    private Action? SendThePrisonerToCourt() =>
        WindowManager.FocusHolder switch
        {
            FirstGangMemberCaughtWindow { HasFocus: true } => () => Hands.Press(Texts.Get("GangSendToCourt")),
            GangScreen { TakesOrders: true, Gang.IsClosed: false } board
                when board.Gang.Members.Find(member => member.CanBeSentToCourt) is { } prisoner => () =>
                Hands.Press(Game.OpenMenu(prisoner).SendToCourtButton),
            _ => null,
        };

    /// <summary>The test asks the question that keeps a prisoner talking, which the careful player can only guess.</summary>
    private Action? AskTheRightQuestion() =>
        WindowManager.FocusHolder is GangInterrogationScreen { HasFocus: true, Options.IsWaiting: true } screen
            ? () => Hands.Press(screen.Options.Buttons.First(button => button.Question.IsRight))
            : null;

    private AutoPlayer AnswerTheFirstCall()
    {
        Game.OpenQuietShift(FirstCaseDay);
        var player = new AutoPlayer(Game);
        Game.AddCall(new InvestigationAssignment(InvestigationDatabase.Instance["INV0004"]!));
        PlayTheCaseWork(player);
        return player;
    }

    /// <summary>Plays until the day's calls of the cases are settled, letting the test make its own moves on the way.</summary>
    private void PlayTheCaseWork(AutoPlayer player, Func<Action?>? ownMove = null)
    {
        Action? move = null;
        // Also stores the move it finds. When the case work is over, the right side isn't
        // evaluated and move stays null, which ends the loop; otherwise a found move stops the
        // player so that the loop can make it.
        bool Settled() => !CaseWorkIsUnderWay || (move = (ownMove ?? AskTheRightQuestion)()) is not null;
        for (player.PlayUntil(Settled); move is not null; player.PlayUntil(Settled))
        {
            move();
            // Without this, Settled could return true on its left side with the old move still
            // stored, and the loop would make that move again.
            move = null;
        }
        if (Levels.Current == LevelNames.Map)
            Game.PlayOutTheShift(player);
    }
}
