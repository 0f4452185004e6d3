namespace Quorvale.Engine.Platform;

/// <summary>The data folder's lock cannot be taken, and the game will not play there unprotected.</summary>
public sealed class FolderLockException(string path, string reason, Exception cause)
    : IOException($"{path}: {reason}.", cause)
{
    public string LockPath { get; } = path;
    public string Reason { get; } = reason;
}
