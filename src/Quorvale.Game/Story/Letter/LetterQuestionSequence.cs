/*
 * Runs the whole questioning as one routine: the fog closes, then Ask takes each question through
 * entrance, choice, continue and exit. The entrance cue calls ShowQuestion, which loads the words
 * and picture for QuestionIndex. A click passes through Choose, which sets the field that Ask
 * waits on. Side, triggers and wind all follow from QuestionIndex, and LetterQuestionLayout must
 * have set the parts before PlaySequence starts.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Navigating;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Story.Letter;

/// <summary>The ten things that the children will ask, laid out from the left and the right in turn.</summary>
public sealed class LetterQuestionSequence(LetterToChildren letter) : Widget
{
    public const int QuestionCount = 10;

    private const float BeatSeconds = 2;
    private const float MoodBlendSeconds = 3;

    /// <summary>
    /// Null while a choice is awaited. It keeps the last answer until OfferOptions clears it for
    /// the next question.
    /// </summary>
    private LetterAnswer? chosen;

    public bool ShowingOptions { get; private set; }

    /// <summary>Counted from 1.</summary>
    public int QuestionIndex { get; private set; }

    internal LetterFog Fog { get; set; } = null!;
    internal Animator Animator { get; set; } = null!;
    internal LetterPictureBlur Picture { get; } = new();
    internal LetterQuestionAnimation QuestionAnimation { get; set; } = null!;
    internal LetterAnswer TopAnswer { get; set; } = null!;
    internal LetterAnswer BottomAnswer { get; set; } = null!;
    internal LetterContinueButton ContinueButton { get; set; } = null!;
    internal Animator WordCloudAnimator { get; set; } = null!;
    internal IReadOnlyList<TextDissolveAnimation> WordCloud { get; set; } = [];
    internal UIGroupNavigation Navigation { get; } = new();
    internal AudioSnapshotBlender AudioSnapshot { get; set; } = null!;

    private bool FromLeft => QuestionIndex % 2 == 1;

    private string Side => FromLeft ? "Left" : "Right";

    /// <summary>
    /// The wind blows towards the side where the words stand, away from the picture: left for
    /// question 1, right for question 2.
    /// </summary>
    private int WindDirection => FromLeft ? -1 : 1;

    /// <summary>
    /// The number is padded to two digits: 3 gives LETTER_QUESTION03. PictureName doesn't pad:
    /// LetterImage3.
    /// </summary>
    public static string QuestionKey(int question) => $"LETTER_QUESTION{question:00}";

    public static string AnswerKey(int question, int answer) => $"LETTER_ANSWER{question:00}_{answer}";

    public static string PictureName(int question) => $"LetterImage{question}";

    public IEnumerable<Wait> PlaySequence()
    {
        AudioSnapshot.FadeToTarget(MoodBlendSeconds);
        Active = true;
        TopAnswer.Interactable = BottomAnswer.Interactable = false;
        yield return Wait.For(Fog.ShowFog());

        // The property is itself the loop counter, so cues and callbacks see the current question.
        // It stands at 11 once the loop is done.
        for (QuestionIndex = 1; QuestionIndex <= QuestionCount; QuestionIndex++)
            yield return Wait.For(Ask());

        AudioSnapshot.FadeToDefault(MoodBlendSeconds);
        letter.Cursor.CanBeShown = false;
    }

    public void ShowQuestion()
    {
        Picture.Picture = AssetCategory.LetterToChildren.LoadPicture(PictureName(QuestionIndex));
        QuestionAnimation.Text.Text = Texts.Optional(QuestionKey(QuestionIndex));
        string[] answers = [Texts.Optional(AnswerKey(QuestionIndex, 1)), Texts.Optional(AnswerKey(QuestionIndex, 2))];
        TopAnswer.SetText(answers[0]);
        BottomAnswer.SetText(answers[1]);
        // Restoring also stops a flight left over from the question before.
        foreach (var (index, echo) in WordCloud.Index())
            echo.Restore(answers[index % answers.Length]);
        // Comes after the text is set, because the animation measures the label as it starts.
        StartRoutine(QuestionAnimation.PlayAnimation());
    }

    public void OnTopAnswerSelected() => Choose(TopAnswer, over: BottomAnswer);

    public void OnBottomAnswerSelected() => Choose(BottomAnswer, over: TopAnswer);

    // Leaving for the main menu in the middle of the letter must not keep the music down.
    protected override void OnDestroy() => AudioSnapshot.FadeToDefault(MoodBlendSeconds);

    private IEnumerable<Wait> Ask()
    {
        Animator.SetTrigger($"ShowQuestion{Side}");
        yield return Wait.Seconds(BeatSeconds);
        WordCloudAnimator.SetBool(Animations.IsVisible, true);
        yield return Wait.Seconds(BeatSeconds);

        OfferOptions();
        yield return Wait.Until(() => chosen is not null);
        CloseOptions();
        yield return Wait.Seconds(BeatSeconds);

        // CloseOptions forced the cursor off for the choosing movement; the player needs it again
        // for the button.
        letter.Cursor.ForceInactive = false;
        yield return Wait.For(ContinueButton.WaitForContinue());
        Animator.SetTrigger("Exit");
        yield return Wait.Seconds(1);
    }

    /// <summary>
    /// The old choice must be cleared here, or the wait in Ask would end at once with the previous
    /// question's answer.
    /// </summary>
    private void OfferOptions()
    {
        (chosen, ShowingOptions) = (null, true);
        (letter.Cursor.CanBeShown, letter.Cursor.ForceInactive) = (true, false);
        TopAnswer.Interactable = BottomAnswer.Interactable = true;
        Navigation.SelectFirstItem();
    }

    private void CloseOptions()
    {
        (ShowingOptions, letter.Cursor.ForceInactive) = (false, true);
        Navigation.RemoveSelection();
        // Relies on Ask having waited for a choice: with null in the field this would name the
        // bottom answer.
        Animator.SetTrigger($"Choose{(chosen == TopAnswer ? "Top" : "Bottom")}{Side}");
        foreach (var echo in WordCloud)
            echo.BlowAway(WindDirection);
        WordCloudAnimator.SetBool(Animations.IsVisible, false);
    }

    private void Choose(LetterAnswer answer, LetterAnswer over)
    {
        // The first choice wins. ShowingOptions stays true until Ask resumes, so a second click
        // before then is stopped by the check on the field.
        if (!ShowingOptions || chosen is not null)
            return;
        (chosen, answer.IsChosen) = (answer, true);
        answer.Interactable = over.Interactable = false;
        over.Dissolve(WindDirection);
    }
}
