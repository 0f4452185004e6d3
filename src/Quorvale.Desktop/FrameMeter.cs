/*
 * Counts frames beside a stopwatch that starts with the object; two readings give the rate between
 * them.
 */
using System.Diagnostics;
using Quorvale.Engine.Platform;

namespace Quorvale.Desktop;

internal sealed class FrameMeter : IFrameMeter
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private long frames;

    public (long Frames, double Seconds) Reading => (frames, clock.Elapsed.TotalSeconds);

    public void CountFrame() => frames++;
}
