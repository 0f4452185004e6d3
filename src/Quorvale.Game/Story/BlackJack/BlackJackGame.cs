/*
 * Runs the whole match as nested coroutines started from OnStart: tutorial, choice of opponent,
 * rounds until somebody has five, then the stakes and the hand-over to the day. A round deals
 * three cards, plays the chief's turn, plays the cop's if nothing is decided, and then shows the
 * result and keeps score. The buttons only raise flags, which PlayerTurnCoroutine waits for. Hands
 * count only cards that have turned over, so each deal has to be waited out before IsDecided is
 * asked.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Messages;
using Quorvale.Game.UI.Sound;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Story.BlackJack;

/// <summary>Cards in the boiler room after the shift. The cop deals, and the first to five rounds wins.</summary>
public sealed class BlackJackGame : PriorityFocusGroup
{
    public const int RoundsToWin = 5;

    private const int DealerStandsOn = 17;
    private const float DealInterval = 0.15f;
    private const float ShortPause = 0.5f;
    private const float LongPause = 1;

    private readonly List<DeckCards> deck = [];
    /// <summary>
    /// Raised by the buttons and read by PlayerTurnCoroutine, which clears both at the start of a
    /// turn.
    /// </summary>
    private bool selectedHit;
    private bool selectedStand;

    public enum BlackJckResults
    {
        None,
        Tie,
        Lose,
        Win,
    }

    public override UIElementPriority Priority => UIElementPriority.Default;

    public BlackJackCardList OpponentCards { get; } = new(exitUp: true);
    public BlackJackCardList PlayerCards { get; } = new(exitUp: false);
    public BlackJackControls Controls { get; internal set; } = null!;
    public ContinuePrompt ContinueHint { get; } = new() { Active = false };

    public Employee Opponent { get; private set; } = null!;
    public int PlayerScore { get; private set; }
    public int OpponentScore { get; private set; }
    public BlackJckResults RoundResult { get; private set; }

    /// <summary>
    /// The scores cannot be level at the end, since a round adds to only one of them and play stops
    /// at the first five.
    /// </summary>
    public bool HasChiefWon => PlayerScore > OpponentScore;

    internal Widget OpponentSeat { get; set; } = null!;
    internal Label MessageText { get; set; } = null!;
    internal Animator MessageAnimator { get; set; } = null!;

    private bool IsOver => Math.Max(PlayerScore, OpponentScore) >= RoundsToWin;

    /// <summary>On her own turn the chief can only go bust or make 21, and either ends the round.</summary>
    public static BlackJckResults CheckRoundResults(int chief, int cop, bool playersTurn) =>
        chief switch
        {
            > DeckCardsExtensions.BestHand => BlackJckResults.Lose,
            DeckCardsExtensions.BestHand => BlackJckResults.Win,
            _ when playersTurn => BlackJckResults.None,
            _ when cop > DeckCardsExtensions.BestHand || chief > cop => BlackJckResults.Win,
            _ => chief == cop ? BlackJckResults.Tie : BlackJckResults.Lose,
        };

    public void Hit() => selectedHit = true;

    public void Stand() => selectedStand = true;

    protected override void OnCreate()
    {
        TheDay.Game.SetUpFirstDayIfNone();
    }

    protected override void OnStart() => StartRoutine(Play());

    private static IEnumerable<Wait> ShowTutorial()
    {
        var settings = GameSettings.Current;
        if (settings.Tutorial.BlackJackShown)
            yield break;

        // Saved before the window opens, so quitting halfway through the rules still counts as
        // having seen them.
        settings.Tutorial.BlackJackShown = true;
        settings.Save();
        yield return Wait.ForCallback(done =>
            GenericMessageWindow.Instance.ShowAndArchive(
                MessageItemTypes.Generic,
                Phrase.Of("BlackJack"),
                Phrase.Empty,
                Phrase.Of("BlackJackRules"),
                AssetCategory.BlackJack,
                "BlackJackTutorial",
                callback: done
            )
        );
    }

    private IEnumerable<Wait> Play()
    {
        yield return Wait.Seconds(LongPause);
        WindowManager.OnFocusGroupOpened(this);
        yield return Wait.For(ShowTutorial());

        var state = Station.InPlay;
        // Falls back to a random employee when the stored id finds nobody.
        Opponent = state.Employees[state.BlackJackCopId] ?? state.Employees.Employees.GetRandomItem()!;
        OpponentSeat.Add(EmployeeCard.Of(Opponent));
        while (!IsOver)
            yield return Wait.For(RoundCoroutine());

        yield return Wait.ForCallback(done => BlackJackStakes.Settle(Opponent, HasChiefWon, done));
        state.BlackJackCopId = "";
        TheDay.Stages.CardsOver();
        WindowManager.OnFocusGroupClosed(this);
    }

    private IEnumerable<Wait> RoundCoroutine()
    {
        // Each round starts from a full deck, and cards are removed as they are drawn, so none can
        // turn up twice in a round.
        InitializeDeck();
        PlayerCards.Initialize();
        OpponentCards.Initialize();
        RoundResult = BlackJckResults.None;

        // The opening cards overlap in time: they start at about 0, 0.15 and 0.3 seconds and take
        // 0.6 each. Waiting for the chief's second card therefore covers the other two as well.
        PlayerCards.AddCard(deck.PopRandomItem());
        yield return Wait.Seconds(DealInterval);
        OpponentCards.AddCard(deck.PopRandomItem());
        yield return Wait.Seconds(DealInterval);
        yield return Deal(PlayerCards);

        // Asking also stores the result, so an opening 21 wins here and both turns are skipped.
        if (!IsDecided(playersTurn: true))
            yield return Wait.For(PlayerTurnCoroutine());
        if (RoundResult == BlackJckResults.None)
            yield return Wait.For(OpponentTurnCoroutine());
        yield return Wait.For(ShowResultMessage());
        yield return Wait.For(KeepScore());
    }

    private IEnumerable<Wait> PlayerTurnCoroutine()
    {
        selectedHit = selectedStand = false;
        Controls.Show();
        while (true)
        {
            yield return Wait.Until(() => selectedHit || selectedStand);
            // A hit goes before a stand. If both were pressed, the card is dealt first, and the
            // stand, which is not cleared, ends the turn on the next pass unless the card has
            // already decided the round.
            if (!selectedHit)
            {
                yield return Wait.Seconds(ShortPause);
                break;
            }

            yield return Deal(PlayerCards);
            // Lowered only after the card has turned over, so a hit raised during the deal does
            // not carry on to another card.
            selectedHit = false;
            if (IsDecided(playersTurn: true))
                break;
            // Showing the controls brings both buttons back to life, which would be wrong with a
            // stand already waiting.
            if (!selectedStand)
                Controls.Show();
        }
        Controls.Hide();
    }

    private IEnumerable<Wait> OpponentTurnCoroutine()
    {
        // The cop holds one card at this point and draws up to 17 or more. Without the wait inside
        // Deal, the value would lag behind and the loop would draw too many.
        while (OpponentCards.CardsValue < DealerStandsOn)
        {
            yield return Deal(OpponentCards);
            yield return Wait.Frame;
        }
        // Called for the RoundResult it stores. With the chief's turn over, the answer is a win, a
        // loss or a tie.
        IsDecided(playersTurn: false);
    }

    private IEnumerable<Wait> ShowResultMessage()
    {
        var (message, sound) = RoundResult switch
        {
            BlackJckResults.Win => ("BlackJackWinMessage", "BlackJackWin"),
            BlackJckResults.Lose => ("BlackJackLoseMessage", "BlackJackLose"),
            _ => ("BlackJackTieMessage", "Stamp"),
        };
        MessageText.Text = Texts.Get(message);
        SoundEffectManager.PlaySound(sound);
        MessageAnimator.SetBool(Animations.IsVisible, true);
        yield return Wait.Seconds(LongPause);

        ContinueHint.Active = true;
        // The focus check keeps a click meant for another window from dismissing the result.
        yield return Wait.Until(() =>
            HasFocus && (InputManager.GetMouseButton(0) || InputManager.GetButton(InputActions.Submit))
        );
        ContinueHint.Active = false;

        MessageAnimator.SetBool(Animations.IsVisible, false);
        PlayerCards.ClearCards();
        OpponentCards.ClearCards();
        SoundEffectManager.PlaySound("BlackJackShuffle");
        yield return Wait.Seconds(ShortPause);
    }

    private IEnumerable<Wait> KeepScore()
    {
        // A tie changes no score and shows no banner, so the match simply goes on to another
        // round.
        if (RoundResult == BlackJckResults.Tie)
        {
            yield return Wait.Seconds(LongPause);
            yield break;
        }

        if (RoundResult == BlackJckResults.Win)
            PlayerScore++;
        else
            OpponentScore++;

        var banner = BlackJackBanner.Instance;
        banner.ShowRoundResults(this);
        // Both announcements share one window, so the round's has to close before the final one
        // can be shown.
        yield return Wait.While(() => banner.IsOpen);
        if (IsOver)
            banner.ShowGameResults(this);
        yield return Wait.While(() => banner.IsOpen);
    }

    private void InitializeDeck()
    {
        deck.Clear();
        deck.AddRange(Enum.GetValues<DeckCards>());
    }

    private Wait Deal(BlackJackCardList hand)
    {
        // The card is dealt as soon as this is called; the returned wait only lasts until the hand
        // has no card still entering.
        hand.AddCard(deck.PopRandomItem());
        return Wait.While(() => hand.CardsBeingAdded);
    }

    /// <summary>
    /// With the chief on 18, a cop's 22 gives a win, 18 a tie and 20 a loss. During the chief's
    /// turn any total under 21 leaves the result at None, and play continues.
    /// </summary>
    private bool IsDecided(bool playersTurn)
    {
        RoundResult = CheckRoundResults(PlayerCards.CardsValue, OpponentCards.CardsValue, playersTurn);
        return RoundResult != BlackJckResults.None;
    }
}
