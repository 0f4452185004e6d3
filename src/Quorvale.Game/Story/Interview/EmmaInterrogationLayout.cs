/*
 * Builds the interrogation's widget tree and connects it to the scene object. Build makes the
 * question panel, hints and answer cards, and fills in the scene properties that its coroutines
 * use. The question and the hints get a two-way switch, while each card gets a graph of triggered
 * moves. The state names in that graph must match the triggers that EmmaAnswerButton sets, or a
 * move will not start.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Lists;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Story.Interview;

internal static class EmmaInterrogationLayout
{
    private const float ColumnWidth = 880;
    private const float QuestionFoot = 360;
    private const float AnswersTop = 710;
    private const float AnswerHeight = 96;
    /// <summary>
    /// The distance from one card's top to the next, which leaves a gap of Space.Screen. It is also
    /// how far the second card climbs to stand first.
    /// </summary>
    private const float AnswerPitch = AnswerHeight + Space.Screen;
    private const float Travel = 60;
    private const float MoveSeconds = 0.3f;

    [Template(nameof(EmmaInterrogation))]
    public static SceneObject Build()
    {
        var scene = new EmmaInterrogation();
        var question = Question(scene);
        var (select, proceed) = (SelectHint(), new ContinuePrompt());
        scene.QuestionAnimator = Fading(question, Animations.Slide(question, new Vector2(-Travel, 0)));
        scene.Hints = new ListHint
        {
            SelectAnimator = Fading(select, Animations.Fade(select)),
            ContinueAnimator = Fading(proceed, Animations.Fade(proceed)),
        };
        return new StoryCanvas(scene)
        {
            Components =
            [
                scene.Navigation,
                scene.Hints,
                SceneSound.Bed(AssetCategory.Music.LoadSound("SceneWry")),
                SceneSound.Bed(SoundUtility.Load("AmbienceTape")),
            ],
            Children =
            [
                new Backdrop { Picture = AssetCategory.EmmaInterrogation.LoadPicture("InterviewRoom") },
                new Widget
                {
                    FixedSize = Canvas.ReferenceSize with { X = ColumnWidth },
                    Children = [question, .. scene.AnswerButtons.Select(Answer)],
                },
                select,
                proceed,
            ],
        };
    }

    /// <summary>
    /// The switch is bound to Animations.IsVisible, the same flag that EmmaInterrogation sets to
    /// bring the question in and out.
    /// </summary>
    private static Animator Fading(Widget widget, Action<float> show) =>
        widget.AddComponent(Animations.Of(Animations.Switch(Animations.IsVisible, show, MoveSeconds)));

    /// <summary>
    /// Anchoring by the bottom edge keeps the panel's foot 360 units below the top of the reference
    /// canvas, so a longer question grows upwards, away from the answers. Building the panel also
    /// assigns the scene's QuestionText.
    /// </summary>
    private static InkPanel Question(EmmaInterrogation scene) =>
        new()
        {
            Anchor = Anchor.BottomEdge,
            Margin = new Edges(Bottom: Canvas.ReferenceSize.Y - QuestionFoot),
            Padding = Space.Section,
            Children =
            [
                new Heading(StorySceneCharacters.Emma.GetText()),
                scene.QuestionText = new Label(TextStyles.Subtitle),
            ],
        };

    private static InkPanel SelectHint() =>
        new()
        {
            Anchor = Anchor.Bottom,
            Margin = Space.Section,
            Padding = Edges.Symmetric(Space.Section, Space.Screen),
            Children = [new Label(TextStyles.Button, Texts.Get("InterviewChoose")) { Color = Palette.Frost }],
        };

    /// <summary>
    /// The first card's top is at 710 and the second's one pitch lower. Cards start inactive and
    /// appear when Initialize is called. They must remain children of one widget, because a click
    /// looks for the other answers below the shared parent.
    /// </summary>
    private static AnswerCard Answer(EmmaAnswerButton answer, int place)
    {
        var card = new AnswerCard
        {
            Active = false,
            Anchor = Anchor.TopEdge,
            Margin = new Edges(Top: AnswersTop + place * AnswerPitch),
            MinHeight = AnswerHeight,
            Padding = Edges.Symmetric(Space.Section, Space.Screen),
            Stripe = Palette.Amber,
            Children = [answer.Text = new Label(TextStyles.Subtitle) { Anchor = Anchor.Left }],
        };
        // The button and its animator sit on the card itself, so switching the button's Object on
        // or off does so for the whole card. The rise is 0 for the first card, which therefore
        // stays where it is when picked.
        return card.With(answer, answer.Animator = Movements(answer, card, rise: place * AnswerPitch));
    }

    /// <param name="rise">How far the card goes up, once picked, to stand first.</param>
    private static Animator Movements(EmmaAnswerButton answer, Widget card, float rise)
    {
        // The slide takes a share from 0, which Away holds, to 1, which Select holds so that a
        // picked card stays in place while it climbs.
        var slide = Animations.Slide(card, new Vector2(Travel, 0));
        // Hide and Exit share this fade from 1 to 0, and differ only in how long their states
        // last.
        Tween leave = new(Animations.Fade(card), 1, 0);
        // Enter holds the text's alpha at 1, which matters when a card is used again, since Select
        // changes that alpha. Select takes 0.6 seconds and swaps in the long answer during its
        // pulse.
        AnimatorState[] moves =
        [
            new("Enter", MoveSeconds)
            {
                Tweens = [new(slide, ease: Ease.Out), Tween.Hold(alpha => answer.Text.Alpha = alpha, 1)],
            },
            new("Select", 2 * MoveSeconds)
            {
                Tweens =
                [
                    Tween.Hold(slide, 1),
                    new(y => card.Offset = new Vector2(0, y), 0, rise, Ease.Smooth),
                    new(t => answer.Text.Alpha = 1 - Ease.Pulse(t)),
                ],
                Events = [new(0.5f, answer.OnChangeTextToLongAnswer)],
            },
            new("Hide", Animations.Quick) { Tweens = [leave] },
            new("Exit", MoveSeconds) { Tweens = [leave] },
        ];
        // Each move gets a transition from any state, triggered by its own name, so a card can be
        // hidden or picked while it is still entering. Away has no such transition: a used card is
        // brought back by Enter.
        return new Animator(
            new AnimatorGraph
            {
                States = [new("Away") { Tweens = [Tween.Hold(slide, 0)] }, .. moves],
                Transitions = [.. moves.Select(move => Transition.FromAny(move.Name, When.Triggered(move.Name)))],
            }
        );
    }

    /// <summary>It is never greyed: an answer that can no longer be picked is still there to be read.</summary>
    private sealed class AnswerCard : CardButton
    {
        protected override void PaintOver(Painter painter) => painter.FocusFrame(this);
    }
}
