/*
 * Holds three windows that put a yes-or-no question about a cop, and the pair of buttons they
 * share. Each Show passes Ask a step that fills the window and a callback that receives the answer
 * as a bool. Money is only displayed as an offer on the Yes button; nothing here deducts it.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Staff.UI;

/// <summary>A cop asks the chief for something, which may cost money. The caller does the paying.</summary>
public sealed class EmployeeConfirmationWindow : SpeechWindow<EmployeeConfirmationWindow>
{
    internal YesOrNo Answers { get; set; } = null!;

    public void Show(Employee employee, string message, int neededMoney, bool zoomAnimation, Action<bool> callback) =>
        Ask(
            () =>
            {
                // Runs inside the step given to Ask rather than directly in Show, so the texts are
                // written by the window's own turn and not over a question still on screen.
                Speak(employee, message, zoomAnimation);
                Answers.Yes.OfferAt(neededMoney);
            },
            callback
        );
}

/// <summary>
/// Asks in the same way but names no price, so the Yes button is left as the layout made it.
/// </summary>
public sealed class EmployeeConfirmationWithoutStatsWindow : SpeechWindow<EmployeeConfirmationWithoutStatsWindow>
{
    internal YesOrNo Answers { get; set; } = null!;

    public void Show(Employee employee, string message, bool zoomAnimation, Action<bool> callback) =>
        Ask(() => Speak(employee, message, zoomAnimation), callback);
}

/// <summary>A decision about a cop who is in no state to be asked.</summary>
public sealed class ConfirmationWithEmployeeWindow : QueuedWindow<ConfirmationWithEmployeeWindow>
{
    internal CopNewsSheet Sheet { get; set; } = null!;
    internal YesOrNo Answers { get; set; } = null!;

    public void Show(
        string title,
        Employee cop,
        string message,
        AssetCategory imageCategory,
        string imagePath,
        int neededMoney,
        string? customYesText,
        string? customNoText,
        Action<bool> callback
    ) =>
        Ask(
            () =>
            {
                // The picture is loaded inside the step as well, from the category and path the
                // caller names.
                Sheet.Fill(title, message, imageCategory.LoadPicture(imagePath), cop);
                Answers.Yes.OfferAt(neededMoney, customYesText);
                // Written for each question, so a custom text from an earlier one doesn't linger;
                // null or empty falls back to the translated "No".
                Answers.No.Text = string.IsNullOrEmpty(customNoText) ? Texts.Get("No") : customNoText;
            },
            callback
        );
}

/// <summary>The two buttons of a question that needs an answer, so Cancel presses neither.</summary>
internal sealed class YesOrNo(Action onYes, Action onNo)
{
    /// <summary>
    /// Both buttons are made once, and ToRow places these same objects, so later changes to their
    /// text or price show up in the window.
    /// </summary>
    public KeyButton Yes { get; } = new(Texts.Get("Yes")) { OnClick = onYes };
    public KeyButton No { get; } = new(Texts.Get("No")) { Color = Palette.Paper, OnClick = onNo };

    public ButtonRow ToRow() => new(Yes, No);
}
