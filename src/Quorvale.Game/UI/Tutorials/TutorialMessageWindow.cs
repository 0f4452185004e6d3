/*
 * Runs tutorials either as a list of slides through Explain, or step by step through Show,
 * FocusObject and ShowMessage. Present lights a slide's subjects, shows its message and waits for
 * the callback before going on. A message ends in two stages: Proceed turns the button off and
 * starts hiding the note, and OnMessageHidden, called by the layout's animation, runs the stored
 * callback.
 */
using Quorvale.Game.Data.Utilities;

namespace Quorvale.Game.UI.Tutorials;

public enum TutorialIcons
{
    Tabs,
    Injury,
    Investigation,
    Assault,
}

/// <summary>The window that every tutorial speaks through: a note, an arrow, and lit copies of what is explained.</summary>
public sealed class TutorialMessageWindow : BaseWindowSingleton<TutorialMessageWindow>
{
    public const string MessageVisible = nameof(MessageVisible);
    public const string NextSlide = nameof(NextSlide);

    private const float ReadingPauseSeconds = 0.25f;

    private readonly List<FocusCopy> focusCopies = [];
    private Action? openCallback;
    private Action? callback;
    /// <summary>
    /// Messages shown since Show. Above 0 there is an earlier note whose size and place the next
    /// one tries to keep.
    /// </summary>
    private int currentSlide;

    public bool WaitingForInput => Note.ProceedButton.Interactable;

    internal Widget DarkScreen { get; set; } = null!;
    internal Widget FocusObjectRoot { get; set; } = null!;
    internal TutorialNote Note { get; set; } = null!;

    public void Show(bool darkenScreen, bool thinSlides, Action? onOpened)
    {
        (openCallback, currentSlide) = (onOpened, 0);
        DarkScreen.Alpha = darkenScreen ? 1 : 0;
        Note.IsThin = thinSlides;
        Open();
    }

    /// <summary>A whole tutorial: opens, shows each slide in turn, and closes.</summary>
    public void Explain(
        IEnumerable<TutorialSlide> slides,
        Action? onClosed,
        TutorialIcons? icon = null,
        bool thinSlides = false
    )
    {
        // Present starts from OnOpen, through the stored callback, and not from this call.
        Show(darkenScreen: true, thinSlides, () => StartRoutine(Present(slides, onClosed)));
        Note.Icon = icon;
    }

    public void ShowIcon(TutorialIcons icon) => Note.Icon = icon;

    /// <summary>Lifts a picture of the widget above the dark; a centred one is also enlarged.</summary>
    public void FocusObject(Widget original, bool centered = false, Action? onShown = null)
    {
        var copy = FocusObjectRoot.Add(new FocusCopy(original, centered));
        focusCopies.Add(copy);
        copy.FadeIn(onShown);
    }

    public void FadeOutFocusObject()
    {
        foreach (var copy in focusCopies)
            copy.FadeOut();
        // The copies finish their fade and destroy themselves, so they are forgotten here and not
        // told to leave again.
        focusCopies.Clear();
    }

    public void ClearFocusObject()
    {
        // Removes everything under the root at once: copies still fading, and also any raised
        // widget that Present has put there.
        FocusObjectRoot.DestroyChildren();
        focusCopies.Clear();
        Note.Icon = null;
    }

    /// <summary>The position, on the canvas, is where the arrow points, or without an arrow the middle of the note.</summary>
    public void ShowMessage(
        string text,
        TutorialArrows arrow,
        Vector2 position,
        bool keepPosition = false,
        Action? onProceeded = null,
        TutorialArrows secondArrow = TutorialArrows.None,
        Vector2? secondArrowPosition = null
    )
    {
        callback = onProceeded;
        // The first message, at 0, is sized and placed afresh without the slide animation. Later
        // ones keep the card's size and place where they can, and set the trigger.
        Note.SetText(text, keepSize: currentSlide > 0);
        Note.SetPosition(arrow, position, keepPosition, secondArrow, secondArrowPosition, stayPut: currentSlide > 0);
        if (currentSlide++ > 0)
            Animator.SetTrigger(NextSlide);
        Note.MarkNew();
        Animator.SetBool(MessageVisible, true);
        // The button stays off for a quarter of a second, so that a press meant for the slide
        // before does not dismiss this one unread.
        this.InvokeAction(() => Note.ProceedButton.Interactable = true, ReadingPauseSeconds);
    }

    public void Proceed()
    {
        // Ignores presses during the reading pause, and a second press while the note is already
        // hiding.
        if (!WaitingForInput)
            return;

        Note.ProceedButton.Interactable = false;
        Animator.SetBool(MessageVisible, false);
    }

    internal void OnMessageHidden() => Callback.RunOnce(ref callback);

    protected override void OnOpen() => Callback.RunOnce(ref openCallback);

    protected override void OnClose() => ClearFocusObject();

    private IEnumerable<Wait> Present(IEnumerable<TutorialSlide> slides, Action? onClosed)
    {
        foreach (var slide in slides)
        {
            // The last slide's copies fade out while this slide's fade in.
            FadeOutFocusObject();
            foreach (var subject in slide.Subjects)
                FocusObject(subject);
            if (slide.Raised is { } live)
            {
                // Goes in a frame ahead of Placement, which reads the bounds of the raised widget
                // when the slide has no subjects.
                FocusObjectRoot.Add(live);
                yield return Wait.Frame;
            }

            // Worked out only now, so that it follows where the subject is after the earlier
            // slides and their Afterwards steps.
            var (arrow, position) = slide.Placement();
            // Holds the routine until the note has been hidden, since next is the callback that
            // OnMessageHidden runs.
            yield return Wait.ForCallback(next => ShowMessage(slide.Text, arrow, position, onProceeded: next));
            if (slide.Afterwards is { } afterwards)
                yield return Wait.For(afterwards());
        }
        Close(onClosed);
    }
}
