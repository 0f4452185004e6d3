/*
 * Checks trading with the merchants, partly through the real trade window in a headless game and
 * partly on the merchants' prices and stock alone. Each test starts with OpenMarket, which opens
 * the day and makes the first merchant available. Window tests then wait for a page to have focus
 * before acting on it. Rule tests drive the merchants' day by hand, through StartTheDay and
 * ConcludeTheDay.
 */
using System.Text;
using Quorvale.Dev.Play;
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Game.Core;
using Quorvale.Game.Core.Saves;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Quests.Merchants;
using Quorvale.Game.Quests.Merchants.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Tests.Game;

public class TradeTests : GameTest
{
    private const string Heroin = "LOOT_HEROIN";
    private const string Gold = "LOOT_GOLD";

    private static GameState State => GameManager.State;

    /// <summary>
    /// Looked up afresh on each use, so it follows the current state and not the one before a day
    /// was opened.
    /// </summary>
    private static Merchant BlackMarket => State.Merchants.Merchants[0];

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void AChiefWhoIsShortSellsWhatSheCan(DeviceKind device)
    {
        OpenMarket(day: 15);
        Game.Use(device);
        State.Loot.AddRange([Gold, "LOOT_TUNA", Heroin, Gold]);
        var money = State.Jack.Money;

        TradeWindow.Instance.Show();
        // The automatic player works the windows with the given device until all are closed; the
        // test never names a button.
        new AutoPlayer(Game).PlayUntil(() => !WindowManager.AnyWindowOpen);

        Assert.Equal(["LOOT_TUNA"], State.Loot);
        // Two pieces of gold at 2500 and the heroin at 1500 bring 6500. The tuna finds no buyer
        // and stays.
        Assert.Equal(money + 2 * 2500 + 1500, State.Jack.Money);
    }

    [Fact]
    public void ClosingOnAPageLeavesNoCardToBePaidForAgain()
    {
        OpenMarket(day: 6);
        State.Loot.Add(Gold);
        var window = TradeWindow.Instance;
        window.Show();
        Game.WaitUntil(() => window.MainPage.HasFocus);
        // The sell page is opened and the window closed without going back to the main page, so
        // the page gets no chance to clear its cards on the way.
        window.ShowSell(BlackMarket);

        window.Close();
        Game.WaitUntilNoWindow();

        // Inactive items are counted too, since a card that is only hidden could still come back
        // and be sold twice.
        Assert.Empty(window.AllBelow<TradeItem>(includeInactive: true));
    }

    [Fact]
    public void ACardOfTheEvidenceRoomSaysThatNothingIsTradedThere()
    {
        OpenMarket(day: 15);
        State.Loot.Add(Gold);
        var window = TradeWindow.Instance;
        window.Show();
        Game.WaitUntil(() => window.MainPage.HasFocus);
        window.ShowStorage();
        Game.WaitUntil(() => window.FindBelow<TradeStoragePage>() is { HasFocus: true });
        var card = window.FindBelow<TradeStoragePage>()!.Items.Single(item => item.Good == Gold);

        Game.Mouse.ClickAt(card.ScreenPosition);
        // The note hangs below the map's window manager and not the trade window, so it is looked
        // for there.
        var note = Singleton<MapWindowManager>.Required.Children.OfType<RefusalNote>().Single();
        Assert.Equal(Texts.Get("TradeStorageKeeps"), note.Reason);

        // A short reason keeps to its words; a long one, pressed by the screen's edge, breaks and stays on the screen.
        Game.Wait(0.1f);
        var (screen, shortOne) = (Canvas.ScreenArea, note.Bounds.Size);
        Assert.True(shortOne.X < screen.Size.X / 2);
        // Display.Size places the note at the screen's far corner, where it would run over the
        // edge unless it is moved back.
        note.Show(string.Join(' ', Enumerable.Repeat(Texts.Get("TradeStorageKeeps"), 4)), () => Display.Size);
        Game.Wait(0.1f);
        var (at, size) = (note.Bounds, note.Bounds.Size);
        // Being taller than the short note proves that the text broke into lines; the extra 1
        // leaves room for rounding.
        Assert.True(size.Y > shortOne.Y && size.X <= screen.Size.X / 2 + 1);
        Assert.True(screen.Contains(at.Min) && screen.Contains(at.Max));
    }

    [Fact]
    public void ArrestsRaiseTheBlackMarketForADayUnlessAnEventOverridesThem()
    {
        OpenMarket(day: 6);
        // The condition is only noted here and reaches the prices when the day is concluded, so
        // the order of these two calls matters.
        State.Merchants.CheckForSpecialConditions("5-63");
        State.Merchants.ConcludeTheDay();
        // The rise is 20 to 30 percent on heroin's usual 1500; gold keeps its 2500.
        Assert.InRange(BlackMarket.GetLootSellPrice(Heroin), 1800, 1950);
        Assert.Equal(2500, BlackMarket.GetLootSellPrice(Gold));

        // The event's own prices replace the rise: heroin is back at 1500 and gold goes from 2500
        // to 3000, with no further day concluded.
        State.Merchants.EventIndex = MerchantManager.Electricity;
        Assert.Equal((1500, 3000), (BlackMarket.GetLootSellPrice(Heroin), BlackMarket.GetLootSellPrice(Gold)));

        State.Merchants.EventIndex = MerchantManager.NoEvent;
        // Concluding a second day without new arrests ends the rise.
        State.Merchants.ConcludeTheDay();
        Assert.Equal(
            (1500, 0),
            (BlackMarket.GetLootSellPrice(Heroin), BlackMarket.GetItemSellPrice(TacticsItems.Baton))
        );
    }

    [Fact]
    public void TheBlizzardEmptiesTheSameHalfAgainAfterALoad()
    {
        OpenMarket(day: 21);
        State.Merchants.EventIndex = MerchantManager.Blizzard;
        State.Merchants.StartTheDay();
        State.Merchants.ConcludeTheDay();

        var loaded = State.GetDeepCopy().Merchants;
        // The copy is put through the step that follows loading and then starts the day again,
        // which must empty the same rows and not pick new ones.
        loaded.OnDeserialization();
        loaded.StartTheDay();

        // Whole-number division: with an odd number of items the smaller half is emptied.
        Assert.Equal(BlackMarket.Items.Count / 2, BlackMarket.EventRemovedItems!.Count);
        Assert.All(BlackMarket.EventRemovedItems, row => Assert.Equal(0, loaded.Merchants[0].ItemsAmount[row]));
        // The save is UTF-16 text, so it has to be decoded as such before the element's name can
        // be found.
        Assert.Contains("<Merchant03>", Encoding.Unicode.GetString(SaveSerializer.Serialize(State)));
    }

    private void OpenMarket(int day)
    {
        Game.OpenDay(day);
        // Set after the day is opened, because the merchant belongs to the state that is current
        // then.
        BlackMarket.Unlocked = BlackMarket.Introduced = true;
    }
}
