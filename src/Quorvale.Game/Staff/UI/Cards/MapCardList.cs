/*
 * Runs the strip of cards on the map. OnStart either puts the shift out at once or starts Deal,
 * which waits for windows and fades, slides the cards in and brings the sniper last. Once the day
 * is set up, OnUpdate finds the window that takes cards, shows or hides the strip and sorts the
 * cards of cops who turn back. Changes to the cards are held in needToUpdateTheCards until the
 * strip is fully open.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Messages;
using Quorvale.Game.UI.Sound;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Staff.UI;

/// <summary>Today's shift along the bottom of the map: dealt in the morning, then followed out on calls and back.</summary>
public sealed class MapCardList : CardList
{
    private const string ZipEnter = nameof(ZipEnter);
    private const float ZipSeconds = 0.6f;
    private const float DealingPause = 0.5f;
    private const float SniperPause = 0.3f;
    private const float SettlingSeconds = 1;

    /// <summary>
    /// Cards whose cops were last seen on the way out. Leaving this set is what marks a card for
    /// sorting, once for each trip.
    /// </summary>
    private readonly HashSet<ResourceCard> cardsInTravel = [];
    private bool needToUpdateTheCards;
    private bool zipAnimationEnded;
    private bool hasDealt;

    /// <summary>None away from the map.</summary>
    public static MapCardList? Instance => Singleton<MapCardList>.Instance;

    public bool IsDealing { get; private set; }

    /// <summary>Hidden while a full-screen window is open.</summary>
    public Widget Root { get; private set; } = null!;

    protected override bool AllowsTooltips => !IsDealing;
    protected override float RightPadding => Host is ICardHolder holder ? holder.CoversStripEnd : 0;

    private static Sniper Sniper => Station.InPlay.Sniper;
    private static IEnumerable<Employee> Shift => BestFirst(Station.InPlay.Employees.CurrentShift);

    /// <summary>The strip in a widget that fills the screen, for the map to put on its canvas.</summary>
    public static Widget Build()
    {
        var list = new MapCardList();
        // The zip moves the list inside the strip, while opening and closing move the strip
        // itself, so the two do not overwrite each other's offset.
        var zip = Animations.Cue(ZipEnter, list.ShowZip, ZipSeconds, TimedEvent.AtEnd(list.OnZipEntered));
        return list.Root = new Widget
        {
            Anchor = Anchor.Fill,
            Floating = true,
            Children = [list.AsStrip(zip)],
        };
    }

    public void AddNewCopCard(Employee cop)
    {
        // Whoever comes in before the deal is dealt with the rest.
        if (!hasDealt || CardOf(cop) is not null)
            return;

        var card = AddCopCard(cop);
        SortCards();
        card.Enter();
        UpdateCardSizes();
    }

    public void RemoveCopCard(Resource resource)
    {
        if (CardOf(resource) is not { } card)
            return;

        RemoveCard(card);
        cardsInTravel.Remove(card);
        card.Interactable = false;
        // Destroying the card is left to the end of its exit animation, which a card out of view
        // can't be relied on to play, so that one goes at once.
        if (card.IsActiveInHierarchy)
            card.Exit(card.Destroy);
        else
            card.Destroy();
        UpdateCardSizes();
    }

    /// <summary>Waits for the strip to be in view, so that the player sees what has changed.</summary>
    public void UpdateCards()
    {
        // While the strip is not fully open this only notes the request, and OnUpdate calls again
        // until it can be met.
        needToUpdateTheCards = !IsFullyOpen;
        if (IsFullyOpen)
            Cards.ToList().ForEach(card => card.CheckForChanges());
    }

    public void InitlaizeCardsWithoutAnimation()
    {
        DealShift();
        if (Sniper is { IsUnlocked: true, ShouldBeRemoved: false })
            AddSniperCard();
        UpdateCardSizes();
    }

    protected override void Prepare(ResourceCard card) => card.ShowTimerAndSiren = true;

    protected override void OnCreate() => Singleton<MapCardList>.Instance = this;

    protected override void OnStart()
    {
        IsVisible = Station.InPlay.Day != CampaignCalendar.PrologueDay;
        // A running clock means the morning is over, so the cards appear without the deal. On the
        // prologue day they are made too, though the strip is not visible.
        if (TheDay.ShiftClock.IsRunning || Station.InPlay.Day == CampaignCalendar.PrologueDay)
            InitlaizeCardsWithoutAnimation();
        else
            StartRoutine(Deal());
    }

    protected override void OnUpdate()
    {
        if (!TheDay.IsSetUp)
            return;

        // Comes before the visibility check, so that Host and the greyed cards stay right while
        // the strip is hidden.
        UpdateCardsForDispatch();
        Root.Visible = IsDealing || !WindowManager.IsFullScreenWindowOpened;
        if (!Root.Visible)
            return;

        base.OnUpdate();
        FollowTravel();
        // A strip that is not fully open sets the flag again in each frame, so it gets one full
        // check as soon as it has opened.
        if (needToUpdateTheCards || !IsFullyOpen)
            UpdateCards();
    }

    private IEnumerable<Wait> Deal()
    {
        yield return Wait.Frame;
        yield return Wait.While(() => WindowManager.AnyWindowOpen);
        IsDealing = true;
        // Moves the still empty list off to the right before any card is made, so none shows in
        // its final place first.
        ShowZip(0);
        yield return Wait.Seconds(DealingPause);
        yield return Wait.While(() => ScreenFade.IsFading);
        yield return Wait.Seconds(DealingPause);
        yield return Wait.For(ZipIn());
        if (Sniper.IsUnlocked)
            yield return Wait.For(BringInSniper());

        yield return Wait.Seconds(SniperPause);
        UpdateCardSizes();
        yield return Wait.Seconds(SettlingSeconds);
        IsDealing = false;
    }

    private void DealShift()
    {
        // From here on AddNewCopCard adds cards itself; cops who came earlier are picked up from
        // Shift below.
        hasDealt = true;
        foreach (var cop in Shift)
            AddCopCard(cop);
    }

    private IEnumerable<Wait> ZipIn()
    {
        DealShift();
        UpdateCardSizes();
        // A copy, because the loop below waits a frame after each card and the list may change in
        // the meantime.
        var dealt = Cards.ToList();
        dealt.ForEach(card => card.StartZipMoving());
        SoundEffectManager.PlaySound("PaperSlide");
        Animator.SetTrigger(ZipEnter);
        yield return Wait.Until(() => zipAnimationEnded);
        // One card stops in each frame, so they brake one after another from the first to the
        // last.
        foreach (var card in dealt)
        {
            card.StopZipMoving();
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> BringInSniper()
    {
        yield return Wait.Seconds(SniperPause);
        // On his first day the routine waits until the message calls done, so his card comes in
        // only after the introduction.
        if (Sniper.FirstDay)
            yield return Wait.ForCallback(done => TheDay.ShiftClock.ScheduleAction(0, () => IntroduceSniper(done)));

        AddSniperCard().Enter();
        UpdateCardSizes();
    }

    private static void IntroduceSniper(Action done) =>
        GenericMessageWindow.Instance.ShowAndArchive(
            MessageItemTypes.Generic,
            Phrase.Of("Sniper"),
            Phrase.Of("SniperName"),
            Phrase.Of("SniperStartMessage"),
            AssetCategory.Messages,
            "Sniper",
            callback: done
        );

    /// <summary>
    /// Progress 0 puts the list one strip width to the right, 0.25 leaves three quarters of that,
    /// and 1 brings it to rest.
    /// </summary>
    private void ShowZip(float progress) => List.Offset = new Vector2((1 - progress) * Strip.Size.X, 0);

    private void OnZipEntered() => zipAnimationEnded = true;

    private void UpdateCardsForDispatch()
    {
        // Takes the last match in the list of open windows, or null if none holds cards. Cop
        // selection windows hold cards too but are passed over here.
        var dispatch = WindowManager.OpenWindows.LastOrDefault(static window =>
            window is ICardHolder and not BaseCopSelectionWindow
        );
        if (dispatch == Host)
            return;

        Host = dispatch;
        // Once the last such window has closed the cards are checked again. The |= keeps a request
        // that is already waiting.
        needToUpdateTheCards |= dispatch is null;
        foreach (var card in Cards)
        {
            // A slot refuses a greyed card, so the last window's verdict has to go first.
            card.Interactable = true;
            // With no window to ask, the card stays enabled.
            card.Interactable = (dispatch as ICardHolder)?.CanAcceptCard(card) ?? true;
        }
    }

    /// <summary>A call changes a cop's professionalism, so his card finds its new place as he turns for home.</summary>
    private void FollowTravel()
    {
        // Made only when a card has turned back, so most frames sort nothing.
        List<ResourceCard>? turnedBack = null;
        foreach (var card in Cards.Where(static card => card.Resource.TravelTimer != 0))
        {
            // A card on its way out is added again in each frame without effect. In the first
            // frame that its cop goes back or stays on the call, Remove returns true and the card
            // is sorted; in the next it returns false.
            if (card.Resource is { IsGoingBack: false, IsStayingOnCall: false })
                cardsInTravel.Add(card);
            else if (cardsInTravel.Remove(card))
                (turnedBack ??= []).Add(card);
        }

        if (turnedBack is not null)
            SortCards(turnedBack);
    }
}
