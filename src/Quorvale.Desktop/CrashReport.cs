using System.Runtime.InteropServices;
using Quorvale.Desktop.Sdl;

namespace Quorvale.Desktop;

internal static class CrashReport
{
    /// <summary>Writes down what went wrong and tells the player where.</summary>
    public static void File(string folder, object exception)
    {
        var path = Path.Combine(folder, $"crash-{DateTime.Now:yyyyMMdd-HHmmss}.log");
        var version = typeof(CrashReport).Assembly.GetName().Version;
        var report = $"Quorvale {version} on {RuntimeInformation.OSDescription}\n\n{exception}\n";
        try
        {
            System.IO.File.WriteAllText(path, report);
            SdlSystem.Alert($"Quorvale has crashed. The details are in {path}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            SdlSystem.Alert($"Quorvale has crashed.\n{report}");
        }
    }
}
