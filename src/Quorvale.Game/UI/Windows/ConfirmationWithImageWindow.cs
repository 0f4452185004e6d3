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
        var affordable = GameManager.State.Jack.Money >= neededMoney;
        Sheet.Fill(title, sender, message, imageCategory, imagePath);
        YesButton.Interactable = acceptable && affordable;
        YesButton.Text = Priced(customYesText == "" ? Texts.Get("Yes") : customYesText, neededMoney, affordable);
        NoButton.Text = customNoText == "" ? Texts.Get("No") : customNoText;
        question.Ask(callback);
    }

    public void OnYes() => question.Answer(true);

    public void OnNo() => question.Answer(false);

    protected override void OnClose() => question.Deliver();

    private static string Priced(string answer, int price, bool affordable) =>
        price <= 0 ? answer
        : affordable ? $"{answer} ({GameUtilities.FormatMoney(price)})"
        : Texts.Format("DontHaveNeededMoney", price);
}
