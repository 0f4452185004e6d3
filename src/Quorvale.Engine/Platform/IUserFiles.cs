namespace Quorvale.Engine.Platform;

/// <summary>The player's own files. Failures arrive as the usual I/O exceptions.</summary>
public interface IUserFiles
{
    /// <summary>Where the file is, for the log.</summary>
    string PathOf(string name);

    /// <summary>The whole file, or null when there is none.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces the file whole or not at all.</summary>
    void Write(string name, byte[] bytes);
}
