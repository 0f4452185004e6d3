/*
 * Puts the windows about the staff through their paces on day 12: loyalty, requests, injuries,
 * levelling up, days off and firing. Where only the outcome matters, an AutoPlayer answers
 * whatever opens until no window is left, and the test then compares what the callbacks recorded
 * with the state of the employees. Where a single press matters, the test waits for the window and
 * uses its buttons itself.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Engine.Input;
using Quorvale.Engine.Widgets;
using Quorvale.Game.Core;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Tests.UI;

public sealed class StaffWindowTests : GameTest
{
    public StaffWindowTests() => Game.OpenDay(12);

    /// <summary>
    /// Looks the shift up in the game state at each use instead of keeping the list from the start
    /// of the day.
    /// </summary>
    private static IReadOnlyList<Employee> Shift => GameManager.State.Employees.CurrentShift;

    [Fact]
    public void RequestsThatMeetAnOpenWindowWaitAndAreEachAnsweredOnce()
    {
        List<string> answered = [];
        foreach (var cop in Shift.Take(2))
        {
            CopLoyaltyChangedWindow.Instance.Show(cop, () => answered.Add($"loyalty {cop}"));
            // The 0 or int.MaxValue decides the answer: the AutoPlayer says yes to the first cop
            // and no to the second, which gives "True" and "False" in the expected list.
            EmployeeConfirmationWindow.Instance.Show(
                cop,
                "May I?",
                cop == Shift[0] ? 0 : int.MaxValue,
                false,
                yes => answered.Add($"{yes} {cop}")
            );
        }

        PlayUntilNoWindow();

        string[] expected = [$"loyalty {Shift[0]}", $"loyalty {Shift[1]}", $"True {Shift[0]}", $"False {Shift[1]}"];
        // Both sides are sorted, so this checks that each request is answered exactly once but not
        // in which order.
        Assert.Equal(expected.Order(), answered.Order());
        Assert.True(GameSettings.Current.Tutorial.LoyaltyTutorial);
    }

    [Fact]
    public void AListOfCopsReportsOnceWhetherAnyWasFired()
    {
        List<Employee> cops = [.. Shift.Take(3)];
        // An injured cop cannot be fired, so his message offers no active fire button and is only
        // acknowledged with Ok. The second cop is then fired, and the AutoPlayer deals with the
        // third.
        cops[0].InjuredDays = 1;
        List<bool> reports = [];
        EmployeeMessageWindow.Instance.Show(cops, "Not today.", true, EmployeeFireOptions.Refuse, reports.Add);

        Assert.False(Game.WaitFor<EmployeeMessageWindow>().FireButton.Active);
        Hands.Press(Texts.Get("Ok"));
        Hands.Press(Texts.Get("FireRefusingCop"));
        Hands.Press(Texts.Get("Yes"));
        PlayUntilNoWindow();

        // Three messages make one report, which is true because one of the three cops was fired.
        Assert.Equal([true], reports);
        Assert.Equal([false, true, false], cops.Select(cop => cop.IsFired));
        Assert.False(cops[1].Stats.IsLoyal);
    }

    [Fact]
    public void BadNewsThatWaitsComesLatestFirstAndTheCallbackLast()
    {
        var window = EmployeeDiedOrInjuredWindow.Instance;
        List<string> seen = [];
        // Notes whose card is on show each time the window opens, so the list gives the order of
        // display and not the order of the calls.
        window.OnOpenEvent += () => seen.Add(window.FindBelow<EmployeeCard>()!.Employee.Id);
        window.Show("News", "Bad.", AssetCategory.Messages, "Injury", Shift[0], null, () => seen.Add("done"));
        window.ShowAccident(Shift[1]);
        window.ShowInjury(Shift[2]);

        PlayUntilNoWindow();

        // The first news opens at once and the other two wait. Of these the later comes first,
        // giving 0, 2, 1. The callback was passed with the first news, yet runs only after the
        // last.
        Assert.Equal([Shift[0].Id, Shift[2].Id, Shift[1].Id, "done"], seen);
    }

    [Theory]
    [InlineData(1, "one more day.")]
    [InlineData(4, "<b>4</b> more days.")]
    public void TheDoctorSaysALastDayInTheSingular(int days, string said)
    {
        var cop = Shift[0];
        cop.GetInjured(days);

        EmployeeDiedOrInjuredWindow.Instance.ShowInjury(cop);

        var sheet = Game.WaitFor<EmployeeDiedOrInjuredWindow>().Sheet;
        Assert.Contains(sheet.AllBelow<Label>(), label => label.Text.Contains($"Dr. Finch says {said}"));
    }

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void EveryPointIsSpentBeforeTheChiefMayGoOn(DeviceKind device)
    {
        Game.Use(device);
        var stats = Shift[0].Stats;
        (stats.Strength, stats.LevelUpPoints) = (2, 3);
        // Strength stands at 2 and takes only one of the three points before it reaches the limit
        // of 3, so the others must go into different lines. The sum still has to rise by exactly
        // 3.
        int before = stats.CharacteristicsSum;
        int closings = 0;

        CopLevelUpWindow.Instance.Show([Shift[0], Shift[1]], () => closings++);
        PlayUntilNoWindow();

        Assert.Equal((before + 3, 0, 1), (stats.CharacteristicsSum, stats.LevelUpPoints, closings));
        Assert.All(CharacteristicsExtensions.All, line => Assert.InRange(stats[line], 0, 3));
    }

    [Fact]
    public void TheFirstClickChoosesAndADoubleClickSpendsOnlyOnePoint()
    {
        // Counts the tutorial as seen, so that it does not come between the test and the window's
        // lines.
        GameSettings.Current.Tutorial.CopUpgradeTutorial = true;
        var stats = Shift[0].Stats;
        (stats.Strength, stats.LevelUpPoints) = (0, 3);
        CopLevelUpWindow.Instance.Show(Shift[0], null);
        var window = Game.WaitFor<CopLevelUpWindow>();

        Hands.Press(window.Stats[0]);
        Assert.Equal(0, stats.Strength);
        // No step runs between these two clicks, so they count as a double click. The line was
        // chosen by the press before, so the first click spends a point and the second must not:
        // strength goes from 0 to 1, the points from 3 to 2.
        window.Stats[0].Click();
        window.Stats[0].Click();

        Assert.Equal((1, 2), (stats.Strength, stats.LevelUpPoints));

        window.Stats[1].Click();
        Assert.Equal([1], window.Stats.Index().Where(line => line.Item.IsChosen).Select(line => line.Index));
    }

    [Fact]
    public void AnAwardStopsAtThreeAndAnnouncesEachNewSkill()
    {
        var stats = Shift[0].Stats;
        stats.Strength = 1;
        List<string> announced = [];
        PerkEarnedWindow.Instance.OnOpenEvent += () => announced.Add(PerkEarnedWindow.Instance.PerkName.Text);

        // Strength 1 plus 3 would be 4 but stops at 3. The two levels really gained bring one
        // announcement each, and the sniper, who is in the list as well, adds none.
        CopLevelUpWindow.Instance.AwardPoints([GameManager.State.Sniper, Shift[0]], Characteristics.Strength, 3, null);
        PlayUntilNoWindow();

        Assert.Equal(3, stats.Strength);
        Assert.Equal([Texts.Get("CrossFences_ActionName"), Texts.Get("CarryFar_ActionName")], announced);
    }

    [Theory]
    [InlineData(true, "TRUTH", "GrantDayOff")]
    [InlineData(false, "LIE", "RefuseDayOff")]
    public void ACharacterAnswersOneQuestionAboutHisDayOff(bool truthful, string answer, string decision)
    {
        var cop = new Employee(CopIds.Stinky) { DayOffReasonIndex = 2, IsTellingTruthForDayOff = truthful };
        // Starts as null so that a window closed without an answer cannot pass for a refusal.
        bool? granted = null;
        DayOffWindow.Instance.Show(cop, yes => granted = yes);
        var window = Game.WaitFor<DayOffWindow>();

        Hands.Press(window.QuestionButton);
        // The key is made of the cop's id, his DayOffReasonIndex of 2 and whether he tells the
        // truth.
        Assert.Equal(Texts.Get($"UREASON0011_2_{answer}"), window.Sheet.Words.Text);
        Assert.False(window.QuestionButton.Interactable);
        Hands.Press(Texts.Get(decision));
        Game.WaitUntilNoWindow();

        Assert.Equal(truthful, granted);
    }

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void ACopCanBeFiredFromThePersonnelScreen(DeviceKind device)
    {
        Game.Use(device);
        PersonnelScreen.Instance.Show();
        // The card is kept because the cop is looked up through it at the end, when he has been
        // fired and the screen has come back.
        var card = Game.WaitFor<PersonnelScreen>().AllBelow<UnitInfoCard>()[^1];

        Hands.Press(card);
        Hands.Press(Game.WaitFor<EmployeeInfoWindow>().FireButton);
        Game.WaitFor<ConfirmationWindow>();
        Hands.Press(Texts.Get("Yes"));
        Game.WaitFor<PersonnelScreen>();

        Assert.True(card.Employee.IsFired);
    }

    /// <summary>
    /// Lets an AutoPlayer answer each window in turn, those that were waiting included, and returns
    /// when none is open.
    /// </summary>
    private void PlayUntilNoWindow() => new AutoPlayer(Game).PlayUntil(() => !WindowManager.AnyWindowOpen);
}
