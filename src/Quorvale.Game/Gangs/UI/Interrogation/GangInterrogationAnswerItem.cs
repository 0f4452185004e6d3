/*
 * Shows a speaker's name and words in a panel with two separate switches, one sliding the panel
 * and one fading the words. Show starts the Change routine, which picks its steps by whether the
 * panel is already up; Hide only lowers the panel.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Gangs.UI;

/// <summary>What the prisoner last said.</summary>
internal sealed class GangInterrogationAnswerItem : InkPanel
{
    private const string TextIsVisible = nameof(TextIsVisible);
    /// <summary>
    /// The time old words are given to fade before they are replaced.
    /// </summary>
    private const float ChangeSeconds = 0.3f;
    private const float LeastHeight = 230;

    private readonly Label speaker = new(TextStyles.Button) { Color = Palette.Amber };
    private readonly Label words = new(TextStyles.Subtitle);
    private readonly Animator animator;

    public GangInterrogationAnswerItem()
    {
        (Grow, Anchor, MinHeight, Padding) = (1, Anchor.BottomEdge, LeastHeight, Space.Section);
        Add(speaker);
        Add(words);
        animator = Animations.Of(
            Animations.Switch(Animations.IsVisible, Animations.SlideUp(this), Animations.Brisk),
            Animations.Switch(TextIsVisible, Animations.Fade(words), Animations.Brisk)
        );
        AddComponent(animator);
    }

    public void Show(string name, string answer) => StartRoutine(Change(name, answer));

    public void Hide() => animator.SetBool(Animations.IsVisible, false);

    private IEnumerable<Wait> Change(string name, string answer)
    {
        // On a hidden panel the text is set at once and rises with it. On a visible one the words
        // are faded first and changed 0.3 seconds later.
        if (animator.GetBool(Animations.IsVisible))
        {
            animator.SetBool(TextIsVisible, false);
            yield return Wait.Seconds(ChangeSeconds);
        }
        (speaker.Text, words.Text) = (name, answer);
        animator.SetBool(Animations.IsVisible, true);
        animator.SetBool(TextIsVisible, true);
    }
}
