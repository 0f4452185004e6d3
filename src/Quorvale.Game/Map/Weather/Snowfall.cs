/*
 * Create wires flakes, wind and their SnowManager onto one object, and the component then keeps
 * that object in front of the camera on each late update.
 */
using Quorvale.Engine.Audio;
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Map.Weather;

/// <summary>Keeps a curtain of snow in front of a camera, covering its view at any zoom.</summary>
internal sealed class Snowfall(Camera camera) : Component
{
    private const float DistanceFromNearPlane = 10;

    public static (SnowManager Manager, SceneObject Curtain) Create(Camera camera)
    {
        // In half-heights of the view.
        var flakes = new ParticleEmitter
        {
            IsLocal = true,
            Rate = 220,
            Volume = new(5, 2.8f, 0),
            Velocity = new(-0.07f, -0.15f, 0),
            Scatter = new(0.03f, 0.05f, 0),
            Sway = 0.012f,
            Lifetime = (3, 6),
            Size = (0.005f, 0.015f),
            Growth = 0.6f,
            Color = Palette.Snow,
            EndColor = Palette.Snow.WithAlpha(0.3f),
            Order = 1,
        };
        var wind = new AudioSource
        {
            Clip = SoundUtility.Load("Wind"),
            Volume = 0.3f,
            Loop = true,
            PlayOnEnable = true,
            Output = AudioManager.FXChannel,
        };
        // Comes after both initialisers because the manager takes their rate of 220 and volume of
        // 0.3 as its full values.
        var manager = new SnowManager(flakes, wind);
        return (manager, new("Snow") { Components = [manager, flakes, wind, new Snowfall(camera)] });
    }

    protected override void OnLateUpdate()
    {
        // Scaling by camera.Size makes one local unit half the view's height. At a size of 5.4 the
        // view is 10.8 high and the curtain 2.8 * 5.4 = 15.12, and zooming keeps that ratio.
        Object.Position = camera.ViewportToWorld(new(0.5f, 0.5f, camera.Near + DistanceFromNearPlane));
        (Object.Rotation, Object.LocalScale) = (camera.Object.Rotation, new(camera.Size));
    }
}
