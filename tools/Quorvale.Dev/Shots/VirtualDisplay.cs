using System.ComponentModel;
using System.Diagnostics;
using Quorvale.Desktop;

namespace Quorvale.Dev.Shots;

/// <summary>An X server without a screen, on the first display number that is free.</summary>
public sealed class VirtualDisplay : IDisposable
{
    // The server ends itself this many seconds after its last client has gone, even if we are killed.
    private const int LingerSeconds = 30;

    private readonly Process server;

    /// <param name="frameFolder">Where the server keeps a file that always holds its screen.</param>
    public VirtualDisplay(string? frameFolder = null)
    {
        var arguments = $"-displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -terminate {LingerSeconds}";
        try
        {
            server = Process.Start(
                new ProcessStartInfo(
                    "Xvfb",
                    [.. arguments.Split(' '), .. frameFolder is null ? [] : new[] { "-fbdir", frameFolder }]
                )
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            )!;
        }
        catch (Win32Exception)
        {
            throw new StartupException("There is no display, and Xvfb is not installed to stand in for one.");
        }
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new StartupException("Xvfb did not start."));
    }

    public static bool IsNeeded =>
        OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public string Name { get; }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
