/*
 * Builds the location window and the cards that it offers. Build makes one card for each place,
 * wires it to the matching pick method, and stores in the window the widgets that the window later
 * changes. A card gets its name and description when it is made, while its picture, price and
 * clickability wait for Offer, which the window calls whenever it refreshes prices. Introduce
 * plays the card's entrance the first time a place is shown.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Gangs.UI;

internal static class TortureSelectLocationWindowLayout
{
    private const float Width = 1170;

    [Template(nameof(TortureSelectLocationWindow))]
    public static TortureSelectLocationWindow Build()
    {
        var window = new TortureSelectLocationWindow { Layer = WindowsLayers.Top };
        // Whatever is neither Church nor Barn falls through to SelectMorgue, so a place added to
        // All needs its own arm here, or its card would pick the Morgue.
        window.TortureLocations =
        [
            .. TortureLocationsExtensions.All.Select(place => new TortureLocationItem(place)
            {
                OnClick = place switch
                {
                    GangTortureLocations.Church => window.SelectChurch,
                    GangTortureLocations.Barn => window.SelectBarn,
                    _ => window.SelectMorgue,
                },
            }),
        ];
        window.NowhereElse = new Label(TextStyles.Report, Texts.Get("TortureNowhereElse"));
        var dossier = new Row
        {
            Spacing = Space.Gap,
            Children =
            [
                window.DossierButton = new KeyButton(Texts.Get("TortureDossier"), "aid")
                {
                    Color = Palette.Paper,
                    OnClick = window.OnDossierClicked,
                },
                window.BuyButton = new KeyButton { OnClick = window.BuyDossier },
                window.DossierMessage = new Label(TextStyles.Report) { Grow = 1 },
            ],
        };
        // The cards are spread into this column, so TortureLocations must be filled first. The
        // folder's title and close action stay outside it, and switching Choices off does not
        // cover them.
        window.Choices = new Column
        {
            Spacing = Space.Gap,
            Children = [.. window.TortureLocations, window.NowhereElse, new Rule(1), dossier],
        };
        return window.AsDialog(
            new Folder(Texts.Get("TortureTab"))
            {
                Width = Width,
                OnClose = window.Close,
                Children = [new Label(TextStyles.Window, Texts.Get("TortureWhere")), new Rule(), window.Choices],
            }
        );
    }
}

public sealed class TortureLocationItem : CardButton
{
    private const string Enter = nameof(Enter);

    private readonly Photograph photograph = new() { FixedSize = new Vector2(270, 160) };
    private readonly Label price = new(TextStyles.Window) { Wrap = false };

    internal TortureLocationItem(GangTortureLocations location)
    {
        (Location, Color) = (location, Theme.Recess);
        var words = new Column
        {
            Grow = 1,
            Spacing = Space.Hair,
            Children =
            [
                new Label(TextStyles.Window, new Location(location.GetLocationId()).Name),
                new Label(TextStyles.Report, Texts.Get(location.GetPath() + "Description")),
            ],
        };
        Add(new Row { Spacing = Space.Screen, Children = [photograph, words, price] });
        // The cue and the trigger in Introduce share the name Enter, which is what ties the call
        // to this slide.
        AddComponent(Animations.Of(Animations.Cue(Enter, Animations.SlideUp(this), Animations.Slow)));
    }

    public GangTortureLocations Location { get; }

    /// <summary>What the place costs for the visit, as its card says.</summary>
    public string PriceShown => price.Text;

    /// <summary>
    /// Money equal to the price is enough: a place that costs 500 can be clicked with 500 in hand
    /// but not with 499. The picture is looked up on each call because it depends on whether it is
    /// day.
    /// </summary>
    internal void Offer(int money)
    {
        photograph.Picture = LocationDatabase.GetLocationImage(
            Location.GetLocationId(),
            GangRecords.InPlay.IsDay,
            variation: 1
        );
        (price.Text, Interactable) = (GameUtilities.FormatMoney(Location.GetPrice()), money >= Location.GetPrice());
    }

    internal void Introduce() => Require<Animator>().SetTrigger(Enter);
}
