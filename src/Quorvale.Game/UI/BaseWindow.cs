using Quorvale.Engine.Animation;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.UI;

/// <summary>
/// A dialog, panel or screen that opens and closes through its animator. Results come back through callbacks, which run
/// once the window has completely closed.
/// </summary>
public class BaseWindow : PriorityFocusGroup
{
    public const string VisibleState = "WindowVisible";
    public const string HiddenState = "WindowHidden";

    private Action? closeCallback;
    private Routine? transition;
    private bool wasOpened;

    public event Action? OnOpenEvent;

    public event Action? OnCloseEvent;

    /// <summary>Otherwise the window opens itself when it is created.</summary>
    public bool InitiallyClosed { get; init; } = true;

    public bool StopsTime { get; init; } = true;

    /// <summary>While it is completely open, nothing else is drawn.</summary>
    public bool IsFullScreen { get; init; }

    public WindowsLayers Layer { get; init; }

    /// <summary>Otherwise it keeps clear of the strip of cards at the bottom of the screen.</summary>
    public bool IsCentered { get; init; } = true;

    /// <summary>Activated each time the window opens.</summary>
    public SceneObject? WindowContent { get; set; }

    public Animator Animator => field ??= Require<Animator>();

    public Widget Rect => (Widget)Object;

    public bool CompletelyOpen { get; private set; }

    public bool Closing { get; private set; }

    public bool CompletelyClosed { get; private set; }

    public bool IsOpen => Object.IsActiveInHierarchy;

    public override bool HasFocus => CompletelyOpen && base.HasFocus;

    public virtual void Open()
    {
        CompletelyClosed = CompletelyOpen = Closing = false;
        wasOpened = true;
        Object.Active = true;
        WindowContent?.Active = true;
        Object.MoveToFront();
        Rect.ComesOver = true;
        Rect.MarkNew();
        Selection.Clear();

        PlayOpenSound();
        InitializePriority(Layer);
        WindowManager.OnFocusGroupOpened(this);
        Animate(visible: true, FinishOpening);
    }

    public void OpenWithCallback(Action? callback)
    {
        closeCallback = callback;
        Open();
    }

    /// <summary>Refused until the window is completely open.</summary>
    public virtual void Close()
    {
        if (!IsOpen || RefusesToClose())
            return;

        CompletelyOpen = false;
        Closing = true;
        PlayCloseSound();
        if (IsFullScreen)
            WindowManager.OnFullScreenWindowClosed();
        WindowManager.OnFocusGroupClosed(this);
        Animate(visible: false, FinishClosing);
    }

    /// <summary>When the close is refused, the callback never runs.</summary>
    public void Close(Action? callback)
    {
        if (RefusesToClose())
            return;

        if (!IsOpen)
        {
            callback?.Invoke();
            return;
        }

        closeCallback = callback;
        Close();
    }

    protected override void OnCreate()
    {
        // A window that was built inactive is only created by its first Open, which must not be undone.
        if (wasOpened)
            return;

        Hide();
        if (!InitiallyClosed)
            Open();
    }

    protected virtual void OnOpen() { }

    protected virtual void OnClose() { }

    protected virtual void PlayOpenSound() => SoundEffectManager.PlaySound("UIWindowOpen");

    protected virtual void PlayCloseSound() => SoundEffectManager.PlaySound("UIWindowClose");

    private bool RefusesToClose()
    {
        if (!CompletelyOpen)
            Log.Warning($"Trying to close a window that hasn't been opened completely yet: {Object.Name}");
        return !CompletelyOpen;
    }

    private void Animate(bool visible, Action finish)
    {
        // No control can be used twice, or too soon, while the window is on its way in or out.
        Rect.Interactable = false;
        Animator.SetBool(Animations.IsVisible, visible);
        // Nobody sees a window come in behind the black, so it is there, open, when the black lifts.
        if (visible && ScreenFade.IsBlack)
            Animator.Play(VisibleState);
        transition?.Stop();
        transition = StartRoutine(FinishOnceIn(visible ? VisibleState : HiddenState, finish));
    }

    private IEnumerable<Wait> FinishOnceIn(string state, Action finish)
    {
        yield return Animator.Reaches(state);
        yield return Wait.Frame;
        finish();
    }

    private void FinishOpening()
    {
        CompletelyOpen = Rect.Interactable = true;
        OnOpen();
        OnOpenEvent?.Invoke();
        if (IsFullScreen && CompletelyOpen)
            WindowManager.OnFullScreenWindowOpened(this);
    }

    private void FinishClosing()
    {
        Hide();
        OnClose();
        OnCloseEvent?.Invoke();
        Callback.RunOnce(ref closeCallback);
    }

    private void Hide()
    {
        Closing = false;
        CompletelyClosed = true;
        Object.Active = false;
    }
}
