/*
 * Builds a report from the version, the operating system and the exception, tries to keep it as a
 * time-stamped file, and shows an alert either way: with the file's path when it was written, with
 * the report itself when there is no folder or the write failed.
 */
using System.Runtime.InteropServices;
using Quorvale.Desktop.Sdl;

namespace Quorvale.Desktop;

internal static class CrashReport
{
    public const string Prefix = "crash-";

    /// <summary>Writes down what went wrong and tells the player, in the headline's words, where to find it.</summary>
    public static void File(string? folder, object exception, string headline)
    {
        var version = typeof(CrashReport).Assembly.GetName().Version;
        var report = $"Quorvale {version} on {RuntimeInformation.OSDescription}\n\n{exception}\n";
        SdlSystem.Alert(
            folder is not null && Keep(folder, report) is { } path
                ? $"{headline} The details are in {path}"
                : $"{headline}\n{report}"
        );
    }

    private static string? Keep(string folder, string report)
    {
        var path = Path.Combine(folder, $"{Prefix}{DateTime.Now:yyyyMMdd-HHmmss}.log");
        try
        {
            Directory.CreateDirectory(folder);
            System.IO.File.WriteAllText(path, report);
            return path;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Null makes File show the whole report, so a full disk does not cost the player the
            // details.
            return null;
        }
    }
}
