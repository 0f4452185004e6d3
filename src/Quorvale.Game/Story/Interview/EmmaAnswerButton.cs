/*
 * Holds the short and long wording of one answer and turns calls and clicks into animator
 * triggers. Animator and Text must be assigned before Initialize, which makes the card ready for a
 * new question. The animator calls back during the selection move to swap in the long wording.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.UI.Lists;

namespace Quorvale.Game.Story.Interview;

/// <summary>An answer as the chief thinks it, and once it is picked, as she says it.</summary>
public sealed class EmmaAnswerButton : ListUIItem
{
    private string fullAnswer = "";
    private Action? callback;

    internal Animator Animator { get; set; } = null!;
    internal Label Text { get; set; } = null!;

    public void Initialize(string shortAnswer, string fullAnswer, Action callback)
    {
        (Text.Text, this.fullAnswer, this.callback) = (shortAnswer, fullAnswer, callback);
        (IsInteractable, Object.Active) = (true, true);
        Enter();
    }

    public void Enter() => Animator.SetTrigger(nameof(Enter));

    public void Exit() => Animator.SetTrigger(nameof(Exit));

    public void OnChangeTextToLongAnswer() => Text.Text = fullAnswer;

    public override void OnClick()
    {
        IsInteractable = false;
        callback?.Invoke();
        Animator.SetTrigger("Select");
        // The other cards are found through the shared parent and disabled at once, so that a
        // second click cannot change the pick.
        foreach (var other in Object.Parent!.AllBelow<EmmaAnswerButton>().Where(other => other != this))
        {
            other.Animator.SetTrigger("Hide");
            other.IsInteractable = false;
        }
    }
}
