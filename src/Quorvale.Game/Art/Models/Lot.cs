using Quorvale.Engine.Drawing3D;

namespace Quorvale.Game.Art.Models;

/// <summary>
/// A piece of ground to build on, with its origin in the middle. The town is only ever seen from one corner: what
/// matters is the front (-z) and the right side (+x). A storey is <see cref="Storey"/> high.
/// </summary>
public sealed class Lot(SceneryBuilder scenery, MeshBuilder mesh, Rng dice)
{
    public const float Storey = 0.85f;

    /// <summary>How far a pane or a marking stands off the surface that carries it.</summary>
    public const float Proud = 0.015f;

    public static readonly Vector3 Front = -Vector3.UnitZ;
    public static readonly Vector3 Side = Vector3.UnitX;

    private const float GroundLightHeight = 0.08f;
    private const float EavesAboveStoreys = 0.45f;

    private float padHeight = 0.03f;

    public MeshBuilder Mesh => mesh;

    public Rng Dice => dice;

    /// <summary>The share of windows that light up at dusk.</summary>
    public float Occupancy { get; set; } = 0.68f;

    /// <summary>Walls alone, for a roof to be chosen.</summary>
    public Building Walls(float x, float z, float width, float depth, float storeys, Paint paint, float ground = 0) =>
        new(this, new(x, ground, z), new(width, EavesAboveStoreys + storeys * Storey, depth), paint);

    public bool Chance(float share) => dice.Value < share;

    /// <summary>A bulb or a pane that comes on at its own moment of the dusk.</summary>
    public Paint Lit(Color? color = null, Color? off = null) =>
        Paint.Switched(off ?? Palette.Slate, color ?? Paints.Lamplight, dice.Range(0.1f, 0.9f));

    /// <summary>A patch of other ground. Each one lies on top of those before it.</summary>
    public Lot Pad(float x, float z, float width, float depth, Color color)
    {
        mesh.Tile(new(x, padHeight += 0.003f, z), width, depth, Paint.Flat(color));
        return this;
    }

    public Lot Box(float x, float z, float width, float depth, float height, Paint paint, float ground = 0)
    {
        mesh.Box(new(x, ground, z), new(width, height, depth), paint);
        return this;
    }

    /// <summary>A box with snow on it.</summary>
    public Lot Crate(float x, float z, float width, float depth, float height, Paint paint, float ground = 0) =>
        Box(x, z, width, depth, height, paint, ground)
            .Box(x, z, width + 0.04f, depth + 0.04f, 0.08f, Paints.Snow, ground + height);

    public Lot Drum(float x, float z, float radius, float height, Paint paint, float ground = 0, float? top = null)
    {
        mesh.Drum(new(x, ground, z), radius, height, paint, top, sides: radius < 0.3f ? 6 : 10);
        return this;
    }

    public Lot Rod(Vector3 from, Vector3 to, float radius, Paint paint)
    {
        mesh.Sleeve(Rings.Around(from, to - from, radius, 4), Rings.Around(to, to - from, radius, 4), paint);
        return this;
    }

    public Lot Post(float x, float z, float height, Paint? paint = null, float radius = 0.05f) =>
        Rod(new(x, 0, z), new(x, height, z), radius, paint ?? Paints.Iron);

    public Lot Smoke(Vector3 from)
    {
        scenery.Smoke.Add(mesh.Resolve(from));
        return this;
    }

    /// <summary>A pool of light on the snow, there while the lamps are on.</summary>
    public Lot Pool(float x, float z, float radius, Color? color = null, float strength = 1, float ground = 0)
    {
        foreach (var (inner, outer, step) in Lamp.Steps(color ?? Color.Rgb(0xFFB04A), strength))
            scenery.Lights.Arc(
                new(x, ground + GroundLightHeight, z),
                radius * inner,
                radius * outer,
                Paint.Switched(Color.Clear, step, 0.05f),
                sides: 20
            );
        return this;
    }

    /// <summary>A board of lettering that faces the front, as wide as its text needs or as it is allowed to be.</summary>
    public Lot Sign(Vector3 foot, string text, Color board, Color ink, float height = 0.9f, float widest = 7)
    {
        const float thickness = 0.1f;
        var width = MathF.Min(scenery.Sheet.Place(text).Aspect * height, widest - 0.3f);
        mesh.Box(foot + new Vector3(0, 0, thickness / 2), new(width + 0.3f, height, thickness), Paint.Flat(board));
        var up = Vector3.UnitY * (height * 0.46f);
        return Lettering(
            foot + Vector3.UnitY * (height / 2) + Front * Proud,
            Side * (width / 2),
            up,
            text,
            Paint.Glow(ink)
        );
    }

    public Lot Lettering(Vector3 center, Vector3 right, Vector3 up, string text, Paint paint)
    {
        scenery.Signs.Quad(center, right, up, paint, scenery.Sheet.Place(text).Region);
        return this;
    }

    /// <summary>The light that a ground-floor window throws on the snow, on and off with its pane.</summary>
    internal void Spill(Vector3 sill, Vector3 facing, float width, float threshold)
    {
        var (near, across) = (sill.WithY(GroundLightHeight), Vector3.Cross(facing, Vector3.UnitY));
        var (half, far) = (across * (width / 2), near + facing * 0.75f);
        var paint = Paint.Switched(Color.Clear, Color.Rgb(0xFFBE6B).WithAlpha(0.6f), threshold);
        scenery.Lights.Face(
            [near - half, near + half, far + half + across * 0.16f, far - half - across * 0.16f],
            Vector3.UnitY,
            paint
        );
    }
}
