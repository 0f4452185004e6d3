using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Quorvale.Dev.Commands;

namespace Quorvale.Dev.RealWindow;

/// <summary>
/// Windows programs run under Wine, in a Windows of their own for each checkout so that nothing of the user's is
/// touched. Wine's own settings are the only ones given: the program runs as a player's would.
/// </summary>
internal static class Wine
{
    // Outside the checkout, for the Windows has a drive that is the whole file system, which a walk of the checkout
    // would go round and round.
    private static readonly string Prefix = Path.Combine(
        Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } cache
            ? cache
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache"),
        "quorvale-wine-" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(ShippedBuild.Checkout)))[..8]
    );

    public static bool Runs(string program) => program.EndsWith(".exe", StringComparison.OrdinalIgnoreCase);

    /// <summary>Starts a program with none of the runtime's own settings that a shell here may carry.</summary>
    public static ProcessStartInfo Launch(string program, IEnumerable<string> arguments)
    {
        var start = Tool("wine", [program, .. arguments]);
        start.RedirectStandardError = true;
        foreach (var name in start.Environment.Keys.Where(IsTheRuntimes).ToList())
            start.Environment.Remove(name);
        return start;
    }

    private static bool IsTheRuntimes(string variable) =>
        variable.StartsWith("DOTNET_", StringComparison.OrdinalIgnoreCase)
        || variable.StartsWith("COMPlus_", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Passes on what a program that <see cref="Launch"/> started says on its error stream, but for the sound library's
    /// lines about the sound card that this machine does not have.
    /// </summary>
    public static void PassOnComplaints(Process program)
    {
        program.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text && !text.StartsWith("ALSA lib ", StringComparison.Ordinal))
                Console.Error.WriteLine(text);
        };
        program.BeginErrorReadLine();
    }

    /// <summary>Makes the Windows the first time, with no display, so that no window of Wine's stops to ask anything.</summary>
    public static void Prepare()
    {
        if (File.Exists(Path.Combine(Prefix, "system.reg")))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(Prefix)!);
        var boot = Tool("wineboot", ["--init"]);
        boot.Environment["DISPLAY"] = null;
        Run(boot);
    }

    /// <summary>Waits until Wine's server has let go of the last program, so that the next one starts afresh.</summary>
    public static void Settle() => Run(Tool("wineserver", ["--wait"]));

    private static ProcessStartInfo Tool(string name, string[] arguments) =>
        new(name, arguments) { Environment = { ["WINEPREFIX"] = Prefix, ["WINEDEBUG"] = "-all" } };

    private static void Run(ProcessStartInfo start)
    {
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
    }
}
