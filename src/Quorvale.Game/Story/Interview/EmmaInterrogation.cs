/*
 * Asks the numbered questions in turn, each through Ask, which shows the text, lets TakeAnswer
 * offer the cards if there are any, and waits for a press to go on. The shared state is the picked
 * button: Ask clears it, a click sets it, and that ends the wait in TakeAnswer and later sends Ask
 * through ClearTable. The animator, label and hints must be assigned before the scene runs.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Lists;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.Story.Interview;

/// <summary>Inspector Sayle questions the chief. It runs to the first number without a text, and keeps no answer.</summary>
public sealed class EmmaInterrogation : GenericStoryScene<EmmaInterrogation>
{
    private const float ChangeSeconds = 0.5f;
    private const float SecondAnswerDelay = 0.1f;

    private EmmaAnswerButton? picked;

    public bool IsWaitingForAnswer { get; private set; }

    public bool IsWaitingToContinue { get; private set; }

    internal Animator QuestionAnimator { get; set; } = null!;
    internal Label QuestionText { get; set; } = null!;
    internal IReadOnlyList<EmmaAnswerButton> AnswerButtons { get; } = [new(), new()];
    internal ListHint Hints { get; set; } = null!;
    internal UIGroupNavigation Navigation { get; } = new();

    public static IEnumerable<string> QuestionIds => Texts.Numbered("EMMA");

    // A press on the pause button, or in its menu, is not meant for the inspector.
    private bool IsUrgedOn =>
        HasFocus
        && (
            InputManager.GetButton(InputActions.Submit)
            || (
                InputManager.GetMouseButton(0)
                && Require<Widget>().Holds(HitTest.Top(Canvas.FromScreen(InputManager.MousePosition)))
            )
        );

    public static void Show(Action? callback) => Show(AssetCategory.EmmaInterrogation, callback);

    /// <param name="letter">A or B.</param>
    public static (string Short, string Long) AnswerKeys(string id, char letter) =>
        ($"{id}_{letter}Short", $"{id}_{letter}Long");

    protected override IEnumerable<Wait> ShowCoroutine()
    {
        // The base scene fades the cursor out on opening, but the answers can be clicked.
        CustomCursor.IsVisible = true;
        yield return Wait.Seconds(1);
        foreach (var id in QuestionIds)
            yield return Wait.For(Ask(id));
    }

    private IEnumerable<Wait> Ask(string id)
    {
        (QuestionText.Text, picked) = (Texts.Get(id), null);
        QuestionAnimator.SetBool(Animations.IsVisible, true);
        yield return Wait.Seconds(ChangeSeconds);

        // The short text of answer A alone decides whether a question has answers.
        if (Texts.Has(AnswerKeys(id, 'A').Short))
            yield return Wait.For(TakeAnswer(id));
        Hints.ShowContinueHint();
        // The picked card's move takes 0.6 seconds, so it and its change of wording are over
        // before a press can count.
        if (picked is not null)
            yield return Wait.Seconds(1);

        IsWaitingToContinue = true;
        yield return Wait.Until(() => IsUrgedOn);
        IsWaitingToContinue = false;
        Hints.HideHints();

        // Without an answer the question panel stays up, and the next question only replaces its
        // text.
        if (picked is not null)
            yield return Wait.For(ClearTable(picked));
    }

    private IEnumerable<Wait> TakeAnswer(string id)
    {
        Offer(AnswerButtons[0], AnswerKeys(id, 'A'));
        yield return Wait.Seconds(SecondAnswerDelay);
        // The first card can already be clicked during the delay. Offering the second one then
        // would make it active and clickable again after the click had hidden it.
        if (picked is null)
            Offer(AnswerButtons[1], AnswerKeys(id, 'B'));
        Navigation.SelectFirstItem();
        Hints.ShowSelectHint();

        IsWaitingForAnswer = true;
        yield return Wait.While(() => picked is null);
        IsWaitingForAnswer = false;
        Navigation.RemoveSelection();
    }

    private void Offer(EmmaAnswerButton button, (string Short, string Long) keys) =>
        button.Initialize(Texts.Optional(keys.Short), Texts.Optional(keys.Long), () => picked = button);

    private IEnumerable<Wait> ClearTable(EmmaAnswerButton answer)
    {
        answer.Exit();
        QuestionAnimator.SetBool(Animations.IsVisible, false);
        // The wait outlasts the 0.3-second exit, so the cards are switched off only after they
        // have faded. Initialize switches them on again.
        yield return Wait.Seconds(ChangeSeconds);
        foreach (var button in AnswerButtons)
            button.Object.Active = false;
    }
}
