/*
 * Supplies the staff pictures as a list of shots, where a shot pairs a name with an action run
 * against a headless game on its stage. Of gives them a common prefix and the same day, so the
 * actions can rely on the roster that day brings. Where a picture needs a special condition, the
 * action writes it straight into the employees held by GameManager.State and only then opens the
 * window, so the order of those lines matters. Some actions go on to wait, hover or press, to
 * catch a window in use.
 */
using Quorvale.Dev.Harness;
using Quorvale.Game.Art;
using Quorvale.Game.Core;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Dev.Shots;

internal sealed class StaffWindowShots : IShots
{
    /// <summary>
    /// Goes with every shot made here. The shift on this day must hold at least eight people,
    /// because ShowCards reaches as far as shift[7].
    /// </summary>
    private const int Day = 12;

    private static EmployeeCollection Roster => GameManager.State.Employees;
    /// <summary>
    /// Looked up afresh at each use, so it belongs to the game now running and not to an earlier
    /// shot. Two uses in one method name the same person only while the order of the shift stays as
    /// it is.
    /// </summary>
    private static Employee Cop => Roster.CurrentShift[2];

    public IEnumerable<Shot> All() =>
        [
            Of("cards", ShowCards),
            Of("slots", FillSlots),
            Of("personnel", _ => PersonnelScreen.Instance.Show()),
            Of("file", ShowFile),
            Of(
                "message",
                _ =>
                    EmployeeMessageWindow.Instance.Show(
                        Character(CharacterPresets.Fastidious),
                        null,
                        true,
                        EmployeeFireOptions.Refuse,
                        null
                    )
            ),
            Of(
                "arrival",
                _ =>
                    EmployeeMessageWithoutStatsWindow.Instance.Show(
                        new Employee(CopIds.Stinky),
                        Texts.Get($"{CopIds.Stinky}_SuddenlyArrived"),
                        true,
                        null
                    )
            ),
            Of(
                "request",
                _ =>
                    EmployeeConfirmationWindow.Instance.Show(
                        Cop,
                        Texts.Format("SnitchSalaryDiscountMessage", "$300"),
                        300,
                        false,
                        _ => { }
                    )
            ),
            Of(
                "invitation",
                _ =>
                    EmployeeConfirmationWithoutStatsWindow.Instance.Show(
                        Cop,
                        Texts.Get("OfferToPlayBlackJack"),
                        false,
                        _ => { }
                    )
            ),
            Of(
                "sniper",
                _ =>
                    SniperMessageWindow.Instance.Show(
                        GameManager.State.Sniper,
                        Texts.Get("SniperFirstTimeLeavesMessage"),
                        true,
                        null
                    )
            ),
            Of("day-off", AskForDayOff),
            Of("funeral-offer", OfferFuneral),
            Of("accident", ReportAccident),
            Of("crash-dead", ReportFatalCrash),
            Of("injury", ReportInjury),
            Of("funeral", HoldFuneral),
            Of("level-up", OfferPoints),
            Of("perk", _ => PerkEarnedWindow.Instance.Show(Cop, TacticsSkills.Overwatch, null)),
            Of("loyalty", TurnDisloyal),
        ];

    private static Shot Of(string name, Action<HeadlessGame> show) => Shot.OnStage($"staff-{name}", show, Day);

    /// <summary>
    /// Makes a new employee from the first database row with this preset, apart from the roster, so
    /// the picture does not depend on who is on shift. First throws if no row has the preset. The
    /// result is an array because the message window takes one; AskForDayOff picks out its only
    /// element.
    /// </summary>
    private static Employee[] Character(int preset) =>
        [new(EmployeeDatabase.Instance.Items.First(row => row.CharacterPreset == preset).Id)];

    private static void ShowCards(HeadlessGame game)
    {
        // Spreads the conditions over eight people so that one picture covers them: for example
        // shift[1] is injured for 3 days, shift[2] is dead and shift[5] is fired. They are set
        // before the reports and the card list are built below.
        var shift = Roster.CurrentShift;
        (shift[0].Stats.IsAlcoholic, shift[0].IsSnitch, shift[1].InjuredDays, shift[2].IsDead) = (true, true, 3, true);
        (shift[3].InvestigationAction, shift[4].Stats.Energy, shift[5].IsFired) = (
            InvestigationActions.FindClues,
            2,
            true
        );
        (shift[6].Occupation, shift[6].OccupationRemaining) = (EmployeeOccupations.Training, 2);
        shift[4].Items.AddRange([TacticsItems.Baton, TacticsItems.Taser]);
        shift[7].Stay();
        // Takes shift[5] to shift[7]. ToList matters because Select is lazy: the reports put in
        // the row must be the same objects that are animated afterwards.
        var reports = shift.Skip(5).Take(3).Select(Report).ToList();
        var list = MapCardList.Build();
        Scene.Add(new ScreenCanvas { Children = [new Row { Spacing = Space.Gap, Children = reports }, list] });
        // Comes after Scene.Add, so the animation starts on reports that are already in the scene.
        reports.ForEach(report => report.PlayProfessionalismAnimation());
        // The hover needs a card that exists and has finished being dealt, so both are awaited
        // before CardOf looks up shift[4].
        game.WaitUntil(() => MapCardList.Instance is { Cards.Count: > 0, IsDealing: false });
        game.Mouse.Hover(MapCardList.Instance!.CardOf(shift[4])!);
    }

    /// <summary>
    /// The index counts within the three people taken, not within the shift: index 1 is shift[6],
    /// who gets a change of -20, while the other two get 30.
    /// </summary>
    private static EmployeeCardReport Report(Employee cop, int index)
    {
        var report = new EmployeeCardReport();
        report.Initialize(cop);
        report.InitializeProfessionalism(cop.Stats.Professionalism, index == 1 ? -20 : 30);
        return report;
    }

    private static void FillSlots(HeadlessGame game)
    {
        // Five slots side by side: three plain ones, a disabled one and one for the sniper. Two
        // cards are placed below, so filled and empty slots share the picture.
        SlotBench.Show(new(), new(), new(), new() { IsSlotEnabled = false }, new(slotType: ResourceTypes.Sniper));
        game.WaitFor<SlotBench>();
        game.Use(Engine.Input.DeviceKind.Keyboard);
        foreach (var cop in game.PlaceableCards().Take(2))
            game.PlaceCard(cop);
    }

    private static void ShowFile(HeadlessGame game)
    {
        Roster.Snitch.HireAsSnitch(Roster.CurrentShift[0]);
        Cop.Stats.IsAlcoholic = true;
        EmployeeInfoWindow.Instance.Show(Cop);
    }

    private static void AskForDayOff(HeadlessGame game)
    {
        var cop = Character(CharacterPresets.Dandy)[0];
        cop.DayOffReasonIndex = 1;
        DayOffWindow.Instance.Show(cop, _ => { });
    }

    private static void OfferFuneral(HeadlessGame game)
    {
        Cop.IsDead = true;
        Game.Staff.Events.Funerals.OfferToPay(Cop);
    }

    private static void ReportAccident(HeadlessGame game)
    {
        Cop.InjuredDays = 4;
        EmployeeDiedOrInjuredWindow.Instance.ShowAccident(Cop);
    }

    /// <summary>
    /// Opens the window by the same call as ReportAccident; only the state set beforehand differs,
    /// death here and days of injury there.
    /// </summary>
    private static void ReportFatalCrash(HeadlessGame game)
    {
        (Cop.IsDead, Cop.Stats.IsDrunk) = (true, true);
        EmployeeDiedOrInjuredWindow.Instance.ShowAccident(Cop);
    }

    private static void ReportInjury(HeadlessGame game)
    {
        Cop.InjuredDays = 3;
        EmployeeDiedOrInjuredWindow.Instance.ShowInjury(Cop);
    }

    private static void HoldFuneral(HeadlessGame game)
    {
        (Cop.IsDead, Cop.HasPaidFuneral) = (true, true);
        EmployeeDiedOrInjuredWindow.Instance.ShowFuneral(Cop);
    }

    private static void OfferPoints(HeadlessGame game)
    {
        GameSettings.Current.Tutorial.CopUpgradeTutorial = true;
        Cop.Stats.LevelUpPoints = 2;
        CopLevelUpWindow.Instance.Show(Cop, null);
        // WaitFor hands back the window once it is there, and the third stat is then pressed once,
        // with two points to spend.
        game.Hands.Press(game.WaitFor<CopLevelUpWindow>().Stats[2]);
    }

    private static void TurnDisloyal(HeadlessGame game)
    {
        GameSettings.Current.Tutorial.LoyaltyTutorial = true;
        // The announcement is turned off here because the next line opens the window itself.
        Cop.Stats.MakeDisloyalForever(showLoayltyChanged: false);
        CopLoyaltyChangedWindow.Instance.Show(Cop, null);
        game.Wait(1);
    }
}
