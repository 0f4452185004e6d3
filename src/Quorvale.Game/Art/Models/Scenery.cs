using Quorvale.Engine.Drawing3D;

namespace Quorvale.Game.Art.Models;

/// <summary>
/// A finished stretch of town. It never changes, so every world shows the same one. Scenery that is only ever seen from
/// one side has the <paramref name="Fronts"/> of its solids, the faces turned that way, to draw; the whole solids then
/// only cast the shadows.
/// </summary>
public sealed record Scenery(
    IReadOnlyList<Mesh> Solids,
    IReadOnlyList<Mesh>? Fronts,
    Mesh Lights,
    Mesh Signs,
    Material Lettering,
    IReadOnlyList<Vector3> Smoke
)
{
    public SceneObject Instantiate(string name) =>
        new(name)
        {
            Components =
            [
                .. SolidRenderers(),
                new MeshRenderer(Lights, Material.Overlay) { Order = Lamp.PoolOrder },
                new MeshRenderer(Signs, Lettering),
            ],
            Children = [.. Smoke.Select(Plume)],
        };

    private IEnumerable<MeshRenderer> SolidRenderers() =>
        Fronts is null
            ? Solids.Select(solid => new MeshRenderer(solid))
            : Fronts
                .Select(front => new MeshRenderer(front) { Shadows = ShadowCasting.Off })
                .Concat(Solids.Select(solid => new MeshRenderer(solid) { Shadows = ShadowCasting.ShadowOnly }));

    public static SceneObject Plume(Vector3 chimney)
    {
        var puffs = new ParticleEmitter
        {
            Material = Material.Translucent,
            IsLocal = true,
            Rate = 1.3f,
            Velocity = new(0.1f, 0.5f, 0.1f),
            Scatter = new(0.04f),
            Gravity = new(0.09f, -0.06f, 0.09f),
            Lifetime = (3, 4),
            Size = (0.25f, 0.35f),
            Growth = 3.2f,
            Color = Palette.Snow.WithAlpha(0.6f),
            EndColor = Palette.Snow.WithAlpha(0),
        };
        puffs.Prewarm(puffs.Lifetime.Max);
        return new("Smoke") { LocalPosition = chimney, Components = [puffs] };
    }
}

/// <summary>Gathers many small models into a few large meshes, in tiles that can be skipped when out of view.</summary>
public sealed class SceneryBuilder
{
    private const float TileSize = 20;

    private readonly Dictionary<Vector2, MeshBuilder> tiles = [];

    /// <summary>The one direction the scenery is seen along, if there is one, in its own units.</summary>
    public Vector3? SeenAlong { get; init; }

    internal MeshBuilder Lights { get; } = new() { SharesCorners = true };

    internal MeshBuilder Signs { get; } = new();

    internal SignSheet Sheet { get; } = new();

    internal List<Vector3> Smoke { get; } = [];

    /// <summary>Builds on a lot. Its dice depend on its place alone, so changing one lot leaves all others as they are.</summary>
    public void Add(Vector2 at, Action<Lot> build)
    {
        var tile = Vector2.Round(at / TileSize);
        if (!tiles.TryGetValue(tile, out var mesh))
            tiles[tile] = mesh = new MeshBuilder { SkipsUndersides = true, SharesCorners = true };

        using var solids = mesh.At(at.OnGround());
        using var lights = Lights.At(at.OnGround());
        using var signs = Signs.At(at.OnGround());
        build(new Lot(this, mesh, new Rng((ulong)(long)(at.X * 7919 + at.Y * 104729))));
    }

    public Scenery Build()
    {
        Mesh[] solids = [.. tiles.Values.Select(tile => tile.Build())];
        return new(solids, Fronts(solids), Lights.Build(), Signs.Build(), Sheet.ToMaterial(), Smoke);
    }

    private Mesh[]? Fronts(Mesh[] solids) =>
        SeenAlong is { } view ? [.. solids.Select(solid => new MeshBuilder().Add(solid, view).Build())] : null;
}
