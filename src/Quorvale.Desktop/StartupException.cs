/*
 * Carries a message for the player when the game cannot start, with factories for particular
 * causes. The factories only build the exception, and the caller throws it, as SdlWindow does when
 * it gets no context and SdlSystem when SDL names no data folder.
 */
using Quorvale.Engine.Platform;

namespace Quorvale.Desktop;

/// <summary>The machine lacks something the game cannot do without. The message is a few sentences for the player.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    internal static StartupException NoOpenGl(string? reason) =>
        new($"Quorvale needs OpenGL 3.3, which this machine's graphics driver does not offer ({reason}).");

    internal static StartupException AlreadyRunning(string folder) =>
        new($"Quorvale is already running with the saves in {folder}. Only one copy at a time can play from there.");

    /// <summary>
    /// Includes both the lock's path and the reason, since the player may have to move that very
    /// file.
    /// </summary>
    internal static StartupException Unlockable(FolderLockException failure) =>
        new(
            $"Quorvale cannot lock its saves folder, and will not play where a second copy could undo this one's days: "
                + $"{failure.LockPath}: {failure.Reason}. Move it aside, or start with --data-dir DIR to play from another folder."
        );

    /// <summary>
    /// The first message needs Linux with both variables unset; a Linux machine with only HOME set
    /// gets the general one.
    /// </summary>
    internal static StartupException NoDataFolder() =>
        new(
            OperatingSystem.IsLinux() && IsUnset("HOME") && IsUnset("XDG_DATA_HOME")
                ? "Quorvale keeps its saves in your home folder, but neither HOME nor XDG_DATA_HOME is set. Set one of "
                    + "them, or name a folder for the saves with --data-dir DIR."
                : "Quorvale could not make a folder for its saves. Name one with --data-dir DIR."
        );

    /// <summary>
    /// An empty variable counts as unset.
    /// </summary>
    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
