using Quorvale.Engine.Assets;
using Quorvale.Game.Data.Utilities;

namespace Quorvale.Game.Data;

/// <summary>Something filled from a folder of content/data: a table, or the tuning parameters.</summary>
public abstract class DataAsset : ISheetDataLoader
{
    /// <summary>The asset's name, which is its class's.</summary>
    public string AssetName => GetType().Name;

    /// <summary>The folder of the asset's files: "crime-schedule" for the CrimeScheduleDatabase.</summary>
    public string Folder => $"data/{AssetName.Replace("Database", "").ToKebabCase()}";

    /// <summary>The rows in the asset's files, in the order of the file names.</summary>
    public StoredRows ReadStoredRows() => ReadStoredRows(ContentStore.Current);

    /// <summary>The rows in the store's files. This only parses, and touches no world, so any thread may call it.</summary>
    public virtual StoredRows ReadStoredRows(ContentStore store) => StoredRows.Of(store, Folder);

    public abstract void Load(IReadOnlyList<JsonRow> rows);

    public virtual void HadError() { }

    public virtual void FlushData() { }

    public virtual void DiscardUnflushedData() { }

    public virtual void PostProcess() { }

    /// <summary>Does nothing: the files in content/ are the master copy, and a running game never writes them.</summary>
    public void SaveData() { }

    /// <summary>Fills a new asset from its files.</summary>
    protected internal virtual void LoadStored(IReadOnlyList<JsonRow> rows)
    {
        Load(rows);
        FlushData();
    }
}

/// <summary>A data asset of which each world has its own copy, loaded on first use.</summary>
public abstract class DataAsset<TSelf> : DataAsset
    where TSelf : DataAsset<TSelf>, new()
{
    public static TSelf Instance => DataAssetManager.LoadOrCreateDataAsset<TSelf>();
}
