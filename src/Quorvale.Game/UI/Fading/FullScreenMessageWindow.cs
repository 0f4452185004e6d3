/*
 * Puts one question over the black screen and hands the number of the answer to whoever asked.
 * Show opens the window, and a button's click comes in through SelectOption. Choosing does not
 * close it, so the callback has to see to Hide. While active, the window holds the input category
 * at Default, and the earlier one returns once hiding is over.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.UI.Fading;

/// <summary>A question about storage, put over the black screen and ahead of everything else.</summary>
public sealed class FullScreenMessageWindow : PriorityFocusGroup
{
    private const float HideSeconds = 0.5f;

    private Action<int>? callback;
    private InputMapCategories previousInputCategory;

    public override UIElementPriority Priority => UIElementPriority.SystemFullScreenMessage;

    public bool IsOpen { get; private set; }

    internal Label MessageText { get; set; } = null!;
    internal KeyButton Option1Button { get; set; } = null!;
    internal KeyButton Option2Button { get; set; } = null!;

    public void Show(string message, string option1, string option2, Action<int> onChosen)
    {
        Object.Active = IsOpen = true;
        Require<Animator>().SetBool(Animations.IsVisible, true);
        WindowManager.OnFocusGroupOpened(this);

        callback = onChosen;
        MessageText.Text = message;
        (Option1Button.Text, Option1Button.Active) = (option1, option1 != "");
        (Option2Button.Text, Option2Button.Active) = (option2, option2 != "");
        // To be read before OnUpdate first overwrites it, and on a closed window: a second Show
        // would remember Default instead.
        previousInputCategory = InputManager.CurrentMapCategory;
    }

    public void Hide(Action onHidden)
    {
        WindowManager.OnFocusGroupClosed(this);
        Require<Animator>().SetBool(Animations.IsVisible, false);
        // The object stays active for half a second of real time, so that the closing animation
        // can be seen; IsOpen stays true as long.
        this.InvokeActionRealtime(FinishHiding, onHidden, HideSeconds);
    }

    public void SelectOption(int option) => Callback.RunOnce(ref callback, option);

    protected override void OnUpdate() => InputManager.CurrentMapCategory = InputMapCategories.Default;

    private void FinishHiding(Action onHidden)
    {
        InputManager.CurrentMapCategory = previousInputCategory;
        Object.Active = IsOpen = false;
        onHidden();
    }
}
