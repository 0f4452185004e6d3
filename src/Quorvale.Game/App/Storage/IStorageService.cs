using Quorvale.Game.Core.Saves;

namespace Quorvale.Game.App.Storage;

/// <summary>Where the two player files are kept. A retry offers the same bytes again after a failure.</summary>
public interface IStorageService
{
    bool IsInitialized { get; }

    void SaveProgress(byte[] bytes, bool isRetry, Action<StorageResults> callback);

    void LoadProgress(Action<byte[]?, StorageResults> callback);

    void SaveSettings(byte[] bytes, bool isRetry, Action<StorageResults> callback);

    void LoadSettings(Action<byte[]?, StorageResults> callback);
}
