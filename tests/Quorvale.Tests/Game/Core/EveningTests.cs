/*
 * Plays the evening between two days, from the tab count through the shop to choosing tomorrow's
 * shift, and checks both the screens and the state they change. Evening opens a given day's
 * evening with an arranged state and plays on to the window under test. From there a test presses
 * controls through Hands or lets an AutoPlayer finish. The days matter, because the contest and
 * the eve of the siege bring screens and rules of their own.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Engine.Input;
using Quorvale.Game.Core;
using Quorvale.Game.Core.UI;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Tests.Game.Core;

public class EveningTests : GameTest
{
    private const int OrdinaryDay = 4;
    private const int ContestDay = 11;
    private const int DayAfterTheAudit = 33;
    private const int EveOfTheSiege = 38;

    private static GameState State => GameManager.State;
    private static GameParametersDatabase Parameters => GameParametersDatabase.Instance;

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void AnEveningOfTheContestCanBePlayedToItsCheckpoint(DeviceKind device)
    {
        Game.Use(device);
        Game.OpenEvening(ContestDay, state => state.DayStats.CriminalsArrested = 2);
        // Counted before the evening is played, so that a larger number in the save shows that the
        // player hired somebody.
        var before = State.Employees.Count;

        new AutoPlayer(Game).PlayUntil(() => Levels.Current == LevelNames.DayStart);

        var saved = GameManager.GameSave.LastDay!;
        Assert.Equal(ContestDay, saved.Day);
        Assert.True(saved.Employees.Count > before);
        Assert.NotEmpty(saved.Employees.CarterEmployees);
        Assert.Contains(saved.Employees.Employees, cop => cop.IsOrderedToWork);
    }

    /// <summary>
    /// With 1 per arrest and -1 per escape, 10 + 5 - 2 = 13. A debt is wiped before the day is
    /// counted, so -4 with 5 arrests ends at 5 and not 1. A loss stops at zero: 1 + 2 - 9 gives 0.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 2, 13)]
    [InlineData(-4, 5, 0, 5)]
    [InlineData(1, 2, 9, 0)]
    public void TheAuditNeverLeavesTheChiefInDebt(int before, int arrests, int escapes, int after)
    {
        (Parameters.CriminalsArrestedTabs, Parameters.CriminalsEscapedTabs) = (1, -1);

        Evening<DayEndShopWindow>(
            OrdinaryDay,
            state =>
                (state.Jack.Tabs, state.DayStats.CriminalsArrested, state.DayStats.CriminalsEscaped) = (
                    before,
                    arrests,
                    escapes
                )
        );

        Assert.Equal(after, State.Jack.Tabs);
        // The day's figures are cleared once counted, so they cannot be paid out twice.
        Assert.Equal(0, State.DayStats.CriminalsArrested);
    }

    /// <summary>
    /// The chief's day is 5 - 2 = 3. A rival's draw of 2 loses to it, while a draw of 3 would tie
    /// and is raised to 4, so the rival wins and shops first.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 2, true)]
    [InlineData(3, 3, 4, false)]
    public void ADayOfTheContestIsNeverDrawnAndItsWinnerShopsFirst(int draw, int chief, int rival, bool chiefFirst)
    {
        (Parameters.CriminalsArrestedTabs, Parameters.CriminalsEscapedTabs) = (1, -1);
        // Equal limits leave the random draw a single possible result.
        Parameters.CompetitionCarterMin4 = Parameters.CompetitionCarterMax4 = draw;

        var shop = Evening<DayEndShopWindow>(
            ContestDay,
            state => (state.DayStats.CriminalsArrested, state.DayStats.CriminalsEscaped) = (5, 2)
        );

        Assert.Equal((chief, rival), (State.Jack.CompetitionTabs, State.Jack.CarterCompetitionTabs));
        Assert.Equal(chiefFirst, shop.IsJacksTurn);
    }

    [Fact]
    public void APurchaseIsPaidAtThePriceShownAndAHireRaisesTheRest()
    {
        var shop = Evening<DayEndShopWindow>(16, state => state.Jack.Tabs = 500);
        var (hired, other, item) = (shop.CopCards[0], shop.CopCards[1], shop.ItemCards[0]);
        // Prices are noted before buying, because a hire raises those of the remaining cops.
        var (bill, otherPrice, stock) = (
            hired.Price + item.Price,
            other.Price,
            State.Inventory.GetItemCount(item.Item)
        );

        Hands.Press(hired);
        Hands.Press(item);
        // A second click on the sold item must neither charge again nor add to the stock, so the
        // bill holds its price once.
        item.Click();

        Assert.Equal(500 - bill, State.Jack.Tabs);
        // The hire adds 2 to the other cop's price, while the item bought after it still cost what
        // the bill had noted.
        Assert.Equal(otherPrice + 2, other.Price);
        Assert.Equal(stock + 1, State.Inventory.GetItemCount(item.Item));
        Assert.True(State.Employees.IsHired(hired.Cop));
    }

    [Fact]
    public void TheRivalHiresTheBestFirstAndWhatHeBuysIsLostToTheChief()
    {
        var shop = Evening<DayEndShopWindow>(
            ContestDay,
            state => state.Jack.CarterRemainingTabs = state.Jack.Tabs = 500
        );
        // The budget is read with the shop open and the rival yet to buy, so the sum below starts
        // from what he really has.
        var (budget, stock) = (State.Jack.CarterRemainingTabs, State.Inventory.Items.Count);
        var cards = shop.AllBelow<ShopCard>();

        new AutoPlayer(Game).PlayUntil(() => shop.IsJacksTurn);

        Assert.Equal(
            shop.CopCards.OrderByDescending(card => card.Worth).Select(card => card.Cop),
            State.Employees.CarterEmployees
        );
        // He can afford the whole shop here, so the sum of the card prices is what he spends. The
        // prices are read after he has finished and must still be those he paid.
        Assert.Equal(budget - cards.Sum(card => card.Price), State.Jack.CarterRemainingTabs);
        Assert.Equal((500, stock), (State.Jack.Tabs, State.Inventory.Items.Count));
        Assert.DoesNotContain(cards, card => card.Interactable);
    }

    [Fact]
    public void UnavailableItemsAreNotStocked() =>
        Assert.Empty(
            Evening<DayEndShopWindow>(
                OrdinaryDay,
                state => state.Inventory.UnavailableInShiftShop.AddRange(TacticsItemsExtensions.All)
            ).ItemCards
        );

    [Fact]
    public void TheDayEndsOnlyWithSomebodyChosenAndTheGatheredShiftCannotBeChanged()
    {
        var roster = Evening<TomorrowShiftSelectWindow>(DayAfterTheAudit);
        // The card must belong to somebody who can be ordered, or pressing it would not enable the
        // next button.
        var card = roster.Cards.Last(card => ShiftOrders.CanBeOrdered(card.Employee));
        Assert.False(roster.NextButton.Interactable);

        Hands.Press(card);
        Hands.Press(roster.ToggleButton);
        Game.Wait(1);
        // While the chosen shift is gathered, a press must change nothing; after toggling back,
        // the same press takes the cop off again.
        Hands.Press(card);
        Assert.True(card.Employee.IsOrderedToWork && roster.NextButton.Interactable);
        Assert.Equal([card], roster.Cards.Where(each => each.IsShown));

        Hands.Press(roster.ToggleButton);
        Game.Wait(1);
        Hands.Press(card);
        // Both must be false: the cop is no longer ordered, and with nobody chosen the evening
        // cannot go on.
        Assert.False(card.Employee.IsOrderedToWork || roster.NextButton.Interactable);
    }

    [Theory]
    [InlineData(CharacterPresets.Devout, 29, false)]
    [InlineData(CharacterPresets.Devout, 30, true)]
    [InlineData(CharacterPresets.DartsPlayer, 31, false)]
    [InlineData(CharacterPresets.DartsPlayer, 34, false)]
    [InlineData(CharacterPresets.DartsPlayer, 33, true)]
    public void SomeCopsKeepCertainDaysFree(int preset, int day, bool comes)
    {
        var cop = AskCharacter(preset, day);

        // Exactly one of the two happens: the cop is ordered to work, or a message window opens in
        // place of the order.
        Assert.Equal((comes, !comes), (cop.IsOrderedToWork, EmployeeMessageWindow.AnyIsOpen));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDandyStaysOnlyInHisOwnUniforms(bool allowed)
    {
        var cop = AskCharacter(CharacterPresets.Dandy, DayAfterTheAudit);

        var answers = Game.WaitFor<EmployeeConfirmationWindow>().Answers;
        Hands.Press(allowed ? answers.Yes : answers.No);
        Game.Wait(1);

        // Neither answer leaves him ordered to work. A yes lifts his uniform restriction and keeps
        // him on the current shift, a no gets him fired.
        Assert.Equal(
            (allowed, !allowed, false, allowed),
            (
                cop.CanWearVariousUniform,
                cop.IsFired,
                cop.IsOrderedToWork,
                GameManager.State.Employees.CurrentShift.Contains(cop)
            )
        );
    }

    [Theory]
    [InlineData(DayAfterTheAudit)]
    [InlineData(EveOfTheSiege)]
    public void TheEveningEndsEvenWithNobodyToChoose(int day)
    {
        // Injuries keep the whole staff from being chosen, and both days are tried because each
        // has its own screen for choosing.
        Game.OpenEvening(day, state => state.Employees.Employees.ForEach(cop => cop.InjuredDays = 3));

        new AutoPlayer(Game).PlayUntil(() => Levels.Current == LevelNames.DayStart);

        Assert.Equal(day, GameManager.GameSave.LastDay!.Day);
    }

    [Fact]
    public void SixteenLoyalCopsAreOfferedForTheSiegeAndThosePlacedAreOrderedIn()
    {
        var muster = Evening<FinalDayTomorrowShiftScreen>(
            EveOfTheSiege,
            state =>
            {
                // Twelve extra hires fill the roster so that sixteen loyal cops can be offered.
                foreach (
                    var row in EmployeeDatabase.Instance.Items.Where(row => row.Preset == PresetTypes.Hire).Take(12)
                )
                    state.Employees.HireInstantly(row.Id);
                // The best cop is picked after the hires, so he would be an obvious candidate if
                // loyalty were ignored.
                state.Employees.BestCop!.Stats.MakeDisloyalForever(showLoayltyChanged: false);
            }
        );
        var offered = Game.PlaceableCards();
        Assert.Equal(16, offered.Count);
        Assert.DoesNotContain(State.Employees.BestCop, offered);
        Assert.False(muster.ProceedButton.Interactable);

        Game.PlaceCard(offered[0]);
        Game.PlaceCard(offered[1]);
        // Cancel takes back the last card placed, so only the first cop may end up ordered in.
        Game.Keyboard.Tap(InputActions.Cancel);
        Hands.Press(muster.ProceedButton);

        Assert.Equal([offered[0]], State.Employees.Employees.Where(cop => cop.IsOrderedToWork));
    }

    /// <summary>
    /// The arrange callback goes to OpenEvening and so shapes the state before the evening plays on
    /// to the window T, which is returned.
    /// </summary>
    private T Evening<T>(int day, Action<GameState>? arrange = null)
        where T : BaseWindow
    {
        Game.OpenEvening(day, arrange);
        return Game.PlayTo<T>();
    }

    /// <summary>
    /// Hires the character with the given preset, opens the shift selection for that day and
    /// presses his card. He is made happy so that his mood does not decide the answer. It returns
    /// right after the press, so a caller that expects a dialogue has to wait for it.
    /// </summary>
    private Employee AskCharacter(int preset, int day)
    {
        var id = EmployeeDatabase.Instance.Items.First(row => row.CharacterPreset == preset).Id;
        var roster = Evening<TomorrowShiftSelectWindow>(
            day,
            state => state.Employees.HireInstantly(id).Stats.MakeHappyForever(showLoayltyChanged: false)
        );
        var card = roster.Cards.Single(card => card.Employee.Id == id);
        Hands.Press(card);
        return card.Employee;
    }
}
