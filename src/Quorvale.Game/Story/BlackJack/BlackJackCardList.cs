/*
 * Holds one hand in two lists: cards has those on the table, addedCards those that have turned
 * over. AddCard starts a card's entry, and CardAdded counts it and updates the score when the
 * entry ends, so callers must wait for CardsBeingAdded to turn false before trusting CardsValue.
 */
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Story.BlackJack;

/// <summary>One player's hand. Up to four cards lie side by side, and more overlap.</summary>
public sealed class BlackJackCardList(bool exitUp) : Row
{
    public const float CardWidth = 282;
    public const float MaxListWidth = 4 * CardWidth;

    private readonly List<BlackJackCard> cards = [];
    private readonly List<DeckCards> addedCards = [];

    /// <summary>Of the cards that have turned over.</summary>
    public int CardsValue => addedCards.CalculateCardValues();

    public bool CardsBeingAdded => cards.Exists(card => card.IsEntering);

    internal BlackJackScore Score { get; } = new();

    public void Initialize() => Spacing = 0;

    public void AddCard(DeckCards card)
    {
        cards.Add(Add(new BlackJackCard(card, CardAdded)));
        SoundEffectManager.PlaySound("BlackJackDeal");
    }

    public void ClearCards() => StartRoutine(ClearCardsCoroutine());

    protected override void OnLateUpdate()
    {
        // Five full cards take 1410, which is 282 over the limit, so each of the four gaps becomes
        // -70.5. Spacing only tightens here; Initialize resets it for the next round.
        var excess = cards.Sum(card => card.Width ?? 0) - MaxListWidth;
        if (excess > 0)
            Spacing = Math.Min(Spacing, -excess / (cards.Count - 1));
    }

    private void CardAdded(BlackJackCard card)
    {
        addedCards.Add(card.CardType);
        Score.Value = CardsValue;
        if (!CardsBeingAdded)
            Score.IsVisible = true;
    }

    private IEnumerable<Wait> ClearCardsCoroutine()
    {
        // The hand counts as empty at once, while this copy sends the cards off in random order.
        var leaving = cards.ToList();
        cards.Clear();
        addedCards.Clear();
        Score.IsVisible = false;
        while (leaving.Count > 0)
        {
            leaving.PopItemAt(Rng.Decor.Range(0, leaving.Count)).Exit(exitUp);
            yield return Wait.Seconds(Rng.Decor.Range(0.05f, 0.15f));
        }
    }
}
