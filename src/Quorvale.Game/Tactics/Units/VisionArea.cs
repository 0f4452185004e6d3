/*
 * Adds a mesh of two flat arcs to its object when enabled and destroys it when disabled; the
 * enemy's ranges are read only on enabling, so a later change shows after the next one.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Units;

/// <summary>An enemy's two ranges of sight, drawn on the ground for as long as this is enabled.</summary>
public sealed class VisionArea(Enemy enemy) : Component
{
    private const float Height = 0.03f;

    private MeshRenderer? area;

    protected override void OnEnable()
    {
        var (near, far) = (enemy.ShortViewDistance * CellData.CellSize, enemy.ViewDistance * CellData.CellSize);
        // The amber arc begins at the radius where the red one ends, so they do not overlap.
        var mesh = new MeshBuilder()
            .Arc(new(0, Height, 0), 0, near, Paint.Flat(Palette.Red.WithAlpha(0.3f)), sweep: Enemy.StandingFoV)
            .Arc(new(0, Height, 0), near, far, Paint.Flat(Palette.Amber.WithAlpha(0.3f)), sweep: Enemy.MovingFoV);
        area = Object.AddComponent(new MeshRenderer(mesh.Build(), Material.Overlay));
    }

    protected override void OnDisable() => area.OrNull()?.Destroy();
}
