/*
 * Passes reads and writes of the player's files to the registered IStorageService, after checking
 * that it is initialized. Bytes and results travel through callbacks, and a service that is not
 * ready is answered for here with NotInitialized. The service, the waiting actions and the
 * corruption flag live in a Registry that is fetched from the World. LoadData adds the player's
 * choice after a failed load, and LoadDataCoroutine wraps it for use in a routine.
 */
using System.Runtime.CompilerServices;
using Quorvale.Game.Core;
using Quorvale.Game.Core.Saves;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Fading;

namespace Quorvale.Game.App.Storage;

/// <summary>The one way to the save file and the settings file.</summary>
public static class GameStorageManager
{
    public static bool IsInitialized => State.Service.IsInitialized;

    /// <summary>The player chose to go on without a save that could not be read.</summary>
    public static bool SaveFileWasCorrupted => State.SaveFileWasCorrupted;

    private static Registry State => World.Get<Registry>();

    /// <summary>Every world keeps its save in the save file.</summary>
    [ModuleInitializer]
    internal static void KeepTheSave() => GameSave.Keeper = new SaveFile();

    /// <summary>
    /// A service that is ready at once releases the waiting actions here; one that gets ready later
    /// needs a call to NotifyServiceInitialization.
    /// </summary>
    public static void RegisterStorage(IStorageService service)
    {
        State.Service = service;
        if (IsInitialized)
            NotifyServiceInitialization();
    }

    /// <summary>
    /// Runs the action before returning if the service is ready, and otherwise adds it to those
    /// that wait. A null action is ignored either way.
    /// </summary>
    public static void RegisterInitializationCallback(Action? action)
    {
        if (IsInitialized)
            action?.Invoke();
        else
            State.Waiting += action;
    }

    public static void NotifyServiceInitialization() => Callback.RunOnce(ref State.Waiting);

    /// <summary>
    /// A missing callback becomes an empty one, so a service can call back without a null check.
    /// </summary>
    public static void SaveProgress(byte[] bytes, bool isRetry, Action<StorageResults>? callback) =>
        Save(State.Service.SaveProgress, bytes, isRetry, callback ?? delegate { });

    public static void SaveSettings(byte[] bytes, bool isRetry, Action<StorageResults>? callback) =>
        Save(State.Service.SaveSettings, bytes, isRetry, callback ?? delegate { });

    public static void LoadProgress(Action<byte[]?, StorageResults> callback) =>
        Load(State.Service.LoadProgress, callback);

    public static void LoadSettings(Action<byte[]?, StorageResults> callback) =>
        Load(State.Service.LoadSettings, callback);

    /// <summary>Loads the save at start-up. If it cannot be read, the player may retry or go on without it.</summary>
    public static void LoadData(Action callback)
    {
        // Reset on each attempt, so a retry that succeeds leaves no mark from an earlier failure.
        State.SaveFileWasCorrupted = false;
        GameManager.TryLoadingProgress(OnLoaded);

        void OnLoaded(StorageResults result)
        {
            // A missing file is no failure: it is what a new player has.
            if (result is StorageResults.Success or StorageResults.FileNotFound)
                callback();
            else
                StorageMessages.ShowLoadError(result, retry: () => LoadData(callback), GoOnWithoutSave);
        }

        void GoOnWithoutSave()
        {
            // Set before the callback, so that whatever runs next can already see it.
            State.SaveFileWasCorrupted = true;
            callback();
        }
    }

    public static IEnumerable<Wait> LoadDataCoroutine()
    {
        // Goes on only when the save was read, was not there or was given up; a retry keeps the
        // routine waiting. The screen may be black after an error message, so it is faded in next.
        yield return Wait.ForCallback(LoadData);
        ScreenFade.FadeIn();
        GameSettings.Current.ApplyAudioOptions();
        GameSettings.Current.ApplyOtherOptions();
        GameSettings.Current.ApplyGraphicsOptions();
    }

    private static void Save(
        Action<byte[], bool, Action<StorageResults>> save,
        byte[] bytes,
        bool isRetry,
        Action<StorageResults> callback
    )
    {
        if (CheckInitialized())
            save(bytes, isRetry, callback);
        else
            callback(StorageResults.NotInitialized);
    }

    /// <summary>
    /// The callback gets null bytes along with NotInitialized, so a caller must look at the result
    /// to tell this from a missing file.
    /// </summary>
    private static void Load(Action<Action<byte[]?, StorageResults>> load, Action<byte[]?, StorageResults> callback)
    {
        if (CheckInitialized())
            load(callback);
        else
            callback(null, StorageResults.NotInitialized);
    }

    private static bool CheckInitialized()
    {
        if (!IsInitialized)
            Log.Error("storage service is not initialized.");
        return IsInitialized;
    }

    /// <summary>
    /// Lets GameSave reach the save file through ISaveKeeper, with the same readiness check as
    /// other callers.
    /// </summary>
    private sealed class SaveFile : ISaveKeeper
    {
        public void Save(byte[] bytes, bool isRetry, Action<StorageResults> callback) =>
            SaveProgress(bytes, isRetry, callback);

        public void Load(Action<byte[]?, StorageResults> callback) => LoadProgress(callback);

        public void AskAfterFailedSave(Action retry, Action giveUp) => StorageMessages.ShowSaveError(retry, giveUp);
    }

    private sealed class Registry
    {
        /// <summary>
        /// Storage works without any registration, since this service is ready from the start.
        /// </summary>
        public IStorageService Service = new StandardStorageService();
        public Action? Waiting;
        public bool SaveFileWasCorrupted;
    }
}
