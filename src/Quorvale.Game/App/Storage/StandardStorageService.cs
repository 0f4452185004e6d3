/*
 * Stores progress and settings as two files through IUserFiles, and turns file errors into
 * StorageResults. The public methods only pick a file name and hand the outcome of Read or Write
 * to the callback. They call back outside the try blocks, so an exception thrown by a callback is
 * not taken for a storage failure.
 */
using Quorvale.Engine.Platform;
using Quorvale.Game.Core.Saves;

namespace Quorvale.Game.App.Storage;

/// <summary>Whole files in the player's data folder. Every operation has called back by the time it returns.</summary>
public sealed class StandardStorageService : IStorageService
{
    public const string ProgressFile = "Save.xml";
    public const string SettingsFile = "Settings.bin";

    public bool IsInitialized => true;

    /// <summary>
    /// Falls back to a MemoryFiles when the World has no IUserFiles.
    /// </summary>
    private static IUserFiles Files => World.Find<IUserFiles>() ?? World.Provide<IUserFiles>(new MemoryFiles());

    public void SaveProgress(byte[] bytes, bool isRetry, Action<StorageResults> callback) =>
        callback(Write(ProgressFile, bytes));

    /// <summary>
    /// Arguments are evaluated from left to right, so Read has set result before it is passed on.
    /// </summary>
    public void LoadProgress(Action<byte[]?, StorageResults> callback) =>
        callback(Read(ProgressFile, out var result), result);

    public void SaveSettings(byte[] bytes, bool isRetry, Action<StorageResults> callback) =>
        callback(Write(SettingsFile, bytes));

    public void LoadSettings(Action<byte[]?, StorageResults> callback) =>
        callback(Read(SettingsFile, out var result), result);

    private static byte[]? Read(string name, out StorageResults result)
    {
        try
        {
            var bytes = Files.Read(name);
            if (bytes is not null)
                Log.Info($"reading from file: {Files.PathOf(name)}");
            // Null bytes mean that there is no such file, which is not logged as an error.
            result = bytes is null ? StorageResults.FileNotFound : StorageResults.Success;
            return bytes;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error(failure.ToString());
            result = ResultOf(failure);
            return null;
        }
    }

    /// <summary>
    /// A retry takes the same path as a first attempt, since isRetry is not passed on. Exceptions
    /// other than the two caught kinds reach the caller.
    /// </summary>
    private static StorageResults Write(string name, byte[] bytes)
    {
        Log.Info($"Writing to file: {Files.PathOf(name)}");
        try
        {
            Files.Write(name, bytes);
            return StorageResults.Success;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return ResultOf(failure);
        }
    }

    /// <summary>
    /// A missing folder counts as a missing file, so on loading it leads to a fresh start and not
    /// to an error message.
    /// </summary>
    private static StorageResults ResultOf(Exception failure) =>
        failure is FileNotFoundException or DirectoryNotFoundException
            ? StorageResults.FileNotFound
            : StorageResults.OtherError;
}
