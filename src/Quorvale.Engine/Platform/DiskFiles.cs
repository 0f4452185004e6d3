namespace Quorvale.Engine.Platform;

public sealed class DiskFiles(string folder) : IUserFiles
{
    private readonly Func<string> draftTag = () => Guid.NewGuid().ToString("N");

    /// <summary>Names its drafts with the tags given, so that a test knows where one will be written.</summary>
    internal DiskFiles(string folder, Func<string> draftTag)
        : this(folder) => this.draftTag = draftTag;

    public string PathOf(string name) => Path.Combine(folder, name);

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
}
