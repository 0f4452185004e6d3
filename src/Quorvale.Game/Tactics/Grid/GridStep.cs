namespace Quorvale.Game.Tactics.Grid;

/// <summary>A step that the unit about to move can take from a cell: where to, and its price in world units.</summary>
public readonly record struct GridStep(CellData Cell, int CellIndex, float Cost);
