/*
 * Gives a window slots that the player fills with cards from the overlay strip. Opening it opens
 * and activates the strip; each later change in a slot rebuilds Resources and calls
 * OnResourcesChanged for the subclass. Closing sends the cards back to the strip, while Resources
 * keeps the last squad. CurrentWindow points to the window in use, and the generic subclass adds a
 * typed Instance for each concrete window.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.UI;

namespace Quorvale.Game.Staff.UI;

/// <summary>A screen whose slots are filled from the overlay strip, which covers its lowest <see cref="Space.CardStrip"/> units.</summary>
public abstract class BaseCopSelectionWindow : BaseWindow, ICardHolder
{
    private const float ReactivationDelay = 0.5f;

    public static BaseCopSelectionWindow? CurrentWindow
    {
        get => Singleton<BaseCopSelectionWindow>.Instance;
        private set => Singleton<BaseCopSelectionWindow>.Instance = value;
    }

    /// <summary>Unless the layout names them, all the slots in the window, in its order.</summary>
    public IReadOnlyList<ResourceSlot> Slots
    {
        // Searched once on first read and then kept, so slots added to the window later are not
        // picked up.
        get => field ??= AllBelow<ResourceSlot>(includeInactive: true);
        set;
    }

    /// <summary>Who is in the slots, in their order.</summary>
    public List<Resource> Resources { get; } = [];

    public override void Open()
    {
        // Set before the base opens, so that code run during opening already finds this window.
        CurrentWindow = this;
        base.Open();
    }

    public override void Close()
    {
        base.Close();
        // The base call may leave the window open; the strip and CurrentWindow are then left
        // alone.
        if (!Closing)
            return;

        if (OverlayCardList.IsLoaded)
            OverlayCardList.Instance.Close();
        CurrentWindow = null;
    }

    public virtual bool AddResource(ResourceCard card) => Slots.TryPut(card);

    /// <summary>
    /// A card that does not lie in a slot is ignored.
    /// </summary>
    public virtual void RemoveResource(ResourceCard card) => (card.Parent as ResourceSlot)?.ReturnCard();

    public virtual bool CanAcceptCard(ResourceCard card) => Slots.Any(slot => slot.CanAccept(card));

    public void PutBackAllCards()
    {
        foreach (var slot in Slots.Where(slot => slot.Card is not null))
            OverlayCardList.Instance.PutBack(slot.ClearCard()!, withAnimation: CompletelyOpen);
        // Only a window still in use hands control back to the strip, half a second later in real
        // time.
        if (CompletelyOpen)
            this.InvokeActionRealtime(OverlayCardList.Instance.ActivateList, ReactivationDelay);
    }

    protected virtual void OnResourcesChanged() { }

    protected override void OnCreate()
    {
        // A layout that names its own Slots must do so before this runs, since slots assigned
        // later are not listened to.
        foreach (var slot in Slots)
            slot.OnCardChanged += OnCardsChanged;
        base.OnCreate();
    }

    protected override void OnOpen()
    {
        OverlayCardList.Instance.Open(onlyFromThisShift: true);
        OverlayCardList.Instance.ActivateList();
    }

    protected override void OnClose() => PutBackAllCards();

    // The squad has to outlive the closing of the window, which empties the slots.
    private void OnCardsChanged()
    {
        // Changes made during opening or closing are skipped, which is why Resources survives
        // PutBackAllCards in OnClose.
        if (!CompletelyOpen)
            return;

        Resources.Clear();
        Resources.AddRange(Slots.Resources());
        OnResourcesChanged();
    }
}

public abstract class BaseCopSelectionWindowSingleton<T> : BaseCopSelectionWindow
    where T : BaseCopSelectionWindowSingleton<T>
{
    public static T Instance => WindowLoadable<T>.Current.Instance;
    public static bool IsLoaded => WindowLoadable<T>.Current.IsLoaded;
    public static bool AnyIsOpen => Singleton<T>.Instance is { IsOpen: true };

    public static void PreloadWindow() => WindowLoadable<T>.Current.Preload();

    protected override void OnCreate()
    {
        // Requires T to be the concrete window's own class, or the cast throws.
        Singleton<T>.Instance = (T)this;
        base.OnCreate();
    }
}
