/*
 * Runs a question and then its result as two pages, of which one shows at a time. Show fills both
 * and opens the question, OnYes swaps to the result and runs the accept callback, and OnNo and
 * OnOK leave through Dismiss, which hides everything and runs the close callback. InputManager's
 * exclusive focus is held from Show to Hide, and Page.IsShowing opens and closes the page's own
 * focus group with WindowManager.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.UI.Windows;

/// <summary>A question inside another screen, with an optional word on how it turned out. It is not a window.</summary>
public sealed class ConfirmationMessage : Component
{
    private Action? acceptCallback;
    private Action? closeCallback;

    public bool IsShowing => Confirmation.IsShowing || Result.IsShowing;

    internal Page Confirmation { get; set; } = null!;
    internal Page Result { get; set; } = null!;

    public void Show(string confirmationMessage, string resultMessage, Action? onAccepted, Action? onClosed)
    {
        InputManager.GetExclusiveFocus(this);
        (acceptCallback, closeCallback) = (onAccepted, onClosed);
        (Confirmation.Text.Text, Result.Text.Text) = (confirmationMessage, resultMessage);
        (Confirmation.IsShowing, Result.IsShowing) = (true, false);
    }

    /// <summary>
    /// Hides without running a callback; Dismiss is the way out that reports. The focus is released
    /// only if a page was showing, because OnDisable also comes here when there is nothing to give
    /// back, so the check must precede the flags.
    /// </summary>
    public void Hide()
    {
        if (IsShowing)
            InputManager.ReleaseExclusiveFocus();
        Confirmation.IsShowing = Result.IsShowing = false;
    }

    public void OnYes()
    {
        if (!Confirmation.IsShowing)
            return;

        (Confirmation.IsShowing, Result.IsShowing) = (false, true);
        // With an empty result text the result page opens and is dismissed within this call, so
        // the close callback follows the accept callback directly. If the accept callback hides
        // the message itself, Dismiss finds nothing showing and the close callback does not run.
        Callback.RunOnce(ref acceptCallback);
        if (Result.Text.Text == "")
            Dismiss(Result);
    }

    public void OnNo() => Dismiss(Confirmation);

    public void OnOK() => Dismiss(Result);

    protected override void OnDisable() => Hide();

    private void Dismiss(Page page)
    {
        if (!page.IsShowing)
            return;

        // Hiding comes first, so that a callback which asks the next question does not have it
        // hidden again.
        Hide();
        Callback.RunOnce(ref closeCallback);
    }

    /// <summary>The question or the result: a slip of paper that has the focus for as long as it shows.</summary>
    internal sealed class Page : Widget
    {
        private readonly Focus focus = new();
        private readonly Animator animator;

        public Page(Func<Label, Widget> slip)
        {
            (Anchor, IsNavigationScope) = (Anchor.Fill, true);
            Add(new Dimmer());
            // The label exists before the constructor's body runs, so the slip is built around the
            // same label that Show later writes to.
            Add(slip(Text));
            animator = Animations.Of(Animations.Switch(Animations.IsVisible, Animations.Fade(this)));
            // A question comes and goes at the same pace whatever the clock of the screen beneath is doing.
            animator.Unscaled = true;
            this.With(animator, focus, new UIGroupNavigation());
        }

        public Label Text { get; } = new(TextStyles.Dialogue);

        public bool IsShowing
        {
            get;
            set
            {
                // Hide sets both pages to false, and without this check the page that was not
                // showing would be reported as closed too.
                if (field == value)
                    return;

                field = value;
                animator.SetBool(Animations.IsVisible, value);
                if (value)
                    WindowManager.OnFocusGroupOpened(focus);
                else
                    WindowManager.OnFocusGroupClosed(focus);
            }
        }
    }

    internal sealed class Focus : PriorityFocusGroup
    {
        public override UIElementPriority Priority => UIElementPriority.ExclusiveFocusHolder;
    }
}
