/*
 * Holds the current settings, fills them from storage and applies them, and turns them back into
 * bytes on a save. Load goes through Read and Decode to SettingsReader, and falls back to defaults
 * where no usable file exists. Save goes through SaveNow and Write to SettingsWriter and
 * GameStorageManager. The flags saving and retryLater decide whether a request is written now,
 * tried again after a pause or left to the one already waiting.
 */
using System.Runtime.CompilerServices;
using Quorvale.Engine.Platform;
using Quorvale.Game.App.Storage;
using Quorvale.Game.Core;
using Quorvale.Game.Core.Saves;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Fading;

namespace Quorvale.Game.App.Settings;

/// <summary>Loads and saves the settings, and sees to it that two writes never overlap.</summary>
internal sealed class GameSettingsController : ISettingsKeeper
{
    private const float RetrySeconds = 2;

    /// <summary>
    /// True until a write succeeds or the player gives up, so it also covers the time that an error
    /// message is open.
    /// </summary>
    private bool saving;
    private bool retryLater;

    /// <summary>Every world keeps its settings in the settings file.</summary>
    [ModuleInitializer]
    internal static void KeepInTheFile() => GameSettings.Keeping = () => new GameSettingsController();

    public GameSettings Current
    {
        // Created on first use, so a reader gets defaults and not null before Load has answered.
        get => field ??= new GameSettings();
        private set;
    }

    public bool Loaded { get; private set; }

    public void Load(Action? callback)
    {
        Loaded = false;
        Log.Info("Trying to load settings...");
        Read(settings =>
        {
            Log.Info(
                settings is null
                    ? "Creating new settings object."
                    : $"Loaded Settings from file. Language: {settings.Language}"
            );
            Current = settings ?? new GameSettings();
            // The launch size wins over the stored one and turns full screen off, so it must be
            // set before the graphics options are applied.
            if (Launch.Current.WindowSize is { } size)
                (Current.Width, Current.Height, Current.IsFullScreen) = (size.Width, size.Height, false);
            Current.ApplyGraphicsOptions();
            Current.ApplyAudioOptions();
            Current.ApplyOtherOptions();
            SystemLanguage.ApplyChosen(Current);
            Loaded = true;
            callback?.Invoke();
        });
    }

    public void Save(GameSettings settings) => Save(settings, null);

    public void Save(GameSettings settings, Action<StorageResults>? callback)
    {
        if (!saving)
            SaveNow(settings, callback);
        else if (!retryLater)
            CoroutineScheduler.RunCoroutine(SaveLater(settings, callback));
        else
            // The save that is already queued will store this change too.
            callback?.Invoke(StorageResults.Success);
    }

    private static void Read(Action<GameSettings?> answer) =>
        GameStorageManager.LoadSettings(
            (bytes, result) =>
            {
                Log.Info($"loading the settings: {result}");
                // Bytes that cannot be decoded lead to defaults without a question; only a failed
                // read asks the player.
                if (bytes is not null)
                    answer(Decode(bytes));
                else if (result == StorageResults.FileNotFound)
                    answer(null);
                else
                    StorageMessages.ShowLoadError(result, retry: () => Read(answer), giveUp: () => answer(null));
            }
        );

    private static GameSettings? Decode(byte[] bytes)
    {
        try
        {
            return SettingsReader.Read(bytes);
        }
        catch (InvalidDataException failure)
        {
            Log.Warning($"Error while loading the settings: {failure.Message}");
            return null;
        }
    }

    private static void Write(GameSettings settings, bool isRetry, Action<StorageResults> report)
    {
        // The bytes are made anew on each attempt, so a retry stores the values as they are then.
        GameStorageManager.SaveSettings(SettingsWriter.Write(settings), isRetry, OnWritten);

        void OnWritten(StorageResults result)
        {
            if (result == StorageResults.Success)
                Finish(result);
            else
                StorageMessages.ShowSaveError(
                    retry: () => Write(settings, isRetry: true, report),
                    giveUp: () => Finish(result)
                );
        }

        void Finish(StorageResults result)
        {
            // Fading in would call off the fade that a level change, or anything else, is waiting for.
            if (!GameLevelManager.IsLoading)
                ScreenFade.FadeInUnlessBusy();
            report(result);
        }
    }

    private void SaveNow(GameSettings settings, Action<StorageResults>? callback)
    {
        // Set before Write, because storage may call back before Write returns; set afterwards,
        // the flag would stay true and hold up later saves.
        saving = true;
        Write(
            settings,
            isRetry: false,
            result =>
            {
                saving = false;
                callback?.Invoke(result);
            }
        );
    }

    private IEnumerable<Wait> SaveLater(GameSettings settings, Action<StorageResults>? callback)
    {
        retryLater = true;
        yield return Wait.RealSeconds(RetrySeconds);
        // Cleared before Save, which would otherwise report success without storing if a write is
        // still running. With a write that lasts 5 seconds, a request made at its start comes back
        // after about 2, 4 and 6 seconds, and is written the last time.
        retryLater = false;
        Save(settings, callback);
    }
}
