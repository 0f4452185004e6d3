/*
 * Shows a prisoner's medical text on one page that has two forms: a printed extract with headings
 * and a doctor's name, or plain handwritten notes. Build puts both on the page, and Show turns on
 * the one that suits the member, fills in the text and opens the window. The labels are fields
 * because Build places them and Show writes to them later.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Gangs.UI;

/// <summary>A prisoner's medical history: the hospital's own extract, or for a lone prisoner somebody's notes.</summary>
public sealed class GangInterrogationDossier : BaseWindowSingleton<GangInterrogationDossier>
{
    private static readonly Vector2 PageSize = new(900, 960);
    private static readonly Edges PageMargins = new(110, 60, 60, 40);

    private readonly Image background = new()
    {
        Floating = true,
        Anchor = Anchor.Fill,
        Fit = ImageFit.Cover,
    };
    private readonly Label name = new(TextStyles.ReportBold);
    private readonly Label examination = new(TextStyles.Report);
    private readonly Label notes = new(TextStyles.Hand with { Size = 38, LineHeight = 48f / 38 })
    {
        Grow = 1,
        Color = Palette.Night,
    };
    /// <summary>
    /// Assigned in Build, since it is made of the window's own labels; Show needs it to be there.
    /// </summary>
    private Widget extract = null!;

    public void Show(GangMember member)
    {
        // The picture comes from the member, and exactly one of the two forms is active, by
        // whether the member is a fake one.
        background.Picture = member.DossierImage;
        (extract.Active, notes.Active) = (!member.IsFakeGangMember, member.IsFakeGangMember);
        // The invariant form gives the same capitals whatever the player's culture; under Turkish
        // rules, for example, a plain i would become a dotted capital.
        name.Text = member.Name.ToUpperInvariant();
        // Both labels get the text, though only the one in the active form is seen.
        examination.Text = notes.Text = member.MedicalDossier;
        Open();
    }

    [Template(nameof(GangInterrogationDossier))]
    internal static GangInterrogationDossier Build()
    {
        var window = new GangInterrogationDossier { Layer = WindowsLayers.Overlay };
        window.extract = new Column
        {
            Grow = 1,
            Spacing = Space.Tight,
            Children =
            [
                new Label(TextStyles.Window, Texts.Get("RosemaryMedicalCenter")) { Color = Theme.DeepTeal },
                new Label(TextStyles.Caption, Texts.Get("CityName")),
                new Rule(),
                new Label(TextStyles.Card, Texts.Get("ExtractFromTheMedicalHistory")),
                new Row
                {
                    Spacing = Space.Gap,
                    Margin = new(Bottom: Space.Gap),
                    Children = [Typed(Punctuation.Caption(Texts.Get("Patient"))), window.name],
                },
                window.examination,
                new Spacer(),
                Typed(Punctuation.Caption(Texts.Get("ExtractIssued"))),
                new Row
                {
                    Spacing = Space.Gap,
                    Children =
                    [
                        new Label(TextStyles.Hand, Punctuation.Apart(Texts.Get("DoctorName")))
                        {
                            Color = Palette.Slate,
                        },
                        Typed(Texts.Get("Diagnostician")),
                    ],
                },
            ],
        };
        // Either input closes the page, since it is only there to be read.
        var close = new KeyButton(Texts.Get("Close")) { OnClick = window.Close }.On(
            InputActions.Submit,
            InputActions.Cancel
        );
        // The extract and the notes both have Grow set, so whichever is active fills the page and
        // keeps the button at its foot.
        var page = new Column
        {
            Anchor = Anchor.Fill,
            Padding = PageMargins,
            Children = [window.extract, window.notes, new ButtonRow(close)],
        };
        return window.AsDialog(
            new Widget
            {
                FixedSize = PageSize,
                Inks = Theme.OnLight,
                Children = [window.background, page],
            }
        );
    }

    /// <summary>
    /// Kept on one line, because these short captions mostly stand in rows beside other text.
    /// </summary>
    private static Label Typed(string text) => new(TextStyles.Report, text) { Wrap = false };
}
