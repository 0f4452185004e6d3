namespace Quorvale.Engine.Platform;

/// <summary>
/// Held by the one copy of the game that plays from a data folder. Two copies writing one save in turn would each
/// undo the other's days. The system lets go of it when the copy ends, however it ends.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string Name = "Quorvale.lock";

    private readonly FileStream? file;

    private FolderLock(FileStream? file) => this.file = file;

    /// <summary>Null when another copy holds the folder.</summary>
    /// <exception cref="FolderLockException">
    /// The lock cannot be taken at all, so that a second copy could not be kept out either.
    /// </exception>
    public static FolderLock? Take(string folder)
    {
        var path = Path.Combine(folder, Name);
        try
        {
            Directory.CreateDirectory(folder);
            return Hold(path, FileMode.OpenOrCreate, FileAccess.ReadWrite);
        }
        catch (Exception failure) when (IsRefusal(failure) && File.Exists(path))
        {
            // Held by another copy, or left read-only by a backup's restore, owned by another user or made immutable:
            // a lock taken for reading keeps a second copy out just as well.
            return HoldForReading(path, failure);
        }
        catch (Exception failure) when (IsRefusal(failure) && Directory.Exists(path))
        {
            throw new FolderLockException(path, "a folder stands where the game keeps its lock", failure);
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            // A folder that takes no new files takes no saves, settings or log either, since each of them is drafted
            // into a new file first: one copy cannot undo another's, and the player is told so when the game saves.
            return new(null);
        }
    }

    public void Dispose() => file?.Dispose();

    private static FolderLock? HoldForReading(string path, Exception cause)
    {
        try
        {
            return Hold(path, FileMode.Open, FileAccess.Read);
        }
        catch (UnauthorizedAccessException)
        {
            throw new FolderLockException(path, "its lock can be neither written nor read", cause);
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static FolderLock Hold(string path, FileMode mode, FileAccess access) =>
        new(new FileStream(path, mode, access, FileShare.None));

    private static bool IsRefusal(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
