/*
 * Builds the folder of the results window: two tallies side by side, the line about those let go,
 * the officers' cards, and a bottom row with the verdict and the button. It sets captions and
 * looks, while the figures, the verdict and the cards come from the window's Show.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Tactics.Missions;

internal static class TacticsResultsWindowLayout
{
    /// <summary>
    /// As many as TacticsDispatchWindow.Seats, so six officers fill one row; a sniper sent along
    /// with them makes a seventh card, which goes to a second.
    /// </summary>
    private const int CardsInARow = 6;
    private const float Width = 1000;
    private const float TallyIconSize = 72;

    [Template(nameof(TacticsResultsWindow))]
    public static TacticsResultsWindow Build()
    {
        // Made before the tree, because the assignments in it and the button's OnClick refer to
        // this instance.
        var window = new TacticsResultsWindow { Layer = WindowsLayers.Default };
        // A widget assigned inside the tree is placed and stored in the window in one step;
        // without the assignment FillSheet would meet a null. Submit and Cancel both press
        // Continue, so either of them leads through OnClose to the debrief.
        return window.AsDialog(
            new Folder(Texts.Get("TacticsResultsTab"))
            {
                Width = Width,
                HasPaperClip = true,
                Children =
                [
                    window.Title = new Label(TextStyles.Window),
                    new Rule(),
                    new Row
                    {
                        Spacing = Space.Gap,
                        Children =
                        [
                            Tally(
                                "arrest",
                                "TacticsResultsArrested",
                                Theme.DeepTeal,
                                window.NumArrested = new(TextStyles.Display)
                            ),
                            Tally(
                                "skull",
                                "TacticsResultsKilled",
                                Palette.Red,
                                window.NumKilled = new(TextStyles.Display)
                            ),
                        ],
                    },
                    window.LetGo = new Label(TextStyles.Body) { Color = Palette.Red },
                    new Label(TextStyles.Caption, Texts.Get("TacticsResultsOfficers")),
                    window.CopListRoot = new CellGrid
                    {
                        Columns = CardsInARow,
                        Spacing = Space.Gap,
                        ChildAnchor = Anchor.Center,
                    },
                    new Row
                    {
                        Margin = new(Top: Space.Gap),
                        Children =
                        [
                            window.Verdict = new Stamp(size: TextStyles.Window.Size),
                            new Spacer(),
                            new ButtonRow(
                                new KeyButton(Texts.Get("Continue")) { OnClick = window.Close }.On(
                                    InputActions.Submit,
                                    InputActions.Cancel
                                )
                            ),
                        ],
                    },
                ],
            }
        );
    }

    /// <summary>
    /// The caller makes the figure and keeps it in the window, and this method only places it, so a
    /// text set later shows up in the card. The caption comes as a text key and is looked up here.
    /// Both tallies grow by 1 and so share the row's spare width evenly.
    /// </summary>
    private static PaperCard Tally(string icon, string captionKey, Color color, Label figure) =>
        new()
        {
            Grow = 1,
            Color = color,
            Padding = Edges.Symmetric(Space.Screen, Space.Gap),
            Children =
            [
                new Row
                {
                    // The caption takes the spare width, which pushes the figure to the far end of
                    // the card whatever the length of the words.
                    Spacing = Space.Gap,
                    Children =
                    [
                        new Icon(icon, TallyIconSize),
                        new Label(TextStyles.Window, Texts.Get(captionKey)) { Grow = 1 },
                        figure,
                    ],
                },
            ],
        };
}
