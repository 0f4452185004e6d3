namespace Quorvale.Desktop.Rendering;

/// <summary>The graphics card's copies of some kind of data. A copy that has not been drawn for a while is freed.</summary>
internal abstract class GpuCache<TSource, TCopy>
    where TSource : class
{
    private const int FramesKept = 300;

    private readonly Dictionary<TSource, Entry> entries = [];
    private int frame;

    /// <summary>When set, the time spent on uploads is counted apart from the pass that asked for them.</summary>
    public PassTimes? Times { get; set; }

    public void EndFrame()
    {
        if (++frame % FramesKept != 0)
            return;
        foreach (var (source, entry) in entries)
        {
            if (frame - entry.LastUsed <= FramesKept)
                continue;
            Free(entry.Copy);
            entries.Remove(source);
        }
    }

    protected TCopy Fetch(TSource source, int version)
    {
        if (!entries.TryGetValue(source, out var entry))
            entries[source] = entry = new Entry(Allocate(source));
        if (entry.Version != version)
            TimedUpload(source, entry.Copy);
        (entry.Version, entry.LastUsed) = (version, frame);
        return entry.Copy;
    }

    private void TimedUpload(TSource source, TCopy copy)
    {
        var pass = Times?.Current;
        Times?.Enter("uploads", finished: false);
        Upload(source, copy);
        if (pass is not null)
            Times!.Enter(pass, finished: false);
    }

    protected abstract TCopy Allocate(TSource source);

    protected abstract void Upload(TSource source, TCopy copy);

    protected abstract void Free(TCopy copy);

    private sealed record Entry(TCopy Copy)
    {
        public int? Version { get; set; }

        public int LastUsed { get; set; }
    }
}
