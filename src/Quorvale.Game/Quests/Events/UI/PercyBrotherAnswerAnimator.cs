/*
 * Switches between two rows of buttons: ShowMessage sets the starting state at once, and
 * ShowAnswer runs the fade to the OK.
 */
using Quorvale.Game.Staff.UI;

namespace Quorvale.Game.Quests.Events.UI;

/// <summary>Trades a question's buttons for an OK, in step with the <see cref="SpeechBalloon"/> above them.</summary>
internal sealed class PercyBrotherAnswerAnimator(Widget answers, Widget ok) : Component
{
    public void ShowMessage()
    {
        (answers.Active, answers.Interactable, answers.Alpha) = (true, true, 1);
        (ok.Active, ok.Interactable) = (false, false);
    }

    public void ShowAnswer() => StartRoutine(Swap());

    private IEnumerable<Wait> Swap()
    {
        // The answers stop taking clicks before the fade begins, not after it.
        answers.Interactable = false;
        // The tween's value rises as the row fades: at 0.25 the alpha is 0.75.
        yield return Wait.Tween(SpeechBalloon.FoldSeconds, gone => answers.Alpha = 1 - gone, unscaled: true);
        (answers.Active, ok.Active, ok.Alpha) = (false, true, 0);
        yield return Wait.Tween(SpeechBalloon.AnswerFadeSeconds, shown => ok.Alpha = shown, unscaled: true);
        // The OK can be pressed only once it has faded in fully.
        ok.Interactable = true;
    }
}
