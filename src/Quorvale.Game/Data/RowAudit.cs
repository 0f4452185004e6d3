namespace Quorvale.Game.Data;

/// <summary>What a reader made of a row: the keys it asked for, and the cells it quietly took for a default.</summary>
public sealed class RowAudit
{
    public HashSet<string> AskedKeys { get; } = [];
    public List<(string Key, string Expected)> Misread { get; } = [];
}
