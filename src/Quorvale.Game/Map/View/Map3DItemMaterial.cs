/*
 * Fades a renderer's tint and emission towards the look that the flags ask for. Each update
 * compares Wanted with the current target, and a difference starts a new half-second blend. The
 * renderer's first look is kept in plain and given back on destruction.
 */
using Quorvale.Engine.Drawing3D;

namespace Quorvale.Game.Map.View;

/// <summary>Blends a thing on the map between its looks: dusty, darkened, active and selected.</summary>
public sealed class Map3DItemMaterial(Renderer renderer) : Component
{
    private const float BlendSeconds = 0.5f;

    private Look plain;
    private Look from;
    private Look to;
    private float blend = 1;

    public bool IsDusty { get; set; }

    public bool IsDarkened { get; set; }

    public bool IsActive { get; set; }

    public bool IsSelected { get; set; }

    /// <summary>
    /// The first flag that holds wins: dusty over darkened over active. IsSelected counts only
    /// together with IsActive, raising the glow from 0.1 to 0.4.
    /// </summary>
    private Look Wanted =>
        IsDusty ? new(Grey(0.6f), Color.Black)
        : IsDarkened ? new(Grey(0.4f), Color.Black)
        : IsActive ? new(Color.White, Grey(IsSelected ? 0.4f : 0.1f))
        : plain with { Emission = Color.Black };

    protected override void OnCreate()
    {
        plain = new(renderer.Tint, renderer.Emission);
        renderer.Emission = Color.Black;
        to = plain with { Emission = Color.Black };
    }

    protected override void OnUpdate()
    {
        // Starts from what the renderer shows now, not from the old target, so a change in
        // mid-blend does not jump.
        if (Wanted != to)
            (from, to, blend) = (new(renderer.Tint, renderer.Emission), Wanted, 0);
        if (blend >= 1)
            return;
        blend += Time.Delta / BlendSeconds;
        (renderer.Tint, renderer.Emission) = (
            Color.Lerp(from.Tint, to.Tint, blend),
            Color.Lerp(from.Emission, to.Emission, blend)
        );
    }

    protected override void OnDestroy() => (renderer.Tint, renderer.Emission) = plain;

    private static Color Grey(float level) => new(level, level, level);

    private readonly record struct Look(Color Tint, Color Emission);
}
