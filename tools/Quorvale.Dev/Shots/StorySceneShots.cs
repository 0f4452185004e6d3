/*
 * Takes pictures inside four story scenes: the letter, the interview, the diary and the spirits
 * game. Each class has a helper that shows its scene, waits until it exists and brings it to a
 * known moment. The letter, interview and spirits helpers return the scene, so a shot can still
 * press, hover or play on from there, often with an AutoPlayer that runs until a condition holds.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Story.Computer;
using Quorvale.Game.Story.Interview;
using Quorvale.Game.Story.Letter;
using Quorvale.Game.Story.Spirits;
using Quorvale.Game.UI.Fading;

namespace Quorvale.Dev.Shots;

internal sealed class LetterShots : IShots
{
    public IEnumerable<Shot> All() =>
        [
            Shot.OnStage("letter-opening", game => Open(game)),
            Shot.OnStage(
                "letter-fog",
                game =>
                {
                    game.Hands.Press(Open(game).ContinueButton);
                    // A short wait after the press, so that the picture falls within the change
                    // that follows and not before it.
                    game.Wait(0.8f);
                }
            ),
            Shot.OnStage("letter-question", game => game.Mouse.Hover(Reach(game, question: 1).TopAnswer)),
            Shot.OnStage("letter-answered", game => game.Hands.Press(Reach(game, question: 2).BottomAnswer)),
        ];

    /// <summary>
    /// Returns only when the continue button accepts input; a press sent sooner could be lost.
    /// </summary>
    private static LetterToChildren Open(HeadlessGame game)
    {
        LetterToChildren.Show(null);
        var letter = game.WaitFor<LetterToChildren>();
        game.WaitUntil(() => letter.ContinueButton.WaitingForInput);
        return letter;
    }

    /// <summary>
    /// Opens the letter itself, so callers must not open it first. The index alone is not enough to
    /// stop on, since the answers must be showing before a caller can hover over or press one.
    /// </summary>
    private static LetterQuestionSequence Reach(HeadlessGame game, int question)
    {
        var questions = Open(game).QuestionSequence;
        new AutoPlayer(game).PlayUntil(() => questions.QuestionIndex == question && questions.ShowingOptions);
        return questions;
    }
}

internal sealed class InterviewShots : IShots
{
    public IEnumerable<Shot> All() =>
        [
            Shot.OnStage("interview-question", game => Reach(game, "EMMA02")),
            Shot.OnStage("interview-answered", game => game.Hands.Press(Reach(game, "EMMA03").AnswerButtons[1])),
        ];

    private static EmmaInterrogation Reach(HeadlessGame game, string id)
    {
        EmmaInterrogation.Show(null);
        var interview = game.WaitFor<EmmaInterrogation>();
        // Compares the text on screen with the localized text of the id, so the match holds in
        // whichever language is in play.
        new AutoPlayer(game).PlayUntil(() =>
            interview.IsWaitingForAnswer && interview.QuestionText.Text == Texts.Get(id)
        );
        return interview;
    }
}

internal sealed class DiaryShots : IShots
{
    public IEnumerable<Shot> All() =>
        [
            Shot.OnStage("diary-typing", game => Reach(game, "DIARY03")),
            Shot.OnStage("diary-read", game => Reach(game, ComputerScene.EndOfFile)),
        ];

    private static void Reach(HeadlessGame game, string state)
    {
        ComputerScene.Show(null);
        var diary = game.WaitFor<ComputerScene>();
        // Nothing is pressed here: the diary runs by itself until its animator enters the state,
        // hence the long timeout.
        game.WaitUntil(() => diary.Animator.IsIn(state), timeoutSeconds: 120);
    }
}

internal sealed class SpiritsShots : IShots
{
    public IEnumerable<Shot> All() =>
        [
            Shot.OnStage("spirits-banner", game => Open(game)),
            Shot.OnStage(
                "spirits-closing-in",
                game =>
                {
                    var spirits = Open(game);
                    new AutoPlayer(game).PlayUntil(() => spirits.Enemies.Any(spirit => spirit.DamageTime > 2));
                }
            ),
        ];

    private static SpiritsGame Open(HeadlessGame game)
    {
        SpiritsGame.Show(null);
        var spirits = game.WaitFor<SpiritsGame>();
        // Waits out the fade, so it neither covers the picture nor overlaps the play that follows.
        game.WaitUntil(() => !ScreenFade.IsFading);
        return spirits;
    }
}
