/*
 * Holds the colours that Daylight's animation writes and copies them to the sun and the ambient
 * light in the late update. Eye adaptation scales the sun and ambient colours, but not the lamps.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Data.Settings;

namespace Quorvale.Game.Map.View;

/// <summary>Passes the day's animated colours on to the lights of the town.</summary>
public sealed class Map3DLighting(Sun sunLight, AmbientLight ambient) : Component
{
    private const int ShadowQuality = 2;

    public Color SunLightColor { get; set; } = Color.White;

    public Color LampLightColor { get; set; } = Color.White;

    public Color AmbientColor { get; set; } = Color.White;

    public float EyeAdaptationFactor { get; set; } = 1;

    protected override void OnLateUpdate()
    {
        sunLight.Color = SunLightColor.Scaled(EyeAdaptationFactor);
        // An exactly black sun is switched off; the test uses the colour before scaling.
        sunLight.Enabled = SunLightColor is not { R: 0, G: 0, B: 0 };
        sunLight.Shadows = GameSettings.Current.FXQuality >= ShadowQuality ? SunShadows.Soft : SunShadows.None;
        ambient.Color = AmbientColor.Scaled(EyeAdaptationFactor);
        ambient.LampColor = LampLightColor;
    }
}
