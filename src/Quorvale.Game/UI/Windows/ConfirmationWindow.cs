/*
 * Two windows that ask a yes-or-no question and report to a callback. Show writes the text and
 * gives the callback to Question.Ask, OnYes passes on a yes, and OnClose calls Deliver. Neither
 * has a handler for No, because the layouts wire that button straight to Close.
 */
namespace Quorvale.Game.UI.Windows;

public sealed class ConfirmationWindow : BaseWindowSingleton<ConfirmationWindow>
{
    private readonly Question question;

    public ConfirmationWindow() => question = new Question(this);

    /// <summary>
    /// Set by the layout while it builds the window; Show relies on it.
    /// </summary>
    internal MessageSheet Sheet { get; set; } = null!;

    public void Show(string title, string message, Action<bool>? callback)
    {
        Sheet.Fill(title, "", message);
        question.Ask(callback);
    }

    public void OnYes() => question.Answer(true);

    protected override void OnClose() => question.Deliver();
}

/// <summary>A question that is part of another screen, such as the pause menu, and so needs no window layers.</summary>
public sealed class ConfirmationWindowNonSingleton : BaseWindow
{
    private readonly Question question;

    public ConfirmationWindowNonSingleton() => question = new Question(this);

    public override UIElementPriority Priority => UIElementPriority.PauseMenu;

    internal Label Message { get; set; } = null!;

    public void Show(string message, Action<bool>? callback)
    {
        Message.Text = message;
        question.Ask(callback);
    }

    public void OnYes() => question.Answer(true);

    protected override void OnClose() => question.Deliver();
}
