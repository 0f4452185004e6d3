using System.CommandLine;
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using Quorvale.Engine.Assets;

namespace Quorvale.Dev.Commands;

internal sealed class PackageCommand : IDevCommand
{
    private static string Checkout => Path.GetDirectoryName(ContentStore.Shipped.Root)!;

    public Command Describe()
    {
        var runtime = new Argument<string>("RID").AcceptOnlyFromAmong("linux-x64", "win-x64", "osx-arm64");
        var command = new Command(
            "package",
            "Makes a folder and an archive in artifacts/ that run with nothing installed."
        )
        {
            runtime,
        };
        command.SetAction(arguments => Package(arguments.GetRequiredValue(runtime)));
        return command;
    }

    private static int Package(string runtime)
    {
        var folder = Path.Combine(Checkout, "artifacts", $"quorvale-{runtime}");
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        if (!Publish(runtime, folder))
            return 1;

        var extension = runtime.StartsWith("win") ? ".exe" : "";
        File.Move(Path.Combine(folder, "Quorvale.Desktop" + extension), Path.Combine(folder, "Quorvale" + extension));
        foreach (var symbols in Directory.GetFiles(folder, "*.pdb"))
            File.Delete(symbols);
        CopyContent(Path.Combine(folder, "content"));

        Console.WriteLine(extension == "" ? Tar(folder) : Zip(folder));
        return 0;
    }

    private static bool Publish(string runtime, string folder)
    {
        using var publish = Process.Start(
            "dotnet",
            [
                "publish",
                Path.Combine(Checkout, "src", "Quorvale.Desktop"),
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

    private static void CopyContent(string folder)
    {
        foreach (var path in ContentStore.Shipped.Files(""))
        {
            var copy = Path.Combine(folder, path);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.WriteAllBytes(copy, ContentStore.Shipped.ReadBytes(path));
        }
    }

    private static string Tar(string folder)
    {
        using var archive = new GZipStream(File.Create(folder + ".tar.gz"), CompressionLevel.Optimal);
        TarFile.CreateFromDirectory(folder, archive, includeBaseDirectory: true);
        return folder + ".tar.gz";
    }

    private static string Zip(string folder)
    {
        using var archive = File.Create(folder + ".zip");
        ZipFile.CreateFromDirectory(folder, archive, CompressionLevel.Optimal, includeBaseDirectory: true);
        return folder + ".zip";
    }
}
