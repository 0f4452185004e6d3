/*
 * Runs the bug report form from request to result. Show starts the gathering while the form is
 * still closed, OnGathered opens it with the finished screenshot, Send hands the typed text to the
 * uploader, and OnSent shows the error or closes the form. The gathering field stops a second
 * request while the first still runs, and sending blocks repeated sends. F12 reaches the same Show
 * through BugReportButton.
 */
using Quorvale.Engine.Input;
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.UI.Pausing;

/// <summary>The complaints form. It opens over the pause menu, so the game stands still while the player writes.</summary>
public sealed class BugReportWindow(BugReportUploader uploader) : BaseWindow
{
    private Routine? gathering;
    private bool sending;

    public override UIElementPriority Priority => UIElementPriority.PauseMenu;

    internal TextField Email { get; set; } = null!;
    internal TextField Description { get; set; } = null!;
    internal Image Screenshot { get; set; } = null!;
    internal Label Status { get; set; } = null!;
    internal Button SendButton { get; set; } = null!;

    /// <summary>
    /// Checked on the request and again after gathering, which takes at least a frame in which a
    /// fade may begin or the focus may go.
    /// </summary>
    private static bool IsGoodMoment =>
        PauseMenuActivator.CanShowPauseMenu
        || (
            (PauseMenu.IsVisible || Levels.Current == LevelNames.MainMenu)
            && !ScreenFade.IsFading
            && WindowManager.FocusHolder is { HasFocus: true }
        );

    public void Show()
    {
        if (!IsOpen && gathering is not { IsRunning: true } && IsGoodMoment)
            gathering = uploader.GatherReportData(OnGathered);
    }

    public override void Open()
    {
        base.Open();
        SendButton.Interactable = BugReportUploader.HasAddress;
        Say(BugReportUploader.HasAddress ? "" : Texts.Get("BugReportNoAddress"), Palette.Red);
    }

    public override void Close()
    {
        // PauseMenu.CloseAll tries again each frame, so a refusal here makes it wait for the
        // upload to end.
        if (!sending)
            base.Close();
    }

    public void Send()
    {
        if (sending)
            return;

        sending = true;
        Say(Texts.Get("BugReportUploading"), Palette.Slate);
        uploader.SendReportData(Email.Text, Description.Text, OnSent);
    }

    protected override void OnOpen() => Email.Select();

    private void OnGathered()
    {
        if (!IsGoodMoment)
            return;

        // Over a playing screen the pause menu goes up first, since it is what stops time. The
        // test is false in the main menu and when the pause menu is already up.
        if (PauseMenuActivator.CanShowPauseMenu)
            PauseMenu.Instance.Open();
        Screenshot.Picture = uploader.Screenshot;
        Open();
    }

    private void OnSent(string? error)
    {
        // Cleared before Close, which would otherwise refuse. After an error the form stays open
        // and can be sent again.
        sending = false;
        if (error is not null)
        {
            Say(Texts.Format("BugReportError", error), Palette.Red);
            return;
        }

        Say(Texts.Get("BugReportSuccess"), Palette.Teal);
        Close();
    }

    private void Say(string text, Color ink) => (Status.Text, Status.Color) = (text, ink);
}

/// <summary>F12, which does on any screen what the pause menu's entry does.</summary>
public sealed class BugReportButton(BugReportWindow window) : Component
{
    protected override void OnUpdate()
    {
        if (Devices.Keyboard.WasPressed(Key.F12))
            window.Show();
    }
}
