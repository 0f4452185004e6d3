/*
 * Stages the letter to the children at its opening, in the fog after Continue, and at two of its
 * questions. Open shows the letter and waits until it takes input, and Reach plays on from there.
 */
using Quorvale.Game.Story.Letter;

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
                    // The short wait after the press catches the change while it is still under
                    // way.
                    game.Hands.Press(Open(game).ContinueButton);
                    game.Wait(0.8f);
                }
            ),
            Shot.OnStage("letter-question", game => game.Mouse.Hover(Reach(game, question: 1).TopAnswer)),
            Shot.OnStage("letter-answered", game => game.Hands.Press(Reach(game, question: 2).BottomAnswer)),
        ];

    /// <summary>
    /// Returns only when Continue accepts input, so callers may press it at once.
    /// </summary>
    private static LetterToChildren Open(HeadlessGame game)
    {
        LetterToChildren.Show(null);
        var letter = game.WaitFor<LetterToChildren>();
        game.WaitUntil(() => letter.ContinueButton.WaitingForInput);
        return letter;
    }

    /// <summary>
    /// The index alone is not enough: the answers must also be showing before a caller can hover
    /// over or press one.
    /// </summary>
    private static LetterQuestionSequence Reach(HeadlessGame game, int question)
    {
        var questions = Open(game).QuestionSequence;
        new AutoPlayer(game).PlayUntil(() => questions.QuestionIndex == question && questions.ShowingOptions);
        return questions;
    }
}
