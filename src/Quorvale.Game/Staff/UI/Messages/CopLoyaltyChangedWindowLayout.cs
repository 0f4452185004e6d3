/*
 * Builds the loyalty window as a folder with the animated portrait beside a column of name,
 * message and OK button, storing each in the window as the tree is put together.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Staff.UI;

internal static class CopLoyaltyChangedWindowLayout
{
    [Template(nameof(CopLoyaltyChangedWindow))]
    public static CopLoyaltyChangedWindow Build()
    {
        // Created before the tree, because the OK button is built for this window and the
        // initialisers below assign to its properties.
        var window = new CopLoyaltyChangedWindow { Layer = WindowsLayers.Overlay };
        // The spacer takes up the spare height and pushes the button to the bottom, which works
        // because the row below stretches this column to the portrait's height.
        var words = new Column
        {
            Grow = 1,
            Spacing = Space.Tight,
            Children =
            [
                window.FullName = new Label(TextStyles.Window),
                new Rule(),
                window.Message = new Label(TextStyles.Report) { Margin = new(Top: Space.Hair) },
                new Spacer(),
                new ButtonRow(window.CloseButton = SpeechLayouts.Ok(window)),
            ],
        };
        return window.AsDialog(
            new Folder(Texts.Get("LoyaltyTab"))
            {
                Width = Space.Window,
                Children =
                [
                    new Row
                    {
                        Spacing = Space.Section,
                        Align = Align.Stretch,
                        Children = [window.Portraits = new CopLoyaltyAnimator(), words],
                    },
                ],
            }
        );
    }
}
