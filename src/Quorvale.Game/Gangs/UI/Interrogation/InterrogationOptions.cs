/*
 * Holds one pack of questions as buttons and lets one be picked. The caller adds the buttons,
 * calls SelectList to open the choice, and after the pick calls ExitAllButtons, then ClearButtons
 * once the exit has played. Each button carries its own animator, with one cue for each stage.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.Gangs.UI;

/// <summary>The questions on offer. They can be picked only between the last one's arrival and the first pick.</summary>
public sealed class InterrogationOptions : Column
{
    private readonly List<GangInterrogationButton> buttons = [];

    public InterrogationOptions() => Spacing = Space.Tight;

    public IReadOnlyList<GangInterrogationButton> Buttons => buttons;
    public bool IsWaiting { get; private set; }

    public void AddNewButton(GangInterrogationQuestion question, Action onAsked)
    {
        // Shades alternate from a count taken before adding: the first button sees 0 and is Paper,
        // the second sees 1 and is Recess.
        var button = new GangInterrogationButton(question, isOdd: buttons.Count % 2 == 0);
        button.Clicked += () => Pick(button, onAsked);
        buttons.Add(Add(button));
        button.Play(GangInterrogationButton.Enter);
    }

    public void SelectList()
    {
        IsWaiting = true;
        FindAbove<UINavigation>()?.SelectFirstItem();
    }

    public void ExitAllButtons() => buttons.ForEach(button => button.Play(GangInterrogationButton.Exit));

    public void ClearButtons()
    {
        buttons.ForEach(button => button.Destroy());
        buttons.Clear();
    }

    /// <summary>
    /// The flag drops first, so a second click, or one made while questions are still arriving,
    /// does nothing. The callback comes last because it releases the waiting screen, by which time
    /// the buttons are settled.
    /// </summary>
    private void Pick(GangInterrogationButton picked, Action onAsked)
    {
        if (!IsWaiting)
            return;

        (IsWaiting, picked.IsChosen) = (false, true);
        foreach (var button in buttons)
        {
            (button.BlocksPointer, button.Navigation) = (false, Navigation.None);
            button.Play(button == picked ? GangInterrogationButton.Chosen : GangInterrogationButton.Hide);
        }
        Selection.Clear();
        onAsked();
    }
}

/// <summary>
/// A question card that starts transparent, so it stays unseen until its Enter cue plays.
/// </summary>
public sealed class GangInterrogationButton : CardButton
{
    internal const string Enter = nameof(Enter);
    internal const string Exit = nameof(Exit);
    internal const string Hide = nameof(Hide);
    internal const string Chosen = "Select";

    private static readonly Vector2 Wings = new(-120, 0);

    public GangInterrogationButton(GangInterrogationQuestion question, bool isOdd)
    {
        (Question, Color, Stripe, Alpha) = (question, isOdd ? Palette.Paper : Theme.Recess, Palette.Teal, 0);
        Padding = Edges.Symmetric(Space.Section, Space.Gap);
        Add(new Label(TextStyles.Dialogue, question.Question));
        // Exit takes the lower of the present alpha and 1 - t, so cards that have already
        // collapsed to 0 do not flash back.
        AddComponent(
            Animations.Of(
                Animations.Cue(Enter, t => (Alpha, Offset) = (t, Wings * (1 - t)), Animations.Brisk),
                Animations.Cue(Chosen, Animations.Pulse(this, by: 0.03f), Animations.Brisk),
                Animations.Cue(Hide, Collapse, Animations.Slow),
                Animations.Cue(Exit, t => (Alpha, Offset) = (Math.Min(Alpha, 1 - t), Wings * t), Animations.Brisk)
            )
        );
    }

    public GangInterrogationQuestion Question { get; }

    internal void Play(string trigger) => Require<Animator>().SetTrigger(trigger);

    /// <summary>
    /// The card fades three times as fast as it shrinks: at t = 0.5 it is already clear but still
    /// takes half its room, so the others close up smoothly.
    /// </summary>
    private void Collapse(float t) => (Footprint, Alpha, Visible) = (1 - t, Math.Max(0, 1 - 3 * t), t < 1);
}
