namespace Quorvale.Game.Core.Saves;

/// <summary>Keeps the save file between runs, and tells the player when it could not.</summary>
public interface ISaveKeeper
{
    /// <summary>A retry offers the same bytes again after a failure.</summary>
    void Save(byte[] bytes, bool isRetry, Action<StorageResults> callback);

    void Load(Action<byte[]?, StorageResults> callback);

    /// <summary>The save could not be written: the player may try again, or go on without it.</summary>
    void AskAfterFailedSave(Action retry, Action giveUp);
}
