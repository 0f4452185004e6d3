/*
 * Publishes the game for one runtime into a folder under artifacts/, adds the content beside the
 * program, and packs the folder into an archive next to it. The steps depend on their order: the
 * old folder goes first, then the build fills it, and packing comes last. The action prints the
 * archive's path, or returns 1 when there is none.
 */
using System.CommandLine;
using System.Formats.Tar;
using System.IO.Compression;
using Quorvale.Engine.Assets;

namespace Quorvale.Dev.Commands;

internal sealed class PackageCommand : IDevCommand
{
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
        command.SetAction(arguments =>
        {
            if (Package(arguments.GetRequiredValue(runtime)) is not { } archive)
                return 1;
            Console.WriteLine(archive);
            return 0;
        });
        return command;
    }

    /// <summary>The archive that a player of that kind of machine gets, or nothing if the game did not build.</summary>
    public static string? Package(string runtime)
    {
        var folder = Path.Combine(ShippedBuild.Checkout, "artifacts", $"quorvale-{runtime}");
        // Files left by an earlier run would otherwise be packed along with the new ones.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        if (!ShippedBuild.Publish(runtime, folder))
            return null;

        foreach (var symbols in Directory.GetFiles(folder, "*.pdb"))
            File.Delete(symbols);
        CopyContent(Path.Combine(folder, "content"));
        // Extension gives ".exe" for win-x64, which is zipped; linux-x64 and osx-arm64 get a
        // tar.gz.
        return ShippedBuild.Extension(runtime) == "" ? Tar(folder) : Zip(folder);
    }

    private static void CopyContent(string folder)
    {
        foreach (var path in ContentStore.Shipped.Files(""))
        {
            // Store paths are relative and may have folders in them, so the parent is made before
            // each write.
            var copy = Path.Combine(folder, path);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.WriteAllBytes(copy, ContentStore.Shipped.ReadBytes(path));
        }
    }

    private static string Tar(string folder)
    {
        // The archive lies beside the folder, not inside it, so it cannot pack itself.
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
