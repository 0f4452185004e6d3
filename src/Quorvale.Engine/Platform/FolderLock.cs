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
    public static FolderLock? Take(string folder)
    {
        var path = Path.Combine(folder, Name);
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A folder that takes no files will take no saves either, and the player is told so when the game saves.
            return new(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
