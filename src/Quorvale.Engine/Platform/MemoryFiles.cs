namespace Quorvale.Engine.Platform;

/// <summary>Files that last as long as the world does, for hosts that must leave the player's own alone.</summary>
public sealed class MemoryFiles : IUserFiles
{
    private readonly Dictionary<string, byte[]> files = [];

    /// <summary>While set, every read and write fails as on a broken disk.</summary>
    public bool IsBroken { get; set; }

    private Dictionary<string, byte[]> Files => IsBroken ? throw new IOException("The disk is broken.") : files;

    public string PathOf(string name) => name;

    public byte[]? Read(string name) => Files.GetValueOrDefault(name);

    public void Write(string name, byte[] bytes) => Files[name] = bytes;
}
