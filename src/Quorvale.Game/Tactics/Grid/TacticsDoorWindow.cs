/*
 * Stands a window on its grid edge, turned 90 degrees on a W edge, and plays its animations; one
 * that the grid already marks as open starts with "OpenInstantly".
 */
namespace Quorvale.Game.Tactics.Grid;

public sealed class TacticsDoorWindow : EdgeFitting
{
    public void Initialize(BattleGrid grid, int edgeIndex)
    {
        var edge = grid.GetEdgeByIndex(edgeIndex);
        Object.Position = edge.GetWorldPosition3D();
        Object.Rotation = Rotations.FromYaw(edge.Direction == EdgeDirection.W ? 90 : 0);
        if (grid.Edges[edgeIndex] == EdgeTypes.WindowOpen)
            Play("OpenInstantly", null);
    }

    public void Open(Action? callback) => Play("Open", callback);

    public void Break(Action? callback) => Play("Break", callback);
}
