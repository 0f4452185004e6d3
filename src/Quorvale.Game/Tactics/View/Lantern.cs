/*
 * Swings a hanging object like a damped pendulum. On each update noise gives a wind force, a pull
 * towards the centre works against it, and the resulting offset becomes a tilt about two axes. The
 * offset and the place in the noise start at random, so lanterns hung together do not swing in
 * step.
 */
using Quorvale.Engine.Drawing3D;

namespace Quorvale.Game.Tactics.View;

/// <summary>Swings its object, which hangs along -y, in a gusting wind.</summary>
public sealed class Lantern : Component
{
    /// <summary>
    /// The arm that turns an offset into an angle: an offset of 3 leans by atan(3 / 10), about 16.7
    /// degrees.
    /// </summary>
    private const float Drop = 10;

    private Vector2 currentPos = Rng.Decor.InsideCircle();
    private float noisePos = Rng.Decor.Value;
    private Vector2 angularVelocity;

    public float WindForce { get; init; } = 1;
    public float GravityForce { get; init; } = 1;
    public float WindFrequency { get; init; } = 1;
    public int Octaves { get; init; } = 2;
    public float MaxDistance { get; init; } = 0.1f;
    public float Damping { get; init; } = 0.9f;

    public static SceneObject Hang(Mesh body, Vector3 hook) =>
        new("Lantern")
        {
            LocalPosition = hook,
            Components =
            [
                new MeshRenderer(body) { Shadows = ShadowCasting.Off },
                new Lantern
                {
                    WindForce = 30,
                    GravityForce = 12,
                    MaxDistance = 3,
                    Damping = 1,
                },
            ],
        };

    protected override void OnUpdate()
    {
        noisePos += Time.Delta * WindFrequency;
        var force = Wind() * WindForce - currentPos * GravityForce;
        // Damping applies once per update. At 1, as in Hang, only the Time.Delta factor slows the
        // swing.
        angularVelocity = (angularVelocity + force * Time.Delta) * (1 - Time.Delta) * Damping;
        currentPos = Vector2.Clamp(currentPos + angularVelocity * Time.Delta, new(-MaxDistance), new(MaxDistance));
        Object.LocalRotation = Rotations.Euler(-Lean(currentPos.Y), 0, Lean(currentPos.X));
    }

    private static float Lean(float offset) => float.RadiansToDegrees(MathF.Atan2(offset, Drop));

    /// <summary>
    /// Maps noise from 0..1 to 1..-1 so that the wind blows both ways. Octave i runs i times as
    /// fast at 1/i of the strength.
    /// </summary>
    private Vector2 Wind()
    {
        var wind = Vector2.Zero;
        for (var i = 1; i <= Octaves; i++)
            wind +=
                new Vector2(1 - 2 * Noise.Perlin(i * noisePos, 0), 1 - 2 * Noise.Perlin(0, i * (noisePos + 0.5f))) / i;
        return wind;
    }
}
