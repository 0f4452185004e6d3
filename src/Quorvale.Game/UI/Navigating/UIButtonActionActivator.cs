using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.UI.Navigating;

/// <summary>Lets actions press a button without moving the selection: <c>new UIButtonActionActivator(InputActions.Cancel)</c>.</summary>
public sealed class UIButtonActionActivator(params InputActions[] actions) : Component
{
    private bool wasHeld;

    /// <summary>Raised on every activation, before the button is pressed.</summary>
    public event Action? OnActionEvent;
    public event Action? OnButtonDown;
    public event Action? OnButtonUp;

    public InputActions[] Actions { get; private set; } = actions.Length > 0 ? actions : [InputActions.Submit];

    public Button? Button
    {
        get => field ??= Get<Button>();
        set;
    }

    public InputIcon? Icon
    {
        get => field ??= FindBelow<InputIcon>(includeInactive: true);
        set;
    }

    public UIFocusGroup? FocusGroup
    {
        get => field ?? FindAbove<UIFocusGroup>();
        set;
    }

    /// <summary>Otherwise only the events are raised.</summary>
    public bool DoClick { get; init; } = true;

    /// <summary>Acts only while <see cref="SelectableTarget"/>, or else its own object, is the selection.</summary>
    public bool OnlyIfSelected { get; init; }

    public SceneObject? SelectableTarget { get; set; }

    public bool HasFocus =>
        (!OnlyIfSelected || Selection.Current == (SelectableTarget ?? Object)) && FocusGroup.GrantsFocus();

    public bool IsDown => Array.Exists(Actions, InputManager.GetButtonDown);

    public bool IsPressed => Array.Exists(Actions, InputManager.GetButton);

    // Submit, meant for the line before, chooses nothing that the player has not had time to read.
    private bool IsUnread =>
        InputManager.GetButtonDown(InputActions.Submit)
        && Array.IndexOf(Actions, InputActions.Submit) >= 0
        && Object is Widget shown
        && !WidgetEvents.Current.IsReadable(shown);

    public void SetAction(params InputActions[] actions)
    {
        Actions = actions;
        Icon?.SetIcon(actions.FirstOrDefault(InputActions.None));
    }

    protected override void OnCreate() => SetAction(Actions);

    protected override void OnUpdate()
    {
        var hasFocus = HasFocus && !OverLevelsPanel.IsAnyOut;
        if (hasFocus && IsDown && IsUnread)
            InputManager.TakeButtonDown(InputActions.Submit);
        else if (hasFocus && IsDown)
            Activate();

        var isHeld = hasFocus && IsPressed;
        if (isHeld != wasHeld)
            (isHeld ? OnButtonDown : OnButtonUp)?.Invoke();
        wasHeld = isHeld;
    }

    // One press does one thing: a Submit that the selected control has had is spent, and so is a Cancel used here.
    private void Activate()
    {
        var submitted = WidgetEvents.Current.Submitted;
        if (submitted is not null && submitted != (SelectableTarget ?? Object) && submitted != Button)
            return;

        OnActionEvent?.Invoke();
        if (!DoClick || Button is not { IsInteractable: true, IsShown: true } || submitted == Button)
            return;

        InputManager.TakeButtonDown(InputActions.Cancel);
        Button.Flash();
        Button.SendClick();
    }
}
