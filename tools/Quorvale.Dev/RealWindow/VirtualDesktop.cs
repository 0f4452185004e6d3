using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using Quorvale.Dev.Shots;
using SkiaSharp;

namespace Quorvale.Dev.RealWindow;

/// <summary>A program in a real window on a screen of its own, worked from outside as a person would work it.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvale-window");
    private readonly VirtualDisplay display;
    private readonly Process program;
    private readonly bool underWine;
    private readonly string window;

    public VirtualDesktop(string assembly, params string[] arguments)
        : this(new Dictionary<string, byte[]>(), assembly, arguments) { }

    /// <param name="files">Put in the program's data folder before it starts.</param>
    /// <param name="program">An assembly that dotnet runs, a Windows program that Wine runs, or a program that runs by itself.</param>
    public VirtualDesktop(IReadOnlyDictionary<string, byte[]> files, string program, params string[] arguments)
    {
        underWine = Wine.Runs(program);
        foreach (var (name, bytes) in files)
            File.WriteAllBytes(Path.Combine(folder.FullName, name), bytes);
        display = new VirtualDisplay(folder.FullName);
        this.program = Start(Launch(program, [.. arguments, "--data-dir", folder.FullName]));
        if (underWine)
            Wine.PassOnComplaints(this.program);
        var found = "";
        WaitUntil("the window opens", () => (found = Xdotool("search", "--onlyvisible", "--name", "Quorvale")) != "");
        window = found.Split('\n')[0];
        Xdotool("windowmove", "--sync", window, "0", "0");
        Xdotool("windowfocus", window);
    }

    public string Log => Read("Quorvale.log");

    /// <summary>A file that the program has written in its data folder, or nothing.</summary>
    public string Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : "";

    public byte[] ReadBytes(string name) => File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : [];

    private string PathOf(string name) => Path.Combine(folder.FullName, name);

    public static ProcessStartInfo Dotnet(string assembly, params string[] arguments) =>
        Launch("dotnet", [assembly, .. arguments]);

    // A program that runs by itself is told that nobody is there to close a message box.
    private static ProcessStartInfo Launch(string program, string[] arguments)
    {
        if (program.EndsWith(".dll", StringComparison.Ordinal))
            return Dotnet(program, arguments);
        var start = Wine.Runs(program) ? Wine.Launch(program, arguments) : new(program, arguments);
        (start.Environment["CI"], start.Environment["WAYLAND_DISPLAY"]) = ("1", null);
        return start;
    }

    /// <summary>At a pixel of the window, from its top left.</summary>
    public void Click(Vector2 at) => Xdotool("mousemove", Whole(at.X), Whole(at.Y), "sleep", "0.1", "click", "1");

    public void Hold(Vector2 at, float seconds) =>
        Xdotool(
            "mousemove",
            Whole(at.X),
            Whole(at.Y),
            "sleep",
            "0.1",
            "mousedown",
            "1",
            "sleep",
            Seconds(seconds),
            "mouseup",
            "1"
        );

    /// <summary>Carries what is under the pointer in a few moves, and rests before letting go so that nothing is flung.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        const int moves = 6;
        var path = Enumerable
            .Range(1, moves)
            .Select(move => Vector2.Lerp(from, to, (float)move / moves))
            .SelectMany(at => (string[])["mousemove", Whole(at.X), Whole(at.Y), "sleep", "0.05"]);
        Xdotool([
            "mousemove",
            Whole(from.X),
            Whole(from.Y),
            "sleep",
            "0.1",
            "mousedown",
            "1",
            "sleep",
            "0.1",
            .. path,
            "sleep",
            "0.3",
            "mouseup",
            "1",
        ]);
    }

    public void PressKey(string key) => Xdotool("key", key);

    public void HoldKey(string key, float seconds) => Xdotool("keydown", key, "sleep", Seconds(seconds), "keyup", key);

    public void Resize(int width, int height) => Xdotool("windowsize", window, Whole(width), Whole(height));

    /// <summary>Reads the server's own copy of its screen, which is in the X window dump format.</summary>
    public SKBitmap Screenshot(int width, int height)
    {
        const int headerSizeField = 0,
            bytesPerLineField = 12,
            colorCountField = 19,
            bytesPerColor = 12;
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var start = Field(headerSizeField) + Field(colorCountField) * bytesPerColor;
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque),
            dump.AsSpan(start),
            Field(bytesPerLineField)
        );
        return SKBitmap.FromImage(image);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
    }

    public void WaitUntil(string what, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        // Whether the program had ended is taken before the condition is, which may be that it ends.
        for (var hadEnded = program.HasExited; !condition(); hadEnded = program.HasExited)
        {
            if (hadEnded || clock.Elapsed > Patience)
                throw new TimeoutException($"Waited in vain until {what}. The log says:\n{Log}");
            Thread.Sleep(100);
        }
        Console.WriteLine($"ok: {what}");
    }

    public bool HasEnded => program.HasExited;

    public TimeSpan SinceLaunch => DateTime.Now - program.StartTime;

    /// <summary>The most memory that the program has held at once, in bytes.</summary>
    public long PeakMemory
    {
        get
        {
            program.Refresh();
            return program.PeakWorkingSet64;
        }
    }

    public bool EndsWell() => program.WaitForExit(Patience) && program.ExitCode == 0;

    public void Dispose()
    {
        program.Kill();
        program.WaitForExit();
        if (underWine)
            Wine.Settle();
        display.Dispose();
        folder.Delete(recursive: true);
    }

    private static string Whole(float number) => ((int)number).ToString(CultureInfo.InvariantCulture);

    private static string Seconds(float seconds) => seconds.ToString("0.##", CultureInfo.InvariantCulture);

    private Process Start(ProcessStartInfo start)
    {
        start.Environment["DISPLAY"] = display.Name;
        // Under Wine the program sees Windows, and its window reaches the X server through Wine.
        start.Environment["SDL_VIDEO_DRIVER"] = underWine ? null : "x11";
        return Process.Start(start)!;
    }

    private string Xdotool(params string[] arguments)
    {
        // A search meets windows that close while it looks at them, and complains of them; what the tool does is seen
        // on the screen and in the program's log, which are checked.
        using var tool = Start(
            new("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        );
        tool.ErrorDataReceived += (_, _) => { };
        tool.BeginErrorReadLine();
        return tool.StandardOutput.ReadToEnd().Trim();
    }
}
