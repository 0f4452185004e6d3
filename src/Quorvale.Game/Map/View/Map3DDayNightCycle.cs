/*
 * Runs the light animator from the shift's clock. Begin picks the paper or the 3D map, reads the
 * snow hours and starts the light, then waits for open windows to close, starts the light again
 * and sets isInitialized. From then on OnUpdate sets the animator's speed, the lamp and the snow
 * every frame. Lamp changes go through SetLamp, which remembers the last state in lampOn.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Weather;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Map.View;

/// <summary>Keeps the map's light, lamps and snow in step with the shift's clock.</summary>
public sealed class Map3DDayNightCycle : Component
{
    public const string DayState = "MapLightDayNight";
    public const string LampIsOn = nameof(LampIsOn);

    private const float LampDelaySeconds = 1;
    private const float MorningLampHours = 3;

    /// <summary>
    /// Null when no snow hours were read for the day; OnUpdate then leaves the snow manager alone.
    /// </summary>
    private (float Start, float End)? snowHours;
    private bool isInitialized;
    /// <summary>
    /// Counts from the end of Begin, so the lamp's delay starts after the opening windows are
    /// closed.
    /// </summary>
    private float runningTime;
    private bool lampOn;

    public required Animator LightingAnimator { get; init; }

    public required SnowManager Snow { get; init; }

    public required SceneObject Map3D { get; init; }

    public required SceneObject Map2D { get; init; }

    private static IMapRecords State => MapRecords.InPlay;

    private bool IsLampWanted =>
        runningTime > LampDelaySeconds
        && (State.IsGettingDark || (MapDays.HasMorningLamps(State.Day) && State.HoursPassed < MorningLampHours));

    protected override void OnStart() => StartRoutine(Begin());

    protected override void OnUpdate()
    {
        if (!isInitialized || !TheDay.IsSetUp)
            return;
        runningTime += Time.Delta;
        // The light freezes only while the shift clock is running and the day is paused or the
        // shift finished. With the clock not running, it plays at normal speed.
        LightingAnimator.Speed = TheDay.ShiftClock.IsRunning && (TheDay.IsPaused || State.ShiftFinished) ? 0 : 1;
        SetLamp(IsLampWanted);
        if (snowHours is var (start, end))
            Snow.IsSnowing = start < State.HoursPassed && State.HoursPassed < end;
    }

    private IEnumerable<Wait> Begin()
    {
        if (State.Day == CampaignCalendar.PrologueDay)
            SetLamp(true);
        else if (State.IsSnowing && WeatherDatabase.Instance[State.Day] is var weather)
            snowHours = (
                GameUtilities.DataTimeToGameTime(weather.Start),
                GameUtilities.DataTimeToGameTime(weather.End)
            );
        (Map2D.Active, Map3D.Active) = (State.Day == MapDays.PaperMap, State.Day != MapDays.PaperMap);

        // Set at once too, so that an evening shift does not open on the morning while its first window is read.
        PlayFromTheHour();
        yield return Wait.Frame;
        yield return Wait.While(() => WindowManager.AnyWindowOpen);
        // The call inside the message does real work: it puts the light back at the clock's hour
        // after the wait. Dropping the log line would drop that too.
        Log.Info(FormattableString.Invariant($"startTime: {PlayFromTheHour()}"));
        isInitialized = true;
    }

    // Counted on past midnight, where the clock's own hour would start again from 0.
    private float PlayFromTheHour()
    {
        // The hour is floored, then made a share of the full day: with a 16-hour day from 7, 15.8
        // becomes 15 and starts at 8 / 16 = 0.5.
        var parameters = GameParametersDatabase.Instance;
        var hour = MathF.Floor(GameUtilities.GameTimeToDataTime(State.HoursPassed));
        var start = (hour - parameters.FullDayStartHour) / parameters.FullDayLengthInHours;
        LightingAnimator.Play(DayState, start);
        return start;
    }

    private void SetLamp(bool on)
    {
        // OnUpdate calls this every frame, so without this check the sound would restart each
        // time.
        if (on == lampOn)
            return;
        lampOn = on;
        SoundEffectManager.PlaySound(on ? "LampOn" : "LampOff", isUI: false);
        LightingAnimator.SetBool(LampIsOn, on);
    }
}
