/*
 * Sets up a run and drives it until the application quits. Run locks the data folder, opens the
 * log, creates the world and provides its services before it calls start, which can then rely on
 * them. Loop pumps events, steps the world as often as real time asks, presents at most one frame
 * and sleeps. The using variables are disposed in reverse: sound, world, log, and the lock last.
 */
using System.Diagnostics;
using Quorvale.Desktop.Sdl;
using Quorvale.Engine.Audio;
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;

namespace Quorvale.Desktop;

/// <summary>Runs a world in a native window, in step with real time.</summary>
public static class GameHost
{
    private static readonly Resolution DefaultSize = new(1280, 720);

    public static void Run(Launch launch, string dataFolder, int seed, Action start)
    {
        // Before the log, which a second copy would otherwise take over from the first.
        using var held = Hold(dataFolder);
        using var log = new LogFile(dataFolder);
        using var world = new World(seed);
        Log.Written += log.Write;
        World.Provide(launch);
        var files = new DiskFiles(dataFolder);
        files.SweepDrafts(held);
        World.Provide<IUserFiles>(files);

        // The world disposes of the window along with the rest of its state.
        var window = new SdlWindow(launch.WindowSize ?? DefaultSize);
        World.Provide<IGameWindow>(window);
        World.Provide<IFrameCapture>(window);
        World.Provide(window.Renderer.Device);
        window.MeasureDisplay();
        Log.Info($"Seed {seed}, {window.Size}, {window.Renderer.Description}");

        var gamepads = new SdlGamepads();
        World.Provide<IRumbleOutput>(gamepads);
        Devices.Touchscreen.IsPresent = SdlSystem.HasTouchscreen;
        using var sound = new SdlSound(World.Get<AudioSystem>().Output);

        var meter = new FrameMeter();
        World.Provide<IFrameMeter>(meter);

        start();
        Loop(world, window, new SdlEvents(window, gamepads), meter);
    }

    /// <summary>
    /// Take gives null when the folder is already held; that and a failed lock both become a
    /// StartupException, which Program shows as a refusal instead of a crash.
    /// </summary>
    private static FolderLock Hold(string dataFolder)
    {
        try
        {
            return FolderLock.Take(dataFolder) ?? throw StartupException.AlreadyRunning(dataFolder);
        }
        catch (FolderLockException failure)
        {
            throw StartupException.Unlockable(failure);
        }
    }

    private static void Loop(World world, SdlWindow window, SdlEvents events, FrameMeter meter)
    {
        var clock = new StepClock();
        var lastFrame = Stopwatch.GetTimestamp();
        while (!Application.IsQuitting)
        {
            events.Pump();
            var now = Stopwatch.GetTimestamp();
            // Measured from the last pass's own timestamp, so the time spent stepping and
            // presenting counts towards later steps.
            var steps = clock.Advance(Stopwatch.GetElapsedTime(lastFrame, now));
            lastFrame = now;

            for (var i = 0; i < steps; i++)
                world.Step();
            if (steps > 0 && !window.IsOutOfSight)
            {
                window.Present();
                meter.CountFrame();
            }

            // No cap, zero, or one at or above the step rate gives no extra wait. A cap of 30
            // below that rate gives 33.3 ms.
            var cap = window.FrameCap is > 0 and < Time.StepsPerSecond
                ? TimeSpan.FromSeconds(1.0 / window.FrameCap.Value)
                : default;
            // The longer wait wins, less what this pass has already used; an overrun turns it
            // negative and skips the sleep.
            var rest = (cap > clock.UntilNextStep ? cap : clock.UntilNextStep) - Stopwatch.GetElapsedTime(now);
            if (rest > TimeSpan.Zero)
                SDL.SDL3.SDL_DelayPrecise((ulong)rest.TotalNanoseconds);
        }
    }
}
