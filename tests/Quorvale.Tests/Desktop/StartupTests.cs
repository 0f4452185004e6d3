using System.Diagnostics;
using Quorvale.Dev.RealWindow;
using Quorvale.Engine.Platform;

namespace Quorvale.Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvale-startup");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ASecondCopyOnOneFolderIsToldSoAndLeavesAReport()
    {
        using var first = FolderLock.Take(folder.FullName);
        var start = VirtualDesktop.Dotnet(
            typeof(Quorvale.Desktop.GameHost).Assembly.Location,
            "--data-dir",
            folder.FullName
        );
        start.RedirectStandardError = true;
        using var second = Process.Start(start)!;
        var told = second.StandardError.ReadToEnd();
        second.WaitForExit();

        var report = Assert.Single(folder.GetFiles("crash-*.log"));
        Assert.Equal(1, second.ExitCode);
        Assert.Contains("already running", told);
        Assert.Contains(report.FullName, told);
        Assert.Equal(
            [FolderLock.Name, report.Name],
            folder.GetFiles().Select(file => file.Name).Order(StringComparer.Ordinal)
        );
    }
}
