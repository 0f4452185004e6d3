namespace Quorvale.Game.Core.Saves;

/// <summary>How a player file's reading or writing went.</summary>
public enum StorageResults
{
    Success,
    FileNotFound,
    NotEnoughSpace,
    NotInitialized,
    OtherError,
    FileCorrupted,
}
