/*
 * Turns the hour of the clock into light for the town and the desk. The tables pair hours with
 * colours, angles or factors, and Animator builds a state that sweeps linearly through the full
 * day's hours, handing each hour to Apply. Apply reads the tables and writes the results to the
 * lighting, sky, vignette, sun and desk. The lamps fade in a layer of their own, switched by name
 * and not by the hour. Map3DDayNightCycle holds the names of the state and the switch.
 */
using Quorvale.Engine.Animation;
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;

namespace Quorvale.Game.Map.View;

/// <summary>The light of a December day, by the hour of the clock. The town is painted as it looks at dusk.</summary>
internal static class Daylight
{
    private const float Dusk = 16.7f;
    private const float LampSeconds = 1.6f;

    // The sun moves in small jumps, between which its shadows need not be drawn again.
    private const float SunStepsPerHour = 30;

    private static readonly Color Moonlight = new(0.6f, 0.68f, 0.84f);
    private static readonly Color Night = new(0.54f, 0.57f, 0.68f);

    /// <summary>
    /// Keys are hours in rising order. White at Dusk is the neutral point that the other hours
    /// depart from, some channels going above 1.
    /// </summary>
    private static readonly Gradient SunColor = new(
        (7, new(1, 0.8f, 0.78f)),
        (9, new(1.02f, 1, 1.04f)),
        (12, new(1.02f, 1.08f, 1.2f)),
        (15, new(1.02f, 1.04f, 1.1f)),
        (Dusk, Color.White),
        (17.8f, new(0.98f, 0.76f, 0.76f)),
        (19, Moonlight)
    );
    private static readonly Gradient Ambient = new(
        (7, new(0.82f, 0.8f, 0.88f)),
        (9, new(1.04f, 1.04f, 1.02f)),
        (12, new(1.08f, 1.1f, 1.08f)),
        (15, new(1.1f, 1.08f, 1.02f)),
        (Dusk, new(1, 1, 0.97f)),
        (17.8f, new(0.78f, 0.76f, 0.86f)),
        (19, Night)
    );
    private static readonly Gradient Sky = new(
        (7, new(1.12f, 1.08f, 1)),
        (9, new(1.3f, 1.25f, 1.1f)),
        (12, new(1.4f, 1.28f, 1.06f)),
        (15, new(1.26f, 1.18f, 1.04f)),
        (Dusk, new(1.05f, 1.02f, 0.98f)),
        (19, new(1, 1, 0.9f))
    );
    private static readonly Gradient LampColor = new((7, new(1, 0.96f, 0.9f)), (Dusk, Color.White));
    private static readonly Gradient Vignette = new(
        (7, Edge(0.17f)),
        (10, Edge(0.08f)),
        (15, Edge(0.08f)),
        (Dusk, Edge(0.17f))
    );
    /// <summary>
    /// Map3DLighting multiplies this into the sun and ambient colours, so late evening is lifted by
    /// up to 6%.
    /// </summary>
    private static readonly Curve EyeAdaptation = new((18, 1), (21, 1.06f));
    /// <summary>
    /// The height falls to 21 at 18 and climbs again to 34 by 22, because the same light serves as
    /// the moon once SunColor has reached Moonlight at 19.
    /// </summary>
    private static readonly Curve SunHeight = new((7, 17), (12, 36), (Dusk, 24), (18, 21), (22, 34));
    /// <summary>
    /// Hours count on past midnight: the last key, 26, is two in the morning.
    /// </summary>
    private static readonly Curve SunBearing = new((7, 112), (12, 160), (Dusk, 221), (26, 236));

    public static Animator Animator(
        Map3DLighting lighting,
        Sun sun,
        AmbientLight ambient,
        PostEffects effects,
        MapLight desk
    )
    {
        var parameters = GameParametersDatabase.Instance;
        // Linear easing keeps the hour proportional to the state's progress, which PlayFromTheHour
        // relies on to start partway. With a 16-hour day from 7, progress 0.5 is hour 15.
        var day = new AnimatorState(Map3DDayNightCycle.DayState, parameters.FullDayActualLengthInSeconds)
        {
            Tweens =
            [
                new(
                    Apply,
                    parameters.FullDayStartHour,
                    parameters.FullDayStartHour + parameters.FullDayLengthInHours,
                    Ease.Linear
                ),
            ],
        };
        return Animations.Of(
            new AnimatorLayer { States = [day] },
            Animations.Switch(
                Map3DDayNightCycle.LampIsOn,
                level => ambient.LampLevel = desk.LampLight = level,
                LampSeconds
            )
        );

        void Apply(float hour)
        {
            lighting.SunLightColor = SunColor.Evaluate(hour);
            lighting.AmbientColor = Ambient.Evaluate(hour);
            lighting.LampLightColor = LampColor.Evaluate(hour);
            lighting.EyeAdaptationFactor = EyeAdaptation.Evaluate(hour);
            ambient.Sky = Sky.Evaluate(hour);
            effects.Vignette = Vignette.Evaluate(hour);

            // Rounds down to two-minute steps for the sun's angles alone: 12.05 gives 361.5, then
            // 361, so 12.033. The colours above use the exact hour.
            var stepped = MathF.Floor(hour * SunStepsPerHour) / SunStepsPerHour;
            sun.Object.LocalRotation = Rotations.Euler(SunHeight.Evaluate(stepped), SunBearing.Evaluate(stepped), 0);

            // The bounds run backwards, so this falls from 1 at Dusk to 0 at 18.5, with 17.6
            // giving 0.5. The next line reads it, so it must be set first.
            desk.WindowLight = Scalar.InverseLerp(18.5f, Dusk, hour);
            desk.AmbientColor = Color.Lerp(new(0.66f, 0.66f, 0.76f), new(0.92f, 0.92f, 0.94f), desk.WindowLight);
            desk.WindowLightColor = lighting.SunLightColor;
            desk.CurtainPosition = Scalar.InverseLerp(7, 18, hour);
        }
    }

    /// <summary>
    /// The hue is fixed, so the vignette's keys differ in strength alone.
    /// </summary>
    private static Color Edge(float strength) => Color.Rgb(0x111C52).WithAlpha(strength);
}
