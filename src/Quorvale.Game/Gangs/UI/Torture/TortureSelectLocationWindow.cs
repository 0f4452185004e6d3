/*
 * Lets the chief pick and pay for a place to question a prisoner, and buy a medical dossier from
 * the same window. Show sets up the cards and opens the window, and the routine started by OnOpen
 * introduces new places before it enables the choices. Select records the place, takes the money
 * and closes, and OnClose then hands the pick to the caller. A selected location of None means
 * that nothing has been picked, so closing in that state reports no place.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Navigating;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Gangs.UI;

/// <summary>The places that will ask no questions, each paid by the visit, and the doctor who will lend a file.</summary>
public sealed class TortureSelectLocationWindow : BaseWindowSingleton<TortureSelectLocationWindow>
{
    private const float SecondsBetweenIntroductions = 1;

    private GangMember member = null!;
    private Action<GangTortureLocations>? changeLocationCallback;
    private Action? buyDossierCallback;
    private GangTortureLocations selectedLocation;

    public IReadOnlyList<TortureLocationItem> TortureLocations { get; internal set; } = [];
    public KeyButton DossierButton { get; internal set; } = null!;
    public KeyButton BuyButton { get; internal set; } = null!;

    /// <summary>Off until every new place has been introduced.</summary>
    public Widget Choices { get; internal set; } = null!;

    internal Label DossierMessage { get; set; } = null!;
    internal Widget NowhereElse { get; set; } = null!;

    private static GangCollection Gangs => GangRecords.InPlay.Gangs;
    private static IChief Chief => TheDay.Chief;
    private static int DossierPrice => GameParametersDatabase.Instance.TortureMedicalDossierPrice;

    public void Show(
        GangMember prisoner,
        GangTortureLocations current,
        Action<GangTortureLocations> onPicked,
        Action? onDossierBought = null
    )
    {
        (member, changeLocationCallback, buyDossierCallback) = (prisoner, onPicked, onDossierBought);
        (selectedLocation, Choices.Interactable) = (GangTortureLocations.None, false);
        foreach (var entry in TortureLocations)
        {
            // The place already in use is not offered again: with Church and Barn unlocked and
            // Barn current, only the Church card is active.
            entry.Active = Gangs.TortureLocationUnlocked(entry.Location) && entry.Location != current;
            // An unlocked place that has not been introduced is active but not visible, the pair
            // that IntroduceNewPlaces looks for.
            entry.Visible = Gangs.TortureLocationIntroduced(entry.Location);
        }
        NowhereElse.Active = !TortureLocations.Any(entry => entry.Active);
        ShowPrices();
        Open();
    }

    public void SelectChurch() => Select(GangTortureLocations.Church);

    public void SelectBarn() => Select(GangTortureLocations.Barn);

    public void SelectMorgue() => Select(GangTortureLocations.Morgue);

    public void Select(GangTortureLocations location)
    {
        // Only the first pick counts until Show resets the field, so a second click cannot charge
        // for another place.
        if (selectedLocation != GangTortureLocations.None)
            return;

        selectedLocation = location;
        Chief.SpendMoney(location.GetPrice());
        Close();
    }

    public void OnDossierClicked()
    {
        if (member.DossierBought)
            GangInterrogationDossier.Instance.Show(member);
        else
            BuyButton.Active = !BuyButton.Active;
    }

    public void BuyDossier()
    {
        // Set before ShowPrices, which reads it: the dossier button then stays usable even if the
        // payment leaves less than the price in hand.
        member.DossierBought = true;
        Chief.SpendMoney(DossierPrice);
        ShowPrices();
        Callback.RunOnce(ref buyDossierCallback);
    }

    protected override void OnOpen() => StartRoutine(IntroduceNewPlaces());

    protected override void OnClose()
    {
        if (selectedLocation != GangTortureLocations.None)
            Callback.RunOnce(ref changeLocationCallback, selectedLocation);
    }

    private IEnumerable<Wait> IntroduceNewPlaces()
    {
        foreach (var entry in TortureLocations.Where(entry => entry is { Active: true, Visible: false }))
        {
            entry.Introduce();
            Gangs.Introduce(entry.Location);
            yield return Wait.Seconds(SecondsBetweenIntroductions);
        }
        // Each introduction is followed by its wait, the last included, so two new places hold the
        // choices back for two seconds. With nothing new, this is reached at once.
        Choices.Interactable = true;
        Require<UINavigation>().SelectFirstItem();
    }

    private void ShowPrices()
    {
        foreach (var entry in TortureLocations)
            entry.Offer(Chief.Money);

        var canPay = Chief.Money >= DossierPrice;
        DossierButton.Interactable = Gangs.DoctorIsUnlocked && (member.DossierBought || canPay);
        DossierMessage.Text =
            !Gangs.DoctorIsUnlocked ? Texts.Get("TortureDossierUnavailable")
            : member.DossierBought ? Texts.Get("TortureDossierBought")
            : Texts.Format(
                canPay ? "TortureDossierOffer" : "TortureDossierTooDear",
                GameUtilities.FormatMoney(DossierPrice)
            );
        BuyButton.OfferAt(DossierPrice, Texts.Get("Purchase"));
        // Every refresh hides the purchase button again, so it takes a click on the dossier button
        // to bring it back.
        BuyButton.Active = false;
    }
}
