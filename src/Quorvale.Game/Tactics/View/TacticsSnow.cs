/*
 * Runs a flake emitter on a child object of the camera, so the snow travels with the view. The
 * emitter's volume is sized from the camera as it was at construction, and OnLateUpdate rescales
 * the object as the zoom changes. Rate, Speed and SpeedMultiplier may be set at any time and are
 * picked up there each frame.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;

namespace Quorvale.Game.Tactics.View;

/// <summary>The snow that falls in front of the camera. It covers the same share of the view at any zoom.</summary>
public sealed class TacticsSnow(Camera camera) : Component
{
    private const float BaseRate = 150;
    private const float Lifetime = 4;

    private readonly float firstSize = camera.Size;
    private readonly ParticleEmitter flakes = new()
    {
        Material = Material.OnTop,
        Order = int.MaxValue,
        IsLocal = true,
        Volume = new(camera.Size * 5, camera.Size * 2.6f, 0),
        Velocity = new(-0.5f, -1, 0),
        Scatter = new(0.3f, 0.4f, 0),
        Sway = 0.12f,
        Lifetime = (Lifetime / 2, Lifetime),
        Size = (0.05f, 0.12f),
        Color = Palette.Snow,
        EndColor = Palette.Snow.WithAlpha(0.15f),
    };

    public float Rate { get; set; } = 1;

    /// <summary>0 holds every flake where it is.</summary>
    public float Speed { get; set; } = 1;

    public float SpeedMultiplier { get; set; } = 1;

    protected override void OnCreate()
    {
        camera.Object.Add(new SceneObject("Snow") { Components = [flakes] });
        flakes.Rate = BaseRate * Rate;
        // Runs the longest lifetime ahead, so the snow is already falling at the start.
        flakes.Prewarm(Lifetime);
    }

    protected override void OnLateUpdate()
    {
        flakes.Rate = BaseRate * Rate;
        // Denser snow also moves faster: a Rate of 1 gives 1.5, and 2 gives 2, before the other
        // two factors.
        flakes.SimulationSpeed = (Rate / 2 + 1) * Speed * SpeedMultiplier;
        flakes.Object.LocalScale = new(camera.Size / firstSize);
    }
}
