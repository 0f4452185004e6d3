/*
 * Builds the folder of the clue lesson and hands the window the widgets it works with later: the
 * grid for the cards, the counter and the proceed button. The cards themselves are dealt by the
 * window's Show.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Tactics.Missions;

internal static class TacticsCluesTutorialWindowLayout
{
    private const float Width = 1100;

    [Template(nameof(TacticsCluesTutorialWindow))]
    public static TacticsCluesTutorialWindow Build()
    {
        var window = new TacticsCluesTutorialWindow { Layer = WindowsLayers.Overlay };
        // Closing is what hands over the loot, so the window keeps this button off until the
        // choice is complete.
        window.ProceedButton = new KeyButton(Texts.Get("Proceed")) { OnClick = window.Close }.Keyed(
            InputActions.Action1
        );
        // The assignments inside the tree place a widget and store it in the window at once. The
        // grid has ItemsToChoose + 1 = 4 columns, which puts the four cards in one row.
        return window.AsDialog(
            new Folder(Texts.Get("TacticsCluesTutorialTab"))
            {
                Width = Width,
                HasPaperClip = true,
                Children =
                [
                    new Label(TextStyles.Window, Texts.Get("TacticsCluesTutorialTitle")),
                    new Rule(),
                    new Label(TextStyles.Report, Texts.Get("TacticsCluesTutorialMessage")),
                    window.ItemsRoot = new CellGrid
                    {
                        Columns = TacticsCluesTutorialWindow.ItemsToChoose + 1,
                        Spacing = Space.Gap,
                    },
                    new Row
                    {
                        Children =
                        [
                            window.SelectedCountText = new Label(TextStyles.Banner) { Grow = 1 },
                            new ButtonRow(window.ProceedButton),
                        ],
                    },
                ],
            }
        );
    }
}
