using Quorvale.Engine.Animation;
using Quorvale.Engine.Input;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.UI;

/// <summary>
/// Pauses a story scene on Menu, or when the player looks away or comes back, and resumes on the next press, once the
/// pause has stood for a moment. An animator beside it, if any, shows the paused state.
/// </summary>
public sealed class StoryPauseButton : Component
{
    /// <summary>So that the press that paused, or one hard on its heels, does not resume at once.</summary>
    public const float LeastPauseSeconds = 0.5f;

    private Animator? animator;
    private bool isEnabled = true;
    private bool isVisible;
    private float visibleTime;
    private bool windowHadFocus = true;

    public InputActions[] Actions { get; init; } = [InputActions.Menu];

    public Action? OnPause { get; init; }

    public Action? OnResume { get; init; }

    public bool IsPaused => isVisible;

    /// <summary>While it is, the menu keys and looking away are its to answer.</summary>
    internal static bool IsListening => Singleton<StoryPauseButton>.Instance is { isEnabled: true, IsRunning: true };

    public void Enable() => Switch(on: true);

    public void Disable() => Switch(on: false);

    public void Pause()
    {
        (visibleTime, isVisible) = (0, true);
        animator?.SetBool(Animations.IsVisible, true);
        OnPause?.Invoke();
    }

    public void Resume()
    {
        Hide();
        OnResume?.Invoke();
    }

    protected override void OnCreate()
    {
        animator = Get<Animator>();
        windowHadFocus = Devices.HasFocus;
        Hide();
    }

    protected override void OnEnable() => Singleton<StoryPauseButton>.Instance = this;

    protected override void OnDisable()
    {
        if (Singleton<StoryPauseButton>.Instance == this)
            Singleton<StoryPauseButton>.Instance = null;
    }

    protected override void OnUpdate()
    {
        var focusChanged = windowHadFocus != Devices.HasFocus;
        windowHadFocus = Devices.HasFocus;
        if (focusChanged)
            Pause();
        else if (isEnabled && isVisible)
            WaitToResume();
        else if (isEnabled && Array.Exists(Actions, InputManager.GetButtonDown))
            Pause();
    }

    private void WaitToResume()
    {
        visibleTime += Time.UnscaledDelta;
        if (visibleTime > LeastPauseSeconds && InputManager.AnyButtonDown)
            Resume();
    }

    private void Switch(bool on)
    {
        isEnabled = on;
        Hide();
    }

    private void Hide()
    {
        (visibleTime, isVisible) = (0, false);
        animator?.SetBool(Animations.IsVisible, false);
    }
}
