/*
 * Plays the opening of a day in a running game: the dawn screen with its game-over and credits
 * endings, the prologue's way to the map, the roll call's queue of business, and the newspapers.
 * Some tests get there through Dawn, which jumps to a morning, others through QuietMorning, which
 * opens a day and clears its waiting business. They work on the global GameManager.State, so a
 * test arranges that state after the day is opened and before time moves on. PlayUntil then lets
 * an automatic player act until a condition holds.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Game.App;
using Quorvale.Game.Core;
using Quorvale.Game.Core.UI;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Tests.Game.Core;

public class MorningTests : GameTest
{
    private static GameState State => GameManager.State;

    [Theory]
    [InlineData(false, 2, null)]
    [InlineData(false, 3, "GameOverTabsTitle")]
    [InlineData(true, 3, "GameOverFryTitle")]
    public void AnUnpaidNoteOrThreeLosingDaysEndTheGameAtDawn(bool isUnpaid, int losingDays, string? title)
    {
        // Dawn returns as soon as the dawn level is current, so these values are in place before
        // the player below lets the dawn run on.
        Dawn(11);
        (State.Jack.FryIsUnpaid, State.Jack.LosingTabsDaysInARow) = (isUnpaid, losingDays);

        PlayUntil(() => GameOverWindow.AnyIsOpen || Levels.Current == LevelNames.ShiftStart);

        // In the case of two losing days the wait ends at the roll call with no window, so the
        // null-conditional chain gives the expected null.
        Assert.Equal(title is null ? null : Texts.Get(title), Singleton<GameOverWindow>.Instance?.Message.Text);
    }

    [Fact]
    public void TheLastDawnRollsTheCreditsAndLeavesForTheMenu()
    {
        Dawn(CampaignCalendar.EndingDay);
        // Waiting only for the level to change would also pass if the credits had never been
        // shown.
        PlayUntil(() => Scene.All<Credits>().Any());
        PlayUntil(() => Levels.Current != LevelNames.DayStart);

        Assert.Equal(LevelNames.MainMenu, Levels.Current);
        Assert.False(GameManager.HasState);
    }

    [Fact]
    public void ThePrologueSavesAtTheInterrogationAndGoesOnToTheMapOfDayZero()
    {
        GameLauncher.StartServices();
        GameManager.InitializeColdOpen();
        DayStartScreen.AfterColdOpen = true;
        Game.OpenLevel(LevelNames.DayStart);

        PlayUntil(() => Levels.Current == LevelNames.Map);

        Assert.Equal(CampaignCalendar.PrologueDay, State.Day);
        Assert.False(DayStartScreen.AfterColdOpen);
        GameManager.TryLoadingProgress();
        Assert.True(GameManager.GameSave.DayZero.ReachedInterrogation);
    }

    [Fact]
    public void RollCallTakesItsBusinessInOrderAndAnnouncesLoyaltyAfterTheStepThatChangedIt()
    {
        var cop = QuietMorning(12)[0];
        List<string> heard = [];
        // Calls done last, so whatever the extra action queues or changes is already there when
        // the step reports that it has finished.
        Action<Action> Note(string what, Action? also = null) =>
            done =>
            {
                heard.Add(what);
                also?.Invoke();
                done();
            };
        cop.Stats.MakeHappyForever(showLoayltyChanged: false);
        // Queued before the other steps and yet expected after them; the step it adds while
        // running must still be taken in the same roll call.
        MorningBusiness.ScheduleAction(Note("last", () => MorningBusiness.ScheduleAction(Note("added late"))));
        MorningBusiness.AddMessageOnShiftScreen(cop, "A word?", Note("message", () => cop.Stats.MakeDisloyalForever()));
        MorningBusiness.ScheduleActionFirst(null);
        MorningBusiness.ScheduleActionFirst(Note("first"));
        Game.OpenLevel(LevelNames.ShiftStart);

        PlayUntil(() => CopLoyaltyChangedWindow.AnyIsOpen);
        Assert.Equal(["first", "message"], heard);
        PlayUntil(() => !MorningBusiness.IsVisible);
        Assert.Equal(["first", "message", "last", "added late"], heard);
    }

    [Fact]
    public void SendingOneCopHomeDoesNotSkipTheNext()
    {
        var askers = QuietMorning(12).Where(cop => !cop.HasUniqueCharacterPreset).Take(2).ToList();
        askers.ForEach(cop => cop.DayOffReasonIndex = 1);
        Game.OpenLevel(LevelNames.ShiftStart);

        // The business is also invisible before it starts, so without this wait the next one could
        // end at once.
        PlayUntil(() => MorningBusiness.IsVisible);
        PlayUntil(() => !MorningBusiness.IsVisible);

        Assert.All(askers, cop => Assert.True(cop.SentHome));
    }

    [Fact]
    public void TheNewspapersMustBeLookedAtBeforeTheyClose()
    {
        // A count rather than a flag, so a callback that ran twice would fail the last check.
        var closed = 0;
        Game.OpenDay(11);
        NewspaperScreen.Instance.Show(() => closed++);

        Game.WaitFor<NewspaperScreen>();
        Hands.Proceed();
        Game.Wait(1);
        Assert.Equal(0, closed);
        PlayUntil(() => !NewspaperScreen.AnyIsOpen);
        Assert.Equal(1, closed);
    }

    private void PlayUntil(Func<bool> goal) => new AutoPlayer(Game).PlayUntil(goal);

    private void Dawn(int day)
    {
        GameLauncher.StartServices();
        GameLevelManager.JumpToMorning(day);
        Game.WaitForLevel(LevelNames.DayStart);
    }

    /// <summary>
    /// Clears every reason for a day off, so that only the officers a test picks afterwards have
    /// one.
    /// </summary>
    private IReadOnlyList<Employee> QuietMorning(int day)
    {
        Game.OpenDay(day);
        MorningBusiness.CleanUp();
        State.Employees.CurrentShift.ForEach(cop => cop.DayOffReasonIndex = 0);
        return State.Employees.CurrentShift;
    }
}
