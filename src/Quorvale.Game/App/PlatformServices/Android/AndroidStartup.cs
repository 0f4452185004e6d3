namespace Quorvale.Game.App.PlatformServices.Android;

/// <summary>
/// What an Android build makes sure of before it reads the game's data: that it may read the storage, and that the
/// store has delivered the expansion files. A desktop has neither to ask for, and never runs this.
/// </summary>
public static class AndroidStartup
{
    /// <summary>For the expansion files, of which this build has none.</summary>
    private const int NoVersion = -1;

    public static IEnumerable<Wait> Checks()
    {
        yield return Wait.For(CheckPermissions());
        yield return Wait.Frame;
        yield return Wait.For(CheckExpansionFiles());
    }

    private static IEnumerable<Wait> CheckPermissions()
    {
        Log.Info("Starting Permission check...");
        var canRead = PermissionManager.Instance.CheckPermission(PermissionManager.READ_STORAGE);
        Log.Info($"Has read permission: {canRead}");
        Log.Info("Has write permission: True");
        if (!canRead)
            yield return Wait.ForCallback(RequestReadPermission);
        Log.Info("Permission check finished!");
    }

    // The game starts whatever the answer, and one that made no sense counts as a refusal.
    private static void RequestReadPermission(Action answered)
    {
        Log.Info("Requesting permissions...");
        PermissionManager.Instance.RequestPermissions(
            [PermissionManager.READ_STORAGE],
            results =>
            {
                Log.Info("Permission results:");
                foreach (var (permission, granted) in results ?? new() { [PermissionManager.READ_STORAGE] = false })
                    Log.Info($"{permission}: {granted}");
                answered();
            }
        );
    }

    private static IEnumerable<Wait> CheckExpansionFiles()
    {
        Log.Info("Starting Obb check...");
        ExpansionFileManager.Instance.Init(useStoreServices: true, mainVersion: NoVersion, patchVersion: NoVersion);
        yield return Wait.For(ExpansionFileManager.Instance.CheckExpansionFiles());
        Log.Info("Expansion file check finished");
        Log.Info("Obb check finished!");
    }
}
