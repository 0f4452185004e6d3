/*
 * Builds two windows that share one look, a CopNewsSheet above a row of buttons in a clipped
 * folder: one has only an OK button, the other asks for a yes or no.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Staff.UI;

internal static class CopNewsLayouts
{
    [Template(nameof(EmployeeDiedOrInjuredWindow))]
    public static EmployeeDiedOrInjuredWindow DiedOrInjured()
    {
        var window = new EmployeeDiedOrInjuredWindow { Layer = WindowsLayers.Overlay };
        return window.AsDialog(
            File("MessageTab", window.Sheet = new CopNewsSheet(), new ButtonRow(SpeechLayouts.Ok(window)))
        );
    }

    [Template(nameof(ConfirmationWithEmployeeWindow))]
    public static ConfirmationWithEmployeeWindow Decision()
    {
        var window = new ConfirmationWithEmployeeWindow { Layer = WindowsLayers.Overlay };
        // No simply closes the window, while Yes goes through OnYes. The pair is stored because
        // the window sets the button texts and the price for each question.
        window.Answers = new YesOrNo(window.OnYes, window.Close);
        return window.AsDialog(File("DecisionTab", window.Sheet = new CopNewsSheet(), window.Answers.ToRow()));
    }

    /// <summary>
    /// Takes a text key for the tab and looks it up itself, so callers must not pass translated
    /// text.
    /// </summary>
    private static Folder File(string tabKey, CopNewsSheet sheet, ButtonRow buttons) =>
        new(Texts.Get(tabKey))
        {
            Width = Space.Window,
            HasPaperClip = true,
            Children = [sheet, buttons],
        };
}
