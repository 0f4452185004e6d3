/*
 * Stages the screens around a shift: dawn, roll call, the newspapers, the evening's points and
 * shop, the contest with its rival, and the choice of tomorrow's officers. Evening is the common
 * route: it opens the end of a given day with the results from MixedDay and plays on until the
 * wanted window appears. The day number decides which windows turn up, so a shot waits for a
 * window only on a day that has it. Dawn and Audit do the same for the morning and the points
 * screen, but wait for a state and not just a window.
 */
using Quorvale.Dev.Harness;
using Quorvale.Game.App;
using Quorvale.Game.Core;
using Quorvale.Game.Core.UI;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Dev.Shots;

internal sealed class DayShots : IShots
{
    private const int OrdinaryDay = 6;
    /// <summary>
    /// Taken from the calendar and not written as a number, so the shot of the losing-days rule
    /// follows if the contest's start is moved.
    /// </summary>
    private const int FirstContestDay = CampaignCalendar.VansArriveDay;
    private const int ContestDay = 9;
    private const int EveOfTheSiege = 38;

    public IEnumerable<Shot> All() =>
        [
            new("day-start", game => Dawn(game, 7)),
            new("day-start-blizzard", game => Dawn(game, 21)),
            new(
                "day-roll-call",
                game =>
                {
                    game.OpenDay(1, LevelNames.ShiftStart);
                    game.PlayTo<EmployeeMessageWindow>();
                }
            ),
            Shot.OnStage(
                "day-newspapers",
                game =>
                {
                    NewspaperScreen.Instance.Show(null);
                    game.Wait(NewspaperScreen.ReadingSeconds);
                }
            ),
            new("day-points", game => Audit(game, OrdinaryDay)),
            new("day-points-contest", game => Audit(game, ContestDay)),
            new("day-shop", game => game.Hands.Press(Evening<DayEndShopWindow>(game, OrdinaryDay).CopCards[1])),
            new("day-shop-squad", game => LookUp(game, "ShopSquad")),
            new("day-shop-stock", game => LookUp(game, "ShopStock")),
            new("day-contest-winner", game => Evening<CompetitionDayResultWindow>(game, ContestDay)),
            new("day-contest-turn", game => Evening<CompetitionTurnBanner>(game, ContestDay)),
            new("day-contest-purchase", game => Evening<CarterBuyMessage>(game, ContestDay)),
            new(
                "day-contest-purchase-item",
                game =>
                {
                    var shop = Evening<DayEndShopWindow>(game, ContestDay);
                    // Waits for the rival's turn banner to open and then to go. Without the first
                    // wait the second would be met at once, before the banner had appeared. Only
                    // then is the purchase message shown by hand, with a fixed item in place of
                    // whatever the rival would buy.
                    game.WaitUntil(() => shop.IsJacksTurn && CompetitionTurnBanner.AnyIsOpen);
                    game.WaitUntil(() => !CompetitionTurnBanner.AnyIsOpen);
                    CarterBuyMessage.Instance.ShowItem(TacticsItems.StunGrenade);
                    game.Wait(1);
                }
            ),
            new(
                "day-contest-standings",
                game =>
                {
                    var standings = Evening<CompetitionTotalResultWindow>(game, ContestDay);
                    game.WaitUntil(() => standings.Prompt.Active);
                }
            ),
            new("day-losing-days-rule", game => Evening<GenericMessageWindow>(game, FirstContestDay)),
            new(
                "day-roster",
                game =>
                {
                    var cards = Evening<TomorrowShiftSelectWindow>(game, 29).Cards;
                    // Skips the second card of every three, so cards 0, 2, 3 and 5 are clicked and
                    // 1 and 4 are not, which leaves a mix of chosen and unchosen. Cards whose
                    // officer cannot be ordered are passed over. The filter runs as the loop goes,
                    // so each check sees the clicks already made.
                    foreach (
                        var card in cards.Where((card, i) => i % 3 != 1 && ShiftOrders.CanBeOrdered(card.Employee))
                    )
                        card.Click();
                }
            ),
            new(
                "day-roster-chosen",
                game =>
                {
                    var window = Evening<TomorrowShiftSelectWindow>(game, 29);
                    foreach (var card in window.Cards.Where(card => ShiftOrders.CanBeOrdered(card.Employee)).Take(4))
                        card.Click();
                    // Comes after the clicks, for the view is narrowed to the chosen cards. The
                    // next shot flips the same switch with no card clicked, to show the empty
                    // view.
                    window.ToggleShowSelected();
                    game.Wait(2);
                }
            ),
            new(
                "day-roster-nobody-chosen",
                game =>
                {
                    Evening<TomorrowShiftSelectWindow>(game, 29).ToggleShowSelected();
                    game.Wait(2);
                }
            ),
            new(
                "day-last-muster",
                game =>
                {
                    Evening<FinalDayTomorrowShiftScreen>(game, EveOfTheSiege);
                    // ToList fixes the three cards before the first is placed, as placing one may
                    // change which cards can still be placed.
                    game.PlaceableCards().Take(3).ToList().ForEach(game.PlaceCard);
                }
            ),
        ];

    /// <summary>
    /// Services must be started before the jump, since no OpenDay or OpenEvening does the setting
    /// up here. The shot is ready only when the screen lets the player go on.
    /// </summary>
    private static void Dawn(HeadlessGame game, int day)
    {
        GameLauncher.StartServices();
        GameLevelManager.JumpToMorning(day);
        var screen = game.WaitFor<DayStartScreen>();
        game.WaitUntil(() => screen.CanContinue);
    }

    private static void Audit(HeadlessGame game, int day)
    {
        game.OpenEvening(day, MixedDay);
        game.WaitUntil(() => Singleton<DayEndTabsScreen>.Required.IsWaitingForPlayer);
    }

    /// <summary>
    /// Opens the shop first, then presses the button by its text. The argument is a text key, so
    /// the lookup gives the words that the running language shows.
    /// </summary>
    private static void LookUp(HeadlessGame game, string button)
    {
        Evening<DayEndShopWindow>(game, OrdinaryDay);
        game.Hands.Press(Texts.Get(button));
    }

    /// <summary>
    /// T is the window to stop at: the evening is played forward past whatever comes before it, and
    /// the open window is returned for further steps.
    /// </summary>
    private static T Evening<T>(HeadlessGame game, int day)
        where T : BaseWindow
    {
        game.OpenEvening(day, MixedDay);
        return game.PlayTo<T>();
    }

    /// <summary>
    /// Passed to OpenEvening, which applies it to the day's state. The figures mix good and bad
    /// results so that the points screen has gains and losses to list. In the contest the rival
    /// leads by 18 to 14.
    /// </summary>
    private static void MixedDay(GameState state)
    {
        var stats = state.DayStats;
        // Enough for the chief to afford a turn in the contest's shop.
        (stats.CriminalsArrested, stats.CriminalsKilled, stats.GuiltyVerdicts) = (8, 1, 1);
        (stats.CriminalsEscaped, stats.CopsInjured) = (2, 1);
        (state.Jack.CompetitionTabs, state.Jack.CarterCompetitionTabs, state.Jack.CarterRemainingTabs) = (14, 18, 18);
    }
}
