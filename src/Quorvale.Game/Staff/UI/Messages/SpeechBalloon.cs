using Quorvale.Game.Art;

namespace Quorvale.Game.Staff.UI;

/// <summary>What somebody says. Asked a question, they fold it away and give their answer in its place.</summary>
public sealed class SpeechBalloon : Column
{
    public const float FoldSeconds = 0.5f;
    public const float AnswerFadeSeconds = 0.25f;

    private readonly Label message;
    private readonly Label answer;

    public SpeechBalloon()
    {
        Margin = new Edges(Top: Space.Hair);
        message = Add(new Label(TextStyles.Dialogue));
        answer = Add(new Label(TextStyles.Dialogue) { Active = false });
    }

    public string Text => answer.Active ? answer.Text : message.Text;

    public void ShowMessage(string text)
    {
        StopAllRoutines();
        (message.Text, message.Alpha, message.Footprint) = (text, 1, 1);
        (message.Active, answer.Active) = (true, false);
    }

    public void ShowAnswer(string text)
    {
        (answer.Text, answer.Alpha, answer.Footprint, answer.Active) = (text, 0, 0, true);
        StartRoutine(Answer());
    }

    private IEnumerable<Wait> Answer()
    {
        yield return Wait.Tween(FoldSeconds, Fold, unscaled: true);
        message.Active = false;
        yield return Wait.Tween(AnswerFadeSeconds, shown => answer.Alpha = shown, unscaled: true);
    }

    private void Fold(float t) =>
        (message.Alpha, message.Footprint, answer.Footprint) = (Scalar.Clamp01(1 - 2 * t), 1 - t, t);
}
