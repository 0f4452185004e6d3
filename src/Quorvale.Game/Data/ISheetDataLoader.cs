namespace Quorvale.Game.Data;

/// <summary>Takes rows in batches and applies them together, whether they come from files or from a spreadsheet.</summary>
public interface ISheetDataLoader
{
    void Load(IReadOnlyList<JsonRow> rows);

    /// <summary>Marks the pending import as failed, so that the next flush applies nothing.</summary>
    void HadError();

    void FlushData();

    void DiscardUnflushedData();

    void PostProcess();

    void SaveData();
}
