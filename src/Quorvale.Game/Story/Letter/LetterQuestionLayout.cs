/*
 * Builds the question page and gives LetterQuestionSequence the parts and animations that it
 * drives. The constructor makes the words, answers and page; WordCloud and Movements come after it
 * and add what moves them. At run time the sequence sets triggers by name, the matching cue in
 * Movements plays, and each entrance cue calls back to ShowQuestion as it starts.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Story.Letter;

/// <summary>A question and its answers on one side of the screen, a picture on the other, and her second thoughts around them.</summary>
internal sealed class LetterQuestionLayout
{
    private const float ColumnWidth = 780;
    private const float ColumnShift = 450;
    private const float AnswerHeight = 170;
    /// <summary>
    /// This and the next two durations fit inside the waits in LetterQuestionSequence.Ask: 3.8
    /// within two beats of 2 seconds, 1.9 within one beat, and 0.9 within the last second. A longer
    /// one would still be moving when the next step begins.
    /// </summary>
    private const float EnterSeconds = 3.8f;
    private const float ChooseSeconds = 1.9f;
    private const float ExitSeconds = 0.9f;
    private const float MusicDecibels = -4;

    /// <summary>
    /// ShowQuestion deals the answers out by index, so echoes 0 and 2 repeat the first answer, 1
    /// and 3 the second.
    /// </summary>
    private static readonly (Vector2 Place, float Size, float Angle)[] Echoes =
    [
        (new(-330, 450), 44, 2),
        (new(380, 395), 34, -2),
        (new(300, -385), 36, 1.5f),
        (new(-330, -455), 44, -1.5f),
    ];

    private readonly LetterQuestionSequence sequence;
    private readonly Column words;
    private readonly Widget page;

    private LetterQuestionLayout(LetterQuestionSequence sequence)
    {
        this.sequence = sequence;
        sequence.QuestionAnimation = new LetterQuestionAnimation { Duration = 2.2f, FadeWidth = 160 };
        sequence.Picture.FixedSize = new Vector2(ColumnWidth, ColumnWidth * 3 / 4);
        words = new Column
        {
            Width = ColumnWidth,
            Spacing = Space.Screen,
            Children =
            [
                new Label(TextStyles.Banner) { Align = TextAlign.Center, Components = [sequence.QuestionAnimation] },
                Answer(sequence.TopAnswer = new LetterAnswer(), sequence.OnTopAnswerSelected),
                Answer(sequence.BottomAnswer = new LetterAnswer(), sequence.OnBottomAnswerSelected),
            ],
        };
        // Starts unseen; the entrance cues bring it to full strength for each question and the
        // Exit cue takes it back to 0.
        page = new Widget
        {
            Anchor = Anchor.Fill,
            Visible = false,
            Children = [sequence.Picture, words],
        };
    }

    public static LetterQuestionSequence Build(LetterToChildren letter, LetterFog fog)
    {
        var sequence = new LetterQuestionSequence(letter) { Fog = fog, Anchor = Anchor.Fill };
        var layout = new LetterQuestionLayout(sequence);
        sequence.Add(layout.WordCloud());
        sequence.Add(layout.page);
        sequence.Add(LetterLayout.ContinueKey(sequence.ContinueButton = new LetterContinueButton()));
        sequence.AddComponent(sequence.Navigation);
        sequence.Animator = sequence.AddComponent(layout.Movements());
        // Holds the music at -4 decibels as a target; PlaySequence fades towards it and, after the
        // last question, back to the default.
        sequence.AudioSnapshot = sequence.AddComponent(
            new AudioSnapshotBlender { TargetSnapshot = new() { [AudioManager.MusicGroup] = MusicDecibels } }
        );
        return sequence;
    }

    /// <summary>
    /// Makes a new component for each label, since each keeps its own flying letters. The first
    /// column waits 1 / 26 of a second, the next 1 / (26 + 30 / 26), about 1 / 27.2.
    /// </summary>
    private static TextDissolveAnimation Gust() => new() { Speed = 26, Acceleration = 30 };

    private static FramedButton Answer(LetterAnswer answer, Action onClick)
    {
        answer.Text = new SoftLabel(TextStyles.Hand with { Size = 54 })
        {
            Align = TextAlign.Center,
            VerticalAlign = Align.Center,
            ShrinkTo = TextStyles.Hand.Size,
            Components = [answer.DissolveAnimation = Gust()],
        };
        // The switch is keyed by the property's name, as is the SetBool call in the IsChosen
        // setter, so a rename keeps both in step.
        answer.Animator = Animations.Of(
            Animations.Switch(
                nameof(LetterAnswer.IsChosen),
                chosen => answer.Text.Color = Color.Lerp(Palette.Snow, Palette.Amber, chosen),
                Animations.Slow
            )
        );
        return new FramedButton
        {
            Height = AnswerHeight,
            Padding = Space.Gap,
            OnClick = onClick,
            Components = [answer, answer.Animator],
            Children = [answer.Text],
        };
    }

    private Widget WordCloud()
    {
        Label[] echoes =
        [
            .. Echoes.Select(echo => new Label(TextStyles.Hand with { Size = echo.Size })
            {
                Floating = true,
                Color = Palette.Frost.WithAlpha(0.45f),
                Angle = echo.Angle,
                Components = [Gust()],
            }),
        ];
        var cloud = new Widget { Anchor = Anchor.Fill, Children = echoes };
        sequence.WordCloud = [.. echoes.Select(echo => echo.Require<TextDissolveAnimation>())];
        // The fade lasts as long as the choosing movement, so the echoes vanish while the chosen
        // answer settles.
        sequence.WordCloudAnimator = cloud.AddComponent(
            Animations.Of(
                Animations.Switch(Animations.IsVisible, Animations.Fade(cloud), ChooseSeconds),
                Animations.Loop(Drift, 14)
            )
        );
        return cloud;

        // Over t from 0 to 1 the sine makes one whole turn and the cosine two, so the end meets
        // the start and the loop doesn't jump. The index shifts the phase and keeps the echoes
        // from swaying as one.
        void Drift(float t)
        {
            foreach (var (index, echo) in echoes.Index())
                echo.Offset =
                    Echoes[index].Place
                    + new Vector2(40 * MathF.Sin(t * MathF.Tau + index * 2), 8 * MathF.Cos(2 * t * MathF.Tau + index));
        }
    }

    /// <summary>
    /// The names must match those that the sequence puts together, such as "Choose" + "Top" +
    /// "Left". An answer moves just up or down, so its left and right cues are the same: still for
    /// the first half, while 2 * t - 1 is below 0, then 85 (170 / 2) towards the gap.
    /// </summary>
    private Animator Movements() =>
        Animations.Of(
            Entering("ShowQuestionLeft", side: -1),
            Entering("ShowQuestionRight", side: 1),
            Choosing("ChooseTopLeft", sequence.TopAnswer, towards: -1),
            Choosing("ChooseTopRight", sequence.TopAnswer, towards: -1),
            Choosing("ChooseBottomLeft", sequence.BottomAnswer, towards: 1),
            Choosing("ChooseBottomRight", sequence.BottomAnswer, towards: 1),
            Animations.Cue("Exit", t => Animations.Fade(page)(1 - Ease.Smooth(t)), ExitSeconds)
        );

    private AnimatorLayer Entering(string trigger, int side) =>
        Animations.Cue(
            trigger,
            t =>
            {
                // The picture is clear after 55% of the cue, about 2.1 seconds. The top answer
                // surfaces from 1.7 to 3.0 seconds and the bottom one from 2.5 to 3.8, so they
                // overlap.
                var recalled = Ease.Out(Scalar.InverseLerp(0, 0.55f, t));
                // Needed for each entrance, because the Exit cue of the question before left the
                // page at 0.
                Animations.Fade(page)(1);
                words.Offset = new Vector2(side * ColumnShift, 0);
                (sequence.Picture.Alpha, sequence.Picture.BlurAmount) = (recalled, 1 - recalled);
                (sequence.Picture.Offset, sequence.Picture.Angle) = (
                    new Vector2(-side * ColumnShift, 0),
                    side * 2 * recalled
                );
                Surface(sequence.TopAnswer, Scalar.InverseLerp(0.45f, 0.8f, t));
                Surface(sequence.BottomAnswer, Scalar.InverseLerp(0.65f, 1, t));
            },
            EnterSeconds,
            TimedEvent.AtStart(sequence.ShowQuestion)
        );

    /// <summary>
    /// Zeroing the offset undoes the 85 units by which the last choice moved this button.
    /// </summary>
    private static void Surface(LetterAnswer answer, float shown) =>
        (answer.Button.Alpha, answer.BlurAmount, answer.Button.Offset) = (shown, 1 - shown, Vector2.Zero);

    /// <summary>The chosen answer closes the gap once the other has blown clear.</summary>
    private static AnimatorLayer Choosing(string trigger, LetterAnswer answer, int towards) =>
        Animations.Cue(
            trigger,
            t => answer.Button.Offset = new Vector2(0, Scalar.SmoothStep(0, towards * AnswerHeight / 2, 2 * t - 1)),
            ChooseSeconds
        );
}
