/*
 * Blends a battle's light between a night set and a day set by one number, 0 for night and 1 for
 * day. OnCreate adds the sun object and picks the starting end, and OnStart runs the Dawn routine
 * only if the level names a turn for it. Every change goes through Blend, which writes to the sun
 * and the ambient light. The lamp level it sets there is what TacticsRoomLighting reads to dim its
 * lamplight.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Data;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.View;

/// <summary>The sun or the moon over a battle, and the dawn that some levels wait for.</summary>
public sealed class TacticsLighting : Component
{
    private const float LightChangeDuration = 3;

    // From the south-east: the faces that the camera sees most of are lit, and shadows fall across the screen.
    private static readonly Quaternion SunAngle = Rotations.Euler(44, -52, 0);
    private static readonly Color NightSky = new(0.88f, 0.92f, 0.96f);
    private static readonly Color DaySky = new(1.14f, 1.12f, 1.05f);

    private readonly Sun sun = new();
    private readonly AmbientLight ambient = new();

    public TacticsLighting()
    {
        DayLight = new()
        {
            SunLight = sun,
            LightColor = new(1.04f, 1.03f, 1.02f),
            AmbientLight = new(1.04f, 1.04f, 1.06f),
        };
        NightLight = new()
        {
            SunLight = sun,
            LightColor = new(0.86f, 0.88f, 1),
            AmbientLight = new(0.74f, 0.76f, 0.88f),
        };
    }

    public Battle? Battle { get; init; }
    public TacticsLightingData DayLight { get; }
    public TacticsLightingData NightLight { get; }

    /// <summary>
    /// Zero, which is also the answer without a battle, means that no dawn is due.
    /// </summary>
    private int SwitchToDayLightInTurns => Battle?.Level.Settings.SwitchToDayLightInTurns ?? 0;

    public void ApplyDayLight() => Blend(1);

    public void ApplyNightLight() => Blend(0);

    protected override void OnCreate()
    {
        Object.Add(new SceneObject("Sun") { LocalRotation = SunAngle, Components = [sun, ambient] });
        // A level that waits for dawn starts at night whatever the clock says. Otherwise the clock
        // decides, and a missing clock gives day.
        Blend(SwitchToDayLightInTurns > 0 || (TheDay.Game.Clock is { IsGettingDark: true }) ? 0 : 1);
    }

    protected override void OnStart()
    {
        if (SwitchToDayLightInTurns > 0)
            StartRoutine(Dawn());
    }

    private IEnumerable<Wait> Dawn()
    {
        yield return Wait.Until(() =>
            Battle is { GameStarted: true } && Battle.PhaseController.TurnNumber >= SwitchToDayLightInTurns
        );
        // Halfway, at 1.5 of the 3 seconds, this blends by 0.5. The loop ends before it ever
        // passes 1, so ApplyDayLight has to set the exact end.
        for (var time = 0f; time < LightChangeDuration; time += Time.Delta)
        {
            Blend(time / LightChangeDuration);
            yield return Wait.Frame;
        }
        ApplyDayLight();
    }

    private void Blend(float day)
    {
        sun.Intensity = Scalar.Lerp(NightLight.LightIntensity, DayLight.LightIntensity, day);
        sun.Color = Color.Lerp(NightLight.LightColor, DayLight.LightColor, day);
        ambient.Color = Color.Lerp(NightLight.AmbientLight, DayLight.AmbientLight, day);
        ambient.Sky = Color.Lerp(NightSky, DaySky, day);
        // Lamps run against the daylight: full at night, nothing by day.
        ambient.LampLevel = 1 - day;
    }
}
