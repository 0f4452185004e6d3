/*
 * Provides storage services that report themselves as not initialized and whose operations do
 * nothing. With one of them registered, GameStorageManager answers each request with
 * NotInitialized and does not reach these methods, so its callers still get their answer.
 */
using Quorvale.Game.Core.Saves;

namespace Quorvale.Game.App.Storage;

// Where a build for a console keeps its files. None of them is registered on a desktop, and none calls back.

public sealed class PS4StorageService : IStorageService
{
    public const string ProgressFile = "Progress";
    public const string SettingsFile = "Settings";

    /// <summary>
    /// While this is false, RegisterStorage does not run the actions that wait for initialization.
    /// </summary>
    public bool IsInitialized => false;

    public bool IsBusy => false;

    /// <summary>
    /// The callback is dropped, so code that called this directly and waited for the answer would
    /// not go on.
    /// </summary>
    public void SaveProgress(byte[] bytes, bool isRetry, Action<StorageResults> callback) { }

    public void LoadProgress(Action<byte[]?, StorageResults> callback) { }

    public void SaveSettings(byte[] bytes, bool isRetry, Action<StorageResults> callback) { }

    public void LoadSettings(Action<byte[]?, StorageResults> callback) { }
}

/// <summary>
/// Unlike the other two services here, this one is also a Component.
/// </summary>
public sealed class XBoxOneStorageService : Component, IStorageService
{
    public const string ProgressFile = "Save";
    public const string SettingsFile = "Settings";

    public bool IsInitialized => false;

    public void SaveProgress(byte[] bytes, bool isRetry, Action<StorageResults> callback) { }

    public void LoadProgress(Action<byte[]?, StorageResults> callback) { }

    public void SaveSettings(byte[] bytes, bool isRetry, Action<StorageResults> callback) { }

    public void LoadSettings(Action<byte[]?, StorageResults> callback) { }
}

public sealed class SwitchStorageService : IStorageService
{
    public bool IsInitialized => false;

    public void SaveProgress(byte[] bytes, bool isRetry, Action<StorageResults> callback) { }

    public void LoadProgress(Action<byte[]?, StorageResults> callback) { }

    public void SaveSettings(byte[] bytes, bool isRetry, Action<StorageResults> callback) { }

    public void LoadSettings(Action<byte[]?, StorageResults> callback) { }
}
