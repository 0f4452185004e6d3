/*
 * Answers each question of the letter at random, and between questions presses whichever continue
 * button is waiting; with neither on show, the turn passes without a press.
 */
using Quorvale.Game.Story.Letter;

namespace Quorvale.Dev.Play.Drivers;

internal sealed class LetterDriver : Driver<LetterToChildren>
{
    protected override void Act(LetterToChildren letter, AutoPlayer player)
    {
        var questions = letter.QuestionSequence;
        if (questions.ShowingOptions)
            player.Hands.Press(player.Dice.Pick([questions.TopAnswer, questions.BottomAnswer]));
        else if (letter.AllBelow<LetterContinueButton>().Find(key => key.WaitingForInput) is { } key)
            player.Hands.Press(key);
    }
}
