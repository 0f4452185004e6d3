namespace Quorvale.Desktop;

/// <summary>The log of this run in the data folder. The one before it is kept, for reports of a crash.</summary>
internal sealed class LogFile : IDisposable
{
    public const string Name = "Quorvale.log";

    private readonly TextWriter writer;

    public LogFile(string folder)
    {
        var path = Path.Combine(folder, Name);
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path))
                File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
            writer = new StreamWriter(path) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log cannot be kept in {folder}: {exception.Message}");
            writer = TextWriter.Null;
        }
    }

    public void Write(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
            Console.Error.WriteLine(entry);
        try
        {
            writer.WriteLine(entry);
        }
        catch (IOException)
        {
            // A full disk costs the log, not the game.
        }
    }

    public void Dispose() => writer.Dispose();
}
