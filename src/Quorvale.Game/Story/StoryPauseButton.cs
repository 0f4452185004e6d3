/*
 * Turns the Menu button and changes of window focus into a pause, and a later press into a resume,
 * and tells its owner through two events. pausedAt holds the whole state: null means running, and
 * a time means paused since then.
 */
using Quorvale.Engine.Animation;
using Quorvale.Engine.Input;

namespace Quorvale.Game.Story;

/// <summary>A bare pause for a scene that has no pause menu over it: Menu or looking away stops, and any press goes on.</summary>
public sealed class StoryPauseButton : Component
{
    private const float LeastPauseSeconds = 0.5f;

    private bool isEnabled = true;
    private bool windowHadFocus = true;
    private float? pausedAt;

    public event Action? OnPause;

    public event Action? OnResume;

    public void Enable() => Switch(on: true);

    public void Disable() => Switch(on: false);

    public void Pause()
    {
        ShowOverlay(true);
        OnPause?.Invoke();
    }

    public void Resume()
    {
        ShowOverlay(false);
        OnResume?.Invoke();
    }

    protected override void OnUpdate()
    {
        var focusChanged = windowHadFocus != Devices.HasFocus;
        windowHadFocus = Devices.HasFocus;
        // Regaining focus also restarts the clock, so the click that brings the window back does
        // not resume at once. While pausedAt is null the comparison below is false, so a running
        // scene never resumes.
        if (focusChanged || (isEnabled && pausedAt is null && InputManager.GetButtonDown(InputActions.Menu)))
            Pause();
        else if (isEnabled && Time.UnscaledNow - pausedAt > LeastPauseSeconds && InputManager.AnyButtonDown)
            Resume();
    }

    private void Switch(bool on)
    {
        isEnabled = on;
        // Clears the pause without raising OnResume, since StoryPlayer calls this from its own
        // Pause and Resume.
        ShowOverlay(false);
    }

    private void ShowOverlay(bool shown)
    {
        pausedAt = shown ? Time.UnscaledNow : null;
        Get<Animator>()?.SetBool(Animations.IsVisible, shown);
    }
}
