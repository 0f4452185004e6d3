using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Investigations;

/// <summary>The numbers of the witnesses found, in the order of finding. The accessors take a place in that order.</summary>
public sealed class InvestigationClues : List<int>
{
    public const int WitnessCount = 5;

    private string investigationId = "";

    public void Initialize(string id) => investigationId = id;

    /// <summary>Witnesses turn up from the last to the first, so that a case can keep its best one back.</summary>
    public bool AddRandomeClues(int count)
    {
        List<int> found = [.. Enumerable.Range(1, WitnessCount).Except(this).Reverse().Take(count)];
        AddRange(found);
        return found.Count > 0;
    }

    public string GetWitnessNameId(int index) => $"{investigationId}_WITNESSNAME{this[index]}";

    public string GetWitnessDescriptionId(int index) => $"{investigationId}_WITNESSDESC{this[index]}";

    public string GetWitnessStoryId(int index) => $"{investigationId}_WITNESSSTORY{this[index]}";

    public Color GetClueColor(int index) => InvestigationDatabase.Instance.ClueColors[this[index] - 1];
}
