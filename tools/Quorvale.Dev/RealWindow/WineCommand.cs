using System.CommandLine;
using System.Diagnostics;
using System.IO.Compression;
using System.Reflection.PortableExecutable;
using Quorvale.Dev.Commands;

namespace Quorvale.Dev.RealWindow;

/// <summary>
/// The Windows archive, unpacked as a player unpacks it, played under Wine as <c>./dev window</c> plays the game here.
/// The menu, its Continue and the checkpoint's Continue are the archive's own program's. The staged battles and shift
/// live in the development tools, so they run from a Windows build of the tools, which carries the same runtime,
/// game and desktop assemblies as the archive.
/// </summary>
internal sealed class WineCommand : IDevCommand
{
    private const string Runtime = "win-x64";

    private static string Artifacts => Path.Combine(ShippedBuild.Checkout, "artifacts");

    public Command Describe()
    {
        var folder = WindowCommand.ShotsOption();
        var command = new Command("wine", "Plays the Windows archive under Wine and Xvfb with real clicks and keys.")
        {
            folder,
        };
        command.SetAction(arguments => Run(arguments.GetValue(folder)));
        return command;
    }

    private static int Run(string? shots)
    {
        if (PackageCommand.Package(Runtime) is not { } archive || Tools() is not { } tools)
            return 1;
        Wine.Prepare();
        var steps = new WindowSteps(Unpack(archive), tools, shots);
        return WindowCommand.Play(() =>
        {
            steps.StartTheGame();
            steps.WinABattle(byKeyboard: false);
            steps.WinABattle(byKeyboard: true);
            steps.PlayTheOpening();
            steps.PlayAShiftAndGoOn();
        });
    }

    /// <summary>The program in the archive, unpacked afresh.</summary>
    private static string Unpack(string archive)
    {
        var folder = Path.Combine(Artifacts, "wine-unpacked");
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        ZipFile.ExtractToDirectory(archive, folder);
        var program = Directory.GetFiles(folder, "Quorvale.exe", SearchOption.AllDirectories).Single();
        WindowSteps.Expect($"the archive holds {Path.GetRelativePath(folder, program)}", true);
        WindowSteps.Expect("the program opens no console beside its window", IsWindowed(program));
        WindowSteps.Expect("its help names the program that the player runs", HelpNames(program, "Quorvale [options]"));
        return program;
    }

    private static bool HelpNames(string program, string usage)
    {
        var start = Wine.Launch(program, ["--help"]);
        start.RedirectStandardOutput = true;
        using var run = Process.Start(start)!;
        Wine.PassOnComplaints(run);
        var help = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        Wine.Settle();
        return help.Split('\n').Any(line => line.Trim() == usage);
    }

    private static bool IsWindowed(string program)
    {
        using var file = File.OpenRead(program);
        using var image = new PEReader(file);
        return image.PEHeaders.PEHeader?.Subsystem == Subsystem.WindowsGui;
    }

    private static string? Tools()
    {
        var folder = Path.Combine(Artifacts, $"quorvale-dev-{Runtime}");
        return ShippedBuild.Publish(Runtime, folder, project: "tools/Quorvale.Dev")
            ? Path.Combine(folder, "Quorvale.Dev.exe")
            : null;
    }
}
