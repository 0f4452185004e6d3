/*
 * Puts a yes-or-no request and shows the reply in the same window. Yes and No go through Answer,
 * which records the choice and swaps both text and buttons. The caller gets the result from the
 * second callback given to Ask, not from the click.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Game.Quests.Events.UI;

/// <summary>Fenwick's request for leave. The window stays open for his reply.</summary>
public sealed class PercyBrotherConfirmationWindow : SpeechWindow<PercyBrotherConfirmationWindow>
{
    private bool? granted;

    internal PercyBrotherAnswerAnimator AnswerAnimator { get; set; } = null!;

    /// <summary>
    /// A request that ends without an answer counts as a no, because null == true is false.
    /// </summary>
    public void Show(Employee employee, Action<bool> callback) =>
        Ask(
            () =>
            {
                // An answer left from an earlier showing would make Answer ignore both buttons.
                granted = null;
                Speak(employee, Texts.Get("PercyBrotherMessage"), zoomAnimation: false);
                AnswerAnimator.ShowMessage();
            },
            _ => callback(granted == true)
        );

    public void Yes() => Answer(true, Texts.Get("PercyBrotherMessageYesResult"));

    public void No() => Answer(false, Texts.Get("PercyBrotherMessageNoResult"));

    private void Answer(bool yes, string reply)
    {
        // The first answer stands; later clicks change neither the result nor the reply.
        if (granted is not null)
            return;

        granted = yes;
        Sheet.Words.ShowAnswer(reply);
        AnswerAnimator.ShowAnswer();
    }
}
