/*
 * Checks blackjack from its plain rules up to a whole game inside the story. The first two
 * theories call the card and round functions directly, while the others open a day or a canvas and
 * step the world until the animated result is there. Settling a game ends in a callback, so those
 * steps are driven by an AutoPlayer rather than by a fixed wait.
 */
using Quorvale.Dev.Play;
using Quorvale.Engine.Input;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Story.BlackJack;
using Quorvale.Game.UI.Kit;
using static Quorvale.Game.Story.BlackJack.BlackJackGame;
using static Quorvale.Game.Story.BlackJack.DeckCards;

namespace Quorvale.Tests.Story;

public sealed class BlackJackTests : GameTest
{
    /// <summary>
    /// Hearts ace, 6 and 9 would be 26 with the ace as eleven, so it counts one and the hand is 16.
    /// Of two aces only one can be eleven, which gives 12.
    /// </summary>
    [Theory]
    [InlineData(17, ClubsAce, Hearts6)]
    [InlineData(12, ClubsAce, SpadesAce)]
    [InlineData(21, DiamondsAce, SpadesKing)]
    [InlineData(16, HeartsAce, Clubs6, Spades9)]
    [InlineData(22, Diamonds10, ClubsJack, Spades2)]
    public void AnAceCountsElevenWhileThatHelps(int value, params DeckCards[] hand) =>
        Assert.Equal(value, hand.CalculateCardValues());

    /// <summary>
    /// During the player's turn only reaching or passing 21 decides: 20 plays on, 21 wins, 22
    /// loses. Afterwards the totals are compared, and a cop over 21 loses even to a 12.
    /// </summary>
    [Theory]
    [InlineData(20, 10, true, BlackJckResults.None)]
    [InlineData(21, 11, true, BlackJckResults.Win)]
    [InlineData(22, 10, true, BlackJckResults.Lose)]
    [InlineData(12, 22, false, BlackJckResults.Win)]
    [InlineData(18, 17, false, BlackJckResults.Win)]
    [InlineData(18, 18, false, BlackJckResults.Tie)]
    [InlineData(20, 21, false, BlackJckResults.Lose)]
    public void RoundsAreDecided(int chief, int cop, bool playersTurn, BlackJckResults result) =>
        Assert.Equal(result, CheckRoundResults(chief, cop, playersTurn));

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void AWholeGameRecruitsTheCopAndEndsTheShift(DeviceKind device)
    {
        Game.Use(device);
        Game.OpenDay(9);
        var state = GameManager.State;
        var cop = state.Employees.Employees.First(cop => cop.IsAvailable);
        state.BlackJackCopId = cop.Id;
        state.LoadNextEndTheDayLevel();
        Game.WaitForLevel(LevelNames.BlackJack);
        var table = Scene.All<BlackJackGame>().Single();
        var player = new AutoPlayer(Game);
        player.Looking += () =>
        {
            // With the hint up and the player under 21, the opponent's hand must be finished. The
            // range fits drawing up to 17: a last card taken at 16 adds at most ten, giving 26.
            if (table.Exists() && table.ContinueHint.IsShown && table.PlayerCards.CardsValue < 21)
                Assert.InRange(table.OpponentCards.CardsValue, 17, 26);
        };

        player.PlayUntil(() => Levels.Current == LevelNames.ShiftEnd);

        Assert.Equal(RoundsToWin, Math.Max(table.PlayerScore, table.OpponentScore));
        Assert.Same(cop, state.Employees.Snitch.CurrentSnitch);
        Assert.NotEmpty(state.Employees.Snitch.AsksLootId);
        Assert.Empty(state.BlackJackCopId);
        Assert.True(GameSettings.Current.Tutorial.BlackJackShown);
    }

    /// <summary>
    /// The cop is the snitch afterwards in every row; the discount needs him to have been the
    /// snitch already and the chief to win.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void OnlyBeatingTheSnitchEarnsTheDiscount(bool isSnitch, bool chiefWins, bool discount)
    {
        Game.OpenDay(9);
        var roster = GameManager.State.Employees;
        var cop = roster.Employees[0];
        roster.Snitch.AsksLootId = "LOOT_TUNA";
        if (isSnitch)
            roster.Snitch.HireAsSnitch(cop);
        var isSettled = false;

        BlackJackStakes.Settle(cop, chiefWins, () => isSettled = true);
        new AutoPlayer(Game).PlayUntil(() => isSettled);

        Assert.True(cop.IsSnitch);
        Assert.Equal(discount, roster.Snitch.IsWinInBlackJack);
    }

    [Fact]
    public void ALongHandOverlapsAndCountsOnlyCardsThatHaveTurnedOver()
    {
        var hand = new BlackJackCardList(exitUp: false);
        Scene.Add(new ScreenCanvas { Children = [hand, hand.Score] });

        foreach (var card in (DeckCards[])[Clubs2, Hearts2, Spades2, Clubs3, Hearts3, Spades3])
            hand.AddCard(card);
        Game.Step();
        // Six cards are in the list by now, but none has turned over, so the value is still zero.
        // Once all have turned it is 2+2+2+3+3+3 = 15.
        Assert.Equal(0, hand.CardsValue);

        Game.WaitUntil(() => !hand.CardsBeingAdded);
        Assert.Equal(15, hand.CardsValue);
        Assert.Equal(BlackJackCardList.MaxListWidth, hand.Size.X, tolerance: 1);

        hand.ClearCards();
        Game.WaitUntil(() => hand.Children.Count == 0);
    }
}
