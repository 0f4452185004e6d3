/*
 * Gets the player through three story scenes: a letter, an interview and a diary. Each driver
 * keeps no state and reads from the scene whether it is waiting for input; if not, Act returns
 * without a press and a later call looks again. Where there are answers to choose from, the dice
 * decide, whatever the player's style.
 */
using Quorvale.Dev.Play.Door;
using Quorvale.Game.Story.Computer;
using Quorvale.Game.Story.Interview;
using Quorvale.Game.Story.Letter;

namespace Quorvale.Dev.Play.Drivers;

internal sealed class LetterDriver : Driver<LetterToChildren>
{
    protected override void Act(LetterToChildren letter, AutoPlayer player)
    {
        var questions = letter.QuestionSequence;
        if (questions.ShowingOptions)
            player.Hands.Press(player.Dice.Pick([questions.TopAnswer, questions.BottomAnswer]));
        else if (letter.AllBelow<LetterContinueButton>().Find(key => key.IsWaiting) is { } key)
            player.Hands.Press(key);
    }
}

internal sealed class InterviewDriver : Driver<EmmaInterrogation>
{
    protected override void Act(EmmaInterrogation interview, AutoPlayer player)
    {
        if (interview.IsWaitingForAnswer)
            player.Hands.Press(player.Dice.Pick(interview.AnswerButtons));
        else if (interview.IsWaitingToContinue)
            player.Hands.Proceed();
    }
}

internal sealed class DiaryDriver : Driver<ComputerScene>
{
    protected override void Act(ComputerScene diary, AutoPlayer player)
    {
        // The eject button is left alone until the animation has reached the end of the file.
        if (diary.Animator.IsIn(ComputerScene.EndOfFile))
            player.Hands.Press(diary.EjectButton);
    }
}
