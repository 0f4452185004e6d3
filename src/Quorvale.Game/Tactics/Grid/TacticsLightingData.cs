/*
 * CollectData copies the sun's intensity and colour and the ambient colour, and Apply writes them
 * back. SunLight refers to the light itself, so Apply changes that very sun. With no sun, both log
 * an error and change nothing.
 */
using Quorvale.Engine.Drawing3D;

namespace Quorvale.Game.Tactics.Grid;

/// <summary>A snapshot of the scene's sun and ambient light. A level keeps one for the day and one for the night.</summary>
public sealed class TacticsLightingData
{
    public Sun? SunLight { get; set; }
    public float LightIntensity { get; set; } = 1;
    public Color LightColor { get; set; } = Color.White;
    public Color AmbientLight { get; set; } = Color.White;

    private static AmbientLight? Ambient => RenderStage.Current.Find<AmbientLight>();

    public void CollectData()
    {
        // When the scene has no sun now, the one known before is kept.
        SunLight = RenderStage.Current.Find<Sun>() ?? SunLight;
        if (SunLight is null)
        {
            Log.Error("Couldn't find the sun light.");
            return;
        }
        (LightIntensity, LightColor) = (SunLight.Intensity, SunLight.Color);
        AmbientLight = Ambient?.Color ?? AmbientLight;
    }

    public void Apply()
    {
        if (SunLight is null)
        {
            Log.Error("not setup the light data.");
            return;
        }
        (SunLight.Intensity, SunLight.Color) = (LightIntensity, LightColor);
        // Skipped when the current scene has no ambient light.
        Ambient?.Color = AmbientLight;
    }
}
