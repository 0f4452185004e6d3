using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Quorvale.Desktop.Rendering;

/// <summary>
/// Where the drawing of frames goes, pass by pass, for measuring it. The driver is made to finish each pass before the
/// next begins, which keeps the processor and the card from working side by side, so the frames are slower than a
/// player's and only their shares can be read. Each pass is also timed by the processor time that the whole process
/// spent on it, the driver's threads included, which the load of other work on the machine moves far less.
/// </summary>
public sealed class PassTimes(GL gl)
{
    private readonly Dictionary<string, List<Lap>> frames = [];
    private readonly Dictionary<string, Lap> frame = [];
    private readonly Process process = Process.GetCurrentProcess();
    private string current = "";
    private (long Wall, TimeSpan Processor) since;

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

    /// <summary>Counts the time until now to the pass that was under way, and the time from now on to this one.</summary>
    public void Enter(string pass)
    {
        gl.Finish();
        var now = Now();
        if (current.Length > 0)
        {
            var lap = new Lap(
                Stopwatch.GetElapsedTime(since.Wall, now.Wall).TotalMilliseconds,
                (now.Processor - since.Processor).TotalMilliseconds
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

    private (long Wall, TimeSpan Processor) Now()
    {
        process.Refresh();
        return (Stopwatch.GetTimestamp(), process.TotalProcessorTime);
    }

    /// <summary>The time a pass took, in milliseconds by the clock and of the processors.</summary>
    public readonly record struct Lap(double Wall, double Processor)
    {
        public static Lap operator +(Lap one, Lap other) => new(one.Wall + other.Wall, one.Processor + other.Processor);
    }
}
