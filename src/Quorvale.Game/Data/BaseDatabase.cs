using System.Diagnostics.CodeAnalysis;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Utilities;

namespace Quorvale.Game.Data;

/// <summary>A table of records, in row order and by id.</summary>
public abstract class BaseDatabase<TDatabase, TData> : DataAsset<TDatabase>, IRecordTable
    where TDatabase : BaseDatabase<TDatabase, TData>, new()
    where TData : BaseData, new()
{
    private readonly List<TData> loadingList = [];
    private Dictionary<string, TData>? byId;
    private bool hadError;

    public IReadOnlyList<TData> Items
    {
        get;
        set
        {
            field = value;
            byId = null;
        }
    } = [];

    IReadOnlyList<BaseData> IRecordTable.Records => Items;

    /// <summary>The record with that id; a missing one is logged as an error.</summary>
    public TData? this[string id]
    {
        get
        {
            if (!TryGetValue(id, out var record))
                Log.Error($"No item with the ID: '{id}' of type '{typeof(TData).Name}' exists.");
            return record;
        }
    }

    public bool TryGetValue(string id, [NotNullWhen(true)] out TData? record) =>
        (byId ??= IndexItems()).TryGetValue(id, out record);

    public bool ContainsId(string id) => TryGetValue(id, out _);

    public virtual BaseData CreateRecord() => new TData();

    public override void Load(IReadOnlyList<JsonRow> rows)
    {
        loadingList.EnsureCapacity(loadingList.Count + rows.Count);
        foreach (var row in rows)
        {
            var record = (TData)CreateRecord();
            record.Load(row);
            if (record.Id == "")
                continue;

            // Updated in place, so that whatever holds the old record sees the new values.
            if (TryGetValue(record.Id, out var existing))
                ReflectionUtils.ShallowCopy(record, existing);
            loadingList.Add(existing ?? record);
        }
    }

    public override void HadError() => hadError = true;

    public override void FlushData()
    {
        if (hadError)
        {
            hadError = false;
            return;
        }

        if (loadingList.Count > 0)
            Items = [.. loadingList];
        loadingList.Clear();
    }

    public override void DiscardUnflushedData()
    {
        hadError = false;
        loadingList.Clear();
    }

    public sealed override void PostProcess() => DoPostProcess();

    /// <summary>The table's own checks and derived values, once every table has its rows.</summary>
    protected virtual void DoPostProcess() { }

    protected List<TData> FindAll(Func<TData, bool> match) => [.. Items.Where(match)];

    /// <summary>For tables whose ids are also the names of assets.</summary>
    protected void WarnOfMissingAssets(AssetCategory category, string kind)
    {
        foreach (var record in Items.Where(record => !GameAssetBundleManager.HasAsset(category, record.Id)))
            Log.Warning($"There is no {kind} file with the name: {record.Id}");
    }

    private Dictionary<string, TData> IndexItems()
    {
        var index = new Dictionary<string, TData>(Items.Count);
        foreach (var record in Items)
            index[record.Id] = record;
        return index;
    }
}
