/*
 * Puts an OptionsManager into each of the two windows that show the options. Both fill the
 * selectors from the settings before opening, so that no stale value shows, and save the settings
 * on closing. The main menu's window also keeps the camera blur off while it is open, and can be
 * asked to close early.
 */
using Quorvale.Game.Data.Settings;
using Quorvale.Game.UI.Effects;

namespace Quorvale.Game.UI.Options;

/// <summary>The options, as the main menu opens them.</summary>
public sealed class OptionsMenu : BaseWindowSingleton<OptionsMenu>
{
    private bool shouldBeClosed;

    public OptionsManager Options { get; } = new();

    public override void Open()
    {
        // Drops a close request left from before, which would otherwise shut the window once it
        // had fully opened.
        shouldBeClosed = CameraBlurController.IsBlurEnabled = false;
        Options.InitializeSettings();
        base.Open();
    }

    /// <summary>Closes as soon as it can, even if it is still opening.</summary>
    public void ShouldBeClosed() => shouldBeClosed = true;

    protected override void OnUpdate()
    {
        if (shouldBeClosed && CompletelyOpen)
            Close();
    }

    protected override void OnClose()
    {
        GameSettings.Current.Save();
        CameraBlurController.IsBlurEnabled = true;
    }
}

public sealed class OptionsInPauseMenu : BaseWindow
{
    public OptionsManager Options { get; } = new();

    public override UIElementPriority Priority => UIElementPriority.PauseMenu;

    public void Show(Action callback)
    {
        Options.InitializeSettings();
        OpenWithCallback(callback);
    }

    protected override void OnClose() => GameSettings.Current.Save();
}
