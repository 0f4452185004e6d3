/*
 * Runs the shop at the end of a day, from stocking the shelves to the closed window. Show is the
 * controlling routine: it deals the cards, gives each side its turn through SetTurn and waits for
 * the chief to finish. IsJacksTurn tells the shared cards and labels whose points count, so it is
 * set before any refresh. During the contest the rival's turn comes before or after the chief's.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Core.UI;

/// <summary>Where the evening's points are spent. During the contest the rival shops here too, the day's winner first.</summary>
public sealed class DayEndShopWindow : BaseWindowSingleton<DayEndShopWindow>
{
    private const int ItemDraws = 3;
    private const float BannerDelay = 0.5f;

    private readonly List<UnitShopCard> copCards = [];
    private readonly List<ItemShopCard> itemCards = [];
    /// <summary>
    /// Set by Close and awaited by Show; this is how the chief's button ends his turn.
    /// </summary>
    private bool hitNext;

    public IReadOnlyList<UnitShopCard> CopCards => copCards;

    public IReadOnlyList<ItemShopCard> ItemCards => itemCards;

    public bool IsJacksTurn { get; private set; }

    internal Widget CopsRoot { get; set; } = null!;
    internal Widget ItemsRoot { get; set; } = null!;
    internal Widget NoCops { get; set; } = null!;
    internal Widget NoItems { get; set; } = null!;
    internal Label Buyer { get; set; } = null!;
    internal Label Tabs { get; set; } = null!;
    internal KeyButton NextButton { get; set; } = null!;
    internal ShopPlayerControls PlayerControls { get; } = new();

    private static GameState State => GameManager.State;

    public static void OpenSquadWindow() => SquadWindow.Instance.Open();

    public static void OpenItemsWindow() => ItemsWindow.Instance.Open();

    /// <summary>Runs the whole visit, and ends when the window has closed.</summary>
    public IEnumerable<Wait> Show(bool jacksTurnFirst)
    {
        Open();
        StockUp();
        if (!jacksTurnFirst)
            yield return Wait.For(CartersTurn());
        yield return Wait.For(SetTurn(jacksTurn: true));
        yield return Wait.Until(() => hitNext);
        if (jacksTurnFirst && State.IsCompetitionDays)
            yield return Wait.For(CartersTurn());

        // The base method, since the override here would only set the flag again.
        base.Close();
        yield return Wait.Until(() => CompletelyClosed);
    }

    /// <summary>Ends the chief's turn; the rival's may still be to come.</summary>
    public override void Close() => hitNext = true;

    protected override void PlayOpenSound() { }

    protected override void PlayCloseSound() { }

    private void StockUp()
    {
        foreach (var cop in State.Employees.Candidates.Candidates)
            copCards.Add(CopsRoot.Add(new UnitShopCard(cop, UpdateUI)));
        // Draws from the full list each time, so an item can come up twice. A draw that is
        // unavailable is dropped and not repeated, which leaves from none to three cards.
        for (var draw = 0; draw < ItemDraws; draw++)
        {
            var item = Rng.Rules.Pick(TacticsItemsExtensions.All);
            if (!State.Inventory.UnavailableInShiftShop.Contains(item))
                itemCards.Add(ItemsRoot.Add(new ItemShopCard(item, UpdateUI)));
        }
        (NoCops.Active, NoItems.Active) = (copCards.Count == 0, itemCards.Count == 0);
    }

    /// <summary>
    /// The cards call this with what a purchase cost, and SetTurn calls it with 0 to refresh
    /// without taking points away. Every card is updated, not just the one bought, since the points
    /// left affect the others too.
    /// </summary>
    private void UpdateUI(int tabsSpent)
    {
        foreach (var card in itemCards.Concat<ShopCard>(copCards))
            card.UpdateUI(IsJacksTurn);
        (Buyer.Text, Tabs.Text) = IsJacksTurn
            ? (Texts.Get("ChiefsPoints"), $"{State.Jack.Tabs}")
            : (Texts.Get("CartersPoints"), $"{State.Jack.CarterRemainingTabs}");
        if (tabsSpent > 0)
            DayEndTabsScreen.RemoveTabs(IsJacksTurn, tabsSpent);
    }

    private IEnumerable<Wait> SetTurn(bool jacksTurn)
    {
        IsJacksTurn = jacksTurn;
        // The chief's controls stay hidden through the banner and the rival's whole turn, so the
        // player cannot buy in his place.
        PlayerControls.Hide();
        UpdateUI(0);
        if (State.IsCompetitionDays)
        {
            CustomCursor.FadeOut();
            yield return Wait.Seconds(BannerDelay);
            yield return Wait.For(CompetitionTurnBanner.Instance.Show(jacksTurn));
        }
        // The rival's turn ends here with the cursor still hidden, or it would show while he
        // shops.
        if (!jacksTurn)
            yield break;

        PlayerControls.Show();
        CustomCursor.FadeIn();
    }

    /// <summary>
    /// Both routines are lazy, so the shopping starts only after SetTurn has run out and the cards
    /// have been refreshed for him.
    /// </summary>
    private IEnumerable<Wait> CartersTurn() =>
        SetTurn(jacksTurn: false).Concat(CarterShopping.Turn(copCards, itemCards));
}
