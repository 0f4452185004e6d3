/*
 * Builds the information dialog for the template of its name: the version number in a text, then
 * the privacy and licence texts below a rule. The texts are looked up while the window is being
 * built, not each time it opens.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.App.Menu;

/// <summary>The version, the licences and what the game does with the player's data.</summary>
public sealed class InfoPanel : BaseWindowSingleton<InfoPanel>
{
    [Template(nameof(InfoPanel))]
    public static InfoPanel Build()
    {
        // Made before the folder, whose OnClose needs this window's Close.
        var window = new InfoPanel { Layer = WindowsLayers.Default };
        return window.AsDialog(
            new Folder(Texts.Get("MenuInfo"))
            {
                Width = Space.Window,
                OnClose = window.Close,
                Children =
                [
                    new Label(TextStyles.Window, Texts.Format("InfoText", BuildInfo.Instance.VersionNumber)),
                    new Rule(),
                    new Label(TextStyles.Report, Texts.Get("InfoPrivacy")),
                    new Label(TextStyles.Hint, Texts.Get("InfoLicences")),
                ],
            }
        );
    }
}
