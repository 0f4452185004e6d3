/*
 * Runs an interrogation as one routine. Show stores the session and fills the room and file before
 * Open, since OnOpen starts Interrogate, which reads the session. For each pack, Offer lays out
 * the questions and waits until a button's callback sets the one asked; HearAnswer then shows the
 * reply and clears the buttons. A wrong answer ends the loop, the result is recorded, and Leave
 * runs once the screen has gone dark and closed.
 */
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Lists;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Gangs.UI;

/// <summary>The room with the bad bulb: a question is picked, the prisoner answers, and the chief learns if she chose well.</summary>
public sealed class GangInterrogationScreen : BaseWindowSingleton<GangInterrogationScreen>
{
    private const float MusicFadeSeconds = 1;
    private const float Beat = 0.5f;
    private const float SecondsBetweenQuestions = 0.1f;
    private const float SecondsToTakeInAnswer = 0.75f;

    private GangInterrogation interrogation = null!;
    /// <summary>
    /// Offer clears this and waits for it to be set. It outlives the loop, because the last
    /// question picked decides the outcome.
    /// </summary>
    private GangInterrogationQuestion? asked;
    private Action? closeCallback;

    public InterrogationOptions Options { get; } = new();

    internal InterrogationRoom Room { get; } = new();
    internal GangInterrogationAnswerItem Answer { get; } = new();
    internal ListHint Hint { get; set; } = null!;
    internal IndexCard File { get; set; } = null!;
    internal Label Character { get; set; } = null!;

    public static void ShowTieInterrogation(Action? callback) =>
        Instance.Show(GangInterrogation.OfTheUsher(), callback);

    public void Show(GangInterrogation session, Action? onClosed = null)
    {
        (interrogation, closeCallback) = (session, onClosed);
        Room.Show(session.GetBackground(lightsOn: true), session.GetBackground(lightsOn: false));
        (File.Title.Text, Character.Text) = (session.Name, session.Character);
        Open();
    }

    protected override void OnOpen()
    {
        MusicManager.Instance.PauseMusic(MusicFadeSeconds);
        ScreenFade.FadeIn();
        StartRoutine(Interrogate());
    }

    protected override void OnClose() => MusicManager.Instance.ResumeMusic(MusicFadeSeconds);

    private IEnumerable<Wait> Interrogate()
    {
        yield return Wait.Until(() => HasFocus);
        Answer.Show(interrogation.Name, "...");
        foreach (var pack in interrogation.QuestionPacks)
        {
            yield return Wait.For(Offer(pack));
            yield return Wait.For(HearAnswer(asked!));
            // Success takes a right answer to every pack: with three packs, a mistake in the
            // second skips the third and leaves a wrong answer as the last.
            if (!asked!.IsRight)
                break;
        }
        Answer.Hide();
        yield return Wait.Seconds(Beat);

        var success = asked!.IsRight;
        interrogation.Conclude(success);
        if (interrogation.GangMember is not null)
            yield return Wait.ForCallback(done => InterrogationResultWindow.Instance.Show(success, done));
        ScreenFade.FadeOut(() => Close(() => Leave(success)));
    }

    private IEnumerable<Wait> Offer(List<GangInterrogationQuestion> pack)
    {
        asked = null;
        yield return Wait.Seconds(Beat);
        // Picks are ignored until SelectList, so with three questions nothing can be chosen for
        // about 0.5 + 3 × 0.1 + 0.5 = 1.3 seconds.
        foreach (var question in pack)
        {
            Options.AddNewButton(question, () => asked = question);
            yield return Wait.Seconds(SecondsBetweenQuestions);
        }
        yield return Wait.Seconds(Beat);
        yield return Wait.Until(() => HasFocus);
        Options.SelectList();
        Hint.ShowSelectHint();
        yield return Wait.Until(() => asked is not null);
    }

    private IEnumerable<Wait> HearAnswer(GangInterrogationQuestion question)
    {
        Hint.HideHints();
        Answer.Show(interrogation.Name, question.Answer);
        yield return Wait.Seconds(SecondsToTakeInAnswer);
        Hint.ShowContinueHint();
        // A press counts only while this window has focus, so one meant for another window does
        // not skip the answer.
        yield return Wait.Until(() => HasFocus && (InputManager.AnyButtonDown || ContinuePrompt.WasPressed));
        Hint.HideHints();
        Options.ExitAllButtons();
        // Gives the exit animation time to play before the buttons are destroyed.
        yield return Wait.Seconds(Beat);
        Options.ClearButtons();
    }

    private void Leave(bool success)
    {
        // Without a gang there is no board to return to, and only the callback and the fade
        // remain.
        if (interrogation.GangMember?.Gang is { } gang)
            GangScreen.Instance.Show(gang, null, success);
        Callback.RunOnce(ref closeCallback);
        ScreenFade.FadeIn();
    }
}
