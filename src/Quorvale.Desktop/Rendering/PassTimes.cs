using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvale.Desktop.Rendering;

/// <summary>
/// Where the drawing of frames goes, pass by pass, for measuring it. The driver is made to finish each pass before the
/// next begins, which keeps the processor and the card from working side by side, so the frames are slower than a
/// player's and only their shares can be read. Each pass is also timed by the processor time that the whole process
/// spent on it, the driver's threads included, which the load of other work on the machine moves far less, and by the
/// processor time of the drawing thread alone, which no other thread can take over.
/// </summary>
public sealed partial class PassTimes(GL gl)
{
    private readonly Dictionary<string, List<Lap>> frames = [];
    private readonly Dictionary<string, Lap> frame = [];
    private readonly Process process = Process.GetCurrentProcess();
    private string current = "";
    private (long Wall, TimeSpan Processor, double Thread) since;

    /// <summary>The passes in the order they were first met, each with its time in every frame, in milliseconds.</summary>
    public IEnumerable<(string Pass, IReadOnlyList<Lap> Frames)> Passes =>
        frames.Select(pass => (pass.Key, (IReadOnlyList<Lap>)pass.Value));

    /// <summary>The pass under way, to which the time from here on is counted.</summary>
    public string Current => current;

    public int Frames { get; private set; }

    public void BeginFrame()
    {
        frame.Clear();
        gl.Finish();
        (current, since) = ("", Now());
    }

    /// <summary>
    /// Counts the time until now to the pass that was under way, and the time from now on to this one. Unfinished, the
    /// pass under way goes on being drawn, and its drawing is counted to it when it is next entered: what steps aside
    /// for a moment in the middle of a pass, such as a copy to the card, would otherwise finish it at every draw.
    /// </summary>
    public void Enter(string pass, bool finished = true)
    {
        if (finished)
            gl.Finish();
        var now = Now();
        if (current.Length > 0)
        {
            var lap = new Lap(
                Stopwatch.GetElapsedTime(since.Wall, now.Wall).TotalMilliseconds,
                (now.Processor - since.Processor).TotalMilliseconds,
                now.Thread - since.Thread
            );
            frame[current] = frame.GetValueOrDefault(current) + lap;
        }
        (current, since) = (pass, now);
    }

    /// <summary>Ends the frame, and keeps its passes; a pass that this frame did not meet counts nothing in it.</summary>
    public void EndFrame()
    {
        Enter("");
        foreach (var (pass, milliseconds) in frame)
            if (!frames.ContainsKey(pass))
                frames[pass] = [.. Enumerable.Repeat(default(Lap), Frames)];
        foreach (var (pass, each) in frames)
            each.Add(frame.GetValueOrDefault(pass));
        Frames++;
    }

    private const int ThreadClock = 3;

    private (long Wall, TimeSpan Processor, double Thread) Now()
    {
        process.Refresh();
        return (Stopwatch.GetTimestamp(), process.TotalProcessorTime, ThreadMilliseconds());
    }

    private static double ThreadMilliseconds()
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        ReadClock(ThreadClock, out var time);
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out Clock time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Clock(long Seconds, long Nanoseconds);

    /// <summary>
    /// The time a pass took, in milliseconds: by the clock, of all the processors, and of the drawing thread's own.
    /// </summary>
    public readonly record struct Lap(double Wall, double Processor, double Thread)
    {
        public static Lap operator +(Lap one, Lap other) =>
            new(one.Wall + other.Wall, one.Processor + other.Processor, one.Thread + other.Thread);
    }
}
