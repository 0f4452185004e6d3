/*
 * Makes the short-lived effects of weapons as new objects or emitters for the caller to place and
 * switch on. Both flashes go through Flash, which pairs a star mesh with a Fleeting component that
 * takes the flash's duration. The two star meshes are drawn once by Star and shared by all flashes
 * of their kind.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.Tactics.Models;

namespace Quorvale.Game.Tactics.Figures;

/// <summary>The flashes, sparks and clouds that weapons make.</summary>
internal static class Particles
{
    private const float MuzzleFlashSeconds = 0.08f;
    private const float GrenadeFlashSeconds = 0.16f;

    private static readonly Mesh Blaze = Parts.Shape(mesh => mesh.Star(0.42f, 7));
    private static readonly Mesh Blast = Parts.Shape(mesh => mesh.Star(2.1f, 13));

    /// <summary>Flashes whenever it is switched on.</summary>
    public static SceneObject MuzzleFlash()
    {
        // Created inactive, so that arming a figure does not flash; the caller activates it for
        // each shot.
        var flash = Flash(Blaze, MuzzleFlashSeconds);
        (flash.Active, flash.LocalPosition) = (false, new(0, 0, 0.25f));
        return flash;
    }

    /// <summary>
    /// Silent until the caller sets IsEmitting. At 3.6 forward for 0.4 to 0.7 seconds, a drop
    /// travels roughly 1.4 to 2.5 before scatter, and fades to clear on the way.
    /// </summary>
    public static ParticleEmitter PepperSpray() =>
        new()
        {
            IsEmitting = false,
            Rate = 70,
            Color = Palette.Amber,
            EndColor = Palette.Red.WithAlpha(0),
            Velocity = new(0, 0, 3.6f),
            Scatter = new(0.55f, 0.45f, 0.7f),
            Lifetime = (0.4f, 0.7f),
            Size = (0.06f, 0.12f),
            Growth = 5,
        };

    /// <summary>
    /// Has no velocity of its own, so the sparks move by scatter alone.
    /// </summary>
    public static ParticleEmitter Sparks() =>
        new()
        {
            Rate = 60,
            Sides = 3,
            Color = Color.White,
            EndColor = Palette.Teal,
            Volume = new(0.6f, 1, 0.6f),
            Scatter = new(1.6f),
            Lifetime = (0.08f, 0.22f),
            Size = (0.1f, 0.26f),
        };

    /// <summary>
    /// The flash is a child and starts active, so it shows as soon as the burst does and shares its
    /// 0.4 lift. It is timed for 0.16 seconds, while the cloud lingers for up to 1.6.
    /// </summary>
    public static SceneObject GrenadeBurst() =>
        new("Burst")
        {
            LocalPosition = new(0, 0.4f, 0),
            Components =
            [
                new ParticleEmitter
                {
                    Burst = 22,
                    Sides = 8,
                    Color = Palette.Snow,
                    EndColor = Palette.Frost.WithAlpha(0),
                    Velocity = new(0, 0.6f, 0),
                    Scatter = new(2.4f, 0.4f, 2.4f),
                    Lifetime = (0.8f, 1.6f),
                    Size = (0.5f, 0.9f),
                    Growth = 2,
                },
            ],
            Children = [Flash(Blast, GrenadeFlashSeconds)],
        };

    /// <summary>
    /// The star is flat, so it has to face the camera or it would vanish when seen edge-on.
    /// </summary>
    private static SceneObject Flash(Mesh star, float seconds) =>
        new("Flash")
        {
            Components =
            [
                new MeshRenderer(star, Material.OnTop) { FacesCamera = true, Order = 1 },
                new Fleeting(seconds),
            ],
        };

    /// <summary>Long and short rays in turn, amber around a white heart.</summary>
    private static void Star(this MeshBuilder mesh, float radius, int rays)
    {
        // Both layers lie in the plane z = 0, where depth cannot separate them, so the white heart
        // comes after the amber.
        foreach (var (scale, color) in new[] { (1f, Palette.Amber), (0.6f, Color.White) })
            for (var ray = 0; ray < rays; ray++)
            {
                // The turn lasts for one pass of the loop, so each ray is turned from upright:
                // with 7 rays, by 0, 51.4, 102.9 degrees and so on.
                using var _ = mesh.At(default, Rotations.Euler(0, 0, ray * 360f / rays));
                // Width is half the ray's breadth and shrinks as rays are added. For radius 0.42
                // and 7 rays, the amber rays are 0.42 or 0.294 long, with a width of 0.072.
                var (length, width) = (radius * scale * (ray % 2 == 0 ? 1 : 0.7f), radius * scale * 1.2f / rays);
                mesh.Face(
                    [default, new(-width, length * 0.35f, 0), new(0, length, 0), new(width, length * 0.35f, 0)],
                    -Vector3.UnitZ,
                    Paint.Flat(color)
                );
            }
    }
}
