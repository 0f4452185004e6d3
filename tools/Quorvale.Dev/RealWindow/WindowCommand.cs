using System.CommandLine;
using System.Diagnostics;
using Quorvale.Desktop;
using Quorvale.Dev.Commands;
using Quorvale.Dev.Shots;
using Quorvale.Engine.Platform;
using Quorvale.Game.Art;
using SkiaSharp;

namespace Quorvale.Dev.RealWindow;

internal sealed class WindowCommand : IDevCommand
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int FewestColors = 20;
    private static readonly string Game = typeof(GameHost).Assembly.Location;

    private static readonly Vector2 OptionsEntry = new(205, 555);
    private static readonly SKPointI OptionsSheet = new(640, 490);

    private string? shots;

    public Command Describe()
    {
        var folder = new Option<string>("--shots")
        {
            Description = "Keeps the screenshots in this folder.",
            HelpName = "DIR",
        };
        var command = new Command("window", "Works real windows under Xvfb with real clicks and keys.")
        {
            folder,
            Probe(),
        };
        command.SetAction(arguments => Run(arguments.GetValue(folder)));
        return command;
    }

    private static Command Probe()
    {
        var data = new Option<string>("--data-dir") { Required = true };
        var probe = new Command("probe") { data };
        probe.Hidden = true;
        probe.SetAction(arguments =>
            GameHost.Run(
                new Launch { WindowSize = new(Width, Height) },
                arguments.GetRequiredValue(data),
                1,
                WindowProbe.Start
            )
        );
        return probe;
    }

    private static void Expect(string what, bool holds) =>
        Console.WriteLine(holds ? $"ok: {what}" : throw new InvalidOperationException($"It is not so that {what}."));

    private static bool Shows(VirtualDesktop desktop, Color color)
    {
        using var corner = desktop.Screenshot(20, 20);
        return corner.GetPixel(10, 10).WithAlpha(byte.MaxValue) == color.ToSkia();
    }

    private static bool ShowsPaperAt(VirtualDesktop desktop, SKPointI point)
    {
        using var screen = desktop.Screenshot(Width, Height);
        return screen.GetPixel(point.X, point.Y) is { Red: > 220, Green: > 210, Blue: > 180 and < 225 };
    }

    private static bool ClickAgain(VirtualDesktop desktop, Vector2 point)
    {
        desktop.Click(point);
        return false;
    }

    private static bool ShowsAPicture(VirtualDesktop desktop)
    {
        using var screen = desktop.Screenshot(Width, Height);
        return screen.Pixels.Select(pixel => (uint)pixel & 0xF0F0F0).Distinct().Count() > FewestColors;
    }

    private static void WithoutADisplay()
    {
        var folder = Directory.CreateTempSubdirectory("quorvale-window");
        var start = VirtualDesktop.Dotnet(Game, "--data-dir", folder.FullName);
        (start.Environment["DISPLAY"], start.RedirectStandardError) = (null, true);
        using var game = Process.Start(start)!;
        var complaint = game.StandardError.ReadToEnd().Trim();
        game.WaitForExit();
        folder.Delete(recursive: true);
        Expect(
            "without a display the game says so in one line and fails",
            game.ExitCode != 0 && complaint.StartsWith("Quorvale needs a display") && !complaint.Contains('\n')
        );
    }

    private int Run(string? shotFolder)
    {
        shots = shotFolder;
        try
        {
            WithoutADisplay();
            WorkTheProbe();
            StartTheGame();
            return 0;
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException or StartupException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private void WorkTheProbe()
    {
        using var desktop = new VirtualDesktop(typeof(WindowCommand).Assembly.Location, "window", "probe");
        desktop.WaitUntil(
            "widgets are drawn over a 3D scene",
            () => Shows(desktop, Palette.Red) && ShowsAPicture(desktop)
        );
        desktop.Resize(Width, 2);
        desktop.WaitUntil("the window shrinks to a sliver", () => !Shows(desktop, Palette.Red));
        desktop.Resize(Width, Height);
        desktop.WaitUntil("the picture comes back", () => Shows(desktop, Palette.Red));
        desktop.Click(new(Width - 130, 35));
        desktop.WaitUntil("a click works a button", () => Shows(desktop, Palette.Teal));
        Keep(desktop, "window-probe");
        desktop.PressKey("q");
        Expect("a key ends the program cleanly", desktop.EndsWell());
        ExpectCleanLog(desktop);
    }

    private void StartTheGame()
    {
        using var desktop = new VirtualDesktop(Game, "--size", $"{Width}x{Height}", "--seed", "1");
        desktop.WaitUntil("the game starts", () => desktop.Log.Contains("Play splashscreens"));
        desktop.PressKey("space");
        desktop.WaitUntil("the menu tests the frame rate", () => desktop.Log.Contains("Framerate"));
        Keep(desktop, "window-menu");

        // A click is lost on the note that is still fading, so it is repeated until the options answer.
        desktop.WaitUntil(
            "a click opens the options",
            () => ShowsPaperAt(desktop, OptionsSheet) || ClickAgain(desktop, OptionsEntry)
        );
        Keep(desktop, "window-options");
        ExpectCleanLog(desktop);
    }

    private static void ExpectCleanLog(VirtualDesktop desktop) =>
        Expect(
            "the log holds no error",
            !desktop.Log.Contains($"] {LogLevel.Error}:") && !desktop.Log.Contains($"] {LogLevel.Fault}:")
        );

    private void Keep(VirtualDesktop desktop, string name)
    {
        if (shots is null)
            return;
        using var screen = desktop.Screenshot(Width, Height);
        using var opaque = SKImage.FromBitmap(screen);
        Screenshots.Save(opaque, Path.Combine(shots, name + ".png"));
    }
}
