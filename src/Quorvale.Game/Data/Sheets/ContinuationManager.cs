namespace Quorvale.Game.Data.Sheets;

/// <summary>Waits for one thing after another, and goes on from each when it is done or its time is up.</summary>
public sealed class ContinuationManager : Component
{
    private readonly Queue<Job> jobs = [];
    private float waited;

    /// <param name="timeOut">In scaled seconds, counted from when its turn comes.</param>
    public static void Add(Func<bool> completed, Action continueWith, float timeOut)
    {
        var host = Singleton<ContinuationManager>.Instance ??= Scene.Host(new ContinuationManager(), keep: true);
        host.jobs.Enqueue(new Job(completed, continueWith, timeOut));
    }

    /// <summary>Stops waiting, and goes on from every job at once.</summary>
    public static void CancelAllJobs()
    {
        if (Singleton<ContinuationManager>.Instance is not { } host)
            return;

        host.Retire();
        while (host.jobs.TryDequeue(out var job))
            job.ContinueWith();
    }

    protected override void OnUpdate()
    {
        waited += Time.Delta;
        var job = jobs.Peek();
        if (!job.Completed() && waited < job.TimeOut)
            return;

        waited = 0;
        jobs.Dequeue();
        if (jobs.Count == 0)
            Retire();
        job.ContinueWith();
    }

    private void Retire()
    {
        Singleton<ContinuationManager>.Instance = null;
        Object.Active = false;
        Object.Destroy();
    }

    private sealed record Job(Func<bool> Completed, Action ContinueWith, float TimeOut);
}
