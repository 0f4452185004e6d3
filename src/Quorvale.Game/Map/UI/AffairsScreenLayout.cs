/*
 * Lays out the chief's hub as a dialog with a column of card buttons, each opening one area of her
 * work. Build makes the window, hands its methods to the buttons as click actions, and stores four
 * of the buttons back on it. The window's Open later decides which of those four are shown and can
 * be pressed, so the layout sets no such state itself.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Map.UI;

internal static class AffairsScreenLayout
{
    /// <summary>
    /// The stored buttons must all be assigned here, because AffairsScreen.Open sets their state
    /// without a null check. The personnel entry is not stored, as Open never hides or disables it.
    /// </summary>
    [Template(nameof(AffairsScreen))]
    public static AffairsScreen Build()
    {
        var window = new AffairsScreen { Layer = WindowsLayers.Affairs };
        return window.AsDialog(
            new Folder(Texts.Get("Affairs"))
            {
                Width = Space.Window,
                OnClose = window.Close,
                Children =
                [
                    new Label(TextStyles.Window, Texts.Get("AffairsHeading")),
                    new Rule(),
                    Entry(
                        "AffairsPersonnel",
                        "AffairsPersonnelHint",
                        new("people", Palette.Teal),
                        window.OpenPersonnel
                    ),
                    window.Backlog = Entry(
                        "AffairsBacklog",
                        "AffairsBacklogHint",
                        new("mail", Palette.Frost),
                        window.OpenBacklog
                    ),
                    window.Investigations = Entry(
                        "AffairsCases",
                        "AffairsCasesHint",
                        CallLook.Investigation,
                        window.OpenInvestigations
                    ),
                    window.Assault = Entry("AffairsRaid", "AffairsRaidHint", CallLook.Assault, window.OpenAssaults),
                    window.Gangs = Entry(
                        "AffairsGangs",
                        "AffairsGangsHint",
                        new("gang", Palette.Red),
                        window.OpenGangs
                    ),
                ],
            }
        );
    }

    /// <summary>
    /// Takes text keys, not finished texts, for title and hint. The look gives the icon, and its
    /// colour goes to both the stripe and the ring. The text column takes the spare width, which
    /// keeps the chevron at the far end of the row.
    /// </summary>
    private static CardButton Entry(string title, string hint, CallLook look, Action open) =>
        new()
        {
            Color = Theme.Recess,
            Stripe = look.Color,
            Padding = Edges.Symmetric(Space.Screen, Space.Gap),
            OnClick = open,
            Children =
            [
                new Row
                {
                    Spacing = Space.Screen,
                    Children =
                    [
                        new RingTimer(look.Icon, Space.BigButton) { Color = look.Color },
                        new Column
                        {
                            Grow = 1,
                            Children =
                            [
                                new Label(TextStyles.Window, Texts.Get(title)),
                                new Label(TextStyles.Report, Texts.Get(hint)),
                            ],
                        },
                        new Icon("chevron-right") { Muted = true },
                    ],
                },
            ],
        };
}
