using Quorvale.Game.UI;

namespace Quorvale.Game.Staff.UI;

/// <summary>The strip that comes up over a full-screen window with slots. It keeps its cards for as long as the level lasts.</summary>
public sealed class OverlayCardList : CardList
{
    private readonly List<ResourceCard> removedCards = [];
    private bool initialized;

    /// <summary>Made on first use, among the level's windows.</summary>
    public static OverlayCardList Instance => Singleton<OverlayCardList>.Instance ??= Create();

    public static bool IsLoaded => Singleton<OverlayCardList>.Instance is not null;

    /// <summary>Comes up over the window that opened last. Whose cards it holds is settled the first time.</summary>
    public void Open(bool onlyFromThisShift)
    {
        Host = WindowManager.OpenWindows.LastOrDefault(window => window is ICardHolder) ?? WindowManager.TopMostWindow;
        StandInFrontOf(Host);
        IsVisible = true;
        if (!initialized)
            InitializeCards(onlyFromThisShift);

        removedCards.ForEach(card => PutBack(card, withAnimation: false));
        removedCards.Clear();
        foreach (var card in Cards)
            card.Active = card.Interactable = true;
        SortCards();
        UpdateCardSizes();
    }

    public void Close() => (IsVisible, IsActive, Host) = (false, false, null);

    public void FilterCards(Predicate<Resource> shouldShow, Predicate<Resource> shouldEnable)
    {
        foreach (var card in Cards.ToList())
        {
            card.Active = shouldShow(card.Resource);
            if (card.Active)
            {
                card.Interactable = shouldEnable(card.Resource);
                card.CheckForChanges();
            }
            else
            {
                RemoveCard(card);
                removedCards.Add(card);
            }
        }
        SortCards();
        UpdateCardSizes();
    }

    public void ReEnableCard(Resource resource)
    {
        if (removedCards.Find(card => card.Resource.Equals(resource)) is not { } card)
            return;

        removedCards.Remove(card);
        PutBack(card, withAnimation: true);
        UpdateCardSizes();
    }

    /// <summary>Drops the resource's card for good, whether it is shown or held back.</summary>
    public void Forget(Resource resource)
    {
        if ((CardOf(resource) ?? removedCards.Find(card => card.Resource.Equals(resource))) is not { } card)
            return;

        RemoveCard(card);
        removedCards.Remove(card);
        card.Destroy();
        UpdateCardSizes();
    }

    public void UpdateAssaultIcons(IAssaultApproaches? entry, bool setActive)
    {
        foreach (var card in Cards)
            card.EmployeeCard?.UpdateAssaultIcons(entry, setActive);
    }

    internal override void OnOpenFinished()
    {
        base.OnOpenFinished();
        ActivateList();
    }

    protected override void Prepare(ResourceCard card) => card.AllowDragDropEvenIfBusy = true;

    private static OverlayCardList Create()
    {
        var list = new OverlayCardList();
        MapWindowManager.RootOf(WindowsLayers.Default).Add(list.AsStrip());
        return list;
    }

    // On the window's own canvas it stays lit when the others are switched off, and later windows still cover it.
    private void StandInFrontOf(BaseWindow? window)
    {
        if (window?.Object.Parent is not { } layer)
            return;

        Strip.SetParent(layer);
        Strip.SiblingIndex = window.Object.SiblingIndex + 1;
    }

    private void InitializeCards(bool onlyFromThisShift)
    {
        initialized = true;
        var roster = Station.InPlay.Employees;
        foreach (var cop in BestFirst(onlyFromThisShift ? roster.CurrentShift : roster.Employees))
            AddCopCard(cop);
    }
}
