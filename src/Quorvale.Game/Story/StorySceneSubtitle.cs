using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Story;

/// <summary>The box with the speaker's name over the line. Timelines address whichever one is switched on.</summary>
public sealed class StorySceneSubtitle : Widget
{
    public const float WidestLine = 1200;

    private const float FadeSeconds = 0.25f;

    private readonly TextAlign align;
    private readonly Caption name;
    private readonly Caption line;
    private readonly Animator? animator;
    private StorySceneCharacters currentSpeaker;

    public StorySceneSubtitle(TextAlign align)
        : this(align, isStandIn: false) { }

    /// <param name="isStandIn">No timeline addresses it, and nothing fades it.</param>
    private StorySceneSubtitle(TextAlign align, bool isStandIn)
    {
        this.align = align;
        var side = align == TextAlign.Center ? Anchor.Top : Anchor.TopLeft;
        name = new Caption(new Label(TextStyles.Heading) { Color = Palette.Amber, Anchor = side }) { Anchor = side };
        line = new Caption(new Label(TextStyles.Subtitle) { Align = align, Anchor = side }) { Anchor = side };
        (Alpha, BlocksPointer) = (0, false);
        Add(
            new InkPanel
            {
                Padding = Edges.Symmetric(Space.Screen, Space.Gap),
                Spacing = 0,
                Children = [name, line],
            }
        );
        if (!isStandIn)
            animator = AddComponent(
                Animations.Of(Animations.Switch(Animations.IsVisible, Animations.Fade(this), FadeSeconds))
            );
    }

    /// <summary>What the box says, or is changing to.</summary>
    public string Text => line.Text;

    public static void ShowText(StorySceneCharacters speaker, string text)
    {
        if (text != "")
            Singleton<StorySceneSubtitle>.Instance?.Show(speaker, text);
    }

    public static void HideText() =>
        Singleton<StorySceneSubtitle>.Instance?.animator?.SetBool(Animations.IsVisible, false);

    /// <summary>A box like this one, saying a line at once, that no timeline addresses.</summary>
    internal StorySceneSubtitle StandIn(StorySceneCharacters speaker, string text)
    {
        var standIn = new StorySceneSubtitle(align, isStandIn: true);
        standIn.name.Set(speaker.GetText());
        standIn.line.Set(text);
        return standIn;
    }

    protected override void OnEnable()
    {
        if (animator is not null)
            Singleton<StorySceneSubtitle>.Instance = this;
    }

    protected override void OnDisable()
    {
        if (Singleton<StorySceneSubtitle>.Instance == this)
            Singleton<StorySceneSubtitle>.Instance = null;
    }

    private void Show(StorySceneCharacters speaker, string text)
    {
        var isOnScreen = Alpha > 0;
        if (speaker != currentSpeaker || !isOnScreen)
            name.Change(speaker.GetText(), isOnScreen ? FadeSeconds * 2 : 0);
        line.Change(text, isOnScreen ? FadeSeconds * 2 : 0);
        animator?.SetBool(Animations.IsVisible, true);
        currentSpeaker = speaker;
    }

    /// <summary>A text that fades out and comes back as another, while its room glides to the new width.</summary>
    private sealed class Caption : Widget
    {
        private readonly Label label;

        public Caption(Label label) => (this.label, Clip) = (Add(label), true);

        public string Text { get; private set; } = "";

        public void Change(string text, float seconds)
        {
            Text = text;
            StopAllRoutines();
            StartRoutine(Glide(seconds));
        }

        /// <summary>Says the text at once.</summary>
        public void Set(string text)
        {
            var width = WidthOf(text);
            (Text, label.Text, label.Width, Width) = (text, text, width, width);
        }

        // The room grows while the old text fades and shrinks once the new one is in, so that neither is ever cut.
        private IEnumerable<Wait> Glide(float seconds)
        {
            var (from, to) = (Width ?? 0, WidthOf(Text));
            var widest = Math.Max(from, to);
            yield return Wait.Tween(
                seconds,
                t =>
                {
                    if (t >= 0.5f)
                        (label.Text, label.Width) = (Text, to);
                    label.Alpha = Math.Abs(t * 2 - 1);
                    Width =
                        t < 0.5f ? Scalar.SmoothStep(from, widest, 2 * t) : Scalar.SmoothStep(widest, to, 2 * t - 1);
                }
            );
        }

        private float WidthOf(string text) => MathF.Ceiling(new Label(label.Style, text).Measure(WidestLine).X);
    }
}
