namespace Quorvale.Desktop;

/// <summary>The machine lacks something the game cannot do without. The message is one sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    internal static StartupException NoOpenGl(string? reason) =>
        new($"Quorvale needs OpenGL 3.3, which this machine's graphics driver does not offer ({reason}).");

    internal static StartupException AlreadyRunning(string folder) =>
        new($"Quorvale is already running with the saves in {folder}. Only one copy at a time can play from there.");
}
