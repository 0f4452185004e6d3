/*
 * Builds a drop from a ball and a trail, and moves it until its life runs out. Each update counts
 * life down and either moves the drop, lets it rest, or destroys it.
 */
using Quorvale.Engine.Drawing3D;

namespace Quorvale.Game.Map.Weather;

/// <summary>A drop on a pane: it runs, catches, and runs on a little askew.</summary>
public sealed class RainDrop(Vector3 velocity, float life) : Component
{
    private const float RandomAngle = 15;
    private const float Opacity = 0.25f;
    private const float FullWidth = 0.1f;
    private const float SpeedAfterCatching = 0.5f;
    private const float TrailSeconds = 1;
    private static readonly Mesh Head = new MeshBuilder()
        .Ball(default, FullWidth / 2, Paint.Flat(Color.White), sides: 6)
        .Build();

    /// <summary>
    /// These start at 0, so the first Run takes the turning branch and sets a direction before the
    /// drop moves.
    /// </summary>
    private float speedFactor;
    private float untilNextTurn;
    private Vector3 direction;

    public static SceneObject Create(float size, Vector3 velocity, float life) =>
        new("Drop")
        {
            LocalScale = new(size),
            Components =
            [
                new RainDrop(velocity, life),
                new MeshRenderer(Head, Material.Overlay) { Tint = Color.White.WithAlpha(Opacity) },
                new TrailRenderer
                {
                    Width = FullWidth * size,
                    Lifetime = TrailSeconds,
                    Tint = Color.White.WithAlpha(Opacity / 2),
                },
            ],
        };

    protected override void OnUpdate()
    {
        // Life goes on below zero: a drop given 5 seconds runs for 5, then stands still for 1
        // while its trail fades, and is destroyed at -1.
        life -= Time.Delta;
        if (life > 0)
            Run();
        else if (life <= -TrailSeconds)
            Object.Destroy();
    }

    private void Run()
    {
        speedFactor = Scalar.Clamp01(speedFactor + Time.Delta);
        untilNextTurn -= Time.Delta;
        if (untilNextTurn <= 0)
        {
            speedFactor = SpeedAfterCatching;
            // Turns the original velocity, not the last direction, so the skew stays within 15
            // degrees and does not add up.
            direction = Rotations.About(Vector3.UnitZ, Rng.Decor.Range(-RandomAngle, RandomAngle)).Rotate(velocity);
            untilNextTurn = Rng.Decor.Range(0.25f, 2f);
        }
        Object.Position += direction * (speedFactor * Time.Delta);
    }
}
