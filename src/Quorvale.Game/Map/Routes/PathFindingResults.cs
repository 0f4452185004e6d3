namespace Quorvale.Game.Map.Routes;

/// <summary>A way from the station: whole stretches from node to node, then part of one more.</summary>
public sealed class PathFindingResults
{
    /// <summary>From the station's node to the last one before the goal.</summary>
    public List<int> PathIndices { get; } = [];

    public int LastEdgeOtherNodeIndex { get; set; }

    /// <summary>How far along the last stretch the goal lies, from 0 to 1.</summary>
    public float LastEdgeFill { get; set; }

    public Vector3 NearGoalPos { get; set; }

    public float Length { get; set; }
}
