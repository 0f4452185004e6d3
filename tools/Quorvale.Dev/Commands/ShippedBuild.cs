using System.Diagnostics;
using System.Runtime.InteropServices;
using Quorvale.Engine.Assets;

namespace Quorvale.Dev.Commands;

/// <summary>The game as players get it: with its own runtime, and compiled ahead for their kind of machine.</summary>
internal static class ShippedBuild
{
    public static string Checkout => Path.GetDirectoryName(ContentStore.Shipped.Root)!;

    /// <summary>What this machine would be given.</summary>
    public static string HereRuntime => RuntimeInformation.RuntimeIdentifier;

    /// <summary>Builds the game, or another program of the checkout, into a folder of its own. Much of it is kept from the last build.</summary>
    public static bool Publish(string runtime, string folder, string project = "src/Quorvale.Desktop")
    {
        using var publish = Process.Start(
            "dotnet",
            [
                "publish",
                Path.Combine(Checkout, project),
                "--verbosity=quiet",
                "--self-contained",
                $"--runtime={runtime}",
                $"--output={folder}",
                $"--artifacts-path={Path.Combine(Checkout, "artifacts", "build")}",
                "--property:PublishReadyToRun=true",
                "--property:UseCurrentRuntimeIdentifier=false",
            ]
        );
        publish.WaitForExit();
        return publish.ExitCode == 0;
    }

    /// <summary>The program in a folder that <see cref="Publish"/> filled.</summary>
    public static string Program(string folder, string runtime) =>
        Path.Combine(folder, "Quorvale" + Extension(runtime));

    public static string Extension(string runtime) => runtime.StartsWith("win") ? ".exe" : "";
}
