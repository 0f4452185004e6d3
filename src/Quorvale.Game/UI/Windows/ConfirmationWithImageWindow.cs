/*
 * Puts an offer with a picture and perhaps a price, to be answered by either button. Show fills
 * the sheet, sets up the buttons and gives the callback to Question; OnYes and OnNo each pass on
 * an answer, and OnClose calls Deliver.
 */
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.UI.Windows;

/// <summary>An offer, often at a price. It needs an answer, so Cancel does not close it.</summary>
public sealed class ConfirmationWithImageWindow : BaseWindowSingleton<ConfirmationWithImageWindow>
{
    private readonly Question question;

    public ConfirmationWithImageWindow() => question = new Question(this);

    internal MessageSheet Sheet { get; set; } = null!;
    internal KeyButton YesButton { get; set; } = null!;
    internal KeyButton NoButton { get; set; } = null!;

    public void Show(
        string title,
        string sender,
        string message,
        AssetCategory imageCategory,
        string imagePath,
        int neededMoney,
        string customYesText,
        string customNoText,
        Action<bool>? callback,
        bool acceptable = true
    )
    {
        Sheet.Fill(title, sender, message, imageCategory, imagePath);
        YesButton.OfferAt(neededMoney, customYesText);
        // Must come after OfferAt, since it can only narrow: an offer that is not acceptable turns
        // the button off, but an acceptable one does not turn on a button left disabled.
        YesButton.Interactable &= acceptable;
        NoButton.Text = customNoText == "" ? Texts.Get("No") : customNoText;
        question.Ask(callback);
    }

    public void OnYes() => question.Answer(true);

    public void OnNo() => question.Answer(false);

    protected override void OnClose() => question.Deliver();
}
