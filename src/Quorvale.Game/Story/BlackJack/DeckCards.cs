/*
 * Encodes a deck as consecutive integers, and works out suit, number and blackjack worth from them
 * by arithmetic, without a lookup table. CalculateCardValues builds on the methods for single
 * cards to score a hand.
 */
namespace Quorvale.Game.Story.BlackJack;

/// <summary>
/// Members must stay thirteen to a suit, two up to ace, with the suits in the order of Suit.
/// Hearts5 is 29: 29 / 13 = 2 is Hearts, and 29 % 13 + 2 = 5.
/// </summary>
public enum DeckCards
{
    Clubs2,
    Clubs3,
    Clubs4,
    Clubs5,
    Clubs6,
    Clubs7,
    Clubs8,
    Clubs9,
    Clubs10,
    ClubsJack,
    ClubsQueen,
    ClubsKing,
    ClubsAce,
    Diamonds2,
    Diamonds3,
    Diamonds4,
    Diamonds5,
    Diamonds6,
    Diamonds7,
    Diamonds8,
    Diamonds9,
    Diamonds10,
    DiamondsJack,
    DiamondsQueen,
    DiamondsKing,
    DiamondsAce,
    Hearts2,
    Hearts3,
    Hearts4,
    Hearts5,
    Hearts6,
    Hearts7,
    Hearts8,
    Hearts9,
    Hearts10,
    HeartsJack,
    HeartsQueen,
    HeartsKing,
    HeartsAce,
    Spades2,
    Spades3,
    Spades4,
    Spades5,
    Spades6,
    Spades7,
    Spades8,
    Spades9,
    Spades10,
    SpadesJack,
    SpadesQueen,
    SpadesKing,
    SpadesAce,
}

public enum Suit
{
    Clubs,
    Diamonds,
    Hearts,
    Spades,
}

public static class DeckCardsExtensions
{
    public const int BestHand = 21;

    private const int CardsPerSuit = 13;
    private const int Jack = 11;
    private const int Ace = 14;
    private const int HighestValue = 10;
    private const int AceBonus = 10;

    public static Suit GetSuit(this DeckCards card) => (Suit)((int)card / CardsPerSuit);

    /// <summary>2 to 10 as printed, then 11 for the jack up to 14 for the ace.</summary>
    public static int GetNumber(this DeckCards card) => (int)card % CardsPerSuit + 2;

    public static bool IsAce(this DeckCards card) => card.GetNumber() == Ace;

    public static bool IsCourt(this DeckCards card) => card.GetNumber() is >= Jack and < Ace;

    /// <summary>Of a card on its own. What an ace is worth in a hand depends on the rest of it.</summary>
    public static int GetValue(this DeckCards card) => Math.Min(card.GetNumber(), HighestValue);

    public static int CalculateCardValues(this IReadOnlyList<DeckCards> cards)
    {
        // GetValue would make an ace 10, hence its own case. Aces start at 1 and one at most is
        // raised by 10, since two at 11 would make 22. Ace, ace, nine is 11, then 21; ace, nine,
        // five stays 15.
        var total = cards.Sum(card => card.IsAce() ? 1 : card.GetValue());
        return cards.Any(IsAce) && total + AceBonus <= BestHand ? total + AceBonus : total;
    }
}
