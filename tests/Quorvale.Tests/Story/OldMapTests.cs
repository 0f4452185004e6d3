/*
 * Drives the old map's evening through real input, from cards dragged or pressed onto the dispatch
 * form to the change of level. The constructor opens the day and copies the card list, and that
 * copy is the reference order against which the tests compare the live list and the form's slots.
 * Tests that fill the form call OpenTheCall first, because a card pressed before that goes
 * nowhere.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Engine.Input;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Story.OldMap;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Tests.Story;

public sealed class OldMapTests : GameTest
{
    private readonly OldMapManager map;
    private readonly List<OldResourceCard> cards;

    public OldMapTests()
    {
        Game.OpenDay(CampaignCalendar.OldMapDay, LevelNames.MapOld);
        map = Singleton<OldMapManager>.Required;
        // Spread into a new list, because the map's own list loses and regains cards during a
        // test.
        cards = [.. map.CardList.Cards];
    }

    private IReadOnlyList<OldResourceSlot> Slots => map.Dispatch.Slots;

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void SendingTheCarsLeadsToTheNextMorning(DeviceKind device)
    {
        Game.Use(device);
        var player = new AutoPlayer(Game);

        player.PlayUntil(() => cards[0].TravelTime == 1);
        Assert.Equal(cards, map.CardList.Cards);
        Assert.Equal(Slots.Count, cards.Count(card => card.Sent));

        player.PlayUntil(() => Levels.Current == LevelNames.DayStart);
    }

    [Fact]
    public void AMissingSoundDoesNotStrandTheEvening()
    {
        map.Water.Clip = null;
        new AutoPlayer(Game).PlayUntil(() => map.Dispatch.Sent && map.WhiteFade.Alpha == 1);
    }

    [Fact]
    public void DroppedCardsDisplaceSwapOrAreRefused()
    {
        OpenTheCall();

        // The last slot refuses this card, so the list stays whole.
        Drag(cards[0], Slots[3]);
        Assert.Equal(cards, map.CardList.Cards);

        // Card 0 takes slot 0, card 1 displaces it back to the list, card 2 takes slot 1 and then
        // swaps with card 1. The drop on slot 2 is refused, which leaves cards 2 and 1 in the
        // first two slots.
        Drag(cards[0], Slots[0]);
        Drag(cards[1], Slots[0]);
        Drag(cards[2], Slots[1]);
        Drag(cards[2], Slots[0]);
        Drag(cards[2], Slots[2]);
        Assert.Equal([cards[2], cards[1], null, null], Slots.Select(slot => slot.Card));
        Assert.Same(cards[0], map.CardList.Cards.First());
    }

    [Fact]
    public void OnlyAFullFormCanBeSentAndClosingItReturnsTheCardsInOrder()
    {
        Game.WaitUntil(() => map.Call.Item.IsShown);
        Hands.Press(cards[0]);
        Assert.Null(Slots[0].Card);

        OpenTheCall();
        // Four cards fill the four slots. They go in out of order, so the later comparison shows
        // that each returns to its own place.
        foreach (var index in (int[])[5, 3, 4, 1])
            Hands.Press(cards[index]);
        Assert.True(map.Dispatch.SendButton.Interactable);

        Drag(cards[4], map.CardList.List);
        Assert.False(map.Dispatch.SendButton.Interactable);

        Game.Keyboard.Tap(InputActions.Cancel);
        Game.WaitUntilNoWindow();
        Assert.Equal(cards, map.CardList.Cards);
        Assert.DoesNotContain(cards, card => card.Sent);
        Assert.True(map.Call.Item.IsShown);
    }

    [Fact]
    public void KeysReachACardOnTheFormAndTakeItBack()
    {
        OpenTheCall();

        Game.Keyboard.Press(cards[4]);
        Game.Keyboard.Press(cards[4]);

        Assert.Equal(cards, map.CardList.Cards);
    }

    private void OpenTheCall()
    {
        Game.WaitUntil(() => map.Call.Pin.IsShown);
        Hands.Press(map.Call.Pin);
        Game.WaitFor<OldDispatchWindow>();
    }

    private void Drag(OldResourceCard card, Widget target)
    {
        Game.Mouse.Drag(card, target);
        Game.Wait(0.5f);
    }
}
