namespace Quorvale.Engine.Platform;

public sealed class DiskFiles(string folder) : IUserFiles
{
    private const int DraftTagLength = 32;

    private readonly Func<string> draftTag = () => Guid.NewGuid().ToString("N");

    /// <summary>Names its drafts with the tags given, so that a test knows where one will be written.</summary>
    internal DiskFiles(string folder, Func<string> draftTag)
        : this(folder) => this.draftTag = draftTag;

    public string PathOf(string name) => Path.Combine(folder, name);

    /// <summary>
    /// Deletes the drafts that a copy stopped in the middle of a write left behind. Only the copy that holds the folder
    /// may do so, since no other can be writing then.
    /// </summary>
    public void SweepDrafts(FolderLock held)
    {
        ArgumentNullException.ThrowIfNull(held);
        try
        {
            foreach (var draft in Directory.EnumerateFiles(folder, "*.tmp"))
                if (IsDraft(Path.GetFileNameWithoutExtension(draft)))
                    File.Delete(draft);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A draft left over takes room and nothing else.
        }
    }

    public byte[]? Read(string name) => Path.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;

    // The old file is only ever replaced by one that is complete on the disk: a full disk or a power cut loses nothing.
    // Each write drafts into a file of its own, made new, so that another writer's draft is never cut short under it
    // and a file or a link already lying at that name is never written through.
    public void Write(string name, byte[] bytes)
    {
        var draft = PathOf($"{name}.{draftTag()}.tmp");
        var drafted = false;
        try
        {
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                drafted = true;
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, PathOf(name), overwrite: true);
            drafted = false;
            FolderSync.Flush(folder);
        }
        finally
        {
            if (drafted)
                File.Delete(draft);
        }
    }

    private static bool IsDraft(string name) =>
        Path.GetExtension(name) is { Length: DraftTagLength + 1 } tag && tag[1..].All(char.IsAsciiHexDigitLower);
}
