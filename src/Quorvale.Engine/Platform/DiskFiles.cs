namespace Quorvale.Engine.Platform;

public sealed class DiskFiles(string folder) : IUserFiles
{
    public string PathOf(string name) => Path.Combine(folder, name);

    public byte[]? Read(string name) => Path.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;

    // The old file is only ever replaced by one that is complete on the disk: a full disk or a power cut loses nothing.
    public void Write(string name, byte[] bytes)
    {
        var draft = PathOf(name + ".tmp");
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, PathOf(name), overwrite: true);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }
}
