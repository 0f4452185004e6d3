/*
 * Shows what can be learned about one raid entry and lets the player get it by paying informants
 * or by placing a wiretap. A click on a card shows the intel if it is known and otherwise opens an
 * offer; a purchase is stored in the entry first and then shown. The wiretap button closes this
 * window before its own dialogs open, and their callbacks show it again for the same entry. Cards
 * are rebuilt on each refresh, since they read the entry only when they are made.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Staff;
using Quorvale.Game.Tactics.Missions;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Gangs.Raids.UI;

/// <summary>The three people who know about one entry, and the wiretap that makes paying them needless.</summary>
public sealed class AssaultIntelWindow : BaseWindowSingleton<AssaultIntelWindow>
{
    /// <summary>
    /// Kept so that the window can be shown again in the same mode after a wiretap dialog. In
    /// battle it hides the wiretap button.
    /// </summary>
    private bool tacticsMode;

    public AssaultEntry Entry { get; private set; } = null!;

    public List<AssaultInformantCard> Cards => CardRow.AllBelow<AssaultInformantCard>();

    public KeyButton WiretapButton { get; internal set; } = null!;

    internal Folder Folder { get; set; } = null!;
    internal Row CardRow { get; set; } = null!;

    private static IGangRecords State => GangRecords.InPlay;

    public void Show(AssaultEntry entry, bool inBattle)
    {
        (Entry, tacticsMode, Folder.Title) = (entry, inBattle, entry.Title);
        Refresh();
        Open();
    }

    /// <summary>
    /// StartWiretap is passed to Close as its callback and leads to a refusal or to the choice of a
    /// listener. Both of those come back through Show.
    /// </summary>
    public void ShowWiretap() => Close(StartWiretap);

    public void OnCardClick(int number)
    {
        if (Entry.HasIntel(number))
            ShowIntel(number);
        else
            OfferIntel(number);
    }

    private Informant InformantOf(int number) =>
        new(
            Entry.Text("NAME", number),
            Entry.Text("DESC", number),
            AssetCategory.Assaults.LoadPicture(Entry.Id + number)
        );

    private void OfferIntel(int number) =>
        TacticsClueBuyWindow.Instance.Show(
            InformantOf(number),
            Entry.Text("PROP", number),
            Entry.Informant(number).LootBargain,
            Entry.Informant(number).MoneyBargain,
            bought => OnOfferAnswered(number, bought)
        );

    private void ShowIntel(int number)
    {
        // After a completed wiretap the texts come from the recording, not from the informant.
        // Refresh goes along as a callback, so that a newly bought card gets its stamp.
        if (Entry.WiretapCompleted)
            TacticsClueWindow.Instance.ShowWiretap(Entry.Text("SLOT", number), Entry.Text("WIRE", number), Refresh);
        else
            TacticsClueWindow.Instance.Show(InformantOf(number), Entry.Text("INFO", number), Refresh);
    }

    private void OnOfferAnswered(int number, bool bought)
    {
        if (!bought)
            return;

        // The purchase must be recorded before the clue is shown, because the later refresh stamps
        // a card by HasIntel.
        Entry.BuyIntel(number);
        ShowIntel(number);
    }

    private void StartWiretap()
    {
        // A wiretap can be sent only after the shift, and only if the raid has none in use at
        // another entry or this one. The shift is checked first, so by day that is the reason
        // given.
        if (!State.ShiftFinished)
            Refuse(Texts.Get("WiretapDayMessage"));
        else if (Entry.Assault.UsingWiretap)
            Refuse(Texts.Get("WiretapMoreThanOneWarning"));
        else
            AssaultWiretapDispatchWindow.Instance.Show(Entry, OnListenerChosen);
    }

    private void Refuse(string reason) =>
        SimpleMessageWindow.Instance.Show(Texts.Get("Wiretap"), "", reason, () => Show(Entry, tacticsMode));

    private void OnListenerChosen(Employee? cop)
    {
        // A null cop clears the listener, and the window then shows the entry without one.
        Entry.WiretapCopId = cop?.Id;
        Show(Entry, tacticsMode);
    }

    private void Refresh()
    {
        CardRow.DestroyChildren();
        foreach (var number in AssaultEntry.Numbers)
            CardRow.Add(new AssaultInformantCard(Entry, number) { OnClick = () => OnCardClick(number) });

        WiretapButton.Active = State.Assaults.WiretapUnlocked && !tacticsMode;
        WiretapButton.Text = Entry.IsWiretapping ? Texts.Get("WiretapSent") : Texts.Get("WiretapSend");
        // There is nothing left to listen for once NumIntel reaches Seats, and an entry with a
        // wiretap under way cannot be given a second.
        WiretapButton.Interactable = !Entry.IsWiretapping && Entry.NumIntel < AssaultEntry.Seats;
    }
}

/// <summary>
/// A card for one informant, or for one reel once the entry's wiretap is completed: the picture and
/// heading change, and the description and prelude are hidden. It reads the entry in its
/// constructor only, so a change in the intel needs a new card.
/// </summary>
public sealed class AssaultInformantCard : CardButton
{
    private const float PortraitHeight = 250;

    private readonly Stamp known;

    public AssaultInformantCard(AssaultEntry entry, int number)
    {
        (Index, Color, Width) = (number, Theme.Recess, AssaultSlotItem.CardWidth);
        var portrait = new Photograph
        {
            Height = PortraitHeight,
            Picture = AssetCategory.Assaults.LoadPicture(entry.WiretapCompleted ? "WiretapReel" : entry.Id + number),
        };
        Add(
            new Column
            {
                Spacing = Space.Hair,
                Children =
                [
                    portrait,
                    new Label(TextStyles.Card, entry.Text(entry.WiretapCompleted ? "SLOT" : "NAME", number)),
                    new Label(TextStyles.Hint, entry.Text("DESC", number)) { Active = !entry.WiretapCompleted },
                    new Label(TextStyles.Report, entry.Text("PRELUDE", number)) { Active = !entry.WiretapCompleted },
                ],
            }
        );
        known = Add(
            new Stamp(Texts.Get("AssaultIntelKnown"))
            {
                Color = Palette.Amber,
                Floating = true,
                Anchor = Anchor.TopRight,
                Margin = Space.Screen,
                Active = entry.HasIntel(number),
            }
        );
    }

    public int Index { get; }

    /// <summary>Stamped as known: he has been paid, and has told what he knows.</summary>
    public bool IsStampedKnown => known.Active;
}
