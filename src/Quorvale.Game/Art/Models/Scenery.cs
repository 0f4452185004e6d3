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
    public SceneObject Instantiate(string name) =>
        new(name)
        {
            Components =
            [
                .. Solids.Select(mesh => new MeshRenderer(mesh)),
                new MeshRenderer(Lights, Material.Overlay) { Order = Lamp.PoolOrder },
                new MeshRenderer(Signs, Lettering),
            ],
            Children = [.. Smoke.Select(Plume)],
        };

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

    internal MeshBuilder Lights { get; } = new();

    internal MeshBuilder Signs { get; } = new();

    internal SignSheet Sheet { get; } = new();

    internal List<Vector3> Smoke { get; } = [];

    /// <summary>Builds on a lot. Its dice depend on its place alone, so changing one lot leaves all others as they are.</summary>
    public void Add(Vector2 at, Action<Lot> build)
    {
        var tile = Vector2.Round(at / TileSize);
        if (!tiles.TryGetValue(tile, out var mesh))
            tiles[tile] = mesh = new MeshBuilder { SkipsUndersides = true };

        using var solids = mesh.At(at.OnGround());
        using var lights = Lights.At(at.OnGround());
        using var signs = Signs.At(at.OnGround());
        build(new Lot(this, mesh, new Rng((ulong)(long)(at.X * 7919 + at.Y * 104729))));
    }

    public Scenery Build() =>
        new([.. tiles.Values.Select(tile => tile.Build())], Lights.Build(), Signs.Build(), Sheet.ToMaterial(), Smoke);
}
