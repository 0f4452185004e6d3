/*
 * Starts the real game as a child process with a bad setup and checks what it tells the player.
 * Start runs the GameHost assembly and hands back its exit code and standard error, from which the
 * tests read refusals over the lock, the folder and the environment. The window test needs a
 * running game instead, so it goes through VirtualDesktop and reads the log. The command line and
 * message wrapping are tested in this process, without starting the game.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Quorvale.Desktop;
using Quorvale.Dev.RealWindow;
using Quorvale.Engine.Platform;

namespace Quorvale.Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's lock or files.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvale-startup");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ASecondCopyOnOneFolderIsToldSoAndFilesNoCrash()
    {
        // The test process itself plays the first copy: it holds the lock until the method ends,
        // while the child tries the same folder.
        using var first = FolderLock.Take(folder.FullName);

        var (exit, told) = Start(_ => { }, "--data-dir", folder.FullName);

        Assert.Equal(1, exit);
        Assert.Contains("already running", told);
        // The lock's own file is the one file allowed, so a crash report left in the folder would
        // fail here.
        Assert.Equal([FolderLock.Name], folder.GetFiles().Select(file => file.Name));
    }

    [Fact]
    public void AFolderWhoseLockCannotBeTakenIsNotPlayedFrom()
    {
        // A directory already bearing the lock's name keeps a file of that name from being opened.
        folder.CreateSubdirectory(FolderLock.Name);

        var (exit, told) = Start(_ => { }, "--data-dir", folder.FullName);

        Assert.Equal(1, exit);
        Assert.Contains("cannot lock", told);
        // GetFiles leaves out directories, so the planted one does not count.
        Assert.Empty(folder.GetFiles());
    }

    [Fact]
    public void WithNoHomeThePlayerIsToldWhatToSet()
    {
        var (exit, told) = Start(start =>
        {
            // This changes the child's environment alone; the test process keeps its own.
            start.Environment.Remove("HOME");
            start.Environment.Remove("XDG_DATA_HOME");
        });

        Assert.Equal(1, exit);
        Assert.Contains("neither HOME nor XDG_DATA_HOME is set", told);
        // A .NET stack trace begins its lines this way, so the player must get the message without
        // one.
        Assert.DoesNotContain("   at ", told);
    }

    [Fact]
    public void AWindowAskedForLargerThanTheDisplayOpensWithinIt()
    {
        using var desktop = new VirtualDesktop(typeof(GameHost).Assembly.Location, "--size", "16384x16384");
        desktop.WaitUntil("the log names the window", () => WindowSize().Success);

        Assert.Equal(("1920", "1080"), (WindowSize().Groups[1].Value, WindowSize().Groups[2].Value));

        // The log is searched afresh at each call, since it grows while the game starts.
        Match WindowSize() => Regex.Match(desktop.Log, @"Seed -?\d+, (\d+)x(\d+)");
    }

    [Theory]
    [InlineData("--seed abc", "'abc' is not a whole number")]
    [InlineData("--seed 12", null)]
    [InlineData("--size 1280x720", null)]
    [InlineData("--size 99999x720", "is not a size")]
    [InlineData("--language xx", null)]
    public void TheCommandLineSaysWhatItTakesInWords(string line, string? error)
    {
        var command = new RootCommand { new SeedOption(), new SizeOption(), new LanguageOption() };

        var errors = command.Parse(line).Errors.Select(each => each.Message).ToList();

        if (error is null)
            Assert.Empty(errors);
        else
            Assert.Contains(errors, message => message.Contains(error, StringComparison.Ordinal));
    }

    [Fact]
    public void AMessageFitsASmallScreen()
    {
        var message = StartupExceptionMessage();

        var lines = MessageText.Wrap(message).Split('\n');

        Assert.All(lines, line => Assert.InRange(line.Length, 1, MessageText.Columns));
        // Breaks may fall at spaces or inside the long path, so spaces are ignored and all other
        // characters must survive in order.
        Assert.Equal(message.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
    }

    private static string StartupExceptionMessage() =>
        "Quorvale is already running with the saves in "
        + "/home/somebody/a/rather/long/folder/name/that/goes/on/.local/share/Quorvale/and/on/beyond/the/edge. "
        + "Only one copy at a time can play from there.";

    private static (int Exit, string Told) Start(Action<ProcessStartInfo> change, params string[] arguments)
    {
        var start = VirtualDesktop.Dotnet(typeof(GameHost).Assembly.Location, arguments);
        start.RedirectStandardError = true;
        change(start);
        using var game = Process.Start(start)!;
        // Read to the end before waiting: a child that filled the pipe would otherwise block and
        // never exit.
        var told = game.StandardError.ReadToEnd();
        game.WaitForExit();
        return (game.ExitCode, told);
    }
}
