/*
 * Show sets the effects to the best quality and opens the window, and OnOpen then starts Measure,
 * which counts frames, settles the quality, saves the settings and closes the window.
 */
using Quorvale.Engine.Platform;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.UI;

namespace Quorvale.Game.App.Menu;

/// <summary>Tries the full effects for a second, and keeps them unless the machine struggles.</summary>
public sealed class PerformanceTestWindow : BaseWindowSingleton<PerformanceTestWindow>
{
    public const int BestQuality = 2;

    private const double LeastFrameRate = 30;

    /// <summary>
    /// OnOpen requires a frame meter, so the test is due only where one is found.
    /// </summary>
    public static bool IsDue => !GameSettings.Current.DonePerformaceTest && World.Find<IFrameMeter>() is not null;

    public void Show(Action? callback)
    {
        GameSettings.Current.FXQuality = BestQuality;
        GameSettings.Current.ApplyGraphicsOptions();
        OpenWithCallback(callback);
    }

    protected override void OnOpen() => StartRoutine(Measure(World.Require<IFrameMeter>()));

    private IEnumerable<Wait> Measure(IFrameMeter meter)
    {
        var start = meter.Reading;
        yield return Wait.Until(() => meter.Reading.Seconds - start.Seconds >= 1);

        // Divides by the time that really passed, as the wait can overrun its second: 45 frames in
        // 1.5 seconds give 30, which is not below the limit and keeps the quality.
        var rate = (meter.Reading.Frames - start.Frames) / (meter.Reading.Seconds - start.Seconds);
        Log.Info($"Framerate: {rate}");
        var settings = GameSettings.Current;
        settings.FXQuality = rate < LeastFrameRate ? 0 : settings.FXQuality;
        settings.DonePerformaceTest = true;
        settings.ApplyGraphicsOptions();
        settings.Save();
        Close();
    }
}
