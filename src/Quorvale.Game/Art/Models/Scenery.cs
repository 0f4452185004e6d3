using System.Collections.Concurrent;
using Quorvale.Engine.Drawing3D;

namespace Quorvale.Game.Art.Models;

/// <summary>A finished stretch of town. It never changes, so every world shows the same one.</summary>
public sealed record Scenery(
    IReadOnlyList<Mesh> Solids,
    Mesh Lights,
    Mesh Signs,
    Material Lettering,
    IReadOnlyList<Vector3> Smoke
)
{
    private readonly ConcurrentDictionary<Vector3, Mesh[]> fronts = [];

    /// <summary>
    /// Seen along one direction alone, in the scenery's own units, only the faces turned towards it are drawn; whole
    /// solids still cast the shadows.
    /// </summary>
    public SceneObject Instantiate(string name, Vector3? seenAlong = null) =>
        new(name)
        {
            Components =
            [
                .. seenAlong is { } view ? FacesAndShadows(view) : Solids.Select(mesh => new MeshRenderer(mesh)),
                new MeshRenderer(Lights, Material.Overlay) { Order = Lamp.PoolOrder },
                new MeshRenderer(Signs, Lettering),
            ],
            Children = [.. Smoke.Select(Plume)],
        };

    private IEnumerable<MeshRenderer> FacesAndShadows(Vector3 view) =>
        fronts
            .GetOrAdd(view, _ => [.. Solids.Select(solid => new MeshBuilder().Add(solid, view).Build())])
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

    public Scenery Build() =>
        new([.. tiles.Values.Select(tile => tile.Build())], Lights.Build(), Signs.Build(), Sheet.ToMaterial(), Smoke);
}
