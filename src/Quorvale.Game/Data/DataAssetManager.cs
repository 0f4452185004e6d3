using Quorvale.Engine.Assets;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Data;

/// <summary>
/// Gives each world its own tables. The files are parsed once, but every world reads its own records from those rows,
/// so an import or a test's fixture never shows in another.
/// </summary>
public static class DataAssetManager
{
    /// <summary>The world's table, loaded now if need be. A table with no files is empty.</summary>
    public static T LoadOrCreateDataAsset<T>()
        where T : DataAsset, new()
    {
        if (World.Find<T>() is { } loaded)
            return loaded;

        var asset = World.Provide(new T());
        var stored = asset.ReadStoredRows();
        foreach (var error in stored.Errors)
            Log.Error(error);
        asset.LoadStored(stored.Rows);
        asset.PostProcess();
        return asset;
    }

    /// <summary>Every data asset, each after those that it reads while loading.</summary>
    public static DataAsset[] LoadAll()
    {
        // The queueing goes to a worker, and this thread parses the parameters that it needs first itself.
        var store = ContentStore.Current;
        Task.Run(() => ReadAhead(store));
        LoadWhileTextsAreRead();
        return [.. InLoadingOrder()];
    }

    /// <summary>Loads every data asset, one in each step, so that a loading screen keeps moving.</summary>
    public static IEnumerable<Wait> LoadInTurn()
    {
        foreach (var _ in InLoadingOrder())
            yield return Wait.Frame;
    }

    /// <summary>
    /// Parses each asset's files on the thread pool. Parsing only fills the store's cache with rows that never change,
    /// and a thread that asks for rows still being parsed waits for them, so the records are the same; they are made on
    /// the world's thread, when each asset is loaded. This touches no world, so any thread may call it.
    /// </summary>
    public static void ReadAhead(ContentStore store)
    {
        // The parameters go first, since every table waits for them.
        Task.Run(() => new GameParametersDatabase().ReadStoredRows(store));
        new TextDatabase().ReadAhead(store);

        // Some tables look for their pictures and sounds once loaded.
        Task.Run(() =>
        {
            foreach (var bundle in CheckedBundles)
                PictureLibrary.Recipes(store, bundle.GetBundleName());
        });
        foreach (var asset in Unloaded())
            Task.Run(() => asset.ReadStoredRows(store));
        // Wanted only by the tables that load last, so behind all of them.
        Task.Run(() => new TextDatabase().ReadFallbackKeys(store));
    }

    /// <summary>Parameters, then texts, then the rest; each is loaded as it is reached.</summary>
    private static IEnumerable<DataAsset> InLoadingOrder()
    {
        yield return GameParametersDatabase.Instance;
        yield return TextDatabase.Instance;
        yield return LootDatabase.Instance;
        yield return LocationDatabase.Instance;
        yield return WeatherDatabase.Instance;
        yield return CrimeScheduleDatabase.Instance;
        yield return CrimeDatabase.Instance;
        yield return TextQuestDatabase.Instance;
        yield return EmployeeDatabase.Instance;
        yield return DayOffReasonDatabase.Instance;
        yield return FoodOrderDatabase.Instance;
        yield return FriendDatabase.Instance;
        yield return GangDatabase.Instance;
        yield return GangMemberDatabase.Instance;
        yield return InvestigationDatabase.Instance;
        yield return AssaultDatabase.Instance;
        yield return AssaultEntryDatabase.Instance;
        yield return TacticsDatabase.Instance;
        yield return SideQuestDatabase.Instance;
        yield return InYourFaceDatabase.Instance;
        yield return MerchantDatabase.Instance;
        yield return StorySceneDatabase.Instance;
        yield return RadioDatabase.Instance;
        yield return VinylDatabase.Instance;
        yield return CreditsDatabase.Instance;
    }

    /// <summary>
    /// Loads tables that read no texts, so that this thread has work while the texts are still being read. Any that
    /// does read them loads the texts first, as it would in any order.
    /// </summary>
    private static void LoadWhileTextsAreRead()
    {
        _ = GameParametersDatabase.Instance;
        _ = LootDatabase.Instance;
        _ = LocationDatabase.Instance;
        _ = WeatherDatabase.Instance;
        _ = CrimeScheduleDatabase.Instance;
        _ = CrimeDatabase.Instance;
        _ = TextQuestDatabase.Instance;
        _ = EmployeeDatabase.Instance;
        _ = GangDatabase.Instance;
        _ = GangMemberDatabase.Instance;
        _ = InvestigationDatabase.Instance;
        _ = AssaultEntryDatabase.Instance;
        _ = TacticsDatabase.Instance;
        _ = InYourFaceDatabase.Instance;
        _ = StorySceneDatabase.Instance;
        _ = RadioDatabase.Instance;
        _ = VinylDatabase.Instance;
        _ = CreditsDatabase.Instance;
    }

    private static readonly AssetCategory[] CheckedBundles =
    [
        AssetCategory.Loots,
        AssetCategory.Sounds,
        AssetCategory.TextQuests,
        AssetCategory.Music,
    ];

    /// <summary>
    /// Those of <see cref="LoadAll"/> with files, but for the parameters and the texts, fresh, for reading only. Each is
    /// made as it is queued.
    /// </summary>
    private static IEnumerable<DataAsset> Unloaded()
    {
        yield return new LootDatabase();
        yield return new LocationDatabase();
        yield return new WeatherDatabase();
        yield return new CrimeScheduleDatabase();
        yield return new CrimeDatabase();
        yield return new TextQuestDatabase();
        yield return new EmployeeDatabase();
        yield return new DayOffReasonDatabase();
        yield return new FoodOrderDatabase();
        yield return new FriendDatabase();
        yield return new GangDatabase();
        yield return new GangMemberDatabase();
        yield return new InvestigationDatabase();
        yield return new AssaultDatabase();
        yield return new AssaultEntryDatabase();
        yield return new TacticsDatabase();
        yield return new SideQuestDatabase();
        yield return new InYourFaceDatabase();
        yield return new MerchantDatabase();
        yield return new StorySceneDatabase();
        yield return new RadioDatabase();
        yield return new VinylDatabase();
        yield return new CreditsDatabase();
    }
}
