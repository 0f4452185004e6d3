/*
 * Plays the interview and the diary that can follow it, each opened by a static Show that takes a
 * callback for its end. One test chains the two through those callbacks; the others stop at a
 * chosen state and look at the answer buttons or the scroll position. All of them need the stage
 * that the constructor opens, and xUnit runs it anew for each test case.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Engine.Input;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Story.Computer;
using Quorvale.Game.Story.Interview;
using Quorvale.Game.UI.Pausing;

namespace Quorvale.Tests.Story;

public sealed class InterviewAndDiaryTests : GameTest
{
    public InterviewAndDiaryTests() => Game.OpenStage();

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void BothPlayToTheirCallbacks(DeviceKind device)
    {
        var done = false;
        Game.Use(device);
        EmmaInterrogation.Show(() => ComputerScene.Show(() => done = true));
        var question = Game.WaitFor<EmmaInterrogation>().QuestionText;
        List<string> asked = [];
        // The text is sampled at every step, so each question is recorded many times. Distinct
        // keeps the first of each in order, which lets the final comparison check the sequence as
        // well as the set.
        Game.Stepped += () => asked.Add(question.Text);

        new AutoPlayer(Game).PlayUntil(() => done);

        Assert.Equal(EmmaInterrogation.QuestionIds.Select(Texts.Get), asked.Distinct().Where(text => text != ""));
    }

    [Fact]
    public void APickedAnswerIsSpeltOutAndStaysThroughAVisitToThePauseMenu()
    {
        EmmaInterrogation.Show(null);
        var interview = Game.WaitFor<EmmaInterrogation>();
        new AutoPlayer(Game).PlayUntil(() => interview.IsWaitingForAnswer);
        Hands.Press(interview.AnswerButtons[1]);
        Game.WaitUntil(() => interview.IsWaitingToContinue);

        Hands.Press(PauseMenu.Instance.PauseButton);
        Game.WaitFor<PauseMenu>();
        Hands.Press("Resume");
        Game.Wait(2);

        Assert.True(interview.IsWaitingToContinue);
        Assert.Equal(Texts.Get("EMMA02_BLong"), interview.AnswerButtons[1].Text.Text);
        Assert.False(interview.AnswerButtons[0].Selectable.IsShown);
    }

    [Fact]
    public void TheDiaryFollowsItsTypingUnlessTheReaderHasScrolledBack()
    {
        ComputerScene.Show(null);
        var diary = Game.WaitFor<ComputerScene>();
        var (scroll, bar) = (diary.Scroll, diary.FindBelow<ComputerSceneScrollBar>()!);
        // With nothing to scroll yet, the handle fills the whole bar and lets the pointer through.
        Assert.Equal((1, false), (bar.HandleSize, bar.BlocksPointer));

        Game.WaitUntil(() => diary.Animator.IsIn("DIARY06"), timeoutSeconds: 90);
        Game.Wait(1);
        // Position 0 is the end of the text and 1 its beginning. Following the typing keeps it at
        // 0; after the wheel has scrolled back, new text must leave it at 1.
        Assert.Equal(0, scroll.NormalizedPosition, 0.01f);

        Game.Mouse.MoveTo(scroll.ScreenPosition);
        Game.Mouse.TurnWheel(20);
        Game.WaitUntil(() => diary.Animator.IsIn(ComputerScene.EndOfFile), timeoutSeconds: 90);
        Assert.Equal(1, scroll.NormalizedPosition);

        Game.Mouse.Drag(bar.ScreenPosition, bar.ScreenPosition with { Y = 0 });
        Assert.Equal(0, scroll.NormalizedPosition, 0.01f);
    }
}
