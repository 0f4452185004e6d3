/*
 * Builds the game-over screen as a backdrop, a Flurry and a notice in one widget that fills the
 * screen. The window is created first, so that its two labels can be stored for Show to fill and
 * the button can call GoToMainMenu.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.UI.Windows;

internal static class GameOverWindowLayout
{
    [Template(nameof(GameOverWindow))]
    public static GameOverWindow Build()
    {
        var window = new GameOverWindow { Layer = WindowsLayers.OverlayTop, IsFullScreen = true };
        var notice = new Folder(Texts.Get("GameOverTab"))
        {
            Width = Space.Window,
            Anchor = Anchor.Bottom,
            Margin = Space.BigButton,
            Children =
            [
                window.Message = new Label(TextStyles.Window),
                new Rule(),
                window.Description = new Label(TextStyles.Report),
                new Row
                {
                    Children =
                    [
                        new Stamp(Texts.Get("GameOverStamp")),
                        new Spacer(),
                        new ButtonRow(new KeyButton(Texts.Get("PauseMainMenu")) { OnClick = window.GoToMainMenu }),
                    ],
                },
            ],
        };
        var backdrop = new Image(AssetCategory.UI.LoadPicture("GameOverStation"))
        {
            Fit = ImageFit.Cover,
            Floating = true,
            Anchor = Anchor.Fill,
        };
        // The backdrop is first among the children so that the others lie over it. The outer
        // widget needs no anchor here, since AsScreen sets it, and unlike AsDialog that method
        // puts no Cancel on a folder's close button.
        return window.AsScreen(new Widget { Children = [backdrop, new Flurry(), notice] });
    }
}
