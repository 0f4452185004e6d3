/*
 * Tunes the lights of the current RenderStage: one slider class sets the sun's strength or the
 * ambient grey, the other class turns the sun. Both look the light up on each use and read it in
 * OnEnable, so they follow whichever level is current. Where the light is missing, the slider is
 * greyed and writes do nothing.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;

namespace Quorvale.Game.DevTools.Controls;

/// <summary>The strength of the level's sun, or the grey of its ambient light.</summary>
public sealed class TacticsLightChanger : DebugSlider
{
    private const float Brightest = 2;

    private readonly bool isAmbientColor;

    public TacticsLightChanger(bool isAmbientColor)
        : base(isAmbientColor ? "Ambient" : "Sun", Brightest)
    {
        this.isAmbientColor = isAmbientColor;
        Slider.Changed += SetLight;
    }

    private static Sun? SunLight => RenderStage.Current.Find<Sun>();
    private static AmbientLight? Ambient => RenderStage.Current.Find<AmbientLight>();

    protected override void OnEnable() => Show(isAmbientColor ? Ambient?.Color.Luma : SunLight?.Intensity);

    /// <summary>
    /// Ambient light is shown by its luma but written as equal red, green and blue, so moving the
    /// slider takes the tint out of a coloured light.
    /// </summary>
    private void SetLight(float value)
    {
        if (isAmbientColor)
            Ambient?.Color = new Color(value, value, value);
        else
            SunLight?.Intensity = value;
    }
}

/// <summary>Where the level's sun stands.</summary>
public sealed class TacticsLightDirectionChanger : Column
{
    private const float FullTurn = 360;

    public TacticsLightDirectionChanger()
    {
        Spacing = Space.Tight;
        Add(Pitch).Slider.Changed += TurnSun;
        Add(Yaw).Slider.Changed += TurnSun;
    }

    internal DebugSlider Pitch { get; } = new("Sun pitch", FullTurn, "0");
    internal DebugSlider Yaw { get; } = new("Sun yaw", FullTurn, "0");

    private static SceneObject? SunLight => RenderStage.Current.Find<Sun>()?.Object;

    protected override void OnEnable()
    {
        var sun = SunLight;
        // Wraps the angle into the slider's turn, so a pitch of -30 shows as 330. Show has to be
        // silent here, or filling in the pitch would turn the sun by a yaw not yet read.
        Pitch.Show(sun is null ? null : Scalar.Repeat(sun.Rotation.Pitch(), FullTurn));
        Yaw.Show(sun is null ? null : Scalar.Repeat(sun.Rotation.Yaw(), FullTurn));
    }

    /// <summary>
    /// A rotation needs both angles, so either slider's change reads the two of them and ignores
    /// the argument.
    /// </summary>
    private void TurnSun(float _) => SunLight?.Rotation = Rotations.Euler(Pitch.Slider.Value, Yaw.Slider.Value, 0);
}
