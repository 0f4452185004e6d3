/*
 * Tests the letter as a whole and then its text effects one by one. The first two tests run
 * LetterToChildren and watch its question sequence. The rest put a label with a single animation
 * on a bare canvas through Show, let a set time pass, and read each visible letter's alpha and
 * offset through Poses. Their expected values therefore depend on the exact seconds waited.
 */
using Quorvale.Dev.Play;
using Quorvale.Engine.Audio;
using Quorvale.Engine.Input;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Story.Letter;

namespace Quorvale.Tests.Story;

public sealed class LetterTests : GameTest
{
    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void TenQuestionsAreAskedFromAlternateSidesAndThenItCallsBack(DeviceKind device)
    {
        var callbacks = 0;
        Game.OpenStage();
        Game.Use(device);
        LetterToChildren.Show(() => callbacks++);
        var questions = Game.WaitFor<LetterToChildren>().QuestionSequence;
        var player = new AutoPlayer(Game);

        for (var number = 1; number <= 10; number++)
        {
            player.PlayUntil(() => questions.ShowingOptions && questions.QuestionIndex == number);
            Assert.Equal(Texts.Get($"LETTER_ANSWER{number:00}_2"), questions.BottomAnswer.Text.Text);
            // Odd questions have their top answer left of centre, even ones do not.
            Assert.Equal(number % 2 == 1, questions.TopAnswer.Button.CanvasPosition.X < 0);
            Assert.All(Poses(questions.TopAnswer.Text), pose => Assert.Equal(GlyphPose.Rest, pose));
            Assert.Empty(LayoutAudit.Run());
        }
        player.PlayUntil(() => callbacks == 1);
    }

    [Fact]
    public void OnlyTheFirstChoiceCountsAndTheOtherAnswerBlowsOutwards()
    {
        Game.OpenStage();
        LetterToChildren.Show(null);
        var questions = Game.WaitFor<LetterToChildren>().QuestionSequence;
        new AutoPlayer(Game).PlayUntil(() => questions.QuestionIndex == 2);
        // This choice comes before the options are showing and must not count: the top answer is
        // still expected to be unchosen at the end.
        questions.OnTopAnswerSelected();
        Game.WaitUntil(() => questions.ShowingOptions);

        questions.OnBottomAnswerSelected();
        questions.OnTopAnswerSelected();
        Game.Wait(2);

        Assert.Equal((false, true), (questions.TopAnswer.IsChosen, questions.BottomAnswer.IsChosen));
        // Question 2 is even, so its top answer stands on the right and outwards means a positive
        // X.
        Assert.All(Poses(questions.TopAnswer.Text), pose => Assert.True(pose.Offset.X > 0));
        Assert.All(Poses(questions.BottomAnswer.Text), pose => Assert.Equal(GlyphPose.Rest, pose));
    }

    /// <summary>
    /// The figures fit a front that at 2.6 of 5 seconds has covered 15 of 10 + 20 characters: the
    /// first letter has 15/20 = 0.75 and the last (15 - 9)/20 = 0.3. With no window the edge is
    /// hard, so a letter is either fully there or absent.
    /// </summary>
    [Theory]
    [InlineData(20, 0.75f, 0.3f)]
    [InlineData(0, 1, 0)]
    public void HandwritingFollowsThePenAndItsSoundDiesInTheLastSecond(int window, float first, float last)
    {
        var writing = new LetterTextAnimation { FadeCharacters = window, WritingSound = new AudioSource() };
        var label = Show("abcdefghij", writing, writing.WritingSound);
        label.StartRoutine(writing.PlayAnimation(5));

        Game.Wait(2.6f);
        Assert.Equal((first, last, 1), (Poses(label)[0].Alpha, Poses(label)[^1].Alpha, writing.WritingSound.Volume));
        Game.Wait(2.5f);
        Assert.All(Poses(label), pose => Assert.Equal(1, pose.Alpha));
        Assert.Equal(0, writing.WritingSound.Volume);
    }

    [Fact]
    public void AQuestionIsRevealedFromBothEnds()
    {
        var reveal = new LetterQuestionAnimation { FadeWidth = 20 };
        var label = Show("Why did it have to be him?", reveal);
        label.StartRoutine(reveal.PlayAnimation());
        Assert.All(Poses(label), pose => Assert.Equal(0, pose.Alpha));

        Game.Wait(2.5f);
        // Both ends are written while the letter in the middle is still invisible.
        Assert.Equal((1, 0, 1), (Poses(label)[0].Alpha, Poses(label)[10].Alpha, Poses(label)[^1].Alpha));
    }

    /// <summary>
    /// Letters leave by column, starting at the side the wind blows towards. Blowing right, d goes
    /// first, then c, then b together with f, which stands beneath it. Blowing left, a and e share
    /// the first column. The g and h after the blank line stay even after three seconds.
    /// </summary>
    [Theory]
    [InlineData(-1, 0.1f, "ae")]
    [InlineData(1, 0.1f, "d")]
    [InlineData(1, 0.3f, "cd")]
    [InlineData(1, 0.5f, "bcdf")]
    [InlineData(1, 3, "abcdef")]
    public void ColumnsLeaveFromDownwindAndStopAtABlankLine(int direction, float seconds, string gone)
    {
        var dissolve = new TextDissolveAnimation();
        var label = Show("ab cd\nef\n\ngh", dissolve);
        dissolve.BlowAway(direction);
        Game.Wait(seconds);

        // Only visible glyphs have a pose, so the letters are paired without the spaces and line
        // breaks.
        var moved = "abcdefgh".Zip(Poses(label)).Where(letter => letter.Second.Offset != Vector2.Zero);
        Assert.Equal(gone, string.Concat(moved.Select(letter => letter.First)));
    }

    [Fact]
    public void ChineseFadesWhereItStands()
    {
        GameSettings.Current.Language = LanguageId.Chinese;
        var dissolve = new TextDissolveAnimation();
        var label = Show("abc", dissolve);
        dissolve.BlowAway(1);
        Game.Wait(1.1f);

        // The whole pose is compared, so a letter that moved while fading would fail.
        Assert.All(Poses(label), pose => Assert.Equal(new GlyphPose(0), pose));
    }

    private static Label Show(string text, params Component[] effects) =>
        Scene.Add(new Canvas()).Add(new Label(TextStyles.Hand, text) { Components = effects });

    /// <summary>
    /// Asks the label's effect for each pose at the moment of the call, so a list taken earlier
    /// does not follow the animation. A label without an effect reads as being at rest.
    /// </summary>
    private static List<GlyphPose> Poses(Label label) =>
        [
            .. label
                .Lines.Glyphs.Where(glyph => glyph.Visible)
                .Select(glyph => label.GlyphEffect?.Invoke(glyph) ?? GlyphPose.Rest),
        ];
}
