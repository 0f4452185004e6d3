using Quorvale.Engine.Drawing3D;

namespace Quorvale.Game.Tactics.Sets;

/// <summary>Gathers what shares a material into a few large meshes, in tiles that are skipped when out of view.</summary>
internal sealed class Batch(Material material, float tileSize = Batch.UsualTileSize)
{
    public const float Whole = float.PositiveInfinity;

    private const float UsualTileSize = 11.2f;

    private readonly Dictionary<(Vector2 Tile, int Part), MeshBuilder> tiles = [];

    public ShadowCasting Shadows { get; init; } = material.Blend == Blend.Opaque ? ShadowCasting.On : ShadowCasting.Off;
    public int Order { get; init; }

    /// <param name="part">
    /// Kept apart from the other parts of its tile: what stands in the open air, away from the rooms, can then be drawn
    /// without their light and veil.
    /// </param>
    public MeshBuilder Near(Vector3 point, int part = 0)
    {
        var tile = (Vector2.Round(point.XZ() / tileSize, MidpointRounding.ToNegativeInfinity), part);
        return tiles.TryGetValue(tile, out var mesh) ? mesh : tiles[tile] = new() { SkipsUndersides = true };
    }

    /// <inheritdoc cref="Near"/>
    public void Add(Casting casting, in Matrix4x4 placement, int part = 0)
    {
        var mesh = Near(placement.Translation, part);
        using var placed = mesh.At(placement);
        mesh.Add(casting.Mesh.Build());
    }

    public List<MeshRenderer> Renderers() =>
        [.. tiles.Values.Select(tile => new MeshRenderer(tile.Build(), material) { Shadows = Shadows, Order = Order })];

    public static Matrix4x4 Placement(Vector3 at, float yaw = 0, Vector3? scale = null) =>
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw))
        * Matrix4x4.CreateTranslation(at);
}
