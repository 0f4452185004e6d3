using Quorvale.Engine.Animation;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Lists;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.Staff.UI;

/// <summary>The strip of cards along the bottom of the screen, best cop first, made smaller when they do not fit.</summary>
public abstract class CardList : SimpleFocusGroup
{
    private const float GamepadTooltipDelay = 0.5f;
    private const int FramesToTakeSelection = 2;

    private readonly List<ResourceCard> cards = [];
    private readonly List<ResourceCard> animatedCards = [];
    private readonly PointerRest rest = new();
    private bool owesSort;
    private float timeSinceFullyOpen;
    private int framesWithFocus;
    private (float Width, int Cards) fitted;
    private Vector2? cardSize;

    public IReadOnlyList<ResourceCard> Cards => cards;

    public bool IsFullyOpen { get; private set; }

    /// <summary>
    /// A pointer rests on the strip, or is on its way to it, about to pick a card: the cards keep their places, and a
    /// new order waits until it has gone.
    /// </summary>
    public bool HoldsStill { get; private set; }

    public bool IsVisible
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Animator.SetBool(Animations.IsVisible, value);
            (IsFullyOpen, timeSinceFullyOpen, TooltipsEnabled) = (false, 0, false);
        }
    }

    public bool TooltipsEnabled
    {
        get;
        private set
        {
            if (field == value)
                return;

            field = value;
            cards.ForEach(card => card.Tooltip?.IsEnabled = value);
        }
    }

    /// <summary>The window whose slots the cards go to. The selection moves freely between it and the strip.</summary>
    public BaseWindow? Host
    {
        get => field.OrNull();
        protected set => (field, Navigation.FocusGroup) = (value, value);
    }

    public override bool HasFocus => IsVisible && (Host?.HasFocus ?? (IsActive && !WindowManager.AnyWindowOpen));

    public Widget Strip => (Widget)Object;

    internal CardRack List { get; set; } = null!;
    internal UIGroupNavigation Navigation { get; } = new();

    protected Animator Animator => field ??= Require<Animator>();
    protected virtual bool AllowsTooltips => true;

    /// <summary>How much of the right end lies under a window.</summary>
    protected virtual float RightPadding => 0;

    private (float Width, int Cards) Fit => (List.Size.X - RightPadding, cards.Count + List.Gaps);

    public static int EmployeeComparer(Employee a, Employee b) => b.CompareTo(a);

    public ResourceCard? CardOf(Resource resource) => cards.Find(card => card.Resource.Equals(resource));

    public ResourceCard AddCopCard(Employee cop) => AddCard(cop);

    public ResourceCard AddSniperCard() => AddCard(Station.InPlay.Sniper);

    /// <summary>
    /// Strikes the card off the strip. Under a pointer that rests on the strip or is on its way to it, its room stays
    /// empty until the pointer has gone, so that the card beside it does not slide under the press that took it.
    /// </summary>
    public void RemoveCard(ResourceCard card)
    {
        if (cards.Remove(card) && HoldsStill && card.Parent == List && card.IsActiveInHierarchy)
            List.KeepRoomOf(card);
    }

    public void PutBack(ResourceCard card, bool withAnimation)
    {
        Adopt(card);
        card.OnAddedToList();
        TakeBackItsRoom(card);
        if (withAnimation)
        {
            card.Active = false;
            animatedCards.Add(card);
        }
        SortCards();
    }

    /// <summary>Given cards to animate, only those change places: each sinks out of the strip and rises where it belongs.</summary>
    public void SortCards(IReadOnlyCollection<ResourceCard>? animated = null)
    {
        if (HoldsStill)
        {
            owesSort = true;
            return;
        }
        owesSort = false;
        cards.InsertionSort(Compare);
        foreach (
            var (index, card) in cards
                .Index()
                .Where(entry => entry.Item.SiblingIndex != List.SiblingIndexOfCard(entry.Index))
        )
        {
            if (animated is null)
                card.SiblingIndex = List.SiblingIndexOfCard(index);
            else if (animated.Contains(card))
                card.Exit(() => Reenter(card));
        }
    }

    public void UpdateCardSizes()
    {
        fitted = Fit;

        // Cards in slots keep their room, so that the rest do not change shape while a squad is being picked.
        // The room that a card left while the strip was held counts as his until it closes.
        int inSlots = Host?.AllBelow<ResourceSlot>().Resources().Count() ?? 0;
        var shown = cards.FindAll(card => card.Active || animatedCards.Contains(card));
        float narrowest = shown.Count == 0 ? 0 : shown.Max(card => card.NarrowestWidth);
        float width = fitted.Width > 0 ? fitted.Width : Canvas.ScreenArea.Size.X;
        var size = List.MakeRoomFor(shown.Count + List.Gaps, inSlots, width, narrowest);
        cards.ForEach(card => card.SetListElementSize(size));
        cardSize = size;
    }

    public void SetDirty() => Navigation.SetDirty();

    public void ActivateList() => IsActive = true;

    public void FixSelection() => Navigation.FixSelection();

    internal virtual void OnOpenFinished() => IsFullyOpen = IsVisible;

    internal virtual void OnCloseFinished() { }

    protected static IEnumerable<Employee> BestFirst(IEnumerable<Employee> cops) =>
        cops.Order(Comparer<Employee>.Create(EmployeeComparer));

    protected virtual void Prepare(ResourceCard card) { }

    protected override void OnUpdate()
    {
        List.Settle(HoldsStill && IsVisible);
        if (!IsVisible)
            return;

        HoldsStill = rest.IsOn(List, List.Widgets);
        if (owesSort && !HoldsStill)
            SortCards();
        UpdateTooltips();
        BringBackAnimatedCards();
        if (Fit != fitted && WidgetEvents.Current.Dragged is null)
            UpdateCardSizes();

        // A window with slots is worked from the strip, so that is where the selection starts.
        framesWithFocus = Host is { HasFocus: true } ? framesWithFocus + 1 : 0;
        if (
            framesWithFocus == FramesToTakeSelection
            && Host!.AllBelow<ResourceSlot>().TrueForAll(slot => slot.Card is null)
        )
            FixSelection();
    }

    private static int Compare(ResourceCard a, ResourceCard b) =>
        a.Resource is Employee first && b.Resource is Employee second
            ? EmployeeComparer(first, second)
            : a.SlotType.CompareTo(b.SlotType);

    private ResourceCard AddCard(Resource resource)
    {
        var card = new ResourceCard(resource, this);
        Prepare(card);
        Adopt(card);
        return card;
    }

    private void Adopt(ResourceCard card)
    {
        if (!cards.Contains(card))
            cards.Add(card);
        card.List = this;
        card.Tooltip?.IsEnabled = TooltipsEnabled;
        if (cardSize is { } size)
            card.SetListElementSize(size);
        card.SetParent(List);
    }

    // The strip's order stays the order in which the cards stand.
    private void TakeBackItsRoom(ResourceCard card)
    {
        if (!List.Refill(card))
            return;

        cards.Remove(card);
        var before = List.Children.Take(card.SiblingIndex).OfType<ResourceCard>().LastOrDefault(cards.Contains);
        cards.Insert(before is null ? 0 : cards.IndexOf(before) + 1, card);
    }

    private void Reenter(ResourceCard card)
    {
        if (cards.IndexOf(card) is var index and >= 0)
            card.SiblingIndex = List.SiblingIndexOfCard(index);
        card.Enter();
    }

    private void UpdateTooltips()
    {
        if (!IsFullyOpen || !AllowsTooltips)
            return;

        timeSinceFullyOpen += Time.UnscaledDelta;
        TooltipsEnabled |= timeSinceFullyOpen > GamepadTooltipDelay || !InputManager.UsingGamepad;
    }

    private void BringBackAnimatedCards()
    {
        if (animatedCards.Count == 0)
            return;

        foreach (var card in animatedCards.Where(cards.Contains))
        {
            card.Active = true;
            card.Enter();
        }
        animatedCards.Clear();
    }
}
