/*
 * Builds a single mesh for the safe zone when the component is created, and after that only
 * switches its renderer on or off. The cells are read from the grid at that moment alone, and each
 * frame copies ShouldBeVisible to the renderer, which starts disabled.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.View.Previews;

/// <summary>The way out: a green field with a cross on every cell.</summary>
public sealed class SafeZoneVisulizer(BattleGrid grid) : Component
{
    private const float Lift = 0.025f;

    private static readonly Color Green = Color.Rgb(0x8CF08A);

    private readonly MeshRenderer marks = new(null, Material.Overlay)
    {
        Tint = Green,
        Order = Lamp.PoolOrder + 1,
        Enabled = false,
    };

    public bool ShouldBeVisible { get; set; } = true;

    protected override void OnCreate()
    {
        // A set of positions, so an index listed twice still gives one cross.
        var cells = grid.SafeZoneCells.Select(index => grid.Cells[index].Position).ToHashSet();
        var (mesh, paint) = (new MeshBuilder(), Paint.Flat(Color.White));
        using (mesh.At(new Vector3(0, Lift, 0)))
        {
            mesh.AddArea(cells, (_, _) => false);
            foreach (var cell in cells)
                mesh.Tile(cell.WorldPosition3D, 0.6f, 0.18f, paint).Tile(cell.WorldPosition3D, 0.18f, 0.6f, paint);
        }
        Object.AddComponent(marks).Mesh = mesh.Build();
    }

    protected override void OnUpdate() => marks.Enabled = ShouldBeVisible;
}
