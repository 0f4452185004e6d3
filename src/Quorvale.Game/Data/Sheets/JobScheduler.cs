namespace Quorvale.Game.Data.Sheets;

/// <param name="job">Starts the work.</param>
/// <param name="condition">Says whether it is done.</param>
/// <param name="process">Handles its result.</param>
public sealed class JobData(Action job, Func<bool> condition, Action process)
{
    private float timestamp;

    public bool IsStarted { get; private set; }
    public bool IsCompleted { get; private set; }
    public float ElapsedTime => IsStarted ? Time.UnscaledNow - timestamp : 0;

    public void Run()
    {
        if (IsStarted)
            return;

        (timestamp, IsStarted) = (Time.UnscaledNow, true);
        job();
    }

    public void CheckFroCompletion() => IsCompleted = IsCompleted || (IsStarted && condition());

    public void Process()
    {
        if (IsCompleted)
            process();
    }
}

/// <summary>Keeps a few slow jobs going at once, and handles their results strictly in the order they were added.</summary>
public sealed class JobScheduler : Component
{
    private const int MaxRunningJobs = 2;

    private readonly List<JobData> jobs = [];

    public static void Add(Action job, Func<bool> condition, Action process)
    {
        var host = Singleton<JobScheduler>.Instance ??= Scene.Host(new JobScheduler(), keep: true);
        host.jobs.Add(new JobData(job, condition, process));
    }

    /// <summary>Work that has started runs on, but nobody hears of its result.</summary>
    public static void CancelAll() => Singleton<JobScheduler>.Instance?.jobs.Clear();

    protected override void OnUpdate()
    {
        for (var i = 0; i < Math.Min(jobs.Count, MaxRunningJobs); i++)
        {
            var job = jobs[i];
            if (job.IsStarted)
                job.CheckFroCompletion();
            else
                job.Run();

            if (i == 0 && job.IsCompleted)
            {
                // Taken out first, since a result may well start or cancel other jobs.
                jobs.Remove(job);
                job.Process();
                return;
            }
        }
    }
}
