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
    public static DataAsset[] LoadAll() =>
        [
            GameParametersDatabase.Instance,
            TextDatabase.Instance,
            LootDatabase.Instance,
            LocationDatabase.Instance,
            WeatherDatabase.Instance,
            CrimeScheduleDatabase.Instance,
            CrimeDatabase.Instance,
            TextQuestDatabase.Instance,
            EmployeeDatabase.Instance,
            DayOffReasonDatabase.Instance,
            FoodOrderDatabase.Instance,
            FriendDatabase.Instance,
            GangDatabase.Instance,
            GangMemberDatabase.Instance,
            InvestigationDatabase.Instance,
            AssaultDatabase.Instance,
            AssaultEntryDatabase.Instance,
            TacticsDatabase.Instance,
            SideQuestDatabase.Instance,
            InYourFaceDatabase.Instance,
            MerchantDatabase.Instance,
            StorySceneDatabase.Instance,
            RadioDatabase.Instance,
            VinylDatabase.Instance,
            CreditsDatabase.Instance,
        ];
}
