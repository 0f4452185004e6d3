using Quorvale.Game.Data;

namespace Quorvale.Dev.Checks;

/// <summary>Finds what the lenient row readers pass over: unknown keys, cells taken for defaults, repeated ids.</summary>
public sealed class RowRule : IContentRule
{
    public void Check(CheckContext check)
    {
        foreach (var asset in DataAssetManager.LoadAll())
        {
            if (asset is not IRecordTable table)
                continue;
            foreach (var row in asset.ReadStoredRows().Rows)
                CheckCells(check, table.CreateRecord(), row);
            foreach (var rows in table.Records.GroupBy(record => record.Id))
            foreach (var repeat in rows.Skip(1))
                check.Report(repeat, $"the id is already taken in {rows.First().Source}");
        }
    }

    private static void CheckCells(CheckContext check, BaseData record, JsonRow row)
    {
        var audit = new RowAudit();
        var failed = false;
        void NoteFailure(LogEntry entry) => failed |= entry.Level == LogLevel.Error;

        Log.Written += NoteFailure;
        record.Load(row.AuditedBy(audit));
        Log.Written -= NoteFailure;

        foreach (var (key, expected) in audit.Misread)
            check.Report(record, $"'{key}' is '{row.GetText(key)}', which is not {expected}");

        // A row that failed was not read to its end, and has been reported by its loader.
        if (failed || !check.Require(record, record.Id != "", "a row has an empty id"))
            return;
        foreach (var key in row.Keys.Except(audit.AskedKeys))
            check.Report(record, $"nothing reads the key '{key}'");
    }
}
